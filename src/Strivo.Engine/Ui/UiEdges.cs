namespace Strivo.Engine.Ui;

/// <summary>Space kept inside each edge, in interface units.</summary>
public readonly record struct UiEdges(float Left, float Top, float Right, float Bottom)
{
    public UiEdges(float all) : this(all, all, all, all) { }

    public UiEdges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public static implicit operator UiEdges(float all) => new(all);
}

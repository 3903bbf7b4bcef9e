namespace Strivo.Engine.Ui;

/// <summary>The colours of a panel in one state: a vertical gradient from top to bottom, and its hairline.</summary>
public readonly record struct PanelLook(Color Top, Color Bottom, Color Border)
{
    public PanelLook(Color fill) : this(fill, fill, Color.Clear) { }
}

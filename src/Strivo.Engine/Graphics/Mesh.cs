namespace Strivo.Engine.Graphics;

/// <summary>A shape that never changes. It is built when first drawn, so a run without a window never pays for it.</summary>
public sealed class Mesh(string name, Action<MeshBuilder> build)
{
    readonly Lazy<MeshData> data = new(() =>
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.Finish();
    });

    public string Name { get; } = name;

    public MeshData Data => data.Value;

    public override string ToString() => Name;
}

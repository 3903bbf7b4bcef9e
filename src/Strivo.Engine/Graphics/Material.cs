namespace Strivo.Engine.Graphics;

/// <summary>The look of a surface. Renderers that share one change together; <see cref="Copy"/> gives one its own.</summary>
public sealed class Material
{
    public Color Color { get; set; } = Color.White;

    public Picture? Texture { get; set; }

    /// <summary>A tiling grey texture that adds fine grain: mid-grey leaves the colour as it is.</summary>
    public Picture? Detail { get; set; }

    public Vector2 DetailTiling { get; set; } = Vector2.One;

    public Vector2 UvOffset { get; set; }

    public Blending Blending { get; set; }

    /// <summary>From matt at 0 to a tight, bright highlight at 1.</summary>
    public float Gloss { get; set; }

    /// <summary>How much of the atmosphere's rim light catches the edges.</summary>
    public float Rim { get; set; }

    /// <summary>Shown in its own colour, as screens and lamps are.</summary>
    public bool Unlit { get; set; }

    public bool DoubleSided { get; set; }

    public bool ReceivesShadows { get; set; } = true;

    public Material Copy() => (Material)MemberwiseClone();
}

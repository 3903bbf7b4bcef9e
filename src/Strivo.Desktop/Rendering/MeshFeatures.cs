namespace Strivo.Desktop.Rendering;

/// <summary>
/// What a mesh's pixels need, compiled into its shader rather than branched on: a software rasterizer works through both
/// sides of every branch, so a pixel pays for each feature that any pixel might use.
/// </summary>
[Flags]
enum MeshFeatures
{
    None = 0,

    /// <summary>The texture's alpha cuts the surface. Only then may a pixel be discarded, which keeps depth from being written before shading.</summary>
    Cutout = 1,

    Unlit = 2,

    /// <summary>The sun's shadow falls on it.</summary>
    Shadowed = 4,

    /// <summary>Floodlight pools light it.</summary>
    SpotLights = 8,

    /// <summary>So far off that a pixel spans a shadow texel or more: one filtered tap looks the same as the soft kernel.</summary>
    Far = 16,
}

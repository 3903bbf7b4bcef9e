using Strivo.Art.Kits;

namespace Strivo.Game.Core.Textures;

/// <summary>One entry of the kit catalogue: the texture that carries its shirt, shorts and boots, and the colour it is known by.</summary>
public sealed class Kits
{
    public required Picture _kitTexture { get; init; }

    /// <summary>A plain colour any opponent may wear, or the name of the only team that wears this kit.</summary>
    public required KitColor _kitColor { get; init; }
}

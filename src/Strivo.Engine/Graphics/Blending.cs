namespace Strivo.Engine.Graphics;

/// <summary>How a surface covers what lies behind it.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Opaque where the texture's alpha is above one half, and absent elsewhere.</summary>
    Cutout,
    Transparent,
    Additive,
}

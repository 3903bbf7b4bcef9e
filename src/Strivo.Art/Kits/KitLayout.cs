using SkiaSharp;

namespace Strivo.Art.Kits;

/// <summary>
/// Where each garment lies in a kit texture, in pixels of a <see cref="Size"/>-square picture (uv = pixel / Size, v down).
/// Each region is the garment unrolled: u runs round the body (or limb) from the left side seam, v from the top down.
/// </summary>
public static class KitLayout
{
    public const int Size = 512;

    /// <summary>The chest, from the left side seam to the right one; the collar is at the top centre.</summary>
    public static SKRectI ShirtFront { get; } = SKRectI.Create(0, 0, 256, 256);

    /// <summary>The back, seen from behind, so its left edge meets the front's right edge; the number is in its middle.</summary>
    public static SKRectI ShirtBack { get; } = SKRectI.Create(256, 0, 256, 256);

    /// <summary>Left sleeve in the left half, right sleeve in the right half; the shoulder at the top, the cuff at the bottom.</summary>
    public static SKRectI Sleeves { get; } = SKRectI.Create(0, 256, 256, 128);

    /// <summary>Front in the left half, back in the right half; the waistband at the top, the hems at the bottom.</summary>
    public static SKRectI Shorts { get; } = SKRectI.Create(256, 256, 256, 128);

    /// <summary>One sock, wrapped round the shin; the turnover at the top, the ankle at the bottom.</summary>
    public static SKRectI Socks { get; } = SKRectI.Create(0, 384, 128, 128);

    /// <summary>One glove: the back of the hand in the top half, the palm in the bottom half. Empty for outfield kits.</summary>
    public static SKRectI Gloves { get; } = SKRectI.Create(128, 384, 128, 128);

    /// <summary>One boot: the upper unrolled from the heel round to the toe, and the sole in the bottom quarter.</summary>
    public static SKRectI Boots { get; } = SKRectI.Create(256, 384, 256, 128);
}

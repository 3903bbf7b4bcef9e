namespace Strivo.Art.Theme;

/// <summary>The colours of every screen, declared once; screens name a role here and never write a colour of their own.</summary>
public static class Palette
{
    /// <summary>The deepest background, behind panels and under the scrim.</summary>
    public static Color Night { get; } = Color.Hex(0x0B1530);

    public static Color Panel { get; } = Color.Hex(0x16264D);

    /// <summary>Hairlines, tracks and quiet separators.</summary>
    public static Color Line { get; } = Color.Hex(0x2C4178);

    public static Color Text { get; } = Color.Hex(0xF4F7FF);

    public static Color Muted { get; } = Color.Hex(0x9FB0D6);

    /// <summary>The main action, gains and anything switched on.</summary>
    public static Color Go { get; } = Color.Hex(0x38D66B);

    public static Color Coins { get; } = Color.Hex(0xFFC531);

    public static Color Energy { get; } = Color.Hex(0x35C8FF);

    /// <summary>Losses, charges and actions that cannot be undone.</summary>
    public static Color Danger { get; } = Color.Hex(0xFF4D5E);

    /// <summary>Dims what lies under a dialog without hiding the stadium behind it.</summary>
    public static Color Scrim { get; } = Color.Hex(0x050A18).WithAlpha(0.62f);

    public static Color Shadow { get; } = Color.Black.WithAlpha(0.5f);
}

namespace Strivo.Game.Core.Loading;

/// <summary>
/// The theme colours that the shell's own screens use until the interface kit's styles take their place,
/// declared once so that the swap is one file.
/// </summary>
public static class ShellLook
{
    public static readonly Color Night = Color.Hex(0x0B1530);
    public static readonly Color Panel = Color.Hex(0x16264D);
    public static readonly Color Line = Color.Hex(0x2C4178);
    public static readonly Color Text = Color.Hex(0xF4F7FF);
    public static readonly Color Muted = Color.Hex(0x9FB0D6);
    public static readonly Color Go = Color.Hex(0x38D66B);
    public static readonly Color Energy = Color.Hex(0x35C8FF);

    /// <summary>Over every screen, menus and dialogs included.</summary>
    public const int OverlayOrder = 1000;
}

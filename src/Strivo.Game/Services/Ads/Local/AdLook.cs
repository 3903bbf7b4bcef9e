namespace Strivo.Game.Services.Ads.Local;

/// <summary>The broadcast palette, so that our adverts and notices look like the rest of the game.</summary>
public static class AdLook
{
    public static readonly Color Night = Color.Hex(0x0B1530);
    public static readonly Color Panel = Color.Hex(0x16264D);
    public static readonly Color Line = Color.Hex(0x2C4178);
    public static readonly Color Ink = Color.Hex(0xF4F7FF);
    public static readonly Color Muted = Color.Hex(0x9FB0D6);
    public static readonly Color Go = Color.Hex(0x38D66B);
    public static readonly Color Coins = Color.Hex(0xFFC531);
    public static readonly Color Energy = Color.Hex(0x35C8FF);
    public static readonly Color Danger = Color.Hex(0xFF4D5E);

    public static UiPanel Card(float radius = 20) => new(new PanelLook(Panel.Lighter(0.06f), Panel, Line), radius)
    {
        Shadow = Color.Black.WithAlpha(0.5f),
        ShadowBlur = 28,
        ShadowOffset = new Vector2(0, 10),
    };

    public static UiPanel Button(Color face, float radius) => new(new PanelLook(face.Lighter(0.15f), face.Darker(0.08f), face.Lighter(0.3f)), radius)
    {
        Hovered = new PanelLook(face.Lighter(0.25f), face, face.Lighter(0.4f)),
        Pressed = new PanelLook(face.Darker(0.15f), face.Darker(0.15f), face),
        Shadow = Color.Black.WithAlpha(0.35f),
        ShadowBlur = 10,
    };
}

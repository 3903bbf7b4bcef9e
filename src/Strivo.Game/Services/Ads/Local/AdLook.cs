using Strivo.Art.Theme;

namespace Strivo.Game.Services.Ads.Local;

/// <summary>The adverts' card and button shapes, in the kit's palette, so that our adverts and notices look like the rest of the game.</summary>
public static class AdLook
{
    public static UiPanel Card(float radius = 20) => new(new PanelLook(Palette.Panel.Lighter(0.06f), Palette.Panel, Palette.Line), radius)
    {
        Shadow = Palette.Shadow,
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

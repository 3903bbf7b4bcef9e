namespace Strivo.Art.Figures;

/// <summary>
/// The studio light of a menu's footballer portrait: a warm key from the front left, a cool sky fill and a bright rim.
/// The key and fill are strong enough that a dark skin in a black kit still shows its face and folds against a night panel.
/// </summary>
public static class PortraitLight
{
    public static Atmosphere Build() => new()
    {
        SunDirection = Vector3.Normalize(new Vector3(-0.45f, 0.75f, 0.6f)),
        SunColor = Color.Hex(0xFFE2B8),
        SunStrength = 1.75f,
        SkyLight = Color.Hex(0xC6D5F2),
        GroundLight = Color.Hex(0x4E6A44),
        RimLight = Color.Hex(0xFFFFFF),
        ShadowStrength = 0.55f,
    };
}

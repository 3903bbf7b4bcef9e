using Strivo.Art.Theme;

namespace Strivo.Game.Modes.Training;

/// <summary>The tints of a course's zone markers: white and faint at rest, green when passed, red when failed.</summary>
public static class ZoneColors
{
    public const float ZoneAlpha = 66 / 255f;

    public static Color Idle => Color.White.WithAlpha(ZoneAlpha);

    public static Color Passed => Palette.Go.WithAlpha(ZoneAlpha * 2);

    public static Color Failed => Palette.Danger.WithAlpha(ZoneAlpha * 2);

    public static Color Won => Palette.Go.WithAlpha(0.5f);

    public static Color Lost => Palette.Danger.WithAlpha(0.5f);
}

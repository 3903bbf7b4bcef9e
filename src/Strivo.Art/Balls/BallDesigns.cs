/*
 * Lists the balls and the functions that colour them. Each function takes a unit direction from
 * the ball's centre and returns one colour, with panel geometry supplied by BallSurfaces. They run
 * once per sample and on several threads at once, so they must stay free of shared changing state.
 */
namespace Strivo.Art.Balls;

/// <summary>Every ball, in the order the shop and the saved ball selection index them.</summary>
public static class BallDesigns
{
    static readonly Color Seam = Color.Hex(0x3A4256);
    /// <summary>
    /// Compared with a different measure of distance in each pattern, so equal numbers do not give
    /// equal widths on the ball.
    /// </summary>
    const float SeamWidth = 0.018f;

    public static IReadOnlyList<BallDesign> All { get; } =
    [
        new("Classic", d => ClassicPanels(d, Color.Hex(0x15171C), Color.Hex(0xF7F8FA))),
        new("Royal", d => ClassicPanels(d, Color.Hex(0x1D2B8C), Color.Hex(0xF7F8FA), Color.Hex(0xFFC531))),
        new("Blaze", d => ClassicPanels(d, Color.Hex(0x16264D), Color.Hex(0xFF8A1F))),
        new("Swirl", Swirl),
        new("Cube", Cube),
        new("Orbit", Orbit),
        new("Prism", Prism),
        new("Starlight", Starlight),
        new("Pulse", Pulse),
    ];

    static Color ClassicPanels(Vector3 d, Color pentagon, Color hexagon, Color? ring = null)
    {
        var (isPentagon, _, edge) = BallSurfaces.Classic(d);
        if (edge < SeamWidth)
            return Seam;
        if (ring is { } gold && !isPentagon && edge < SeamWidth * 3.5f)
        {
            // A gold border hugging each pentagon from the hexagon side.
            var (_, margin) = BallSurfaces.Nearest(d, BallSurfaces.Pentagons);
            if (margin > 0.25f)
                return gold;
        }
        return isPentagon ? pentagon : hexagon;
    }

    static Color Swirl(Vector3 d)
    {
        var lat = BallSurfaces.Latitude(d);
        // Three whole repeats round the ball let the bands meet at ±180 degrees, and latitude
        // slants them. Adding 8 keeps the sum positive, at least about 5.1, so the remainder lies
        // in 0 to 1.
        var turn = (BallSurfaces.Longitude(d) * 3 / MathF.Tau + lat * 0.9f + 8) % 1;
        return turn switch
        {
            < 0.18f => Color.Hex(0xE63946),
            < 0.22f => Color.Hex(0x16264D),
            < 0.5f => Color.Hex(0xF7F8FA),
            < 0.62f => Color.Hex(0x1D6FE0),
            _ => Color.Hex(0xF7F8FA),
        };
    }

    static Color Cube(Vector3 d)
    {
        var a = Vector3.Abs(d);
        var major = MathF.Max(a.X, MathF.Max(a.Y, a.Z));
        // The middle of the three values; where it nearly equals the largest, two cube faces meet.
        var minor = a.X + a.Y + a.Z - major - MathF.Min(a.X, MathF.Min(a.Y, a.Z));
        if (major - minor < SeamWidth * 1.5f)
            return Seam;
        // Exact comparison works because major is a copy of one of the three, and ties have
        // already returned as seam.
        var face = a.X == major ? 0 : a.Y == major ? 1 : 2;
        var panel = face == 1 ? Color.Hex(0xF7F8FA) : Color.Hex(0x35C8FF);
        // A broad white swoosh crosses the coloured panels.
        return face != 1 && MathF.Abs(d.Y - 0.35f * MathF.Sin(BallSurfaces.Longitude(d) * 2)) < 0.12f ? Color.Hex(0xF7F8FA) : panel;
    }

    static Color Orbit(Vector3 d)
    {
        var lat = BallSurfaces.Latitude(d);
        var off = MathF.Abs(lat - 0.75f * MathF.Sin(2 * BallSurfaces.Longitude(d)));
        return off switch
        {
            < 0.16f => Color.Hex(0x38D66B),
            < 0.2f => Color.Hex(0x0B1530),
            < 0.3f => Color.Hex(0xFFC531),
            _ => Color.Hex(0xF7F8FA),
        };
    }

    static Color Prism(Vector3 d)
    {
        var (face, margin) = BallSurfaces.Nearest(d, BallSurfaces.Hexagons);
        if (margin < SeamWidth)
            return Color.Hex(0xF7F8FA);
        Color[] shades = [Color.Hex(0x16264D), Color.Hex(0x2C4178), Color.Hex(0x35C8FF), Color.Hex(0x1D6FE0)];
        // Twenty axes over four shades give five panels of each.
        return shades[face % shades.Length];
    }

    static Color Starlight(Vector3 d)
    {
        var (index, _) = BallSurfaces.Nearest(d, BallSurfaces.Pentagons);
        var axis = BallSurfaces.Pentagons[index];
        // Rounding can push the dot product just past 1, for which Acos would return NaN.
        var distance = MathF.Acos(Math.Clamp(Vector3.Dot(d, axis), -1, 1));
        // Angle round the axis, measured in a frame built from the axis itself.
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var up = Vector3.Cross(side, axis);
        var angle = MathF.Atan2(Vector3.Dot(d, side), Vector3.Dot(d, up));
        // Folds the angle into five sectors. At angle 0 point is 1 and the reach 0.16, a notch; at
        // 36 degrees point is 0 and the reach 0.36, a tip.
        var point = MathF.Abs(((angle / MathF.Tau * 5 % 1) + 1) % 1 - 0.5f) * 2;
        var reach = 0.16f + 0.2f * (1 - point);
        return distance < reach ? Color.Hex(0xE63946) : distance < reach + 0.03f ? Color.Hex(0x16264D) : Color.Hex(0xF7F8FA);
    }

    static Color Pulse(Vector3 d)
    {
        var wave = BallSurfaces.Latitude(d) * 2.2f + 0.35f * MathF.Abs(MathF.Sin(BallSurfaces.Longitude(d) * 4));
        // A remainder keeps its sign, so southern values need the second step: -0.955 becomes
        // 0.045.
        var band = ((wave / MathF.PI * 3) % 1 + 1) % 1;
        return band switch
        {
            < 0.2f => Color.Hex(0xFFC531),
            < 0.26f => Color.Hex(0xF7F8FA),
            _ => Color.Hex(0x15171C),
        };
    }
}

/*
 * Builds the scenery along the front wall and over one end, gathered under a single "Touchline"
 * object. Build is the way in: it passes each mesh painter to Shared.Mesh under a name and wraps
 * the result in a material. Colours from the dressing end up in the vertices or in the screen's
 * picture, so those names include the dressing's name, while shapes that do not depend on it have
 * a plain one. Positions are measured from the pitch's edges and the stand profile.
 */
using SkiaSharp;
using Strivo.Art.Brand;
using Strivo.Art.Fonts;

namespace Strivo.Art.Stadiums;

/// <summary>What stands by the far touch line and over the end: the two dug-outs, the players' tunnel between them, and the big screen.</summary>
public static class TouchlineBuilder
{
    public const string TunnelName = "Tunnel";
    public const string ScreenName = "BigScreen";

    const float DugoutLength = 9;
    const float DugoutDepth = 2.6f;
    const float DugoutHeight = 2.3f;
    /// <summary>
    /// Distance of each dug-out's middle from the halfway line: at a length of 9 they span 9.5 to
    /// 18.5 on either side, which leaves room for the tunnel between them.
    /// </summary>
    const float DugoutZ = 14;

    static float Wall => PitchPainter.From.X;

    public static SceneObject Build(StadiumDressing dressing)
    {
        var shells = Shared.Mesh($"Dugouts {dressing.Name}", b => BuildDugouts(b, dressing));
        var canopies = Shared.Mesh("Dugout canopies", BuildCanopies);
        var tunnel = Shared.Mesh($"Tunnel {dressing.Name}", b => BuildTunnel(b, dressing));
        return new SceneObject("Touchline").With(
            new SceneObject("Dugouts").With(new MeshRenderer(shells, new Material { Gloss = 0.2f, DoubleSided = true }) { CastsShadow = true }),
            new SceneObject("Canopies").With(new MeshRenderer(canopies, new Material
            {
                Color = Color.Hex(0xCFE6F5).WithAlpha(0.42f),
                Blending = Blending.Transparent,
                Gloss = 0.9f,
                Rim = 0.4f,
                DoubleSided = true,
            })),
            new SceneObject(TunnelName).With(new MeshRenderer(tunnel, new Material { DoubleSided = true, Gloss = 0.25f }) { CastsShadow = true }),
            BigScreen(dressing));
    }

    static void BuildDugouts(MeshBuilder b, StadiumDressing dressing)
    {
        foreach (var z in (float[])[-DugoutZ, DugoutZ])
        {
            var centre = new Vector3(Wall + DugoutDepth / 2, 0, z);
            b.Color = Color.Hex(0x2A2F38);
            b.Box(centre + new Vector3(-DugoutDepth / 2 + 0.1f, DugoutHeight / 2, 0), new Vector3(0.2f, DugoutHeight, DugoutLength));
            b.Box(centre + new Vector3(0, 0.05f, 0), new Vector3(DugoutDepth, 0.1f, DugoutLength));
            foreach (var end in (float[])[-1, 1])
            {
                b.Box(centre + new Vector3(0, DugoutHeight / 2, end * DugoutLength / 2), new Vector3(DugoutDepth, DugoutHeight, 0.12f));
            }

            // Two rows of padded seats in the stadium's colour.
            b.Color = dressing.Seats;
            for (var seat = 0; seat < 14; seat++)
            {
                // Centres the row on the dug-out: seats 0 and 13 land at -3.9 and 3.9, and with
                // half a seat's width they reach 4.15, inside the end walls at 4.5.
                var along = (seat - 6.5f) * 0.6f;
                b.Box(centre + new Vector3(-0.55f, 0.5f, along), new Vector3(0.5f, 0.12f, 0.5f));
                b.Box(centre + new Vector3(-0.78f, 0.85f, along), new Vector3(0.1f, 0.6f, 0.5f));
            }
        }
    }

    // A clear roof curving from the back wall down toward the pitch.
    static void BuildCanopies(MeshBuilder b)
    {
        foreach (var z in (float[])[-DugoutZ, DugoutZ])
        {
            b.Surface(10, 1, (u, v) =>
            {
                // A quarter of an ellipse: at u = 0 the sheet meets the back wall at the full
                // height of 2.3, and at u = 1 it ends 2.6 out and 1.0 up.
                var angle = u * MathF.PI / 2;
                var at = new Vector3(Wall + MathF.Sin(angle) * DugoutDepth, MathF.Cos(angle) * (DugoutHeight - 1.0f) + 1.0f, z + (v - 0.5f) * DugoutLength);
                return b.VertexAt(at, new Vector2(u, v));
            });
        }
    }

    // The tunnel mouth in the front wall, with a folding cover that runs out toward the pitch.
    static void BuildTunnel(MeshBuilder b, StadiumDressing dressing)
    {
        const float length = 3.2f, radius = 1.7f;
        b.Color = Color.Hex(0x07090D);
        // Stands 0.02 off the wall, as two surfaces in one plane would flicker through each other.
        b.Quad(new Vector3(Wall + 0.02f, 2.6f, -1.6f), new Vector3(Wall + 0.02f, 2.6f, 1.6f), new Vector3(Wall + 0.02f, 0, 1.6f), new Vector3(Wall + 0.02f, 0, -1.6f));
        b.Color = dressing.Seats;
        b.Surface(12, 4, (u, v) =>
        {
            // Half a circle over the tunnel: the cover starts at height 0.5 with z = -1.7, peaks
            // at 2.2 and comes down at z = 1.7.
            var angle = u * MathF.PI;
            // Folds every quarter of the length, as a telescopic cover has.
            var fold = (v * 4 % 1) < 0.5f ? 1 : 0.96f;
            var at = new Vector3(Wall + v * length, MathF.Sin(angle) * radius * fold + 0.5f, -MathF.Cos(angle) * radius * fold);
            return b.VertexAt(at, new Vector2(u, v));
        });
        b.Color = dressing.SeatAccent;
        for (var i = 0; i < 8; i++)
        {
            // Eight straight tubes trace the rim of the cover's outer end, each turning 22.5
            // degrees from where the last one stopped. They repeat the cover's arch formula, so
            // the two must change together.
            var (a0, a1) = (i / 8f * MathF.PI, (i + 1) / 8f * MathF.PI);
            b.Tube(new Vector3(Wall + length, MathF.Sin(a0) * radius + 0.5f, -MathF.Cos(a0) * radius),
                new Vector3(Wall + length, MathF.Sin(a1) * radius + 0.5f, -MathF.Cos(a1) * radius), 0.08f, sides: 5);
        }
    }

    static SceneObject BigScreen(StadiumDressing dressing)
    {
        const float width = 20, height = 8.5f, bottom = 17.5f;
        // Places the screen 1.5 behind the roof's leading edge; its top at 26 stays below that
        // edge's underside at 27.5.
        var z = PitchPainter.To.Y + StandProfile.RoofEdge.X + 1.5f;
        var face = Shared.Mesh("Big screen", b =>
            b.Quad(new Vector3(PitchGeometry.CentreX - width / 2, bottom + height, z), new Vector3(PitchGeometry.CentreX + width / 2, bottom + height, z),
                new Vector3(PitchGeometry.CentreX + width / 2, bottom, z), new Vector3(PitchGeometry.CentreX - width / 2, bottom, z)));
        var housing = Shared.Mesh("Big screen housing", b =>
        {
            b.Color = Color.Hex(0x1B1F26);
            // The housing's front lies at z + 0.05, just behind the picture so as not to cover it,
            // and shows as a border of 0.4 all round.
            b.Box(new Vector3(PitchGeometry.CentreX, bottom + height / 2, z + 0.5f), new Vector3(width + 0.8f, height + 0.8f, 0.9f));
            foreach (var x in (float[])[-width / 3, width / 3])
            {
                b.Tube(new Vector3(PitchGeometry.CentreX + x, bottom + height, z + 0.5f), new Vector3(PitchGeometry.CentreX + x, StandProfile.RoofEdge.Y + 0.5f, z + 1.5f), 0.15f, sides: 6);
            }
        });
        return new SceneObject(ScreenName).With(
            new SceneObject("Housing").With(new MeshRenderer(housing, new Material { Gloss = 0.3f }) { CastsShadow = true }),
            new SceneObject("Picture").With(new MeshRenderer(face, new Material { Texture = ScreenPicture(dressing), Unlit = true, DoubleSided = true })));
    }

    /// <summary>
    /// The 1024 by 436 pixels have nearly the shape of the 20 by 8.5 face, about 2.35 to 1, so the
    /// lettering is not stretched; change one with the other.
    /// </summary>
    static Picture ScreenPicture(StadiumDressing dressing) => Shared.Picture($"Screen {dressing.Name}", name => new(name, 1024, 436, canvas =>
    {
        using var ground = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 436), [Color.Hex(0x16264D), Color.Hex(0x0B1530)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = ground, IsAntialias = true };
        canvas.DrawRect(0, 0, 1024, 436, paint);
        // A shader takes precedence over the paint's colour, so it has to go before the bands can
        // take the seat colour.
        paint.Shader = null;
        paint.Color = dressing.Seats;
        canvas.DrawRect(0, 0, 1024, 14, paint);
        canvas.DrawRect(0, 422, 1024, 14, paint);
        Logo.Full.Draw(canvas, SKRect.Create(222, 70, 580, 150));
        // Registered here, before UiFonts.Get asks for the heading face, so that the painter does
        // not rely on an earlier caller having done it.
        ArtFonts.Register();
        using var font = new SKFont(UiFonts.Get(FontFace.Heading), 64);
        paint.Color = Color.Hex(0xF4F7FF);
        canvas.DrawText(dressing.Name.ToUpperInvariant(), 512, 320, SKTextAlign.Center, font, paint);
        font.Size = 34;
        paint.Color = Color.Hex(0x38D66B);
        canvas.DrawText("WELCOME", 512, 375, SKTextAlign.Center, font, paint);
    }));
}

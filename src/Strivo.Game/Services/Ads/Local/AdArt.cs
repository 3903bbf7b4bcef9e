/*
 * Draws four looping advert scenes and a waiting spinner from nothing but a phase in seconds,
 * keeping no state between frames. A picture's callback reads its owner's scene and phase at draw
 * time and passes them to Paint, which opens one SKPaint and hands it to the scene's method. That
 * method paints back to front: background, then objects, then effects. The shared paint carries
 * colour, style and shader from one helper to the next, so helpers that stroke set it back to
 * fill, and shaders are swapped through Shade. Scenes work in canvas units except the pitch scene,
 * which works in metres and projects them with OnPitch.
 */
using SkiaSharp;

namespace Strivo.Game.Services.Ads.Local;

/// <summary>
/// The moving pictures of our advert cards, drawn from code at 720×480. Each scene loops on its phase in seconds,
/// and every scatter comes from a fixed pattern, so that a card looks the same on every run.
/// </summary>
static class AdArt
{
    /// <summary>
    /// The scenes place things by fixed numbers made for this size, such as 360 for the middle, so
    /// changing these two constants alone moves the edges but does not rescale the drawing.
    /// </summary>
    public const int Width = 720;
    public const int Height = 480;

    static readonly SKColor GrassLight = new(0x3B, 0xB0, 0x5C);
    static readonly SKColor GrassDark = new(0x2B, 0x93, 0x4B);
    static readonly SKColor Chalk = new(0xF4, 0xF7, 0xFF);
    static readonly SKColor Gold = new(0xFF, 0xC5, 0x31);

    /// <summary>A picture that shows whatever scene and moment its owner is at when it is drawn.</summary>
    public static Picture Picture(Func<AdScene> scene, Func<float> phase) =>
        new("Advert", Width, Height, canvas => Paint(canvas, scene(), phase()));

    /// <summary>
    /// Expects a canvas in 720×480 units and a phase that is not negative. Nothing is cleared
    /// first: each scene covers the whole area with its own background, and a scene without a case
    /// here draws nothing.
    /// </summary>
    public static void Paint(SKCanvas canvas, AdScene scene, float phase)
    {
        using var paint = new SKPaint { IsAntialias = true };
        switch (scene)
        {
            case AdScene.Pitch: Pitch(canvas, paint, phase); break;
            case AdScene.Penalty: Penalty(canvas, paint, phase); break;
            case AdScene.Trophy: Trophy(canvas, paint, phase); break;
            case AdScene.Controls: Controls(canvas, paint, phase); break;
        }

        // Releases any shader a scene may still have on the paint, before the paint itself is
        // disposed.
        Shade(paint, null);
    }

    /// <summary>Gives the paint a shader and lets go of the one before, so a frame of drawing leaves no native objects behind.</summary>
    static void Shade(SKPaint paint, SKShader? shader)
    {
        // The new shader goes on before the old one is disposed, so the paint never points at a
        // dead object. The paint's shader is owned here: a shader that is also kept elsewhere must
        // not be passed in, because the next call disposes it.
        var before = paint.Shader;
        paint.Shader = shader;
        before?.Dispose();
    }

    // The pitch scene's camera: 30 m out, 9 m up, looking at the far goal. Pitch metres: x across,
    // y up, z out from the goal line; the halfway line lies behind the camera, so the goal stands where it belongs.
    const float PitchHorizon = 60;
    /// <summary>
    /// Canvas units that one metre covers at a distance of one metre. At the goal line, 30 m away,
    /// a metre is 400 / 30, or about 13.3 units.
    /// </summary>
    const float PitchFocal = 400;
    const float CameraHeight = 9;
    const float CameraBack = 30;

    /// <summary>
    /// Perspective by dividing by the distance from the camera, 30 - z. A ground point on the goal
    /// line lands at y = 60 + 400 * 9 / 30 = 180, and one at z = 11 at about 249, lower and larger.
    /// Keep z below 30: there the divisor is zero, and beyond it the picture turns over.
    /// </summary>
    static SKPoint OnPitch(float x, float y, float z) =>
        new(360 + PitchFocal * x / (CameraBack - z), PitchHorizon + PitchFocal * (CameraHeight - y) / (CameraBack - z));

    static void Pitch(SKCanvas canvas, SKPaint paint, float phase)
    {
        // This comes to 180, and using it for both calls makes the stands end and the grass begin
        // exactly where the goal line is projected.
        var goalLine = OnPitch(0, 0, 0).Y;
        Stadium(canvas, paint, horizon: goalLine);
        Grass(canvas, paint, horizon: goalLine);

        // The far end's markings: goal line, six-yard box, penalty box, spot and the arc outside the box.
        Shade(paint, null);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.Color = Chalk.WithAlpha(225);
        // All the markings go into one path, so a single stroke paints them and the
        // half-transparent chalk does not grow brighter where lines meet.
        using (var lines = new SKPathBuilder())
        {
            // Forty metres either way is about 533 units at this distance, more than the 360 to
            // each edge, so the line runs right across the picture.
            lines.MoveTo(OnPitch(-40, 0, 0));
            lines.LineTo(OnPitch(40, 0, 0));
            Box(lines, 9.16f, 5.5f);
            Box(lines, 20.16f, 16.5f);
            for (var i = 0; i <= 24; i++)
            {
                // The part of the 9.15 m circle round the spot that lies outside the box.
                var angle = (-53 + 106 * i / 24f) * MathF.PI / 180;
                // The spot is 11 m out and the box ends at 16.5 m. At 53 degrees, 9.15 * cos is
                // about 5.5, so the first and last points of the arc meet the box line.
                var point = OnPitch(9.15f * MathF.Sin(angle), 0, 11 + 9.15f * MathF.Cos(angle));
                if (i == 0)
                {
                    lines.MoveTo(point);
                }
                else
                {
                    lines.LineTo(point);
                }
            }

            DrawPath(canvas, lines, paint);
        }

        paint.Style = SKPaintStyle.Fill;
        var spot = OnPitch(0, 0, 11);
        // Drawn 10 wide and 4 high, because a round spot on the ground looks flat from this low
        // camera.
        canvas.DrawOval(new SKRect(spot.X - 5, spot.Y - 2, spot.X + 5, spot.Y + 2), paint);
        Goal3D(canvas, paint);

        // The ball curls from the right of the box into the far corner, and the loop starts again after a short pause.
        var t = phase % 2.6f / 2.2f;
        // The start projects to about x = 960, beyond the right edge, so the ball flies into view
        // from the lower right. The end lies 0.6 m behind the goal line, inside the net.
        var start = (X: 12f, Z: 22f);
        var end = (X: -2.9f, Z: -0.6f);
        // One loop lasts 2.6 s and t reaches 1 after 2.2 s, so the flight takes 2.2 s and the
        // other branch holds the ball in the net for the last 0.4 s.
        if (t <= 1)
        {
            // Fast at first and slowing towards the goal: at half the time, t = 0.5, the ball has
            // covered 0.75 of its way.
            var eased = 1 - (1 - t) * (1 - t);
            // Maps progress k to metres. The sine bows the path up to 7 m to the right midway and
            // adds nothing at either end. The height rises from 0.11 m to about 1.5 m at k = 0.575
            // and is down to 0.74 m at k = 1.
            Point Flight(float k) => new(Lerp(start.X, end.X, k) + 7 * MathF.Sin(k * MathF.PI), 4.2f * k * (1.15f - k) + 0.11f, Lerp(start.Z, end.Z, k));
            // Six ghosts trail the ball at steps of 0.03, the oldest first so that newer ones
            // cover it. Their alpha grows from 14 to 69 and their size from 58% to 93% of the
            // ball. The clamp to zero keeps them at the start until the ball has moved far enough.
            for (var i = 6; i >= 1; i--)
            {
                var trail = Flight(Math.Max(0, eased - i * 0.03f));
                paint.Color = SKColors.White.WithAlpha((byte)(80 - i * 11));
                canvas.DrawCircle(OnPitch(trail.X, trail.Y, trail.Z), BallRadius(trail.Z) * (1 - i * 0.07f), paint);
            }

            var at = Flight(eased);
            var radius = BallRadius(at.Z);
            // The same place with height zero, so the gap between ball and shadow shows how high
            // the ball is.
            var ground = OnPitch(at.X, 0, at.Z);
            Shadow(canvas, paint, ground, radius * 1.1f);
            Ball(canvas, paint, OnPitch(at.X, at.Y, at.Z), radius, phase * 540);
        }
        else
        {
            var rest = OnPitch(end.X, 0.2f, end.Z);
            Ball(canvas, paint, rest, BallRadius(end.Z), 0);
            // Here t goes from 1 to about 1.18, which the division stretches to the 0 to 1 that
            // the ring needs.
            Flash(canvas, paint, rest, (t - 1) / 0.18f);
        }
    }

    /// <summary>A ball a little larger than life, so that it reads at the size of a card.</summary>
    static float BallRadius(float z) => PitchFocal * 0.5f / (CameraBack - z);

    /// <summary>
    /// Adds three sides to the caller's path without drawing them. The side on the goal line is
    /// left open because that line is already in the path. Both sizes are in metres.
    /// </summary>
    static void Box(SKPathBuilder lines, float halfWidth, float depth)
    {
        lines.MoveTo(OnPitch(-halfWidth, 0, 0));
        lines.LineTo(OnPitch(-halfWidth, 0, depth));
        lines.LineTo(OnPitch(halfWidth, 0, depth));
        lines.LineTo(OnPitch(halfWidth, 0, 0));
    }

    /// <summary>The far goal, seen from the field: its net slopes back from the crossbar to the ground behind the line.</summary>
    static void Goal3D(SKCanvas canvas, SKPaint paint)
    {
        // Metres: half the width between the posts, the height of the bar, and how far the net
        // reaches behind the line.
        const float half = 3.66f, high = 2.44f, back = 2;
        paint.Style = SKPaintStyle.Fill;
        paint.Color = SKColors.White.WithAlpha(40);
        using (var net = new SKPathBuilder())
        {
            // The outline goes up, over and down the front frame, then along the ground behind it,
            // which fills the mouth and the net's floor with one faint tint.
            net.MoveTo(OnPitch(-half, 0, 0));
            net.LineTo(OnPitch(-half, high, 0));
            net.LineTo(OnPitch(half, high, 0));
            net.LineTo(OnPitch(half, 0, 0));
            net.LineTo(OnPitch(half, 0, -back));
            net.LineTo(OnPitch(-half, 0, -back));
            net.Close();
            DrawPath(canvas, net, paint);
        }

        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 1;
        paint.Color = Chalk.WithAlpha(110);
        for (var i = 0; i <= 16; i++)
        {
            var x = -half + 2 * half * i / 16;
            canvas.DrawLine(OnPitch(x, high, 0), OnPitch(x, 0, -back), paint);
        }

        for (var i = 1; i < 6; i++)
        {
            // The fraction of the way down the sloping back of the net. At k = 0.5 the cross
            // string hangs at 1.22 m, 1 m behind the line. The two side strings join the same
            // height on each post to the ground at the same depth.
            var k = i / 6f;
            canvas.DrawLine(OnPitch(-half, high * (1 - k), -back * k), OnPitch(half, high * (1 - k), -back * k), paint);
            canvas.DrawLine(OnPitch(-half, high * (1 - k), 0), OnPitch(-half, 0, -back * k), paint);
            canvas.DrawLine(OnPitch(half, high * (1 - k), 0), OnPitch(half, 0, -back * k), paint);
        }

        // The frame is stroked after the net so that the thick posts and bar cover the ends of the
        // strings.
        paint.StrokeWidth = 4;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.Color = Chalk;
        using (var frame = new SKPathBuilder())
        {
            frame.MoveTo(OnPitch(-half, 0, 0));
            frame.LineTo(OnPitch(-half, high, 0));
            frame.LineTo(OnPitch(half, high, 0));
            frame.LineTo(OnPitch(half, 0, 0));
            DrawPath(canvas, frame, paint);
        }

        // The ball's trail is drawn next without setting a style, so leaving the paint on stroke
        // would turn its ghosts into rings.
        paint.StrokeCap = SKStrokeCap.Butt;
        paint.Style = SKPaintStyle.Fill;
    }

    /// <summary>
    /// A position in pitch metres, kept apart from SKPoint, which holds canvas units; OnPitch turns
    /// the one into the other.
    /// </summary>
    readonly record struct Point(float X, float Y, float Z);

    /// <summary>
    /// Works straight in canvas units, without the pitch camera. Within each 2.4 s round the ball
    /// flies from 0.4 to 1.3 s, the keeper dives from 0.6 to 1.1 s, the flash runs from 1.3 to 1.7
    /// s, and then the picture holds still.
    /// </summary>
    static void Penalty(SKCanvas canvas, SKPaint paint, float phase)
    {
        Stadium(canvas, paint, horizon: 250);
        Grass(canvas, paint, horizon: 250);
        var goal = new SKRect(110, 90, 610, 330);
        Goal(canvas, paint, goal, netDepth: 0);

        // The keeper leans one way and dives the other while the ball flies to the far corner.
        var cycle = phase % 2.4f;
        var dive = Scalar.Clamp01((cycle - 0.6f) / 0.5f);
        // The side changes with each round, 1 for a dive to the right and -1 to the left, so the
        // whole scene repeats after 4.8 s.
        var side = (int)(phase / 2.4f) % 2 == 0 ? 1 : -1;
        // The sine stops at 0.8 of a half turn, so he rises 50 units at dive = 0.625 and is still
        // about 29 up at the end, instead of coming back to the ground.
        var keeperAt = new SKPoint(360 + side * 150 * dive, 270 - 50 * MathF.Sin(dive * MathF.PI * 0.8f));
        Keeper(canvas, paint, keeperAt, side * 62 * dive, dive);

        var flight = Scalar.Clamp01((cycle - 0.4f) / 0.9f);
        // The minus sign sends the ball to the side away from the dive: with side = 1 the keeper
        // ends at x = 510 and the ball at x = 170.
        var target = new SKPoint(360 - side * 190, 150);
        var ballAt = Bezier(new SKPoint(360, 440), new SKPoint(360 - side * 60, 200), target, flight);
        // The shadow slides up the grass to y = 330, the foot of the goal, while it and the ball
        // shrink to suggest distance.
        Shadow(canvas, paint, new SKPoint(ballAt.X, Lerp(445, 330, flight)), 26 - 14 * flight);
        Ball(canvas, paint, ballAt, 30 - 16 * flight, phase * 400);
        if (flight >= 1)
        {
            Flash(canvas, paint, target, (cycle - 1.3f) / 0.4f);
        }

        // The penalty spot.
        paint.Style = SKPaintStyle.Fill;
        paint.Color = Chalk;
        canvas.DrawOval(new SKRect(350, 452, 370, 460), paint);
    }

    static void Trophy(SKCanvas canvas, SKPaint paint, float phase)
    {
        // A shader replaces the paint's colour but is still multiplied by its alpha, so an opaque
        // colour goes on first; one left half transparent would fade the gradient.
        paint.Color = SKColors.White;
        Shade(paint, SKShader.CreateRadialGradient(new SKPoint(360, 220), 420,
            [new SKColor(0x2C, 0x41, 0x78), new SKColor(0x0B, 0x15, 0x30)], SKShaderTileMode.Clamp));
        canvas.DrawRect(0, 0, Width, Height, paint);
        Shade(paint, null);

        // Slowly turning rays behind the cup, glowing from its middle outwards.
        canvas.Save();
        // With the origin at the middle of the rays, the gradient, the ray shapes and the rotation
        // all share one centre.
        canvas.Translate(360, 220);
        canvas.RotateDegrees(phase * 12);
        paint.Color = SKColors.White;
        Shade(paint, SKShader.CreateRadialGradient(SKPoint.Empty, 430, [Gold.WithAlpha(120), Gold.WithAlpha(0)], SKShaderTileMode.Clamp));
        // Twelve turns of 30 degrees make the full circle. Each ray is about 11 degrees wide,
        // leaving gaps of about 19, and ends at 420, just inside the gradient's 430, where it has
        // almost faded out.
        for (var i = 0; i < 12; i++)
        {
            using var ray = new SKPathBuilder();
            ray.MoveTo(0, 0);
            ray.LineTo(-40, -420);
            ray.LineTo(40, -420);
            ray.Close();
            DrawPath(canvas, ray, paint);
            canvas.RotateDegrees(30);
        }

        Shade(paint, null);
        canvas.Restore();

        var bob = MathF.Sin(phase * 2) * 6;
        Cup(canvas, paint, new SKPoint(360, 230 + bob));

        // Confetti falls in a fixed pattern of lanes, speeds and colours.
        SKColor[] colours = [Gold, new(0x35, 0xC8, 0xFF), new(0x38, 0xD6, 0x6B), new(0xFF, 0x4D, 0x5E), Chalk];
        for (var i = 0; i < 46; i++)
        {
            // The products and remainders scatter the pieces without random numbers. For i = 1 the
            // lane is 105 and the speed 97 units a second, and the piece starts at y = 33.
            var lane = (i * 97 % 720) + 8;
            var speed = 60 + i * 37 % 70;
            // Wraps over 520 units, from -20 to 500, so a piece jumps back to the top only while
            // it is out of sight.
            var y = (phase * speed + i * 53) % (Height + 40) - 20;
            var x = lane + MathF.Sin(phase * 2 + i) * 12;
            paint.Color = colours[i % colours.Length];
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(phase * 90 + i * 40);
            canvas.DrawRect(-5, -2.5f, 10, 5, paint);
            canvas.Restore();
        }
    }

    static void Controls(SKCanvas canvas, SKPaint paint, float phase)
    {
        paint.Color = SKColors.White;
        Shade(paint, SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height),
            [new SKColor(0x16, 0x26, 0x4D), new SKColor(0x0B, 0x15, 0x30)], SKShaderTileMode.Clamp));
        canvas.DrawRect(0, 0, Width, Height, paint);
        Shade(paint, null);

        // A small pitch on which the ball follows the key that lights up.
        var field = new SKRect(400, 90, 680, 390);
        paint.Color = GrassDark;
        canvas.DrawRoundRect(field, 16, 16, paint);
        paint.Color = GrassLight;
        // Lights bands 0, 2 and 4 of five; the dark ones between are the base showing through.
        for (var i = 0; i < 5; i += 2)
        {
            canvas.DrawRect(field.Left + i * field.Width / 5, field.Top, field.Width / 5, field.Height, paint);
        }

        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3;
        paint.Color = Chalk.WithAlpha(200);
        canvas.DrawRoundRect(Inset(field, 14), 6, 6, paint);
        canvas.DrawLine(field.MidX, field.Top + 14, field.MidX, field.Bottom - 14, paint);
        canvas.DrawCircle(field.MidX, field.MidY, 40, paint);
        paint.Style = SKPaintStyle.Fill;

        // Each side of the ball's diamond takes 0.7 s, so the step goes through 0 to 3 in 2.8 s,
        // and the remainder below gives the progress along the current side from 0 to 1.
        var step = (int)(phase / 0.7f) % 4;
        var within = phase % 0.7f / 0.7f;
        SKPoint[] path = [new(540, 180), new(620, 240), new(540, 300), new(460, 240)];
        var from = path[step];
        var to = path[(step + 1) % 4];
        Ball(canvas, paint, new SKPoint(Lerp(from.X, to.X, within), Lerp(from.Y, to.Y, within)), 14, phase * 300);

        // W above A S D, with the key that moves the ball lit.
        int[] lit = [3, 2, 0, 1];
        (string Label, SKPoint At)[] keys = [("W", new(170, 170)), ("A", new(90, 250)), ("S", new(170, 250)), ("D", new(250, 250))];
        for (var i = 0; i < keys.Length; i++)
        {
            Key(canvas, paint, keys[i].At, keys[i].Label, i == lit[step]);
        }
    }

    /// <summary>
    /// Fills everything from the top down to the horizon and needs the paint on fill. The glows are
    /// not clipped, so the grass is painted afterwards.
    /// </summary>
    static void Stadium(SKCanvas canvas, SKPaint paint, float horizon)
    {
        paint.Color = SKColors.White;
        Shade(paint, SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, horizon),
            [new SKColor(0x1E, 0x3A, 0x7A), new SKColor(0x0B, 0x15, 0x30)], SKShaderTileMode.Clamp));
        canvas.DrawRect(0, 0, Width, horizon, paint);
        Shade(paint, null);

        // Floodlight glows, then the crowd as a band of dots in the two teams' colours.
        foreach (var x in (float[])[90, 630])
        {
            paint.Color = SKColors.White;
            Shade(paint, SKShader.CreateRadialGradient(new SKPoint(x, 30), 150,
                [SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp));
            canvas.DrawCircle(x, 30, 150, paint);
        }

        Shade(paint, null);
        paint.Color = new SKColor(0x10, 0x1C, 0x3C);
        // A dark band, 70 high and standing on the horizon, gives the crowd's dots a ground to
        // show against.
        canvas.DrawRect(0, horizon - 70, Width, 70, paint);
        for (var i = 0; i < 260; i++)
        {
            // Since 37 shares no factor with 720, the 260 dots have different x values. For i = 30
            // the dot is at x = 390 and 22 above the horizon. Rows run from 64 to 7 above it, and
            // the boards painted later cover the lowest.
            var x = i * 37 % Width;
            var y = horizon - 64 + i * 13 % 58;
            paint.Color = (i % 3) switch
            {
                0 => new SKColor(0xFF, 0x4D, 0x5E, 190),
                1 => new SKColor(0xF4, 0xF7, 0xFF, 150),
                _ => new SKColor(0x35, 0xC8, 0xFF, 170),
            };
            canvas.DrawCircle(x, y, 2.4f, paint);
        }

        // Advertising boards along the touch line.
        paint.Color = new SKColor(0x16, 0x26, 0x4D);
        canvas.DrawRect(0, horizon - 12, Width, 12, paint);
        paint.Color = new SKColor(0x35, 0xC8, 0xFF, 200);
        for (var x = 10; x < Width; x += 120)
        {
            canvas.DrawRect(x, horizon - 9, 70, 6, paint);
        }
    }

    static void Grass(SKCanvas canvas, SKPaint paint, float horizon)
    {
        paint.Color = GrassDark;
        canvas.DrawRect(0, horizon, Width, Height - horizon, paint);
        paint.Color = GrassLight;
        const int stripes = 9;
        // Paints five of the nine stripes light over the dark base, skipping one each time.
        for (var i = 0; i < stripes; i += 2)
        {
            // Stripes converge on a vanishing point above the far goal.
            using var stripe = new SKPathBuilder();
            float x0 = i * Width / (float)stripes, x1 = (i + 1) * Width / (float)stripes;
            // Factors below and above 1 squeeze the stripes towards x = 360 at the horizon and
            // spread them at the bottom. The left edge of the first, x0 = 0, becomes about 137
            // above and -126 below, which gives the depth.
            stripe.MoveTo(Lerp(360, x0, 0.62f), horizon);
            stripe.LineTo(Lerp(360, x1, 0.62f), horizon);
            stripe.LineTo(Lerp(360, x1, 1.35f), Height);
            stripe.LineTo(Lerp(360, x0, 1.35f), Height);
            stripe.Close();
            DrawPath(canvas, stripe, paint);
        }

        paint.Color = SKColors.White;

        // A shadow at the foot of the stands that fades out over 80 units, hiding the hard edge
        // between stands and grass.
        Shade(paint, SKShader.CreateLinearGradient(new SKPoint(0, horizon), new SKPoint(0, horizon + 80),
            [SKColors.Black.WithAlpha(90), SKColors.Black.WithAlpha(0)], SKShaderTileMode.Clamp));
        canvas.DrawRect(0, horizon, Width, 80, paint);
        Shade(paint, null);
    }

    /// <summary>
    /// A goal seen square from the front. Line widths follow the width of the frame, with lower
    /// limits so that a small goal stays visible, and netDepth lowers the top of the upright
    /// strings from the bar.
    /// </summary>
    static void Goal(SKCanvas canvas, SKPaint paint, SKRect frame, float netDepth)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = Math.Max(1, frame.Width / 160);
        paint.Color = Chalk.WithAlpha(90);
        // Fourteen columns and half as many rows give nearly square meshes in a 500 by 240 frame,
        // about 36 by 34. The loops start at 1 because the frame covers the outer edges.
        var cells = 14;
        for (var i = 1; i < cells; i++)
        {
            var x = frame.Left + frame.Width * i / cells;
            canvas.DrawLine(x, frame.Top + netDepth, x, frame.Bottom, paint);
        }

        for (var i = 1; i < cells / 2; i++)
        {
            var y = frame.Top + frame.Height * i / (cells / 2);
            canvas.DrawLine(frame.Left, y, frame.Right, y, paint);
        }

        paint.StrokeWidth = Math.Max(3, frame.Width / 42);
        paint.Color = Chalk;
        paint.StrokeCap = SKStrokeCap.Round;
        using var posts = new SKPathBuilder();
        posts.MoveTo(frame.Left, frame.Bottom);
        posts.LineTo(frame.Left, frame.Top);
        posts.LineTo(frame.Right, frame.Top);
        posts.LineTo(frame.Right, frame.Bottom);
        DrawPath(canvas, posts, paint);
        paint.StrokeCap = SKStrokeCap.Butt;
        paint.Style = SKPaintStyle.Fill;
    }

    static readonly SKColor KeeperShirt = new(0x2E, 0xD1, 0x8C);
    static readonly SKColor KeeperShirtShade = new(0x1E, 0x9E, 0x6A);
    static readonly SKColor KeeperShorts = new(0x14, 0x22, 0x44);
    static readonly SKColor Skin = new(0xB9, 0x7A, 0x52);
    static readonly SKColor SkinShade = new(0x96, 0x5E, 0x3E);
    static readonly SKColor Hair = new(0x22, 0x17, 0x12);
    static readonly SKColor Glove = new(0xF4, 0xF7, 0xFF);
    static readonly SKColor GloveCuff = new(0xFF, 0x4D, 0x5E);

    // The keeper's joints, standing ready and stretched at full dive, about his hips; the dive blends one into the other.
    static readonly SKPoint[] Ready =
        [new(-19, -60), new(-36, -36), new(-40, -12), new(19, -60), new(36, -36), new(40, -12), new(-11, 0), new(-20, 30), new(-22, 62), new(11, 0), new(20, 30), new(22, 62)];

    /// <summary>
    /// Must match Ready entry by entry, because the two are blended by index: 0 to 2 are the far
    /// shoulder, elbow and wrist, 3 to 5 the near ones, 6 to 8 the far hip, knee and ankle, 9 to 11
    /// the near ones. Negative y is above the hips.
    /// </summary>
    static readonly SKPoint[] Stretched =
        [new(-15, -62), new(-20, -96), new(-12, -128), new(17, -62), new(30, -94), new(34, -126), new(-11, 0), new(-30, 28), new(-44, 52), new(11, 0), new(8, 32), new(-4, 62)];

    /// <summary>
    /// A goalkeeper in long sleeves and gloves with thumbs: shaped limbs that taper, a face with hair and ears, boots.
    /// <paramref name="dive"/> takes him from the ready stance (0) to full stretch (1), and <paramref name="lean"/> tilts him.
    /// </summary>
    static void Keeper(SKCanvas canvas, SKPaint paint, SKPoint at, float lean, float dive)
    {
        // The blend goes into a new array so that the two shared poses stay unchanged. Halfway
        // through a dive the far elbow is at (-28, -66), between (-36, -36) and (-20, -96).
        var joints = new SKPoint[Ready.Length];
        for (var i = 0; i < joints.Length; i++)
        {
            joints[i] = new SKPoint(Lerp(Ready[i].X, Stretched[i].X, dive), Lerp(Ready[i].Y, Stretched[i].Y, dive));
        }

        // Mirrored when he dives to the left, so that the leading arm is always the one on his diving side.
        var facing = lean < 0 ? -1 : 1;
        // Canvas transforms act on a point in reverse order of these calls: it is mirrored first,
        // then tilted about the hips, then moved into place. Mirroring after the tilt would turn
        // the lean the wrong way.
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.RotateDegrees(lean);
        canvas.Scale(facing, 1);
        paint.Style = SKPaintStyle.Fill;
        paint.StrokeCap = SKStrokeCap.Round;

        // The far leg and arm first, a shade darker, then the body, then the near limbs over it.
        Leg(canvas, paint, joints[6], joints[7], joints[8], far: true);
        Arm(canvas, paint, joints[0], joints[1], joints[2], far: true);
        Torso(canvas, paint);
        Head(canvas, paint, new SKPoint(Lerp(0, 4, dive), -84));
        Leg(canvas, paint, joints[9], joints[10], joints[11], far: false);
        Arm(canvas, paint, joints[3], joints[4], joints[5], far: false);
        paint.StrokeCap = SKStrokeCap.Butt;
        canvas.Restore();
    }

    /// <summary>
    /// Drawn about the hips at (0, 0), so it relies on the caller's transform. The shorts come last
    /// and start at y = -2, over the shirt's hem at 2, which leaves no gap at the waist.
    /// </summary>
    static void Torso(SKCanvas canvas, SKPaint paint)
    {
        paint.Color = SKColors.White;
        Shade(paint, SKShader.CreateLinearGradient(new SKPoint(-24, 0), new SKPoint(24, 0), [KeeperShirt, KeeperShirtShade], SKShaderTileMode.Clamp));
        using (var chest = new SKPathBuilder())
        {
            chest.MoveTo(-23, -62);
            chest.CubicTo(-8, -67, 8, -67, 23, -62);
            chest.CubicTo(25, -40, 18, -18, 15, 2);
            chest.LineTo(-15, 2);
            chest.CubicTo(-18, -18, -25, -40, -23, -62);
            chest.Close();
            DrawPath(canvas, chest, paint);
        }

        Shade(paint, null);

        // Collar and a hoop across the chest, as the kits have.
        paint.Color = KeeperShorts;
        canvas.DrawOval(new SKRect(-8, -67, 8, -60), paint);
        paint.Color = KeeperShirtShade.WithAlpha(200);
        canvas.DrawRect(-22, -44, 43, 6, paint);
        paint.Color = KeeperShorts;
        using var shorts = new SKPathBuilder();
        shorts.MoveTo(-16, -2);
        shorts.LineTo(16, -2);
        shorts.LineTo(19, 16);
        shorts.LineTo(2, 18);
        shorts.LineTo(0, 10);
        shorts.LineTo(-2, 18);
        shorts.LineTo(-19, 16);
        shorts.Close();
        DrawPath(canvas, shorts, paint);
    }

    /// <summary>
    /// The neck starts at a fixed point on the collar and ends at the given centre, so it stretches
    /// to follow when the head shifts during a dive.
    /// </summary>
    static void Head(SKCanvas canvas, SKPaint paint, SKPoint centre)
    {
        // Neck, ears, face, then hair swept over the top and a face of eyes, brows and mouth.
        Limb(canvas, paint, new SKPoint(0, -62), new SKPoint(centre.X, centre.Y + 10), 11, 9, SkinShade);
        paint.Color = SkinShade;
        canvas.DrawOval(new SKRect(centre.X - 17, centre.Y - 4, centre.X - 11, centre.Y + 6), paint);
        canvas.DrawOval(new SKRect(centre.X + 11, centre.Y - 4, centre.X + 17, centre.Y + 6), paint);
        paint.Color = Skin;
        using (var face = new SKPathBuilder())
        {
            face.MoveTo(centre.X - 14, centre.Y - 6);
            face.CubicTo(centre.X - 14, centre.Y - 24, centre.X + 14, centre.Y - 24, centre.X + 14, centre.Y - 6);
            face.CubicTo(centre.X + 14, centre.Y + 8, centre.X + 7, centre.Y + 17, centre.X, centre.Y + 17);
            face.CubicTo(centre.X - 7, centre.Y + 17, centre.X - 14, centre.Y + 8, centre.X - 14, centre.Y - 6);
            face.Close();
            DrawPath(canvas, face, paint);
        }

        paint.Color = Hair;
        using (var hair = new SKPathBuilder())
        {
            hair.MoveTo(centre.X - 15, centre.Y - 4);
            hair.CubicTo(centre.X - 17, centre.Y - 26, centre.X + 17, centre.Y - 28, centre.X + 15, centre.Y - 4);
            hair.CubicTo(centre.X + 12, centre.Y - 12, centre.X + 2, centre.Y - 15, centre.X - 6, centre.Y - 12);
            hair.CubicTo(centre.X - 10, centre.Y - 11, centre.X - 13, centre.Y - 8, centre.X - 15, centre.Y - 4);
            hair.Close();
            DrawPath(canvas, hair, paint);
        }

        // The eyes and brows use the hair colour still on the paint, so they have to come before
        // the colour changes for the nose.
        canvas.DrawOval(new SKRect(centre.X - 8, centre.Y - 2, centre.X - 4, centre.Y + 2), paint);
        canvas.DrawOval(new SKRect(centre.X + 4, centre.Y - 2, centre.X + 8, centre.Y + 2), paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2;
        canvas.DrawLine(centre.X - 9, centre.Y - 6, centre.X - 3, centre.Y - 7, paint);
        canvas.DrawLine(centre.X + 3, centre.Y - 7, centre.X + 9, centre.Y - 6, paint);
        paint.Color = SkinShade;
        canvas.DrawLine(centre.X, centre.Y + 1, centre.X - 1, centre.Y + 6, paint);
        paint.Color = new SKColor(0x6E, 0x3A, 0x2C);
        // Angles run clockwise from the right, so 20 to 160 degrees is the lower part of the oval,
        // which makes a smile.
        canvas.DrawArc(new SKRect(centre.X - 5, centre.Y + 5, centre.X + 5, centre.Y + 11), 20, 140, false, paint);
        paint.Style = SKPaintStyle.Fill;
    }

    static void Arm(SKCanvas canvas, SKPaint paint, SKPoint shoulder, SKPoint elbow, SKPoint wrist, bool far)
    {
        var sleeve = far ? KeeperShirtShade : KeeperShirt;
        // Both parts of the sleeve are 12 wide at the elbow, so the taper from 15 to 9 has no
        // step.
        Limb(canvas, paint, shoulder, elbow, 15, 12, sleeve);
        Limb(canvas, paint, elbow, wrist, 12, 9, sleeve);

        // A glove: a broad palm along the forearm's line, four fingers as one rounded end, the thumb on the inner side, and a cuff.
        var along = Unit(wrist - elbow);
        // The forearm's direction turned by a quarter. Placing the glove's parts along these two
        // directions keeps its shape at any angle of the arm.
        var across = new SKPoint(-along.Y, along.X);
        var palm = wrist + Scale(along, 9);
        paint.Color = GloveCuff;
        // The cuff goes down before the palm, which covers its outer half.
        canvas.DrawCircle(wrist, 7, paint);
        Limb(canvas, paint, wrist + Scale(along, 2), palm + Scale(along, 7), 17, 14, far ? Glove.WithAlpha(230) : Glove);
        Limb(canvas, paint, palm + Scale(across, -6), palm + Scale(across, -10) + Scale(along, 5), 7, 5, far ? Glove.WithAlpha(230) : Glove);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 1.5f;
        paint.Color = new SKColor(0xC9, 0xD2, 0xE6);
        canvas.DrawLine(palm + Scale(along, 4) + Scale(across, -3), palm + Scale(along, 11) + Scale(across, -3), paint);
        canvas.DrawLine(palm + Scale(along, 4) + Scale(across, 3), palm + Scale(along, 11) + Scale(across, 3), paint);
        paint.Style = SKPaintStyle.Fill;
    }

    static void Leg(SKCanvas canvas, SKPaint paint, SKPoint hip, SKPoint knee, SKPoint ankle, bool far)
    {
        Limb(canvas, paint, hip, knee, 17, 12, far ? SkinShade : Skin);
        // The sock starts a tenth of the way down the shin, so some skin shows below the knee.
        Limb(canvas, paint, Mid(knee, ankle, 0.1f), ankle, 12, 8, far ? new SKColor(0x0E, 0x18, 0x33) : KeeperShorts);

        // The boot points forward of the shin.
        var along = Unit(ankle - knee);
        // A point 14 to the side of the shin and 4 further along it. For a shin straight down the
        // toe is 14 left of the ankle and 4 below, before any mirroring.
        var toe = ankle + Scale(new SKPoint(along.Y, -along.X), -14) + Scale(along, 4);
        Limb(canvas, paint, ankle, toe, 11, 9, far ? new SKColor(0x1A, 0x1A, 0x1A) : new SKColor(0x24, 0x24, 0x2A));
    }

    /// <summary>A limb that tapers from one joint to the next, with round ends so that joints bend without gaps.</summary>
    static void Limb(SKCanvas canvas, SKPaint paint, SKPoint from, SKPoint to, float fromWidth, float toWidth, SKColor color)
    {
        // If both joints coincide the direction is zero, the four corners collapse into the
        // centre, and only the round ends are seen.
        var along = Unit(to - from);
        var across = new SKPoint(-along.Y, along.X);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = color;
        using (var shape = new SKPathBuilder())
        {
            shape.MoveTo(from + Scale(across, fromWidth / 2));
            shape.LineTo(to + Scale(across, toWidth / 2));
            shape.LineTo(to - Scale(across, toWidth / 2));
            shape.LineTo(from - Scale(across, fromWidth / 2));
            shape.Close();
            DrawPath(canvas, shape, paint);
        }

        canvas.DrawCircle(from, fromWidth / 2, paint);
        canvas.DrawCircle(to, toWidth / 2, paint);
    }

    static SKPoint Unit(SKPoint v)
    {
        // The lower limit prevents division by zero: a zero vector stays zero, and one shorter
        // than 0.001 comes out shorter than 1.
        var length = MathF.Max(0.001f, MathF.Sqrt(v.X * v.X + v.Y * v.Y));
        return new SKPoint(v.X / length, v.Y / length);
    }

    static SKPoint Scale(SKPoint v, float by) => new(v.X * by, v.Y * by);

    /// <summary>
    /// The point a fraction t of the way from a to b, halfway only when t is 0.5.
    /// </summary>
    static SKPoint Mid(SKPoint a, SKPoint b, float t) => new(Lerp(a.X, b.X, t), Lerp(a.Y, b.Y, t));

    static void Cup(SKCanvas canvas, SKPaint paint, SKPoint at)
    {
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = SKColors.White;
        // Dark, gold, light, gold, dark across the bowl looks like rounded metal. Each colour
        // needs its own stop in the second list. The gradient lies in the moved coordinates, so it
        // bobs with the cup.
        Shade(paint, SKShader.CreateLinearGradient(new SKPoint(-90, 0), new SKPoint(90, 0),
            [new SKColor(0xC9, 0x8A, 0x10), Gold, new SKColor(0xFF, 0xE8, 0x9A), Gold, new SKColor(0xB0, 0x77, 0x0C)],
            [0, 0.3f, 0.45f, 0.62f, 1], SKShaderTileMode.Clamp));
        using (var bowl = new SKPathBuilder())
        {
            bowl.MoveTo(-90, -110);
            bowl.LineTo(90, -110);
            bowl.CubicTo(90, -10, 40, 20, 14, 30);
            bowl.LineTo(14, 80);
            bowl.LineTo(46, 100);
            bowl.LineTo(-46, 100);
            bowl.LineTo(-14, 80);
            bowl.LineTo(-14, 30);
            bowl.CubicTo(-40, 20, -90, -10, -90, -110);
            bowl.Close();
            DrawPath(canvas, bowl, paint);
        }

        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 14;
        // Half circles round the bowl's rim, the left one through its left side and the right one
        // through its right. They lie beyond x = -90 and 90, where the clamped gradient gives the
        // dark end colours.
        canvas.DrawArc(new SKRect(-130, -100, -50, -20), 90, 180, false, paint);
        canvas.DrawArc(new SKRect(50, -100, 130, -20), -90, 180, false, paint);
        Shade(paint, null);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = new SKColor(0x16, 0x26, 0x4D);
        canvas.DrawRoundRect(new SKRect(-70, 100, 70, 136), 6, 6, paint);
        paint.Color = Gold;
        canvas.DrawRect(-50, 112, 100, 6, paint);
        paint.Color = SKColors.White.WithAlpha(120);
        canvas.DrawOval(new SKRect(-60, -100, -30, -30), paint);
        canvas.Restore();
    }

    static void Key(SKCanvas canvas, SKPaint paint, SKPoint at, string label, bool lit)
    {
        var face = new SKRect(at.X - 34, at.Y - 34, at.X + 34, at.Y + 34);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = SKColors.Black.WithAlpha(110);
        canvas.DrawRoundRect(Offset(face, 0, 7), 12, 12, paint);
        paint.Color = lit ? new SKColor(0x38, 0xD6, 0x6B) : new SKColor(0x2C, 0x41, 0x78);
        // A lit key sits 4 lower over a shadow offset by 7, so only 3 of the shadow shows and the
        // key looks pressed. The label moves down by the same 4.
        canvas.DrawRoundRect(lit ? Offset(face, 0, 4) : face, 12, 12, paint);
        // Only the font made here is disposed; the typeface comes from UiFonts and is left alone.
        using var font = new SKFont(UiFonts.Get(FontFace.Bold), 30);
        paint.Color = lit ? new SKColor(0x0B, 0x15, 0x30) : Chalk;
        canvas.DrawText(label, at.X, at.Y + 11 + (lit ? 4 : 0), SKTextAlign.Center, font, paint);
    }

    /// <summary>
    /// Spin is in degrees. The shading is painted before the rotation, so the highlight stays at
    /// the upper left while the patches turn.
    /// </summary>
    static void Ball(SKCanvas canvas, SKPaint paint, SKPoint at, float radius, float spin)
    {
        paint.Style = SKPaintStyle.Fill;
        paint.Color = SKColors.White;
        Shade(paint, SKShader.CreateRadialGradient(new SKPoint(at.X - radius * 0.35f, at.Y - radius * 0.4f), radius * 1.4f,
            [SKColors.White, new SKColor(0xC9, 0xD2, 0xE6)], SKShaderTileMode.Clamp));
        canvas.DrawCircle(at, radius, paint);
        Shade(paint, null);

        // Patches that turn with the spin, kept inside the ball.
        canvas.Save();
        // The clip is set after the Save, so the Restore at the end lifts it along with the move
        // and the turn; otherwise everything drawn later would be cut to the ball.
        using (var round = new SKPathBuilder())
        {
            round.AddCircle(at.X, at.Y, radius);
            using var clip = round.Detach();
            canvas.ClipPath(clip, antialias: true);
        }

        canvas.Translate(at.X, at.Y);
        canvas.RotateDegrees(spin);
        paint.Color = new SKColor(0x16, 0x26, 0x4D);
        Pentagon(canvas, paint, SKPoint.Empty, radius * 0.36f);
        for (var i = 0; i < 5; i++)
        {
            var angle = i * 72 * MathF.PI / 180;
            // These centres lie at 95% of the radius, so the clip cuts the patches at the rim and
            // they seem to go round the ball.
            Pentagon(canvas, paint, new SKPoint(MathF.Sin(angle) * radius * 0.95f, -MathF.Cos(angle) * radius * 0.95f), radius * 0.3f);
        }

        canvas.Restore();
    }

    static void Pentagon(SKCanvas canvas, SKPaint paint, SKPoint centre, float size)
    {
        using var path = new SKPathBuilder();
        for (var i = 0; i < 5; i++)
        {
            // Starts straight up and goes clockwise in steps of 72 degrees; the minus on the
            // cosine is there because y grows downwards.
            var angle = i * 72 * MathF.PI / 180;
            var point = new SKPoint(centre.X + MathF.Sin(angle) * size, centre.Y - MathF.Cos(angle) * size);
            if (i == 0)
            {
                path.MoveTo(point);
            }
            else
            {
                path.LineTo(point);
            }
        }

        path.Close();
        DrawPath(canvas, path, paint);
    }

    static void Shadow(SKCanvas canvas, SKPaint paint, SKPoint at, float radius)
    {
        paint.Style = SKPaintStyle.Fill;
        paint.Color = SKColors.Black.WithAlpha(70);
        // The radius is the half width; the height is 30% of it, as for a circle lying on the
        // ground.
        canvas.DrawOval(new SKRect(at.X - radius, at.Y - radius * 0.3f, at.X + radius, at.Y + radius * 0.3f), paint);
    }

    static void Flash(SKCanvas canvas, SKPaint paint, SKPoint at, float t)
    {
        // Callers pass values a little or far above 1. Clamping keeps the alpha from going
        // negative before the cast to byte and leaves a finished flash invisible; at 0.5 the ring
        // has radius 55 and alpha 127.
        t = Scalar.Clamp01(t);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 4;
        paint.Color = Gold.WithAlpha((byte)(255 * (1 - t)));
        canvas.DrawCircle(at, 20 + 70 * t, paint);
        paint.Style = SKPaintStyle.Fill;
    }

    /// <summary>A ring that turns with the phase, for things that wait.</summary>
    public static Picture Spinner(Func<float> phase) => new("Spinner", 40, 40, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, StrokeCap = SKStrokeCap.Round };
        // The margin of 4 leaves room for half the stroke, 2.5, inside the 40 by 40 picture.
        var oval = new SKRect(4, 4, 36, 36);
        paint.Color = new SKColor(0x2C, 0x41, 0x78);
        canvas.DrawOval(oval, paint);
        paint.Color = new SKColor(0x35, 0xC8, 0xFF);
        // One turn for each second of phase; the remainder keeps the start angle below 360 during
        // a long wait.
        canvas.DrawArc(oval, phase() * 360 % 360, 100, false, paint);
    });

    /// <summary>Draws what a builder holds; the builder is left empty.</summary>
    public static void DrawPath(SKCanvas canvas, SKPathBuilder builder, SKPaint paint)
    {
        // Detach hands over the path as a separate native object, so it is disposed here, while
        // the builder is still the caller's to dispose.
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// A quadratic curve that starts at a and ends at c; b only pulls it and is not on the way. In
    /// the penalty scene the ball is at y = 247.5 halfway, though b is at 200.
    /// </summary>
    static SKPoint Bezier(SKPoint a, SKPoint b, SKPoint c, float t) =>
        new((1 - t) * (1 - t) * a.X + 2 * (1 - t) * t * b.X + t * t * c.X, (1 - t) * (1 - t) * a.Y + 2 * (1 - t) * t * b.Y + t * t * c.Y);

    /// <summary>
    /// Does not clamp t, and the grass relies on that when it passes 1.35 to go beyond b.
    /// </summary>
    static float Lerp(float a, float b, float t) => a + (b - a) * t;

    static SKRect Inset(SKRect rect, float by) => new(rect.Left + by, rect.Top + by, rect.Right - by, rect.Bottom - by);

    static SKRect Offset(SKRect rect, float x, float y) => new(rect.Left + x, rect.Top + y, rect.Right + x, rect.Bottom + y);
}

using SkiaSharp;
using Strivo.Art.Theme;

namespace Strivo.Art.Widgets;

public static partial class Kit
{
    const float RingWidth = 8;

    /// <summary>
    /// A clock that counts down in a ring that empties with it: whole seconds under a minute, minutes and seconds above.
    /// <see cref="CountdownClock.Start"/> sets it going; it runs on game time unless told to run on real time.
    /// </summary>
    public static SceneObject Countdown(float seconds, out CountdownClock clock, float size = 120)
    {
        var ring = new UiImage(Palette.Energy) { Fill = ImageFill.Radial, FillAmount = 1, Picture = Ring };
        var label = Text("", TypeScale.Display with { Size = size * 0.4f }, Palette.Text);
        return new SceneObject("Countdown").With(new UiRect(size, size),
            new UiPanel(new PanelLook(Palette.Panel.Lighter(0.08f), Palette.Night, Palette.Line.Lighter(0.2f)), size / 2)
            { Shadow = Palette.Shadow, ShadowBlur = 18, ShadowOffset = new Vector2(0, 6) }, clock = new CountdownClock(seconds, label, ring)).With(
            new SceneObject("Track").With(UiRect.Stretch(4), new UiImage(Ring) { Tint = Palette.Night.Lighter(0.1f) }),
            new SceneObject("Ring").With(UiRect.Stretch(4), ring),
            new SceneObject("Time").With(UiRect.Stretch(RingWidth + 8), label, new Verbatim()));
    }

    /// <summary>
    /// A half-round dial from 0 at the left to <see cref="DialNeedle.Max"/> at the right, its track coloured by zones, and a
    /// needle that swings to and fro across it; <see cref="DialNeedle.ZoneUnderNeedle"/> says which zone it points into.
    /// </summary>
    public static SceneObject Dial(IReadOnlyList<DialZone> zones, out DialNeedle dial, float width = 280)
    {
        var height = width * 0.62f;
        dial = new DialNeedle(zones);
        var needle = dial;
        var face = new Picture("Dial", 280, 174, canvas => PaintDial(canvas, needle));
        dial.Face = face;
        return new SceneObject("Dial").With(new UiRect(width, height), new UiPanel(Styles.Card, Metrics.CardRadius)
        { Shadow = Palette.Shadow, ShadowBlur = 24, ShadowOffset = new Vector2(0, 8) }, dial).With(
            new SceneObject("Face").With(UiRect.Stretch(0), new UiImage(face)));
    }

    /// <summary>A thick circle, which the countdown empties as a wedge.</summary>
    static Picture Ring { get; } = new("Ring", 100, 100, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = RingWidth, Color = SKColors.White, StrokeCap = SKStrokeCap.Round };
        canvas.DrawCircle(50, 50, 50 - RingWidth / 2, paint);
    });

    static void PaintDial(SKCanvas canvas, DialNeedle dial)
    {
        var centre = new SKPoint(140, 150);
        const float radius = 112;
        var arc = SKRect.Create(centre.X - radius, centre.Y - radius, radius * 2, radius * 2);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 18 };

        // The sunk track first, then each zone over its share of the half circle.
        paint.Color = Palette.Night.Lighter(0.06f);
        canvas.DrawArc(arc, 180, 180, false, paint);
        foreach (var zone in dial.Zones)
        {
            var from = Math.Clamp(zone.From / dial.Max, 0, 1) * 180;
            var to = Math.Clamp(zone.To / dial.Max, 0, 1) * 180;
            paint.Color = zone.Color;
            canvas.DrawArc(arc, 180 + from, to - from, false, paint);
        }

        // Ticks inside the track at every tenth, longer at the ends and the middle.
        paint.StrokeWidth = 2;
        paint.Color = Palette.Muted.WithAlpha(0.6f);
        for (var tick = 0; tick <= 10; tick++)
        {
            var angle = MathF.PI * (1 + tick / 10f);
            var inner = radius - (tick % 5 == 0 ? 30 : 22);
            var (x, y) = (MathF.Cos(angle), MathF.Sin(angle));
            canvas.DrawLine(centre.X + x * inner, centre.Y + y * inner, centre.X + x * (radius - 14), centre.Y + y * (radius - 14), paint);
        }

        // The needle, a tapered blade with a shadow, pivoting on a hub.
        var turn = MathF.PI * (1 + dial.Value / dial.Max);
        var tip = new SKPoint(centre.X + MathF.Cos(turn) * (radius - 4), centre.Y + MathF.Sin(turn) * (radius - 4));
        var side = new SKPoint(-MathF.Sin(turn) * 5, MathF.Cos(turn) * 5);
        using var blade = new SKPathBuilder();
        blade.MoveTo(tip);
        blade.LineTo(centre.X + side.X, centre.Y + side.Y);
        blade.LineTo(centre.X - side.X, centre.Y - side.Y);
        blade.Close();
        using var path = blade.Detach();
        paint.Style = SKPaintStyle.Fill;
        paint.Color = Palette.Shadow;
        canvas.Save();
        canvas.Translate(0, 3);
        canvas.DrawPath(path, paint);
        canvas.Restore();
        paint.Color = dial.ZoneUnderNeedle is >= 0 and var index ? dial.Zones[index].Color.Lighter(0.35f) : Palette.Text;
        canvas.DrawPath(path, paint);
        paint.Color = Palette.Text;
        canvas.DrawCircle(centre, 12, paint);
        paint.Color = Palette.Line;
        canvas.DrawCircle(centre, 6, paint);
    }
}

using SkiaSharp;
using Strivo.Art.Theme;

namespace Strivo.Game.Economy.Wheels;

/// <summary>
/// A prize wheel's artwork, painted at its current turn, with the pointer at the top. The field that a turn brings under
/// the pointer is read from the same arcs that are painted, so the prize always matches what the player sees.
/// </summary>
public sealed class WheelFace
{
    const int Size = 512;

    public WheelFace(IReadOnlyList<WheelField> fields)
    {
        Picture = new Picture("Wheel", Size, Size, Paint);
        Fields = fields;
    }

    /// <summary>Replaced when what the fields pay changes, such as once an item kind is all owned.</summary>
    public IReadOnlyList<WheelField> Fields
    {
        get;
        set
        {
            field = value;
            Picture.Changed();
        }
    }

    public Picture Picture { get; }

    /// <summary>Degrees clockwise on screen; a negative turn is anticlockwise.</summary>
    public float Turn
    {
        get;
        set
        {
            field = value;
            Picture.Changed();
        }
    }

    /// <summary>
    /// The field under the pointer at a turn: a turn of t brings the face's point at −t (clockwise from the top) to the top.
    /// </summary>
    public int FieldAt(float turn)
    {
        var under = Wrap(-turn);
        for (var i = 0; i < Fields.Count; i++)
        {
            var from = Fields[i].From;
            if (Wrap(under - from) < Fields[i].To - from)
            {
                return i;
            }
        }

        return 0;
    }

    /// <summary>
    /// Turns the face from where it rests, brought within one turn, to <paramref name="target"/> over
    /// <paramref name="seconds"/> of game time, then hands over the field that came to rest under the pointer. The tween
    /// ends with its object, so a wheel closed mid-spin pays nothing.
    /// </summary>
    public Tween Spin(SceneObject owner, float target, float seconds, Ease ease, Action<int> landed)
    {
        Turn %= 360;
        return owner.Tween().Value(Turn, target, seconds, turn => Turn = turn, ease).Then(() => landed(FieldAt(Turn)));
    }

    static float Wrap(float degrees) => ((degrees % 360) + 360) % 360;

    void Paint(SKCanvas canvas)
    {
        const float centre = Size / 2f;
        const float radius = centre - 12;
        using var fill = new SKPaint { IsAntialias = true };
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, Color = ToSk(Palette.Coins) };
        using var spoke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = ToSk(Palette.Night) };
        using var font = new SKFont(UiFonts.Get(FontFace.Heading), 34);
        using var ink = new SKPaint { IsAntialias = true, Color = ToSk(Palette.Night) };

        var saved = canvas.Save();
        canvas.RotateDegrees(Turn, centre, centre);
        var oval = new SKRect(centre - radius, centre - radius, centre + radius, centre + radius);
        foreach (var field in Fields)
        {
            // Skia measures arcs clockwise from three o'clock; the fields, from twelve.
            fill.Shader = SKShader.CreateRadialGradient(new SKPoint(centre, centre), radius,
                [ToSk(field.Colour.Lighter(0.25f)), ToSk(field.Colour.Darker(0.1f))], SKShaderTileMode.Clamp);
            canvas.DrawArc(oval, field.From - 90, field.To - field.From, useCenter: true, fill);
            canvas.DrawArc(oval, field.From - 90, 0.01f, useCenter: true, spoke);
        }

        fill.Shader = null;
        foreach (var field in Fields)
        {
            var text = canvas.Save();
            canvas.RotateDegrees(field.Middle, centre, centre);
            canvas.DrawText(field.Label, centre, centre - radius * 0.62f, SKTextAlign.Center, font, ink);
            canvas.RestoreToCount(text);
        }

        canvas.RestoreToCount(saved);
        canvas.DrawOval(oval, rim);
        fill.Color = ToSk(Palette.Panel);
        canvas.DrawCircle(centre, centre, 40, fill);
        fill.Color = ToSk(Palette.Coins);
        canvas.DrawCircle(centre, centre, 26, fill);
    }

    static SKColor ToSk(Color colour) => new((byte)(colour.R * 255), (byte)(colour.G * 255), (byte)(colour.B * 255), (byte)(colour.A * 255));
}

using SkiaSharp;
using Strivo.Engine.Localization;

namespace Strivo.Engine.Ui;

/// <summary>
/// Text that fills its rectangle: wrapped, and shrunk until it fits, never clipped. With a <see cref="Localize"/> beside it,
/// it draws the translation of its value; <see cref="Value"/> still reads back as the code set it.
/// </summary>
public sealed class UiText(string value = "", float size = 20, FontFace face = FontFace.SemiBold) : UiElement
{
    TextLayout? layout;
    (string Drawn, FontFace Face, float Size, Vector2 Box, bool Wrap, float Spacing) layoutKey;
    string? drawn;
    SKMaskFilter? shadowBlur;
    (string? Drawn, FontFace Face, float Size) naturalKey;
    float naturalWidth;
    float shadowBlurKey;
    (string Value, int Version, int Revision, bool UpperCase) drawnKey;

    public string Value { get; set; } = value;

    /// <summary>The largest size, in interface units; the text shrinks below it to fit.</summary>
    public float Size { get; set; } = size;

    public FontFace Face { get; set; } = face;

    public Color Color { get; set; } = Color.White;

    public UiAlign Align { get; set; } = UiAlign.Start;

    public UiAlign VerticalAlign { get; set; } = UiAlign.Center;

    public bool Wrap { get; set; } = true;

    /// <summary>Draws in capitals, as headings are, whatever the value or its translation.</summary>
    public bool UpperCase { get; set; } = face == FontFace.Heading;

    /// <summary>A share of the face's own line spacing.</summary>
    public float LineSpacing { get; set; } = 1;

    public Color Outline { get; set; } = Color.Clear;

    public float OutlineWidth { get; set; } = 2;

    public Color Shadow { get; set; } = Color.Clear;

    public Vector2 ShadowOffset { get; set; } = new(0, 2);

    public float ShadowBlur { get; set; } = 2;

    /// <summary>What is drawn: the translation of the value, in capitals if asked.</summary>
    public string DrawnText
    {
        get
        {
            var localize = Object.Get<Localize>();
            var version = localize is not null ? Language.Version : -1;
            var revision = localize?.Revision ?? 0;
            if (drawn is null || drawnKey != (Value, version, revision, UpperCase))
            {
                var text = version >= 0 ? localize!.Translate(Value) : Value;
                drawn = UpperCase ? text.ToUpperInvariant() : text;
                drawnKey = (Value, version, revision, UpperCase);
            }

            return drawn;
        }
    }

    /// <summary>The size that the text is drawn at after shrinking, as of the latest layout.</summary>
    public float DrawnSize => Shaped().Size;

    /// <summary>The space that the drawn lines take, in interface units.</summary>
    public Vector2 DrawnExtent => Shaped() is var shaped ? new Vector2(shaped.Width, shaped.Height) : default;

    /// <summary>The width of the drawn text on one line at full size, for rectangles that fit their text.</summary>
    public float NaturalWidth
    {
        get
        {
            var key = (DrawnText, Face, Size);
            if (naturalKey != key)
            {
                using var line = TextShaper.Layout(key.Item1, Face, Size, new Vector2(float.PositiveInfinity), wrap: false, LineSpacing);
                (naturalWidth, naturalKey) = (line.Width, key);
            }

            return naturalWidth;
        }
    }

    internal bool ShowsCaret { get; set; }

    internal TextLayout Shaped()
    {
        var key = (DrawnText, Face, Size, new Vector2(Area.Width, Area.Height), Wrap, LineSpacing);
        if (layout is null || layoutKey != key)
        {
            layout?.Dispose();
            layout = TextShaper.Layout(key.Item1, Face, Size, key.Item4, Wrap, LineSpacing);
            layoutKey = key;
        }

        return layout;
    }

    /// <summary>Adds all that <see cref="Paint"/> reads, the caret's blink included.</summary>
    internal void AddTo(ref HashCode hash)
    {
        hash.Add(DrawnText);
        hash.Add(Size);
        hash.Add(Face);
        hash.Add(Color);
        hash.Add(Align);
        hash.Add(VerticalAlign);
        hash.Add(Wrap);
        hash.Add(LineSpacing);
        hash.Add(Outline);
        hash.Add(OutlineWidth);
        hash.Add(Shadow);
        hash.Add(ShadowOffset);
        hash.Add(ShadowBlur);
        hash.Add(ShowsCaret && Time.RealNow % 1 < 0.6f);
    }

    internal void Paint(SKCanvas canvas, SKPaint paint, float opacity)
    {
        var shaped = Shaped();
        var area = Area;
        var top = VerticalAlign switch
        {
            UiAlign.Center => area.MidY - shaped.Height / 2,
            UiAlign.End => area.Bottom - shaped.Height,
            _ => area.Top,
        };

        for (var i = 0; i < shaped.Lines.Count; i++)
        {
            var (blob, width, rightToLeft) = shaped.Lines[i];
            var x = Align switch
            {
                UiAlign.Center => area.MidX - width / 2,
                UiAlign.End => rightToLeft ? area.Left : area.Right - width,
                _ => rightToLeft ? area.Right - width : area.Left,
            };
            var baseline = top + i * shaped.LineHeight + shaped.Ascent;
            if (blob is not null)
            {
                DrawLine(canvas, paint, blob, x, baseline, opacity);
            }

            if (ShowsCaret && i == shaped.Lines.Count - 1 && Time.RealNow % 1 < 0.6f)
            {
                paint.Reset();
                paint.Color = UiPanel.Fade(Color, opacity);
                canvas.DrawRect(SKRect.Create(x + width + 2, baseline - shaped.Ascent * 0.9f, 2, shaped.Ascent * 1.1f), paint);
            }
        }
    }

    /// <summary>How far past its area the outline and shadow paint, as <see cref="UiPanel.Overhang"/>.</summary>
    internal float Overhang => MathF.Max(Outline.A > 0 ? OutlineWidth : 0,
        Shadow.A > 0 ? MathF.Max(MathF.Abs(ShadowOffset.X), MathF.Abs(ShadowOffset.Y)) + ShadowBlur * 0.75f : 0);

    void DrawLine(SKCanvas canvas, SKPaint paint, SKTextBlob blob, float x, float baseline, float opacity)
    {
        if (Shadow.A > 0)
        {
            paint.Reset();
            paint.IsAntialias = true;
            paint.Color = UiPanel.Fade(Shadow, opacity);
            if (ShadowBlur > 0 && (shadowBlur is null || shadowBlurKey != ShadowBlur))
            {
                shadowBlur?.Dispose();
                shadowBlur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur / 2);
                shadowBlurKey = ShadowBlur;
            }

            paint.MaskFilter = ShadowBlur > 0 ? shadowBlur : null;
            canvas.DrawText(blob, x + ShadowOffset.X, baseline + ShadowOffset.Y, paint);
        }

        if (Outline.A > 0 && OutlineWidth > 0)
        {
            paint.Reset();
            paint.IsAntialias = true;
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeJoin = SKStrokeJoin.Round;
            paint.StrokeWidth = OutlineWidth * 2;
            paint.Color = UiPanel.Fade(Outline, opacity);
            canvas.DrawText(blob, x, baseline, paint);
        }

        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = UiPanel.Fade(Color, opacity);
        canvas.DrawText(blob, x, baseline, paint);
    }

    protected override void OnDestroyed()
    {
        layout?.Dispose();
        shadowBlur?.Dispose();
    }
}

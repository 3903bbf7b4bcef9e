using SkiaSharp;

namespace Strivo.Engine.Ui;

/// <summary>
/// A rounded rectangle with depth: a gentle gradient, a hairline and a soft shadow. Inside a control it takes the look
/// of the control's state, so one panel serves as a button's face when hovered, pressed or disabled.
/// </summary>
public sealed class UiPanel(PanelLook look, float cornerRadius = 0) : UiElement
{
    SKShader? shader;
    (float Height, Color Top, Color Bottom) shaderKey;
    SKMaskFilter? blur;
    float blurKey;

    public UiPanel(Color fill, float cornerRadius = 0) : this(new PanelLook(fill), cornerRadius) { }

    public PanelLook Look { get; set; } = look;

    public PanelLook? Hovered { get; set; }

    public PanelLook? Pressed { get; set; }

    public PanelLook? Disabled { get; set; }

    public float CornerRadius { get; set; } = cornerRadius;

    /// <summary>In interface units; one is a hairline at any resolution's design size.</summary>
    public float BorderWidth { get; set; } = 1;

    public Color Shadow { get; set; } = Color.Clear;

    public float ShadowBlur { get; set; } = 12;

    public Vector2 ShadowOffset { get; set; } = new(0, 4);

    /// <summary>The look for the state of the control that the panel belongs to, if any.</summary>
    public PanelLook CurrentLook => OwningControl()?.State switch
    {
        ControlState.Hovered => Hovered ?? Look,
        ControlState.Pressed => Pressed ?? Hovered ?? Look,
        ControlState.Disabled => Disabled ?? Look,
        _ => Look,
    };

    /// <summary>Adds all that <see cref="Paint"/> reads, so that an unchanged interface can be shown again without painting it.</summary>
    internal void AddTo(ref HashCode hash)
    {
        hash.Add(CurrentLook);
        hash.Add(CornerRadius);
        hash.Add(BorderWidth);
        hash.Add(Shadow);
        hash.Add(ShadowBlur);
        hash.Add(ShadowOffset);
    }

    /// <summary>How far past its area the shadow paints: its offset and the blur's three deviations of half its size.</summary>
    internal float Overhang => Shadow.A > 0 ? MathF.Max(MathF.Abs(ShadowOffset.X), MathF.Abs(ShadowOffset.Y)) + ShadowBlur * 0.75f : 0;

    internal void Paint(SKCanvas canvas, SKPaint paint, float opacity)
    {
        var look = CurrentLook;
        var area = Area;
        var radius = Math.Min(CornerRadius, Math.Min(area.Width, area.Height) / 2);
        if (Shadow.A > 0)
        {
            if (blur is null || blurKey != ShadowBlur)
            {
                blur?.Dispose();
                blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur / 2);
                blurKey = ShadowBlur;
            }

            paint.Reset();
            paint.IsAntialias = true;
            paint.Color = Fade(Shadow, opacity);
            paint.MaskFilter = blur;
            var shadowArea = area;
            shadowArea.Offset(ShadowOffset.X, ShadowOffset.Y);
            canvas.DrawRoundRect(shadowArea, radius, radius, paint);
        }

        paint.Reset();
        paint.IsAntialias = true;
        if (look.Top != look.Bottom)
        {
            // Made from the top of the panel, so that a panel that only moves, as in a scrolling list, keeps its shader.
            if (shader is null || shaderKey != (area.Height, look.Top, look.Bottom))
            {
                shader?.Dispose();
                shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, area.Height), [look.Top, look.Bottom], SKShaderTileMode.Clamp);
                shaderKey = (area.Height, look.Top, look.Bottom);
            }

            paint.Shader = shader;
            paint.Color = SKColors.White.WithAlpha((byte)(255 * Scalar.Clamp01(opacity)));
        }
        else
        {
            paint.Color = Fade(look.Top, opacity);
        }

        if (look.Top.A > 0 || look.Bottom.A > 0)
        {
            var saved = canvas.Save();
            canvas.Translate(area.Left, area.Top);
            canvas.DrawRoundRect(SKRect.Create(area.Width, area.Height), radius, radius, paint);
            canvas.RestoreToCount(saved);
        }

        if (look.Border.A > 0 && BorderWidth > 0)
        {
            paint.Reset();
            paint.IsAntialias = true;
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = BorderWidth;
            paint.Color = Fade(look.Border, opacity);
            var inset = area;
            inset.Inflate(-BorderWidth / 2, -BorderWidth / 2);
            var inner = Math.Max(0, radius - BorderWidth / 2);
            canvas.DrawRoundRect(inset, inner, inner, paint);
        }
    }

    /// <summary>The control whose state this panel shows; a list does not light up every card in it.</summary>
    UiControl? OwningControl()
    {
        for (var candidate = Object; candidate is not null; candidate = candidate.Parent)
        {
            if (candidate.Get<UiControl>() is { } control)
            {
                return control is UiScrollView ? null : control;
            }
        }

        return null;
    }

    internal static SKColor Fade(Color color, float opacity) => color.WithAlpha(color.A * Scalar.Clamp01(opacity));

    protected override void OnDestroyed()
    {
        shader?.Dispose();
        blur?.Dispose();
    }
}

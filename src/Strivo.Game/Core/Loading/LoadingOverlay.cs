using SkiaSharp;
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Core.Loading;

/// <summary>
/// The full-screen loading overlay: the centre of a pitch seen from above, the ball and a bar that fills over the
/// overlay's second. It counts real time, since a load may come while the game is paused.
/// </summary>
public sealed class LoadingOverlay : Component
{
    const string Title = "Loading";
    const string Hint = "Getting the pitch ready";

    /// <summary>Quick, since the whole overlay stays for only a second.</summary>
    const float FadeSeconds = 0.15f;

    UiImage bar = null!;
    UiText percent = null!;
    double shownAt;

    /// <summary>How far the bar has filled, from 0 to 1.</summary>
    public float Progress => bar.FillAmount;

    /// <summary>The overlay's object tree, hidden until a load shows it.</summary>
    public static SceneObject Build()
    {
        var overlay = new LoadingOverlay();
        return new SceneObject("LoadingOverlay").With(new UiLayer(Layers.Loading) { Modal = true }, overlay).Hidden().With(
            new SceneObject("Backdrop").With(new UiRect { BlocksPointer = true, FillsView = true }, new UiImage(Grass)),
            new SceneObject("HalfwayLine").With(
                new UiRect { AnchorMin = UiRect.Left, AnchorMax = UiRect.Right, Size = new Vector2(0, 3) },
                new UiImage(Color.White.WithAlpha(0.35f))),
            new SceneObject("CentreCircle").Sized(360, 360).With(
                new UiPanel(new PanelLook(Color.Clear, Color.Clear, Color.White.WithAlpha(0.35f)), 180) { BorderWidth = 3 }),
            Panel(560,
                Row(Image(Icon.Tinted(Icon.Ball, Palette.Text), 56, 56)),
                Label(Title, TypeScale.Heading, Palette.Text, out _, height: 48),
                Row(
                    ProgressBar(0, Palette.Energy, out overlay.bar, width: 360, height: 12),
                    Label("0%", TypeScale.Tag, Palette.Muted, out overlay.percent, width: 56, height: 24, align: UiAlign.Start, translated: false)),
                Caption(Hint)).Named("Card"));
    }

    /// <summary>
    /// Mown grass under the night, darker towards the edges so that the card stands out: the pitch seen from above, where a
    /// plain navy field with navy lines looked like a screen still to be drawn.
    /// </summary>
    static Picture Grass { get; } = new("Loading grass", 640, 360, canvas =>
    {
        MownGrass(canvas, 640, 360, Color.Hex(0x2E8B3E).Mix(Palette.Night, 0.3f), bands: 12, darker: 0.12f);
        using var paint = new SKPaint { IsAntialias = true };
        using var shade = SKShader.CreateRadialGradient(new SKPoint(320, 180), 380,
            [Palette.Night.WithAlpha(0.05f), Palette.Night.WithAlpha(0.8f)], SKShaderTileMode.Clamp);
        paint.Shader = shade;
        canvas.DrawRect(0, 0, 640, 360, paint);
    });

    protected override void OnEnabled()
    {
        shownAt = Time.RealNow;
        Show(0);
        Object.Opacity = 0;
        Object.Tween().FadeTo(1, FadeSeconds).InRealTime();
    }

    protected override void OnFrame() => Show((float)((Time.RealNow - shownAt) / LoadingPregress.ShownSeconds));

    void Show(float share)
    {
        bar.FillAmount = Math.Clamp(share, 0, 1);
        percent.Value = $"{(int)(bar.FillAmount * 100)}%";
    }
}

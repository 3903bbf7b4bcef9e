using Strivo.Art.Icons;

namespace Strivo.Game.Core.Loading;

/// <summary>
/// The full-screen loading overlay: the centre of a pitch seen from above, the ball and a bar that fills over the
/// overlay's second. It counts real time, since a load may come while the game is paused.
/// </summary>
public sealed class LoadingOverlay : Component
{
    const string Title = "Loading";
    const string Caption = "Getting the pitch ready";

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
        return new SceneObject("LoadingOverlay").With(new UiLayer(ShellLook.OverlayOrder) { Modal = true }, overlay).Hidden().With(
            new SceneObject("Backdrop").With(
                new UiRect { BlocksPointer = true },
                new UiPanel(new PanelLook(ShellLook.Night.Lighter(0.04f), ShellLook.Night.Darker(0.25f), Color.Clear))),
            new SceneObject("HalfwayLine").With(
                new UiRect { AnchorMin = UiRect.Left, AnchorMax = UiRect.Right, Size = new Vector2(0, 2) },
                new UiImage(ShellLook.Line.WithAlpha(0.45f))),
            new SceneObject("CentreCircle").Sized(360, 360).With(
                new UiPanel(new PanelLook(Color.Clear, Color.Clear, ShellLook.Line.WithAlpha(0.6f)), 180) { BorderWidth = 2 }),
            new SceneObject("Card").Sized(560, 248).With(
                new UiPanel(new PanelLook(ShellLook.Panel.Lighter(0.05f), ShellLook.Panel, ShellLook.Line), 20)
                {
                    Shadow = Color.Black.WithAlpha(0.5f),
                    ShadowBlur = 32,
                    ShadowOffset = new Vector2(0, 12),
                },
                new UiStack(vertical: true, spacing: 16) { Padding = 32, CrossAlign = UiAlign.Center }).With(
                new SceneObject("Ball").With(new UiRect(56, 56), new UiImage(Icon.Tinted(Icon.Ball, ShellLook.Text))),
                new SceneObject("Title").With(new UiRect(496, 48),
                    new UiText(Title, 44, FontFace.Heading) { Color = ShellLook.Text, Align = UiAlign.Center }, new Localize()),
                new SceneObject("Progress").With(new UiRect(432, 24), new UiStack(vertical: false, spacing: 16) { CrossAlign = UiAlign.Center }).With(
                    new SceneObject("Bar").With(new UiRect(360, 10)).With(
                        new SceneObject("Track").Filling().With(new UiImage(ShellLook.Line) { CornerRadius = 5 }),
                        new SceneObject("Fill").Filling().With(
                            new UiImage(ShellLook.Energy) { CornerRadius = 5, Fill = ImageFill.Horizontal, FillAmount = 0 }, out overlay.bar)),
                    new SceneObject("Percent").With(new UiRect(56, 24))
                        .With(new UiText("0%", 16, FontFace.Bold) { Color = ShellLook.Muted }, out overlay.percent)),
                new SceneObject("Caption").With(new UiRect(496, 24),
                    new UiText(Caption, 16) { Color = ShellLook.Muted, Align = UiAlign.Center }, new Localize())));
    }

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

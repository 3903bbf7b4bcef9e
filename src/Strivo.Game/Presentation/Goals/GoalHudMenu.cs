using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Presentation.Goals;

/// <summary>
/// The goal's overlay: the banner in the upper third with the scoring side's flag, "GOAL!", the scorer and the score,
/// the broadcast's "REPLAY" mark in the top right corner during the replay, and the skip at the bottom, between the
/// match's controls in the corners.
/// </summary>
public static class GoalHudMenu
{
    public const string GoalText = "GOAL!";
    public const string ReplayText = "REPLAY";
    public const string SkipText = "SKIP";

    const float BannerWidth = 720;
    const float BannerTop = 112;

    /// <summary>The match's pause button stays in the top right corner through the replay: the mark stands beside it.</summary>
    const float PauseRoom = 56 + 16;

    public static SceneObject Build(GoalHud hud) =>
        Screen("GoalHud", Layers.Header,
            Pinned.To(Panel(BannerWidth,
                Row(Metrics.Section,
                    Flag("", 88, out hud.countryFlag),
                    Column(4,
                        Label(GoalText, TypeScale.Display, Palette.Coins, out hud.goalLabel, width: 360, height: 80),
                        Label("", TypeScale.Title, Palette.Text, out hud.scorerName, width: 360, height: 36, translated: false)),
                    Column(4,
                        Label("", TypeScale.Tag, Palette.Muted, out hud.countryNameLabel, width: 120, height: 24, translated: false),
                        Label("", TypeScale.Display, Palette.Text, out hud.totalGoalsLabel, width: 120, height: 80, translated: false))))
                .Named("Banner").As(out hud.banner), UiRect.Top, new Vector2(0, BannerTop)),
            Pinned.To(ReplayMark(), UiRect.TopRight, new Vector2(-Metrics.Margin - PauseRoom, Metrics.Margin)).As(out hud.replayMark),
            Pinned.To(Button(SkipText, hud.Skip, Key.Enter, width: 176), UiRect.Bottom, new Vector2(0, -Metrics.Margin))
                .Named("Skip goal").As(out hud.skipButton))
        .With(hud);

    /// <summary>A solid plate, as a broadcast's mark is: the see-through inset let the stadium's big screen show through its letters.</summary>
    static SceneObject ReplayMark() =>
        new SceneObject("Replay").With(new UiRect(184, 48),
            new UiPanel(Styles.Card, Metrics.ControlRadius) { Shadow = Palette.Shadow, ShadowBlur = 12, ShadowOffset = new Vector2(0, 4) },
            new UiStack(vertical: false, Metrics.Grid) { Padding = new UiEdges(Metrics.Gap, 0), CrossAlign = UiAlign.Center }).With(
            new SceneObject("Dot").With(new UiRect(16, 16), new UiImage(Palette.Danger) { CornerRadius = 8 }),
            Label(ReplayText, TypeScale.Title, Palette.Text, out _, width: 120, height: 40));
}

using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;
using Strivo.Game.Match;

namespace Strivo.Game.Presentation.Pause;

/// <summary>
/// The pause menu's template: both sides face to face with their stamina, the revive offer under them, and the three ways
/// on, resume first. Training levels swap the sides for their objective and attempts, and the revive for free coins.
/// </summary>
public static class PauseMenu
{
    public const string Path = "Menus/PauseMenu";

    public const string ResumeLabel = "RESUME";
    public const string RestartLabel = "RESTART";
    public const string HomeLabel = "HOME";
    public const string ReviveLabel = "REVIVE STAMINA";
    public const string FreeCoinsLabel = "FREE COINS";

    const float SideWidth = 232;
    const float FlagHeight = 56;

    public static SceneObject Build() => Build(new PauseMenuListener());

    /// <summary>The dialog stands left of the middle, so the advert box that the pause shows on the right never covers it.</summary>
    const float AdvertRoom = 150;

    const float WayWidth = 280;

    static SceneObject Build(PauseMenuListener menu) => Aside(
        Dialog("PAUSED",
            Row(Metrics.Gap,
                Side(out menu.team1flag, out menu.team1Name, out menu.team1StaimnaBar, Palette.Go),
                Label("VS", TypeScale.Title, Palette.Coins, out _, width: 64, height: 56),
                Side(out menu.team2flag, out menu.team2Name, out menu.team2StaimnaBar, Palette.Danger)).Named("Match details").As(out menu.matchDetails),
            Column(Metrics.Grid,
                Label("", TypeScale.Body, Palette.Text, out menu.trainingObjective, height: 56, translated: false),
                Row(Metrics.Section,
                    Figure("ATTEMPTS", out menu.totalAttempts).As(out menu.attemptsDetails),
                    Figure("OBJECTIVES", out menu.totalObjectives).As(out menu.ObjectivesDetails))).Named("Training details").As(out menu.trainingDetails),
            Row(Metrics.Grid,
                Offer(ReviveLabel, menu.ReviveStaminaClicked, out menu.buttonText).As(out menu.ReviveStaminaBtn),
                new SceneObject("Revived").With(new UiRect(32, 32), new UiImage(Icon.Check) { Tint = Palette.Go }).As(out menu.successArrow).Hidden(),
                Offer(FreeCoinsLabel, menu.ShowRewardVideo, out _).As(out menu.freeCoinsBtn)),
            Column(Metrics.Gap,
                PrimaryButton(ResumeLabel, menu.ResumeButtonClicked, MatchActions.Pause.Key, width: WayWidth * 2 + Metrics.Gap).Bind(MatchActions.Pause),
                Row(Metrics.Gap,
                    Button(RestartLabel, menu.RestartButtonClicked, Key.R, width: WayWidth).As(out menu.restartBtn),
                    DangerButton(HomeLabel, menu.EndMatchButtonClicked, Key.H, width: WayWidth))),
            Caption("Leaving now counts as a loss.", height: 20))
        .With(menu).Named("PauseMenu"));

    static SceneObject Aside(SceneObject dialog)
    {
        dialog.Children.First(child => child.Name == "Panel").LocalPosition = new Vector3(-AdvertRoom, 0, 0);
        return dialog;
    }

    /// <summary>One side: flag, name and a stamina bar that the menu fills.</summary>
    static SceneObject Side(out UiImage flag, out UiText name, out UiImage stamina, Color accent) =>
        new SceneObject("Side").With(new UiRect(SideWidth, 148), new UiPanel(Styles.Inset, Metrics.ControlRadius),
            new UiStack(vertical: true, Metrics.Grid) { Padding = new UiEdges(Metrics.Gap, 12), CrossAlign = UiAlign.Center }).With(
            Flag("", FlagHeight, out flag),
            Label("", TypeScale.Title, Palette.Text, out name, width: SideWidth - 32, height: 32, translated: false),
            Row(Metrics.Grid,
                Image(Icon.Energy, 16, 16, accent),
                ProgressBar(1, accent, out stamina, width: SideWidth - 72, height: 10)));

    static SceneObject Figure(string name, out UiText value) =>
        Column(4,
            Label(name, TypeScale.Tag, Palette.Muted, out _, width: 160, height: 20),
            Label("", TypeScale.Number, Palette.Coins, out value, width: 160, height: 32, translated: false));

    /// <summary>A reward for a video: the video badge tells the player what the press will cost him.</summary>
    static SceneObject Offer(string label, Action clicked, out UiText text)
    {
        var button = Button(label, clicked, width: 320);
        text = button.GetInChildren<UiText>()!;
        return button.With(new SceneObject("Video").With(new UiRect(28, 28, UiRect.Right), new UiImage(Icon.Video) { Tint = Palette.Coins }).At(-16, 0));
    }
}

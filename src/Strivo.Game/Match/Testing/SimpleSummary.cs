using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Match.Testing;

/// <summary>The simple summary's template: the title, then each team's flag, name and goals side by side, and continue.</summary>
public static class SimpleSummary
{
    const float TeamWidth = 240;

    public static SceneObject Build() => Build(new SummaryMenuManager());

    static SceneObject Build(SummaryMenuManager menu) =>
        Dialog(Title(SummaryMenuManager.Title, out menu.title),
            Row(Metrics.Section,
                Team(out menu.flag_team1, out menu.name_team1, out menu.goals_team1),
                Dash(),
                Team(out menu.flag_team2, out menu.name_team2, out menu.goals_team2)).As(out menu.content),
            PrimaryButton("CONTINUE", menu.continueButtonClicked, Key.Enter, width: Metrics.DialogWidth - 2 * Metrics.Margin))
        .Named("SummaryMenu").With(menu);

    const float FlagHeight = 56;
    const float NameHeight = 36;
    const float GoalsHeight = 88;

    static SceneObject Team(out UiImage flag, out UiText name, out UiText goals) =>
        Column(Metrics.Grid,
            Row(Flag("", FlagHeight, out flag)),
            Label("", TypeScale.Title, Palette.Text, out name, width: TeamWidth, height: NameHeight, translated: false),
            Label("0", TypeScale.Display, Palette.Coins, out goals, width: TeamWidth, height: GoalsHeight, translated: false));

    /// <summary>The dash between the goals, level with them rather than centred on the whole column of flag, name and goals.</summary>
    static SceneObject Dash() =>
        Column(Metrics.Grid,
            new SceneObject("Flag space").With(new UiRect(48, FlagHeight)),
            new SceneObject("Name space").With(new UiRect(48, NameHeight)),
            Label("-", TypeScale.Display, Palette.Muted, out _, width: 48, height: GoalsHeight, translated: false));
}

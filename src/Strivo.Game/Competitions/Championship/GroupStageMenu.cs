using Strivo.Art.Theme;
using Strivo.Game.Menus.Layout;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Competitions.Championship;

/// <summary>The championship's groups: a tab for each of the four, its table, the match to come, and the way on.</summary>
public static class GroupStageMenu
{
    public const string Path = Menus.ModeMenu.MainMenuListener.GroupStagePath;

    public const string PlayLabel = "PLAY";
    public const string ResetLabel = "Reset All";

    public static SceneObject Build() => Build(new wcGroupStage());

    static SceneObject Build(wcGroupStage menu) =>
        MenuScreen.UnderHeader("wcGroupStage",
            Row(Metrics.Section,
                Panel(600,
                    Tabs(0, menu.ShowGroup, out menu.tabs, "A", "B", "C", "D"),
                    Label("", TypeScale.Title, Palette.Text, out menu.group, height: 36, translated: false),
                    GroupTable(ChampionshipStandings.GroupSize, out menu.table, width: 560)),
                // On a panel of its own: over the live stadium the match's number would stand on the boards behind it.
                Panel(344,
                    Label("CHAMPIONSHIP", TypeScale.Heading, Palette.Text, out _, width: 280, height: 52),
                    Label("", TypeScale.Title, Palette.Coins, out menu.matchTitleLabel, width: 280, height: 36, translated: false),
                    PrimaryButton(PlayLabel, menu.nextButtonClicked, Key.Enter, width: 280),
                    Button(ResetLabel, menu.resetWorldCup, Key.R, width: 280).As(out menu.resetWC),
                    Button("BACK", menu.backButtonClicked, Key.Escape, width: 280))))
        .With(menu);
}

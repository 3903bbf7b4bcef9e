using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Competitions.Ladder;

/// <summary>The tournament's match end: the round, both sides and the score, and the next round once this one is won.</summary>
public static class LadderMatchEnd
{
    public const string Path = "Menus/TournamentMatchEnd";

    public const string NextLabel = "NEXT ROUND";
    public const string ReplayLabel = "REPLAY";
    public const string QuitLabel = "QUIT";
    public const string ChampionsText = "CHAMPIONS";
    const float FlagHeight = 64;

    public static SceneObject Build() => Build(new TournamentMatchEndMenuManager());

    static SceneObject Build(TournamentMatchEndMenuManager menu) =>
        Screen("TournamentMatchEnd", Layers.Screen,
            Backdrop(),
            Dialog(
                Label("", TypeScale.Heading, Palette.Text, out menu.menuTitleLabel, height: 52),
                Label("", TypeScale.Title, Palette.Coins, out menu.resultLabel, height: 32),
                Row(Metrics.Gap,
                    Column(Metrics.Grid,
                        Flag("", FlagHeight, out menu.team1Flag),
                        Label("", TypeScale.Title, Palette.Text, out menu.team1Label, width: 160, height: 28, translated: false)),
                    Label("0 - 0", TypeScale.Display, Palette.Text, out menu.goalsLabel, width: 200, height: 88, translated: false),
                    Column(Metrics.Grid,
                        Flag("", FlagHeight, out menu.team2Flag),
                        Label("", TypeScale.Title, Palette.Text, out menu.team2Label, width: 160, height: 28, translated: false))),
                Row(Metrics.Gap,
                    Button(ReplayLabel, menu.restartButtonClicked, Key.R, width: 200).As(out menu.restartButton),
                    Button(QuitLabel, menu.QuitMatchButtonClicked, Key.Escape, width: 200),
                    PrimaryButton(NextLabel, menu.nextMatchButtonClicked, Key.Enter, width: 240).As(out menu.nextMatchButton))))
        .With(menu);
}

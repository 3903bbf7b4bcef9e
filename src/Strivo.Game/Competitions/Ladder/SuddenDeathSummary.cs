using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Competitions.Ladder;

/// <summary>Sudden death's match end: both sides by their three letters, the score, the reward, and the way on, home or to a replay.</summary>
public static class SuddenDeathSummary
{
    public const string Path = "Menus/SuddenDeathSummary";

    public const string NextLabel = "NEXT MATCH";
    public const string HomeLabel = "LADDER";
    public const string ReplayLabel = "REPLAY";
    const float FlagHeight = 64;

    public static SceneObject Build() => Build(new TournamentPostMatchSummary());

    static SceneObject Build(TournamentPostMatchSummary menu) =>
        Screen("SuddenDeathSummary", Layers.Screen,
            Backdrop(),
            Dialog(
                Label("SUDDEN DEATH", TypeScale.Heading, Palette.Text, out _, height: 52),
                Label("", TypeScale.Title, Palette.Coins, out menu.bonusLabel, height: 32),
                Row(Metrics.Gap,
                    Column(Metrics.Grid,
                        Flag("", FlagHeight, out menu.team1flag),
                        Label("", TypeScale.Title, Palette.Text, out menu.team1Name, width: 120, height: 28, translated: false)),
                    Label("0 - 0", TypeScale.Display, Palette.Text, out menu.goalLabel, width: 200, height: 88, translated: false),
                    Column(Metrics.Grid,
                        Flag("", FlagHeight, out menu.team2flag),
                        Label("", TypeScale.Title, Palette.Text, out menu.team2Name, width: 120, height: 28, translated: false))),
                Row(Metrics.Grid,
                    Image(Icon.Coin, 44, 44, Palette.Coins),
                    Label("0", TypeScale.Heading, Palette.Coins, out menu.coinLabel, width: 140, height: 52, align: UiAlign.Start, translated: false)),
                Row(Metrics.Gap,
                    Button(ReplayLabel, menu.restartButtonClicked, Key.R, width: 200).As(out menu.restartButton),
                    Button(HomeLabel, menu.QuitMatchButtonClicked, Key.Escape, width: 200).As(out menu.mainmenuButton),
                    PrimaryButton(NextLabel, menu.nextMatchButtonClicked, Key.Enter, width: 240).As(out menu.nextMatchButton))))
        .With(menu);
}

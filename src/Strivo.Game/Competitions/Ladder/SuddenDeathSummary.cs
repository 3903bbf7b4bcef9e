/*
 * Build makes the menu component first and lays the screen out around it: the out arguments and As
 * calls store the labels and buttons in its fields, and With attaches it last, when those fields
 * are set. The empty texts get their values when the component starts.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Game.Menus.MatchEnd;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Competitions.Ladder;

/// <summary>Sudden death's match end: both sides by their three letters, the score, the reward, and the way on, home or to a replay.</summary>
public static class SuddenDeathSummary
{
    public const string Path = "Menus/SuddenDeathSummary";

    public const string NextLabel = "NEXT MATCH";
    public const string HomeLabel = "LADDER";
    public const string ReplayLabel = "REPLAY";

    public static SceneObject Build() => Build(new TournamentPostMatchSummary());

    /// <summary>
    /// All three buttons are stored because the component changes them by result: a loss or draw
    /// switches NEXT MATCH off, and winning match 8 removes REPLAY and LADDER.
    /// </summary>
    static SceneObject Build(TournamentPostMatchSummary menu) =>
        Screen("SuddenDeathSummary", Layers.Screen,
            Backdrop(),
            LadderMatchEnd.WideDialog(
                Label("SUDDEN DEATH", TypeScale.Heading, Palette.Text, out _, height: 52),
                Label("", TypeScale.Title, Palette.Coins, out menu.bonusLabel, height: 32),
                ScoreLine.Row(menu.score, nameWidth: 120),
                ScoreLine.Coins("0", out menu.coinLabel, out _),
                Row(Metrics.Gap,
                    Button(ReplayLabel, menu.restartButtonClicked, Key.R, width: 200).As(out menu.restartButton),
                    Button(HomeLabel, menu.QuitMatchButtonClicked, Key.Escape, width: 200).As(out menu.mainmenuButton),
                    PrimaryButton(NextLabel, menu.nextMatchButtonClicked, Key.Enter, width: 240).As(out menu.nextMatchButton))))
        .With(menu);
}

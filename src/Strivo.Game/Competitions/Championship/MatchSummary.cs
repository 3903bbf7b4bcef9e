/*
 * Lays out the match summary and ties it to a new wcEndMatchSummary, which counts the match if the
 * coin screen has not done so, then fills in the labels.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Game.Menus.MatchEnd;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Competitions.Championship;

/// <summary>The championship's match summary: the result, both sides and the score, the win's coins, and the way on.</summary>
public static class MatchSummary
{
    public const string Path = "Menus/wcEndMatchSummary";

    public const string NextLabel = "CONTINUE";
    public const string RestartLabel = "REPLAY";

    public static SceneObject Build() => Build(new wcEndMatchSummary());

    /// <summary>
    /// Both buttons are kept in fields because the component acts on them later: a won final
    /// destroys the replay button. The stage label is composed at run time, such as "GROUP MATCH 2"
    /// when one match had been counted before.
    /// </summary>
    static SceneObject Build(wcEndMatchSummary menu) =>
        Screen("wcEndMatchSummary", Layers.Screen,
            Backdrop(),
            Dialog(
                Label("", TypeScale.Heading, Palette.Text, out menu.stageLabel, height: 52, translated: false),
                Label("", TypeScale.Title, Palette.Coins, out menu.bonusLabel, height: 32),
                ScoreLine.Row(menu.score),
                ScoreLine.Coins("+0", out menu.coinsEarn, out _),
                Row(Metrics.Gap,
                    Button(RestartLabel, menu.restartButtonClicked, Key.R, width: 200).As(out menu.restartButton),
                    PrimaryButton(NextLabel, menu.nextMatchButtonClicked, Key.Enter, width: 260).As(out menu.nextMatchButton))))
        .With(menu);
}

using Strivo.Game.Modes.Shootout;
using Strivo.Game.Presentation.Summary;

namespace Strivo.Game.Menus.MatchEnd;

/// <summary>
/// A result that a shoot-out decided: its score stands under the shoot-out's name and its own kicks beside it, since the
/// match's figures belong to the drawn match that came before.
/// </summary>
public sealed partial class MatchEndMenuScript
{
    public const string FullTimeTag = "FULL TIME";
    public const string ShootoutTag = "PENALTIES";
    public const string ShootoutFiguresTag = "SHOOT-OUT";

    internal UiText resultTag = null!;
    internal SceneObject shootoutLines = null!;
    internal FigureRow shootoutGoals = null!;
    internal FigureRow shootoutMisses = null!;

    /// <returns>The shoot-out's lines to count up, or null after any other game.</returns>
    List<(FigureRow, int, int)>? ShootoutFigures()
    {
        if (!ShootoutLevel.IsPlaying)
        {
            return null;
        }

        // In a level of the user's kicks alone the computer's five are counted as taken without a kick.
        var otherKicks = paneltyShootListener.IsOnlyPenaltyGoal ? PaneltyPlayerScript.OpponentGoal : PaneltyPlayerScript.CountOponent;
        resultTag.Value = ShootoutTag;
        figureLines.Hide();
        shootoutLines.Show();
        return
        [
            (shootoutGoals, PaneltyPlayerScript.ownGoal, PaneltyPlayerScript.OpponentGoal),
            (shootoutMisses, PaneltyPlayerScript.Count - PaneltyPlayerScript.ownGoal, otherKicks - PaneltyPlayerScript.OpponentGoal),
        ];
    }
}

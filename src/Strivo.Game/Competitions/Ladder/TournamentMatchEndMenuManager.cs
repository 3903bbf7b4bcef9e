using System.Globalization;
using Strivo.Game.Competitions.Career;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Core.Stats;
using Strivo.Game.Menus.MatchEnd;
using Strivo.Game.Menus.Router;

namespace Strivo.Game.Competitions.Ladder;

/// <summary>
/// The end of a tournament match: a won round leads to the next one, which moves the ladder on; a lost round, or the won
/// final, leaves the tournament.
/// </summary>
public sealed class TournamentMatchEndMenuManager : Component
{
    public const string KnockedOutText = "KNOCKED OUT";
    public const string DrawText = "DRAW";
    public const string WonText = "WON";

    internal UiText menuTitleLabel = null!;
    internal UiText resultLabel = null!;
    internal readonly ScoreLine.Parts score = new();
    internal SceneObject nextMatchButton = null!;
    internal SceneObject restartButton = null!;

    bool leaving;

    /// <summary>Whether the match on the pitch was won; only a win moves the ladder on.</summary>
    public bool isPlayerWonMatch { get; private set; }

    /// <summary>Whether this was the last round.</summary>
    static bool IsFinal => GameModeManager.tournamentTotalMatches == GameModeManager.tournamentMatchNumber + 1;

    protected override void OnStarted()
    {
        isPlayerWonMatch = GameConstants.winner == GameConstants.Winner.PLAYER;
        menuTitleLabel.Value = GameModeManager.tournamentMatchTitle(GameModeManager.tournamentMatchNumber);
        var user = ControllerScript.team1Name ?? "";
        var opponent = ControllerScript.getTeamNameInt(ControllerScript.team2);
        ScoreLine.Show(score, user, opponent);
        resultLabel.Value = !isPlayerWonMatch ? (GameConstants.winner == GameConstants.Winner.DRAW ? DrawText + ": " + KnockedOutText : KnockedOutText)
            : IsFinal ? LadderMatchEnd.ChampionsText : WonText;
        if (IsFinal || !isPlayerWonMatch)
        {
            nextMatchButton.Destroy();
        }

        if (IsFinal && isPlayerWonMatch)
        {
            restartButton.Destroy();
        }

        // A won round is kept at once, so that a game closed on this screen comes back to the next round.
        if (isPlayerWonMatch && IsFinal)
        {
            LadderProgress.Clear();
        }
        else if (isPlayerWonMatch)
        {
            LadderProgress.Save(GameModeManager.tournamentMatchNumber + 1);
        }
    }

    public void restartButtonClicked()
    {
        if (!Leave())
        {
            return;
        }

        LevelsManager.instance?.LoadMatch();
    }

    /// <summary>The next round, shown on the ladder first.</summary>
    public void nextMatchButtonClicked()
    {
        if (!isPlayerWonMatch || IsFinal || !Leave())
        {
            return;
        }

        GameModeManager.tournamentMatchNumber++;
        RunningCompetition.Clear();
        MenuManager.state = MenuManager.MenuState.VERSUS_MENU;
        LevelsManager.instance?.LoadMainMenu();
    }

    /// <summary>Leaves the tournament, which ends it: the draw is forgotten and the career menu's mode menu opens.</summary>
    public void QuitMatchButtonClicked()
    {
        if (!Leave())
        {
            return;
        }

        GameModeManager.tournamentQuitAndResetStaticVariables();
        LadderProgress.Clear();
        RunningCompetition.Clear();
        MenuManager.state = MenuManager.MenuState.MAIN_MENU;
        LevelsManager.instance?.LoadMainMenu();
    }

    bool Leave()
    {
        if (leaving)
        {
            return false;
        }

        leaving = true;
        Object.Root.Destroy();
        return true;
    }
}

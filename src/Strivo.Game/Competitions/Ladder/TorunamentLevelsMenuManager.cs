/*
 * Starting restores a kept ladder or draws a new one, then fills the rungs from GameModeManager's
 * statics, which hold the teams and the current round. Playing turns that round's team name into a
 * team number and opens the versus menu. Quitting goes through the shared alert dialog, whose
 * confirm handler resets the statics and the kept ladder before leaving.
 */
using Strivo.Art.Widgets;
using Strivo.Game.Competitions.Career;
using Strivo.Game.Competitions.Versus;
using Strivo.Game.Core.Alert;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Menus.Router;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Game.Competitions.Ladder;

/// <summary>
/// The tournament ladder: four opponents drawn once, the rounds reached showing their opponent and skill, and the next
/// match against the opponent of the current round.
/// </summary>
public sealed class TorunamentLevelsMenuManager : Component
{
    public const string NotReached = "---";

    internal UiText matchTitleLabel = null!;
    internal LadderRungs ladder = null!;

    protected override void OnStarted()
    {
        GameModeManager.mode = GameModeManager.GameMode.KNOCKOUT;
        MenuManager.state = MenuManager.MenuState.CAREER_MENU;
        LadderProgress.Load();
        // Tested only after Load, which fills empty statics from disk; a kept ladder must not be
        // replaced by a new draw.
        if (GameModeManager.tournamentMatchNumber == 0 && GameModeManager.tornamentPlayingTeams.Count == 0)
        {
            UserTeam.Load();
            GameModeManager.tournamentRandomTeamSelection();
            LadderProgress.Save(0);
        }

        var current = GameModeManager.tournamentMatchNumber;
        matchTitleLabel.Value = GameModeManager.tournamentMatchTitle(current);
        for (var k = 0; k < GameModeManager.tournamentTotalMatches; k++)
        {
            var title = GameModeManager.tournamentMatchTitle(k);
            // With current at 1, rungs 0 and 1 show their teams and later rungs show dashes, so
            // coming opponents stay hidden.
            if (k > current)
            {
                ladder.Show(k, title, NotReached, NotReached);
            }
            else
            {
                ladder.Show(k, title, GameModeManager.tornamentPlayingTeams[k], GameModeManager.tournamentTeamsSkillLevelPercentage(k));
            }
        }

        ladder.Place = current;
    }

    /// <summary>The current round's match: the drawn opponent is the one the match plays.</summary>
    public void nextButtonClicked()
    {
        var opponent = GameModeManager.tornamentPlayingTeams[GameModeManager.tournamentMatchNumber];
        // The ladder keeps names but the match takes a number, so the name becomes its index among
        // the international teams.
        ControllerScript.team2 = Array.IndexOf(ControllerScript.getArrayOfTopInternationalTeams, opponent);
        ControllerScript.getTeamNameInt(ControllerScript.team2);
        RunningCompetition.Set(RunningCompetition.Kind.Ladder);
        MenuNavigation.OpenInstead(this, VersusMenu.Path3d);
    }

    public void backButtonClicked()
    {
        AlertDialogManager.descriptionText = LadderMenu.QuitText;
        AlertDialogManager.enableCloseButton = true;
        AlertDialogManager.shouldShowCoinWidget = false;
        AlertDialogManager.AlertDialogConfirmButtonClicked += AlertDialogConfirmButtonClicked;
        MenuNavigation.Open(MenuType.AlertDialog);
    }

    /// <summary>Quits the tournament: the draw is forgotten and the career menu opens.</summary>
    public void AlertDialogConfirmButtonClicked()
    {
        // The event is static: left subscribed, this handler would also run when a later dialog is
        // confirmed.
        AlertDialogManager.AlertDialogConfirmButtonClicked -= AlertDialogConfirmButtonClicked;
        GameModeManager.tournamentQuitAndResetStaticVariables();
        // Resetting the statics alone is not enough, as the next Load would bring the quit ladder
        // back from disk.
        LadderProgress.Clear();
        MenuNavigation.OpenInstead(this, CareerMenu.Path);
    }

    /// <summary>
    /// Covers a dialog that was opened but never confirmed.
    /// </summary>
    protected override void OnDestroyed() => AlertDialogManager.AlertDialogConfirmButtonClicked -= AlertDialogConfirmButtonClicked;
}

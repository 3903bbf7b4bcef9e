using Strivo.Art.Widgets;
using Strivo.Game.Competitions.Career;
using Strivo.Game.Competitions.Versus;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Router;

namespace Strivo.Game.Competitions.Championship;

/// <summary>
/// The knock-out bracket, drawn from the saved group tables so that it stands after a relaunch too: quarter-final against
/// B's first, semi-final against D's first, final against C's second, as long as the user's team is still in the cup.
/// </summary>
public sealed class wcKnockOutStage : Component
{
    internal BracketSlots bracket = null!;
    internal UiText WinnerLabel = null!;
    internal UiText opponentTeam = null!;
    internal SceneObject nextBtn = null!;
    internal SceneObject fireworks = null!;

    static string User => ControllerScript.team1Name ?? "";

    static bool StillIn => GameConstants.winningTeamName == User;

    /// <summary>The bracket, round by round, as far as the cup has gone; the user's team stands first in every round it reached.</summary>
    public static string?[][] Rounds(string user, int stage, string? winning)
    {
        var q = ChampionshipStandings.Qualifiers();
        var (a1, b1, c1, d1, a2, b2, c2, d2) = (q[0], q[1], q[2], q[3], q[4], q[5], q[6], q[7]);
        if (a2 == user)
        {
            (a1, a2) = (a2, a1);
        }

        var semi = new[] { stage >= 1 ? a1 : null, stage >= 1 ? d1 : null, stage >= 1 ? b2 : null, stage >= 1 ? c2 : null };
        var finalist = winning == user ? a1 : d1;
        var final = new[] { stage >= 2 ? finalist : null, stage >= 2 ? c2 : null };
        string?[] champion = [stage >= 3 ? winning : null];
        return [[a1, b1, c1, d1, a2, b2, c2, d2], semi, final, champion];
    }

    protected override void OnStarted()
    {
        UserTeam.Load();
        GameConstants.wcLoadWinningTeam();
        if (GameConstants.wcknockoutMatch == 0)
        {
            GameConstants.winningTeamName = User;
            GameConstants.wcSaveWinningTeam();
        }

        GameConstants.wcLoadtournamentStaticVariablesValue();
        RunningCompetition.Set(RunningCompetition.Kind.Championship);
        var stage = GameConstants.wcknockoutMatch;
        var rounds = Rounds(User, stage, GameConstants.winningTeamName);
        bracket.UserTeam = User;
        for (var round = 0; round < rounds.Length; round++)
        {
            for (var slot = 0; slot < rounds[round].Length; slot++)
            {
                bracket.Fill(round, slot, rounds[round][slot]);
            }
        }

        var champion = stage >= KnockoutMenu.Stages && StillIn;
        fireworks.Active = champion;
        WinnerLabel.Object.Active = stage >= KnockoutMenu.Stages;
        WinnerLabel.Value = "WINNER: " + (GameConstants.winningTeamName ?? "");
        opponentTeam.Value = !StillIn ? "KNOCKED OUT"
            : stage < KnockoutMenu.Stages ? KnockoutMenu.StageTitle(stage) + " v " + ChampionshipStandings.KnockoutOpponent(stage) : KnockoutMenu.StageTitle(stage);
    }

    public void nextButtonClicked()
    {
        var stage = GameConstants.wcknockoutMatch;
        if (!StillIn)
        {
            wcGroupStage.Alert(wcGroupStage.EliminatedText, wcGroupStage.Eliminated);
            return;
        }

        if (stage >= KnockoutMenu.Stages)
        {
            // The won final: the celebration, whose final dialog pays the cup's prize and ends the championship.
            MenuManager.state = MenuManager.MenuState.WORLDCUP_MENU;
            CareerVictory.Load(this);
            return;
        }

        GameModeManager.mode = GameModeManager.GameMode.QUARTERFINAL;
        MenuManager.state = MenuManager.MenuState.WCKNOCKOUTS;
        wcGroupStage.PlayAgainst(ChampionshipStandings.KnockoutOpponent(stage), null);
        MenuNavigation.OpenInstead(this, VersusMenu.Path3d);
    }

    public void backBtn()
    {
        MenuManager.state = MenuManager.MenuState.WORLDCUP_MENU;
        fireworks.Active = false;
        MenuNavigation.OpenInstead(this, GroupStageMenu.Path);
    }
}

using System.Globalization;
using Strivo.Art.Widgets;
using Strivo.Game.Competitions.Career;
using Strivo.Game.Competitions.Versus;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Router;

namespace Strivo.Game.Competitions.League;

/// <summary>
/// The league table: it resumes the saved league or draws a new one, shows it bottom-up so that the leader stands on
/// top, and leads to the next match day against the lowest-placed team not met yet.
/// </summary>
public class LeaguaeLevelsMenuManager : Component
{
    public const string MatchDayPrefix = "MATCH DAY ";

    internal UiText matchTitleLabel = null!;
    internal Standings table = null!;
    internal SceneObject nextButton = null!;

    /// <summary>The heading over the table: the match day to play, or that all nine are played.</summary>
    public static string MatchTitle(int matchNumber) => matchNumber >= GameConstants.leaguaeTotalMatches
        ? "ALL MATCHES PLAYED"
        : MatchDayPrefix + (matchNumber + 1).ToString(CultureInfo.InvariantCulture) + " OF " +
          GameConstants.leaguaeTotalMatches.ToString(CultureInfo.InvariantCulture);

    protected override void OnStarted()
    {
        MenuManager.state = MenuManager.MenuState.LEAGUAE_MENU;
        GameModeManager.mode = GameModeManager.GameMode.LEAGUE;
        loadleaguaeTeams();
    }

    /// <summary>Resumes the saved league; with none, draws a new one.</summary>
    public void loadleaguaeTeams()
    {
        GameConstants.LoadleaguaeStaticVariablesValue();
        var user = UserTeam.Load();
        if (GameConstants.leaguaeMatchNumber == 0 && GameConstants.leaguaePlayingTeams.Count == 0)
        {
            DrawLeague(user);
            Prefs.Delete(leaguageFinalDialogueListener.PrizePaidKey);
        }

        matchTitleLabel.Value = MatchTitle(GameConstants.leaguaeMatchNumber);
        ShowTable(user);
        if (GameConstants.leaguaeMatchNumber >= GameConstants.leaguaeTotalMatches && LeagueStandings.Winners().Contains(user))
        {
            // A won league whose prize was never paid, the game having been closed before its final dialog.
            LeaguaeMatchEndMenuManager.FindWinner();
            Object.Root.Destroy();
            return;
        }

        if (GameConstants.leaguaeMatchNumber >= GameConstants.leaguaeTotalMatches)
        {
            // A lost league's final standings, shown once: the next opening draws a new league.
            GameConstants.leaguaeQuitAndResetStaticVariables();
        }

        var current = GameConstants.leaguaePlayingTeams.FirstOrDefault(team => team.matchNumber == GameConstants.leaguaeMatchNumber);
        current?.playing = true;
    }

    /// <summary>A new league's nine opponents, drawn from the shuffled league names.</summary>
    protected virtual void DrawLeague(string user) => LeagueStandings.Draw(user, Chance.Range);

    /// <summary>The competition whose match end follows this table's match.</summary>
    protected virtual RunningCompetition.Kind Competition => RunningCompetition.Kind.League;

    /// <summary>The list is sorted lowest first, so it fills the table from the bottom line up.</summary>
    protected virtual void ShowTable(string user)
    {
        table.UserTeam = user;
        var teams = GameConstants.leaguaePlayingTeams;
        var rows = new List<Standing>(teams.Count);
        for (var k = teams.Count - 1; k >= 0; k--)
        {
            var team = teams[k];
            rows.Add(new Standing(team.name ?? "", team.win + team.draw + team.lose, team.win, team.draw, team.lose, team.pointss));
        }

        table.Show(rows);
    }

    /// <summary>The next match day's opponent, then the versus screen; after the ninth day only the standings are saved.</summary>
    public void nextButtonClicked()
    {
        if (GameConstants.leaguaeMatchNumber >= GameConstants.leaguaeTotalMatches)
        {
            GameConstants.SaveleaguaeStaticVariablesValue();
            return;
        }

        var user = UserTeam.Load();
        if (LeagueStandings.TakeNextOpponent(user) is not { } opponent)
        {
            return;
        }

        GameConstants.leaguaeOppenentTeam = opponent;
        var index = Array.IndexOf(ControllerScript.LeagueTeams, opponent);
        ControllerScript.team2 = index;
        // Looked up by its number, so that the opponent's name and strengths are the ones the match plays.
        ControllerScript.getTeamNameInt(index);
        GameConstants.OpponentTeamName = opponent;
        MenuManager.state = MenuManager.MenuState.VERSUS_MENU;
        RunningCompetition.Set(Competition);
        MenuNavigation.OpenInstead(this, VersusMenu.Path3d);
    }

    public virtual void backButtonClicked()
    {
        MenuManager.state = MenuManager.MenuState.CAREER_MENU;
        MenuNavigation.OpenInstead(this, CareerMenu.Path);
    }
}

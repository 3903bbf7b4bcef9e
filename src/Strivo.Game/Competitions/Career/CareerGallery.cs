/*
 * Lists the gallery's career pages, each a name with a lambda that puts the game's static state in
 * place and then builds a screen. Plain menus go straight to Over, which names the player's side
 * and puts the screen after the stadium objects; result screens pass through After, which first
 * writes a finished match, and league results through AfterMatchDay, which first draws a new
 * league. The state lives in shared statics and is not put back, so a page that depends on a value
 * must set it before its build runs.
 */
using Strivo.Game.Competitions.Championship;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Core.Stats;

namespace Strivo.Game.Competitions.Career;

/// <summary>
/// The career's screens over the stadium: its menus as a new save opens them, and the screens that only a played
/// competition reaches (match ends, the won match's coin screen, the lost knock-out's rematch and the three final dialogs),
/// each built after the result that opens it.
/// </summary>
static class CareerGallery
{
    public static IReadOnlyList<GalleryPage> Pages { get; } =
    [
        GalleryPage.ArtSheet("career-menu", () => Over(CareerMenu.Build)),
        GalleryPage.ArtSheet("career-league", () => Over(League.LeagueMenu.Build)),
        GalleryPage.ArtSheet("career-league-club", () => Over(League.LeagueMenu.BuildClub)),
        GalleryPage.ArtSheet("career-league-match-end", () => AfterMatchDay(GameConstants.Winner.PLAYER, League.LeagueMatchEnd.Build)),
        GalleryPage.ArtSheet("career-league-club-match-end", () => AfterMatchDay(GameConstants.Winner.DRAW, League.LeagueMatchEnd.BuildClub)),
        GalleryPage.ArtSheet("career-ladder", () => Over(Ladder.LadderMenu.Build)),
        GalleryPage.ArtSheet("career-ladder-match-end", () =>
        {
            (GameModeManager.mode, ControllerScript.team2) = (GameModeManager.GameMode.KNOCKOUT, 3);
            // Mode and opponent number are set before this call because After runs the builder
            // itself and writes neither of them.
            return After(GameConstants.Winner.PLAYER, Ladder.LadderMatchEnd.Build);
        }),
        GalleryPage.ArtSheet("career-suddendeath", () => Over(Ladder.SuddenDeathMenu.Build)),
        GalleryPage.ArtSheet("career-suddendeath-summary", () =>
        {
            // The first match's opponent, by its number in the list that sudden death plays.
            (GameModeManager.mode, ControllerScript.team2) = (GameModeManager.GameMode.SUDDEN_DEATH, 8);
            return After(GameConstants.Winner.PLAYER, Ladder.SuddenDeathSummary.Build);
        }),
        GalleryPage.ArtSheet("career-championship-fee", () => Over(Championship.ChampionshipEntry.Build)),
        GalleryPage.ArtSheet("career-championship-groups", () => Over(Championship.GroupStageMenu.Build)),
        GalleryPage.ArtSheet("career-championship-knockouts", () =>
        {
            // The standings and knock-out progress must exist before the menu is built, so this
            // runs ahead of Over.
            QualifiedForTheSemiFinal();
            return Over(Championship.KnockoutMenu.Build);
        }),
        GalleryPage.ArtSheet("career-championship-summary", () => After(GameConstants.Winner.DRAW, Championship.MatchSummary.Build)),
        GalleryPage.ArtSheet("career-coin-screen", () => After(GameConstants.Winner.PLAYER, Championship.CoinScreen.Build)),
        GalleryPage.ArtSheet("career-rematch", () => After(GameConstants.Winner.AI, Championship.RematchAlert.Build)),
        GalleryPage.ArtSheet("career-final-championship", () =>
        {
            // The champion's name is the same "England" that After gives team1Name, which makes
            // the player's own side the winner.
            GameConstants.winningTeamName = "England";
            return After(GameConstants.Winner.PLAYER, Championship.wcFinalDialogue.Build);
        }),
        GalleryPage.ArtSheet("career-final-league", () => After(GameConstants.Winner.PLAYER, League.leaguageFinalDialogueListener.Build)),
        GalleryPage.ArtSheet("career-final-suddendeath", () =>
        {
            GameConstants.isSuddenMatchWinner = 1;
            return After(GameConstants.Winner.PLAYER, Ladder.koFinalDialogueListener.Build);
        }),
    ];

    /// <summary>
    /// Writes a result whose names, goals and winner agree, then builds: PLAYER gives 3-1, DRAW
    /// gives 1-1 and any other value 0-1. The other side's single goal is fixed, so a new case
    /// needs its own goals chosen against 1.
    /// </summary>
    static IEnumerable<SceneObject> After(GameConstants.Winner result, Func<SceneObject> build)
    {
        ControllerScript.team1Name = "England";
        ControllerScript.team2Name = GameConstants.tournamentOppenentTeam = "Finland";
        GameStatsScript.ownTeamGoals = result switch { GameConstants.Winner.PLAYER => 3, GameConstants.Winner.DRAW => 1, _ => 0 };
        GameStatsScript.otherTeamGoals = 1;
        GameConstants.winner = result;
        return Over(build);
    }

    /// <summary>The first match day of a new league, whatever league was kept before.</summary>
    static IEnumerable<SceneObject> AfterMatchDay(GameConstants.Winner result, Func<SceneObject> build)
    {
        GameConstants.leaguaeQuitAndResetStaticVariables();
        GameModeManager.mode = GameModeManager.GameMode.LEAGUE;
        // The pick function returns its first argument, so no chance enters the draw; the draw
        // comes after the reset and before an opponent is taken from it.
        League.LeagueStandings.Draw("England", (low, _) => low);
        GameConstants.leaguaeOppenentTeam = League.LeagueStandings.TakeNextOpponent("England");
        return After(result, build);
    }

    /// <summary>A saved championship whose groups are played, all three won, and whose quarter-final is won.</summary>
    static void QualifiedForTheSemiFinal()
    {
        var dice = new Dice(7);
        ChampionshipStandings.Create("England");
        for (var day = 1; day <= 3; day++)
        {
            // Each day takes its opponent first, since the result is entered under that opponent's
            // name; with none left, the null would throw on the next line.
            var opponent = ChampionshipStandings.TakeNextOpponent("England")!;
            ChampionshipStandings.EnterMatchDay("England", opponent.name!, GameConstants.Winner.PLAYER, day, dice.Range);
        }

        (GameConstants.wcMatchNumber, GameConstants.wcknockoutMatch, GameConstants.winningTeamName) = (3, 1, "England");
        // The match number, knock-out round and winner are assigned above so that both saves run
        // with them in place.
        GameConstants.wcSavetournamentStaticVariablesValue();
        GameConstants.wcSaveWinningTeam();
    }

    /// <summary>
    /// Sets the side's name here too, for menus that come without a match result.
    /// </summary>
    static IEnumerable<SceneObject> Over(Func<SceneObject> build)
    {
        ControllerScript.team1Name = "England";
        // The collection expression is filled at once, so build() runs while the statics just set
        // still hold; a lazy sequence would read them only when enumerated.
        return [.. Gallery.ResultsGallery.Stadium(), build()];
    }
}

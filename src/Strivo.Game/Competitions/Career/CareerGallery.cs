using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Core.Stats;

namespace Strivo.Game.Competitions.Career;

/// <summary>
/// The career's screens that only a played competition reaches: the won match's coin screen, the lost knock-out's
/// rematch and the three final dialogs, each built after the result that opens it, over the stadium.
/// </summary>
static class CareerGallery
{
    public static IReadOnlyList<GalleryPage> Pages { get; } =
    [
        GalleryPage.ArtSheet("career-coin-screen", () => After(GameConstants.Winner.PLAYER, Championship.CoinScreen.Build)),
        GalleryPage.ArtSheet("career-rematch", () => After(GameConstants.Winner.AI, Championship.RematchAlert.Build)),
        GalleryPage.ArtSheet("career-final-championship", () =>
        {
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

    static IEnumerable<SceneObject> After(GameConstants.Winner result, Func<SceneObject> build)
    {
        ControllerScript.team1Name = "England";
        ControllerScript.team2Name = GameConstants.tournamentOppenentTeam = "Finland";
        GameStatsScript.ownTeamGoals = result == GameConstants.Winner.PLAYER ? 3 : 0;
        GameStatsScript.otherTeamGoals = 1;
        GameConstants.winner = result;
        return [.. Gallery.ResultsGallery.Stadium(), build()];
    }
}

using Strivo.Art.Stadiums;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Core.Stats;
using Strivo.Game.Menus.MatchEnd;
using Strivo.Game.Menus.Winner;

namespace Strivo.Game.Gallery;

/// <summary>
/// The result screens after a won friendly and a map level, each built after the result that opens it, since a sheet
/// cannot play a whole match to reach them, and each over the stadium as a player meets it.
/// </summary>
static class ResultsGallery
{
    public static IReadOnlyList<GalleryPage> Pages { get; } =
    [
        GalleryPage.ArtSheet("winner-panel", () => After(GameModeManager.GameMode.QUICK_MATCH, won: true, WinnerPanel.Build)),
        GalleryPage.ArtSheet("level-gift-bag", () => After(GameModeManager.GameMode.WORLDMAP, won: true, MatchEndMenu.Build)),
        GalleryPage.ArtSheet("level-gift-offered", () =>
        {
            Prefs.SetFloat(MatchEndMenuScript.GiftFillerKey, 0.5f);
            return After(GameModeManager.GameMode.WORLDMAP, won: true, MatchEndMenu.Build);
        }),
        GalleryPage.ArtSheet("victory-scene", () => [.. Stadium(), VictoryScene.Build()]),
        GalleryPage.ArtSheet("level-failed", () => After(GameModeManager.GameMode.WORLDMAP, won: false, MatchEndMenu.Build)),
    ];

    static IEnumerable<SceneObject> After(GameModeManager.GameMode mode, bool won, Func<SceneObject> build)
    {
        GameModeManager.mode = mode;
        ControllerScript.team1Name = "England";
        ControllerScript.team2Name = "Brazil";
        GameStatsScript.ownTeamGoals = GameStatsScript.ownTempTeamGoals = won ? 2 : 0;
        GameStatsScript.otherTeamGoals = GameStatsScript.otherTempTeamGoals = 1;

        // A played match's figures, so each bar of the stats shows a share rather than an empty even split.
        (GameStatsScript.ownTeamAttacks, GameStatsScript.otherTeamAttacks) = won ? (9, 6) : (4, 10);
        (GameStatsScript.ownTeamPasses, GameStatsScript.otherTeamPasses) = won ? (142, 118) : (96, 151);
        (GameStatsScript.ownTeamTackles, GameStatsScript.otherTeamTackles) = won ? (7, 11) : (5, 9);
        GameConstants.winner = won ? GameConstants.Winner.PLAYER : GameConstants.Winner.AI;
        GameConstants.matchWin = won;
        return [.. Stadium(), build()];
    }

    // The stadium of the match without its own scoreboard, which the result screens and the HUD's sheet stand over.
    public static IEnumerable<SceneObject> Stadium() => MatchScene.Build().Where(part => part.Name != "Scoreboard");
}

/*
 * Ties each career screen's path to the method that builds it, so that menus and match ends can
 * spawn screens by path alone. Register hands over the build methods without calling them.
 */
namespace Strivo.Game.Competitions.Career;

/// <summary>The career menu's templates and those of its competitions, each under a name of its own.</summary>
public static class CareerTemplates
{
    /// <summary>
    /// A path missing here changes what players meet: RunningCompetition.OpenSummary returns false
    /// when its summary has no template, which leaves the plain summary to the caller.
    /// </summary>
    public static void Register(Content content)
    {
        content.AddTemplate(CareerMenu.Path, CareerMenu.Build);
        content.AddTemplate(Versus.VersusMenu.Path3d, Versus.VersusMenu.Build3d);
        content.AddTemplate(League.LeagueMenu.Path, League.LeagueMenu.Build);
        content.AddTemplate(League.LeagueMatchEnd.Path, League.LeagueMatchEnd.Build);
        // The club league has its own menu and match end paths, matching the separate ClubLeague
        // kind in RunningCompetition.
        content.AddTemplate(League.LeagueMenu.ClubPath, League.LeagueMenu.BuildClub);
        content.AddTemplate(League.LeagueMatchEnd.ClubPath, League.LeagueMatchEnd.BuildClub);
        content.AddTemplate(League.leaguageFinalDialogueListener.Path, League.leaguageFinalDialogueListener.Build);
        content.AddTemplate(Ladder.LadderMenu.Path, Ladder.LadderMenu.Build);
        content.AddTemplate(Ladder.LadderMatchEnd.Path, Ladder.LadderMatchEnd.Build);
        content.AddTemplate(Ladder.SuddenDeathMenu.Path, Ladder.SuddenDeathMenu.Build);
        content.AddTemplate(Ladder.SuddenDeathSummary.Path, Ladder.SuddenDeathSummary.Build);
        content.AddTemplate(Ladder.koFinalDialogueListener.Path, Ladder.koFinalDialogueListener.Build);
        content.AddTemplate(Championship.ChampionshipEntry.Path, Championship.ChampionshipEntry.Build);
        content.AddTemplate(Championship.GroupStageMenu.Path, Championship.GroupStageMenu.Build);
        // A championship match can end on either of two screens: RunningCompetition picks
        // CoinScreen when the player won and MatchSummary otherwise, so both need a template.
        content.AddTemplate(Championship.MatchSummary.Path, Championship.MatchSummary.Build);
        content.AddTemplate(Championship.CoinScreen.Path, Championship.CoinScreen.Build);
        content.AddTemplate(Championship.RematchAlert.Path, Championship.RematchAlert.Build);
        content.AddTemplate(Championship.KnockoutMenu.Path, Championship.KnockoutMenu.Build);
        content.AddTemplate(Championship.wcFinalDialogue.Path, Championship.wcFinalDialogue.Build);
    }
}

/*
 * Checks which team the details panel shows and how it deals a roster out to its cards.
 * TeamDetailsMenu.Build gives the panel to spawn and hands back the menu whose labels, cards and
 * lists are read. One test lets the panel fill itself from the static team names, the loaded
 * rosters and the saved formation; the other calls Present with a roster of its own.
 */
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Rosters;
using Strivo.Game.Presentation.Substitution;
using Strivo.Game.Presentation.TeamDetails;
using Strivo.Tests.Game.Menus;

namespace Strivo.Tests.Game.Presentation.TeamDetails;

[Collection(Core.GameStatics.Name)]
public sealed class TeamDetailsTests
{
    [Fact]
    public void The_first_showing_is_the_users_team_in_the_saved_formation_and_every_later_one_the_opponent()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        var rosters = PlayerDataManager.instance()!;
        rosters.loadPlayerNames("England", isPlayer: true);
        rosters.loadPlayerNames("Japan", isPlayer: false);
        (ControllerScript.team1Name, ControllerScript.team2Name) = ("England", "Japan");
        // Formation 3 is the one checked below as 4-4-2: ten footballers in the three lists, with
        // the keeper as the eleventh.
        SubstituteMenuListener.SetCurrentPositionType(3);
        var panel = Stage.Spawn(TeamDetailsMenu.Build(out var menu));
        session.RunFrame();

        Assert.Equal("ENGLAND", menu.lblTeamName.Value);
        Assert.Equal(3, menu.positionCouner);
        Assert.Equal(rosters.curTeam.playerNames[0].name, menu.groundPlayers[0].txt_name.Value);
        // The keeper is the last of the roster, on the keeper's marker, in none of the three lists.
        Assert.Equal(rosters.curTeam.playerNames[^1].name, menu.keeper?.txt_name.Value);
        Assert.Equal((4, 4, 2), (menu.defenders.Count, menu.midFielders.Count, menu.forward.Count));
        Assert.DoesNotContain(menu.keeper!, menu.defenders.Concat(menu.midFielders).Concat(menu.forward));

        // The first round proves the change from the user's team to the opponent, the second that
        // the panel does not alternate back.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            panel.Hide();
            session.RunFrame();
            panel.Show();
            session.RunFrame();
            Assert.Equal("JAPAN", menu.lblTeamName.Value);
            Assert.Equal(rosters.cur_OppTeam.playerNames[1].name, menu.groundPlayers[1].txt_name.Value);
        }
    }

    [Fact]
    public void A_roster_longer_than_the_cards_shows_only_as_many_footballers_as_there_are_cards()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        Stage.Spawn(TeamDetailsMenu.Build(out var menu));
        session.RunFrame();
        // P0 to P19 are nine more than the eleven cards.
        var players = Enumerable.Range(0, 20).Select(i => new Json_Manager.PlayerData { name = "P" + i }).ToArray();
        menu.Present("Spain", 0, players);
        Assert.Equal(menu.groundPlayers.Length, menu.groundPlayers.Count(card => card.Object.Active));
        // The keeper comes from the end of the whole roster, P19, and not from the eleventh place,
        // P10.
        Assert.Equal("P19", menu.keeper?.txt_name.Value);
        Assert.Equal(11, menu.groundPlayers.Length);
    }
}

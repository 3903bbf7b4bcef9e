using Strivo.Game.Competitions.MiniCup;
using Strivo.Game.Competitions.WorldCup;
using Strivo.Game.Core.Alert;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.MatchEnd;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Menus;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Tests.Game.Competitions.Cups;

[Collection(GameStatics.Name)]
public sealed class WorldCupTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_draw_puts_sixteen_different_teams_in_four_groups_with_the_user_last_in_group_A(int seed)
    {
        using var session = new Session(seed);
        WorldCupState.Draw("Germany");

        var teams = Enumerable.Range(1, WorldCupState.Groups).SelectMany(WorldCupState.GroupTeams).ToList();
        Assert.Equal(16, teams.Distinct().Count());
        Assert.Equal("Germany", WorldCupState.GetTeams(1, 3));
        Assert.Single(teams, "Germany");
        Assert.True(WorldCupState.IsTNTStarted());
    }

    /// <summary>
    /// Three group results: each counts against the slot of its match day and every other pairing of the day is simulated,
    /// so after three days every team of every group has three results.
    /// </summary>
    [Fact]
    public void Each_group_result_counts_once_and_simulates_every_other_pairing()
    {
        using var session = new Session();
        WorldCupState.Draw("Germany");
        foreach (var result in (MiniCupState.Result[])[MiniCupState.Result.Won, MiniCupState.Result.Drawn, MiniCupState.Result.Lost])
        {
            WorldCupState.Record(result);
        }

        Assert.Equal(3, WorldCupState.GetMatchesPlayed());
        Assert.Equal((1, 1, 1), (WorldCupState.GetWinCount(1, "Germany"), WorldCupState.GetDrawCount(1, "Germany"), WorldCupState.GetLossesCount(1, "Germany")));
        for (var group = 1; group <= WorldCupState.Groups; group++)
        {
            var g = group;
            Assert.All(WorldCupState.GroupTeams(group), team =>
                Assert.Equal(3, WorldCupState.GetWinCount(g, team) + WorldCupState.GetDrawCount(g, team) + WorldCupState.GetLossesCount(g, team)));
        }

        // A fourth result is none: the group stage has three match days.
        WorldCupState.Record(MiniCupState.Result.Won);
        Assert.Equal(1, WorldCupState.GetWinCount(1, "Germany"));
    }

    /// <summary>
    /// The qualifiers take their fixed bracket places, and a qualified user always takes position 0. In the knock-outs a win
    /// or a loss moves the bracket on; a draw records nothing, so the tie is replayed instead of a group match day being added.
    /// </summary>
    [Theory]
    [InlineData(MiniCupState.Result.Won, 1, true)]
    [InlineData(MiniCupState.Result.Lost, 1, false)]
    [InlineData(MiniCupState.Result.Drawn, 0, false)]
    public void Knock_out_results_move_the_bracket_and_a_draw_replays_the_tie(MiniCupState.Result result, int played, bool progress)
    {
        using var session = new Session();
        WorldCupState.Draw("Germany");
        // The user tops group A on goals of nobody: three wins.
        for (var day = 0; day < WorldCupState.GroupMatches; day++)
        {
            WorldCupState.Record(MiniCupState.Result.Won);
        }

        var groups = Enumerable.Range(1, 4).Select(WorldCupState.Ranked).ToList();
        Assert.True(WorldCupState.BeginKnockOuts("Germany"));
        string[] expected = [groups[0][0], groups[1][0], groups[2][0], groups[3][1], groups[3][0], groups[2][1], groups[1][1], groups[0][1]];
        Assert.Equal(expected, Enumerable.Range(0, 8).Select(WorldCupState.GetQualifiers));
        Assert.Equal("Germany", WorldCupState.GetQualifiers(0));

        WorldCupState.Record(result);

        Assert.Equal(played, WorldCupState.GetKnockOutsPlayed());
        Assert.Equal(progress, WorldCupState.isProgressSaved());
        Assert.Equal(3, WorldCupState.GetMatchesPlayed());
        Assert.Equal(3, WorldCupState.GetWinCount(1, "Germany"));
        Assert.Equal(0, WorldCupState.GetDrawCount(1, "Germany"));
    }

    /// <summary>Second in group A, the user still opens the bracket at position 0; the leader it displaces takes position 7.</summary>
    [Fact]
    public void A_user_second_in_group_A_swaps_to_position_0()
    {
        using var session = new Session();
        WorldCupState.Draw("Germany");
        var leader = WorldCupState.GetTeams(1, 0);
        Prefs.SetInt("1WC_TNT_Wins" + leader, 3);
        Prefs.SetInt("1WC_TNT_Wins" + "Germany", 2);

        Assert.True(WorldCupState.BeginKnockOuts("Germany"));
        Assert.Equal(("Germany", leader), (WorldCupState.GetQualifiers(0), WorldCupState.GetQualifiers(7)));
    }

    /// <summary>
    /// During the knock-outs only the qualification alert over the group menu leads on to the bracket; any other alert
    /// confirmed then, such as one inside a match, leaves the screens as they are.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_alert_leads_to_the_bracket_only_over_the_group_menu(bool overGroupMenu)
    {
        using var session = HomeLaunch.InGameScene(new Session());
        WorldCupState.Draw("England");
        for (var day = 0; day < WorldCupState.GroupMatches; day++)
        {
            WorldCupState.Record(MiniCupState.Result.Won);
        }

        WorldCupState.BeginKnockOuts("England");
        WorldCupState.GoingThroughWC = true;
        MiniCupState.PlayingMiniCup = true;
        if (overGroupMenu)
        {
            MenuNavigation.Open(MenuType.WorldCupMenu);
            Assert.True(session.RunUntil(() => HomeLaunch.Shows(_TNT_WC.QualifiedText), 5), "the qualification alert never showed");
        }
        else
        {
            AlertDialogManager.descriptionText = "Power kick ready";
            MenuNavigation.Open(MenuType.AlertDialog);
            session.RunFor(0.5f);
        }

        HomeLaunch.Press(AlertDialogManager.OkLabel);
        session.RunFor(0.5f);

        Assert.Equal(overGroupMenu, HomeLaunch.Menus.Exists(MenuType.WorldCupKnockoutMenu));
        Assert.Equal(overGroupMenu ? 1 : 0, Prefs.GetInt(CupProgress.KnockOutIdentifiedKey));
    }
    /// <summary>
    /// A whole world cup won through its screens: each group match and each knock-out the group table or the bracket, the
    /// versus screen, the match and the end screen name the same opponent (group A's slots in order, then bracket positions
    /// 1, 2 and 4); the qualification alert leads to the bracket, and the won final to the champion's alert and the trophy.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_whole_cup_names_the_same_opponent_everywhere_and_ends_with_the_title(bool male)
    {
        using var session = HomeLaunch.InGameScene(new Session());
        GameConstants.saveMySelectedTeam("Germany");
        Strivo.Game.Competitions.Women.EventManager.SetPlayerGenderPref(male);
        // The career's championship played earlier in the launch, under the same game mode: its mark must not claim these matches.
        Strivo.Game.Core.MatchSetup.GameModeManager.mode = Strivo.Game.Core.MatchSetup.GameModeManager.GameMode.WORLDCUP;
        Strivo.Game.Competitions.Career.RunningCompetition.Set(Strivo.Game.Competitions.Career.RunningCompetition.Kind.Championship);
        GameConstants.updateCoins(0);
        Strivo.Game.Economy.Offers.AdsRemoval.Remove();
        MenuNavigation.Open(MenuType.WorldCupMenu);
        for (var day = 0; day < WorldCupState.GroupMatches; day++)
        {
            var menu = WaitForGroups(session);
            Assert.Equal(male ? _TNT_WC.MenTitle : _TNT_WC.WomenTitle, menu.HeaderText.Value);
            var opponent = WorldCupState.GetTeams(1, day);
            Assert.Contains(opponent, menu.groups[0].Teams);
            HomeLaunch.Press(_TNT_WC.NextLabel);
            CupMatch.Play(session, opponent, 2, 0);
            Assert.Equal(day + 1, WorldCupState.GetMatchesPlayed());
            HomeLaunch.Press(MatchEndMenu.NextLabel);
        }

        // Top of group A after three wins: the group menu's Next begins the knock-outs.
        WaitForGroups(session);
        HomeLaunch.Press(_TNT_WC.NextLabel);
        Assert.True(session.RunUntil(() => HomeLaunch.Shows(_TNT_WC.QualifiedText), 5), "the qualification alert never showed: " + CupMatch.Screen());
        HomeLaunch.Press(AlertDialogManager.OkLabel);
        for (var round = 0; round < WorldCupState.KnockOutRounds; round++)
        {
            Assert.True(session.RunUntil(() => Stage.Find<_TNT_KnockOuts>() is { Object.IsDestroyed: false }, 15), "the bracket never opened");
            session.RunFor(0.5f);
            var opponent = WorldCupState.GetQualifiers(round == 0 ? 1 : 2 * round);
            Assert.Equal(opponent, WorldCupState.KnockOutOpponent(round));
            Assert.True(HomeLaunch.Shows(opponent), "the bracket did not show the next opponent");
            HomeLaunch.Press(_TNT_KnockOuts.NextLabel);
            CupMatch.Play(session, opponent, 1, 0, throughKit: false);
            Assert.Equal(round + 1, WorldCupState.GetKnockOutsPlayed());
            HomeLaunch.Press(MatchEndMenu.NextLabel);
        }

        Assert.True(session.RunUntil(() => HomeLaunch.Shows("The WORLD CUP Champion"), 20), "the champion's alert never showed");
        Assert.False(WorldCupState.IsTNTStarted());
        HomeLaunch.Press(AlertDialogManager.OkLabel);
        Assert.True(session.RunUntil(() => HomeLaunch.Shows(Strivo.Game.Menus.Winner.VictoryScene.Title), 10), "the trophy screen never showed");
        Assert.True(HomeLaunch.Shows("GERMANY"));
        // The trophy is the cup's whole prize: no career competition's final dialog stands over it to pay its own.
        var coins = GameConstants.getCoins();
        session.RunFor(2);
        Assert.False(HomeLaunch.Shows(Strivo.Game.Competitions.League.leaguageFinalDialogueListener.WonText), "a career final dialog celebrated the world cup");
        Assert.Equal(coins, GameConstants.getCoins());
        Strivo.Game.Competitions.Women.EventManager.SetPlayerGenderPref(true);
        session.ThrowIfErrorLogged();
    }

    static _TNT_WC WaitForGroups(Session session)
    {
        Assert.True(session.RunUntil(() => Stage.Find<_TNT_WC>() is { Revealed: true, Object.IsDestroyed: false }, 15), "the group menu never came back");
        session.RunFor(0.2f);
        return Stage.Find<_TNT_WC>()!;
    }
}

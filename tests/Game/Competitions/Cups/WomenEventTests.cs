using Strivo.Game.Competitions.Women;
using Strivo.Game.Competitions.WorldCup;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Menus;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Tests.Game.Competitions.Cups;

[Collection(GameStatics.Name)]
public sealed class WomenEventTests
{
    /// <summary>
    /// Past the start date the card counts down no more; a registered user starts at once, which turns the footballers
    /// female, closes home and opens the world cup under its women's heading.
    /// </summary>
    [Fact]
    public void Registering_and_starting_from_the_home_card_opens_the_womens_world_cup()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        Assert.True(HomeLaunch.Shows(EventManager.StartNowText));
        Assert.Equal(1, EventManager.GetPlayerGenderPref());

        HomeLaunch.Press(WomenEventWidget.CardTitle);
        session.RunFrame();
        Assert.True(EventManager.HaveEventBeenRegistered());
        Assert.False(EventManager.HasEventStarted());

        Assert.True(HomeLaunch.Shows(EventManager.StartLabel));
        HomeLaunch.Press(WomenEventWidget.CardTitle);
        Assert.True(session.RunUntil(() => HomeLaunch.Menus.Exists(MenuType.WomenchampionshipStarting), 3));
        Assert.Equal(0, EventManager.GetPlayerGenderPref());
        Assert.True(EventManager.HasEventStarted());
        Assert.False(HomeLaunch.Menus.Exists(MenuType.WelcomeMenu));

        session.RunFor(0.5f);
        HomeLaunch.Press(WomenChampionshipMenuManager.PlayLabel);
        Assert.True(session.RunUntil(() => HomeLaunch.Menus.Exists(MenuType.WorldCupMenu), 3));
        session.RunFor(0.3f);
        Assert.Equal(_TNT_WC.WomenTitle, Stage.Find<_TNT_WC>()!.HeaderText.Value);
        Assert.False(_TNT_WC.fromWelcomeScreen);
        session.ThrowIfErrorLogged();
    }

    /// <summary>
    /// The invitation opens by itself on the first home of a later launch, not on a second home in the same launch nor on
    /// the game's very first; closing it leaves the card to register by, and once registered it no longer opens at all.
    /// </summary>
    [Fact]
    public void The_invitation_pops_up_once_a_launch_until_the_user_registers()
    {
        using var launches = new Relaunches();
        var first = HomeLaunch.InGameScene(launches.Launch());
        Assert.False(HomeLaunch.Shows(WomenEventWidget.InvitationText), "the first launch's home was covered");
        Relaunches.Quit(first);

        var second = HomeLaunch.InGameScene(launches.Launch());
        Assert.True(HomeLaunch.Shows(WomenEventWidget.InvitationText));
        HomeLaunch.Press(WomenEventWidget.LaterLabel);
        second.RunFrame();
        Assert.False(HomeLaunch.Shows(WomenEventWidget.InvitationText));
        Assert.True(HomeLaunch.Menus.Exists(MenuType.WelcomeMenu));
        Assert.True(HomeLaunch.Shows(EventManager.RegisterLabel));
        Strivo.Game.Core.Menus.MenuNavigation.Open(MenuType.WelcomeMenu);
        second.RunFor(0.5f);
        Assert.False(HomeLaunch.Shows(WomenEventWidget.InvitationText), "a second home in one launch was covered again");
        Relaunches.Quit(second);

        var third = HomeLaunch.InGameScene(launches.Launch());
        Assert.True(HomeLaunch.Shows(WomenEventWidget.InvitationText));
        HomeLaunch.Press(EventManager.RegisterLabel);
        third.RunFrame();
        Assert.True(EventManager.HaveEventBeenRegistered());
        Assert.False(HomeLaunch.Shows(WomenEventWidget.InvitationText));
        Relaunches.Quit(third);

        using var fourth = HomeLaunch.InGameScene(launches.Launch());
        Assert.False(HomeLaunch.Shows(WomenEventWidget.InvitationText), "a registered user was invited again");
        fourth.ThrowIfErrorLogged();
        HomeLaunch.ResetStatics();
    }

    /// <summary>Under the female preference a roster's footballers take women's names, each keeping her roster's surname.</summary>
    [Fact]
    public void The_womens_teams_play_under_womens_names()
    {
        using var session = new Session();
        var rosters = new Strivo.Game.Core.Rosters.PlayerDataManager();
        Stage.Spawn(new SceneObject("Rosters").With(rosters));
        rosters.loadPlayerNames("Germany", isPlayer: false);
        var men = rosters.cur_OppTeam.playerNames.Select(player => player.name).ToList();

        EventManager.SetPlayerGenderPref(false);
        rosters.loadPlayerNames("Germany", isPlayer: false);
        var women = rosters.cur_OppTeam.playerNames.Select(player => player.name).ToList();
        EventManager.SetPlayerGenderPref(true);

        Assert.Equal(men.Count, women.Count);
        Assert.NotEmpty(women);
        Assert.All(women.Zip(men), pair =>
        {
            Assert.Contains(pair.First.Split(' ')[0], WomenRosters.FirstNames);
            Assert.Equal(pair.Second.Split(' ')[^1], pair.First.Split(' ')[^1]);
        });
        Assert.DoesNotContain(men[0].Split(' ')[0], WomenRosters.FirstNames);
    }

    /// <summary>A cut-scene object shows only the variant of the preference.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cut_scene_shows_the_variant_of_the_preference(bool male)
    {
        using var session = new Session();
        EventManager.SetPlayerGenderPref(male);
        var (him, her) = (new SceneObject("Male"), new SceneObject("Female"));
        Stage.Spawn(new SceneObject("Cut-scene").With(him, her).With(new CutsceneGenderManager { Male = him, Female = her }));

        Assert.Equal((male, !male), (him.Active, her.Active));
    }
}

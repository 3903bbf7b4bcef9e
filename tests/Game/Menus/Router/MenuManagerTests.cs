/*
 * Checks how the router turns a menu state into an open menu, a game mode and a stored state, and
 * what the main menu shows when it is loaded again. Tests of a single state usually clear the
 * menus of the launch first, call OpenMenuOf and run a few frames before looking. The tests of
 * reloading go through the level loader or the Home button instead. The router's state and the
 * game mode are static, so a test sets or checks them itself.
 */
using Strivo.Game.Core.Menus;
using Strivo.Game.Menus.Router;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using State = Strivo.Game.Menus.Router.MenuManager.MenuState;
using Strivo.Game.Core.MatchSetup;

namespace Strivo.Tests.Game.Menus.Router;

[Collection(Core.GameStatics.Name)]
public sealed class MenuManagerTests
{
    /// <summary>Every state opens a menu; while a state's own menu does not exist, the welcome screen stands in, so the main menu is never empty.</summary>
    [Theory]
    [InlineData(State.WELCOME, MenuType.WelcomeMenu)]
    [InlineData(State.PLAYER_CUSTOM_MENU, MenuType.WelcomeMenu)]
    [InlineData(State.PLAYER_GYM_MENU, MenuType.CountrySelectionMenu)]
    [InlineData(State.VERSUS_MENU, MenuType.VersusMenu)]
    [InlineData(State.ChallengesMenu, MenuType.WelcomeMenu)]
    [InlineData((State)40, MenuType.WelcomeMenu)]
    public void EachStateOpensItsMenuOrTheWelcomeScreen(State state, MenuType opened)
    {
        using var session = HomeLaunch.InGameScene(new Session());
        // The launch brings up the welcome screen by itself; without this clearing, the cases that
        // expect it would pass even if the router opened nothing.
        InstantiateMenuManager.instance!.DestroyAllSpawnedObjects();
        GameModeManager.mode = GameModeManager.GameMode.QUICK_MATCH;
        session.RunFrame();

        MenuManager.OpenMenuOf(state);
        session.RunFor(0.1f);
        Assert.True(HomeLaunch.Menus.Exists(opened));
    }

    /// <summary>The league's and sudden death's states open their tables, each in its own mode.</summary>
    [Theory]
    [InlineData(State.LEAGUAE_MENU, GameModeManager.GameMode.LEAGUE)]
    [InlineData(State.SUDDEN_DEATH_MENU, GameModeManager.GameMode.SUDDEN_DEATH)]
    public void TheCareerStatesOpenTheirCompetitions(State state, GameModeManager.GameMode mode)
    {
        using var session = HomeLaunch.InGameScene(new Session());
        InstantiateMenuManager.instance!.DestroyAllSpawnedObjects();
        session.RunFrame();

        MenuManager.OpenMenuOf(state);
        session.RunFor(0.3f);
        Assert.Equal(mode, GameModeManager.mode);
        Assert.Equal(state, MenuManager.state);
        // Each table is recognised by a text of its own, since the mode and state alone would not
        // show that a menu was opened.
        Assert.True(HomeLaunch.Shows(state == State.LEAGUAE_MENU ? "MATCH DAY 1 OF 9" : "KNOCKED OUT"));
    }

    /// <summary>
    /// No frame runs between the call and the checks, so OpenMenuOf itself has to set the mode and
    /// write the preference before it returns.
    /// </summary>
    [Fact]
    public void TheWorldCupStateSetsTheModeEvenWhileItsMenuIsMissing()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        MenuManager.OpenMenuOf(State.WORLDCUP_MENU);
        Assert.Equal(GameModeManager.GameMode.WORLDCUP, GameModeManager.mode);
        Assert.Equal(2, Prefs.GetInt("CareerModesPlayed"));
    }

    [Fact]
    public void TheFreeCashOpensOnceALaunchAndTheWelcomeScreenSendsTheNextLoadToTheModeMenu()
    {
        using var session = HomeLaunch.InGameScene(new Session(), freeCash: true);
        Assert.True(HomeLaunch.Menus.Exists(MenuType.FreeCashDialog));
        Assert.Equal(State.MAIN_MENU, MenuManager.state);

        // The first dialog is removed by hand, so that one seen after the reload can only be a new
        // one.
        Stage.FindByName("FreeCashDialog(Clone)")!.Destroy();
        HomeLaunch.Levels.LoadMainMenu();
        var shownAgain = false;
        // Looking at the end of each frame also catches a dialog that opens and closes again
        // before the mode menu is ready; a single check after the wait would miss it.
        session.FrameEnded += () => shownAgain |= HomeLaunch.Menus.Exists(MenuType.FreeCashDialog);
        Assert.True(session.RunUntil(() => HomeLaunch.Levels.curModeObjects.Count > 0 && Stage.FindAll<Strivo.Game.Menus.ModeMenu.MainMenuListener>().Count > 0, 5));
        Assert.False(shownAgain);
    }

    /// <summary>
    /// Session 10 is a multiple of 5 and matches, while 1 and 7 are not. A setting of 0 has to be
    /// answered before any remainder is taken, because 7 % 0 would throw, and -1 matches although
    /// it is no real interval.
    /// </summary>
    [Theory]
    [InlineData(1, 5, false)]
    [InlineData(10, 5, true)]
    [InlineData(7, 5, false)]
    [InlineData(7, 0, false)]
    [InlineData(0, 0, false)]
    [InlineData(7, -1, true)]
    public void ASettingOfZeroMatchesNoSessionAndMinusOneEvery(int sessions, int every, bool matches) =>
        Assert.Equal(matches, MenuManager.IsSessionOf(sessions, every));

    [Fact]
    public void TheHeadersHomeButtonLoadsTheMainMenuAfreshWithTheWelcomeScreen()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        HomeLaunch.Press("QUICK MATCH");
        session.RunFor(0.2f);
        Assert.True(HomeLaunch.Menus.Exists(MenuType.VersusMenu));

        HomeLaunch.Press("Home");
        // The main menu is loaded anew and not just switched, so it gets 2.5 seconds, far longer
        // than opening a menu takes in the other tests.
        session.RunFor(2.5f);
        Assert.False(HomeLaunch.Menus.Exists(MenuType.VersusMenu));
        Assert.True(HomeLaunch.Menus.Exists(MenuType.WelcomeMenu));
    }
}

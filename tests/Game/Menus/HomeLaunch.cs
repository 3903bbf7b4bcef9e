using Strivo.Game;
using Strivo.Game.Competitions.TeamSelection;
using Strivo.Game.Core.Header;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.Startup;
using Strivo.Game.Core.State;
using Strivo.Game.Core.Stats;
using Strivo.Game.Economy.Offers;
using Strivo.Game.Menus.Router;

namespace Strivo.Tests.Game.Menus;

/// <summary>
/// The whole game, in its game scene with the main menu loaded, as after the start-up chain. The statics that a process
/// keeps between launches start as in a new one, and a stand-in advert facade can be given that completes every video.
/// </summary>
static class HomeLaunch
{
    /// <param name="freeCash">Whether this main-menu load may show the start dialog, as the first of a launch does.</param>
    /// <param name="waitFor">The menu that the main menu's load ends on, home unless it opens another by itself.</param>
    public static Session InGameScene(Session session, bool freeCash = false, InstantiateMenuManager.MenuType waitFor = InstantiateMenuManager.MenuType.WelcomeMenu)
    {
        ResetStatics();
        session.World.Launch(new StrivoGame());

        // A returning player's save: a fresh one plays the basic training before home.
        ControllerScript.playedFirstTime();
        Stage.LoadScene(StartupChain.GameScene);
        session.RunFrame();
        // The launch has just counted itself and forgotten the dialog; a load before this one may have shown it.
        GameConstants.isFirstOpen = !freeCash;
        Assert.True(session.RunUntil(() => Menus.Exists(waitFor), 5));
        session.RunFor(0.3f);
        return session;
    }

    /// <summary>A facade that shows every video to its end, and counts how many it showed.</summary>
    public static Func<int> WatchEveryVideo(int reportsEach = 1)
    {
        var shown = 0;
        HeaderLinks.ShowRewardedVideo = (watched, _, _) =>
        {
            shown++;
            for (var report = 0; report < reportsEach; report++)
            {
                watched();
            }
        };
        return () => shown;
    }

    public static void ResetStatics()
    {
        MenuManager.state = MenuManager.MenuState.WELCOME;
        GameConstants.isFirstOpen = false;
        GameConstants.isfirstTime = true;
        GameModeManager.mode = GameModeManager.GameMode.NONE;
        CountrySelection.menuAFterFirstTeam = null;
        HeaderLinks.ShowRewardedVideo = null;
        HeaderLinks.GoHome = null;
        AdsRemoval.FacadeRemoveAds = null;
        InAppDialogMenuListener.randomOffers = 0;
        InAppDialogMenuListener.onClose = null;
        Strivo.Game.Economy.Popups.Unlocked_ItemMenuManager.UnlcokedandStartTNT = false;
        Strivo.Game.Economy.Popups.Unlocked_ItemMenuManager.UnlcokedandStartWC = false;
        ControllerScript.team1 = 0;
        ControllerScript.team1Name = null;
        ControllerScript.team2 = 0;
        ControllerScript.team2Name = "Brazil";

        // The last result, which a test that builds a result screen without its match, as a gallery sheet does, leaves
        // set: a map win left standing made the end screen of a lost or drawn friendly offer a win's coins, not its way home.
        GameConstants.winner = GameConstants.Winner.PLAYER;
        GameConstants.matchWin = false;
        GameStatsScript.resetStatsData();
    }

    public static bool Shows(string text) => UiQuery.Visible().Exists(item => item.Text?.Contains(text, StringComparison.OrdinalIgnoreCase) == true);

    /// <summary>Presses the control that shows a text, or that is named so, as a player's click would.</summary>
    public static void Press(string text)
    {
        var item = UiQuery.Visible().LastOrDefault(item => item.IsControl && (item.Object.Name == text || string.Equals(item.Text, text, StringComparison.OrdinalIgnoreCase)));
        Assert.True(item.Object is not null, $"No control shows \"{text}\".");
        item.Object.Get<UiButton>()!.Click();
    }

    public static class Menus
    {
        public static bool Exists(InstantiateMenuManager.MenuType type) => Stage.FindByName(Stage.InstanceName(InstantiateMenuManager.MenusFolder + "/" + type)) is { } menu && !menu.IsBeingDestroyed;
    }

    public static LevelsManager Levels => LevelsManager.instance!;
}

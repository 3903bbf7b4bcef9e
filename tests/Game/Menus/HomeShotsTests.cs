/*
 * Walks one session from the first launch dialog through team selection and home to the versus
 * screen, taking pictures on the way. The order is part of the test, as each press relies on the
 * screen left by the step before.
 */
using Strivo.Game.Core.State;
using Strivo.Tests.Art.Widgets;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.Menus;

namespace Strivo.Tests.Game.Menus;

/// <summary>Paints each screen of the road to a match at every window shape; with STRIVO_ART_SHOTS set, the pictures are kept to be judged.</summary>
[Collection(Core.GameStatics.Name)]
public sealed class HomeShotsTests
{
    [Fact]
    public void TheScreensOnTheRoadToAMatchPaintAtEveryWindowShape()
    {
        // The free cash dialog appears only when this load counts as the first of a launch, and it
        // has to be claimed before team selection.
        using var session = HomeLaunch.InGameScene(new Session(), freeCash: true);
        Shots.Take(session, "home-free-cash");
        HomeLaunch.Press("CLAIM");
        session.RunFor(1.2f);
        Shots.Take(session, "home-team-selection");
        HomeLaunch.Press("REGIONS");
        session.RunFor(0.3f);
        Shots.Take(session, "home-team-regions");
        HomeLaunch.Press("Back");
        session.RunFor(0.5f);
        Shots.Take(session, "home-welcome");

        // The video facade and the purchase type are set before the menus open, and home is
        // destroyed and opened again so that it is built with them in place.
        HomeLaunch.WatchEveryVideo();
        GameConstants.currentPurchaseType = GameConstants.PurchaseType.RewardedAd;
        try
        {
            MenuNavigation.Open(MenuType.InAppDialog);
            session.RunFor(1.5f);
            Shots.Take(session, "home-offer");
            Stage.FindByName("InAppDialog(Clone)")!.Destroy();
            MenuNavigation.Open(MenuType.NoAdsDialog);
            session.RunFor(0.5f);
            Shots.Take(session, "home-no-ads");
            Stage.FindByName("NoAdsDialog(Clone)")!.Destroy();
            Stage.FindByName("WelcomeMenu(Clone)")!.Destroy();
            MenuNavigation.Open(MenuType.WelcomeMenu);
            session.RunFor(0.5f);
            Shots.Take(session, "home-welcome-with-videos");
        }
        finally
        {
            // These statics outlive the session, so they are put back even when a picture fails.
            GameConstants.currentPurchaseType = GameConstants.PurchaseType.None;
            HomeLaunch.ResetStatics();
        }

        HomeLaunch.Press("QUICK MATCH");
        // Caught 0.35 seconds in, while the roulette turns; the next picture follows 1.2 seconds
        // later.
        session.RunFor(0.35f);
        Shots.Take(session, "home-versus-roulette");
        session.RunFor(1.2f);
        Shots.Take(session, "home-versus");
    }
}

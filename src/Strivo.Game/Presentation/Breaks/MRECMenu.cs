using Strivo.Game.Core.State;
using Strivo.Game.Services.Ads;
using Strivo.Game.Services.Analytics;

namespace Strivo.Game.Presentation.Breaks;

/// <summary>
/// The advert break: the game stands still under the centred advert until the player presses "Game On". After the user's
/// goal it sits between the replay and the kick-off, and "Game On" ends the replay. It gives back the time scale that it
/// found, so a break that opens over a paused game leaves the game paused.
/// </summary>
public sealed class MRECMenu : Component
{
    public const string AnalyticsEvent = "n_RemoveAds_Idle";
    public const string GameOnLabel = "GAME ON";
    public const string RemoveAdsLabel = "REMOVE ADS";
    public const string AdsRemovedLabel = "ADS REMOVED";

    // Bound by the template.
    internal SceneObject RemoveAdBtn = null!;
    internal UiText removeAdText = null!;
    internal SceneObject GameOnBtn = null!;
    internal SceneObject mainAnim = null!;

    /// <summary>The card that stands in the advert's place while none is on screen.</summary>
    internal SceneObject standIn = null!;

    bool closed;

    /// <summary>Opens the break as the idle timer and the goal sequence ask for it.</summary>
    public static SceneObject? Spawn() =>
        Core.Menus.MenuNavigation.Open(Core.Menus.InstantiateMenuManager.MenuType.MRECMenu);

    protected override void OnEnabled()
    {
        // A dialog over the break hides and shows it again; the hold stays the break's until "Game On".
        if (!closed)
        {
            TimeScale.Request(this, 0);
        }

        AdBreak.isMrecMenuVisible = true;
    }

    protected override void OnStarted()
    {
        Send(ServicesController.State.shown);
        AdController.instance?.hideNativeBannerAd();
        AdController.instance?.showCenteredNativeBannerAd();
        if (!AdConstants.shouldDisplayAds())
        {
            if (RemoveAdBtn.Get<UiButton>() is { } button)
            {
                button.Interactable = false;
            }

            removeAdText.Value = AdsRemovedLabel;
        }

        ShowStandIn();
    }

    protected override void OnFrame() => ShowStandIn();

    protected override void OnDisabled()
    {
        AdBreak.isMrecMenuVisible = false;
        AdBreak.isSpawnDueToInactivity = false;
        AdController.instance?.hideCenteredNativeBannerAd();

        // Taken away without "Game On", as by a level load: the game must not stay frozen behind it.
        if (Object.IsBeingDestroyed && !closed)
        {
            TimeScale.Release(this);
        }
    }

    public void GameOnClicked()
    {
        if (closed)
        {
            return;
        }

        closed = true;
        Send(ServicesController.State.closed);
        TimeScale.Release(this);
        if (GameConstants.IsGoalScored)
        {
            GameConstants.IsGoalScored = false;
            EndReplay();
        }

        Object.Root.Destroy();
    }

    /// <summary>Ends a replay still on screen; the referee's kick-off waits on the replay's end.</summary>
    static void EndReplay()
    {
        foreach (var sequence in Stage.Running<Goals.GoalSequence>())
        {
            sequence.Skip();
        }

        if (Match.Referee.CoreGame.inGame is { state: Match.Referee.CoreGame.InGameState.GOAL_CELEBRATION_DELAY } referee)
        {
            referee.isReplayDone = true;
        }
    }

    /// <summary>The remove-ads offer, over the break.</summary>
    public void RemoveAdsClicked()
    {
        // Dialogs open far beneath the advert's layer; the offer must stand over this break to be seen and to hear its keys first.
        if (Core.Menus.MenuNavigation.Open(Core.Menus.InstantiateMenuManager.MenuType.InAppDialog)?.Get<UiLayer>() is { } offer
            && Object.Root.Get<UiLayer>() is { } breakLayer)
        {
            offer.SortOrder = breakLayer.SortOrder + 1;
        }
    }

    /// <summary>While the advert loads, or when there is none to show, a card of our own keeps the middle from standing empty.</summary>
    void ShowStandIn() =>
        standIn.Active = AdController.instance is not { } controller || !controller.Network.IsViewShowing(AdUnits.CenteredMrec);

    static void Send(ServicesController.State state) =>
        ServicesController.Instance?.ShowAnalytics(AnalyticsEvent, "state", state.ToString(), isUnique: true);
}

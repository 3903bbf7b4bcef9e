using Strivo.Game.Core.Lifetime;

namespace Strivo.Game.Services.Ads;

/// <summary>
/// The flags that the advert controller and the idle timer share with the advert-break menu, and the way to open it.
/// The break is the advert-break menu when it has a template and a spawner, else the centred card alone.
/// </summary>
public static class AdBreak
{
    static readonly PerLaunch<State> state = new(() => new State());

    /// <summary>The break may appear; cleared while one of the controller's full-screen adverts is on screen.</summary>
    public static bool canShowMRECMenu
    {
        get => state.Value.CanShow;
        set => state.Value.CanShow = value;
    }

    public static bool isMrecMenuVisible
    {
        get => state.Value.Visible;
        set => state.Value.Visible = value;
    }

    public static bool isSpawnDueToInactivity
    {
        get => state.Value.DueToInactivity;
        set => state.Value.DueToInactivity = value;
    }

    /// <summary>
    /// Some game holds the idle break off: its turns run on their own clocks, and a break over one would forfeit it. The
    /// goal break and the menus' own adverts are not held.
    /// </summary>
    public static bool IsIdleBreakHeld => state.Value.IdleHolds.Count > 0;

    public static void HoldIdleBreak(object owner) => state.Value.IdleHolds.Add(owner);

    public static void ReleaseIdleBreak(object owner) => state.Value.IdleHolds.Remove(owner);

    /// <summary>Opens the advert-break menu; the menu's owner may replace it.</summary>
    public static Action Open
    {
        get => state.Value.Open;
        set => state.Value.Open = value;
    }

    sealed class State
    {
        public bool CanShow = true;
        public bool Visible;
        public bool DueToInactivity;
        public readonly HashSet<object> IdleHolds = [];
        public Action Open = () =>
        {
            if (Core.Menus.MenuNavigation.Open(Core.Menus.InstantiateMenuManager.MenuType.MRECMenu) is null)
            {
                AdController.instance?.showCenteredNativeBannerAd();
            }
        };
    }
}

using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using Strivo.Game.Core.Textures;
using Strivo.Game.Economy.Rewards;
using Strivo.Game.Economy.Shop;

namespace Strivo.Game.Modes.FreeBall;

/// <summary>
/// The free-ball offer over a match: a button with the next locked ball that unlocks it. The first two uses are free,
/// every later one asks for a video. A goal or the end of the match takes away an offer not used; a used one stays until
/// its own notice has shown for <see cref="NoticeSeconds"/>.
/// </summary>
public sealed class RewardedBall_BallMove : Component
{
    public const string Path = "Menus/OnScreenRewardedAD";
    public const string OfferLabel = "FREE BALL";
    public const string UnlockedText = "NEW BALL UNLOCKED!";
    public const string FreeBallKey = "FreeBall";

    /// <summary>Uses that cost no video.</summary>
    public const int FreeUses = 2;

    public const float NoticeSeconds = 3;

    public static readonly InputAction UseAction = new("Free ball", null, Key.B);

    static readonly PerLaunch<Action?> closeHandlers = new(() => null);

    internal UiButton btn_Ad = null!;
    internal SceneObject img_Ball = null!;
    internal UiImage img_Notification = null!;
    internal SceneObject success_Notifcation = null!;
    internal SceneObject adLabel = null!;
    public bool isclicked;
    public int index_FreeBall;

    /// <summary>Raised by the match to take the offer away; kept per launch.</summary>
    public static event Action? oncloseScrenReward
    {
        add => closeHandlers.Value += value;
        remove => closeHandlers.Value -= value;
    }

    /// <summary>The match's request to close the offer: at a goal and when its end menu opens.</summary>
    public static void CloseOnScreenReward() => closeHandlers.Value?.Invoke();

    /// <summary>Shows the offer unless one is up already.</summary>
    public static void Show()
    {
        if (Stage.Find<RewardedBall_BallMove>() is null && Stage.HasTemplate(Path))
        {
            InstantiateMenuManager.instance?.SpawnMenuPrefabs(InstantiateMenuManager.MenuType.OnScreenRewardedAD);
        }
    }

    /// <summary>The smallest locked ball from 1 on; 0 when every one is unlocked.</summary>
    public static int NextBall()
    {
        var count = BallCount;
        for (var k = 1; k <= count; k++)
        {
            if (!GameConstants.isItemUnlocked(ShopGrants.BallsPanel + k))
            {
                return k;
            }
        }

        return 0;
    }

    static int BallCount => TexturesAssignScript.TextureInstance?.Sprite_balls.Count ?? 0;

    protected override void OnEnabled() => oncloseScrenReward += Close;

    protected override void OnDisabled() => oncloseScrenReward -= Close;

    protected override void OnStarted()
    {
        index_FreeBall = Prefs.GetInt(FreeBallKey);
        adLabel.Active = index_FreeBall > 1;
        if (BallCount == 0 || GameConstants.isItemUnlocked(ShopGrants.BallsPanel + BallCount))
        {
            CloseNow();
            return;
        }

        var next = NextBall();
        var balls = TexturesAssignScript.TextureInstance!.Sprite_balls;
        img_Notification.Picture = balls[Math.Clamp(next - 1, 0, balls.Count - 1)];
        PluginCallBacksManager.specialAnalytics("REWARDED_BALL", "START");
    }

    /// <summary>The button: once only. A free use unlocks at once; later ones ask for a video first.</summary>
    public void Use()
    {
        if (isclicked)
        {
            return;
        }

        isclicked = true;
        img_Ball.Hide();
        adLabel.Hide();
        if (index_FreeBall < FreeUses)
        {
            index_FreeBall++;
            Prefs.SetInt(FreeBallKey, index_FreeBall);
            Reward();
            return;
        }

        GameConstants.DoubleCoinsReward = false;
        PluginCallBacksManager.instance?.onCompleteAction = null;
        RewardedVideo.Ask(GameConstants.AdRewardStates.Shop, Reward, NoVideo);
    }

    /// <summary>The next ball is the player's; the notice shows it for a while, then the offer goes.</summary>
    public void Reward()
    {
        Log.Info("Show Ad Completed");
        success_Notifcation.Show();
        if (NextBall() is > 0 and var next)
        {
            GameConstants.unlockItem(ShopGrants.BallsPanel + next);
        }

        Prefs.Save();
        CancelCalls(CloseNow);
        CallAfterRealSeconds(NoticeSeconds, CloseNow);
    }

    void NoVideo()
    {
        PluginCallBacksManager.specialAnalytics("REWARDED_BALL", "FAILED");
        CloseNow();
    }

    /// <summary>A close asked for by the match: only an offer not used goes.</summary>
    void Close()
    {
        Log.Info("Destroyed");
        if (!isclicked)
        {
            CloseNow();
        }
    }

    void CloseNow()
    {
        success_Notifcation.Hide();
        Object.Root.Destroy();
    }
}

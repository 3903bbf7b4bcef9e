using System.Globalization;
using Strivo.Game.Core.Singletons;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Effects;
using Strivo.Game.Economy.Rewards;
using Strivo.Game.Match.Referee;
using Strivo.Game.Menus.Helpers;
using Strivo.Game.Menus.Welcome;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Game.Economy.SessionRewards;

/// <summary>
/// The session reward menu: a slider of counted minutes and five cards, four of cash at 2, 5, 8 and 12 minutes and a
/// premium one at 15. The slider runs up to the time played and claims each card it passes, once a cycle; rebuilding
/// the cards after a purchase keeps what was claimed. Over a match it halts play until it closes.
/// </summary>
public sealed class SessionRewardListener : Component
{
    public static readonly int[] Thresholds = [2, 5, 8, 12, 15];
    public const string ClaimKey = "SessionPrize_";
    public const string FriendlyMatch = "FriendlyMatch";

    static readonly PerLaunch<Cycle> cycle = new(() => new Cycle());

    /// <summary>The screen that closed for this menu, opened again when it closes; none over a match.</summary>
    public static MenuType? AfterSpawnMenu;

    /// <summary>Counted minutes that the slider moves in a real second.</summary>
    public float sliderSpeed = 2;

    internal readonly UiText[] cardNames = new UiText[5];
    internal readonly SceneObject[] cardTicks = new SceneObject[5];
    internal readonly SceneObject[] cards = new SceneObject[5];
    internal UiImage sliderFill = null!;
    internal UiText UserTimeText = null!;

    float slider;
    bool playSliderAnimation;

    /// <summary>The cash of each card in this cycle; the premium card unlocks the friendly match while it is locked.</summary>
    public static IReadOnlyList<int> Cash => cycle.Value.Cash;

    /// <summary>Rebuilds the cards at the next opening, as after a purchase; the claims and the time played stay.</summary>
    public static void ResetCausalRewards() => cycle.Value.Cash.Clear();

    public static void ResetPremiumRewards() => cycle.Value.Premium = null;

    public static bool IsSessionPrizeUnlocked(int card) => Prefs.GetInt(ClaimKey + card.ToString(CultureInfo.InvariantCulture)) == 1;

    public static void SetSessionPrizeUnlocked(int card, bool claimed)
    {
        Prefs.SetInt(ClaimKey + card.ToString(CultureInfo.InvariantCulture), claimed ? 1 : 0);
        Prefs.Save();
    }

    public void BackButtonClicked()
    {
        if (Object.IsBeingDestroyed)
        {
            return;
        }

        if (CoreGame.inGame is { } match)
        {
            match.isGameEnd = false;
            GameplayTimeManager.startCountingTime = GameplayTimeManager.timerPrizeCounter < Thresholds[^1] || GameplayTimeManager.timer == 0;
        }

        if (AfterSpawnMenu is { } next)
        {
            AfterSpawnMenu = null;
            MenuNavigation.Open(next);
        }

        Object.Root.Destroy();
    }

    protected override void OnStarted()
    {
        if (CoreGame.inGame is { } match)
        {
            match.isGameEnd = true;
        }

        GameplayTimeManager.startCountingTime = false;
        SetCards();
        slider = cycle.Value.LastClaimMinutes;
        playSliderAnimation = true;
    }

    protected override void OnFrame()
    {
        var played = GameplayTimeManager.recordedTime;
        var total = TimeSpan.FromSeconds(GameplayTimeManager.timer);
        UserTimeText.Value = $"{(int)total.TotalMinutes}:{total.Seconds:D2} min";
        if (playSliderAnimation && slider < played)
        {
            slider = Math.Min(played, slider + sliderSpeed * Time.RealDelta);
            for (var card = 0; card < Thresholds.Length; card++)
            {
                if (slider >= Thresholds[card] && !IsSessionPrizeUnlocked(card))
                {
                    Claim(card);
                }
            }
        }

        sliderFill.FillAmount = Math.Clamp(slider / Thresholds[^1], 0, 1);
    }

    static int NextCash()
    {
        var state = cycle.Value;
        var cash = state.RandomEnd;
        state.RandomEnd += state.IsRandomCash ? 10 : 20;
        state.IsRandomCash = !state.IsRandomCash;
        return cash;
    }

    void SetCards()
    {
        var state = cycle.Value;
        while (state.Cash.Count < 4)
        {
            state.Cash.Add(NextCash());
        }

        state.Premium ??= GameConstants.isItemUnlocked(FriendlyMatch) ? Chance.Range(550, 601) : 0;
        for (var card = 0; card < cards.Length; card++)
        {
            cardNames[card].Value = card < 4 ? $"{state.Cash[card]} Cash" : state.Premium > 0 ? $"{state.Premium} Cash" : "Friendly Match";
            cardTicks[card].Active = IsSessionPrizeUnlocked(card);
        }
    }

    void Claim(int card)
    {
        var state = cycle.Value;
        SetSessionPrizeUnlocked(card, claimed: true);
        cardTicks[card].Active = true;
        state.LastClaimMinutes = GameplayTimeManager.recordedTime;
        WelcomeMenuListener.isSessionRewarded = false;
        var cash = card < 4 ? state.Cash[card] : state.Premium ?? 0;
        if (cash > 0)
        {
            PluginCallBacksManager.ShowAndDragCoins(cash);
            CoinFlight.Fly(cards[card]);
        }
        else
        {
            GameConstants.unlockItem(FriendlyMatch);
        }

        if (card == Thresholds.Length - 1)
        {
            playSliderAnimation = false;
            CallAfter(1.5f, Reset);
        }
    }

    /// <summary>After the premium card, a new cycle: no time, no claims, new cards.</summary>
    void Reset()
    {
        GameplayTimeManager.timer = 0;
        GameplayTimeManager.timerPrizeCounter = 0;
        cycle.Value.LastClaimMinutes = 0;
        ResetCausalRewards();
        ResetPremiumRewards();
        for (var card = 0; card < Thresholds.Length; card++)
        {
            SetSessionPrizeUnlocked(card, claimed: false);
        }

        slider = 0;
        SetCards();
        playSliderAnimation = true;
    }

    sealed class Cycle
    {
        public readonly List<int> Cash = [];
        public int? Premium;
        public int RandomEnd = 20;
        public bool IsRandomCash;
        public float LastClaimMinutes;
    }
}

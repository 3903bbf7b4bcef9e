using System.Globalization;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;
using Strivo.Game.Match.Referee;
using Strivo.Game.Menus.Welcome;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.Menus;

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
    public const string KitPanel = "ShirtPanel_";
    public const string SkinPanel = "SkinPanel_";

    static readonly PerLaunch<Cycle> cycle = new(() => new Cycle());

    /// <summary>The screen that closed for this menu, opened again when it closes; none over a match.</summary>
    public static MenuType? AfterSpawnMenu;

    /// <summary>Counted minutes that the slider moves in a real second.</summary>
    public float sliderSpeed = 2;

    internal readonly UiText[] cardNames = new UiText[5];
    internal readonly UiImage[] cardPictures = new UiImage[5];
    internal readonly SceneObject[] cardTicks = new SceneObject[5];
    internal readonly SceneObject[] cards = new SceneObject[5];
    internal UiImage sliderFill = null!;
    internal UiText UserTimeText = null!;

    float slider;
    bool playSliderAnimation;

    /// <summary>
    /// The casual cards' kinds, in order: the second offers the next kit and the fourth the next skin once the player owns
    /// the first of them; until then, and when none is left, they pay cash.
    /// </summary>
    static readonly SessionCardKind[] Kinds = [SessionCardKind.Cash, SessionCardKind.Kit, SessionCardKind.Cash, SessionCardKind.Skin];

    /// <summary>The casual cards of this cycle; the premium card unlocks the friendly match while it is locked.</summary>
    public static IReadOnlyList<SessionCard> Cards => cycle.Value.Cards;

    /// <summary>Rebuilds the cards at the next opening, as after a purchase; the claims and the time played stay.</summary>
    public static void ResetCausalRewards() => cycle.Value.Cards.Clear();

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

    static string Name(SessionCard card) => card.Kind switch
    {
        SessionCardKind.Kit => "New Kit",
        SessionCardKind.Skin => "New Skin",
        _ => $"{card.Cash} Cash",
    };

    /// <summary>A kit or skin card, when the first of its kind is owned and one not yet offered this launch is left; else cash.</summary>
    static SessionCard NewCard(SessionCardKind kind)
    {
        var state = cycle.Value;
        var (panel, count, used) = kind switch
        {
            SessionCardKind.Kit => (KitPanel, SessionCardPictures.KitCount, state.UsedKits),
            _ => (SkinPanel, SessionCardPictures.SkinCount, state.UsedSkins),
        };
        if (kind != SessionCardKind.Cash && GameConstants.isItemUnlocked(panel + "1"))
        {
            for (var n = 2; n <= count; n++)
            {
                if (!GameConstants.isItemUnlocked(panel + n.ToString(CultureInfo.InvariantCulture)) && !used.Contains(n))
                {
                    used.Add(n);
                    return new SessionCard(kind, 0, n);
                }
            }
        }

        return new SessionCard(SessionCardKind.Cash, NextCash(), 0);
    }

    /// <summary>A kit card gives its shirt, shorts and boots; a skin card its skin: the very item that its picture shows.</summary>
    static void UnlockItem(SessionCard card)
    {
        var item = card.Item.ToString(CultureInfo.InvariantCulture);
        if (card.Kind == SessionCardKind.Kit)
        {
            GameConstants.unlockItem(KitPanel + item);
            GameConstants.unlockItem("ShortPanel_" + item);
            GameConstants.unlockItem("ShoePanel_" + item);
        }
        else
        {
            GameConstants.unlockItem(SkinPanel + item);
        }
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
        while (state.Cards.Count < Kinds.Length)
        {
            state.Cards.Add(NewCard(Kinds[state.Cards.Count]));
        }

        state.Premium ??= GameConstants.isItemUnlocked(FriendlyMatch) ? Chance.Range(550, 601) : 0;
        for (var card = 0; card < cards.Length; card++)
        {
            cardNames[card].Value = card < 4 ? Name(state.Cards[card]) : state.Premium > 0 ? $"{state.Premium} Cash" : "Friendly Match";
            if (card < 4 && SessionCardPictures.Of(state.Cards[card]) is { } picture)
            {
                cardPictures[card].Picture = picture;
                cardPictures[card].Tint = Color.White;
            }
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
        var cash = card < 4 ? state.Cards[card].Cash : state.Premium ?? 0;
        if (card < 4 && state.Cards[card] is { Kind: not SessionCardKind.Cash } item)
        {
            UnlockItem(item);
        }
        else if (cash > 0)
        {
            CoinTransfer.Send(cards[card], cash);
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
        public readonly List<SessionCard> Cards = [];

        /// <summary>Kits and skins already offered this launch, so that a rebuilt card offers another.</summary>
        public readonly List<int> UsedKits = [];

        public readonly List<int> UsedSkins = [];
        public int? Premium;
        public int RandomEnd = 20;
        public bool IsRandomCash;
        public float LastClaimMinutes;
    }
}

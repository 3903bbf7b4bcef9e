/*
 * Runs the prize wheel from the saved spin count to the payment. SpinButtonClick takes a spin,
 * lets DecideReward draw the prize and turns the face to it; DistributeReward pays when the face
 * lands, and Reward10X may then add to that prize once. Countdown runs on each frame and grants
 * the daily spin. The flags isSpanning and offerUsed and the prize in won decide what SetUI shows,
 * so it has to be called after they change.
 */
using System.Globalization;
using Strivo.Art.Theme;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.Menus;

namespace Strivo.Game.Economy.Wheels;

/// <summary>
/// The prize wheel: five fields decided by a weighted draw before the wheel turns, a free spin a day while the menu is
/// open, and a video offer of ten times the prize, or every item of the won kind, after each spin.
/// </summary>
public sealed class SpinningWheelController : Component
{
    public const string SpinsKey = "U_FreeSpins";
    /// <summary>
    /// Holds the time at which the next free spin is due, whatever the key's wording suggests.
    /// </summary>
    public const string NextSpinKey = "LastSpinTime";
    public const int Shirts = 18;
    public const int Balls = 9;
    public const int Avatars = 9;
    /// <summary>
    /// An item's key is this prefix and its number, counted from 1: ShirtPanel_1 to ShirtPanel_18.
    /// </summary>
    public const string ShirtPanel = "ShirtPanel_";
    public const string BallsPanel = "BallsPanel_";
    public const string AvatarsPanel = "AvatarsPanel_";

    static readonly TimeSpan timeBetweenSpins = TimeSpan.FromDays(1);

    /// <summary>
    /// The fields' arcs on the face, in landing angles; each holds the whole range that its prize may land on, and
    /// together they go round once.
    /// </summary>
    static readonly (float From, float To, int Low, int High)[] Arcs =
    [
        (-25, 25, -5, 14), (25, 90, 35, 84), (90, 150, 95, 144), (150, 212, 155, 209), (212, 335, 215, 264),
    ];

    /// <summary>The big prize stands apart from the small coins beside it.</summary>
    static readonly Color JackpotColour = new(0.62f, 0.45f, 1f);

    internal WheelFace face = null!;
    /// <summary>
    /// The labels, buttons and badge must be assigned before OnStarted, which uses them without a
    /// null check.
    /// </summary>
    internal UiText remainingSpinsText = null!;

    /// <summary>The count and its label, hidden with no spin left, where the free spin takes their place.</summary>
    internal SceneObject spinsBadge = null!;
    internal UiText remainingTimeText = null!;
    internal UiText button10XLabel = null!;
    internal UiText prizeText = null!;
    internal SceneObject spinBtn = null!;
    internal SceneObject getFreeSpin = null!;
    internal SceneObject button10X = null!;
    internal SceneObject wheel = null!;
    internal UiButton backBtn = null!;

    bool isSpanning;
    bool offerUsed;
    /// <summary>
    /// Null from the start of a spin until it lands, which keeps the video offer hidden meanwhile.
    /// </summary>
    SpinPrize? won;
    DateTime nextSpinTime;

    public bool IsSpinning => isSpanning;

    /// <summary>The face, with each field labelled by what it pays now: an item until all of its kind are owned.</summary>
    public static WheelFace NewFace() => new(
    [
        new(-Arcs[0].To, -Arcs[0].From, "500", Palette.Coins),
        new(-Arcs[1].To, -Arcs[1].From, FirstLocked(ShirtPanel, Shirts) == 0 ? "1000" : "SHIRT", Palette.Go),
        new(-Arcs[2].To, -Arcs[2].From, FirstLocked(AvatarsPanel, Avatars) == 0 ? "STAMINA" : "PLAYER", Palette.Energy),
        new(-Arcs[3].To, -Arcs[3].From, FirstLocked(BallsPanel, Balls) == 0 ? "1000" : "BALL", Palette.Danger),
        new(-Arcs[4].To, -Arcs[4].From, "1500", JackpotColour),
    ]);

    /// <summary>
    /// A save without the key counts as holding one spin, so a new player can turn the wheel at
    /// once.
    /// </summary>
    public static int GetRemaningSpins() => Prefs.GetInt(SpinsKey, 1);

    /// <summary>The first item of a kind still locked, from 1; 0 when all are owned.</summary>
    public static int FirstLocked(string panel, int count)
    {
        for (var n = 1; n <= count; n++)
        {
            if (!GameConstants.isItemUnlocked(panel + n.ToString(CultureInfo.InvariantCulture)))
            {
                return n;
            }
        }

        return 0;
    }

    /// <summary>Draws the prize, weighted 40, 10, 10, 10 and 30 in a hundred, and a landing angle inside its field.</summary>
    public static SpinPrize DecideReward()
    {
        // A roll of 45 falls under 50 and wins the lowest-numbered locked shirt; with all 18
        // owned, it pays 1000 coins on the same field. NewFace makes the same test for its labels,
        // so the two must change together.
        var r = Chance.Range(0, 100);
        var (field, type, amount, item) = r switch
        {
            < 40 => (0, "coins", 500, 0),
            < 50 => FirstLocked(ShirtPanel, Shirts) is var shirt and > 0 ? (1, "shirt", 0, shirt) : (1, "coins", 1000, 0),
            < 60 => FirstLocked(AvatarsPanel, Avatars) is var avatar and > 0 ? (2, "playerAvatar", 0, avatar) : (2, "reviveStamina", 1, 0),
            < 70 => FirstLocked(BallsPanel, Balls) is var ball and > 0 ? (3, "ball", 0, ball) : (3, "coins", 1000, 0),
            _ => (4, "coins", 1500, 0),
        };
        // The upper bound is exclusive, so 1 is added to make High itself possible. Field 0 lands
        // from -5 to 14, well inside its arc of -25 to 25.
        return new SpinPrize(field, type, amount, item, Chance.Range(Arcs[field].Low, Arcs[field].High + 1));
    }

    public void SpinButtonClick()
    {
        var spins = GetRemaningSpins();
        if (spins <= 0 || isSpanning)
        {
            return;
        }

        // The spin is taken and saved before the wheel moves, so closing the game during the turn
        // does not give it back.
        SetSpin(spins - 1);
        var seconds = Chance.Range(10, 16);
        var turns = Chance.Range(15, 20);
        var prize = DecideReward();
        won = null;
        offerUsed = false;
        isSpanning = true;
        SetUI();
        // Whole turns lengthen the travel without changing the field reached: a landing angle of
        // 10 with 15 turns gives 10 - 5400 = -5390. The drawn prize travels in the callback, as
        // won stays null until landing.
        face.Spin(Object, prize.LandingAngle - 360 * turns, seconds, Ease.OutCubic, field => DistributeReward(prize, field));
    }

    public void Reward10X()
    {
        // The pattern copies the prize, so the video pays for the spin it was asked for even if
        // won changes before it ends.
        if (won is not { } prize || offerUsed || isSpanning)
        {
            return;
        }

        RewardedVideo.Ask(() =>
        {
            // Checked again because two videos may have been asked for before the first one paid;
            // only one may count.
            if (offerUsed)
            {
                return;
            }

            offerUsed = true;
            switch (prize.RewardType)
            {
                case "coins":
                    // Comes on top of the prize already paid: a win of 500 adds 5000 more.
                    GiveCoins(10 * prize.Amount);
                    break;
                case "reviveStamina":
                    // The energy prize is 1, so ten times it is written as a plain 10.
                    CoinTransfer.Credit(10, isCoin: false);
                    break;
                default:
                    UnlockAll(prize.RewardType);
                    break;
            }

            // The menu may be gone when the video ends, and then its labels and timed calls must
            // be left alone.
            if (!Object.IsDestroyed)
            {
                SetUI();
                // Unlocking a whole kind changes what its field pays, so the face is labelled
                // anew, after two seconds.
                CallAfter(2, SetUpWheelItems);
            }
        });
    }

    /// <summary>A video for one spin, which then turns at once.</summary>
    public void GetFreeSpinClicked() => RewardedVideo.Ask(() =>
    {
        // Saved before the menu is checked, so the spin is kept for later if the menu has closed
        // during the video.
        SetSpin(GetRemaningSpins() + 1);
        if (!Object.IsDestroyed)
        {
            SpinButtonClick();
        }
    });

    public void BackButtonClicked()
    {
        // The prize is paid on landing, so the way out stays shut until then.
        if (!isSpanning)
        {
            MenuNavigation.OpenInstead(this, MenuType.WelcomeMenu);
        }
    }

    protected override void OnStarted()
    {
        var stored = Prefs.GetString(NextSpinKey);
        if (!DateTime.TryParse(stored, CultureInfo.InvariantCulture, DateTimeStyles.None, out nextSpinTime))
        {
            // With no readable time saved, a full day's wait begins now; the first spin comes from
            // the default count instead.
            SaveNextSpin(Time.LocalDate + timeBetweenSpins);
        }

        // Runs before SetUI, so that a spin granted on opening is already in the count shown.
        Countdown();
        SetUI();
        prizeText.Value = "";
    }

    protected override void OnFrame() => Countdown();

    void Countdown()
    {
        var now = Time.LocalDate;
        if (now >= nextSpinTime)
        {
            // Adds one spin however long the wait was, because the next time is set from now:
            // three days overdue still gives one. Unused spins add up.
            SetSpin(GetRemaningSpins() + 1);
            SaveNextSpin(now + timeBetweenSpins);
        }

        var left = nextSpinTime - now;
        // Hours wrap at 24, so in the frame that grants a spin, with exactly a day left, the text
        // reads 00:00:00.
        remainingTimeText.Value = string.Format(CultureInfo.InvariantCulture, "NEXT FREE SPIN {0:D2}:{1:D2}:{2:D2}", (int)left.TotalHours % 24, left.Minutes, left.Seconds);
    }

    void SaveNextSpin(DateTime at)
    {
        nextSpinTime = at;
        // Written in the invariant culture because OnStarted parses it that way; a change of
        // device language must not make it unreadable.
        Prefs.SetString(NextSpinKey, at.ToString(CultureInfo.InvariantCulture));
        Prefs.Save();
    }

    void DistributeReward(SpinPrize prize, int field)
    {
        isSpanning = false;
        // What the player sees under the pointer is what is paid.
        if (field != prize.Field)
        {
            Log.Error($"The wheel came to rest on field {field}, not on the drawn field {prize.Field}.");
        }

        // The drawn prize is the one paid, even if the wheel reports another field; that case is
        // only logged.
        won = prize;
        switch (prize.RewardType)
        {
            case "coins":
                GiveCoins(prize.Amount);
                prizeText.Value = $"YOU WON {prize.Amount} COINS";
                button10XLabel.Value = "REWARD 10X";
                break;
            case "reviveStamina":
                CoinTransfer.Send(wheel, 1, isCoin: false);
                prizeText.Value = "YOU WON 1 ENERGY";
                button10XLabel.Value = "REWARD 10X";
                break;
            default:
                // The kinds left here are shirt, ball and playerAvatar, whose Item is at least 1.
                GameConstants.unlockItem(Panel(prize.RewardType) + prize.Item.ToString(CultureInfo.InvariantCulture));
                prizeText.Value = "YOU WON A NEW " + Noun(prize.RewardType);
                button10XLabel.Value = "UNLOCK ALL";
                break;
        }

        SetUI();
    }

    void SetUpWheelItems() => face.Fields = NewFace().Fields;

    void SetUI()
    {
        var spins = GetRemaningSpins();
        remainingSpinsText.Value = spins.ToString(CultureInfo.InvariantCulture);
        spinsBadge.Active = spins > 0;
        spinBtn.Active = spins > 0;
        // With no spins and no video ready, neither the spin button nor this one is shown.
        getFreeSpin.Active = spins <= 0 && RewardedVideo.IsAvailable;
        button10X.Active = won is not null && !offerUsed && !isSpanning && RewardedVideo.IsAvailable;
        backBtn.Interactable = !isSpanning;
        foreach (var button in (ReadOnlySpan<SceneObject>)[spinBtn, getFreeSpin])
        {
            button.Get<UiButton>()!.Interactable = !isSpanning;
        }
    }

    void SetSpin(int count)
    {
        if (count < 0)
        {
            Log.Error("Spin can't be negative");
            // The saved count stays as it was; zero is allowed.
            return;
        }

        Prefs.SetInt(SpinsKey, count);
        Prefs.Save();
    }

    void GiveCoins(int amount)
    {
        CoinTransfer.Send(wheel, amount);
    }

    static void UnlockAll(string type)
    {
        // Any type but shirt and ball counts as an avatar, as in Panel and Noun. A new kind of
        // item needs its own case in all three, or it would unlock avatars.
        var count = type switch { "shirt" => Shirts, "ball" => Balls, _ => Avatars };
        for (var n = 1; n <= count; n++)
        {
            GameConstants.unlockItem(Panel(type) + n.ToString(CultureInfo.InvariantCulture));
        }
    }

    static string Panel(string type) => type switch { "shirt" => ShirtPanel, "ball" => BallsPanel, _ => AvatarsPanel };

    static string Noun(string type) => type switch { "shirt" => "SHIRT", "ball" => "BALL", _ => "PLAYER" };
}

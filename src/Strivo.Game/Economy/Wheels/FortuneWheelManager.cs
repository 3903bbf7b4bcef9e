using System.Globalization;
using Strivo.Art.Theme;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Game.Economy.Wheels;

/// <summary>
/// The daily fortune wheel: twelve coin sectors, one spin from the saved count per turn, and a free spin once a day after
/// the last one was used. It pays the sector that comes to rest under the pointer.
/// </summary>
public sealed class FortuneWheelManager : Component
{
    public const float SpinSeconds = 4;
    public const string SpinAvailable = "spin available";
    public const string SpinUsed = "spin used.";

    public static readonly int[] rewardAmounts = [10, 50, 20, 100, 30, 200, 40, 75, 25, 150, 60, 500];

    static readonly Color[] Colours = [Palette.Coins, Palette.Energy, Palette.Go, Palette.Danger];

    public static WheelFace NewFace() => new([.. rewardAmounts.Select((amount, i) =>
        new WheelField(i * 30 - 15, i * 30 + 15, amount.ToString(CultureInfo.InvariantCulture), Colours[i % Colours.Length]))]);

    internal WheelFace face = NewFace();
    internal UiText remainingTime = null!;
    internal UiText availableSpins = null!;
    internal UiText CoinsDeltaText = null!;
    internal UiButton TurnButton = null!;
    internal UiButton crossButton = null!;
    internal SceneObject adButton = null!;
    internal SceneObject wheel = null!;

    bool _isStarted;
    bool spinButtonAvailable;

    public bool IsSpinning => _isStarted;

    /// <summary>
    /// Whether the spin that the wheel last used has come back, a whole day after it was used. A fresh save holds a spin
    /// too, but the home screen does not press it on a new player; its button is there.
    /// </summary>
    public static bool DailySpinWaiting(DateTime now) => Prefs.Has(SpinStamp.Key) && now >= SpinStamp.Read(now).AddDays(1);

    public static int getTotalSpins() => Prefs.GetInt(PluginCallBacksManager.TotalSpinKey, 1);

    static void SetTotalSpins(int spins)
    {
        Prefs.SetInt(PluginCallBacksManager.TotalSpinKey, Math.Max(0, spins));
        Prefs.Save();
    }

    public void TurnWheel()
    {
        var spins = getTotalSpins();
        if (spins <= 0 || _isStarted)
        {
            return;
        }

        SetTotalSpins(spins - 1);
        availableSpins.Value = (spins - 1).ToString(CultureInfo.InvariantCulture);
        if (spins - 1 == 0)
        {
            AddDayButton();
        }

        // Five whole turns and a sector, anticlockwise, eased in and out.
        var sector = Chance.Range(0, 12);
        _isStarted = true;
        Buttons(on: false);
        face.Spin(Object, -((sector + 1) * 30 + 1800), SpinSeconds, Ease.InOutSmoother, Landed);
    }

    public void watchVideo() => RewardedVideo.Ask(GameConstants.AdRewardStates.SpinWheel, ShowSpins);

    public void backButtonClicked()
    {
        if (!_isStarted)
        {
            MenuNavigation.OpenInstead(this, MenuType.WelcomeMenu);
        }
    }

    protected override void OnStarted()
    {
        // Seen once, by a press or by itself, the wheel does not open by itself again in this launch.
        InstantiateMenuManager.instance?.SetSpinMenuLoaded(true);
        crossButton.Interactable = GameConstants.IsFirstTimeFlowDone();
        CoinsDeltaText.Object.Active = false;
        adButton.Active = RewardedVideo.IsAvailable;
        ShowSpins();
    }

    protected override void OnFrame()
    {
        var now = Time.LocalDate;
        if (!spinButtonAvailable)
        {
            var next = SpinStamp.Read(now).AddDays(1);
            if (now >= next || getTotalSpins() >= 1)
            {
                spinButtonAvailable = true;
                if (getTotalSpins() == 0)
                {
                    SetTotalSpins(1);
                }

                ShowSpins();
                remainingTime.Value = SpinAvailable;
            }
            else
            {
                var left = next - now;
                remainingTime.Value = $"next free spin: {(int)left.TotalHours}:{left.Minutes}:{left.Seconds}";
            }
        }

        TurnButton.Interactable = !_isStarted && getTotalSpins() > 0;
    }

    void Landed(int field)
    {
        _isStarted = false;
        RewardCoins(rewardAmounts[field]);
        Buttons(on: true);
    }

    void RewardCoins(int amount)
    {
        CoinTransfer.Send(wheel, amount);
        CoinsDeltaText.Value = "+" + amount.ToString(CultureInfo.InvariantCulture);
        CoinsDeltaText.Object.Active = true;
        crossButton.Interactable = true;
        CancelCalls(HideCoinsDelta);
        CallAfter(2, HideCoinsDelta);
    }

    void HideCoinsDelta() => CoinsDeltaText.Object.Active = false;

    /// <summary>Stamps the use of the last spin, from which the next free one is a day away.</summary>
    void AddDayButton()
    {
        if (!spinButtonAvailable)
        {
            return;
        }

        SpinStamp.Write(Time.LocalDate);
        remainingTime.Value = SpinUsed;
        spinButtonAvailable = false;
    }

    void ShowSpins() => availableSpins.Value = getTotalSpins().ToString(CultureInfo.InvariantCulture);

    void Buttons(bool on)
    {
        crossButton.Interactable = on && (GameConstants.IsFirstTimeFlowDone() || !spinButtonAvailable);
        adButton.Active = on && RewardedVideo.IsAvailable;
    }
}

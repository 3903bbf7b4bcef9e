using Strivo.Art.Widgets;
using Strivo.Game.Core.Language;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;

namespace Strivo.Game.Core.Header;

/// <summary>
/// The bar at the top of the menus: the user's flag and level, the coin and energy counts, and the ways to more of them.
/// Its statics are the game's credit channel (<see cref="OnUpdateCash"/>, <see cref="OnUpdateEnergies"/>).
/// </summary>
public sealed partial class HeaderMenuListener : Component
{
    /// <summary>The levels the indicator counts to; it stays at this whatever the length of the level sequence.</summary>
    public const int LevelScale = 31;

    /// <summary>What the header's rewarded video pays, the same as the pause menu's free coins.</summary>
    public const int FreeCoins = 20;

    internal UiText coinsLabel = null!;
    internal UiText energieslabel = null!;
    internal UiText coinsChange = null!;
    internal UiText energiesChange = null!;
    internal UiText playerName = null!;
    internal UiText PlayerRankText = null!;
    internal UiImage playerRankSlider = null!;
    internal UiImage flagImage = null!;
    internal UiButton flag = null!;
    internal UiButton cashShopBtn = null!;
    internal UiButton energyShopBtn = null!;
    internal SceneObject freeCoinsButton = null!;
    internal SceneObject homeButton = null!;
    internal SceneObject storeButton = null!;
    internal SceneObject earnCoinsButton = null!;
    internal SceneObject profileButton = null!;
    internal SceneObject coinPosition = null!;
    internal SceneObject energyPosition = null!;

    /// <summary>Takes the presses meant for what lies beneath while an amount floats, so that nobody spends it twice.</summary>
    internal SceneObject BGLayer = null!;

    /// <summary>Which counter opened the shop, so that it shows that section first.</summary>
    public static bool ShopOpensOnEnergy { get; private set; }

    // Nothing sets it; the settings menu asks for it all the same.
    bool SettingsPreviousStatus => false;

    public void updateCoins()
    {
        coinsLabel.Value = Count(GameConstants.getCoins());
        ShowTeam();
    }

    public void updateEnergy()
    {
        energieslabel.Value = Count(GameConstants.getEnergies());
        ShowTeam();
    }

    const string StoreMenuPath = "Menus/StoreMenu";
    const string ProfileMenuPath = "Menus/PlayerProfileMenu";
    const string EarnCoinsMenuPath = "Menus/EarnCoinsMenu";

    public void addCoinsButtonClicked() => OpenMenu(StoreMenuPath);

    public void updateProfileButtonClicked() => OpenMenu(ProfileMenuPath);

    /// <summary>Opens the earn-coins menu over the screen beneath, which it goes back to.</summary>
    public void EarnCoinsMenu() => OpenMenu(EarnCoinsMenuPath);

    /// <summary>Asks for a rewarded video, which pays <see cref="FreeCoins"/> when it is watched to the end.</summary>
    public void freeCoinsButtonClicked() => RewardedVideo.Ask(GameConstants.AdRewardStates.Header, PayFreeCoins);

    /// <inheritdoc cref="freeCoinsButtonClicked"/>
    public void ShowRewardVideo() => freeCoinsButtonClicked();

    public void homeButtonClicked() => HeaderLinks.GoHome?.Invoke();

    /// <summary>Opens the shop at its energy or its coin section, once the first-time flow has been through.</summary>
    public void OpenShop(bool isEnergy)
    {
        if (GameConstants.IsFirstTimeFlowDone())
        {
            ShopOpensOnEnergy = isEnergy;
            OpenMenu("Menus/ShopMenu");
        }
    }

    public void OpenTeamMenu()
    {
        if (GameConstants.IsFirstTimeFlowDone() && Stage.FindByTag(CountrySelectionTag) is null)
        {
            OpenMenu("Menus/CountrySelectionMenu");
        }
    }

    protected override void OnEnabled()
    {
        // One handler however many headers there are, so that a gift is paid once.
        GameConstants.EnergiesGifted -= EnergiesGifted;
        GameConstants.EnergiesGifted += EnergiesGifted;
        freeCoinsButton.Active = HeaderLinks.ShowRewardedVideo is not null;
        homeButton.Active = HeaderLinks.GoHome is not null;
        // A button whose screen the game does not have would press to nothing.
        storeButton.Active = Stage.HasTemplate(StoreMenuPath);
        earnCoinsButton.Active = HeaderLinks.ShowRewardedVideo is not null && Stage.HasTemplate(EarnCoinsMenuPath);
        profileButton.Active = Stage.HasTemplate(ProfileMenuPath);
    }

    protected override void OnStarted()
    {
        flag.Interactable = Stage.FindByTag(CountrySelectionTag) is null;
        updateCoins();
        updateEnergy();
        KeepProgressConsistent();
        var levels = Math.Max(0, HeaderLinks.TrainingLevelsUnlocked?.Invoke() ?? 1);
        FilledTerm.Show(PlayerRankText, "LVL {0}/{1}", levels, LevelScale);
        playerRankSlider.FillAmount = Math.Min(1, (float)levels / LevelScale);
    }

    protected override void OnDisabled()
    {
        SettleAll();
        var othersListen = false;
        foreach (var header in Stage.Running<HeaderMenuListener>())
        {
            othersListen |= header != this;
        }

        if (!othersListen)
        {
            GameConstants.EnergiesGifted -= EnergiesGifted;
        }
    }

    static string Count(int value) => value.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);

    static void OpenMenu(string path)
    {
        if (Stage.HasTemplate(path))
        {
            Stage.Spawn(path);
        }
        else
        {
            Log.Warning($"The header cannot open \"{path}\" yet: there is no such menu.");
        }
    }

    /// <summary>Opened levels never fall behind the level that was asked for, as older saves sometimes had it.</summary>
    static void KeepProgressConsistent()
    {
        if (GameConstants.GetTotalLevelUnlocked() < GameConstants.GetRequestedLevel())
        {
            GameConstants.SetTotalLevelUnlocked(GameConstants.GetRequestedLevel());
        }

        if (GameConstants.GetChallengeTotalLevelUnlocked() < GameConstants.GetChallengeRequestedLevel())
        {
            GameConstants.SetChallengeTotalLevelUnlocked(GameConstants.GetChallengeRequestedLevel());
        }
    }

    void RefreshCounters()
    {
        coinsLabel.Value = Count(GameConstants.getCoins());
        energieslabel.Value = Count(GameConstants.getEnergies());
        ShowTeam();
    }

    void ShowTeam()
    {
        GameConstants.loadMySelectedTeam();
        var team = ControllerScript.team1Name ?? "";
        Kit.ShowFlag(flagImage, team);
        playerName.Value = team;
    }

    void PayFreeCoins()
    {
        GameConstants.rewardCurrentState = GameConstants.AdRewardStates.none;
        OnUpdateCash(FreeCoins, isAdded: true, onComplete: null, isOwnCoins: true);
    }
}

using System.Globalization;
using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;
using Strivo.Game.Menus.Router;
using Strivo.Game.Menus.WorldMap;

namespace Strivo.Game.Menus.Challenges;

/// <summary>
/// The reward menu after a continent's level: it opens the next continent, gives once per continent a shirt, a skin and
/// coins (the first time without a video), then types the task of the special level that comes next.
/// </summary>
public sealed class SpecialLevelMenu : Component
{
    public const string Path = "Menus/SpecialLevelMenu";
    public const string UnlockedText = "Congratulations you have unlocked";
    public const int RewardCoins = 100;
    const float TypeSeconds = 0.05f;
    const string PrizeDoneKey = "MapPrizeDone";
    const string FirstRewardKey = "FirstReward";
    const string FirstLevelKey = "FirstLevel";

    static readonly PerLaunch<bool> rewardClaimed = new(() => false);
    static readonly PerLaunch<bool> itemRewardClaimed = new(() => false);
    static readonly PerLaunch<bool> specialChallenge = new(() => false);

    public bool isClaimButtonClicked;

    internal SceneObject buttonObject = null!;
    internal UiText discriptionText = null!;
    internal UiText rewardDiscriptiontext = null!;
    internal SceneObject rewardbtnText_Claim = null!;
    internal SceneObject rewardbtnText_Play = null!;
    internal SceneObject claimbtnText_Play = null!;
    internal SceneObject claimbtnTextClaim = null!;
    internal SceneObject noTnanksClaim = null!;
    internal SceneObject rewardMenu = null!;
    internal SceneObject LevelMenu = null!;
    internal UiText RewardTitle = null!;
    internal SceneObject ClaimButton = null!;

    /// <summary>The level panel's button may go on without a video.</summary>
    public static bool isRewardClaimed
    {
        get => rewardClaimed.Value;
        set => rewardClaimed.Value = value;
    }

    /// <summary>The reward may be granted without a video.</summary>
    public static bool isItemRewardClaimed
    {
        get => itemRewardClaimed.Value;
        set => itemRewardClaimed.Value = value;
    }

    /// <summary>The customization asked for by the level panel leads to the special level it previewed.</summary>
    public static bool isspecialChallenge
    {
        get => specialChallenge.Value;
        set => specialChallenge.Value = value;
    }

    /// <summary>Reads and clears the request for the special level, as the screen that starts it does.</summary>
    public static bool TakeSpecialChallenge()
    {
        var asked = isspecialChallenge;
        isspecialChallenge = false;
        return asked;
    }

    static int Map => ChallengesMapMenu.GetCurrentMapToPlay();

    static string PrizeKey => PrizeDoneKey + Map.ToString(CultureInfo.InvariantCulture);

    protected override void OnStarted()
    {
        // The continent's level was won: its card shows all three objectives done, and the next continent opens.
        ChallengesMapMenu.SetCompletedObjectives(Map, ChallengesMapMenu.totalObjectives);
        ChallengesMapMenu.PlayingContinent = false;
        GameConstants.unlockItem("MapLevel_" + (Map + 1).ToString(CultureInfo.InvariantCulture));
        buttonObject.Active = false;
        var (kit, skin) = GameConstants.NextKitAndSkin();
        if (Prefs.GetInt(PrizeKey) == 0 && kit > 0 && skin > 0)
        {
            Run(RewardPanel());
        }
        else
        {
            Run(LevelPanel());
        }
    }

    protected override void OnDestroyed() => isClaimButtonClicked = false;

    IEnumerable<Wait> RewardPanel()
    {
        if (Prefs.GetInt(FirstRewardKey) == 0)
        {
            Prefs.SetInt(FirstRewardKey, 1);
            claimbtnText_Play.Active = true;
            claimbtnTextClaim.Active = false;
            noTnanksClaim.Active = false;
            isItemRewardClaimed = true;
        }
        else
        {
            claimbtnText_Play.Active = false;
            claimbtnTextClaim.Active = true;
            noTnanksClaim.Active = true;
            isItemRewardClaimed = false;
        }

        RewardTitle.Value = ChallengesMapMenu.GetCurrentMapNameToPlay();
        rewardMenu.Active = true;
        LevelMenu.Active = false;
        ClaimButton.Active = false;
        yield return Wait.RealSeconds(2);
        foreach (var typed in TypeOut(rewardDiscriptiontext, UnlockedText))
        {
            yield return typed;
        }

        ClaimButton.Active = true;
    }

    IEnumerable<Wait> LevelPanel()
    {
        if (Prefs.GetInt(FirstLevelKey) == 0)
        {
            rewardbtnText_Play.Active = true;
            rewardbtnText_Claim.Active = false;
            Prefs.SetInt(FirstLevelKey, 1);
            isRewardClaimed = true;
        }
        else
        {
            rewardbtnText_Play.Active = false;
            rewardbtnText_Claim.Active = true;
            isRewardClaimed = false;
        }

        rewardMenu.Active = false;
        LevelMenu.Active = true;
        yield return Wait.RealSeconds(2);
        var level = MapLevels.All.ElementAtOrDefault(GameConstants.GetCurrentLevelToPlay() - 1);
        foreach (var typed in TypeOut(discriptionText, level?.statement ?? ""))
        {
            yield return typed;
        }

        buttonObject.Active = true;
    }

    static IEnumerable<Wait> TypeOut(UiText into, string text)
    {
        into.Value = "";
        foreach (var character in text)
        {
            into.Value += character;
            yield return Wait.RealSeconds(TypeSeconds);
        }
    }

    /// <summary>The reward: a shirt, a skin and coins, once per continent; the level panel follows.</summary>
    void GrantReward()
    {
        Run(LevelPanel());
        Prefs.SetInt(PrizeKey, 1);
        var (kit, skin) = GameConstants.NextKitAndSkin();
        if (kit > 0 && skin > 0)
        {
            GameConstants.GiveKitAndSkin(kit, skin);
        }

        CoinTransfer.Credit(RewardCoins);
        isItemRewardClaimed = false;
    }

    public void ClaimButtonClicked()
    {
        if (isItemRewardClaimed)
        {
            GrantReward();
            return;
        }

        isClaimButtonClicked = true;
        RewardedVideo.Ask(GameConstants.AdRewardStates.none, VideoWatched, null, null);
    }

    /// <summary>The level panel's button: the customization, then the previewed special level.</summary>
    public void WatchAd()
    {
        isClaimButtonClicked = false;
        if (isRewardClaimed)
        {
            GoToCustomization();
            return;
        }

        RewardedVideo.Ask(GameConstants.AdRewardStates.none, VideoWatched, null, null);
    }

    void VideoWatched()
    {
        if (isClaimButtonClicked)
        {
            isItemRewardClaimed = true;
            GrantReward();
            return;
        }

        isRewardClaimed = true;
        GoToCustomization();
    }

    /// <summary>The customization first: it knows to go on to the special level, the next map level, which the level panel showed.</summary>
    void GoToCustomization()
    {
        GameConstants.Customization_BacKBtn = false;
        isspecialChallenge = true;
        MenuManager.state = MenuManager.MenuState.CUSTOMIZE_MENU;
        GameModeManager.mode = GameModeManager.GameMode.WORLDMAP;
        LevelsManager.instance?.LoadMainMenu();
    }

    public void LaterButtonClicked()
    {
        if (LevelsManager.instance is not { } loader)
        {
            return;
        }

        MenuManager.state = Map < 6 ? MenuManager.MenuState.ChallengesMenu : MenuManager.MenuState.WELCOME;
        loader.LoadMainMenu();
        Object.Root.Destroy();
    }

    public void LaterRewards() => Run(LevelPanel());
}

using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Router;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Game.Menus.MatchEnd;

/// <summary>
/// The ball-trick level around this menu: a won training level offers it, and its own end opens this menu with its own
/// result (the tricks landed and the coins they paid), never the result of the match or level before it.
/// </summary>
public sealed partial class MatchEndMenuScript
{
    public const string TricksLabel = "BALL TRICKS";
    public const string TricksTitle = "BALL TRICKS";

    static readonly PerLaunch<bool> bonusLevelPlayed = new(() => false);
    static readonly PerLaunch<TrickResult?> lastTricks = new(() => null);
    static readonly PerLaunch<bool> fromChallenges = new(() => false);

    internal SceneObject statsPanel = null!;
    internal SceneObject trickPanel = null!;
    internal UiText trickCount = null!;
    internal UiText trickCoins = null!;
    internal UiButton tricksButton = null!;

    /// <summary>The ball-trick level opened this menu; its later buttons clear it.</summary>
    public static bool isBonusLevelPlayed
    {
        get => bonusLevelPlayed.Value;
        set => bonusLevelPlayed.Value = value;
    }

    /// <summary>The last result came from the challenges: a menu that returns home opens the challenges and clears it.</summary>
    public static bool isFromChallneges
    {
        get => fromChallenges.Value;
        set => fromChallenges.Value = value;
    }

    /// <summary>What the ball-trick level that opened this menu scored.</summary>
    public static TrickResult? trickResult
    {
        get => lastTricks.Value;
        set => lastTricks.Value = value;
    }

    /// <summary>A trick level's result: the good taps, and the coins paid from the first one on.</summary>
    public readonly record struct TrickResult(int Tricks, int Coins);

    /// <summary>A won training level offers the tricks, once the level exists.</summary>
    static bool OffersTricks => !isBonusLevelPlayed && GameModeManager.mode == GameModeManager.GameMode.CHALLENGES
        && GameConstants.winner == GameConstants.Winner.PLAYER && Stage.HasTemplate(LevelsManager.PathOf(LevelsManager.SceneType.TrickMode));

    /// <summary>Shows the trick level's own result in place of a match's. Returns whether this menu is one.</summary>
    bool ShowTrickResult()
    {
        tricksButton.Object.Active = false;
        trickPanel.Hide();
        if (!isBonusLevelPlayed)
        {
            return false;
        }

        var result = trickResult ?? default;
        topTitle.Value = TricksTitle;
        MatchMenu.Hide();
        statsPanel.Hide();
        trickPanel.Show();
        trickCount.Value = result.Tricks.ToString(System.Globalization.CultureInfo.InvariantCulture);
        trickCoins.Value = "+" + result.Coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
        matchCoins.Hide();
        rewardedButtonParent.Hide();
        buttonsObject.Show();
        homebtn.Object.Show();
        restartBtn.Object.Hide();
        NextButton.Object.Show();
        shouldDeductEnergy = false;
        ShowCosts();
        txt_NextBonus.Active = false;
        Core.Audio.SoundEffectManager.instance?.playMenuBackgroundSound();
        return true;
    }

    /// <summary>The tricks, from a won training level's result.</summary>
    public void PlayTricks()
    {
        if (leaving)
        {
            return;
        }

        Leave();
        LevelsManager.instance?.LoadTrickMode();
    }

    /// <summary>After the tricks every way out goes to the challenges, or home while the first-time flow is not done.</summary>
    bool LeaveTricks()
    {
        if (!isBonusLevelPlayed)
        {
            return false;
        }

        Leave();
        isBonusLevelPlayed = false;
        trickResult = null;
        MenuManager.state = GameConstants.IsFirstTimeFlowDone() && MenuNavigation.Exists(MenuType.ChallengesMenu)
            ? MenuManager.MenuState.ChallengesMenu
            : MenuManager.MenuState.WELCOME;
        LevelsManager.instance?.LoadMainMenu();
        return true;
    }
}

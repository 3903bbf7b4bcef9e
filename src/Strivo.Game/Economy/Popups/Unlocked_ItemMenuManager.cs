using Strivo.Game.Core.Loading;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Rewards;
using Strivo.Game.Economy.SessionRewards;
using Strivo.Game.Economy.Shop;
using Strivo.Game.Menus.Router;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;

namespace Strivo.Game.Economy.Popups;

/// <summary>
/// Announces a mode that is now open, or offers the friendly match for 250 coins. Short of coins the friendly match
/// is not sold: the insufficient-funds dialog says how many are missing, and the balance is untouched.
/// </summary>
public sealed class Unlocked_ItemMenuManager : Component
{
    public const int FriendlyPrice = 250;
    public const string MiniCup = "MINI CUP";
    public const string WorldCup = "WORLD CUP";
    public const string FriendlyMatch = "Friendly Match";

    /// <summary>Read and cleared by the screens that then start the mini cup or the world cup.</summary>
    public static bool UnlcokedandStartTNT;

    public static bool UnlcokedandStartWC;

    /// <summary>
    /// Whether the notice's play asked for a cup, which starts from the mode menu. A request is served once the mode menu
    /// opens: it stays only for a cup whose own screen exists to read it, so home does not send the player on again.
    /// </summary>
    public static bool TakeStartRequest()
    {
        var asked = UnlcokedandStartTNT || UnlcokedandStartWC;
        UnlcokedandStartTNT &= MenuNavigation.Exists(MenuType.TNTMenu);
        UnlcokedandStartWC &= MenuNavigation.Exists(MenuType.WorldCupMenu);
        return asked;
    }

    internal UiText managerDialogue = null!;
    internal UiText Unlocked_ItemName = null!;
    internal UiText txt_PlayButton = null!;
    internal SceneObject coinsUi = null!;

    public void PalyButtonClicked()
    {
        switch (Unlocked_ItemName.Value)
        {
            case WorldCup:
                UnlcokedandStartWC = true;
                break;
            case MiniCup:
                GameConstants.SetRequestedLevel(GameConstants.GetCurrentLevelToPlay() + 2);
                UnlcokedandStartTNT = true;
                break;
            case FriendlyMatch when !BuyFriendlyMatch():
                return;
        }

        Object.Root.Destroy();
        LevelsManager.instance?.LoadMainMenu();
    }

    public void LaterClicked()
    {
        Object.Root.Destroy();
        // After a won level the notice stood in for the match's summary, which follows it now.
        if (GameModeManager.mode is GameModeManager.GameMode.CHALLENGES or GameModeManager.GameMode.WORLDMAP)
        {
            MenuNavigation.Open(MenuType.MatchEndSummary);
        }
    }

    protected override void OnStarted()
    {
        var unlocksCup = GameModeManager.mode == GameModeManager.GameMode.WORLDMAP;
        coinsUi.Active = !unlocksCup;
        if (unlocksCup)
        {
            managerDialogue.Value = "Congratulations ! \n You have now Unlocked the MINI CUP";
            Unlocked_ItemName.Value = MiniCup;
            txt_PlayButton.Value = "PLAY";
        }
        else
        {
            managerDialogue.Value = "Congratulations ! \n Friendly Match is Available to Unlock";
            Unlocked_ItemName.Value = FriendlyMatch;
            txt_PlayButton.Value = "UNLOCK";
        }
    }

    bool BuyFriendlyMatch()
    {
        var coins = GameConstants.getCoins();
        if (coins < FriendlyPrice)
        {
            GameConstants.neededCoins = FriendlyPrice - coins;
            InsufficientAmountDialogListener.isCoinMenu = true;
            MenuNavigation.Open(MenuType.InsufficientCoinsMenu);
            return false;
        }

        CoinTransfer.Credit(FriendlyPrice, isReverse: true);
        GameModeManager.mode = GameModeManager.GameMode.QUICK_MATCH;
        MenuManager.state = MenuManager.MenuState.WELCOME;
        SessionRewardListener.ResetPremiumRewards();
        GameConstants.unlockItem(SessionRewardListener.FriendlyMatch);
        return true;
    }
}

using Strivo.Game.Core.Loading;
using Strivo.Game.Core.State;
using Strivo.Game.Economy.Effects;
using Strivo.Game.Economy.Rewards;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.Menus;

namespace Strivo.Game.Economy.Popups;

/// <summary>
/// A one-time pack for a new player, a shirt, a ball and 250 coins for one video. Claimed or refused for good, it never
/// shows again; a skipped video leaves it on offer.
/// </summary>
public sealed class StarterPack : Component
{
    public const string ShownKey = "StarterPackShowen";
    public const int Coins = 250;
    public const int Shirt = 15;
    public const int Ball = 7;

    internal UiButton claimBtn = null!;
    internal SceneObject missForever = null!;
    internal SceneObject coinIcon = null!;

    bool isClaimed;

    public void ClaimButtonClicked()
    {
        if (!isClaimed)
        {
            RewardedVideo.Ask(OnClaimed);
        }
    }

    public void MissForeverClicked()
    {
        Prefs.SetInt(ShownKey, 1);
        Prefs.Save();
        Close();
    }

    void OnClaimed()
    {
        if (isClaimed)
        {
            return;
        }

        isClaimed = true;
        GameConstants.unlockItem("ShirtPanel_" + Shirt);
        GameConstants.unlockItem("BallsPanel_" + Ball);
        GameConstants.setUniform(Shirt);
        GameConstants.updateSelectedBall(Ball - 1);
        GameConstants.unSetSpecialPlayerOffer();
        Prefs.SetInt(ShownKey, 1);
        Prefs.Save();
        CoinTransfer.Credit(Coins);
        if (!Object.IsDestroyed)
        {
            CoinFlight.Fly(coinIcon);
            missForever.Active = false;
            claimBtn.Interactable = false;
            CallAfter(3, Close);
        }
    }

    /// <summary>After a level the match's summary follows; opened over the main menu, the screen beneath simply shows again.</summary>
    void Close()
    {
        if (LevelsManager.instance is { cur_LevelType: not LevelsManager.SceneType.MainMenu })
        {
            MenuNavigation.Open(MenuType.MatchEndSummary);
        }

        Object.Root.Destroy();
    }
}

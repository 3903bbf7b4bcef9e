using Strivo.Game.Economy.Rewards;

namespace Strivo.Game.Menus.MatchEnd;

/// <summary>
/// Pays coins or spends energies through the reward hub, at once, so that nothing is lost when the game is closed in
/// flight, and shows the shared coin flight between the control and the header's counter while the header floats the amount.
/// </summary>
public static class CoinFlight
{
    public static void Fly(SceneObject from, int amount, Action? onComplete, bool isCoin = true, bool isReverse = false)
    {
        PluginCallBacksManager.ShowAndDragCoins(amount, onComplete, isReverse, isOwnCoins: true, isCoin);
        Economy.Effects.CoinFlight.Fly(from, isCoin, isReverse);
    }
}

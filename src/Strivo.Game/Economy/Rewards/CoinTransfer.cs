namespace Strivo.Game.Economy.Rewards;

/// <summary>
/// Pays coins or energies, or spends them, through the reward hub at once, so that nothing is lost when the game is closed
/// in flight, and shows them flying between a control and the header's counter while the header floats the amount.
/// </summary>
public static class CoinTransfer
{
    /// <param name="from">The control they fly from, or to when spent; without one they fly from the middle of the screen.</param>
    public static void Send(SceneObject? from, int amount, Action? onComplete = null, bool isCoin = true, bool isReverse = false)
    {
        PluginCallBacksManager.ShowAndDragCoins(amount, onComplete, isReverse, isOwnCoins: true, isCoin);
        Effects.CoinFlight.Fly(from, isCoin, isReverse);
    }
}

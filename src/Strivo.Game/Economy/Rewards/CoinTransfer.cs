using Strivo.Game.Core.Header;
using Strivo.Game.Core.State;

namespace Strivo.Game.Economy.Rewards;

/// <summary>
/// The one way that screens move coins or energies: paid or spent through the reward hub at once, so that nothing is lost
/// when the game is closed in flight. <see cref="Send"/> shows them flying between a control and the header's counter while
/// the header floats the amount; <see cref="Credit"/> only floats it; <see cref="Quietly"/> changes the balance with no show.
/// </summary>
public static class CoinTransfer
{
    /// <param name="from">The control they fly from, or to when spent; without one they fly from the middle of the screen.</param>
    public static void Send(SceneObject? from, int amount, Action? onComplete = null, bool isCoin = true, bool isReverse = false)
    {
        Credit(amount, onComplete, isCoin, isReverse);
        Effects.CoinFlight.Fly(from, isCoin, isReverse);
    }

    /// <summary>Pays or spends through the header's credit channel, which floats the signed amount and plays its sound.</summary>
    public static void Credit(int amount, Action? onComplete = null, bool isCoin = true, bool isReverse = false) =>
        PluginCallBacksManager.ShowAndDragCoins(amount, onComplete, isReverse, isOwnCoins: true, isCoin);

    /// <summary>Pays or spends coins with no float and no sound; every header's counter shows the new balance.</summary>
    public static void Quietly(int amount, bool isReverse = false)
    {
        GameConstants.AddCoins(isReverse ? -amount : amount);
        foreach (var header in Stage.Running<HeaderMenuListener>())
        {
            header.updateCoins();
        }
    }
}

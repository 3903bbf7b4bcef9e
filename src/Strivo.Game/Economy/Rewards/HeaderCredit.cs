namespace Strivo.Game.Economy.Rewards;

/// <summary>
/// The header bar's credit channel: the header subscribes while it is on screen, and then it writes the balance
/// (when the amount is its own to apply), plays the sound and floats the signed amount.
/// Arguments: the amount, whether it is added, the completion action, and whether the header applies it.
/// </summary>
public static class HeaderCredit
{
    static readonly Core.Singletons.PerLaunch<Action<int, bool, Action?, bool>?> cash = new(() => null);
    static readonly Core.Singletons.PerLaunch<Action<int, bool, Action?, bool>?> energies = new(() => null);

    public static event Action<int, bool, Action?, bool>? OnUpdateCash { add => cash.Value += value; remove => cash.Value -= value; }

    public static event Action<int, bool, Action?, bool>? OnUpdateEnergies { add => energies.Value += value; remove => energies.Value -= value; }

    /// <returns>Whether a header took the credit.</returns>
    internal static bool Raise(bool coins, int amount, bool added, Action? onComplete, bool own)
    {
        var handlers = coins ? cash.Value : energies.Value;
        handlers?.Invoke(amount, added, onComplete, own);
        return handlers is not null;
    }
}

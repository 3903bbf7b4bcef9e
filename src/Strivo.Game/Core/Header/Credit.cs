namespace Strivo.Game.Core.Header;

/// <summary>
/// One coin or energy credit on its way through the headers. Its amount is applied once, when it is raised,
/// and its completion runs once, however many headers show it: none, one or several.
/// </summary>
sealed class Credit(bool isCoins, int amount, bool isAdded, bool isOwn, Action? onComplete)
{
    Action? onComplete = onComplete;

    public bool IsCoins { get; } = isCoins;

    public int Amount { get; } = amount;

    public bool IsAdded { get; } = isAdded;

    /// <summary>Whether the amount was the header's to apply, and so floats over the counter; otherwise the counter only refreshes.</summary>
    public bool IsOwn { get; } = isOwn;

    public string Signed => (IsAdded ? "+" : "-") + Amount.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void Complete()
    {
        var action = onComplete;
        onComplete = null;
        action?.Invoke();
    }
}

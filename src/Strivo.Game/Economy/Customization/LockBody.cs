using Strivo.Game.Economy.Shop;
using System.Globalization;

namespace Strivo.Game.Economy.Customization;

/// <summary>
/// The lock on an item of a selection grid. Tapping the locked item shows the menu's Unlock button with its price; the button
/// buys it with the header's coins, and the menu then selects it. An item that is already owned shows no lock.
/// </summary>
public sealed class LockBody : Component
{
    public const int DefaultPrice = 40;

    public required ILockHost Host { get; init; }

    /// <summary>Prefixes of the keys that say the item is owned; any of them will do, so two menus that sell one item agree.</summary>
    public required IReadOnlyList<string> Subjects { get; init; }

    public required int number { get; init; }

    public int price { get; private set; } = DefaultPrice;

    public bool IsUnlocked => Subjects.Any(subject => Prefs.GetInt(KeyOf(subject)) == 1);

    /// <summary>The Unlock button's press: buys whichever item of <paramref name="host"/> was tapped last, once.</summary>
    public static void callUnlockButton(ILockHost host)
    {
        var lockBody = host.Waiting;
        host.Waiting = null;
        lockBody?.unlockThisMode();
    }

    /// <summary>The locked item was tapped: the Unlock button offers it, and the menu shows it without choosing it.</summary>
    public void CheckForUnlock()
    {
        Host.Waiting = this;
        price = Host.PriceOf(number);
        Host.UnlockPrice.Value = price.ToString(CultureInfo.InvariantCulture);
        Host.UnlockButton.Show();
        Host.Preview(number);
    }

    public void unlockThisMode()
    {
        if (IsUnlocked)
        {
            OnPurchaseComplete();
            return;
        }

        price = Host.PriceOf(number);
        if (CoinPurchase.TryPay(price))
        {
            OnPurchaseComplete();
        }
    }

    void OnPurchaseComplete()
    {
        foreach (var subject in Subjects)
        {
            Prefs.SetInt(KeyOf(subject), 1);
        }

        Prefs.Save();
        Host.UnlockButton.Hide();
        Object.Active = !IsUnlocked;
        Host.Unlocked(number);
    }

    string KeyOf(string subject) => subject + number.ToString(CultureInfo.InvariantCulture);
}

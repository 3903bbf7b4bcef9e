namespace Strivo.Game.Economy.Customization;

/// <summary>A selection menu whose locked items a <see cref="LockBody"/> sells: it prices them, shows them and selects them once bought.</summary>
public interface ILockHost
{
    /// <summary>The menu's one Unlock button, shown beside the tapped locked item.</summary>
    SceneObject UnlockButton { get; }

    UiText UnlockPrice { get; }

    /// <summary>The lock whose item was tapped last, which the Unlock button buys.</summary>
    LockBody? Waiting { get; set; }

    int PriceOf(int number);

    /// <summary>Shows a locked item without choosing it.</summary>
    void Preview(int number);

    /// <summary>Chooses an item that has just been bought.</summary>
    void Unlocked(int number);
}

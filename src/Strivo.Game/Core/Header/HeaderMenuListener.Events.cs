namespace Strivo.Game.Core.Header;

public sealed partial class HeaderMenuListener
{
    const string CountrySelectionTag = "CountrySelectionMenu";

    /// <summary>Raised with false when certain dialogs open over the main menu and with true when they close; the header itself ignores it.</summary>
    public static event Action<bool>? onShopSettingsChanged;

    public static void ShopSettingsChanged(bool status) => onShopSettingsChanged?.Invoke(status);

    /// <summary>Greys the header out, or brings it back, as tutorials do while they lead the player elsewhere.</summary>
    public static void OnUpdateHeader(bool enable)
    {
        foreach (var header in Stage.Running<HeaderMenuListener>())
        {
            header.UpdateHeaderItems(enable);
        }
    }

    /// <summary>Shows the user's team again after it changed, and lets the flag be pressed.</summary>
    public static void OnUpdateFlag()
    {
        foreach (var header in Stage.Running<HeaderMenuListener>())
        {
            header.UpdatePlayerFlag();
        }
    }

    /// <summary>Where flying energy icons should land, or null while no header is shown.</summary>
    public static SceneObject? GetEnergyIconTransform()
    {
        foreach (var header in Stage.Running<HeaderMenuListener>())
        {
            return header.energyPosition;
        }

        return null;
    }

    public static bool getHeaderPreviousStatus()
    {
        foreach (var header in Stage.Running<HeaderMenuListener>())
        {
            return header.SettingsPreviousStatus;
        }

        return false;
    }

    /// <summary>Where flying coins should land: the coin counter of the header.</summary>
    public SceneObject CoinPosition => coinPosition;

    void UpdateHeaderItems(bool enable)
    {
        flag.Interactable = enable;
        cashShopBtn.Interactable = enable;
        energyShopBtn.Interactable = enable;
        // The flag, the icons and the plus buttons fade; the counts stay readable.
        var opacity = enable ? 1 : 0.5f;
        flag.Object.Opacity = opacity;
        foreach (var counter in (ReadOnlySpan<SceneObject>)[coinPosition, energyPosition])
        {
            foreach (var part in (ReadOnlySpan<string>)["Icon", "Plus"])
            {
                if (counter.FindChild(part) is { } faded)
                {
                    faded.Opacity = opacity;
                }
            }
        }
    }

    void UpdatePlayerFlag()
    {
        ShowTeam();
        flag.Interactable = true;
    }
}

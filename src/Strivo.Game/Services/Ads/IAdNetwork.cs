namespace Strivo.Game.Services.Ads;

/// <summary>
/// The advert network as the controller sees it. Every callback names the unit it is about and arrives on a later
/// frame than the call that caused it, so the controller never learns an outcome inside its own request.
/// </summary>
public interface IAdNetwork
{
    bool IsInitialized { get; }

    event Action? Initialized;

    event Action<string>? Loaded;

    event Action<string, string>? LoadFailed;

    event Action<string, string>? DisplayFailed;

    event Action<string>? Displayed;

    event Action<string>? Hidden;

    event Action<string>? RewardReceived;

    /// <summary>An impression of the unit earned money; full-screen kinds report it once they are on screen, views once loaded.</summary>
    event Action<string, AdRevenue>? RevenuePaid;

    void Initialize();

    void Load(string unit);

    bool IsReady(string unit);

    /// <summary>Shows a loaded full-screen unit.</summary>
    void Show(string unit);

    /// <summary>Loads a banner or box and shows it once loaded; the load reports through <see cref="Loaded"/>.</summary>
    void ShowView(string unit);

    void HideView(string unit);

    bool IsViewShowing(string unit);
}

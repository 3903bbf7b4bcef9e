using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.State;
using Strivo.Game.Services.Ads;
using Strivo.Game.Services.RemoteConfig;

namespace Strivo.Game.Services.Analytics;

/// <summary>
/// The analytics facade that screens call to report what the player saw and did, and the owner of the remote entries
/// that overwrite game constants. Each launch starts from the local defaults, so removing the configuration file
/// restores them at the next launch.
/// </summary>
public sealed partial class ServicesController : Component
{
    static readonly OnlyInstance<ServicesController> only = new();
    static readonly PerLaunch<string?> levelSequence = new(() => null);

    public static ServicesController? Instance => only.Value;

    /// <summary>
    /// The fetched order of the training-and-challenge levels as its JSON text, or null. It is kept here because the level
    /// loader is made after the fetch; the loader takes it when it starts.
    /// </summary>
    public static string? LevelSequenceJson => levelSequence.Value;

    public bool isServicesInitialized { get; private set; }

    public IReadOnlyList<ServicesRemoteData> remote_Data { get; } =
    [
        Number("TotalAds_Special_WC", value => GameConstants.TotalAds_Special_WC = value),
        Number("levelUnlocks_FriendlyMatch", value => GameConstants.levelUnlocks_FriendlyMatch = value),
        Number("levelUnlocks_MiniCup", value => GameConstants.levelUnlocks_MiniCup = value),
        Number("levelUnlocks_WorldCup", value => GameConstants.levelUnlocks_WorldCup = value),
        Truth("showNetworkAppOpen", value => AdConstants.Switches.showNetworkAppOpen = value),
        Truth("showAppOpenAdOnStart", value => GameConstants.showAppOpenAdOnStart = value),
        Number("appOpenAdShowSession", value => GameConstants.appOpenAdShowSession = value),
        new("TnC_Levels", DataType.JSON, entry => levelSequence.Value = entry.DefaultValue_Json),
        Truth("showMediationAppOpenAds", value => GameConstants.showMediationAppOpenAds = value),
        Truth("show2xTextOnSummary", value => GameConstants.show2xTextOnSummary = value),
        Number("startLoadingdelay", value => GameConstants.startLoadingdelay = value),
        Number("MrecMenuDisplayCounter", value => GameConstants.MrecMenuDisplayCounter = value),
        Truth("ShowAdWithTimer", value => GameConstants.ShowAdWithTimer = value),
    ];

    /// <summary>Puts back every value that the entries overwrite, as a fresh process starts.</summary>
    public static void ApplyLocalDefaults()
    {
        GameConstants.TotalAds_Special_WC = 3;
        GameConstants.levelUnlocks_FriendlyMatch = 4;
        GameConstants.levelUnlocks_MiniCup = 8;
        GameConstants.levelUnlocks_WorldCup = 12;
        GameConstants.showAppOpenAdOnStart = true;
        GameConstants.appOpenAdShowSession = 5;
        GameConstants.showMediationAppOpenAds = false;
        GameConstants.show2xTextOnSummary = true;
        GameConstants.startLoadingdelay = 1;
        GameConstants.MrecMenuDisplayCounter = 1;
        GameConstants.ShowAdWithTimer = true;
    }

    public void OnservicesInitiliazed() => isServicesInitialized = true;

    public void OnRemoteDataFetched(RemoteValues values)
    {
        try
        {
            ServicesRemoteData.Walk(values, remote_Data);
        }
        catch (Exception exception)
        {
            Log.Warning($"Remote configuration stopped part way: {exception.Message}");
        }

        Log.Info("Remote configuration applied to the game constants.");
    }

    /// <summary>Sends one event; a unique one is sent once per installation, and marked even when sending failed.</summary>
    public void ShowAnalytics(string eventTitle, string eventname, string eventValue, bool isUnique)
    {
        if (!isServicesInitialized)
        {
            return;
        }

        var key = $"{eventTitle}-{eventname}-{eventValue}";
        if (Prefs.GetInt(key) == 1)
        {
            if (isUnique)
            {
                return;
            }
        }
        else
        {
            Prefs.SetInt(key, 1);
        }

        AnalyticsLog.Send(eventTitle, (eventname, eventValue));
    }

    public void SendRWAnalysis(State state) => SendState("Rewarded_States", state);

    public void SendGiftAnalysis(State state) => SendState("Gift_Menu", state);

    public void SendBestOfferAnalysis(State state) => SendState("Best_Offer", state);

    public void SendFreeCashAnalysis(State state) => SendState("Free_Cash", state);

    public void SendInternetAnalysis(State state) => SendState("Internet_Connectivity", state);

    public void SendUpgradeOfferAnalysis(State state) => SendState("Upgrade_Offer", state);

    public void SendFriendlyMatchAnalysis(MatchState state)
    {
        if (isServicesInitialized)
        {
            AnalyticsLog.Send("FM", ("state", state.ToString()));
        }
    }

    /// <summary>Sent whether or not the services are ready, as the churn measure needs every departure.</summary>
    public void SendChernRateAnalysis(ChernType chernType, ChernState state) => AnalyticsLog.Send(chernType.ToString(), ("state", state.ToString()));

    public void LevelStartAnalysis(string level) => SendLevel("Challenge_Started", level);

    public void LevelWinAnalysis(string level) => SendLevel("Challenge_Win", level);

    public void LevelLoseAnalysis(string level) => SendLevel("Challenge_Lose", level);

    public void LevelSkipAnalysis(string level) => SendLevel("Challenge_Skipped", level);

    /// <summary>Once per level and installation.</summary>
    public void LevelCompleteMainAnalysis(string level)
    {
        var key = "LevelEvent-" + level;
        if (Prefs.GetInt(key) != 0 || !isServicesInitialized)
        {
            return;
        }

        AnalyticsLog.Send($"Level_{level}_Completed");
        Prefs.SetInt(key, 1);
    }

    protected override void OnCreated()
    {
        if (only.Claim(this))
        {
            ApplyLocalDefaults();
        }
    }

    protected override void OnEnabled() => AdController.onServicesRemoteConfigSuccess += OnRemoteDataFetched;

    protected override void OnDisabled() => AdController.onServicesRemoteConfigSuccess -= OnRemoteDataFetched;

    void SendState(string title, State state)
    {
        if (isServicesInitialized)
        {
            AnalyticsLog.Send(title, ("state", state.ToString()));
        }
    }

    void SendLevel(string parameter, string level)
    {
        if (isServicesInitialized)
        {
            AnalyticsLog.Send("Challenges", (parameter, level));
        }
    }

    static ServicesRemoteData Number(string name, Action<int> apply) => new(name, DataType.NUMBER, entry => apply(entry.DefaultValue_Number));

    static ServicesRemoteData Truth(string name, Action<bool> apply) => new(name, DataType.BOOLEAN, entry => apply(entry.DefaultValue_Boolean));
}

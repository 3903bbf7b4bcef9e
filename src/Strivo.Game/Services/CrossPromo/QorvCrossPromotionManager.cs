using System.Text.Json;
using Strivo.Game.Core.Lifetime;
using Strivo.Game.Services.Ads;
using Strivo.Game.Services.RemoteConfig;

namespace Strivo.Game.Services.CrossPromo;

/// <summary>
/// Keeps the launch's promotion sequence: the game's own order of its cards, replaced by the one that remote
/// configuration gives under a key containing "crosspromotionsquence". Cards copy it when they are enabled.
/// </summary>
public sealed class QorvCrossPromotionManager : Component
{
    public const string SequenceKey = "crosspromotionsquence";

    static readonly OnlyInstance<QorvCrossPromotionManager> only = new();

    public static QorvCrossPromotionManager? instance => only.Value;

    /// <summary>Waits for the advert controller's remote configuration rather than reading it by itself.</summary>
    public bool shouldUseAdPluginCallBackTuFetchData = true;

    public bool shouldFetchSequenceFromRemote = true;

    public string crossPromotionSequneceString = "";

    /// <summary>Until configuration gives one, every card of the game once each, in the cards' order.</summary>
    public CrossPromotionSquence fetchcrossPromotionSequnece { get; private set; } = CrossPromoCards.LocalSequence;

    public RemoteValues fetchValue { get; private set; } = RemoteValues.Empty;

    /// <summary>Takes the sequence from the fetched values: the first key that names it, and only that one.</summary>
    public void fetchDataFromServicesOnPluginCallBack(RemoteValues keyValues)
    {
        if (!shouldFetchSequenceFromRemote)
        {
            Log.Info("CROSS:ONLINE FETCHING DISBALE");
            return;
        }

        fetchValue = keyValues;
        foreach (var (key, value) in keyValues.All)
        {
            if (!key.ToLowerInvariant().Contains(SequenceKey, StringComparison.Ordinal))
            {
                continue;
            }

            try
            {
                crossPromotionSequneceString = value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
                if (crossPromotionSequneceString.Length > 0)
                {
                    fetchcrossPromotionSequnece = CrossPromotionSquence.Parse(crossPromotionSequneceString);
                }
            }
            catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
            {
                Log.Warning($"remote-config.json: \"{key}\" is not a promotion sequence, so the game's own order stays: {exception.Message}");
            }

            return;
        }
    }

    protected override void OnCreated() => only.Claim(this);

    protected override void OnEnabled()
    {
        if (shouldUseAdPluginCallBackTuFetchData)
        {
            AdController.onServicesRemoteConfigSuccess += fetchDataFromServicesOnPluginCallBack;
        }
        else if (RemoteConfigFile.Fetch() is { } values)
        {
            fetchDataFromServicesOnPluginCallBack(values);
        }
    }

    protected override void OnDisabled() => AdController.onServicesRemoteConfigSuccess -= fetchDataFromServicesOnPluginCallBack;
}

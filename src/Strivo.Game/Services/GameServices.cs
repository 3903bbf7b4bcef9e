using Strivo.Game.Economy.Rewards;
using Strivo.Game.Services.Ads;
using Strivo.Game.Services.Ads.AppOpen;
using Strivo.Game.Services.Ads.Local;
using Strivo.Game.Services.Analytics;
using Strivo.Game.Services.DeviceSettings;
using Strivo.Game.Services.Idle;

namespace Strivo.Game.Services;

/// <summary>
/// The one service object of a launch: analytics and remote configuration, the device settings, the advert network,
/// controller and facade, the reward hub and the idle timer. It is kept across scene loads, and its start-up order is
/// fixed here: configuration ends first, and only then does the advert controller start.
/// </summary>
public static class GameServices
{
    public const string TemplatePath = "Services";

    public static void Register(Content content)
    {
        content.AddTemplate(TemplatePath, Build);
        content.AddTemplate(Rating.RateDialog.Path, Rating.RateDialog.Build);
        Rating.RatingMenus.Register(content);
        content.AddTemplate(Ads.Testing.TestingAdsPanel.Path, Ads.Testing.TestingAdsPanel.Build);
    }

    public static SceneObject Build()
    {
        var manager = new QorvAnalysisManager();
        var services = new ServicesController();
        var controller = new AdController();
        manager.OnServicesInitialized += services.OnservicesInitiliazed;
        manager.OnServicesInitialized += Push.PushMessages.InitializeCloudMessage;
        manager.OnRemoteConfigInitialized += controller.StartAdController;
        var root = new SceneObject("Services").With(
            new ServiceSettings(),
            new AnalyticsLog(),
            new QorvSessionTimeManager(),
            new DeviceSettingsManager(),
            manager,
            services,
            new LocalAdNetwork(),
            new OpenAdNetwork(),
            controller,
            new AppOpenAdLauncher(),
            new AdsManager(),
            new PluginCallBacksManager(),
            new Rating.PluginCallbacksTest(),
            new CrossPromo.QorvCrossPromotionManager(),
            new AdsAfterTimer());
        root.KeepAcrossScenes();
        return root;
    }
}

using Strivo.Game.Core.Loading;
using Strivo.Game.Core.Privacy;
using Strivo.Game.Core.Startup;
using Strivo.Game.Core.State;
using System.Text.Json.Nodes;
using Strivo.Game.Services.Ads;
using Strivo.Game.Services.Ads.Local;
using Strivo.Game.Services.Analytics;
using Strivo.Tests.Art.Widgets;
using static Strivo.Game.Core.Privacy.PrivacyDialogeManager;

namespace Strivo.Tests.Game.Core.Startup;

[Collection(GameStatics.Name)]
public sealed class StartupChainTests
{
    [Fact]
    public void AFreshSaveAsksAboutPrivacyOnceAndEveryLaunchReachesTheMainMenuWithAnEnergyMore()
    {
        using var launches = new Relaunches();
        var first = ShellLaunch.Start(launches.Launch());
        var asking = ArrivalAt(first, StartupChain.PrivacyScene);
        Assert.True(first.RunUntil(() => ShellLaunch.Shows(ShellLaunch.AgreeText), 8));
        Assert.Equal(1, Time.RealNow - asking(), Frame * 1.5);

        Hand.Tap(first, ShellLaunch.AgreeText);
        Assert.True(first.RunUntil(ReachedTheMainMenu, 5));
        Assert.Equal((true, PrivacyState.agreed, true), (ConsentFlags.UserConsent, PrivacyAgreementState, NetworkConsent()));
        Assert.Equal((26, 1, 0, 0), (GameConstants.getEnergies(), Prefs.GetInt(GameLoader.TotalSpinKey),
            Prefs.GetInt(GameLoader.TotalBonusKicksKey, 1), Prefs.GetInt(GameLoader.ChanceClaimedKey, 1)));
        Assert.True(GameConstants.IsFirstTimeFlowDone());
        Assert.Equal(["agreed"], PrivacyAnswersInTheAnalyticsFile());
        Relaunches.Quit(first);

        using var second = ShellLaunch.Start(launches.Launch());
        var asked = false;
        second.FrameEnded += () => asked |= ShellLaunch.Shows(ShellLaunch.AgreeText);
        var passing = ArrivalAt(second, StartupChain.PrivacyScene);
        var playing = ArrivalAt(second, StartupChain.GameScene);
        Assert.True(second.RunUntil(ReachedTheMainMenu, 12));
        Assert.False(asked);
        Assert.Equal(2, playing() - passing(), Frame * 1.5);
        Assert.Equal((27, 1, true), (GameConstants.getEnergies(), Prefs.GetInt(GameLoader.TotalSpinKey), NetworkConsent()));
        Assert.Equal(["agreed"], PrivacyAnswersInTheAnalyticsFile());
    }

    [Fact]
    public void ClosingThePrivacyDialogStoresTheAnswerWithoutGivingConsent()
    {
        using var session = ShellLaunch.Start(new Session());
        Assert.True(session.RunUntil(() => ShellLaunch.Shows(ShellLaunch.AgreeText), 8));
        Stage.Find<PrivacyDialogeManager>()!.CloseButtonClicked();

        Assert.True(session.RunUntil(ReachedTheMainMenu, 5));
        Assert.Equal((null, false, PrivacyState.disagree, false), (ConsentFlags.UserConsent, ConsentFlags.DoNotSell, PrivacyAgreementState, NetworkConsent()));
        Assert.True(IsAnswered);
        Assert.Equal(["disagree"], PrivacyAnswersInTheAnalyticsFile());
    }

    const float Frame = 1 / 60f;

    /// <summary>The privacy answers that the analytics file holds, from this launch and the earlier ones.</summary>
    static IEnumerable<string> PrivacyAnswersInTheAnalyticsFile() =>
        AnalyticsLog.Current!.Lines.Select(line => JsonNode.Parse(line)!)
            .Where(entry => (string?)entry["event"] == "PrivacyDialog")
            .Select(entry => (string)entry["params"]!["state"]!);

    /// <summary>The consent that reached the advert network, once the controller has started it.</summary>
    static bool? NetworkConsent() =>
        AdController.instance is { IsStarted: true } controller ? ((LocalAdNetwork)controller.Network).UserConsent : null;

    /// <summary>When the launch first ran a frame in a scene.</summary>
    static Func<float> ArrivalAt(Session session, string scene)
    {
        var at = float.NaN;
        session.FrameEnded += () =>
        {
            if (float.IsNaN(at) && session.World.Content.Scenes[Stage.SceneIndex].Name == scene)
            {
                at = Time.RealNow;
            }
        };
        return () => at;
    }

    static bool ReachedTheMainMenu() => LevelsManager.instance?.Cur_SpawnedLevel.Exists() == true && ShellLaunch.ShowsHeader();
}

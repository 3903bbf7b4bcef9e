using Strivo.Game;
using Strivo.Game.Core.Alert;
using Strivo.Game.Core.Header;
using Strivo.Game.Core.Startup;
using Strivo.Game.Services.Ads;
using Strivo.Game.Services.Ads.Local;

namespace Strivo.Tests.Game.Services;

/// <summary>
/// The real game launched on a simulated machine, with a hand on the mouse and keys and eyes on the screen. It goes
/// straight to the game scene, where the services live, as a launch whose privacy question is behind it does.
/// </summary>
sealed class ServicesLaunch : IDisposable
{
    public ServicesLaunch(string? dataFolder = null, SimulatedDevice? device = null, Action? beforeLaunch = null)
    {
        Session = new Session(dataFolder: dataFolder, device: device);
        beforeLaunch?.Invoke();
        Session.Launch(new StrivoGame());

        // A returning player's save: a fresh one plays the basic training before the main menu.
        Strivo.Game.Core.MatchSetup.ControllerScript.playedFirstTime();
        Stage.LoadScene(StartupChain.GameScene);
        Assert.True(Session.RunUntil(() => AdController.instance is { isSdkInitialized: true }, 5), "The advert network never started.");
    }

    public Session Session { get; }

    public AdController Controller => AdController.instance ?? throw new InvalidOperationException("No advert controller runs.");

    public LocalAdNetwork Network => (LocalAdNetwork)Controller.Network;

    public AdsManager Facade => AdsManager.instance ?? throw new InvalidOperationException("No advert facade runs.");

    public void RunFor(float seconds) => Session.RunFor(seconds);

    public bool RunUntil(Func<bool> condition, float seconds) => Session.RunUntil(condition, seconds);

    public void WaitForRewarded() => Assert.True(RunUntil(Controller.IsRewardedAdAvailable, 5), "No rewarded video loaded.");

    /// <summary>What the game's own screens showed when the main menu came up; empty until <see cref="WaitForMainMenu"/>.</summary>
    public IReadOnlySet<SceneObject> GameScreens { get; private set; } = new HashSet<SceneObject>();

    /// <summary>The visible items that are not the game's own screens: the adverts and the services' notices.</summary>
    public IEnumerable<UiItem> ShownBesideTheGame => UiQuery.Visible().Where(item => !GameScreens.Contains(item.Object));

    /// <summary>Runs until the main menu and its header are up and settled, so that controls spawned next are not under the loading overlay.</summary>
    public void WaitForMainMenu()
    {
        Assert.True(
            RunUntil(() => AlertLinks.IsMainMenuLoaded?.Invoke() == true && Stage.Find<HeaderMenuListener>() is { IsRunning: true }, 5),
            "The main menu never loaded.");
        RunFor(0.5f);
        GameScreens = ShownObjects();
    }

    public IEnumerable<string> Texts => UiQuery.Visible().Select(item => item.Text ?? "");

    public bool Shows(string text) => Texts.Any(shown => shown.StartsWith(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>Presses and releases at the centre of the topmost control that reads the text, as a player would.</summary>
    public void Tap(string text)
    {
        var item = UiQuery.Visible().LastOrDefault(item => item.IsControl && string.Equals(item.Text, text, StringComparison.OrdinalIgnoreCase));
        Assert.True(item.Object is not null, $"Nothing on screen reads \"{text}\": {string.Join(", ", Texts)}");
        var centre = new Vector2(item.Bounds.X + item.Bounds.Width / 2, item.Bounds.Y + item.Bounds.Height / 2);
        Assert.True(UiQuery.HitTest(centre) is { } hit && (hit.IsWithin(item.Object) || item.Object.IsWithin(hit)), $"\"{text}\" is covered.");
        Tap(centre);
    }

    public void Tap(Vector2 point)
    {
        var input = Session.World.Input;
        input.PostPointerMove(point);
        input.PostPointerButton(isDown: true);
        Session.RunFrame();
        input.PostPointerButton(isDown: false);
        Session.RunFrame();
    }

    public void Key(Key key)
    {
        Session.World.Input.PostKey(key, isDown: true);
        Session.RunFrame();
        Session.World.Input.PostKey(key, isDown: false);
        Session.RunFrame();
    }

    /// <summary>Goes to the background and comes back, as a player who switched away does.</summary>
    public void Resume()
    {
        Session.World.SetPaused(true);
        Session.World.SetPaused(false);
        RunFor(0.1f);
    }

    /// <summary>Quits as a player does, with everything saved.</summary>
    public void Quit() => Session.World.Quit();

    static HashSet<SceneObject> ShownObjects() => [.. UiQuery.Visible().Select(item => item.Object)];

    public void Dispose() => Session.Dispose();
}

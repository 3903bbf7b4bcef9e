using Strivo.Game;
using Strivo.Game.Services.Ads;
using Strivo.Game.Services.Ads.Local;

namespace Strivo.Tests.Game.Services;

/// <summary>The real game launched on a simulated machine, with a hand on the mouse and keys and eyes on the screen.</summary>
sealed class ServicesLaunch : IDisposable
{
    public ServicesLaunch(string? dataFolder = null, SimulatedDevice? device = null, Action? beforeLaunch = null)
    {
        Session = new Session(dataFolder: dataFolder, device: device);
        beforeLaunch?.Invoke();
        Session.Launch(new StrivoGame());
        Assert.True(Session.RunUntil(() => AdController.instance is { isSdkInitialized: true }, 5), "The advert network never started.");
    }

    public Session Session { get; }

    public AdController Controller => AdController.instance ?? throw new InvalidOperationException("No advert controller runs.");

    public LocalAdNetwork Network => (LocalAdNetwork)Controller.Network;

    public AdsManager Facade => AdsManager.instance ?? throw new InvalidOperationException("No advert facade runs.");

    public void RunFor(float seconds) => Session.RunFor(seconds);

    public bool RunUntil(Func<bool> condition, float seconds) => Session.RunUntil(condition, seconds);

    public void WaitForRewarded() => Assert.True(RunUntil(Controller.IsRewardedAdAvailable, 5), "No rewarded video loaded.");

    public IEnumerable<string> Texts => UiQuery.Visible().Select(item => item.Text ?? "");

    public bool Shows(string text) => Texts.Any(shown => shown.StartsWith(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>Presses and releases at the centre of the topmost control that reads the text, as a player would.</summary>
    public void Tap(string text)
    {
        var item = UiQuery.Visible().LastOrDefault(item => item.IsControl && string.Equals(item.Text, text, StringComparison.OrdinalIgnoreCase));
        Assert.True(item.Object is not null, $"Nothing on screen reads \"{text}\": {string.Join(", ", Texts)}");
        Tap(new Vector2(item.Bounds.X + item.Bounds.Width / 2, item.Bounds.Y + item.Bounds.Height / 2));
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

    /// <summary>Quits as a player does, with everything saved.</summary>
    public void Quit() => Session.World.Quit();

    public void Dispose() => Session.Dispose();
}

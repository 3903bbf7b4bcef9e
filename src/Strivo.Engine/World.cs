using Microsoft.Extensions.Logging;

namespace Strivo.Engine;

/// <summary>
/// One launch of a game. The host creates it, posts input to it and calls <see cref="RunFrame"/>;
/// game code reaches it through the static fronts (<see cref="Stage"/>, <see cref="Time"/>, <see cref="Prefs"/>, ...).
/// </summary>
public sealed class World : IDisposable
{
    // Per thread, so that tests can run launches side by side.
    [ThreadStatic]
    static World? current;

    readonly RunningList<Component> components;

    public World(WorldSetup setup)
    {
        current = this;
        Setup = setup;
        Dice = new Dice(setup.Seed);
        CosmeticDice = new Dice(~setup.Seed);
        Preferences = new PreferenceStore(setup.Data);
        components = Scene.Running<Component>();
    }

    public static World Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public WorldSetup Setup { get; }

    public Content Content { get; } = new();

    public SceneGraph Scene { get; } = new();

    public Clock Clock { get; } = new();

    public InputState Input { get; } = new();

    public PreferenceStore Preferences { get; }

    public PhysicsWorld Physics { get; } = new();

    public AudioMixer Audio { get; } = new();

    public Translations Translations { get; } = new();

    /// <summary>The size of the view in interface units: at least 1280×720, and larger along one axis in other shapes.</summary>
    public Vector2 ScreenSize { get; set; } = Screen.DesignSize;

    public bool WantsToQuit { get; internal set; }

    internal ILogger Logger => Setup.Logger;

    /// <summary>Every message of this world's log as it is written, for on-screen consoles of testing builds.</summary>
    public event Action<string>? Logged;

    internal void OnLogged(string message) => Logged?.Invoke(message);

    internal Scheduler Scheduler { get; } = new();

    internal UiSystem Interface { get; } = new();

    internal Dice Dice { get; }

    internal Dice CosmeticDice { get; }

    /// <summary>Registers the game's content and opens its first scene.</summary>
    public void Launch(IGame game)
    {
        game.Register(Content);
        Scene.RequestScene(0);
    }

    public void RunFrame(float realSeconds)
    {
        current = this;
        Scene.OpenRequestedScene(Content);
        Input.BeginFrame();
        Clock.BeginFrame(realSeconds, frozen: Scene.Foreground is not null);
        Audio.Advance(Clock.RealDelta);

        while (Clock.BeginStep())
        {
            RunPhase(Callback.Step);
            Physics.Step(Time.StepSeconds);
            Scheduler.ResumeAfterStep();
            Clock.EndStep();
        }

        Interface.Router.Route();
        RunPhase(Callback.Frame);
        Scheduler.Advance(Clock, Scene);
        RunPhase(Callback.Animate);
        RunPhase(Callback.LateFrame);

        Scene.RemoveDestroyed();
        Preferences.WriteIfDue(realSeconds);
    }

    /// <summary>The window gained or lost the keyboard.</summary>
    public void SetFocus(bool focused)
    {
        if (!focused)
        {
            Input.ReleaseAll();
        }

        Broadcast(focused ? Callback.FocusGained : Callback.FocusLost);
    }

    /// <summary>The window was minimised or brought back.</summary>
    public void SetPaused(bool paused) => Broadcast(paused ? Callback.Paused : Callback.Resumed);

    /// <summary>An orderly end. Disposing without it is what a killed process does.</summary>
    public void Quit()
    {
        Broadcast(Callback.Quit);
        Scene.DestroyEverything();
        Preferences.WriteIfChanged();
    }

    public void Dispose()
    {
        Physics.Dispose();
        if (current == this)
        {
            current = null;
        }
    }

    void RunPhase(Callback phase)
    {
        Scene.StartPending();
        foreach (var component in components)
        {
            if (component.HasStarted && !Scene.IsSuspended(component.Object))
            {
                component.Call(phase);
            }
        }
    }

    void Broadcast(Callback callback)
    {
        current = this;
        foreach (var component in components)
        {
            component.Call(callback);
        }

        Preferences.WriteIfChanged();
    }
}

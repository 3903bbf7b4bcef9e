using System.Diagnostics;
using Microsoft.Extensions.Logging;
using Strivo.Engine.Profiling;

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
    readonly RunningList<Component> stepping;
    readonly RunningList<Component> framing;
    readonly RunningList<Component> animating;
    readonly RunningList<Component> lateFraming;

    public World(WorldSetup setup)
    {
        current = this;
        Setup = setup;
        Dice = new Dice(setup.Seed);
        CosmeticDice = new Dice(~setup.Seed);
        Preferences = new PreferenceStore(setup.Data);
        components = Scene.Running<Component>();
        stepping = Scene.Calling(Callback.Step);
        framing = Scene.Calling(Callback.Frame);
        animating = Scene.Calling(Callback.Animate);
        lateFraming = Scene.Calling(Callback.LateFrame);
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
        Preferences.RequireCounts(game.CountingPreferences);
        game.Register(Content);
        Scene.RequestScene(0);
    }

    /// <summary>Measures where the frames spend their time while set; null measures nothing.</summary>
    public FrameProfile? Profile
    {
        get;
        set
        {
            field = value;
            Physics.Profile = value;
        }
    }

    public void RunFrame(float realSeconds)
    {
        current = this;
        var profile = Profile;
        var mark = profile?.Start() ?? 0;
        Scene.OpenRequestedScene(Content);
        mark = FrameProfile.Lap(profile, "scene open", mark);
        Clock.BeginFrame(realSeconds, frozen: Scene.Foreground is not null);
        Input.BeginFrame(Clock.RealNow);
        Audio.Advance(Clock.RealDelta);
        mark = FrameProfile.Lap(profile, "audio", mark);

        while (Clock.BeginStep())
        {
            RunPhase(Callback.Step);
            mark = FrameProfile.Lap(profile, "step", mark);
            Physics.Step(Clock.StepLength);
            mark = FrameProfile.Lap(profile, "physics", mark);
            Scheduler.ResumeAfterStep();
            Clock.EndStep();
            mark = FrameProfile.Lap(profile, "routines after step", mark);
        }

        Interface.Router.Route();
        mark = FrameProfile.Lap(profile, "interface routing", mark);
        RunPhase(Callback.Frame);
        mark = FrameProfile.Lap(profile, "frame", mark);
        Scheduler.Advance(Clock, Scene);
        mark = FrameProfile.Lap(profile, "scheduler", mark);
        RunPhase(Callback.Animate);
        mark = FrameProfile.Lap(profile, "animate", mark);
        RunPhase(Callback.LateFrame);
        mark = FrameProfile.Lap(profile, "late frame", mark);

        Scene.RemoveDestroyed();
        Preferences.WriteIfDue(realSeconds);
        FrameProfile.Lap(profile, "removal and preferences", mark);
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

    /// <summary>Calls one phase's components; with a profile set, each call is charged to its type, in parts that nest in those of the frame.</summary>
    void RunPhase(Callback phase)
    {
        var profile = Profile;
        var mark = profile is null ? 0 : Stopwatch.GetTimestamp();
        var name = profile is null ? "" : " " + phase;
        Scene.StartPending();
        if (profile is not null)
        {
            mark = profile.Add(name + " starts", mark);
        }

        foreach (var component in Calling(phase))
        {
            if (component.HasStarted && !Scene.IsSuspended(component.Object))
            {
                component.Call(phase);
                if (profile is not null)
                {
                    mark = profile.Add(profile.PartOf(component.GetType(), (int)phase, name), mark);
                }
            }
        }
    }

    RunningList<Component> Calling(Callback phase) => phase switch
    {
        Callback.Step => stepping,
        Callback.Frame => framing,
        Callback.Animate => animating,
        _ => lateFraming,
    };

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

namespace Strivo.Tests.Engine.Scenes;

/// <summary>Writes each moment of its life into a shared list as "name moment", so a test can read the order of them.</summary>
sealed class Journal(List<string> entries, string name, int order = 0) : Component
{
    public override int Order => order;

    /// <summary>Lets a test act from inside a frame, as game code would.</summary>
    public Action? OnEachFrame { get; set; }

    public void Note(string moment) => entries.Add($"{name} {moment}");

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStarted() => Note("started");

    protected override void OnStep() => Note("step");

    protected override void OnFrame()
    {
        Note("frame");
        OnEachFrame?.Invoke();
    }

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnFocusChanged(bool focused) => Note(focused ? "focused" : "unfocused");

    protected override void OnPauseChanged(bool paused) => Note(paused ? "paused" : "resumed");

    protected override void OnQuit() => Note("quit");
}

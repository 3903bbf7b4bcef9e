namespace Strivo.Engine.Animation;

/// <summary>
/// Plays a <see cref="TimelineAsset"/> on the objects bound to its tracks. It runs before animators in each frame,
/// so that a state it starts is posed in the same frame.
/// </summary>
public sealed class Timeline(TimelineAsset asset) : Component
{
    // Sums of frame times fall a hair short of round numbers, which would make a track one frame late.
    const float Tolerance = 1e-5f;

    const float BeforeStart = -2 * Tolerance;

    readonly Dictionary<string, object> bindings = [];
    bool jumpPending = true;

    /// <summary>Raised once when the playhead reaches the end, unless the timeline loops.</summary>
    public event Action? Completed;

    public TimelineAsset Asset { get; } = asset;

    public float Duration => Asset.Duration;

    /// <summary>The playhead, in seconds.</summary>
    public float Time { get; private set; }

    public bool IsPlaying { get; private set; }

    public bool Loop { get; set; }

    /// <summary>Keeps playing while the game is paused.</summary>
    public bool RealTime { get; set; }

    public float Speed { get; set; } = 1;

    public override int Order => -100;

    /// <summary>Binds an object (or animator, receiver, callback) to a track by name; a wrong name or kind fails at once.</summary>
    public Timeline Bind(string trackName, object target)
    {
        var track = Asset.Find(trackName) ?? throw new ArgumentException($"The timeline \"{Asset.Name}\" has no track \"{trackName}\".", nameof(trackName));
        if (!track.Accepts(target))
        {
            throw new ArgumentException($"The track \"{trackName}\" binds a {track.BindingKind}, not a {target.GetType().Name}.", nameof(target));
        }

        bindings[trackName] = target;
        return this;
    }

    /// <summary>Binds a callback to a signal track.</summary>
    public Timeline Bind(string trackName, Action<string> signal) => Bind(trackName, (object)signal);

    public void Unbind(string trackName) => bindings.Remove(trackName);

    /// <summary>Plays on from the playhead; after the end, from the start.</summary>
    public void Play()
    {
        foreach (var track in Asset.Tracks)
        {
            if (!bindings.ContainsKey(track.Name))
            {
                Log.Error($"The track \"{track.Name}\" of the timeline \"{Asset.Name}\" is not bound.");
            }
        }

        if (Time >= Duration)
        {
            Time = 0;
            jumpPending = true;
        }

        IsPlaying = true;
        if (jumpPending)
        {
            // Starting from zero raises what sits on zero itself.
            Evaluate(Time == 0 ? BeforeStart : Time, Time, jumped: Time != 0);
        }
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Stops and rewinds; the bound objects stay as they are.</summary>
    public void Stop()
    {
        (IsPlaying, Time, jumpPending) = (false, 0, true);
    }

    /// <summary>Puts the playhead at a time and brings every track there at once; signals between are not raised.</summary>
    public void Seek(float seconds)
    {
        Time = Math.Clamp(seconds, 0, Duration);
        Evaluate(Time, Time, jumped: true);
    }

    protected override void OnAnimate()
    {
        if (!IsPlaying)
        {
            return;
        }

        var from = Time;
        var to = from + (RealTime ? Timing.Time.RealDelta : Timing.Time.Delta) * Speed;
        if (to < Duration)
        {
            Time = to;
            Evaluate(from, to, jumped: false);
            return;
        }

        Time = Duration;
        Evaluate(from, Duration, jumped: false);
        if (Loop)
        {
            // The pass that begins in this frame is a new start: time-zero signals fire again.
            Time = to - Duration;
            Evaluate(BeforeStart, Time, jumped: false);
            return;
        }

        IsPlaying = false;
        jumpPending = true;
        Completed?.Invoke();
    }

    void Evaluate(float from, float to, bool jumped)
    {
        jumpPending = false;
        (from, to) = (from + Tolerance, to + Tolerance);
        var tracks = Asset.Tracks;
        for (var i = 0; i < tracks.Count; i++)
        {
            if (bindings.TryGetValue(tracks[i].Name, out var binding))
            {
                tracks[i].Evaluate(binding, from, to, jumped);
            }
        }
    }
}

namespace Strivo.Engine.Animation;

/// <summary>
/// Keys for a plain object's place, scale, angles and opacity, or for any number through a setter: a menu sliding
/// in, a button that pulses. Unlike a tween it knows its whole course, so it can loop, restart and be sought.
/// <code>button.Add(new ObjectAnimation(1, Loop.Restart).Scale((0, Vector3.One), (0.5f, new(1.08f)), (1, Vector3.One)));</code>
/// </summary>
public sealed class ObjectAnimation(float seconds, Loop loop = Loop.None) : Component
{
    readonly List<ObjectKeys> channels = [];
    bool started;

    /// <summary>Raised when a non-looping animation reaches its end.</summary>
    public event Action? Completed;

    public float Seconds { get; } = seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds), "An animation needs a length.");

    public Loop Loop { get; } = loop;

    /// <summary>For the channels added after it.</summary>
    public Ease Ease { get; set; } = Ease.InOutSine;

    /// <summary>Keeps playing while the game is paused, as menus must.</summary>
    public bool RealTime { get; set; }

    public bool PlayOnStart { get; set; } = true;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds since the start, within one pass.</summary>
    public float Time { get; private set; }

    /// <summary>Within the parent's space.</summary>
    public ObjectAnimation Position(params (float Time, Vector3 Value)[] keys) => Add(static (o, value) => o.LocalPosition = value, keys);

    public ObjectAnimation Scale(params (float Time, Vector3 Value)[] keys) => Add(static (o, value) => o.LocalScale = value, keys);

    /// <summary>Pitch, yaw and roll in degrees; they do not wrap, so 0 to 360 is a whole turn.</summary>
    public ObjectAnimation Angles(params (float Time, Vector3 Value)[] keys) => Add(static (o, value) => o.LocalAngles = value, keys);

    public ObjectAnimation Opacity(params (float Time, float Value)[] keys) => Add(static (o, value) => o.Opacity = value.X, Widen(keys));

    /// <summary>Feeds a number to any setter, such as a colour's brightness.</summary>
    public ObjectAnimation Value(Action<float> apply, params (float Time, float Value)[] keys) => Add((_, value) => apply(value.X), Widen(keys));

    public void Play(float fromSeconds = 0)
    {
        (IsPlaying, Time, started) = (true, fromSeconds, true);
        Apply();
    }

    /// <summary>Leaves the object as it is now.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Shows the animation at a time without playing it.</summary>
    public void Seek(float secondsIn)
    {
        Time = secondsIn;
        Apply();
    }

    protected override void OnStarted()
    {
        if (PlayOnStart && !started)
        {
            Play();
        }
    }

    protected override void OnAnimate()
    {
        if (!IsPlaying)
        {
            return;
        }

        Time += RealTime ? Timing.Time.RealDelta : Timing.Time.Delta;
        if (Time >= Seconds && Loop == Loop.None)
        {
            (Time, IsPlaying) = (Seconds, false);
            Apply();
            Completed?.Invoke();
            return;
        }

        Apply();
    }

    void Apply()
    {
        var at = Loop switch
        {
            Loop.Restart => Scalar.Wrap(Time, Seconds),
            Loop.PingPong => Scalar.PingPong(Time, Seconds),
            _ => Math.Clamp(Time, 0, Seconds),
        };
        for (var i = 0; i < channels.Count; i++)
        {
            channels[i].Apply(Object, at);
        }
    }

    ObjectAnimation Add(Action<SceneObject, Vector3> write, (float Time, Vector3 Value)[] keys)
    {
        Array.Sort(keys, static (a, b) => a.Time.CompareTo(b.Time));
        channels.Add(new ObjectKeys(write, keys, Ease));
        return this;
    }

    static (float Time, Vector3 Value)[] Widen((float Time, float Value)[] keys) => [.. keys.Select(key => (key.Time, new Vector3(key.Value)))];
}

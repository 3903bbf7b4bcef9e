namespace Strivo.Engine.Animation;

/// <summary>
/// Keeps the last seconds of the poses of a set of objects (figures with their bones, the ball) and plays them back,
/// slowed if wished, for replays. Playback follows real time by default, so the match can stand still meanwhile; when
/// it stops, every object returns exactly, bit for bit, to the pose it had when playback began.
/// </summary>
public sealed class PoseRecorder : Component
{
    readonly List<SceneObject> targets = [];
    RecordedPose[] frames = [];
    float[] times = [];
    RecordedPose[] saved = [];
    Vector3[] savedAngles = [];
    bool[] savedByAngles = [];
    int capacity;
    int first;
    int count;
    float recordedTime;
    float playhead;
    int cursor;

    public PoseRecorder(float maxSeconds = 10) => MaxSeconds = maxSeconds > 0 ? maxSeconds : throw new ArgumentOutOfRangeException(nameof(maxSeconds));

    public float MaxSeconds { get; }

    public bool IsRecording { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds of game time between the first and the last frame kept.</summary>
    public float RecordedDuration => count < 2 ? 0 : times[Slot(count - 1)] - times[first];

    /// <summary>Seconds into the recording during playback.</summary>
    public float PlaybackTime => playhead;

    /// <summary>Playback seconds per real second, such as 0.5 for half speed.</summary>
    public float PlaybackSpeed { get; set; } = 1;

    public bool PlaybackInRealTime { get; set; } = true;

    /// <summary>Raised when playback reaches the end of the recording, before the poses are restored.</summary>
    public event Action? PlaybackEnded;

    /// <summary>After the game's late work and before the camera rigs, so that live rigs frame what is played back.</summary>
    public override int Order => 800;

    public IReadOnlyList<SceneObject> Targets => targets;

    /// <summary>Adds an object, and with <paramref name="withDescendants"/> everything below it (a figure's bones). Not while recording.</summary>
    public void Track(SceneObject target, bool withDescendants = false)
    {
        if (IsRecording || IsPlaying)
        {
            throw new InvalidOperationException("The recorder's objects cannot change while it records or plays.");
        }

        if (withDescendants)
        {
            targets.AddRange(target.Descendants());
        }
        else
        {
            targets.Add(target);
        }
    }

    /// <summary>
    /// Makes the room for a recording of the tracked objects now. A recording of a whole side, bones and all, takes megabytes:
    /// made when play begins, it does not stop the game for the collector at the first attack on goal.
    /// </summary>
    public void Reserve()
    {
        capacity = (int)MathF.Ceiling(MaxSeconds * Math.Max(Time.FrameRate, 1)) + 1;
        if (frames.Length != capacity * targets.Count)
        {
            frames = new RecordedPose[capacity * targets.Count];
            times = new float[capacity];
        }
    }

    /// <summary>
    /// Where a tracked object stood, in its parent's space, at kept frames about <paramref name="step"/> seconds apart and at the
    /// last, so that a replay's camera can be set for what it will show before it shows it. Nothing for an object not tracked.
    /// </summary>
    public void PathOf(SceneObject target, List<Vector3> into, float step)
    {
        into.Clear();
        var tracked = targets.IndexOf(target);
        if (tracked < 0)
        {
            return;
        }

        var last = float.NegativeInfinity;
        for (var index = 0; index < count; index++)
        {
            var slot = Slot(index);
            if (times[slot] - last >= step || index == count - 1)
            {
                into.Add(frames[(slot * targets.Count) + tracked].Position);
                last = times[slot];
            }
        }
    }

    /// <summary>Starts a new recording, forgetting the last.</summary>
    public void BeginRecording()
    {
        StopPlayback();
        Reserve();
        (first, count, recordedTime, IsRecording) = (0, 0, 0, true);
        Record();
    }

    public void StopRecording() => IsRecording = false;

    /// <summary>Plays the recording from its start, which stops recording; remembers the poses of now for <see cref="StopPlayback"/>.</summary>
    public void BeginPlayback()
    {
        if (count == 0 || IsPlaying)
        {
            return;
        }

        IsRecording = false;
        if (saved.Length != targets.Count)
        {
            (saved, savedAngles, savedByAngles) = (new RecordedPose[targets.Count], new Vector3[targets.Count], new bool[targets.Count]);
        }

        for (var i = 0; i < targets.Count; i++)
        {
            var target = targets[i];
            saved[i] = RecordedPose.Of(target);

            // Angles read back as they were set (720 stays 720) only if they are put back that way, and only when they made the rotation.
            savedAngles[i] = target.LocalAngles;
            savedByAngles[i] = Quaternion.FromAngles(savedAngles[i]) == target.LocalRotation;
        }

        (IsPlaying, playhead, cursor) = (true, 0, 0);
        Show(0, cut: true);
    }

    /// <summary>Ends playback and puts every object back as it was when playback began.</summary>
    public void StopPlayback()
    {
        if (!IsPlaying)
        {
            return;
        }

        IsPlaying = false;
        for (var i = 0; i < targets.Count; i++)
        {
            var (target, pose) = (targets[i], saved[i]);
            if (target.IsDestroyed)
            {
                continue;
            }

            target.Teleport(target.Position);
            target.LocalPosition = pose.Position;
            target.LocalScale = pose.Scale;
            if (savedByAngles[i])
            {
                target.LocalAngles = savedAngles[i];
            }
            else
            {
                target.LocalRotation = pose.Rotation;
            }

            if (target.Active != pose.Active)
            {
                target.Active = pose.Active;
            }
        }
    }

    protected override void OnLateFrame()
    {
        if (IsPlaying)
        {
            playhead += (PlaybackInRealTime ? Time.RealDelta : Time.Delta) * PlaybackSpeed;
            if (playhead >= RecordedDuration)
            {
                Show(RecordedDuration, cut: false);
                PlaybackEnded?.Invoke();
                StopPlayback();
                return;
            }

            Show(playhead, cut: false);
        }
        else if (IsRecording)
        {
            recordedTime += Time.Delta;
            if (Time.Delta > 0)
            {
                Record();
            }
        }
    }

    void Record()
    {
        if (count == capacity)
        {
            first = (first + 1) % capacity;
            count--;
        }

        var slot = Slot(count++);
        times[slot] = recordedTime;
        var offset = slot * targets.Count;
        for (var i = 0; i < targets.Count; i++)
        {
            frames[offset + i] = RecordedPose.Of(targets[i]);
        }
    }

    /// <summary>Poses every object between the two kept frames around a time from the recording's start.</summary>
    void Show(float secondsIn, bool cut)
    {
        // Playback only goes forward, so the search goes on from the last frame shown.
        var at = times[first] + secondsIn;
        var index = cursor;
        while (index < count - 2 && times[Slot(index + 1)] <= at)
        {
            index++;
        }

        cursor = index;
        var (a, b) = (Slot(index), Slot(Math.Min(index + 1, count - 1)));
        var share = Scalar.Share(times[a], times[b], at);
        for (var i = 0; i < targets.Count; i++)
        {
            var target = targets[i];
            if (target.IsDestroyed)
            {
                continue;
            }

            var (from, to) = (frames[a * targets.Count + i], frames[b * targets.Count + i]);
            if (cut)
            {
                target.Teleport(target.Position);
            }

            target.LocalPosition = Vector3.Lerp(from.Position, to.Position, share);
            target.LocalRotation = Quaternion.Slerp(from.Rotation, to.Rotation, share);
            target.LocalScale = Vector3.Lerp(from.Scale, to.Scale, share);
            if (target.Active != from.Active)
            {
                target.Active = from.Active;
            }
        }
    }

    int Slot(int index) => (first + index) % capacity;
}

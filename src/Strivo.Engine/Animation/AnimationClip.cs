namespace Strivo.Engine.Animation;

/// <summary>
/// Key poses of a figure's bones over time, written in code. Keys are local to each bone's parent; angles are
/// pitch, yaw and roll in degrees. A clip is content: build it once and share it between figures.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loop = false) : Motion
{
    const float EventTolerance = 1e-5f;

    readonly List<BoneTrack> tracks = [];
    readonly List<ClipEvent> events = [];

    public string Name { get; } = name;

    public float Seconds { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length), "A clip needs a length.");

    public override bool IsLooping { get; } = loop;

    public Interpolation Interpolation { get; init; }

    public IReadOnlyList<BoneTrack> Tracks => tracks;

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events => events;

    public AnimationClip Rotate(string bone, float time, Vector3 angles) => Rotate(bone, time, Quaternion.FromAngles(angles));

    public AnimationClip Rotate(string bone, float time, Quaternion rotation)
    {
        rotation = Quaternion.Normalize(rotation);
        Track(bone).Rotations.Add(time, new Vector4(rotation.X, rotation.Y, rotation.Z, rotation.W));
        return this;
    }

    public AnimationClip Move(string bone, float time, Vector3 position)
    {
        Track(bone).Positions.Add(time, new Vector4(position, 0));
        return this;
    }

    /// <summary>Keys the angles of several bones at one time, so a clip reads as a list of key poses.</summary>
    public AnimationClip Pose(float time, params ReadOnlySpan<(string Bone, Vector3 Angles)> bones)
    {
        foreach (var (bone, angles) in bones)
        {
            Rotate(bone, time, angles);
        }

        return this;
    }

    public AnimationClip Event(float time, string eventName)
    {
        var index = 0;
        while (index < events.Count && events[index].Time <= time)
        {
            index++;
        }

        events.Insert(index, new ClipEvent(time, eventName));
        return this;
    }

    /// <summary>
    /// The same motion with left and right exchanged: bones swap with their partners (see <see cref="BoneNames.Mirror"/>
    /// unless a mapping is given) and every key is reflected across the figure's middle. It assumes that partner bones
    /// stand as mirror images of each other in the rest pose, as a modelled figure does.
    /// </summary>
    public AnimationClip Mirrored(string? mirroredName = null, Func<string, string>? partner = null)
    {
        partner ??= BoneNames.Mirror;
        var mirrored = new AnimationClip(mirroredName ?? Name + BoneNames.MirroredSuffix, Seconds, IsLooping) { Interpolation = Interpolation };
        foreach (var track in tracks)
        {
            var target = mirrored.Track(partner(track.Bone));
            track.Rotations.CopyTo(target.Rotations, static value => new Vector4(value.X, -value.Y, -value.Z, value.W));
            track.Positions.CopyTo(target.Positions, static value => value with { X = -value.X });
        }

        foreach (var clipEvent in events)
        {
            mirrored.Event(clipEvent.Time, clipEvent.Name);
        }

        return mirrored;
    }

    public override string ToString() => Name;

    internal override void Compile(AnimatorController controller) { }

    internal override float Length(Animator animator) => Seconds;

    internal override void Sample(Animator animator, float normalizedTime, float weight)
    {
        var binding = animator.Binding(this);
        var time = normalizedTime * Seconds;
        for (var i = 0; i < tracks.Count; i++)
        {
            var bone = binding[i];
            if (bone < 0)
            {
                continue;
            }

            var track = tracks[i];
            if (track.HasRotation)
            {
                animator.AddRotation(bone, track.RotationAt(time, Seconds, IsLooping, Interpolation), weight);
            }

            if (track.HasPosition)
            {
                animator.AddPosition(bone, track.PositionAt(time, Seconds, IsLooping, Interpolation), weight);
            }
        }
    }

    internal override void AddRootMotion(Animator animator, float from, float to, float weight)
    {
        var binding = animator.Binding(this);
        var index = animator.RootBone < 0 ? -1 : Array.IndexOf(binding, animator.RootBone);
        if (index < 0 || to <= from)
        {
            return;
        }

        var root = tracks[index];
        if (!IsLooping)
        {
            var (delta, yaw) = Travel(root, Math.Clamp(from, 0, 1), Math.Clamp(to, 0, 1));
            animator.AddRootMotion(delta, yaw, weight);
            return;
        }

        // Across the end of a loop, the pieces of travel are joined one after another, each turned by the turns before it.
        var (total, turned) = (Vector3.Zero, 0f);
        var start = from;
        while (start < to)
        {
            var end = MathF.Min(to, MathF.Floor(start) + 1);
            var cycle = MathF.Floor(start);
            var (delta, yaw) = Travel(root, start - cycle, end - cycle);
            total += Quaternion.FromYaw(turned).Rotate(delta);
            turned += yaw;
            start = end;
        }

        animator.AddRootMotion(total, turned, weight);
    }

    internal override void RaiseEvents(Animator animator, float from, float to, bool includeStart)
    {
        // Sums of frame times fall a hair short of round numbers, which would make an event one frame late;
        // a state that has just begun also owns the instant it began at.
        (from, to) = (includeStart ? from - EventTolerance : from + EventTolerance, to + EventTolerance);
        for (var i = 0; i < events.Count; i++)
        {
            var at = events[i].Time / Seconds;
            var times = IsLooping ? (int)(MathF.Floor(to - at) - MathF.Floor(from - at)) : from < at && at <= to ? 1 : 0;
            for (var k = 0; k < times; k++)
            {
                animator.Raise(events[i].Name);
            }
        }
    }

    (Vector3 Delta, float Yaw) Travel(BoneTrack root, float from, float to)
    {
        var (a, b) = (from * Seconds, to * Seconds);
        var startYaw = root.HasRotation ? root.RotationAt(a, Seconds, IsLooping, Interpolation, inPass: true).Rotate(Vector3.Forward).Yaw : 0;
        var endYaw = root.HasRotation ? root.RotationAt(b, Seconds, IsLooping, Interpolation, inPass: true).Rotate(Vector3.Forward).Yaw : 0;
        var move = root.HasPosition
            ? root.PositionAt(b, Seconds, IsLooping, Interpolation, inPass: true) - root.PositionAt(a, Seconds, IsLooping, Interpolation, inPass: true)
            : Vector3.Zero;
        return (Quaternion.FromYaw(-startYaw).Rotate(move).Flat, Scalar.TurnBetween(startYaw, endYaw));
    }

    BoneTrack Track(string bone)
    {
        foreach (var track in tracks)
        {
            if (track.Bone == bone)
            {
                return track;
            }
        }

        var added = new BoneTrack(bone);
        tracks.Add(added);
        return added;
    }
}

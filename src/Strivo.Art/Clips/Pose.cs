using Strivo.Art.Figures;

namespace Strivo.Art.Clips;

/// <summary>
/// One key pose of a figure, written joint by joint: angles (pitch, yaw, roll in degrees, local to the parent) for the
/// trunk and arms, and for the legs either angles or where the ankle should be, which a two-bone reach turns into angles.
/// A foot placed beyond the leg's reach rolls onto its toe (behind) or heel (in front), so a planted foot never slides.
/// Positions are in the rig's space: metres, the figure standing at the origin facing +z.
/// </summary>
public sealed class Pose
{
    /// <summary>The ankle's height above the ground when the sole is flat.</summary>
    public const float AnkleHeight = 0.095f;

    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<AnimationClip, List<(float Time, Pose Pose)>> Keyed = [];

    const int InBetweens = 6;

    readonly Dictionary<string, Quaternion> rotations = [];
    readonly Dictionary<float, (Vector3 Ankle, float Pitch, float Yaw, float Toe, Vector3? Knee)> reaches = [];
    readonly Dictionary<float, float> soles = [];

    public Pose() => HipsPosition = FigureRig.Joint(FigureBones.Hips);

    public Vector3 HipsPosition { get; private set; }

    public Quaternion HipsRotation { get; private set; } = Quaternion.Identity;

    public IReadOnlyDictionary<string, Quaternion> Rotations => rotations;

    /// <summary>Moves the hips from where they stand at rest, and turns them.</summary>
    public Pose Hips(Vector3 offset, Vector3 angles = default)
    {
        HipsPosition = FigureRig.Joint(FigureBones.Hips) + offset;
        HipsRotation = Quaternion.FromAngles(angles);
        rotations[FigureBones.Hips] = HipsRotation;
        return this;
    }

    public Pose Trunk(Vector3 spine, Vector3 chest = default, Vector3 neck = default, Vector3 head = default) =>
        Set(FigureBones.Spine, spine).Set(FigureBones.Chest, chest).Set(FigureBones.Neck, neck).Set(FigureBones.Head, head);

    /// <summary>
    /// An arm of a side (-1 left, 1 right), in the right arm's angles, which the left one mirrors: the upper arm's pitch swings
    /// it forward (negative) or back, its roll raises it out to the side (positive); the elbow bends forward by a positive angle.
    /// </summary>
    public Pose Arm(float side, Vector3 upperArm, float elbow = 0, Vector3 hand = default, Vector3 shoulder = default)
    {
        var mirror = new Vector3(1, side, side);
        return Set(Bone(side, FigureBones.LeftShoulder), shoulder * mirror)
            .Set(Bone(side, FigureBones.LeftArm), upperArm * mirror)
            .Set(Bone(side, FigureBones.LeftForeArm), new Vector3(-elbow, 0, 0))
            .Set(Bone(side, FigureBones.LeftHand), hand * mirror);
    }

    /// <summary>A leg by angles, mirrored as arms are: the thigh's pitch lifts it forward (negative), the knee bends back (positive), the foot points.</summary>
    public Pose Leg(float side, Vector3 thigh, float knee = 0, float foot = 0, float toe = 0)
    {
        Set(Bone(side, FigureBones.LeftUpLeg), thigh * new Vector3(1, side, side))
            .Set(Bone(side, FigureBones.LeftLeg), new Vector3(knee, 0, 0))
            .Set(Bone(side, FigureBones.LeftFoot), new Vector3(foot, 0, 0))
            .Set(Bone(side, FigureBones.LeftToe), new Vector3(toe, 0, 0));

        // Where that puts the ankle and the knee, so that poses between this and the next reach between the two places.
        var thighTurn = HipsRotation * rotations[Bone(side, FigureBones.LeftUpLeg)];
        var shinTurn = thighTurn * rotations[Bone(side, FigureBones.LeftLeg)];
        var footTurn = shinTurn * rotations[Bone(side, FigureBones.LeftFoot)];
        var hip = HipsPosition + HipsRotation.Rotate(FigureRig.Offset(Bone(side, FigureBones.LeftUpLeg)));
        var kneePlace = hip + thighTurn.Rotate(FigureRig.Offset(Bone(side, FigureBones.LeftLeg)));
        var ankle = kneePlace + shinTurn.Rotate(FigureRig.Offset(Bone(side, FigureBones.LeftFoot)));
        var angles = footTurn.Angles;
        var along = (ankle - hip).Normalized;
        var bend = kneePlace - hip - Vector3.Dot(kneePlace - hip, along) * along;
        reaches[side] = (ankle, angles.X, angles.Y * side, toe, bend.Normalized);
        return this;
    }

    /// <summary>
    /// A leg reaching for an ankle position, with the sole pitched (positive points the toe down) and its toe turned out by
    /// a yaw; the knee points the way the foot does.
    /// </summary>
    public Pose Foot(float side, Vector3 ankle, float pitch = 0, float yaw = 0, float toe = 0, Vector3? knee = null)
    {
        reaches[side] = (ankle, pitch, yaw, toe, knee);
        var hip = HipsPosition + HipsRotation.Rotate(FigureRig.Offset(Bone(side, FigureBones.LeftUpLeg)));
        var (thighLength, shinLength) = (ThighLength, ShinLength);
        var reach = (thighLength + shinLength) * 0.998f;
        var footTurn = Quaternion.FromAngles(new Vector3(pitch, yaw * side, 0));
        if (Vector3.Distance(hip, ankle) > reach && ankle.Y < AnkleHeight + 0.03f)
        {
            float rolled;
            (ankle, footTurn, rolled) = Roll(side, hip, ankle, pitch, yaw * side, reach);
            toe = MathF.Min(toe, -rolled);
            pitch += rolled;
        }
        else
        {
            // However it is turned, no part of the sole goes under the grass.
            foreach (var point in Sole)
            {
                ankle.Y = MathF.Max(ankle.Y, -footTurn.Rotate(point).Y);
            }
        }

        if (Vector3.Distance(hip, ankle) > reach && (ankle - hip).Flat.Length() < reach)
        {
            // A foot in the air that the leg cannot reach is lifted until it can, rather than drawn in along the leg.
            ankle.Y = hip.Y - MathF.Sqrt(reach * reach - (ankle - hip).Flat.LengthSquared());
        }

        soles[side] = pitch;
        var toHip = ankle - hip;
        var distance = Math.Clamp(toHip.Length(), 0.2f, reach);
        var along = toHip.Normalized;
        var knees = knee ?? footTurn.Rotate(Vector3.UnitZ);
        var bend = (knees - Vector3.Dot(knees, along) * along).Normalized;
        var a = (thighLength * thighLength - shinLength * shinLength + distance * distance) / (2 * distance);
        var kneePlace = hip + along * a + bend * MathF.Sqrt(MathF.Max(0, thighLength * thighLength - a * a));
        var reached = hip + along * distance;

        var thigh = Aim(Down(Bone(side, FigureBones.LeftUpLeg), Bone(side, FigureBones.LeftLeg)), (kneePlace - hip).Normalized, bend);
        var shin = Aim(Down(Bone(side, FigureBones.LeftLeg), Bone(side, FigureBones.LeftFoot)), (reached - kneePlace).Normalized, bend);
        rotations[Bone(side, FigureBones.LeftUpLeg)] = Quaternion.Normalize(Quaternion.Conjugate(HipsRotation) * thigh);
        rotations[Bone(side, FigureBones.LeftLeg)] = Quaternion.Normalize(Quaternion.Conjugate(thigh) * shin);
        rotations[Bone(side, FigureBones.LeftFoot)] = Quaternion.Normalize(Quaternion.Conjugate(shin) * footTurn);
        return Set(Bone(side, FigureBones.LeftToe), new Vector3(toe, 0, 0));
    }

    /// <summary>
    /// An arm of a side whose wrist reaches a place, written for the right arm and mirrored for the left; the elbow points
    /// toward a side, and the hand is turned by angles in the figure's space, so a palm can meet a ball or a hip whatever the
    /// forearm does. Set the trunk first: the shoulder rides on it.
    /// </summary>
    public Pose Reach(float side, Vector3 wrist, Vector3 elbow, Vector3 hand = default, Vector3 shoulder = default)
    {
        var mirror = new Vector3(side, 1, 1);
        (wrist, elbow) = (wrist * mirror, elbow * mirror);
        Set(Bone(side, FigureBones.LeftShoulder), shoulder * new Vector3(1, side, side));
        var (armBone, foreBone, handBone) = (Bone(side, FigureBones.LeftArm), Bone(side, FigureBones.LeftForeArm), Bone(side, FigureBones.LeftHand));
        var parent = Turn(Bone(side, FigureBones.LeftShoulder));
        var root = Place(armBone);
        var (upper, lower) = (FigureRig.Length(armBone, foreBone), FigureRig.Length(foreBone, handBone));
        var toWrist = wrist - root;
        var distance = Math.Clamp(toWrist.Length(), MathF.Abs(upper - lower) + 0.02f, (upper + lower) * 0.999f);
        var along = toWrist.Normalized;
        var bend = (elbow - Vector3.Dot(elbow, along) * along).Normalized;
        var a = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        var elbowPlace = root + along * a + bend * MathF.Sqrt(MathF.Max(0, upper * upper - a * a));
        var reached = root + along * distance;

        // The forearm bends toward the upper arm's front, so that front is turned to face the wrist.
        var upperAxis = (elbowPlace - root).Normalized;
        var upperTurn = Aim(Down(armBone, foreBone), upperAxis, reached - elbowPlace);
        var interior = MathF.Acos(Math.Clamp(Vector3.Dot(-upperAxis, (reached - elbowPlace).Normalized), -1, 1)) * 180 / MathF.PI;
        var rest = MathF.Acos(Math.Clamp(Vector3.Dot(Down(armBone, foreBone), Down(foreBone, handBone)), -1, 1)) * 180 / MathF.PI;
        var foreLocal = Quaternion.FromAngles(new Vector3(-MathF.Max(0, 180 - interior - rest), 0, 0));
        rotations[armBone] = Quaternion.Normalize(Quaternion.Conjugate(parent) * upperTurn);
        rotations[foreBone] = foreLocal;
        var handTurn = Quaternion.FromAngles(hand * new Vector3(1, side, side));
        rotations[handBone] = Quaternion.Normalize(Quaternion.Conjugate(upperTurn * foreLocal) * handTurn);
        return this;
    }

    /// <summary>Where a joint stands in the rig's space, from the hips' place and the turns set so far.</summary>
    public Vector3 Place(string bone)
    {
        var parent = FigureBones.All[FigureBones.Index(bone)].Parent;
        return parent is null ? HipsPosition : Place(parent) + Turn(parent).Rotate(FigureRig.Offset(bone));
    }

    /// <summary>How a bone is turned in the rig's space, from the turns set so far.</summary>
    public Quaternion Turn(string bone)
    {
        var parent = FigureBones.All[FigureBones.Index(bone)].Parent;
        var own = bone == FigureBones.Hips ? HipsRotation : rotations.GetValueOrDefault(bone, Quaternion.Identity);
        return parent is null ? own : Turn(parent) * own;
    }

    /// <summary>How far the sole of a foot placed by <see cref="Foot"/> points down, after any roll onto the toes.</summary>
    public float SolePitch(float side) => soles.GetValueOrDefault(side);

    /// <summary>A leg whose ball of the foot (the toe joint) reaches a place, the sole pitched and the toe turned out.</summary>
    public Pose Toe(float side, Vector3 toe, float pitch, float yaw = 0)
    {
        var offset = FigureRig.Joint(Bone(side, FigureBones.LeftToe)) - FigureRig.Joint(Bone(side, FigureBones.LeftFoot));
        return Foot(side, toe - Quaternion.FromAngles(new Vector3(pitch, yaw * side, 0)).Rotate(offset), pitch, yaw);
    }

    /// <summary>
    /// A foot flat on the ground at a place beside the middle. It is keyed a hair above the grass, which the curve between
    /// keys may take back, so that a planted boot never sinks into it.
    /// </summary>
    public Pose Planted(float side, float x, float z, float yaw = 0) => Foot(side, new Vector3(x * side, AnkleHeight + 0.008f, z), 0, yaw);

    /// <summary>A knee down on the grass below the hips, the shin lying back along it and the foot pointed.</summary>
    /// <param name="hipsZ">How far forward the hips are, so the foot lies behind them.</param>
    /// <param name="x">Beside the middle; by default under the hip.</param>
    public Pose Kneel(float side, float hipsZ, float? x = null) =>
        Foot(side, new Vector3((x ?? 0) + side * 0.12f, 0.1f, hipsZ - 0.42f), 165, 0, 0, new Vector3(0, -1, 0.3f));

    public Pose Copy()
    {
        var copy = new Pose { HipsPosition = HipsPosition, HipsRotation = HipsRotation };
        foreach (var (bone, rotation) in rotations)
        {
            copy.rotations[bone] = rotation;
        }

        foreach (var (side, reach) in reaches)
        {
            copy.reaches[side] = reach;
        }

        return copy;
    }

    /// <summary>Keys every joint that this pose sets, and the hips' place; <see cref="Finish"/> then fills in between.</summary>
    public void KeyInto(AnimationClip clip, float time)
    {
        Write(clip, time);
        Keyed.GetOrCreateValue(clip).Add((time, Copy()));
    }

    /// <summary>
    /// Adds poses between the keys, blended joint by joint, with each foot that reaches for a place in both keys reaching
    /// for the places between. A curve through rotations alone would let a planted boot dip into the grass as the hips move.
    /// </summary>
    public static AnimationClip Finish(AnimationClip clip)
    {
        if (!Keyed.TryGetValue(clip, out var keys))
        {
            return clip;
        }

        Keyed.Remove(clip);
        keys.Sort((a, b) => a.Time.CompareTo(b.Time));
        var segments = keys.Count - (clip.IsLooping ? 0 : 1);
        for (var i = 0; i < segments; i++)
        {
            var (from, to) = (keys[i], keys[(i + 1) % keys.Count]);
            var span = (to.Time > from.Time ? to.Time : to.Time + clip.Seconds) - from.Time;
            for (var k = 1; k < InBetweens; k++)
            {
                var time = from.Time + span * k / InBetweens;
                Between(from.Pose, to.Pose, k / (float)InBetweens).Write(clip, clip.IsLooping ? Scalar.Wrap(time, clip.Seconds) : time);
            }
        }

        return clip;
    }

    static Pose Between(Pose a, Pose b, float share)
    {
        var pose = new Pose { HipsPosition = Vector3.Lerp(a.HipsPosition, b.HipsPosition, share), HipsRotation = Quaternion.Slerp(a.HipsRotation, b.HipsRotation, share) };
        foreach (var bone in a.rotations.Keys.Union(b.rotations.Keys))
        {
            pose.rotations[bone] = Quaternion.Slerp(a.rotations.GetValueOrDefault(bone, Quaternion.Identity), b.rotations.GetValueOrDefault(bone, Quaternion.Identity), share);
        }

        pose.rotations[FigureBones.Hips] = pose.HipsRotation;
        foreach (var side in Stances.Sides)
        {
            if (a.reaches.TryGetValue(side, out var p) && b.reaches.TryGetValue(side, out var q))
            {
                var knee = p.Knee is null && q.Knee is null ? (Vector3?)null
                    : Vector3.Lerp(p.Knee ?? Quaternion.FromAngles(new Vector3(p.Pitch, 0, 0)).Rotate(Vector3.UnitZ),
                        q.Knee ?? Quaternion.FromAngles(new Vector3(q.Pitch, 0, 0)).Rotate(Vector3.UnitZ), share);
                pose.Foot(side, Vector3.Lerp(p.Ankle, q.Ankle, share), float.Lerp(p.Pitch, q.Pitch, share), float.Lerp(p.Yaw, q.Yaw, share),
                    float.Lerp(p.Toe, q.Toe, share), knee);
            }
        }

        return pose;
    }

    void Write(AnimationClip clip, float time)
    {
        foreach (var (bone, rotation) in rotations)
        {
            clip.Rotate(bone, time, rotation);
        }

        clip.Move(FigureBones.Hips, time, HipsPosition);
    }

    public Pose Set(string bone, Vector3 angles)
    {
        rotations[bone] = Quaternion.FromAngles(angles);
        return this;
    }

    /// <summary>The heel, the ball and the tip of the sole, from the ankle, in the foot's own frame.</summary>
    static readonly Vector3[] Sole = [new(0, -AnkleHeight, -0.05f), new(0, -AnkleHeight, 0.14f), new(0, -AnkleHeight, 0.225f)];

    static float ThighLength => FigureRig.Length(FigureBones.LeftUpLeg, FigureBones.LeftLeg);

    static float ShinLength => FigureRig.Length(FigureBones.LeftLeg, FigureBones.LeftFoot);

    /// <summary>The left bone's name, or its partner on the right.</summary>
    static string Bone(float side, string left) => side < 0 ? left : FigureBones.Partner(left);

    static Vector3 Down(string from, string to) => (FigureRig.Joint(to) - FigureRig.Joint(from)).Normalized;

    /// <summary>The turn that lays a bone's rest direction along a new one, with its front toward a given side.</summary>
    static Quaternion Aim(Vector3 restAxis, Vector3 axis, Vector3 front) =>
        Quaternion.Normalize(Frame(axis, front) * Quaternion.Conjugate(Frame(restAxis, Vector3.UnitZ)));

    static Quaternion Frame(Vector3 axis, Vector3 front)
    {
        var f = (front - Vector3.Dot(front, axis) * axis).Normalized;
        var s = Vector3.Cross(axis, f);
        var m = new Matrix4x4(axis.X, axis.Y, axis.Z, 0, f.X, f.Y, f.Z, 0, s.X, s.Y, s.Z, 0, 0, 0, 0, 1);
        return Quaternion.CreateFromRotationMatrix(m);
    }

    /// <summary>
    /// A foot too far to reach flat pivots on the toe when it is behind the hip and on the heel when in front, keeping
    /// that point where it was, until the ankle comes within reach.
    /// </summary>
    static (Vector3 Ankle, Quaternion Turn, float Rolled) Roll(float side, Vector3 hip, Vector3 ankle, float pitch, float yaw, float reach)
    {
        // The toe joint, where the toes stay flat on the grass as the heel lifts, or the back of the heel; in the foot's own frame.
        var behind = ankle.Z < hip.Z;
        var local = behind ? FigureRig.Joint(Bone(side, FigureBones.LeftToe)) - FigureRig.Joint(Bone(side, FigureBones.LeftFoot))
            : Sole[0];
        var pivot = ankle + Quaternion.FromAngles(new Vector3(pitch, yaw, 0)).Rotate(local);
        Quaternion Turned(float angle) => Quaternion.FromAngles(new Vector3(pitch + (behind ? angle : -angle), yaw, 0));
        var (low, high) = (0f, 80f);
        for (var i = 0; i < 24; i++)
        {
            var middle = (low + high) / 2;
            (low, high) = Vector3.Distance(hip, pivot - Turned(middle).Rotate(local)) > reach ? (middle, high) : (low, middle);
        }

        return (pivot - Turned(high).Rotate(local), Turned(high), behind ? high : 0);
    }
}

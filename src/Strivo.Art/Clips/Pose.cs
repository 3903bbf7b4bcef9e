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

    readonly Dictionary<string, Quaternion> rotations = [];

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
    public Pose Leg(float side, Vector3 thigh, float knee = 0, float foot = 0, float toe = 0) =>
        Set(Bone(side, FigureBones.LeftUpLeg), thigh * new Vector3(1, side, side))
            .Set(Bone(side, FigureBones.LeftLeg), new Vector3(knee, 0, 0))
            .Set(Bone(side, FigureBones.LeftFoot), new Vector3(foot, 0, 0))
            .Set(Bone(side, FigureBones.LeftToe), new Vector3(toe, 0, 0));

    /// <summary>
    /// A leg reaching for an ankle position, with the sole pitched (positive points the toe down) and its toe turned out by
    /// a yaw; the knee points the way the foot does.
    /// </summary>
    public Pose Foot(float side, Vector3 ankle, float pitch = 0, float yaw = 0, float toe = 0)
    {
        var hip = HipsPosition + HipsRotation.Rotate(FigureRig.Offset(Bone(side, FigureBones.LeftUpLeg)));
        var (thighLength, shinLength) = (ThighLength, ShinLength);
        var reach = (thighLength + shinLength) * 0.998f;
        var footTurn = Quaternion.FromAngles(new Vector3(pitch, yaw * side, 0));
        if (Vector3.Distance(hip, ankle) > reach)
        {
            float rolled;
            (ankle, footTurn, rolled) = Roll(hip, ankle, pitch, yaw * side, reach);
            toe = MathF.Min(toe, -rolled * 0.8f);
        }

        var toHip = ankle - hip;
        var distance = Math.Clamp(toHip.Length(), 0.2f, reach);
        var along = toHip.Normalized;
        var knees = footTurn.Rotate(Vector3.UnitZ);
        var bend = (knees - Vector3.Dot(knees, along) * along).Normalized;
        var a = (thighLength * thighLength - shinLength * shinLength + distance * distance) / (2 * distance);
        var knee = hip + along * a + bend * MathF.Sqrt(MathF.Max(0, thighLength * thighLength - a * a));
        var reached = hip + along * distance;

        var thigh = Aim(Down(Bone(side, FigureBones.LeftUpLeg), Bone(side, FigureBones.LeftLeg)), (knee - hip).Normalized, bend);
        var shin = Aim(Down(Bone(side, FigureBones.LeftLeg), Bone(side, FigureBones.LeftFoot)), (reached - knee).Normalized, bend);
        rotations[Bone(side, FigureBones.LeftUpLeg)] = Quaternion.Normalize(Quaternion.Conjugate(HipsRotation) * thigh);
        rotations[Bone(side, FigureBones.LeftLeg)] = Quaternion.Normalize(Quaternion.Conjugate(thigh) * shin);
        rotations[Bone(side, FigureBones.LeftFoot)] = Quaternion.Normalize(Quaternion.Conjugate(shin) * footTurn);
        return Set(Bone(side, FigureBones.LeftToe), new Vector3(toe, 0, 0));
    }

    /// <summary>A foot flat on the ground, its ankle at a place on the ground below it.</summary>
    public Pose Planted(float side, float x, float z, float yaw = 0) => Foot(side, new Vector3(x * side, AnkleHeight, z), 0, yaw);

    public Pose Copy()
    {
        var copy = new Pose { HipsPosition = HipsPosition, HipsRotation = HipsRotation };
        foreach (var (bone, rotation) in rotations)
        {
            copy.rotations[bone] = rotation;
        }

        return copy;
    }

    /// <summary>Keys every joint that this pose sets, and the hips' place.</summary>
    public void KeyInto(AnimationClip clip, float time)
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
    static (Vector3 Ankle, Quaternion Turn, float Rolled) Roll(Vector3 hip, Vector3 ankle, float pitch, float yaw, float reach)
    {
        // The ball of the foot, or the back of the heel, in the foot's own frame.
        var behind = ankle.Z < hip.Z;
        var local = behind ? new Vector3(0, -AnkleHeight, 0.15f) : new Vector3(0, -AnkleHeight + 0.01f, -0.07f);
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

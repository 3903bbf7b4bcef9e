namespace Strivo.Art.Figures;

/// <summary>
/// The names of a figure's bones, declared once. Match code finds the hand and the head by these names, and every clip keys them.
/// The left and right bones are partners by the words "Left" and "Right" in their names.
/// </summary>
public static class FigureBones
{
    public const string Hips = "rig:Hips";
    public const string Spine = "rig:Spine";
    public const string Chest = "rig:Chest";
    public const string Neck = "rig:Neck";
    public const string Head = "rig:Head";
    public const string LeftShoulder = "rig:LeftShoulder";
    public const string LeftArm = "rig:LeftArm";
    public const string LeftForeArm = "rig:LeftForeArm";
    public const string LeftHand = "rig:LeftHand";
    public const string RightShoulder = "rig:RightShoulder";
    public const string RightArm = "rig:RightArm";
    public const string RightForeArm = "rig:RightForeArm";
    public const string RightHand = "rig:RightHand";
    public const string LeftUpLeg = "rig:LeftUpLeg";
    public const string LeftLeg = "rig:LeftLeg";
    public const string LeftFoot = "rig:LeftFoot";
    public const string LeftToe = "rig:LeftToeBase";
    public const string RightUpLeg = "rig:RightUpLeg";
    public const string RightLeg = "rig:RightLeg";
    public const string RightFoot = "rig:RightFoot";
    public const string RightToe = "rig:RightToeBase";

    /// <summary>Every bone with its parent, parents first; the index is the bone's number in skin weights.</summary>
    public static IReadOnlyList<(string Bone, string? Parent)> All { get; } =
    [
        (Hips, null), (Spine, Hips), (Chest, Spine), (Neck, Chest), (Head, Neck),
        (LeftShoulder, Chest), (LeftArm, LeftShoulder), (LeftForeArm, LeftArm), (LeftHand, LeftForeArm),
        (RightShoulder, Chest), (RightArm, RightShoulder), (RightForeArm, RightArm), (RightHand, RightForeArm),
        (LeftUpLeg, Hips), (LeftLeg, LeftUpLeg), (LeftFoot, LeftLeg), (LeftToe, LeftFoot),
        (RightUpLeg, Hips), (RightLeg, RightUpLeg), (RightFoot, RightLeg), (RightToe, RightFoot),
    ];

    public static int Index(string bone)
    {
        for (var i = 0; i < All.Count; i++)
        {
            if (All[i].Bone == bone)
            {
                return i;
            }
        }

        throw new ArgumentException($"A figure has no bone \"{bone}\".", nameof(bone));
    }

    /// <summary>The bone on the other side, for mirroring clips; a bone of the middle is its own partner.</summary>
    public static string Partner(string bone) =>
        bone.Contains("Left", StringComparison.Ordinal) ? bone.Replace("Left", "Right", StringComparison.Ordinal)
        : bone.Replace("Right", "Left", StringComparison.Ordinal);
}

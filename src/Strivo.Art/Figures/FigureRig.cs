namespace Strivo.Art.Figures;

/// <summary>
/// Where each joint of the rig stands at rest, in metres of the men's figure, facing +z with the arms hanging.
/// Every bone rests unturned, so a clip's angles read the same on each bone and mirror by flipping yaw and roll.
/// The women's rig is this one scaled, so that one set of clips fits both.
/// </summary>
public static class FigureRig
{
    static readonly Dictionary<string, Vector3> Rest = Build();

    /// <summary>The joint's place in the rig's space.</summary>
    public static Vector3 Joint(string bone) => Rest[bone];

    /// <summary>The joint's place below its parent, which is the bone's rest position.</summary>
    public static Vector3 Offset(string bone)
    {
        var parent = FigureBones.All[FigureBones.Index(bone)].Parent;
        return parent is null ? Rest[bone] : Rest[bone] - Rest[parent];
    }

    public static float Length(string from, string to) => Vector3.Distance(Rest[from], Rest[to]);

    static Dictionary<string, Vector3> Build()
    {
        var rest = new Dictionary<string, Vector3>
        {
            [FigureBones.Hips] = new(0, 0.98f, 0),
            [FigureBones.Spine] = new(0, 1.10f, -0.005f),
            [FigureBones.Chest] = new(0, 1.27f, -0.01f),
            [FigureBones.Neck] = new(0, 1.50f, -0.012f),
            [FigureBones.Head] = new(0, 1.585f, 0),
        };

        // The left side; the right one is its mirror image.
        (string Bone, Vector3 Place)[] left =
        [
            (FigureBones.LeftShoulder, new(-0.035f, 1.45f, -0.006f)),
            (FigureBones.LeftArm, new(-0.19f, 1.445f, -0.012f)),
            (FigureBones.LeftForeArm, new(-0.215f, 1.165f, -0.025f)),
            (FigureBones.LeftHand, new(-0.228f, 0.915f, 0.005f)),
            (FigureBones.LeftUpLeg, new(-0.095f, 0.95f, 0)),
            (FigureBones.LeftLeg, new(-0.1f, 0.52f, 0.012f)),
            (FigureBones.LeftFoot, new(-0.105f, 0.095f, -0.02f)),
            (FigureBones.LeftToe, new(-0.108f, 0.03f, 0.125f)),
        ];
        foreach (var (bone, place) in left)
        {
            rest[bone] = place;
            rest[FigureBones.Partner(bone)] = place with { X = -place.X };
        }

        return rest;
    }
}

namespace Strivo.Art.Figures;

/// <summary>
/// A limb's joints in a row and the bones between them. A station s counts joints: 0 is the first joint, 1 the next;
/// below 0 lies inside the parent, past the last joint beyond it.
/// </summary>
sealed class Chain(Vector3[] joints, int[] bones, float[] blends)
{
    /// <param name="boneNames">The parent's bone, then the bone that starts at each joint.</param>
    /// <param name="blends">For each joint, how far either side of it, in stations, the skin turns from one bone to the next.</param>
    public static Chain Of(Func<string, Vector3> joint, string[] boneNames, params float[] blends) =>
        new([.. boneNames.Skip(1).Select(joint)], [.. boneNames.Select(FigureBones.Index)], blends);

    public Vector3 At(float s)
    {
        var i = Math.Clamp((int)MathF.Floor(s), 0, joints.Length - 2);
        return Vector3.Lerp(joints[i], joints[i + 1], s - i);
    }

    /// <summary>Along the limb; round a joint it turns gradually from one bone's way to the next's.</summary>
    public Vector3 Along(float s)
    {
        var segment = Math.Clamp((int)MathF.Floor(s), 0, joints.Length - 2);
        var here = (joints[segment + 1] - joints[segment]).Normalized;
        var nearest = (int)MathF.Round(s);
        if (nearest <= 0 || nearest >= joints.Length - 1 || MathF.Abs(s - nearest) > 0.2f)
        {
            return here;
        }

        var (before, after) = ((joints[nearest] - joints[nearest - 1]).Normalized, (joints[nearest + 1] - joints[nearest]).Normalized);
        return Vector3.Lerp(before, after, Scalar.Share(nearest - 0.2f, nearest + 0.2f, s)).Normalized;
    }

    public BoneWeights Skin(float s)
    {
        var nearest = Math.Clamp((int)MathF.Round(s), 0, joints.Length - 1);
        return Loft.Across(bones[nearest], bones[nearest + 1], s - nearest, blends[nearest]);
    }
}

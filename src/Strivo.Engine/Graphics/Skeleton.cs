namespace Strivo.Engine.Graphics;

/// <summary>The bones of a figure, which are ordinary objects below this one. Make it while they stand in the pose that its meshes are modelled in.</summary>
public sealed class Skeleton(SceneObject root, IReadOnlyList<SceneObject> bones) : Component
{
    public IReadOnlyList<SceneObject> Bones { get; } = bones;

    /// <summary>For each bone, from the figure's space into the bone's own.</summary>
    public IReadOnlyList<Matrix4x4> InverseBindPoses { get; } = [.. bones.Select(bone => root.WorldMatrix * Inverse(bone.WorldMatrix))];

    static Matrix4x4 Inverse(Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? inverse : throw new ArgumentException("A bone has no size.", nameof(matrix));
}

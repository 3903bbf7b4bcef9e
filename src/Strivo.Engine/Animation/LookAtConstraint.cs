namespace Strivo.Engine.Animation;

/// <summary>
/// Turns a bone (head, neck, chest) toward a point, by at most <see cref="MaxAngle"/> from the clip's pose. Several
/// on one spine, each with a part of the weight, spread the turn as a body does.
/// </summary>
public sealed class LookAtConstraint(SceneObject bone) : BoneConstraint
{
    public SceneObject Bone { get; } = bone;

    /// <summary>Nothing happens while it is null.</summary>
    public Vector3? Target { get; set; }

    /// <summary>The bone's own axis that should point at the target.</summary>
    public Vector3 Axis { get; set; } = Vector3.Forward;

    public float MaxAngle { get; set; } = 70;

    protected internal override void Apply()
    {
        if (Target is not { } target)
        {
            return;
        }

        var facing = Bone.Rotation.Rotate(Axis);
        var wanted = (target - Bone.Position).Normalized;
        var angle = facing.AngleTo(wanted);
        if (wanted == Vector3.Zero || angle < 1e-3f)
        {
            return;
        }

        var share = MathF.Min(1, MaxAngle / angle) * Weight;
        Bone.Rotation = Quaternion.Normalize(Quaternion.Slerp(Quaternion.Identity, Turns.Between(facing, wanted), share) * Bone.Rotation);
    }
}

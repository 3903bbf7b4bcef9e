namespace Strivo.Engine.Animation;

/// <summary>
/// Bends a limb of two bones (thigh and shin, upper arm and forearm) so that its end reaches a target. The hint is a
/// point that the middle joint bends toward, such as a spot in front of the knee; without one the limb keeps the bend
/// of the clip. A target out of reach is pointed at with the limb straight.
/// </summary>
public sealed class TwoBoneIk(SceneObject upper, SceneObject middle, SceneObject end) : BoneConstraint
{
    const float Slack = 1e-3f;

    public SceneObject Upper { get; } = upper;

    public SceneObject Middle { get; } = middle;

    public SceneObject End { get; } = end;

    /// <summary>Where the end should be, in the world; nothing happens while it is null.</summary>
    public Vector3? Target { get; set; }

    public Vector3? Hint { get; set; }

    /// <summary>When set, the end bone also takes this world rotation, as a foot laid flat on the ground.</summary>
    public Quaternion? EndRotation { get; set; }

    protected internal override void Apply()
    {
        if (Target is not { } goal)
        {
            return;
        }

        var (root, knee, tip) = (Upper.Position, Middle.Position, End.Position);
        var target = Vector3.Lerp(tip, goal, Weight);
        var (upperLength, lowerLength) = (Vector3.Distance(root, knee), Vector3.Distance(knee, tip));
        var toTarget = target - root;
        var reach = Math.Clamp(toTarget.Length(), MathF.Abs(upperLength - lowerLength) + Slack, upperLength + lowerLength - Slack);
        var direction = toTarget.Normalized;
        if (direction == Vector3.Zero)
        {
            return;
        }

        // The knee lies on a circle about the line to the target; the hint, or else the present knee, picks its place there.
        var bendToward = (Hint ?? knee) - root;
        var side = (bendToward - direction * Vector3.Dot(bendToward, direction)).Normalized;
        if (side == Vector3.Zero)
        {
            side = Vector3.Cross(direction, Upper.Right).Normalized;
        }

        var along = (upperLength * upperLength - lowerLength * lowerLength + reach * reach) / (2 * reach);
        var height = MathF.Sqrt(MathF.Max(0, upperLength * upperLength - along * along));
        var newKnee = root + direction * along + side * height;

        Upper.Rotation = Quaternion.Normalize(Turns.Between(knee - root, newKnee - root) * Upper.Rotation);
        Middle.Rotation = Quaternion.Normalize(Turns.Between(End.Position - Middle.Position, target - Middle.Position) * Middle.Rotation);
        if (EndRotation is { } rotation)
        {
            End.Rotation = Quaternion.Slerp(End.Rotation, rotation, Weight);
        }
    }
}

namespace Strivo.Engine.Animation;

/// <summary>One object's local pose at one moment, as a recording keeps it.</summary>
readonly record struct RecordedPose(Vector3 Position, Quaternion Rotation, Vector3 Scale, bool Active)
{
    public static RecordedPose Of(SceneObject target) => new(target.LocalPosition, target.LocalRotation, target.LocalScale, target.Active);
}

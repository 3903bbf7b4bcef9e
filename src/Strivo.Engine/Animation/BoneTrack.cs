namespace Strivo.Engine.Animation;

/// <summary>The keys of one bone in a clip: local rotations, and local positions for a bone that moves, such as the hips.</summary>
public sealed class BoneTrack(string bone)
{
    public string Bone { get; } = bone;

    public bool HasRotation => Rotations.Count > 0;

    public bool HasPosition => Positions.Count > 0;

    internal KeyCurve Rotations { get; } = new(isRotation: true);

    internal KeyCurve Positions { get; } = new(isRotation: false);

    internal Quaternion RotationAt(float time, float length, bool loop, Interpolation how, bool inPass = false)
    {
        var value = inPass ? Rotations.SampleInPass(time, length, loop, how) : Rotations.Sample(time, length, loop, how);
        return new Quaternion(value.X, value.Y, value.Z, value.W);
    }

    internal Vector3 PositionAt(float time, float length, bool loop, Interpolation how, bool inPass = false)
    {
        var value = inPass ? Positions.SampleInPass(time, length, loop, how) : Positions.Sample(time, length, loop, how);
        return new Vector3(value.X, value.Y, value.Z);
    }
}

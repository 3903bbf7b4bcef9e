/*
 * Keeps each key as a position and a quaternion at the same time in two curves, then samples both
 * at the playhead and writes the result to the bound object's world pose.
 */
namespace Strivo.Engine.Animation;

/// <summary>Moves a bound <see cref="SceneObject"/>, such as a cut-scene camera, along smooth keys of world place and angles.</summary>
public sealed class TransformTrack(string name) : TimelineTrack(name)
{
    readonly KeyCurve positions = new(isRotation: false);
    readonly KeyCurve rotations = new(isRotation: true);
    float end;

    public override float End => end;

    public Interpolation Interpolation { get; init; }

    internal override string BindingKind => nameof(SceneObject);

    public TransformTrack Key(float time, Vector3 position, Vector3 angles)
    {
        var rotation = Quaternion.FromAngles(angles);
        positions.Add(time, new Vector4(position, 0));
        rotations.Add(time, new Vector4(rotation.X, rotation.Y, rotation.Z, rotation.W));
        // Keys may come in any time order without shortening the track: after keys at 4 and then
        // 2, the end stays 4.
        end = MathF.Max(end, time);
        return this;
    }

    internal override bool Accepts(object binding) => binding is SceneObject;

    internal override void Evaluate(object binding, float from, float to, bool jumped)
    {
        // A track without keys leaves its object where it is.
        if (positions.Count == 0)
        {
            return;
        }

        var target = (SceneObject)binding;
        // Only the time reached matters, not where the step began, so seeking to a moment and
        // playing up to it sample the same pose.
        var position = positions.Sample(to, end, loop: false, Interpolation);
        var rotation = rotations.Sample(to, end, loop: false, Interpolation);
        if (jumped)
        {
            target.Teleport(new Vector3(position.X, position.Y, position.Z));
        }

        target.Position = new Vector3(position.X, position.Y, position.Z);
        target.Rotation = new Quaternion(rotation.X, rotation.Y, rotation.Z, rotation.W);
    }
}

namespace Strivo.Art.Stadiums;

/// <summary>
/// A goal's net, a skinned sheet over a grid of bones. <see cref="Bulge"/> pushes the bones near a point outward and an
/// animation carries them out, back and out again before they settle, as a struck net swings.
/// </summary>
public sealed class GoalNet : Component
{
    // A struck net billows out, springs back past its rest, swings out once more and settles.
    static readonly (float Time, float Value)[] Swing = [(0, 0), (0.1f, 1), (0.32f, -0.2f), (0.55f, 0.45f), (0.85f, -0.08f), (1.2f, 0.1f), (1.6f, 0)];

    const float Reach = 1.5f;
    const float FarthestPush = 0.65f;

    readonly List<NetBone> bones = [];
    readonly List<float> pushes = [];
    ObjectAnimation? swing;

    /// <summary>How far each bone is pushed now, as a share of the push that the last bulge asked of it.</summary>
    public float Envelope { get; private set; }

    /// <summary>The farthest any part of the net stands from its rest, in metres.</summary>
    public float LargestOffset { get; private set; }

    internal void AddBone(SceneObject bone, Vector3 outward, float freedom)
    {
        bones.Add(new NetBone(bone, bone.LocalPosition, outward, freedom));
        pushes.Add(0);
    }

    /// <summary>Makes the net billow about a point in the world; a strength of 1 is a shot struck hard into it.</summary>
    public void Bulge(Vector3 worldPoint, float strength)
    {
        var local = Object.ToLocal(worldPoint);
        for (var i = 0; i < bones.Count; i++)
        {
            var nearness = MathF.Exp(-Vector3.DistanceSquared(local, bones[i].Rest) / (Reach * Reach));
            pushes[i] = Math.Clamp(strength, 0, 1.5f) * FarthestPush * nearness * bones[i].Freedom;
        }

        swing ??= Object.Add(new ObjectAnimation(Swing[^1].Time) { PlayOnStart = false, Ease = Ease.InOutSine }.Value(Apply, Swing));
        swing.Play();
    }

    /// <summary>The net's answer to a goal: a full bulge at the middle of its back.</summary>
    public void Shake() => Bulge(Object.ToWorld(new Vector3(0, PitchGeometry.GoalHeight * 0.45f, PitchGeometry.NetDepth * 0.85f)), 1);

    void Apply(float envelope)
    {
        Envelope = envelope;
        LargestOffset = 0;
        for (var i = 0; i < bones.Count; i++)
        {
            var offset = pushes[i] * envelope;
            bones[i].Bone.LocalPosition = bones[i].Rest + bones[i].Outward * offset;
            LargestOffset = MathF.Max(LargestOffset, MathF.Abs(offset));
        }
    }
}

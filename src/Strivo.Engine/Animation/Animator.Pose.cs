/*
 * Turns the playing states of the layers into local bone poses, and the root's keyed travel into
 * movement of the object. Bind takes the bones and their rest pose once. Pose then lets each
 * layer's motions call back into AddRotation and AddPosition, and Resolve folds those weighted
 * sums into the pose so far before the next layer starts; the bones are written only at the end.
 * Root motion gathers separately through AddRootMotion until TakeRootMotion spends it. The
 * per-bone arrays share one index, the bone's place in the bones array.
 */
namespace Strivo.Engine.Animation;

public sealed partial class Animator
{
    readonly Dictionary<string, int> boneIndices = [];
    readonly Dictionary<AnimationClip, int[]> bindings = [];
    SceneObject[] bones = [];
    Quaternion[] restRotations = [];
    Vector3[] restPositions = [];
    /// <summary>
    /// The pose built so far: the rest pose at first, then the result of each resolved layer, which
    /// the next one blends over.
    /// </summary>
    Quaternion[] rotations = [];
    Vector3[] positions = [];
    Vector4[] rotationSums = [];
    Vector3[] positionSums = [];
    float[] rotationWeights = [];
    float[] positionWeights = [];
    Vector3 rootTravel;
    float rootTurn;
    bool bound;

    /// <summary>The posed bones: the skeleton's, or else every object below the animator's.</summary>
    public IReadOnlyList<SceneObject> Bones
    {
        get
        {
            Bind();
            return bones;
        }
    }

    internal int RootBone { get; private set; } = -1;

    /// <summary>A bone by name, to read its place after posing or to aim a constraint; null when there is none.</summary>
    public SceneObject? GetBone(string name)
    {
        Bind();
        return boneIndices.TryGetValue(name, out var index) ? bones[index] : null;
    }

    public SceneObject RequireBone(string name) =>
        GetBone(name) ?? throw new InvalidOperationException($"\"{Object.Path}\" has no bone \"{name}\".");

    /// <summary>Takes the bones again, with their present local poses as the rest pose; for a figure rebuilt under the animator.</summary>
    public void Rebind()
    {
        // Cached bindings hold indices into the old bone array, so they must go along with it.
        bound = false;
        bindings.Clear();
        Bind();
    }

    /// <summary>For each track of the clip, the index of its bone here, or -1. Made once per clip.</summary>
    internal int[] Binding(AnimationClip clip)
    {
        if (!bindings.TryGetValue(clip, out var binding))
        {
            // Sized by the tracks the clip has now, and sampling reads one entry per track, so a
            // clip needs all its tracks before its first use here.
            binding = new int[clip.Tracks.Count];
            for (var i = 0; i < binding.Length; i++)
            {
                binding[i] = boneIndices.GetValueOrDefault(clip.Tracks[i].Bone, -1);
            }

            bindings[clip] = binding;
        }

        return binding;
    }

    internal void AddRotation(int bone, Quaternion rotation, float weight)
    {
        var value = new Vector4(rotation.X, rotation.Y, rotation.Z, rotation.W);
        var reference = rotations[bone];
        // A quaternion and its negative are the same rotation, but summing opposite signs would
        // cancel them out. Each value is flipped to the side of the pose so far, so a key of (0,
        // 0, 0, -1) over an identity pose is added as (0, 0, 0, 1).
        if (Vector4.Dot(value, new Vector4(reference.X, reference.Y, reference.Z, reference.W)) < 0)
        {
            value = -value;
        }

        rotationSums[bone] += value * weight;
        rotationWeights[bone] += weight;
    }

    internal void AddPosition(int bone, Vector3 position, float weight)
    {
        positionSums[bone] += position * weight;
        positionWeights[bone] += weight;
    }

    internal void AddRootMotion(Vector3 travel, float turn, float weight)
    {
        rootTravel += travel * weight;
        rootTurn += turn * weight;
    }

    void Bind()
    {
        if (bound)
        {
            return;
        }

        bound = true;
        var skeleton = Object.GetInChildren<Skeleton>();
        bones = skeleton is not null ? [.. skeleton.Bones] : [.. Object.Descendants().Skip(1)];
        boneIndices.Clear();
        for (var i = 0; i < bones.Length; i++)
        {
            // When several bones share a name, the first one keeps it, and the others can't be
            // reached by name or keyed by a clip.
            boneIndices.TryAdd(bones[i].Name, i);
        }

        var count = bones.Length;
        (restRotations, restPositions, rotations, positions) = (new Quaternion[count], new Vector3[count], new Quaternion[count], new Vector3[count]);
        (rotationSums, positionSums, rotationWeights, positionWeights) = (new Vector4[count], new Vector3[count], new float[count], new float[count]);
        for (var i = 0; i < count; i++)
        {
            (restRotations[i], restPositions[i]) = (bones[i].LocalRotation, bones[i].LocalPosition);
        }

        Array.Copy(restRotations, rotations, count);
        Array.Copy(restPositions, positions, count);

        // Without a given name the first bone is the root; -1 means there is none, and root motion
        // is then skipped.
        RootBone = RootBoneName is null ? (count > 0 ? 0 : -1) : boneIndices.GetValueOrDefault(RootBoneName, -1);
        if (RootBoneName is not null && RootBone < 0)
        {
            Log.Error($"\"{Object.Path}\" has no root bone \"{RootBoneName}\".");
        }

        foreach (var layer in layers)
        {
            // A null mask lets the layer move every bone; otherwise the flags follow the bone
            // order, so Resolve needs no name lookups.
            layer.Mask = layer.Layer.Bones is { } names ? [.. bones.Select(bone => names.Contains(bone.Name))] : null;
            (layer.StillRotations, layer.StillPositions) = ([.. restRotations], [.. restPositions]);
        }
    }

    /// <summary>Lays each layer over the ones below; a bone that no motion keys keeps its rest pose.</summary>
    void Pose()
    {
        Array.Copy(restRotations, rotations, rotations.Length);
        Array.Copy(restPositions, positions, positions.Length);
        for (var i = 0; i < layers.Length; i++)
        {
            var playback = layers[i];
            // The lowest layer is posed whatever its weight, and is resolved below at full weight.
            if (i > 0 && playback.Weight <= 0)
            {
                continue;
            }

            Array.Clear(rotationSums);
            Array.Clear(positionSums);
            Array.Clear(rotationWeights);
            Array.Clear(positionWeights);
            var share = playback.FadeShare;
            var states = playback.Layer.States;
            // A fade can start from a stored pose instead of a state that is still playing. Either
            // way the outgoing side gets 1 - share and the incoming one share, such as 0.75 and
            // 0.25.
            if (playback.FadesFromStill)
            {
                AddStill(playback, 1 - share);
            }
            else
            {
                states[playback.Current].Motion.Sample(this, playback.Time, 1 - share);
            }

            if (playback.IsFading)
            {
                states[playback.Next].Motion.Sample(this, playback.NextTime, share);
            }

            Resolve(i == 0 ? 1 : playback.Weight, playback.Mask);
        }

        // Runs after all layers are resolved, so no layer can put back the travel taken out here.
        if (ApplyRootMotion && RootBone >= 0)
        {
            KeepRootInPlace();
        }

        for (var i = 0; i < bones.Length; i++)
        {
            bones[i].LocalRotation = rotations[i];
            bones[i].LocalPosition = positions[i];
        }
    }

    void AddStill(LayerPlayback playback, float weight)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            AddRotation(i, playback.StillRotations[i], weight);
            AddPosition(i, playback.StillPositions[i], weight);
        }
    }

    /// <summary>The weight that no motion gave a bone goes to the pose below, so partial clips blend with it.</summary>
    void Resolve(float weight, bool[]? mask)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            if (mask is not null && !mask[i])
            {
                continue;
            }

            var below = rotations[i];
            // If only the incoming clip of a fade keys this bone, at 0.25, the pose below supplies
            // the other 0.75. Weights summing to more than 1 leave it nothing.
            var rest = Math.Max(0, 1 - rotationWeights[i]);
            var sum = rotationSums[i] + new Vector4(below.X, below.Y, below.Z, below.W) * rest;
            var rotation = Quaternion.Normalize(new Quaternion(sum.X, sum.Y, sum.Z, sum.W));
            var position = positionSums[i] + positions[i] * Math.Max(0, 1 - positionWeights[i]);
            (rotations[i], positions[i]) = weight >= 1
                ? (rotation, position)
                : (Quaternion.Slerp(below, rotation, weight), Vector3.Lerp(positions[i], position, weight));
        }
    }

    /// <summary>The object travels and turns instead, so the root keeps its rest place and heading on the ground.</summary>
    void KeepRootInPlace()
    {
        var root = RootBone;
        // Only X and Z go back to rest; the height stays as animated, so a jump or a bob still
        // shows on the bone.
        positions[root] = positions[root] with { X = restPositions[root].X, Z = restPositions[root].Z };
        var yaw = rotations[root].Rotate(Vector3.Forward).Yaw;
        var restYaw = restRotations[root].Rotate(Vector3.Forward).Yaw;
        // Multiplying on the left turns the root about the vertical axis of its parent's space,
        // which keeps its pitch and roll. A yaw of 30 with a rest yaw of 0 is turned by -30.
        rotations[root] = Quaternion.Normalize(Quaternion.FromYaw(Scalar.TurnBetween(yaw, restYaw)) * rotations[root]);
    }

    void TakeRootMotion()
    {
        // The totals are cleared even when root motion is off, so travel gathered meanwhile can't
        // burst out once it is turned on.
        var (travel, turn) = (rootTravel, rootTurn);
        (rootTravel, rootTurn) = (Vector3.Zero, 0);
        if (!ApplyRootMotion || (travel == Vector3.Zero && turn == 0))
        {
            return;
        }

        // Clip travel is in the object's own space, so it is scaled first and then turned into
        // world space.
        var worldTravel = Object.Rotation.Rotate(travel * Object.Scale);
        var delta = Quaternion.FromYaw(turn);
        var components = Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // The first running listener takes over the movement completely: later listeners
            // aren't told, and the object isn't moved here.
            if (components[i] is IAnimatorMoveListener listener && components[i].IsRunning)
            {
                listener.OnAnimatorMove(worldTravel, delta);
                return;
            }
        }

        Object.Position += worldTravel;
        Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * delta);
    }
}

namespace Strivo.Engine.Animation;

/// <summary>
/// Motions laid along one float parameter, such as idle, walk and run by speed. The two neighbours of the parameter's
/// value share the weight, and all of them keep step in normalized time, so that feet stay in phase.
/// </summary>
public sealed class Blend1D : Motion
{
    readonly float[] thresholds;
    readonly Motion[] motions;
    int parameter = -1;

    public Blend1D(string parameterName, params ReadOnlySpan<(float Threshold, Motion Motion)> children)
    {
        if (children.Length == 0)
        {
            throw new ArgumentException("A blend needs a motion.", nameof(children));
        }

        ParameterName = parameterName;
        thresholds = new float[children.Length];
        motions = new Motion[children.Length];
        for (var i = 0; i < children.Length; i++)
        {
            (thresholds[i], motions[i]) = children[i];
            if (i > 0 && thresholds[i] <= thresholds[i - 1])
            {
                throw new ArgumentException("A blend's thresholds must rise.", nameof(children));
            }
        }
    }

    public string ParameterName { get; }

    public override bool IsLooping => motions[0].IsLooping;

    internal override void Compile(AnimatorController controller)
    {
        parameter = controller.ParameterIndex(ParameterName);
        foreach (var motion in motions)
        {
            motion.Compile(controller);
        }
    }

    /// <summary>The two motions that share the weight, and the share of the second.</summary>
    internal (int Low, int High, float Share) Weights(float value)
    {
        if (value <= thresholds[0])
        {
            return (0, 0, 0);
        }

        for (var i = 1; i < thresholds.Length; i++)
        {
            if (value < thresholds[i])
            {
                return (i - 1, i, Scalar.Share(thresholds[i - 1], thresholds[i], value));
            }
        }

        return (thresholds.Length - 1, thresholds.Length - 1, 0);
    }

    internal override float Length(Animator animator)
    {
        var (low, high, share) = Weights(animator.Parameter(parameter));
        return Scalar.Mix(motions[low].Length(animator), motions[high].Length(animator), share);
    }

    internal override void Sample(Animator animator, float normalizedTime, float weight)
    {
        var (low, high, share) = Weights(animator.Parameter(parameter));
        motions[low].Sample(animator, normalizedTime, weight * (1 - share));
        if (high != low && share > 0)
        {
            motions[high].Sample(animator, normalizedTime, weight * share);
        }
    }

    internal override void AddRootMotion(Animator animator, float from, float to, float weight)
    {
        var (low, high, share) = Weights(animator.Parameter(parameter));
        motions[low].AddRootMotion(animator, from, to, weight * (1 - share));
        if (high != low && share > 0)
        {
            motions[high].AddRootMotion(animator, from, to, weight * share);
        }
    }

    /// <summary>Only the heavier motion speaks, so that two blended kicks release one ball.</summary>
    internal override void RaiseEvents(Animator animator, float from, float to, bool includeStart)
    {
        var (low, high, share) = Weights(animator.Parameter(parameter));
        motions[share > 0.5f ? high : low].RaiseEvents(animator, from, to, includeStart);
    }
}

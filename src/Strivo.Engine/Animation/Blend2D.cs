/*
 * Blends child motions by where two animator parameters fall among their places on a plane.
 * Compile turns the two parameter names into indexes and passes the controller on to the children,
 * and has to run before anything reads a weight. Length, Sample, AddRootMotion and RaiseEvents
 * each work the weights out afresh from the given animator, in a stack buffer with one slot per
 * motion, so no animator's weights are kept here.
 */
namespace Strivo.Engine.Animation;

/// <summary>
/// Motions placed on a plane of two float parameters, such as strafing by velocity across and along. Weights come from
/// gradient bands: each motion's weight falls to nothing at every other motion's place, which suits directions and
/// speeds alike (a motion at the origin for standing, others around it).
/// </summary>
public sealed class Blend2D : Motion
{
    readonly Vector2[] places;
    readonly Motion[] motions;
    int parameterX = -1;
    int parameterY = -1;

    public Blend2D(string parameterX, string parameterY, params ReadOnlySpan<(Vector2 Place, Motion Motion)> children)
    {
        // At least one child must exist, because IsLooping and RaiseEvents index the motions
        // without checking.
        if (children.Length == 0)
        {
            throw new ArgumentException("A blend needs a motion.", nameof(children));
        }

        (ParameterX, ParameterY) = (parameterX, parameterY);
        places = new Vector2[children.Length];
        motions = new Motion[children.Length];
        for (var i = 0; i < children.Length; i++)
        {
            (places[i], motions[i]) = children[i];
        }
    }

    public string ParameterX { get; }

    public string ParameterY { get; }

    public override bool IsLooping => motions[0].IsLooping;

    internal override void Compile(AnimatorController controller)
    {
        (parameterX, parameterY) = (controller.ParameterIndex(ParameterX), controller.ParameterIndex(ParameterY));
        foreach (var motion in motions)
        {
            motion.Compile(controller);
        }
    }

    /// <summary>Fills one weight per motion, summing to one.</summary>
    internal void Weights(Animator animator, Span<float> weights)
    {
        var point = new Vector2(animator.Parameter(parameterX), animator.Parameter(parameterY));
        var total = 0f;
        for (var i = 0; i < places.Length; i++)
        {
            var weight = 1f;
            // The smallest result over the other motions wins, so once it reaches zero the rest
            // cannot raise it.
            for (var j = 0; j < places.Length && weight > 0; j++)
            {
                var band = places[j] - places[i];
                // Two motions on the same place would give a band of no length and a division by
                // zero; skipped, they get equal weights.
                if (j != i && band.LengthSquared() > 0)
                {
                    // With places (0,0) and (1,0) and the point at (0.25,0), the first motion gets
                    // 1 - 0.25 = 0.75 and the second 1 - 0.75 = 0.25.
                    weight = MathF.Min(weight, Scalar.Clamp01(1 - Vector2.Dot(point - places[i], band) / band.LengthSquared()));
                }
            }

            weights[i] = weight;
            total += weight;
        }

        for (var i = 0; i < weights.Length; i++)
        {
            // When no motion has any weight, an even split avoids dividing by zero.
            weights[i] = total > 0 ? weights[i] / total : 1f / weights.Length;
        }
    }

    internal override float Length(Animator animator)
    {
        Span<float> weights = stackalloc float[motions.Length];
        Weights(animator, weights);
        var length = 0f;
        for (var i = 0; i < motions.Length; i++)
        {
            // Weights of 0.75 and 0.25 over lengths of 1 and 2 seconds give 1.25 seconds.
            length += weights[i] * motions[i].Length(animator);
        }

        return length;
    }

    internal override void Sample(Animator animator, float normalizedTime, float weight)
    {
        Span<float> weights = stackalloc float[motions.Length];
        Weights(animator, weights);
        for (var i = 0; i < motions.Length; i++)
        {
            if (weights[i] > 0)
            {
                // Every child gets the same normalized time, so clips of different lengths stay in
                // step.
                motions[i].Sample(animator, normalizedTime, weight * weights[i]);
            }
        }
    }

    internal override void AddRootMotion(Animator animator, float from, float to, float weight)
    {
        Span<float> weights = stackalloc float[motions.Length];
        Weights(animator, weights);
        for (var i = 0; i < motions.Length; i++)
        {
            if (weights[i] > 0)
            {
                motions[i].AddRootMotion(animator, from, to, weight * weights[i]);
            }
        }
    }

    /// <summary>Only the heaviest motion speaks.</summary>
    internal override void RaiseEvents(Animator animator, float from, float to, bool includeStart)
    {
        Span<float> weights = stackalloc float[motions.Length];
        Weights(animator, weights);
        var heaviest = 0;
        for (var i = 1; i < motions.Length; i++)
        {
            // On a tie the motion added earlier stays the heaviest.
            heaviest = weights[i] > weights[heaviest] ? i : heaviest;
        }

        motions[heaviest].RaiseEvents(animator, from, to, includeStart);
    }
}

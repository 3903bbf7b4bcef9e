namespace Strivo.Engine.Animation;

/// <summary>
/// Both arms of a figure reaching for points, as a keeper's hands go for a ball: a two-bone reach on each arm, added to the
/// animator with no weight, and a side that chooses which arm reaches (-1 the left, 1 the right, 0 both).
/// </summary>
public sealed class TwoArmReach
{
    TwoArmReach(TwoBoneIk left, TwoBoneIk right) => (Left, Right) = (left, right);

    public TwoBoneIk Left { get; }

    public TwoBoneIk Right { get; }

    /// <summary>Constrains the animator's two arms, each named from the shoulder to the hand.</summary>
    public static TwoArmReach On(Animator animator, (string Upper, string Middle, string End) left, (string Upper, string Middle, string End) right)
    {
        TwoBoneIk Arm((string Upper, string Middle, string End) bones) =>
            animator.Constrain(new TwoBoneIk(animator.RequireBone(bones.Upper), animator.RequireBone(bones.Middle), animator.RequireBone(bones.End)) { Weight = 0 });
        return new TwoArmReach(Arm(left), Arm(right));
    }

    /// <summary>The weights of a side: the one arm of a side, both in the middle, none for any other value.</summary>
    public static (float Left, float Right) WeightsOf(float side, float weight) => side switch
    {
        0 => (weight, weight),
        -1 => (weight, 0f),
        1 => (0f, weight),
        _ => (0f, 0f),
    };

    /// <summary>Sends the side's arms toward their points with this weight, and lets the other arm follow its clip.</summary>
    public void Reach(float side, float weight, Vector3 left, Vector3 right)
    {
        var (leftWeight, rightWeight) = WeightsOf(side, weight);
        (Left.Weight, Left.Target) = (leftWeight, left);
        (Right.Weight, Right.Target) = (rightWeight, right);
    }

    /// <summary>Both arms back to their clip.</summary>
    public void Release() => (Left.Weight, Right.Weight) = (0, 0);
}

namespace Strivo.Engine.Animation;

/// <summary>A correction of the clip's pose, applied by the animator after posing: a foot planted, a hand on the ball, a head turned.</summary>
public abstract class BoneConstraint
{
    /// <summary>From 0 (the clip's pose) to 1 (the constraint fully).</summary>
    public float Weight { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>Works in world space on the posed bones.</summary>
    protected internal abstract void Apply();
}

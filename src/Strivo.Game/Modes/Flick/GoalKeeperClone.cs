using Strivo.Game.Core.Lifetime;
using Strivo.Art.Figures;

namespace Strivo.Game.Modes.Flick;

/// <summary>
/// How far the keeper's hands reach to either side of him as he moves: the reach of a dive is measured on his own
/// figure, which plays the very parameters that a second, hidden one would.
/// </summary>
public sealed class GoalKeeperClone : Component
{
    static readonly PerLaunch<GoalKeeperClone?> shareInstance = new(() => null);

    public static GoalKeeperClone? share
    {
        get => shareInstance.Value.OrNull();
        set => shareInstance.Value = value;
    }

    public SceneObject? _pointLeft;
    public SceneObject? _pointRight;
    public float nearDistanceLeft;
    public float nearDistanceRight;

    protected override void OnCreated() => share = this;

    protected override void OnStarted()
    {
        var animator = Object.GetInChildren<Animator>();
        _pointLeft ??= animator?.GetBone(FigureBones.LeftHand);
        _pointRight ??= animator?.GetBone(FigureBones.RightHand);
    }

    protected override void OnDestroyed()
    {
        if (share == this)
        {
            share = null;
        }
    }

    protected override void OnStep()
    {
        var x = Object.Position.X;
        nearDistanceLeft = _pointLeft is { } left ? MathF.Abs(left.Position.X - x) : 0;
        nearDistanceRight = _pointRight is { } right ? MathF.Abs(right.Position.X - x) : 0;
    }
}

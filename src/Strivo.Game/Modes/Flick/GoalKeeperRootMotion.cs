/*
 * Shifts the keeper along x each frame by the integer his animator holds, so the walk follows
 * whatever sets that parameter. GoalKeeperLevel.setLevel hands the speed in through OnChangeLevel;
 * until then, or without an animator, or while _shouldMove is false, he stays put.
 */
using Strivo.Game.Core.Lifetime;
using Strivo.Art.Clips;

namespace Strivo.Game.Modes.Flick;

/// <summary>The keeper's walk along his line, at the speed of his level, the way "move" points.</summary>
public sealed class GoalKeeperRootMotion : Component
{
    static readonly PerLaunch<GoalKeeperRootMotion?> shareInstance = new(() => null);

    public static GoalKeeperRootMotion? share
    {
        get => shareInstance.Value.OrNull();
        set => shareInstance.Value = value;
    }

    public Animator? _animator;
    public LevelGK? _levelGK;
    public float baseSpeed = 0.4f;
    public bool _shouldMove = true;

    protected override void OnCreated() => share = this;

    protected override void OnStarted() => _animator ??= Object.GetInChildren<Animator>();

    protected override void OnDestroyed()
    {
        if (share == this)
        {
            share = null;
        }
    }

    public void OnChangeLevel(LevelGK newLevel, int level) => _levelGK = newLevel;

    protected override void OnFrame()
    {
        if (_animator is not { } animator || _levelGK is not { } level || !_shouldMove)
        {
            return;
        }

        var move = animator.GetInteger(FlickClips.Move);
        if (move != 0)
        {
            // The sign is turned, so a move of 1 lowers x. At _moveSpeed 2 and baseSpeed 0.4 that
            // is 0.8 units a second at any frame rate.
            Object.Position += new Vector3(level._moveSpeed * baseSpeed * Time.Delta * -move, 0, 0);
        }
    }
}

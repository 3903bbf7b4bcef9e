/*
 * Prepares a turn by resetting the shooter, slow motion, keeper, goal decision, wall and cameras
 * in that order. The shooter comes first because the wall and the cameras are placed from the
 * ball's position. Each part is reached through its share and skipped when absent, so a scene may
 * lack some of them.
 */
using Strivo.Game.Core.Lifetime;
namespace Strivo.Game.Modes.Flick;

/// <summary>Sets up the next shot: the ball on its spot, slow motion, keeper, decision, wall and cameras made ready.</summary>
public sealed class DemoShoot : Component
{
    static readonly PerLaunch<DemoShoot?> shareInstance = new(() => null);

    public static DemoShoot? share
    {
        get => shareInstance.Value.OrNull();
        set => shareInstance.Value = value;
    }

    public bool _isWallKick;
    public int initialGKLevel;

    /// <summary>Whether a wall stands; setting it builds or clears the wall at once.</summary>
    public bool IsWallKick
    {
        get => _isWallKick;
        set
        {
            // Stored before the call, because SetUpWall reads the field; with no wall present the
            // choice is kept and applied at a later Reset.
            _isWallKick = value;
            SetUpWall();
        }
    }

    protected override void OnCreated() => share = this;

    protected override void OnDestroyed()
    {
        if (share == this)
        {
            share = null;
        }
    }

    public void Reset(bool shouldRandomNewPos)
    {
        if (ShootAI.shareAI is { } shooter)
        {
            if (shouldRandomNewPos)
            {
                shooter.reset();
            }
            else
            {
                // Passing the shooter's current coordinates back repeats the turn from the same
                // spot.
                shooter.reset(shooter.BallPositionX, shooter.BallPositionZ);
            }
        }

        SlowMotion.share?.reset();
        GoalKeeperHorizontalFly.share?.reset();
        GoalKeeperInSwebbin.share?.reset();
        GoalDetermine.share?.reset();
        SetUpWall();
        CameraManager.share?.reset();
    }

    void SetUpWall()
    {
        if (Wall.share is not { } wall)
        {
            return;
        }

        wall.IsWall = _isWallKick;
        wall.SetActiveWall(_isWallKick);
        // The wall is placed only when it stands and a shooter can tell where the ball is.
        if (_isWallKick && Shoot.share is { } shooter)
        {
            wall.setWall(shooter.BallPosition);
        }
    }

    public void OnClick_NewTurnRandomPosition() => Reset(true);

    public void OnClick_NewTurnSamePosition() => Reset(false);
}

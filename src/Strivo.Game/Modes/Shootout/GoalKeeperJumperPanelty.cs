using Strivo.Game.Core.Lifetime;
using Strivo.Game.Match;

namespace Strivo.Game.Modes.Shootout;

/// <summary>
/// Decides a shoot-out keeper's dive once per kick, as the ball comes within reach: the user's keeper dives the way the
/// user dragged the keeper panel (no drag, no dive), the computer's keeper the way drawn at the user's kick.
/// </summary>
public sealed class GoalKeeperJumperPanelty : Component
{
    /// <summary>Nearer than this, and faster than <see cref="Moving"/>, the ball is close enough to dive for.</summary>
    const float Close = 5;

    const float Moving = 2;

    static readonly PerLaunch<GoalKeeperJumperPanelty?> last = new(() => null);

    public GoalKeeperPanelty? goalKeeper;

    public SceneObject? ball;

    public BallInPaneltyScene? sphere;

    public Vector3 vel;

    public float distanceBallAndgoalkeeper;

    public Vector3 decideToJump;

    public bool isBallTriggered;

    /// <summary>The computer's keeper has dived for the current user kick.</summary>
    public bool goalkeeperSaveAnimationCheck;

    /// <summary>The user's keeper has dived for the current computer kick.</summary>
    public bool weSaveGoalkeeperAnimationCheck;

    public static GoalKeeperJumperPanelty? share => last.Value.OrNull();

    public void enableCheck() => weSaveGoalkeeperAnimationCheck = false;

    protected override void OnStarted()
    {
        last.Value = this;
        goalKeeper ??= Object.Get<GoalKeeperPanelty>();
        sphere ??= BallInPaneltyScene.share;
        ball ??= sphere?.Object;
    }

    protected override void OnFrame()
    {
        if (sphere?.BallRigidbody is not { } body || ball is null || goalKeeper is null)
        {
            return;
        }

        vel = body.Velocity;
        var distance = Vector3.Distance(Object.Position, ball.Position);
        if (distance < Close && vel.Length() > Moving)
        {
            distanceBallAndgoalkeeper = distance;
            var direction = vel.Normalized;
            decideToJump = Object.ToLocal(ball.Position + (direction * (distance - 1)));
            Object.Rotation = Quaternion.FromYaw(Object.Forward.Yaw);
            goalKeeper.distanceToJump = Math.Clamp(goalKeeper.distanceToJump, -3, 3);
            isBallTriggered = true;
        }

        if (distanceBallAndgoalkeeper > 0.3f && isBallTriggered && sphere.lastBallOwner is { } kicker && kicker != Object)
        {
            Decide(kicker);
        }
    }

    void Decide(SceneObject kicker)
    {
        isBallTriggered = false;
        var controller = paneltyShootListener.share;
        if (kicker.Tag == MatchTags.ComputerTeam)
        {
            if (weSaveGoalkeeperAnimationCheck)
            {
                return;
            }

            weSaveGoalkeeperAnimationCheck = true;
            var x = controller?.GoalkeeperDive.X ?? 0;
            if (x != 0)
            {
                GoalkeeperAnimator.onPlayGKAnimation(x < 0 ? GoalkeeperAnimator.AnimType.Right : GoalkeeperAnimator.AnimType.Left);
            }

            return;
        }

        if (goalkeeperSaveAnimationCheck)
        {
            return;
        }

        goalkeeperSaveAnimationCheck = true;
        var r = controller?.randomGoalkeeperJump ?? 0;
        if (r != 0)
        {
            GoalkeeperAnimator.onPlayGKAnimation(r < 0 ? GoalkeeperAnimator.AnimType.Left : GoalkeeperAnimator.AnimType.Right);
        }
    }
}

/*
 * Plans the whole dive once, in Enter, from the kick data held by the keeper, so that data must be
 * set before the state is entered. Execute then counts down to the meeting time and tests the
 * hands, AnimatorMove lifts the model by the share of that time gone, and AnimatorIK strengthens
 * the reach as the ball nears. All of them read the fields that Enter filled.
 */
using Strivo.Art.Clips;
using Strivo.Art.Figures;

namespace Strivo.Game.Modes.Penalty.Keeper;

/// <summary>
/// The dive at a shot on target: the keeper plans where the ball's path passes him, moves and jumps there, picks a side by
/// the dive table, and reaches with the hands; a hand that meets the ball, or the meeting time, hands over to the punch.
/// </summary>
public sealed class InterceptShotMainState : KeeperState
{
    float _height;
    float _timeOfBallToPlayerOrthogonalPointOnBallPath;
    /// <summary>
    /// Keeps the full planned time while the other field counts down; their difference gives the
    /// jump's progress.
    /// </summary>
    float _timeOfBallToPlayerOrthogonalPointOnBallPathCached;
    float _turn;
    Vector3 _playerInterceptPoint;
    Vector3 _playerSteeringTarget;
    Vector3 _ballPositionAtPlayerOrthogonalPoint;
    Vector3 _relativeBallPositionAtPlayerInterceptPoint;
    Vector3 _orthogonalPointToPlayerPositionOnBallPath;

    /// <summary>The draw of the dive table; replaced in tests to choose a row.</summary>
    public static Func<int> DiveDraw { get; set; } = static () => Chance.Range(0, 10);

    public bool BallTrapable { get; private set; }

    public float RequiredJumpHeight { get; private set; }

    public float Turn => _turn;

    public float DiveHeight => _height;

    public Vector3 SteeringTarget => _playerSteeringTarget;

    public Vector3 LeftHandTargetPosition { get; private set; }

    public Vector3 RightHandTargetPosition { get; private set; }

    /// <summary>The dive side for a ball passing at this local side offset: odd as it is, most draws take the second row.</summary>
    public static float SideOf(float localX, float reach, int draw, float previous)
    {
        // With reach 0.5, an offset of 0.8 gives 1 on draw 9 and -1 on any other draw; 0.2 gives 0
        // and 1. The previous side returns only when no comparison holds, as with NaN.
        var within = Math.Abs(localX) < reach;
        if (draw == 9)
        {
            return within ? 0 : localX > 0 ? 1 : localX < 0 ? -1 : previous;
        }

        return within ? 1 : localX > 0 ? -1 : localX < 0 ? 0 : previous;
    }

    public override void Enter()
    {
        var keeper = Owner;
        var (initial, target, speed) = (keeper.BallInitialPosition, keeper.BallHitTarget, keeper.BallVelocity);
        var flatInitial = initial with { Y = 0 };
        var k = keeper.Position;
        var flatKeeper = k with { Y = 0 };
        var o = OrthogonalPoint.OrthPoint(flatInitial, target with { Y = 0 }, k) with { Y = 0 };
        _orthogonalPointToPlayerPositionOnBallPath = _playerInterceptPoint = o;
        var t = Vector3.Distance(o, flatInitial) / speed;
        var b = keeper.Ball.FuturePosition(t);
        var e = Vector3.Distance(o, flatKeeper);
        // Within reach the keeper moves the whole gap; beyond it he leaves the last stretch to his
        // arms, capped by the jump. With reach 0.5 and jump 1, gaps of 0.3, 1.2 and 3 give 0.3,
        // 0.7 and 1.
        var m = e < keeper.Reach ? e : Math.Min(e - keeper.Reach, keeper.JumpDistance);
        var r = keeper.Object.ToLocal(b);
        // A ball passing close to his middle is met half a reach further forward, so time and ball
        // position are worked out again; the steering below still uses the unshifted point.
        if (Math.Abs(r.X) < keeper.Reach)
        {
            _playerInterceptPoint += keeper.Object.Forward * (keeper.Reach * 0.5f);
            t = Vector3.Distance(_playerInterceptPoint, initial) / speed;
            b = keeper.Ball.FuturePosition(t);
            r = keeper.Object.ToLocal(b);
        }

        (_timeOfBallToPlayerOrthogonalPointOnBallPath, _timeOfBallToPlayerOrthogonalPointOnBallPathCached) = (t, t);
        (_ballPositionAtPlayerOrthogonalPoint, _relativeBallPositionAtPlayerInterceptPoint) = (b, r);
        // Just fast enough to arrive with the ball: 0.7 in 0.5 s needs 1.4, and DiveSpeed is the
        // ceiling.
        var diveSpeed = Math.Clamp(m / t, 0, keeper.DiveSpeed);
        RequiredJumpHeight = Math.Clamp(r.Y - keeper.Height, 0, keeper.JumpHeight);
        // Standing on the ball's path leaves no direction to normalise, so the guard avoids
        // dividing by zero.
        var toward = e > 0.00001f ? (o - flatKeeper) / e : Vector3.Zero;
        _playerSteeringTarget = (flatKeeper + (toward * m)) with { Y = 0 };
        keeper.RPGMovement.SetMoveTarget(_playerSteeringTarget);
        keeper.RPGMovement.Speed = diveSpeed;
        keeper.RPGMovement.SetSteeringOn();
        _height = Math.Clamp(r.Y / keeper.JumpReach, 0, 1);
        _turn = SideOf(r.X, keeper.Reach, DiveDraw(), _turn);
        keeper.Animator.SetFloat(PenaltyParameters.Height, _height);
        keeper.Animator.SetFloat(PenaltyParameters.Turn, _turn);
        keeper.Animator.SetTrigger(PenaltyParameters.Dive);
        LeftHandTargetPosition = RightHandTargetPosition = b + new Vector3(0, Ball.Radius, 0);
        BallTrapable = false;
    }

    public override void Execute()
    {
        var keeper = Owner;
        var ball = keeper.Ball.Position;
        var n = ball + new Vector3(0, Ball.Radius, 0);
        if (Vector3.Distance(keeper.Position with { Y = 0 }, _playerSteeringTarget) <= 0.1f)
        {
            keeper.RPGMovement.SetSteeringOff();
        }

        // The ball's travel in one frame is the tolerance, so a fast ball cannot skip past a hand
        // between frames: 20 m/s at 0.02 s allows 0.4.
        var f = keeper.Ball.Velocity.Length() * Time.Delta;
        bool Near(string hand) => Vector3.Distance(keeper.Animator.RequireBone(hand).Position, n) <= f;
        var tested = true;
        switch (_turn)
        {
            case 0:
                BallTrapable = Near(FigureBones.RightHand) || Near(FigureBones.LeftHand);
                break;
            case 1:
                BallTrapable = Near(FigureBones.RightHand);
                break;
            case -1:
                BallTrapable = Near(FigureBones.LeftHand);
                break;
            default:
                tested = false;
                break;
        }

        if (tested && BallTrapable)
        {
            Machine!.ChangeState<PunchBallMainState>();
        }

        // Ends the dive even when no hand came near the ball.
        _timeOfBallToPlayerOrthogonalPointOnBallPath -= Time.Delta;
        if (_timeOfBallToPlayerOrthogonalPointOnBallPath <= 0)
        {
            Machine!.ChangeState<PunchBallMainState>();
        }
    }

    public override void AnimatorIK(int layerIndex)
    {
        var keeper = Owner;
        var ball = keeper.Ball.Position;
        var g = Vector3.Distance(ball with { Y = 0 }, _orthogonalPointToPlayerPositionOnBallPath);
        var near = 5 * keeper.Reach;
        // Rises from 0 at five reaches to 1 on the path point; with reach 0.5, a ball 1 away gives
        // (2.5 - 1) / 2.5 = 0.6.
        var w = g > near ? 0 : (near - g) / near;
        keeper.Hands.Reach(_turn, w, LeftHandTargetPosition, RightHandTargetPosition);
    }

    public override void AnimatorMove()
    {
        var cached = _timeOfBallToPlayerOrthogonalPointOnBallPathCached;
        // With 0.5 s planned and 0.2 s left the share is 0.6; a planned time of zero gives the
        // full height at once.
        var share = cached > 0 ? Math.Clamp((cached - _timeOfBallToPlayerOrthogonalPointOnBallPath) / cached, 0, 1) : 1;
        Owner.ModelRoot.LocalPosition = Owner.ModelRoot.LocalPosition with { Y = RequiredJumpHeight * share };
    }

    /// <summary>
    /// The model's height stays as the dive left it until the idle state's Enter zeroes it.
    /// </summary>
    public override void Exit()
    {
        Owner.RPGMovement.SetSteeringOff();
        Owner.Animator.ResetTrigger(PenaltyParameters.Dive);
    }
}

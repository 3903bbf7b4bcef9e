using Strivo.Game.Match.Balls;
using Strivo.Game.Match.Referee;
using State = Strivo.Game.Match.Referee.CoreGame.InGameState;
using Strivo.Game.Core.Lifetime;
using Strivo.Game.Match;

namespace Strivo.Game.Presentation.Cameras;

/// <summary>
/// The older follow camera: it keeps an offset from the ball's holder, steps through a cycle of offsets at a press, stands
/// behind the taker of a set piece and frames the scorer of a goal. Its offset cycle lasts for the whole run of the game.
/// </summary>
public sealed class Camera_Script : Component
{
    public static readonly Vector3 NormalOffset = new(33, 10, 0);
    public static readonly Vector3 BreakTimeOffset = new(35, 14, 0);
    public static readonly Vector3 PowerShotOffset = new(10, 4, 0);

    /// <summary>The share of the way toward its goal that the camera moves each step.</summary>
    const float Follow = 0.7f;

    static readonly PerLaunch<int> cycle = new(() => 0);
    static readonly PerLaunch<int> previousCycle = new(() => 0);

    public Vector3 targetOffsetPos = NormalOffset;
    public Vector3 breakTimeOffset = BreakTimeOffset;
    public Vector3 normalOffset = NormalOffset;
    public Vector3 oldPos;
    public float distance = 10;
    public float height = 5;
    public float heightDamping = 2;
    public float rotationDamping = 30;
    public bool shouldChangeRotationtoZero = true;
    public bool shouldChangeRotationto180 = true;

    /// <summary>The follow pivot: it faces the attacking direction of the side on the ball.</summary>
    public SceneObject? target;
    public SceneObject? prevTarget;
    public CoreGame? coregame;

    Camera? camera;

    /// <summary>The step of the offset cycle.</summary>
    public static int state
    {
        get => cycle.Value;
        set => cycle.Value = value;
    }

    public static int prev_state => previousCycle.Value;

    /// <summary>After the ball, so that the camera frames where the ball has just gone.</summary>
    public override int Order => 20;

    /// <summary>
    /// Steps through the offsets: from the start the presses give (19.4, 0.7, 0), (13, 2, 0), (15, 4, 0), (33, 10, 0) and
    /// round again; a cycle step it does not know changes nothing.
    /// </summary>
    public void changeCamera()
    {
        Vector3? offset;
        (offset, state) = state switch
        {
            0 => (new Vector3(19.4f, 0.7f, 0), 2),
            2 => (new Vector3(13, 2, 0), 1),
            1 => (new Vector3(15, 4, 0), 3),
            3 => (NormalOffset, 0),
            var other => ((Vector3?)null, other),
        };
        if (offset is { } chosen)
        {
            normalOffset = targetOffsetPos = chosen;
        }

        previousCycle.Value = state;
    }

    /// <summary>
    /// Who is framed after a goal or at the end, how far along the pitch from him and facing which way; the first matching
    /// row wins. L is the ball's last input footballer, O its last holder, H whether the second half is on.
    /// </summary>
    public static (SceneObject? Framed, float Dz, float Yaw, bool CloseUp) Framing(SceneObject? lastInput, SceneObject? lastOwner, bool secondHalf,
        bool scoredByUser, bool scoredByComputer, SceneObject? lastFootballer, SceneObject? firstOfUser)
    {
        var inputIsUser = lastInput is { Tag: MatchTags.UserTeam };
        var inputIsComputer = lastInput is { Tag: MatchTags.ComputerTeam };
        var ownerIsComputer = lastOwner is { Tag: MatchTags.ComputerTeam };
        return (inputIsUser, inputIsComputer, ownerIsComputer, secondHalf) switch
        {
            (true, _, _, false) when scoredByUser => (lastFootballer, 1, 107, true),
            (true, _, _, true) when scoredByUser => (lastFootballer, -1, 0, false),
            (_, _, _, false) when lastOwner is not { Tag: MatchTags.UserTeam } && scoredByUser => (firstOfUser, 1, 180, false),
            (_, true, _, false) when scoredByComputer => (lastFootballer, -1, 180, false),
            (_, true, _, true) when scoredByComputer => (lastFootballer, -1, 0, false),
            (_, _, true, false) => (lastFootballer, -1, 0, false),
            (_, _, true, true) => (lastFootballer, 1, 180, false),
            _ => (lastFootballer, 0, 0, false),
        };
    }

    protected override void OnCreated()
    {
        camera = Object.Get<Camera>();
        normalOffset = NormalOffset;
        breakTimeOffset = BreakTimeOffset;
        coregame ??= CoreGame.inGame;
        target ??= new SceneObject("Follow pivot");
        prevTarget = target;
    }

    protected override void OnDestroyed()
    {
        if (prevTarget is { IsDestroyed: false } pivot && pivot.Parent is null)
        {
            pivot.Destroy();
        }
    }

    protected override void OnStep()
    {
        if (coregame is not { } match || Ball.share is not { } ball || target is null || prevTarget is null)
        {
            return;
        }

        // The pivot rides on the ball.
        prevTarget.Position = ball.Object.Position with { Y = 0 };
        targetOffsetPos = ball.owner is { Tag: MatchTags.UserTeam } holder && holder.Get<Match.Footballers.Player>() is { state: Match.Footballers.Player.Player_State.SHOOTING }
            ? PowerShotOffset : normalOffset;
        target = match.state == State.BREAK_TIME && match.center is { } centre ? centre : prevTarget;
        var o = targetOffsetPos;
        var t = target.Position;
        var owner = ball.owner;
        var setPiece = match.state is State.PREPARE_TO_KICK_OFF or State.KICK_OFF or State.GOAL_KICK_RUNNING or State.GOAL_KICK_KICKING or State.TRAINING_MODE;
        if (state == 1)
        {
            if (setPiece)
            {
                var around = owner?.Position ?? t;
                MoveToward(around + o + new Vector3(0, 4, 0));
                Object.LookAt(owner is null ? t : match.center?.Position ?? t);
            }
            else if (match.state == State.PLAYING)
            {
                SmoothFollow(ball);
            }
        }
        else if (setPiece || match.state == State.PLAYING)
        {
            if (camera is { FieldOfView: > 40 } lens)
            {
                lens.FieldOfView -= 0.5f;
            }

            if (owner is { } w)
            {
                MoveToward(new Vector3(w.Position.X + o.X, t.Y + o.Y + 4, w.Position.Z + o.Z));
                Object.LookAt(w.Position);
            }
            else if (match.lastTouched is not null)
            {
                MoveToward(t + o + new Vector3(0, 4, 0));
                Object.LookAt(t);
            }
        }

        switch (match.state)
        {
            case State.BREAK_TIME:
                MoveToward(t + o);
                Object.LookAt(t);
                break;
            case State.CORNER_CHASING or State.CORNER_DOING:
                if (camera is { FieldOfView: < 50 } wide)
                {
                    wide.FieldOfView += 0.5f;
                }

                Behind(match.candidateToThrowIn, 6.5f, 2.3f, t);
                break;
            case State.GOAL_KICK or State.GOAL_KICK_RUNNING or State.GOAL_KICK_KICKING:
                Behind(match.goalKeeper, 10, 4, t);
                break;
            case State.THROW_IN_CHASING or State.THROW_IN_DOING:
                Behind(match.candidateToThrowIn, 10, 3, t);
                break;
            case State.GOAL or State.MATCH_END:
                FrameScorer(match, ball);
                break;
            case State.START_TIME when match.players.FirstOrDefault() is { } first:
                Object.LookAt(first.Position);
                break;
            default:
                break;
        }

        Limit(match.state);
    }

    void FrameScorer(CoreGame match, Ball ball)
    {
        var (framed, dz, yaw, closeUp) = Framing(ball.lastInputPlayer, ball.lastBallOwner, match.isHalfTime, match.scoredbylocal, match.scoredbyvisiting,
            match.lastFootballer, match.players.FirstOrDefault());
        ball.owner = null;
        if (framed is null)
        {
            return;
        }

        var at = framed.Position;
        if (dz == 0)
        {
            Object.LookAt(at + new Vector3(0, 1.5f, 0));
            return;
        }

        Object.Position = new Vector3(at.X - 3, at.Y + 1.5f, closeUp ? Math.Clamp(at.Z + dz, -61, 61) : at.Z + dz);
        Object.Angles = new Vector3(closeUp ? 6.8f : 15, yaw, 0);
    }

    void Behind(SceneObject? taker, float back, float up, Vector3 lookAt)
    {
        if (taker is null)
        {
            return;
        }

        Object.Position = taker.Position - (taker.Forward * back) + (taker.Up * up);
        Object.LookAt(lookAt);
    }

    /// <summary>The pivot turns to the attacking direction of the side on the ball; the camera swings round behind it and looks at it.</summary>
    void SmoothFollow(Ball ball)
    {
        if (target is null)
        {
            return;
        }

        if (ball.owner is { Tag: MatchTags.UserTeam } && shouldChangeRotationtoZero)
        {
            (shouldChangeRotationtoZero, shouldChangeRotationto180) = (false, true);
            target.Rotation = Quaternion.FromYaw(180) * target.Rotation;
        }
        else if (ball.owner is { Tag: MatchTags.ComputerTeam } && shouldChangeRotationto180)
        {
            (shouldChangeRotationtoZero, shouldChangeRotationto180) = (true, false);
            target.Rotation = Quaternion.FromYaw(180) * target.Rotation;
        }

        var yaw = Turn(Object.Angles.Y, target.Angles.Y, rotationDamping * Time.Delta);
        var position = target.Position - (Quaternion.FromYaw(yaw).Rotate(Vector3.Forward) * distance);
        position.Y = Scalar.Mix(Object.Position.Y, target.Position.Y + height, heightDamping * Time.Delta);
        Object.Position = position;
        Object.LookAt(target.Position);
    }

    /// <summary>Part of the way from one yaw to another, the shorter way round.</summary>
    public static float Turn(float from, float to, float share) => from + Scalar.TurnBetween(from, to) * Scalar.Clamp01(share);

    void MoveToward(Vector3 goal)
    {
        oldPos = Object.Position;
        Object.Position = Slerp(oldPos, goal, Follow);
    }

    /// <summary>Between two points as seen from the world's origin: the direction turns and the length changes evenly.</summary>
    static Vector3 Slerp(Vector3 from, Vector3 to, float share)
    {
        var (a, b) = (from.Length(), to.Length());
        if (a < 1e-4f || b < 1e-4f)
        {
            return from.Mix(to, share);
        }

        var direction = Vector3.Normalize(Vector3.Lerp(from / a, to / b, share));
        return direction * Scalar.Mix(a, b, share);
    }

    void Limit(State now)
    {
        var position = Object.Position;
        if (now is State.TRAINING_MODE or State.PREPARE_TO_KICK_OFF)
        {
            position = new Vector3(1, 7.3f, -17.2f);
            Object.Angles = new Vector3(24.13f, 360, 0);
        }

        var setPiece = now is (>= State.CORNER and <= State.CORNER_DONE) or State.GOAL_KICK or State.GOAL_KICK_RUNNING or State.GOAL_KICK_KICKING
            or (>= State.THROW_IN and <= State.THROW_IN_DOING);
        if (!setPiece)
        {
            position.Z = Math.Clamp(position.Z, -41, 41);
        }

        position.X = Math.Clamp(position.X, -35, 38);
        Object.Position = position;
    }
}

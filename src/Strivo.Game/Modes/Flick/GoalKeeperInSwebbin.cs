using Strivo.Game.Core.Lifetime;
using Strivo.Art.Clips;
using Strivo.Art.Figures;

namespace Strivo.Game.Modes.Flick;

/// <summary>
/// The duel's keeper: he stands on the bisector of the shooting angle, follows the ball's predicted crossing point with
/// the animator's "direction", "distance" and "height" and with his hands, and starts a dive timed to meet the ball.
/// The turn sequence of the match lives here too (see the Turns part).
/// </summary>
public sealed partial class GoalKeeperInSwebbin : Component
{
    const float MostX = 4.3f;

    /// <summary>Below this the hands follow the ball; above it the save is a tip over the bar, arms straight.</summary>
    const float HandsBelow = 2.5f;

    /// <summary>The share of a dive by which the keeper is stretched out toward the ball.</summary>
    const float ReachShare = 0.32f;

    static readonly PerLaunch<GoalKeeperInSwebbin?> shareInstance = new(() => null);

    public static GoalKeeperInSwebbin? share
    {
        get => shareInstance.Value.OrNull();
        set => shareInstance.Value = value;
    }

    static readonly PerLaunch<Action?> EventBallHitGKHandlers = new(() => null);

    public static event Action EventBallHitGK
    {
        add => EventBallHitGKHandlers.Value += value;
        remove => EventBallHitGKHandlers.Value -= value;
    }

    public Animator? _animator;
    public SceneObject? _ball;
    public SceneObject? _ballTarget;
    public SceneObject? _poleLeft;
    public SceneObject? _poleRight;

    /// <summary>Hand weight over the normalised time of a save: rising to full as the dive stretches out, then letting go.</summary>
    public Func<float, float> engineFreeHitWeight = t => MathF.Sin(MathF.PI * Scalar.Clamp01(t / 0.7f));

    /// <summary>Hand weight over the ball's distance from the goal plane: full inside 3 m.</summary>
    public Func<float, float> distanceWeight = d => Scalar.Share(9, 3, d);

    public float _weight = 1;

    /// <summary>Bounds of "distance": a crossing point this close sideways is met by a straight save, this far by a full dive.</summary>
    public float _minDistance = 0.6f;
    public float _maxDistance = 2.4f;
    public float _minHeight = 0.3f;
    public float _maxHeight = 1.8f;
    public float _distance;
    public float _direction = 0.5f;
    public float _height;
    public float _predictFactor = 2;
    public float _delayFactor = 1;
    public float _goalKeeperZ = -0.5f;
    public float _jumpDuration = 1;
    public float _speedBall;
    public float _timeLeftForBallToReachEndPoint;
    public float _startTime;
    public bool _isJumped = true;
    public bool _isShootEnd = true;
    public int _isTouchedTheBall = 1;
    public bool isEvaluateTarget = true;
    public bool updateParams = true;
    public bool _updateDirection = true;
    public bool updateFrame;
    public bool isShot;
    public float hitWeight;

    TwoBoneIk? leftHand;
    TwoBoneIk? rightHand;

    /// <summary>The keeper's place in the duel's axes.</summary>
    public Vector3 Place => FlickGeometry.ToDuel(Object.Position);

    public string CurrentState => _animator?.GetCurrentState().Name ?? "";

    protected override void OnCreated()
    {
        share = this;
        _animator ??= Object.GetInChildren<Animator>();
    }

    protected override void OnStarted()
    {
        _ball ??= Shoot.share?.Object;
        if (_animator is { } animator)
        {
            leftHand = animator.Constrain(new TwoBoneIk(animator.RequireBone(FigureBones.LeftArm), animator.RequireBone(FigureBones.LeftForeArm), animator.RequireBone(FigureBones.LeftHand)) { Weight = 0 });
            rightHand = animator.Constrain(new TwoBoneIk(animator.RequireBone(FigureBones.RightArm), animator.RequireBone(FigureBones.RightForeArm), animator.RequireBone(FigureBones.RightHand)) { Weight = 0 });
        }

        StartTurns();
    }

    protected override void OnDestroyed()
    {
        StopTurns();
        if (share == this)
        {
            share = null;
        }
    }

    public void reset()
    {
        _isTouchedTheBall = 1;
        _isJumped = true;
        _animator?.Play(FlickClips.Idle);
        placeGK();
    }

    public void onAnimEnd_Idle() => reset();

    /// <summary>On the goal line's bisector of the angle that the posts make at the ball, a little out from the line.</summary>
    public void placeGK()
    {
        if (_ball is null)
        {
            return;
        }

        var b = FlickGeometry.ToDuel(_ball.Position) with { Y = 0 };
        var l = new Vector3(-FlickGeometry.PostX, 0, 0);
        var r = new Vector3(FlickGeometry.PostX, 0, 0);
        var c = (r - b).Length() / (l - b).Length();
        var m = (r + c * l) / (c + 1);
        var e = Scalar.Clamp01((_goalKeeperZ - b.Z) / (m.Z - b.Z));
        var at = b + (m - b) * e;
        Object.Teleport(FlickGeometry.ToWorld(new Vector3(at.X, 0, at.Z)));
    }

    protected override void OnStep()
    {
        var place = Place;
        if (MathF.Abs(place.X) > MostX)
        {
            Object.Position = FlickGeometry.ToWorld(place with { X = Math.Clamp(place.X, -MostX, MostX) });
        }

        if (_isShootEnd || _ball is null || _ballTarget is null)
        {
            return;
        }

        updateFrame = true;
        if (isEvaluateTarget)
        {
            EvaluateTarget();
        }

        if (updateParams && FlickGeometry.ToDuel(_ball.Position).Z < 0)
        {
            UpdateAnimator();
        }

        if (!_isJumped)
        {
            CheckJump();
        }
    }

    public Vector3 Marker => FlickGeometry.ToDuel(_ballTarget?.Position ?? FlickGeometry.GoalCentre);

    void EvaluateTarget()
    {
        var dx = Marker.X - Place.X;
        var v = MathF.Abs(dx);
        v = v < _minDistance ? _minDistance : v > _maxDistance ? _maxDistance : v;
        _distance = (v - _minDistance) / (_maxDistance - _minDistance);
        _direction = (_minDistance + Math.Clamp(dx, -_minDistance, _minDistance)) / (2 * _minDistance);
        _height = (Math.Clamp(Marker.Y, _minHeight, _maxHeight) - _minHeight) / (_maxHeight - _minHeight);
    }

    void UpdateAnimator()
    {
        if (_animator is not { Enabled: true } animator)
        {
            return;
        }

        if (_updateDirection)
        {
            animator.SetFloat(FlickClips.Direction, _direction);
        }

        animator.SetFloat(FlickClips.Distance, _distance);
        if (_isTouchedTheBall == 1)
        {
            animator.SetFloat(FlickClips.Height, _height);
        }
    }

    /// <summary>The dive starts once the ball is no further away in time than the length of the present state allows.</summary>
    void CheckJump()
    {
        if (_animator is not { } animator || Shoot.share?._ball is not { } ball)
        {
            return;
        }

        // The time that the dive takes to stretch out, as the clone that measures the reach plays it, scaled by the level.
        _jumpDuration = animator.GetStateLength(FlickClips.Save) * ReachShare * _delayFactor;
        _speedBall = Shoot.share.ToPivot(ball.Velocity).Z;
        if (_speedBall <= 0)
        {
            return;
        }

        var t = (Marker.Z - FlickGeometry.ToDuel(ball.Object.Position).Z) / _speedBall;
        _timeLeftForBallToReachEndPoint = t;
        if (t < 0 || t > _jumpDuration)
        {
            return;
        }

        _isJumped = true;
        _startTime = Scalar.Clamp01((_jumpDuration - t) * _predictFactor / MathF.Max(animator.GetStateLength(FlickClips.Save), 0.01f));
        animator.SetFloat(FlickClips.Direction, _direction);
        animator.SetFloat(FlickClips.Height, _height);
        animator.Play(_distance < 0.1f ? FlickClips.SaveCenter : FlickClips.Save, _startTime);
        isShot = true;
    }

    protected override void OnFrame()
    {
        var state = CurrentState;
        if (state is FlickClips.Idle or FlickClips.MoveLeft or FlickClips.MoveRight)
        {
            updateParams = _updateDirection = true;
        }
        else if (state is FlickClips.Save or FlickClips.SaveCenter)
        {
            isShot = false;
            updateParams = true;
            _updateDirection = false;
        }
        else
        {
            updateParams = _updateDirection = false;
        }

        TurnFrame();
    }

    protected override void OnLateFrame()
    {
        if (updateFrame)
        {
            UpdateIK();
            updateFrame = false;
        }
    }

    /// <summary>The hands reach for the crossing point during a save, the one on the ball's side more.</summary>
    public void UpdateIK()
    {
        hitWeight = HitWeight();
        var target = FlickGeometry.ToWorld(Marker);
        leftHand?.Target = rightHand?.Target = target;
        // The keeper faces the shooter, so the crossing point at +x is on his left.
        leftHand?.Weight = _direction * 2 * hitWeight * _weight;
        rightHand?.Weight = (1 - _direction) * 2 * hitWeight * _weight;
    }

    float HitWeight()
    {
        if (_animator is not { } animator || Shoot.share?._ball is not { } ball)
        {
            return 0;
        }

        var state = animator.GetCurrentState();
        if (!(state.IsName(FlickClips.Save) || state.IsName(FlickClips.SaveCenter)) || Marker.Y >= HandsBelow)
        {
            return 0;
        }

        return engineFreeHitWeight(state.NormalizedTime) * _isTouchedTheBall * distanceWeight(MathF.Abs(Marker.Z - FlickGeometry.ToDuel(ball.Object.Position).Z));
    }

    /// <summary>The ball touched one of the keeper's limbs: it no longer drives his height or hands.</summary>
    public void BallTouched()
    {
        _isTouchedTheBall = 0;
        if (!_isShootEnd)
        {
            EventBallHitGKHandlers.Value?.Invoke();
        }
    }
}

using Strivo.Game.Core.Lifetime;
using Strivo.Art.Clips;
using Strivo.Game.Core.Audio;

namespace Strivo.Game.Modes.Flick;

/// <summary>
/// Turns a swipe into a free kick and lets the finger bend the ball while it flies; it also prepares each shot: the ball
/// on a spot 16.5 to 30 m out, its pivot turned to the goal, the forward speed for that distance and the kicker's run-up.
/// Speeds are composed in the pivot's frame (x across, y up, z toward the goal) and the forward one is held for the flight.
/// It lives on the ball, so that it hears the ball's touches.
/// </summary>
public class Shoot : Component, IContactListener
{
    const float TinyMove = 9.99999944e-11f;
    const float RayLength = 100;

    /// <summary>The widest a flick may point off the line to the goal, short of a sideways speed without end.</summary>
    const float MostAim = 75;

    /// <summary>Degrees between the taker's run and the line to the goal.</summary>
    const float KickerAngle = 35;

    static readonly PerLaunch<Shoot?> shareInstance = new(() => null);

    public static Shoot? share
    {
        get => shareInstance.Value.OrNull();
        set => shareInstance.Value = value;
    }

    public static int TutorialState;

    static readonly PerLaunch<Action?> EventShootHandlers = new(() => null);

    public static event Action EventShoot
    {
        add => EventShootHandlers.Value += value;
        remove => EventShootHandlers.Value -= value;
    }
    static readonly PerLaunch<Action<float>?> EventChangeSpeedZHandlers = new(() => null);

    public static event Action<float> EventChangeSpeedZ
    {
        add => EventChangeSpeedZHandlers.Value += value;
        remove => EventChangeSpeedZHandlers.Value -= value;
    }
    static readonly PerLaunch<Action<float>?> EventChangeBallZHandlers = new(() => null);

    public static event Action<float> EventChangeBallZ
    {
        add => EventChangeBallZHandlers.Value += value;
        remove => EventChangeBallZHandlers.Value -= value;
    }
    static readonly PerLaunch<Action<float>?> EventChangeBallXHandlers = new(() => null);

    public static event Action<float> EventChangeBallX
    {
        add => EventChangeBallXHandlers.Value += value;
        remove => EventChangeBallXHandlers.Value -= value;
    }
    static readonly PerLaunch<Action<float>?> EventChangeBallLimitHandlers = new(() => null);

    public static event Action<float> EventChangeBallLimit
    {
        add => EventChangeBallLimitHandlers.Value += value;
        remove => EventChangeBallLimitHandlers.Value -= value;
    }
    static readonly PerLaunch<Action<Contact>?> EventOnCollisionEnterHandlers = new(() => null);

    public static event Action<Contact> EventOnCollisionEnter
    {
        add => EventOnCollisionEnterHandlers.Value += value;
        remove => EventOnCollisionEnterHandlers.Value -= value;
    }
    static readonly PerLaunch<Action?> EventDidPrepareNewTurnHandlers = new(() => null);

    public static event Action EventDidPrepareNewTurn
    {
        add => EventDidPrepareNewTurnHandlers.Value += value;
        remove => EventDidPrepareNewTurnHandlers.Value -= value;
    }

    public float _ballControlLimit = 3;
    public Rigidbody? _ball;
    public SceneObject? _ballParent;
    public SceneObject? _ballTarget;
    public SceneObject? _ballShadow;
    public SceneObject? playerKick;
    public UiSwipeArea? swipe;
    public Trail? _effect;

    public float factorUpConstant = 16.32f;
    public float factorDownConstant = 5.76f;
    public float factorLeftRightConstant = 15.04f;
    public float factorUp;
    public float factorDown;
    public float factorLeftRight;
    public float factorLeftRightMultiply = 0.8f;
    public float minDistance;

    public float _zVelocity = 24;
    public float _speedMin = 18;
    public float _speedMax = 30;
    public float _distanceMinZ = 16.5f;
    public float _distanceMaxZ = 35;
    public float _distanceMinX = -25;
    public float _distanceMaxX = 25;
    protected float _ballPostitionX;
    protected float _ballPostitionZ = -22;

    public Vector2 beginPos;
    protected Vector2 _prePos;
    protected Vector2 _curPos;

    public bool _isShoot;
    public bool _isShooting;
    public bool _canControlBall;
    public bool _enableTouch;
    public bool checkAnimationPlayed = true;
    public bool _isInTutorial;

    public Vector3 ballVelocity;

    float screenHeight;
    bool pressed;

    public float BallPositionX => _ballPostitionX;

    public float BallPositionZ => _ballPostitionZ;

    /// <summary>The ball's place in the duel's axes.</summary>
    public Vector3 BallPosition => FlickGeometry.ToDuel(_ball?.Object.Position ?? Vector3.Zero);

    protected Animator? KickerAnimator => playerKick?.Get<Animator>();

    protected override void OnCreated()
    {
        share = this;
        _isShooting = true;
        _distanceMaxZ = 30;
        _distanceMinX = -15;
        _distanceMaxX = 15;
        Created();
    }

    protected virtual void Created() { }

    protected override void OnStarted()
    {
        _ball ??= Object.Get<Rigidbody>();
        calculateFactors();
        EventChangeBallLimitHandlers.Value?.Invoke(_ballControlLimit);
        Started();
        reset();
        CameraManager.share?.reset();
        GoalKeeperInSwebbin.share?.reset();
        GoalDetermine.EventFinishShoot += goalEvent;
    }

    protected virtual void Started() { }

    protected override void OnDestroyed()
    {
        GoalDetermine.EventFinishShoot -= goalEvent;
        if (share == this)
        {
            share = null;
        }
    }

    public virtual void goalEvent(bool isGoal, GoalDetermine._Area area) => _isShooting = _canControlBall = false;

    protected override void OnFrame() => FrameStep();

    protected virtual void FrameStep() => InputStep();

    /// <summary>The user's flick: a press, its movement, and the forward speed held while the ball is in play.</summary>
    protected void InputStep()
    {
        if (!_isShooting)
        {
            return;
        }

        if (_enableTouch && !_isInTutorial && swipe is { IsSwiping: true } drag)
        {
            if (!pressed)
            {
                pressed = true;
                beginPos = _prePos = _curPos = drag.Start;
            }

            mouseMove(drag.Position);
        }
        else
        {
            pressed = false;
        }

        if (_isShoot)
        {
            HoldForwardSpeed();
        }
    }

    protected override void OnLateFrame()
    {
        if (Screen.Size.Y != screenHeight)
        {
            calculateFactors();
            CameraManager.share?.reset();
        }
    }

    protected override void OnStep()
    {
        if (_ball is not { } ball)
        {
            return;
        }

        ballVelocity = ball.Velocity;
        var at = ball.Object.Position;
        _ballShadow?.Position = new Vector3(at.X, FlickGeometry.ShadowY, at.Z);
    }

    public void calculateFactors()
    {
        var size = Screen.Size;
        screenHeight = size.Y;
        factorUp = factorUpConstant / size.Y;
        factorDown = factorDownConstant / size.Y;
        factorLeftRight = factorLeftRightConstant / size.X;
        minDistance = size.Y * 100 / 960;
    }

    public void enableTouch()
    {
        if (checkAnimationPlayed)
        {
            _enableTouch = true;
        }
    }

    public void disableTouch() => _enableTouch = false;

    public void mouseBegin(Vector2 pos) => beginPos = _prePos = _curPos = pos;

    public void mouseMove(Vector2 pos)
    {
        if (Vector2.DistanceSquared(_curPos, pos) < TinyMove || _ball is not { } ball)
        {
            return;
        }

        (_prePos, _curPos) = (_curPos, pos);
        if (!_isShoot)
        {
            TryKick(ball, pos);
            return;
        }

        if (!_canControlBall)
        {
            return;
        }

        if (BallPosition.Z >= -_ballControlLimit)
        {
            _canControlBall = false;
            return;
        }

        // Screen y grows downward: a finger moving up the screen lifts the ball.
        var dx = _curPos.X - _prePos.X;
        var dy = _prePos.Y - _curPos.Y;
        var local = ToPivot(ball.Velocity);
        local.X += dx * factorLeftRight * factorLeftRightMultiply;
        local.Y += dy * (dy > 0 ? factorUp : factorDown);
        ball.Velocity = FromPivot(local);
        ball.AngularVelocity += FromPivot(new Vector3(0, dx * factorLeftRight, 0));
    }

    void TryKick(Rigidbody ball, Vector2 pos)
    {
        var rise = beginPos.Y - pos.Y;
        if (rise <= 0 || Vector2.Distance(beginPos, pos) < minDistance || Camera.Main is not { } camera)
        {
            return;
        }

        if (!Physics.Raycast(camera.RayThrough(_curPos), RayLength, out var hit, hitTriggers: true) || hit.Collider.Object.Tag == FlickTags.Ball)
        {
            return;
        }

        var toHit = ToPivot(hit.Point with { Y = 0 } - ball.Object.Position with { Y = 0 });
        var d = toHit.Flat.Normalized;
        var a = Math.Clamp(90 - Scalar.Atan2(d.Z, d.X), -MostAim, MostAim);
        var across = _zVelocity * MathF.Tan(float.DegreesToRadians(a));
        _isShoot = true;
        ball.Velocity = FromPivot(new Vector3(across, rise * factorUp, _zVelocity));
        ball.AngularVelocity = FromPivot(new Vector3(0, across, 0));
        SoundEffectManager.instance?.playPowerKickSound();
        KickerAnimator?.Speed = 1;
        EventShootHandlers.Value?.Invoke();
    }

    /// <summary>The forward speed stays the spot's for the whole flight; only a touch that ends the flight lets it go.</summary>
    protected void HoldForwardSpeed()
    {
        if (_ball is not { } ball)
        {
            return;
        }

        var local = ToPivot(ball.Velocity);
        ball.Velocity = FromPivot(local with { Z = _zVelocity });
    }

    public void OnContactEnter(Contact contact)
    {
        var tag = FlickTags.Of(contact.Other);
        if (FlickTags.EndsFlight(tag))
        {
            _isShooting = false;
            if (tag == FlickTags.Net && _ball is { } ball)
            {
                ball.Velocity /= 3;
            }
        }

        if (GoalKeeperInSwebbin.share is { } keeper && IsWithin(contact.Other.Object, keeper.Object))
        {
            keeper.BallTouched();
        }

        if (FlickTags.PostOf(contact.Other) is { } post)
        {
            GoalDetermine.share?.hitPole(post, contact.Point);
        }

        EventOnCollisionEnterHandlers.Value?.Invoke(contact);
    }

    static bool IsWithin(SceneObject part, SceneObject whole)
    {
        for (var at = part; at is not null; at = at.Parent)
        {
            if (at == whole)
            {
                return true;
            }
        }

        return false;
    }

    public void OnContactStay(Contact contact) { }

    public void OnContactExit(Contact contact) { }

    /// <summary>A new shot from a random spot.</summary>
    public virtual void reset()
    {
        var x = Chance.Range(_distanceMinX, _distanceMaxX);
        var z = Chance.Range(_distanceMinZ, _distanceMaxZ);
        reset(-x, -z);
    }

    /// <summary>Prepares a shot from the spot (x, z) in the duel's axes.</summary>
    public virtual void reset(float x, float z)
    {
        _enableTouch = false;
        checkAnimationPlayed = false;
        pressed = swipe is { IsSwiping: true };
        if (KickerAnimator is { } kicker)
        {
            kicker.Speed = 1;
            kicker.SetTrigger(FlickClips.KickTrigger);
        }

        CancelCalls(freekickCheck);
        CallAfter(FlickClips.HoldSeconds, freekickCheck);
        _effect?.Enabled = false;
        CancelCalls(enableEffect);
        CallAfter(0.1f, enableEffect);

        _ballPostitionX = x;
        EventChangeBallXHandlers.Value?.Invoke(x);
        _ballPostitionZ = z;
        EventChangeBallZHandlers.Value?.Invoke(z);

        _isShoot = false;
        _isShooting = true;
        _canControlBall = true;
        var yaw = FlickGeometry.YawToGoal(x, z);
        _ballParent?.Rotation = Quaternion.FromYaw(yaw);
        if (_ball is { } ball)
        {
            ball.Velocity = Vector3.Zero;
            ball.AngularVelocity = Vector3.Zero;
            ball.Object.Rotation = Quaternion.FromYaw(yaw);
            ball.Object.Teleport(FlickGeometry.ToWorld(new Vector3(x, FlickGeometry.BallRestY, z)));
        }

        _ballTarget?.Position = _ballTarget.Position with { X = FlickGeometry.GoalCentre.X };
        var t = Scalar.Clamp01((MathF.Abs(ToPivot(new Vector3(x, 0, z)).Z) - _distanceMinZ) / (_distanceMaxZ - _distanceMinZ));
        _zVelocity = _speedMin + (_speedMax - _speedMin) * t;
        EventChangeSpeedZHandlers.Value?.Invoke(_zVelocity);
        EventDidPrepareNewTurnHandlers.Value?.Invoke();

        if (playerKick is { } kickerObject)
        {
            // A right-footed taker comes at the ball from its left, clear of the view over the ball.
            var facing = Quaternion.FromYaw(yaw + KickerAngle);
            var spot = FlickGeometry.ToWorld(new Vector3(x, 0, z));
            kickerObject.Rotation = facing;
            kickerObject.Teleport(spot - facing.Rotate(FlickClips.BallFromKicker with { Y = 0 }));
        }
    }

    /// <summary>
    /// The run-up has reached its pose before the kick: the kicker waits there, and the flick is taken from now on. The
    /// touch is enabled here, after the freeze, since enabling it any earlier is refused.
    /// </summary>
    public void freekickCheck()
    {
        if (FreeKickManager.share is { } manager && !FreeKickManager.TutorialDone)
        {
            // The first shot of a first duel shows how to flick, the computer's first how to keep.
            if (TutorialState == 0)
            {
                TutorialState = 1;
                manager.ShowShootingHint();
            }
            else if (TutorialState == 1)
            {
                Core.State.GameConstants.Log("Debug Tutorial");
                manager.ShowKeepingHint();
                TutorialState = 2;
            }

            manager.ShowPauseButton(false);
        }

        KickerAnimator?.Speed = 0;
        checkAnimationPlayed = true;
        enableTouch();
    }

    protected internal static void RaiseShoot() => EventShootHandlers.Value?.Invoke();

    public void enableEffect() => _effect?.Enabled = true;

    /// <summary>A world direction in the pivot's frame.</summary>
    public Vector3 ToPivot(Vector3 world) => _ballParent is { } pivot ? Quaternion.Conjugate(pivot.Rotation).Rotate(world) : world;

    public Vector3 FromPivot(Vector3 local) => _ballParent is { } pivot ? pivot.Rotation.Rotate(local) : local;
}

/*
 * Drives the main and back camera rigs through a turn of the duel. reset places both from the
 * ball's position, with the goal at the origin, and then raises EventReset; the shoot event starts
 * the main rig's move, which lasts until it ends or the next reset stops it. Positions are worked
 * out in duel coordinates and pass through FlickGeometry.ToWorld before they reach a rig.
 */
using Strivo.Game.Core.Lifetime;
namespace Strivo.Game.Modes.Flick;

/// <summary>
/// Places the duel's two views at each preparation: the main one 5 m behind the ball looking at the goal, the back one
/// behind the goal looking at the keeper. After the kick the main view rises and closes in over 3 s, watching the ball.
/// Both are rigs of one camera, whose brain blends from one to the other when the view changes.
/// </summary>
public sealed class CameraManager : Component
{
    static readonly PerLaunch<CameraManager?> shareInstance = new(() => null);

    public static CameraManager? share
    {
        get => shareInstance.Value.OrNull();
        set => shareInstance.Value = value;
    }

    /// <summary>
    /// The handlers live in a per-launch holder, so outside code can only add or remove them, and
    /// raising them is left to this class.
    /// </summary>
    static readonly PerLaunch<Action?> EventResetHandlers = new(() => null);

    public static event Action EventReset
    {
        add => EventResetHandlers.Value += value;
        remove => EventResetHandlers.Value -= value;
    }
    static readonly PerLaunch<Action?> EventBeginIntroMovementHandlers = new(() => null);

    public static event Action EventBeginIntroMovement
    {
        add => EventBeginIntroMovementHandlers.Value += value;
        remove => EventBeginIntroMovementHandlers.Value -= value;
    }
    static readonly PerLaunch<Action?> EventEndIntroMovementHandlers = new(() => null);

    public static event Action EventEndIntroMovement
    {
        add => EventEndIntroMovementHandlers.Value += value;
        remove => EventEndIntroMovementHandlers.Value -= value;
    }

    public CameraRig? _cameraMain;
    public CameraRig? _cameraBack;
    public Camera? _cameraMainComponent;
    public float _FOVportrait = 40;
    public float _FOVlandscape = 30;
    public bool isPortrait = true;
    public float _currentFOV;
    public float cameraMainDistanceToBall = -5;
    public float cameraMainY = 1.7f;
    public float testXZ = 0.8f;
    public float testY = 5;
    public bool _isCameraMoving;
    public Tween? _tweenCamera;

    protected override void OnCreated() => share = this;

    protected override void OnStarted() => Shoot.EventShoot += OnShoot;

    protected override void OnDestroyed()
    {
        Shoot.EventShoot -= OnShoot;
        if (share == this)
        {
            share = null;
        }
    }

    public void updateCameraFOV()
    {
        // The orientation is read again at each reset, so a turned screen gets its field of view
        // at the next preparation.
        isPortrait = Screen.Size.Y > Screen.Size.X;
        var fov = isPortrait ? _FOVportrait : _FOVlandscape;
        _cameraMain?.FieldOfView = fov;
        _cameraBack?.FieldOfView = fov;
        _currentFOV = fov;
    }

    public void reset()
    {
        // A move left over from the last kick would otherwise go on pulling the main rig away from
        // the place set below.
        _tweenCamera?.Stop();
        _tweenCamera = null;
        _isCameraMoving = false;
        updateCameraFOV();
        if (Shoot.share is not { } shooter || _cameraMain is not { } main)
        {
            return;
        }

        // The height is dropped so that the direction to the goal is level and the camera's height
        // doesn't depend on the ball's.
        var ball = shooter.BallPosition with { Y = 0 };
        var toGoal = (-ball).Normalized;
        var a = toGoal.Yaw;
        // Ends the watch on the ball that OnShoot began, so that the fixed rotation below can
        // hold.
        main.Aim = null;
        main.Object.Rotation = Quaternion.FromAngles(new Vector3(6, a, 0));
        // The distance is negative, which puts the rig behind the ball: for a ball at (0, 0, -20)
        // the direction is (0, 0, 1) and the rig stands at (0, 1.7, -25).
        main.Object.Teleport(FlickGeometry.ToWorld(ball + toGoal * cameraMainDistanceToBall + new Vector3(0, cameraMainY, 0)));
        if (_cameraBack is { } back)
        {
            // The same yaw carries the back rig 10 m past the goal's centre, on the line from the
            // ball: yaw 0 gives (0, 4.8, 10).
            back.Object.Teleport(FlickGeometry.ToWorld(new Vector3(10 * Scalar.Sin(a), 4.8f, 10 * Scalar.Cos(a))));
            if (GoalKeeperInSwebbin.share is { } keeper)
            {
                back.Object.LookAt(keeper.Object.Position + new Vector3(0, 1, 0));
            }
        }

        // Raised only after the rigs are placed, and not at all when the shooter or the main rig
        // is absent.
        EventResetHandlers.Value?.Invoke();
    }

    void OnShoot()
    {
        // The flag stays set until reset, so a second shoot event in the same turn doesn't restart
        // the move.
        if (_isCameraMoving || _cameraMain is not { } main || Shoot.share?._ball is not { } ball)
        {
            return;
        }

        _isCameraMoving = true;
        main.Aim = ball.Object;
        main.AimDamping = 0.2f;
        var from = FlickGeometry.ToDuel(ball.Object.Position);
        // The end point is scaled toward the goal from where the ball stood at the kick: from (0,
        // 0, -20) the rig goes to (0, 5, -16).
        _tweenCamera = main.Object.Tween().MoveToWorld(FlickGeometry.ToWorld(new Vector3(from.X * testXZ, testY, from.Z * testXZ)), 3, Ease.Linear);
        _currentFOV = _FOVportrait;
    }

    public void turnOn()
    {
        _cameraMain?.Object.Show();
        _cameraBack?.Object.Hide();
    }

    public void turnOff()
    {
        _cameraMain?.Object.Hide();
        _cameraBack?.Object.Hide();
    }

    public void cameraFinishMoving() { }

    public static void RaiseIntro(bool begin)
    {
        if (begin)
        {
            EventBeginIntroMovementHandlers.Value?.Invoke();
        }
        else
        {
            EventEndIntroMovementHandlers.Value?.Invoke();
        }
    }
}

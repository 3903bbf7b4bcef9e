using Strivo.Game.Core.Lifetime;
namespace Strivo.Game.Modes.Flick;

/// <summary>
/// Every fourth shot (in the mode "Sometimes") drops to a tenth of the speed once the ball comes within 3 m of the goal's
/// centre, for 6 s of slowed time at most. The scale is requested, and given back at the next reset.
/// </summary>
public sealed class SlowMotion : Component
{
    public const string Sometimes = "Sometimes";
    public const string Always = "Always";

    static readonly PerLaunch<SlowMotion?> shareInstance = new(() => null);

    public static SlowMotion? share
    {
        get => shareInstance.Value.OrNull();
        set => shareInstance.Value = value;
    }

    public bool _slowMotion;
    public float _slowMotionRange = 3;
    public float _slowMotionTimeScale = 0.1f;
    public float _slowMotionTime = 6;
    public float _slowMotionTimeCount;
    public bool _slowMotionActive;
    public int _count;
    public string _mode = Sometimes;
    public int _slowMotionAfterCount = 4;
    public float _currentTimeScale = 1;

    bool paused;

    protected override void OnCreated() => share = this;

    protected override void OnStarted()
    {
        Shoot.EventShoot += OnShoot;

        // A ball at a tenth of its speed must glide, not hop from one fixed step to the next.
        SmoothSlowMotion.Request(this);
    }

    protected override void OnDestroyed()
    {
        Shoot.EventShoot -= OnShoot;
        TimeScale.Release(this);
        SmoothSlowMotion.Release(this);
        if (share == this)
        {
            share = null;
        }
    }

    void OnShoot()
    {
        _count++;
        if (_slowMotionAfterCount == 0)
        {
            _slowMotion = true;
            _count = 0;
            return;
        }

        _slowMotion = _mode == Always || (_mode == Sometimes && _count / _slowMotionAfterCount == 1);
        _count %= _slowMotionAfterCount;
    }

    protected override void OnStep()
    {
        if (paused)
        {
            return;
        }

        var scale = 1f;
        if (_slowMotion && Shoot.share?._ball is { } ball)
        {
            if (!_slowMotionActive && Vector3.Distance(ball.Object.Position, FlickGeometry.GoalCentre) < _slowMotionRange)
            {
                _slowMotionActive = true;
                _slowMotionTimeCount = 0;
            }

            if (_slowMotionActive && _slowMotionTimeCount < _slowMotionTime)
            {
                _slowMotionTimeCount += Time.Delta / _slowMotionTimeScale;
                scale = _slowMotionTimeScale;
            }
        }

        Apply(scale);
    }

    void Apply(float scale)
    {
        _currentTimeScale = scale;
        if (scale < 1)
        {
            TimeScale.Request(this, scale);
        }
        else
        {
            TimeScale.Release(this);
        }
    }

    public void reset()
    {
        _slowMotionActive = false;
        _slowMotion = false;
        paused = false;
        Enabled = true;
        Apply(1);
    }

    public void pause()
    {
        paused = true;
        TimeScale.Request(this, 0);
    }

    public void unPause()
    {
        paused = false;
        Apply(_currentTimeScale);
    }
}

/*
 * Plans and plays the keeper's sideways slide from the animator's state. After the kick, OnFrame
 * renews beginX and endX while he stands or steps, then moves him between them along _curve while
 * a save clip plays. Leaving that clip during the shot starts a short drift the same way. The plan
 * takes the marker and direction from GoalKeeperInSwebbin and the hands' reach from
 * GoalKeeperClone; without either, the last plan stands. GoalKeeperInSwebbin.nextTurn flips
 * IsAIControl, which decides whether the plan also makes him step.
 */
using Strivo.Game.Core.Lifetime;
using Strivo.Art.Clips;

namespace Strivo.Game.Modes.Flick;

/// <summary>
/// Slides the keeper sideways during a dive by as much as his level's reach allows, and says who controls him: the
/// computer while the user shoots, the user (stepping with two buttons) while the computer does.
/// </summary>
public sealed class GoalKeeperHorizontalFly : Component
{
    static readonly PerLaunch<GoalKeeperHorizontalFly?> shareInstance = new(() => null);

    public static GoalKeeperHorizontalFly? share
    {
        get => shareInstance.Value.OrNull();
        set => shareInstance.Value = value;
    }

    static readonly PerLaunch<Action<float>?> EventChangeFlyDistanceHandlers = new(() => null);

    public static event Action<float> EventChangeFlyDistance
    {
        add => EventChangeFlyDistanceHandlers.Value += value;
        remove => EventChangeFlyDistanceHandlers.Value -= value;
    }
    static readonly PerLaunch<Action<bool>?> EventChangeIsAIControlHandlers = new(() => null);

    public static event Action<bool> EventChangeIsAIControl
    {
        add => EventChangeIsAIControlHandlers.Value += value;
        remove => EventChangeIsAIControlHandlers.Value -= value;
    }

    public GoalKeeperInSwebbin? _goalKeeper;
    public Animator? _animator;
    /// <summary>
    /// The longest slide of a planned dive, on top of the hand's own reach. OnStarted replaces this
    /// value with 0.5.
    /// </summary>
    public float _deltaDistance = 1;
    public bool _superGoalKeeper;
    public bool _isShoot;

    /// <summary>How much of the slide is done at a normalised time of the dive: all of it by the time the dive is stretched out.</summary>
    public Func<float, float> _curve = t => Scalar.SmoothStep(0.05f, 0.5f, t);

    bool _isAIControl;
    public float deltaX;
    /// <summary>
    /// Start and end of the slide in the duel's axes; OnFrame adds the goal centre's x to get the
    /// world position.
    /// </summary>
    public float beginX;
    public float endX;
    public float _sign = 1;
    public float _postSaveMoveSpeed = 1;
    public float _postSaveMoveDuration = 1;
    public float _postSaveMoveDurationDeltaTime;
    public bool previousIsSaving;
    public bool isSaving;
    public bool justFinishSaving;

    bool controlSet;

    /// <summary>
    /// Setting it raises the event even when the value stays the same. For human control,
    /// setGKControlByHuman is called before the listeners hear of it.
    /// </summary>
    public bool IsAIControl
    {
        get => _isAIControl;
        set
        {
            if (!value)
            {
                GoalKeeperLevel.share?.setGKControlByHuman();
            }

            _isAIControl = value;
            EventChangeIsAIControlHandlers.Value?.Invoke(value);
        }
    }

    protected override void OnCreated() => share = this;

    protected override void OnStarted()
    {
        _goalKeeper ??= Object.Get<GoalKeeperInSwebbin>();
        _animator ??= Object.GetInChildren<Animator>();
        setFlyDistance(0.5f);
        Shoot.EventShoot += OnShoot;
        GoalDetermine.EventFinishShoot += OnFinish;
    }

    protected override void OnDestroyed()
    {
        Shoot.EventShoot -= OnShoot;
        GoalDetermine.EventFinishShoot -= OnFinish;
        if (share == this)
        {
            share = null;
        }
    }

    void OnShoot() => _isShoot = true;

    void OnFinish(bool isGoal, GoalDetermine._Area area) => _isShoot = false;

    public void setFlyDistance(float distance)
    {
        _deltaDistance = distance;
        // Listeners get a quarter of the distance: 0.5 is sent as 0.125.
        EventChangeFlyDistanceHandlers.Value?.Invoke(distance * 0.25f);
    }

    /// <summary>
    /// Clears the dive's state between shots. An isSaving left true would look like a dive just
    /// ended at the next kick, start the drift and, a second later, clear _isShoot.
    /// </summary>
    public void reset()
    {
        _postSaveMoveDurationDeltaTime = 0;
        justFinishSaving = false;
        _isShoot = false;
        isSaving = previousIsSaving = false;
    }

    /// <summary>
    /// The integer stays set until it is zeroed, so one call keeps him stepping. Negative is his
    /// own left, which is +x because he faces the shooter.
    /// </summary>
    public void MoveGKToLeft() => _animator?.SetInteger(FlickClips.Move, -3);

    public void MoveGKToRight() => _animator?.SetInteger(FlickClips.Move, 3);

    public void StopGK() => _animator?.SetInteger(FlickClips.Move, 0);

    protected override void OnFrame()
    {
        if (!controlSet)
        {
            // One frame after the start, so that the keeper and his level are in place first.
            controlSet = true;
            IsAIControl = true;
        }

        if (_animator is not { } animator || _goalKeeper is not { } keeper)
        {
            return;
        }

        var state = animator.GetCurrentState();
        if (_isShoot)
        {
            if (state.IsName(FlickClips.Idle) || state.IsName(FlickClips.MoveLeft) || state.IsName(FlickClips.MoveRight))
            {
                // Renewed each frame until the dive begins, so the slide starts from his latest
                // place and the latest marker.
                calculateFlyingDistance();
                isSaving = false;
            }
            else if (state.IsName(FlickClips.Save) || state.IsName(FlickClips.SaveCenter))
            {
                // This keeper also plans anew from his present place in the first half of the
                // dive, so a moving marker still changes the slide. For others the plan is fixed
                // once the clip starts.
                if (state.IsName(FlickClips.Save) && state.NormalizedTime < 0.5f && _superGoalKeeper)
                {
                    calculateFlyingDistance();
                }

                // With beginX 0.2, endX 0.8 and a normalised time of 0.275, the default curve
                // gives 0.5 and x is 0.5. The clamp keeps a replaced _curve from carrying him past
                // either end.
                var x = beginX + (endX - beginX) * Scalar.Clamp01(_curve(state.NormalizedTime));
                Object.Position = Object.Position with { X = x + FlickGeometry.GoalCentre.X };
                isSaving = true;
                justFinishSaving = false;
            }
            else
            {
                isSaving = false;
            }
        }
        else if (_isAIControl && animator.Enabled)
        {
            animator.SetInteger(FlickClips.Move, 0);
        }

        // True only on the frame in which the dive ends, so the drift is started once.
        if (previousIsSaving && !isSaving)
        {
            justFinishSaving = true;
        }

        previousIsSaving = isSaving;
        if (justFinishSaving)
        {
            moveAfterSave();
        }

        // Stops the stepping once neither a key nor a button is held; during a save the integer is
        // left alone.
        if (!_isAIControl && !FlickActions.KeeperLeft.IsDown && !FlickActions.KeeperRight.IsDown && !KeeperButtonHeld
            && (state.IsName(FlickClips.Idle) || state.IsName(FlickClips.MoveLeft) || state.IsName(FlickClips.MoveRight)))
        {
            animator.SetInteger(FlickClips.Move, 0);
        }
    }

    /// <summary>Whether a keeper button is held down by the finger.</summary>
    public bool KeeperButtonHeld { get; set; }

    public void calculateFlyingDistance()
    {
        if (_goalKeeper is not { } keeper || GoalKeeperClone.share is not { } clone)
        {
            return;
        }

        var place = keeper.Place;
        var dx = keeper.Marker.X - place.X;
        _sign = dx >= 0 ? 1 : -1;
        // Direction is 0 only when the marker is at least _minDistance toward -x, his right;
        // otherwise the left hand is measured.
        var near = keeper._direction == 0 ? clone.nearDistanceRight : clone.nearDistanceLeft;
        var reach = near + _deltaDistance;
        if (_isAIControl)
        {
            _animator?.SetInteger(FlickClips.Move, 0);
            // He steps only if the ball is beyond his hand by more than 0.3 of the slide: with
            // near 0.6 and _deltaDistance 0.5, beyond 0.75.
            if (MathF.Abs(dx) > near + 0.3f * _deltaDistance)
            {
                // The sign is turned because Move counts from his own side: a marker toward +x
                // needs a negative value.
                _animator?.SetInteger(FlickClips.Move, (int)-_sign);
            }
        }

        // Only what the hand cannot reach is slid, up to _deltaDistance. With near 0.6 and
        // _deltaDistance 0.5, a dx of 0.4 gives 0, 0.9 gives 0.3 and 1.5 gives 0.5.
        deltaX = MathF.Max(0, MathF.Min(MathF.Abs(dx), reach) - near);
        beginX = place.X;
        endX = beginX + deltaX * _sign;
        _postSaveMoveSpeed = 2 * deltaX;
    }

    public void moveAfterSave()
    {
        _postSaveMoveDurationDeltaTime += Time.Delta;
        if (_postSaveMoveDurationDeltaTime >= _postSaveMoveDuration)
        {
            _postSaveMoveDurationDeltaTime = 0;
            justFinishSaving = false;
            // The end of the drift also ends the shot for this class, even if no result has come
            // yet, so no further slide is planned before the next kick.
            _isShoot = false;
        }

        // A speed of 0.6, from a slide of 0.3, carries him about 0.6 in a second if the plan stays
        // the same. GoalKeeperInSwebbin.OnStep keeps him within its MostX.
        Object.Position += new Vector3(Time.Delta * _postSaveMoveSpeed * _sign, 0, 0);
    }
}

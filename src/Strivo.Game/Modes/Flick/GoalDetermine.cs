/*
 * Judges a shot in the duel's axes, where the goal plane is z = 0 and the shot comes from negative
 * z. Shoot.EventShoot arms the check, OnFrame then samples the ball each frame, and the first test
 * to pass disarms it, so a shot gets one result. Timers settle the balls that pass wide, stop or
 * roll away. EventFinishShoot carries the result to the keeper's classes, which end the dive and
 * plan the next turn, while the totals are copied to GameStatsScript. Pole hits come in through
 * hitPole before the decision and change the area reported.
 */
using Strivo.Game.Core.Lifetime;
using Strivo.Game.Core.Audio;
using Strivo.Game.Core.State;
using Strivo.Game.Core.Stats;

namespace Strivo.Game.Modes.Flick;

/// <summary>
/// Watches each shot from the kick and decides it once: a goal (and in which area of the goal), a save or a miss. It
/// paints the shooter's score dot and counts goals and saves. Which side shot is read from the view: the front view
/// means the user did.
/// </summary>
public sealed class GoalDetermine : Component
{
    /// <summary>
    /// Normal is a goal outside the five boxes. None means "not scored" in the event and "no pole
    /// touched" in _poleArea.
    /// </summary>
    public enum _Area { Top = 0, Left = 1, Right = 2, Normal = 3, CornerLeft = 4, CornerRight = 5, None = 6 }

    public delegate void GoalEvent(bool isGoal, _Area area);

    /// <summary>
    /// Each of the three timers has to pass this on its own before a shot without a goal is closed.
    /// </summary>
    const float WaitSeconds = 1;

    /// <summary>Seconds after a decision until the goal effect goes and the next turn's hint may come.</summary>
    const float AfterDecision = 3;

    static readonly PerLaunch<GoalDetermine?> shareInstance = new(() => null);

    public static GoalDetermine? share
    {
        get => shareInstance.Value.OrNull();
        set => shareInstance.Value = value;
    }

    static readonly PerLaunch<GoalEvent?> EventFinishShootHandlers = new(() => null);

    /// <summary>
    /// Raised before the totals change, so a handler that reads myGoal or mySave still sees the
    /// counts from before this shot.
    /// </summary>
    public static event GoalEvent EventFinishShoot
    {
        add => EventFinishShootHandlers.Value += value;
        remove => EventFinishShootHandlers.Value -= value;
    }

    public Rigidbody? _ball;

    /// <summary>The areas of the goal mouth, each a box in the duel's axes, tested in this order.</summary>
    public (Vector3 Min, Vector3 Max) _areaTop = (new(-2.4f, 2.2f, 0), new(2.4f, 3, 3));
    public (Vector3 Min, Vector3 Max) _areaLeft = (new(-3.65f, 0, 0), new(-2.4f, 2.2f, 3));
    public (Vector3 Min, Vector3 Max) _areaRight = (new(2.4f, 0, 0), new(3.65f, 2.2f, 3));
    public (Vector3 Min, Vector3 Max) _areaCornerLeft = (new(-3.65f, 2.2f, 0), new(-2.4f, 3, 3));
    public (Vector3 Min, Vector3 Max) _areaCornerRight = (new(2.4f, 2.2f, 0), new(3.65f, 3, 3));

    /// <summary>The flashing areas, by area, and the marker of where the ball went in.</summary>
    public readonly Dictionary<_Area, SceneObject> _effects = [];
    public SceneObject? _prefabGoalSuccess;

    /// <summary>
    /// True from the kick until a decision or reset; while it is false, OnFrame and hitPole do
    /// nothing.
    /// </summary>
    public bool _goalCheck;
    public Vector3 _posPrev;
    public Vector3 _posCur;
    /// <summary>
    /// Seconds spent at or behind the goal plane without a goal. It adds up over the shot and is
    /// not cleared when the ball comes back out.
    /// </summary>
    public float _count1;
    /// <summary>
    /// Seconds without progress toward the goal; a single frame of forward movement clears it.
    /// </summary>
    public float _count2;
    public float _count3;
    public float _distance;
    public _Area _poleArea = _Area.None;
    public Vector3 _contactPointWithPole;
    public int myGoal;
    public int oponentGoal;
    public int mySave;
    public int oponentSave;

    /// <summary>The user shot this one: the view is the front one.</summary>
    static bool UserShot => SwitchCamera.share?.IsFront ?? true;

    protected override void OnCreated() => share = this;

    protected override void OnStarted()
    {
        GameStatsScript.ownTeamGoals = myGoal;
        GameStatsScript.otherTeamGoals = oponentGoal;
        GameStatsScript.iSaveGoal = mySave;
        GameStatsScript.oponentSaveGoal = oponentSave;
        // A ball assigned beforehand is kept. With neither that nor Shoot.share, no shot is judged
        // until one is assigned.
        _ball ??= Shoot.share?._ball;
        Shoot.EventShoot += eventShoot;
    }

    protected override void OnDestroyed()
    {
        // The event is static, so without this it would go on calling a destroyed component.
        Shoot.EventShoot -= eventShoot;
        // A newer instance may already have taken share, and the old one must not clear it.
        if (share == this)
        {
            share = null;
        }
    }

    public void eventShoot()
    {
        _count1 = _count2 = _count3 = 0;
        _goalCheck = true;
        // Both start at the kick's position, so the first comparison does not use where the last
        // shot ended.
        _posPrev = _posCur = BallAt;
        _poleArea = _Area.None;
    }

    Vector3 BallAt => FlickGeometry.ToDuel(_ball?.Object.Position ?? Vector3.Zero);

    public void hitPole(_Area poleArea, Vector3 contactPoint)
    {
        if (!_goalCheck)
        {
            return;
        }

        // A later hit overwrites an earlier one. The point is kept in the duel's axes because
        // setGoalSuccesIcon converts it back to the world's.
        _contactPointWithPole = FlickGeometry.ToDuel(contactPoint);
        _poleArea = poleArea;
        SoundEffectManager.instance?.playMetalSound();
    }

    /// <summary>
    /// Drops the shot undecided: no event, dot or count follows, and nothing is judged until the
    /// next kick.
    /// </summary>
    public void reset() => _goalCheck = false;

    protected override void OnFrame()
    {
        if (!_goalCheck || _ball is not { } ball)
        {
            return;
        }

        _posPrev = _posCur;
        _posCur = BallAt;
        var p = _posCur;
        if (p.Z >= 0)
        {
            // Tested on each frame behind the plane, so a ball outside the mouth can still count
            // if it enters before _count1 runs out. The sides, ground and bar are strict bounds: a
            // position exactly at bar height is no goal.
            if (p.Z <= FlickGeometry.NetBack && p.X > -FlickGeometry.MouthHalfWidth && p.X < FlickGeometry.MouthHalfWidth && p.Y > 0 && p.Y < FlickGeometry.BarHeight)
            {
                Goal(p);
                return;
            }

            _count1 += Time.Delta;
            if (_count1 > WaitSeconds)
            {
                Missed();
            }

            return;
        }

        // Equal z counts as no progress, so a ball lying still in front of the goal is closed as a
        // save, like one pushed back.
        if (p.Z <= _posPrev.Z)
        {
            _count2 += Time.Delta;
            if (_count2 > WaitSeconds)
            {
                Saved();
            }

            return;
        }

        _count2 = 0;
        var speed = ball.Velocity.LengthSquared();
        // The speed is squared, so the steps lie near 0.55 and 1.41 units per second. At a squared
        // speed of 1 and x = 5 the limit is 4 and the timer runs if the ball is still going
        // outward; at a squared speed of 9 the limit is 10 and it does not.
        _distance = speed < 0.3f ? 0 : speed < 2 ? 4 : 10;
        if (MathF.Abs(p.X) > _distance && (MathF.Abs(p.X) > MathF.Abs(_posPrev.X) || speed < 0.3f))
        {
            _count3 += Time.Delta;
            if (_count3 > WaitSeconds)
            {
                _goalCheck = false;
                EventFinishShootHandlers.Value?.Invoke(false, _Area.None);
            }
        }
        else
        {
            _count3 = 0;
        }
    }

    void Goal(Vector3 p)
    {
        _count1 = 0;
        // Disarmed before the event goes out, so the shot is already closed when the handlers run.
        _goalCheck = false;
        // Any pole contact since the kick gives CornerLeft, whichever pole was reported, and the
        // marker goes to the contact point.
        var area = _poleArea != _Area.None ? _Area.CornerLeft : AreaOf(p);
        setGoalSuccesIcon(area, _poleArea != _Area.None ? _contactPointWithPole : p);
        EventFinishShootHandlers.Value?.Invoke(true, area);
        if (UserShot)
        {
            myGoal++;
            GameStatsScript.ownTeamGoals = myGoal;
            FreeKickManager.share?.ScoreGoal(user: true, myGoal);
        }
        else
        {
            oponentGoal++;
            GameStatsScript.otherTeamGoals = oponentGoal;
            FreeKickManager.share?.ScoreGoal(user: false, oponentGoal);
        }

        SoundEffectManager.instance?.playGoalSound();
        CallAfter(AfterDecision, waitForSeconds);
    }

    void Missed()
    {
        _goalCheck = false;
        EventFinishShootHandlers.Value?.Invoke(false, _Area.None);
        if (UserShot)
        {
            FreeKickManager.share?.PaintDot(user: true, success: false);
        }
        else
        {
            FreeKickManager.share?.PaintDot(user: false, success: false);
            // A computer's shot that goes wide adds to the user's saves, while the user's own miss
            // adds to neither total.
            mySave++;
            GameStatsScript.iSaveGoal = mySave;
            GameStatsScript.otherTeamGoals = oponentGoal;
        }

        CallAfter(AfterDecision, waitForSeconds);
        SoundEffectManager.instance?.goodSaveSound();
    }

    /// <summary>
    /// Reached by lack of progress alone, whether or not the keeper touched the ball.
    /// </summary>
    void Saved()
    {
        _goalCheck = false;
        EventFinishShootHandlers.Value?.Invoke(false, _Area.None);
        if (UserShot)
        {
            oponentSave++;
            GameConstants.Log("Opponent save it " + oponentSave);
            GameStatsScript.oponentSaveGoal = oponentSave;
            FreeKickManager.share?.PaintDot(user: true, success: false);
            SoundEffectManager.instance?.goodSaveSound();
        }
        else
        {
            mySave++;
            GameConstants.Log("I saveeeeeeeeeeeeeeeeeeeeeeeee " + mySave);
            GameStatsScript.iSaveGoal = mySave;
            FreeKickManager.share?.PaintDot(user: false, success: false);
            SoundEffectManager.instance?.playGoalSound();
        }

        CallAfter(AfterDecision, waitForSeconds);
    }

    public _Area AreaOf(Vector3 p)
    {
        static bool Inside((Vector3 Min, Vector3 Max) box, Vector3 p) =>
            p.X >= box.Min.X && p.X <= box.Max.X && p.Y >= box.Min.Y && p.Y <= box.Max.Y && p.Z >= box.Min.Z && p.Z <= box.Max.Z;
        // Bounds are inclusive, so a shared edge belongs to the first box tested: (-2.4, 2.2, 1)
        // is Top. (-3, 2.5, 1) fails Top, Left and Right and gives CornerLeft; (0, 1, 1) is in no
        // box and gives Normal.
        return Inside(_areaTop, p) ? _Area.Top
            : Inside(_areaLeft, p) ? _Area.Left
            : Inside(_areaRight, p) ? _Area.Right
            : Inside(_areaCornerLeft, p) ? _Area.CornerLeft
            : Inside(_areaCornerRight, p) ? _Area.CornerRight
            : _Area.Normal;
    }

    public void waitForSeconds()
    {
        FreeKickManager.share?.GoalFx?.Hide();
        // Counted from here, so it runs about 8 s after the decision.
        CallAfter(5, disbaleMidChallenge);
        GameConstants.Log("next turn ");
    }

    public void disbaleMidChallenge() => FreeKickManager.share?.disbaleMidChallenge();

    /// <summary>The marker where the ball went in, critical for the areas near the frame, and the areas flashing.</summary>
    public void setGoalSuccesIcon(_Area area, Vector3 position)
    {
        if (_prefabGoalSuccess is { } marker)
        {
            // The depth is replaced so that the marker lies just behind the goal plane, however
            // far in the ball was when sampled.
            marker.Position = FlickGeometry.ToWorld(position with { Z = 0.05f });
            marker.Show();
            marker.LocalScale = new Vector3(0.6f);
            var critical = area is not (_Area.Normal or _Area.None);
            if (marker.GetInChildren<MeshRenderer>() is { } look)
            {
                look.Material.Color = critical ? Art.Theme.Palette.Coins : Color.White;
            }

            Run(Grow(marker));
        }

        foreach (var (kind, effect) in _effects)
        {
            // An area without an entry switches all the effects off, including one left from an
            // earlier goal.
            effect.Active = kind == area;
        }

        // A call still pending from an earlier goal would hide the new marker too soon, so the 2 s
        // start afresh.
        CancelCalls(completeFlashing);
        CallAfter(2, completeFlashing);
    }

    IEnumerable<Wait> Grow(SceneObject marker)
    {
        // Advances by frame time and stops before 0.4 s, so the marker keeps the last sampled
        // scale, close to 1.2.
        for (var t = 0f; t < 0.4f; t += Time.Delta)
        {
            marker.LocalScale = new Vector3(Scalar.Mix(0.6f, 1.2f, Ease.OutBack.At(t / 0.4f)));
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Ends the display 2 s after the goal, before waitForSeconds hides GoalFx.
    /// </summary>
    public void completeFlashing()
    {
        foreach (var effect in _effects.Values)
        {
            effect.Hide();
        }

        animationFinished();
    }

    public void animationFinished() => _prefabGoalSuccess?.Hide();
}

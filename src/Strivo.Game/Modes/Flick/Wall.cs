using Strivo.Game.Core.Lifetime;
using Strivo.Art.Clips;

namespace Strivo.Game.Modes.Flick;

/// <summary>
/// The defensive wall: two to six players drawn from a pool, standing 11 m from the ball on the line to the near post,
/// more of them the more central the kick. They jump as the ball is struck.
/// </summary>
public sealed class Wall : Component
{
    const float Step = 0.5f;
    const float WallDistance = 11;

    static readonly PerLaunch<Wall?> shareInstance = new(() => null);

    public static Wall? share
    {
        get => shareInstance.Value.OrNull();
        set => shareInstance.Value = value;
    }

    public readonly List<SceneObject> _bodiesEditor = [];
    public readonly List<SceneObject> _bodies = [];
    public bool _isWall;

    public bool IsWall
    {
        get => _isWall;
        set => _isWall = value;
    }

    protected override void OnCreated() => share = this;

    protected override void OnStarted() => Shoot.EventShoot += Jump;

    protected override void OnDestroyed()
    {
        Shoot.EventShoot -= Jump;
        if (share == this)
        {
            share = null;
        }
    }

    public void OnToggle_Wall(bool val) => _isWall = val;

    public void SetActiveWall(bool active)
    {
        foreach (var body in _bodiesEditor.Concat(_bodies))
        {
            if (body.Active != active)
            {
                body.Active = active;
            }
        }
    }

    /// <summary>How many stand in the wall for a kick at this angle off the line through the goal's centre.</summary>
    public static int PlayersFor(float angle) => MathF.Abs(angle) switch
    {
        < 10 => 6,
        < 20 => 5,
        < 30 => 4,
        < 40 => 3,
        _ => 2,
    };

    /// <summary>Builds the wall for a ball at this place, in the duel's axes.</summary>
    public void setWall(Vector3 ballPosition)
    {
        if (!_isWall)
        {
            SetActiveWall(false);
            return;
        }

        var d = new Vector3(-ballPosition.X, 0, -ballPosition.Z).Normalized;
        var a = 90 - Scalar.Atan2(d.Z, d.X);
        var count = Math.Min(PlayersFor(a), _bodiesEditor.Count);

        _bodies.Clear();
        foreach (var body in _bodiesEditor)
        {
            body.Hide();
        }

        var pool = Enumerable.Range(0, _bodiesEditor.Count).ToList();
        for (var i = 0; i < count; i++)
        {
            var pick = Chance.Range(0, pool.Count);
            _bodies.Add(_bodiesEditor[pool[pick]]);
            pool.RemoveAt(pick);
        }

        // Toward the near post: the left one (negative x) for a kick from the right of the goal.
        var post = new Vector3(a > 0 ? -FlickGeometry.PostX : FlickGeometry.PostX, 0, 0);
        var toPost = post - ballPosition with { Y = 0 };
        var z = ballPosition.Z + WallDistance;
        var cross = ballPosition with { Y = 0 } + toPost * ((z - ballPosition.Z) / toPost.Z);
        var s = a >= 0 ? Step : -Step;
        var facing = Quaternion.FromYaw(FlickGeometry.YawToGoal(ballPosition.X, ballPosition.Z) + 180);
        for (var i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            body.Rotation = facing;
            body.Teleport(FlickGeometry.ToWorld(new Vector3(cross.X - s + s * i, 0, cross.Z)));
            body.Show();
        }
    }

    void Jump()
    {
        if (!_isWall)
        {
            return;
        }

        foreach (var body in _bodies)
        {
            body.GetInChildren<Animator>()?.SetTrigger(FlickClips.Jump);
        }
    }
}

/*
 * Adds a computer shooter on top of the flick handling of Shoot. After reset has placed the ball
 * and set the forward speed, shoot builds _ballPath with createPath and points _index at the entry
 * nearest the ball; FrameStep then calls Steer each frame, which counts _index down as the ball
 * passes the points. Past the last one, Steer swaps _isShootByAI for _isShoot, and the inherited
 * HoldForwardSpeed takes over. A touch that ends the flight clears _isShooting, which stops both.
 */
using Strivo.Game.Core.Lifetime;
namespace Strivo.Game.Modes.Flick;

/// <summary>
/// The duel's one shooter. While the user shoots (the keeper under the computer's control) it takes the user's flicks as
/// <see cref="Shoot"/> does; when the computer shoots it lays an eased curve from the ball to a point of the goal and steers
/// the ball along it, the forward speed held, until 3 m short of the line, from where the ball flies on its own.
/// </summary>
public sealed class ShootAI : Shoot
{
    public enum Direction { Left = 0, Right = 1, Both = 2 }

    /// <summary>One row of heights of the path by distance: its middle, and the range at the line for each end of that.</summary>
    public readonly record struct DataShootAI(float _distance, float _yMid_Min, float _yEnd_Min_When_Mid_Min, float _yEnd_Max_When_Mid_Min,
        float _yMid_Max, float _yEnd_Min_When_Mid_Max, float _yEnd_Max_When_Mid_Max);

    const int Slices = 10;
    const float PostReach = 3.45f;
    const float MostBend = 3.5f;

    static readonly PerLaunch<ShootAI?> shareAIInstance = new(() => null);

    public static ShootAI? shareAI
    {
        get => shareAIInstance.Value.OrNull();
        set => shareAIInstance.Value = value;
    }

    static readonly PerLaunch<Action<float>?> EventChangeCurveRangeHandlers = new(() => null);

    public static event Action<float> EventChangeCurveRange
    {
        add => EventChangeCurveRangeHandlers.Value += value;
        remove => EventChangeCurveRangeHandlers.Value -= value;
    }

    /// <summary>
    /// HeightsAt needs at least two rows, in rising distance. Within a row a higher middle goes
    /// with a lower end: at 16.5 m a middle of 2.6 ends between 2.1 and 2.4, one of 4.3 between
    /// 0.145 and 0.76.
    /// </summary>
    public DataShootAI[] dataShootAI =
    [
        new(16.5f, 2.6f, 2.1f, 2.4f, 4.3f, 0.145f, 0.76f),
        new(19, 2.8f, 2.2f, 2.4f, 4.3f, 0.145f, 1.5f),
        new(21, 2.8f, 2.2f, 2.4f, 4.3f, 0.145f, 1.8f),
        new(23, 2.8f, 2.3f, 2.55f, 4.3f, 0.145f, 2.2f),
        new(27, 3.0f, 1.8f, 2.6f, 4.3f, 0.145f, 2.6f),
        new(35, 3.2f, 1.6f, 2.8f, 4.3f, 0.145f, 2.8f),
    ];

    /// <summary>How much bend is allowed by distance: input 0 at 16.5 m, 1 at 32 m.</summary>
    public Func<float, float> _animationCurve = t => Scalar.Mix(0.35f, 1, t);

    public Ease easeType = Ease.InOutCubic;
    public Direction _shootDirection = Direction.Both;
    public float _curveLevel = 0.3f;
    public float _difficulty = 0.5f;
    public bool willBeShootByUser = true;

    /// <summary>
    /// Runs from the goal back toward the ball, so z falls as the index grows and index 0 is the
    /// final target. Steer relies on that order.
    /// </summary>
    public readonly List<Vector3> _ballPath = [];
    public readonly List<Vector3> _debugPath = [];
    public int _index;
    public bool _isShootByAI;
    public float _maxLeft;
    public float _maxRight;
    public float yVelocityTarget;
    public float angleZY;
    public bool _isDown;
    public float _remainTimeToNextPointZ;

    protected override void Created()
    {
        shareAI = this;
        _shootDirection = Direction.Both;
    }

    protected override void Started() => _isShootByAI = false;

    public override void reset()
    {
        base.reset();
        _isShootByAI = false;
    }

    public override void reset(float x, float z)
    {
        base.reset(x, z);
        // Cleared after the base has raised its events, so shoot has to be called once reset has
        // returned.
        _isShootByAI = false;
    }

    public void shoot() => shoot(_shootDirection, _curveLevel, _difficulty);

    public void shoot(Direction shootDirection, float curveLevel, float difficulty)
    {
        // Handlers run before the new path exists; _ballPath still holds the previous shot's
        // points here.
        RaiseShoot();
        _isShootByAI = true;
        createPath(shootDirection, curveLevel, difficulty, BallPosition);
        _index = _ballPath.Count - 1;
    }

    protected override void FrameStep()
    {

        // Without a horizontal-fly component this test fails, and the frame goes to the computer's
        // branch.
        if (GoalKeeperHorizontalFly.share is { IsAIControl: true } && willBeShootByUser)
        {
            InputStep();
            return;
        }

        if (_isShooting && _isShootByAI)
        {
            Steer();
        }
        else if (_isShooting && _isShoot)
        {
            HoldForwardSpeed();
        }
    }

    void Steer()
    {
        if (_ball is not { } ball)
        {
            return;
        }

        var at = BallPosition;
        // One frame may carry the ball past several points, hence a loop; z is negative and rises
        // toward the goal.
        while (_index > 0 && at.Z > _ballPath[_index].Z)
        {
            _index--;
        }

        if (_index < 0 || at.Z > _ballPath[0].Z)
        {
            _index = -1;
            _isShootByAI = false;
            _isShoot = true;
            return;
        }

        var d = ToPivot(_ballPath[_index] - at).Normalized;
        var a1 = MathF.Atan2(d.X, d.Z);
        var a2 = MathF.Atan2(d.Y, d.Z);
        var vy = _zVelocity * MathF.Tan(a2);
        // Compares with the height speed of the previous frame, so it must come before
        // yVelocityTarget is overwritten.
        _isDown = vy < yVelocityTarget;
        yVelocityTarget = vy;
        angleZY = float.RadiansToDegrees(a2);

        var local = ToPivot(ball.Velocity);
        // Share of the gap to the wanted speed closed in this frame: 0.25 s from the point closes
        // a quarter, 1 s or more closes it all. It stays 1 while the ball has hardly any forward
        // speed, which avoids a division by zero and gives a resting ball its full velocity at
        // once.
        var k = 1f;
        if (local.Z > 1e-3f)
        {
            _remainTimeToNextPointZ = MathF.Abs(_ballPath[_index].Z - at.Z) / local.Z;
            k = Scalar.Clamp01(_remainTimeToNextPointZ);
        }

        // Sideways speed that meets the point at the held forward speed: 2 m across and 10 m ahead
        // at 24 gives 4.8.
        var across = _zVelocity * MathF.Tan(a1);
        ball.Velocity = FromPivot(new Vector3(local.X + (across - local.X) * k, local.Y + (yVelocityTarget - local.Y) * k, _zVelocity));
    }

    /// <summary>The path from the point 3 m before the line back toward the ball, without the ball's own place.</summary>
    public void createPath(Direction direction, float curveLevel, float difficulty, Vector3 ballPostion)
    {
        var p = ballPostion;
        var side = direction == Direction.Both ? (Direction)Chance.Range(0, 2) : direction;

        var row = HeightsAt(MathF.Sqrt(p.X * p.X + p.Z * p.Z));
        var yMid = Chance.Range(row._yMid_Min, row._yMid_Max);
        // Where yMid lies in its range, 0 to 1, which then blends the two end ranges. At 16.5 m a
        // yMid of 3.45 gives 0.5, so yEnd falls between about 1.12 and 1.58.
        var t = MathF.Min(MathF.Abs(yMid - row._yMid_Min) / MathF.Abs(row._yMid_Max - row._yMid_Min), 1);
        var endMin = row._yEnd_Min_When_Mid_Min + (row._yEnd_Min_When_Mid_Max - row._yEnd_Min_When_Mid_Min) * t;
        var endMax = row._yEnd_Max_When_Mid_Min + (row._yEnd_Max_When_Mid_Max - row._yEnd_Max_When_Mid_Min) * t;
        var yEnd = Chance.Range(endMin, endMax);

        // Difficulty pushes the end point toward the post: 0.5 keeps it at least 1.65 m from the
        // centre, 1 at least 3.3 m.
        var w = Scalar.Clamp01(difficulty) * 3.3f;
        var xEnd = side == Direction.Right ? Chance.Range(w, PostReach) : Chance.Range(-PostReach, -w);

        if (MathF.Abs(p.Z) > 32)
        {
            (_maxLeft, _maxRight) = (-MostBend, MostBend);
        }
        else
        {
            // Close shots get less bend toward the side they end on. At 16.5 m c is 1.225, so an
            // xEnd of 3.4 cuts _maxRight to 1.225 while _maxLeft stays -3.5. At 32 m c reaches 3.5
            // and nothing is cut, which joins up with the branch above.
            var c = Scalar.Clamp01(_animationCurve((MathF.Abs(p.Z) - 16.5f) / 15.5f)) * MostBend;
            var a = Scalar.Clamp01(xEnd / 3.4f);
            var b = Scalar.Clamp01(xEnd / -3.4f);
            _maxRight = MostBend + a * (c - MostBend);
            _maxLeft = -MostBend + b * (MostBend - c);
        }

        // Raises the least bend, not the greatest: a curveLevel of 0.3 gives 0.285, so a limit of
        // 3.5 yields bends from about 1 to 3.5.
        var k = Scalar.Clamp01(curveLevel) * 0.95f;
        var left = Chance.Range(_maxLeft, k * _maxLeft);
        var right = Chance.Range(k * _maxRight, _maxRight);
        var bend = Chance.Range(0, 2) == 0 ? left : right;
        EventChangeCurveRangeHandlers.Value?.Invoke(bend);

        // Both forms give -11 at z = -22; farther out the control point stays 11 m in front of the
        // ball.
        var zMid = p.Z < -22 ? p.Z + 11 : p.Z * 0.5f;
        // With no wall to clear, the heights from the table are replaced by freer ones; xEnd and
        // the bend already announced are kept. A missing Wall keeps the table's heights.
        if (Wall.share is { IsWall: false })
        {
            yEnd = Chance.Range(0.145f, 2.8f);
            yMid = Chance.Range(0.145f, 4.3f);
            zMid = p.Z * 0.5f;
        }

        var p0 = new Vector3(xEnd, yEnd, 0);
        // This is a control point, which the curve only leans toward: a bend of 2 shifts the
        // middle of the curve by 1 m.
        var p1 = new Vector3((p.X + xEnd) * 0.5f + bend, yMid, zMid);
        var p2 = p;
        var q = findPointInPathAtZ(easeType, [p0, p1, p2], Slices, -3);
        _debugPath.Clear();
        _debugPath.AddRange(Samples(easeType, p0, p1, p2, Slices));
        _ballPath.Clear();
        _ballPath.Add(q);
        // The -3 point leads the list, so this limit has to match it for z to keep falling. The
        // last sample is the ball's own place and is dropped, leaving the first target ahead of
        // the ball.
        var selected = _debugPath.Where(point => point.Z < -_ballControlLimit).ToList();
        _ballPath.AddRange(selected.Take(Math.Max(0, selected.Count - 1)));
    }

    /// <summary>The heights of the table at a distance, between the rows either side; beyond the last row, the last row's.</summary>
    public DataShootAI HeightsAt(float distance)
    {
        var rows = dataShootAI;
        if (distance > rows[^1]._distance)
        {
            return rows[^1];
        }

        var j = 1;
        while (j < rows.Length - 1 && rows[j]._distance < distance)
        {
            j++;
        }

        var (a, b) = (rows[j - 1], rows[j]);
        // At 20 m the rows for 19 and 21 give 0.5, so the highest end for a high middle is 1.65.
        // Distances under the first row clamp to 0 and yield that row.
        var u = Scalar.Clamp01((distance - a._distance) / (b._distance - a._distance));
        float Mix(float from, float to) => from + (to - from) * u;
        return new DataShootAI(Mix(a._distance, b._distance), Mix(a._yMid_Min, b._yMid_Min), Mix(a._yEnd_Min_When_Mid_Min, b._yEnd_Min_When_Mid_Min),
            Mix(a._yEnd_Max_When_Mid_Min, b._yEnd_Max_When_Mid_Min), Mix(a._yMid_Max, b._yMid_Max), Mix(a._yEnd_Min_When_Mid_Max, b._yEnd_Min_When_Mid_Max),
            Mix(a._yEnd_Max_When_Mid_Max, b._yEnd_Max_When_Mid_Max));
    }

    /// <summary>The eased quadratic curve from P0 to P2, slices + 2 samples, each linear step of the construction eased.</summary>
    public static List<Vector3> Samples(Ease ease, Vector3 p0, Vector3 p1, Vector3 p2, int slices)
    {
        var count = slices + 2;
        var samples = new List<Vector3>(count);
        for (var k = 0; k < count; k++)
        {
            // The first sample is P0 and the last P2; 10 slices make 12 samples in steps of 1/11
            // before easing.
            var s = ease.At(k / (float)(count - 1));
            var a = Vector3.Lerp(p0, p1, s);
            var b = Vector3.Lerp(p1, p2, s);
            samples.Add(Vector3.Lerp(a, b, s));
        }

        return samples;
    }

    /// <summary>
    /// Expects three points with z falling from the goal to the ball. The first sample beyond z and
    /// the one before it are blended: samples at -2 and -4 give the halfway point for -3. If no
    /// sample lies beyond z, the result is the zero vector.
    /// </summary>
    public static Vector3 findPointInPathAtZ(Ease ease, IReadOnlyList<Vector3> points, int slide, float z)
    {
        var samples = Samples(ease, points[0], points[1], points[2], slide);
        for (var i = 1; i < samples.Count; i++)
        {
            if (samples[i].Z < z)
            {
                var (a, b) = (samples[i], samples[i - 1]);
                var f = Scalar.Clamp01((z - a.Z) / (b.Z - a.Z));
                return a + (b - a) * f;
            }
        }

        return Vector3.Zero;
    }
}

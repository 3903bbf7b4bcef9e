/*
 * Checks tweens of position, scale, angles, opacity and free values. Each test starts tweens on a
 * Referee's object, runs the session for a set time and reads the property back. Durations are
 * mostly one second and the eases linear, so the elapsed time is also the share of the way
 * covered.
 */
namespace Strivo.Tests.Engine.Timing;

/// <summary>At 50 frames a second over one second of tween, so that 25 frames are half of it.</summary>
public sealed class TweenTests
{
    /// <summary>
    /// The values are half way and goal. Scale starts at 1 and opacity at 1, so half way to 3 is 2
    /// and half way to 0 is 0.5. Single numbers are spread over a vector so that all kinds compare
    /// alike.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3> Kinds => new()
    {
        { "move", new Vector3(5, 0, -2), new Vector3(10, 0, -4) },
        { "scale", new Vector3(2), new Vector3(3) },
        { "rotate", new Vector3(0, 360, 0), new Vector3(0, 720, 0) },
        { "fade", new Vector3(0.5f), new Vector3(0) },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ATweenIsHalfWayAtHalfTimeAndEndsOnItsGoalOnce(string kind, Vector3 half, Vector3 goal)
    {
        var (session, referee) = Referee.OnPitch();
        using var _ = session;
        var target = referee.Object;
        var ends = 0;
        (kind switch
        {
            "move" => target.Tween().MoveTo(goal, 1, Ease.Linear),
            "scale" => target.Tween().ScaleTo(goal.X, 1, Ease.Linear),
            "rotate" => target.Tween().RotateTo(goal, 1, Ease.Linear),
            _ => target.Tween().FadeTo(goal.X, 1, Ease.Linear),
        }).Then(() => ends++);
        // Reads the property afresh at each call, so it serves both half way and at the end.
        Vector3 Read() => kind switch
        {
            "move" => target.LocalPosition,
            "scale" => target.LocalScale,
            "rotate" => target.LocalAngles,
            _ => new Vector3(target.Opacity),
        };

        session.RunFor(0.5f);
        // The added "d" makes the kind a past tense: moved, scaled, rotated, faded.
        Assert.True(Vector3.Distance(half, Read()) < 1e-3f, $"Half way, it {kind}d to {Read()}.");
        session.RunFor(1);
        // The run goes half a second past the end: the goal must be met exactly, angles must read
        // 720 and not 0, and Then must have run just once.
        Assert.Equal((goal, 1), (Read(), ends));
    }

    [Fact]
    public void TurningTo720DegreesMakesTwoWholeTurns()
    {
        var (session, referee) = Referee.OnPitch();
        using var _ = session;
        var target = referee.Object;
        target.Tween().RotateTo(new Vector3(0, 720, 0), 1, Ease.Linear);
        var (turned, heading) = (0f, target.Forward.Yaw);

        for (var frame = 0; frame < 50; frame++)
        {
            session.RunFrame();
            // Arguments are evaluated from left to right, so the first is the old heading and the
            // second stores the new one. Each frame turns 14.4 degrees, far below the half turn at
            // which the direction would be unclear.
            turned += Scalar.TurnBetween(heading, heading = target.Forward.Yaw);
        }

        Assert.Equal(720, turned, 0.01f);
    }

    [Fact]
    public void FreeValuesRunSideBySideAndStopAllEndsEveryTween()
    {
        var (session, referee) = Referee.OnPitch();
        using var _ = session;
        var (volume, pitch) = (0f, 0f);
        var target = referee.Object;
        // Two free values on one object do not replace each other, as two moves would.
        target.Tween().Value(0, 1, 0.5f, value => volume = value, Ease.Linear);
        target.Tween().Value(0, 2, 0.5f, value => pitch = value, Ease.Linear);
        var move = target.Tween().MoveTo(Vector3.One, 2);

        session.RunFor(1);
        Assert.Equal((1f, 2f, true), (volume, pitch, move.IsRunning));

        target.Tween().StopAll();
        Assert.False(move.IsRunning);
    }

    /// <summary>
    /// The columns are the shape, the seconds run and the share of the way reached. At 1.3 s a
    /// restarting tween is 0.3 into its second round, while a ping pong is on its way back at 0.7;
    /// at 2.3 s it goes forward again.
    /// </summary>
    public static TheoryData<string, float, float> Shapes => new()
    {
        { "linear", 0.5f, 0.5f },
        { "out quad", 0.5f, 0.75f },
        { "in quad", 0.5f, 0.25f },
        { "after a delay", 0.5f, 0 },
        { "after a delay", 1, 0.5f },
        { "restarting", 1.3f, 0.3f },
        { "ping pong", 1.3f, 0.7f },
        { "ping pong", 2.3f, 0.3f },
        { "real time at scale 0", 0.5f, 0.5f },
        { "game time at scale 0", 0.5f, 0 },
        { "replaced", 1, 0.5f },
        { "hidden", 0.5f, 0 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void EasesDelaysLoopsAndClocksShapeATween(string shape, float seconds, float share)
    {
        var (session, referee) = Referee.OnPitch();
        using var _ = session;
        var target = referee.Object;
        var tween = target.Tween().MoveTo(Vector3.UnitX, 1, shape switch
        {
            "out quad" => Ease.OutQuad,
            "in quad" => Ease.InQuad,
            _ => Ease.Linear,
        });
        // No frame has run since the tween was made, so these settings apply from its start.
        switch (shape)
        {
            case "after a delay": tween.After(0.5f); break;
            case "restarting": tween.Looping(Loop.Restart); break;
            case "ping pong": tween.Looping(Loop.PingPong); break;
            case "real time at scale 0": tween.InRealTime(); TimeScale.Request(this, 0); break;
            case "game time at scale 0": TimeScale.Request(this, 0); break;
            // The new move ends at 0.5 after its second; were the first still running, X could
            // reach 1.
            case "replaced": target.Tween().MoveTo(Vector3.UnitX / 2, 1, Ease.Linear); break;
            case "hidden": target.Hide(); break;
        }

        session.RunFor(seconds);

        Assert.Equal(share, target.LocalPosition.X, 1e-3f);
    }
}

/*
 * Compares the flight that PredictFlight computes with the path the simulation then gives the same
 * ball. The first test predicts from a moving body, runs frames until the ball is past the goal
 * line, and compares place and time of the crossing. The second needs no body and checks flights
 * that never cross and times past the end of the prediction.
 */
using Strivo.Tests.Engine.Guarantees;
using MatchBall = Strivo.Game.Match.Balls.Ball;

namespace Strivo.Tests.Engine.Physics;

[Collection(QuietCollection.Name)]
public sealed class FlightTests
{
    const float GoalLine = 11;

    /// <summary>Shots at the match ball's drag, curled or not, from the penalty spot; nothing stands in their way.</summary>
    [Theory]
    [InlineData(10, false)]
    [InlineData(10, true)]
    [InlineData(18, false)]
    [InlineData(18, true)]
    [InlineData(26, true)]
    [InlineData(35, false)]
    [InlineData(35, true)]
    public void The_predicted_goal_line_crossing_is_where_the_simulated_ball_crosses(float speed, bool spin)
    {
        using var session = new Session();
        Time.FrameRate = 50;
        var ball = Stage.Spawn(new SceneObject("Ball").At(0.4f, 0.11f, 0).With(
            new SphereCollider { Radius = MatchBall.Radius },
            new Rigidbody { Mass = MatchBall.Mass, Drag = MatchBall.Drag, AngularDrag = 0.5f })).Body();
        // Slow shots are lofted more, with 0.45 upwards instead of 0.12.
        var aim = Vector3.Normalize(new Vector3(0.15f, speed < 15 ? 0.45f : 0.12f, 1));
        ball.Velocity = aim * speed;
        ball.AngularVelocity = spin ? new Vector3(400, 3000, -200) : Vector3.Zero;

        // Taken before any frame runs, since the prediction starts from the body's present
        // position and velocity.
        var flight = Strivo.Engine.Physics.Physics.PredictFlight(ball, 3);
        // The plane holds the points where z - 11 = 0, which is the goal line.
        var plane = new Plane(Vector3.UnitZ, -GoalLine);
        var predicted = flight.Crossing(plane) ?? throw new Xunit.Sdk.XunitException("the prediction never reaches the goal line");

        // The start is entry 0, so entry n is the position after n frames, which the time checks
        // below rely on.
        var track = new List<Vector3> { ball.Object.Position };
        // The cap ends the loop if the ball never gets there.
        while (track[^1].Z < GoalLine && track.Count < 200)
        {
            session.RunFrame();
            track.Add(ball.Object.Position);
        }

        var (before, after) = (track[^2], track[^1]);
        // The ball passes the line between two frames, so the point is interpolated: from z = 10.8
        // to 11.2 the line lies half way.
        var crossed = Vector3.Lerp(before, after, (GoalLine - before.Z) / (after.Z - before.Z));
        Assert.InRange(Vector3.Distance(predicted.Position, crossed), 0, 0.05f);
        Assert.InRange(predicted.Seconds, (track.Count - 2) * Time.StepSeconds, (track.Count - 1) * Time.StepSeconds);
        // Even at 35 m/s the line is more than 15 frames away at 50 frames a second, so entry 10
        // exists.
        Assert.InRange(Vector3.Distance(flight.PositionAt(Time.StepSeconds * 10), track[10]), 0, 0.05f);
    }

    [Fact]
    public void A_flight_that_falls_short_or_goes_away_crosses_nothing_and_ends_where_its_time_ends()
    {
        using var session = new Session();
        var flight = Strivo.Engine.Physics.Physics.PredictFlight(new FlightStart(Vector3.Zero, new Vector3(0, 0, -5), Drag: MatchBall.Drag), 1);

        Assert.Null(flight.Crossing(new Plane(Vector3.UnitZ, -GoalLine)));
        // A time past the predicted second gives the last position instead of carrying the flight
        // on.
        Assert.Equal(flight.PositionAt(1), flight.PositionAt(5));
        Assert.True(flight.PositionAt(1).Y < -4, "gravity pulls a free flight down");
    }
}

/*
 * Tests the goals as physical things: the size of the mouth by casting rays, the frame and net by
 * shooting balls at them, and the net's bulge by watching its bones. Each test spawns the pitch in
 * a fresh Session and runs a frame before it casts, shoots or strikes. The two goals lie at
 * opposite ends of the Z axis, and an end of 1 or -1 supplies the sign that lets one piece of
 * arithmetic serve both.
 */
using Strivo.Art.Stadiums;

namespace Strivo.Tests.Art.Stadiums;

public sealed class GoalTests
{
    const float BallRadius = 0.18f;

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_mouth_is_seven_point_three_wide_and_three_high_on_the_goal_line(int end)
    {
        using var session = new Session();
        Stage.Spawn(PitchBuilder.Build(StadiumDressings.All[0]));
        session.RunFrame();
        var line = PitchGeometry.GoalLine(end);
        var middle = new Vector3(PitchGeometry.CentreX, 1.5f, line);

        Assert.True(Physics.Raycast(middle, Vector3.UnitX, 10, out var right));
        Assert.True(Physics.Raycast(middle, -Vector3.UnitX, 10, out var left));
        // The rays start between the posts and stop at their inner faces, so this is the clear
        // width of the mouth, not the distance between post centres.
        Assert.Equal(7.3f, right.Point.X - left.Point.X, 0.02f);
        Assert.Equal(PitchGeometry.CentreX, (right.Point.X + left.Point.X) / 2, 0.01f);
        Assert.True(Physics.Raycast(middle with { Y = 0.5f }, Vector3.UnitY, 10, out var bar));
        Assert.Equal(3, bar.Point.Y, 0.02f);
        Assert.Equal(line, bar.Point.Z, 0.02f);
    }

    /// <summary>
    /// Only X and Y matter in these aims; Z is replaced by the goal line of the end being tested.
    /// The frame shots add the post's radius, to aim at the centre of the post or bar rather than
    /// its inner edge.
    /// </summary>
    public static TheoryData<string, Vector3, bool> Shots => new()
    {
        { "against the post", new Vector3(PitchGeometry.CentreX + PitchGeometry.GoalWidth / 2 + PitchGeometry.PostRadius, 1, 0), true },
        { "against the crossbar", new Vector3(PitchGeometry.CentreX, PitchGeometry.GoalHeight + PitchGeometry.PostRadius, 0), true },
        { "into the middle of the net", new Vector3(PitchGeometry.CentreX, 1.2f, 0), false },
        { "into the top corner", new Vector3(PitchGeometry.CentreX - 3.2f, 2.7f, 0), false },
        { "along the grass", new Vector3(PitchGeometry.CentreX + 2, BallRadius, 0), false },
    };

    [Theory]
    [MemberData(nameof(Shots))]
    public void A_ball_struck_at_45_metres_a_second_never_leaves_through_the_frame_or_net(string shot, Vector3 aim, bool rebounds)
    {
        foreach (var end in (int[])[1, -1])
        {
            using var session = new Session();
            Stage.Spawn(PitchBuilder.Build(StadiumDressings.All[0]));
            var target = aim with { Z = PitchGeometry.GoalLine(end) };
            // Subtracting end * 14 puts the ball 14 metres in front of the line, on the pitch
            // side, at either end.
            var start = target - new Vector3(0, 0, end * 14);
            var ball = Stage.Spawn(new SceneObject("Ball").At(start).OnLayer(StadiumLayers.Ball).With(
                new SphereCollider { Radius = BallRadius, Bounciness = 0.5f }, new Rigidbody { Mass = 5 }));
            var body = ball.Require<Rigidbody>();
            session.RunFrame();
            // The direction is taken from where the ball is after the first frame, so any drop
            // during that frame is corrected in the aim.
            body.Velocity = (target - ball.Position).Normalized * 45;

            var deepest = 0f;
            for (var frame = 0; frame < 90; frame++)
            {
                session.RunFrame();
                // Multiplying by end makes depth past the line positive at both goals. The maximum
                // is kept over the whole flight because a ball may go deep and then be thrown
                // back.
                deepest = MathF.Max(deepest, end * (ball.Position.Z - PitchGeometry.GoalLine(end)));
            }

            var where = $"{shot} at the {(end > 0 ? "right" : "left")} goal: the ball reached {deepest:F2} m past the line and rests at {ball.Position}";
            Assert.True(deepest < PitchGeometry.NetDepth + 0.05f, where);
            if (rebounds)
            {
                // Since && binds before ||, a rebound passes in either of two ways: the ball never
                // got half a metre past the line and is still heading back to the pitch, or it has
                // ended more than a metre in front of the line.
                Assert.True(deepest < 0.5f && end * body.Velocity.Z < 0 || end * (ball.Position.Z - PitchGeometry.GoalLine(end)) < -1, where);
            }
            else
            {
                Assert.True(deepest > 1, where);
                // A ball that scored must also end within the goal's width, with 0.3 m to spare,
                // so one that slips out through the side netting and rolls away fails.
                Assert.InRange(Math.Abs(ball.Position.X - PitchGeometry.CentreX), 0, PitchGeometry.GoalWidth / 2 + 0.3f);
            }
        }
    }

    [Fact]
    public void A_struck_net_bulges_outward_near_the_ball_and_settles()
    {
        using var session = new Session();
        var pitch = Stage.Spawn(PitchBuilder.Build(StadiumDressings.All[0]));
        var net = pitch.FindChild(nameof(EnvironmentObjectKind.GoalNet_Right))!.Require<GoalNet>();
        // The net object's first child is not counted among its bones, so the bones depend on the
        // order of the children.
        var bones = net.Object.Children.Skip(1).ToList();
        // The rest positions are copied before the strike, as both the bulge and the return to
        // rest are measured against them.
        var rest = bones.Select(bone => bone.Position).ToList();
        var struck = new Vector3(PitchGeometry.CentreX + 2, 1.2f, PitchGeometry.GoalLineZ + 1.9f);
        session.RunFrame();

        net.Bulge(struck, 1);
        session.RunFor(0.1f);

        // Push is signed: at this goal positive Z points away from the pitch, so a bone drawn
        // inward counts as negative.
        var moved = bones.Select((bone, i) => (Distance: Vector3.Distance(rest[i], struck), Push: bone.Position.Z - rest[i].Z)).ToList();
        var nearest = moved.MinBy(bone => bone.Distance);
        var farthest = moved.MaxBy(bone => bone.Distance);
        Assert.True(nearest.Push > 0.3f, $"The bone nearest the ball moved {nearest.Push} m.");
        // The bulge has to be local: if the nearest bone moves 0.4 m, the farthest must move less
        // than 0.1 m.
        Assert.True(farthest.Push < nearest.Push / 4, $"The farthest bone moved {farthest.Push} m against {nearest.Push} m.");

        session.RunFor(2);
        Assert.All(bones.Select((bone, i) => Vector3.Distance(bone.Position, rest[i])), offset => Assert.True(offset < 0.01f));
    }
}

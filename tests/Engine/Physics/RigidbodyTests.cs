/*
 * Plays short physics scenes and checks how a rigid body moves under gravity, hits, forces, drag
 * and direct orders from code. A test opens its Session first, because the PhysicsScene and Stage
 * helpers are handed no world of their own. It then spawns bodies, sets their state, lets RunFor
 * or RunFrame advance the simulation, and reads position, velocity or the contact log afterwards.
 * The expected numbers come from plain mechanics, with margins wide enough for motion worked out
 * in fixed steps.
 */
namespace Strivo.Tests.Engine.Physics;

public sealed class RigidbodyTests
{
    [Fact]
    public void A_dropped_ball_comes_to_rest_on_the_floor()
    {
        using var session = new Session();
        PhysicsScene.Floor();
        var ball = PhysicsScene.Ball(new Vector3(0, 2, 0));

        session.RunFor(6);

        Assert.InRange(ball.Position.Y, PhysicsScene.BallRadius - 0.02f, PhysicsScene.BallRadius + 0.02f);
        Assert.InRange(ball.Body().Velocity.Length(), 0, 0.05f);
        // A bounce that parted the ball from the floor would end the contact and add a second
        // "enter", so this also proves that the ball lands dead.
        Assert.Equal(1, ball.Log().Count("enter"));
        Assert.Equal("enter stay", ball.Log().Phases);
        var landing = ball.Log().Contacts[0].Contact;
        Assert.Equal(1, Vector3.Dot(landing.Normal, Vector3.UnitY), 0.01f);
        Assert.Equal(0, landing.Point.Y, 0.05f);
        // With gravity near 9.81, a fall of just under 2 m ends a little below sqrt(2 * 9.81 * 2),
        // about 6.3 m/s.
        Assert.InRange(landing.ClosingSpeed, 5.5f, 6.5f);
    }

    /// <summary>The case that continuous collision got wrong: a hard shot must come back off the woodwork, every time.</summary>
    [Theory]
    [InlineData("post", 45, 0)]
    [InlineData("post", 30, 0)]
    [InlineData("net", 45, 0)]
    [InlineData("net", 45, 40)]
    [InlineData("net", 30, 65)]
    public void A_fast_ball_rebounds_from_the_woodwork_every_time(string target, float speed, float degrees)
    {
        using var session = new Session();
        session.World.Physics.Gravity = Vector3.Zero;
        _ = target == "post" ? PhysicsScene.Post(0) : PhysicsScene.Net(0);
        var ball = PhysicsScene.Ball(new Vector3(0, 1, -2), bounciness: 0.6f);
        var heading = Quaternion.FromYaw(degrees).Rotate(Vector3.Forward);
        var rebounds = 0;
        for (var i = 0; i < 100; i++)
        {
            // Across the middle of the post, where the ball must come back rather than glance past.
            var across = target == "post" ? -0.1f + 0.2f * i / 99 : -1 + 2f * i / 99;
            // Aimed at the chosen point on the target from 1.5 m back along the heading, so the
            // angle never shifts where the ball strikes. At 45 m/s it arrives after about 0.03 s,
            // leaving most of the 0.2 s run for the way back.
            ball.Teleport(new Vector3(across, 1 + 0.01f * (i % 7), 0) - heading * 1.5f);
            ball.Body().Velocity = heading * speed;
            // One ball serves all hundred shots, so spin picked up from the last rebound must not
            // bend the next.
            ball.Body().AngularVelocity = Vector3.Zero;
            session.RunFor(0.2f);

            // Back on the near side, heading away and still quick: neither through nor dead.
            var velocity = ball.Body().Velocity;
            rebounds += ball.Position.Z < -0.1f && velocity.Z < 0 && velocity.Length() > 0.3f * speed ? 1 : 0;
        }

        Assert.Equal(100, rebounds);
    }

    /// <summary>
    /// Every row comes to 10 m/s for 5 kg. An impulse of 50 is divided by the mass, and a velocity
    /// change is taken as it is. Force and acceleration act for a single 0.02 s step: 2500 / 5 *
    /// 0.02 and 500 * 0.02.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Impulse, 50)]
    [InlineData(ForceMode.VelocityChange, 10)]
    [InlineData(ForceMode.Force, 2500)]
    [InlineData(ForceMode.Acceleration, 500)]
    public void Each_force_mode_gives_a_five_kilo_ball_the_speed_it_promises(ForceMode mode, float amount)
    {
        using var session = new Session();
        session.World.Physics.Gravity = Vector3.Zero;
        var ball = PhysicsScene.Ball(Vector3.Zero);

        ball.Body().AddForce(new Vector3(0, 0, amount), mode);
        session.RunFor(0.5f);

        Assert.Equal(10, ball.Body().Velocity.Z, 0.01f);
        // Half a second at 10 m/s is 5 m; one step more or less shifts that by 0.2 m, which the
        // margin covers.
        Assert.Equal(5, ball.Position.Z, 0.25f);
    }

    [Fact]
    public void Spin_and_speed_fade_with_drag_and_spin_stops_at_its_cap()
    {
        using var session = new Session();
        session.World.Physics.Gravity = Vector3.Zero;
        var ball = PhysicsScene.Ball(Vector3.Zero);
        var body = ball.Body();
        (body.Drag, body.AngularDrag, body.MaxAngularVelocity) = (0.5f, 0, 720);

        body.Velocity = new Vector3(10, 0, 0);
        // Far beyond the cap, and with no angular drag to wear it down, so the spin read later is
        // the cap itself.
        body.AddTorque(new Vector3(0, 100_000, 0), ForceMode.VelocityChange);
        session.RunFor(1);

        Assert.Equal(720, body.AngularVelocity.Length(), 1f);
        // Drag of 0.5 over one second leaves about 10 * e^-0.5, or 6.1.
        Assert.InRange(body.Velocity.X, 5.5f, 6.5f);
    }

    [Fact]
    public void Code_moves_bodies_by_their_objects()
    {
        using var session = new Session();
        PhysicsScene.Floor();
        var ball = PhysicsScene.Ball(new Vector3(0, 3, 0), kinematic: true);
        session.RunFor(1);
        Assert.Equal(3, ball.Position.Y, 0.001f);

        ball.Body().IsKinematic = false;
        session.RunFor(0.5f);
        Assert.InRange(ball.Position.Y, 1, 2.5f);
        Assert.True(ball.Body().Velocity.Y < -2);

        var cuts = ball.Teleports;
        ball.Teleport(new Vector3(5, 4, 5));
        // Without this the speed of the earlier fall, near 4.9 m/s, would carry the ball about 0.1
        // m in one step, past the 0.05 m allowed below.
        ball.Body().Velocity = Vector3.Zero;
        session.RunFrame();
        session.RunFrame();
        Assert.Equal(5, ball.Position.X, 0.001f);
        Assert.InRange(ball.Position.Y, 3.95f, 4);
        Assert.Equal(cuts + 1, ball.Teleports);
    }

    [Fact]
    public void A_collider_outlives_its_rigid_body_and_joins_it_again()
    {
        using var session = new Session();
        var ball = PhysicsScene.Ball(new Vector3(0, 10, 0));
        session.RunFor(0.5f);

        ball.Body().Enabled = false;
        var held = ball.Position;
        session.RunFor(0.5f);
        Assert.Equal(held, ball.Position);
        // The ray starts 2 m to the side and points back at the ball, showing that the collider
        // can still be found while its body is off.
        Assert.True(session.World.Physics.Raycast(held + Vector3.UnitX * 2, -Vector3.UnitX, 5, out var hit));
        Assert.Same(ball.Require<Collider>(), hit.Collider);

        ball.Body().Enabled = true;
        session.RunFor(0.5f);
        Assert.True(ball.Position.Y < held.Y - 1);
    }

    [Fact]
    public void Bodies_stay_readable_after_their_world_ends()
    {
        SceneObject ball;
        using (var session = new Session())
        {
            ball = PhysicsScene.Ball(new Vector3(0, 10, 0));
            session.RunFor(0.5f);
        }

        Assert.True(ball.Body().Velocity.Y < -4);
        Assert.Null(ball.Require<Collider>().Rigidbody);
    }

    [Fact]
    public void Frozen_rotation_keeps_a_body_upright_when_struck_off_centre()
    {
        using var session = new Session();
        PhysicsScene.Floor();
        // The box spans heights 0 to 2 with its centre at 1, so a ball at 1.8 strikes 0.8 above
        // the centre and would tip a body free to turn.
        var standing = Stage.Spawn(new SceneObject("Keeper").At(0, 1, 0).With(
            new BoxCollider { Size = new Vector3(0.5f, 2, 0.5f) },
            new Rigidbody { Mass = 80, Freeze = Freeze.Rotation }));
        var ball = PhysicsScene.Ball(new Vector3(0, 1.8f, -2));
        ball.Body().Velocity = new Vector3(0, 0, 30);

        session.RunFor(1);

        Assert.True(ball.Body().Velocity.Z < 0);
        // Compared without a margin: frozen rotation must not drift at all.
        Assert.Equal(Quaternion.Identity, standing.Rotation);
    }
}

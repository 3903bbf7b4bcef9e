/*
 * Checks which touches and triggers objects hear, and when these begin, go on and end. The scenes
 * come from PhysicsScene, whose balls and footballers carry a ContactLog that the tests read after
 * running the session. RollBall and its Roller move an object by setting its position, while other
 * tests let gravity move the ball. The remaining cases change the scene during a touch: ignoring a
 * pair, disabling a collider, destroying an object, or moving one that has come to rest.
 */
namespace Strivo.Tests.Engine.Physics;

public sealed class ContactTests
{
    /// <summary>How a footballer gets the ball: neither has a dynamic body, and yet both must hear the touch.</summary>
    [Fact]
    public void A_kinematic_ball_moved_by_code_touches_a_footballer_once_each_way()
    {
        using var session = new Session();
        var footballer = PhysicsScene.Footballer(Vector3.Zero);
        var ball = PhysicsScene.Ball(new Vector3(-2, 0.5f, 0), kinematic: true);

        // At 3 m/s the ball goes from x = -2 to 2, right through the footballer. The radii add up
        // to 0.48, so the touch lasts from about -0.48 to 0.48, or 0.32 s.
        RollBall(session, ball, 3, seconds: 4f / 3);

        foreach (var (log, other, towardOther) in new[]
        {
            (footballer.Log(), ball.Require<Collider>(), -Vector3.UnitX),
            (ball.Log(), footballer.Require<Collider>(), Vector3.UnitX),
        })
        {
            Assert.Equal(1, log.Count("enter"));
            Assert.Equal(1, log.Count("exit"));
            Assert.True(log.Count("stay") > 3);
            Assert.Equal("enter stay exit", log.Phases);
            var enter = log.Contacts[0].Contact;
            Assert.Same(other, enter.Other);
            // The normal points from the other collider towards the listener, so each side hears
            // the opposite direction.
            Assert.True(Vector3.Dot(enter.Normal, -towardOther) > 0.9f, $"normal {enter.Normal}");
            Assert.InRange(enter.Point.X, -0.5f, -0.2f);
            Assert.InRange(enter.Point.Y, 0.3f, 0.7f);
            // Roller sets only the position, yet the speed heard must match the movement.
            Assert.Equal(3, enter.RelativeSpeed, 0.3f);
        }
    }

    [Fact]
    public void A_collider_on_a_bone_follows_its_figure_and_leaves_the_figure_itself_alone()
    {
        using var session = new Session();
        var footballer = PhysicsScene.Footballer(Vector3.Zero);
        // The foot sticks out to 0.45, past the body's radius of 0.3, and overlaps the body's own
        // capsule, which must not count as a touch.
        var foot = Stage.Spawn(new SceneObject("Foot").At(0.35f, 0.4f, 0).With(new SphereCollider { Radius = 0.1f }), footballer);
        var ball = PhysicsScene.Ball(new Vector3(4, 0.4f, 0), kinematic: true);
        session.RunFor(0.5f);

        // Puts the foot at 3.75, reaching 3.85 and so into the ball, whose near side is at 3.82.
        // The body ends at 3.7 and stays clear.
        footballer.Position = new Vector3(3.4f, 0, 0);
        session.RunFor(0.5f);

        // At x = 3.8 the ray passes between the body's edge at 3.7 and the ball's at 3.82, so only
        // the foot can be hit, and only if its collider followed the figure.
        Assert.True(session.World.Physics.Raycast(new Vector3(3.8f, 0.4f, -1), Vector3.Forward, 2, out var hit));
        Assert.Same(foot.Require<Collider>(), hit.Collider);
        Assert.Same(foot.Require<Collider>(), Assert.Single(ball.Log().Contacts, entry => entry.Phase == "enter").Contact.Other);
        Assert.DoesNotContain(footballer.Log().Contacts, entry => entry.Contact.Other == foot.Require<Collider>());
    }

    [Fact]
    public void A_trigger_hears_a_ball_fall_through_it_and_does_not_slow_it()
    {
        using var session = new Session();
        var zone = Stage.Spawn(new SceneObject("Zone").At(0, 2, 0).With(
            new BoxCollider { Size = new Vector3(2, 1, 2), IsTrigger = true }, new ContactLog()));
        var ball = PhysicsScene.Ball(new Vector3(0, 4, 0));

        // Without a floor the ball falls about 7 m in this time, from 4 through the zone between
        // 2.5 and 1.5 and out below.
        session.RunFor(1.2f);

        Assert.Equal(1, zone.Log().TriggerCount("enter"));
        Assert.Equal(1, zone.Log().TriggerCount("exit"));
        Assert.Same(ball.Require<Collider>(), zone.Log().Triggers[0].Other);
        Assert.Equal(1, ball.Log().TriggerCount("enter"));
        Assert.Empty(zone.Log().Contacts);
        // The speed of an unhindered fall, about 11.8 m/s; a push from the zone would leave it
        // slower.
        Assert.Equal(-9.81f * 1.2f, ball.Body().Velocity.Y, 0.3f);
    }

    [Theory]
    [InlineData("layers")]
    [InlineData("colliders")]
    public void Ignoring_a_pair_at_run_time_drops_the_ball_through_the_floor(string how)
    {
        using var session = new Session();
        var floor = PhysicsScene.Floor(layer: 9);
        var ball = PhysicsScene.Ball(new Vector3(0, 0.5f, 0), layer: 8);
        session.RunFor(2);
        // The ball must be resting on the floor first, as the rule has to end a touch that is
        // already going on.
        Assert.Equal(PhysicsScene.BallRadius, ball.Position.Y, 0.02f);

        if (how == "layers")
        {
            session.World.Physics.IgnoreLayerCollision(8, 9);
        }
        else
        {
            ball.Require<Collider>().IgnoreCollision(floor.Require<Collider>());
        }

        session.RunFor(1);

        Assert.True(ball.Position.Y < -1, $"ball at {ball.Position.Y}");
        // The pair is ignored from now on, but the touch it had must still be closed with an exit.
        Assert.Equal(1, ball.Log().Count("exit"));
    }

    [Fact]
    public void A_collider_switched_off_in_its_own_enter_ends_the_touch_at_the_next_step()
    {
        using var session = new Session();
        var footballer = PhysicsScene.Footballer(Vector3.Zero);
        var capsule = footballer.Require<Collider>();
        // Disables the collider while the enter is still being delivered; the ball must hear its
        // own enter and exit all the same.
        footballer.Log().OnEnter = _ => capsule.Enabled = false;
        var ball = PhysicsScene.Ball(new Vector3(-2, 0.5f, 0), kinematic: true);

        RollBall(session, ball, 3, seconds: 4f / 3);

        Assert.Equal("enter exit", footballer.Log().Phases);
        // Two entries rule out a second enter, which Phases would hide, as the ball rolls on
        // through the disabled capsule.
        Assert.Equal(2, footballer.Log().Contacts.Count);
        Assert.Equal("enter exit", ball.Log().Phases);
        Assert.Equal(2, ball.Log().Contacts.Count);
    }

    [Fact]
    public void A_throwing_listener_is_logged_by_name_and_the_world_goes_on()
    {
        using var session = new Session();
        // The listener's exception is expected to be logged in this test.
        session.ToleratesErrors = true;
        PhysicsScene.Footballer(Vector3.Zero).Add(new Faulty());
        var ball = PhysicsScene.Ball(new Vector3(-2, 0.5f, 0), kinematic: true);

        RollBall(session, ball, 3, seconds: 4f / 3);

        // Faulty throws on enter only and the touch has one enter, so exactly one error is due.
        var error = Assert.Single(session.Logger.Errors);
        Assert.Contains("Footballer", error);
        Assert.Equal("enter stay exit", ball.Log().Phases);
    }

    [Fact]
    public void Destroying_a_touching_object_ends_its_touches()
    {
        using var session = new Session();
        var floor = PhysicsScene.Floor();
        var ball = PhysicsScene.Ball(new Vector3(0, 0.5f, 0));
        session.RunFor(1);

        floor.Destroy();
        session.RunFor(0.5f);

        Assert.Equal("enter stay exit", ball.Log().Phases);
        // Phases gives only the first hearing of each phase, so the last entry is checked as well:
        // nothing may follow the exit.
        Assert.Equal("exit", ball.Log().Contacts[^1].Phase);
    }

    /// <summary>
    /// Colliders without a rigid body that stand still rest, and two resting ones are never tested against each other:
    /// their touch must still go on until one of them moves, and a rested collider must wake and push when it does.
    /// </summary>
    [Fact]
    public void Colliders_at_rest_keep_their_touches_and_wake_when_moved()
    {
        using var session = new Session();
        var zone = Stage.Spawn(new SceneObject("Zone").At(0, 1, 0).With(
            new BoxCollider { Size = new Vector3(2, 2, 2), IsTrigger = true }, new ContactLog()));
        var footballer = PhysicsScene.Footballer(Vector3.Zero);
        PhysicsScene.Floor();
        var ball = PhysicsScene.Ball(new Vector3(3, PhysicsScene.BallRadius, 0));
        session.RunFor(2);

        Assert.Equal("enter", zone.Log().Triggers[0].Phase);
        Assert.Equal(0, zone.Log().TriggerCount("exit"));
        // Counts the stays over the two seconds, as a touch that fell silent at rest would still
        // show one enter and no exit.
        Assert.True(zone.Log().TriggerCount("stay") > 90, $"{zone.Log().TriggerCount("stay")} stays");
        Assert.Equal(1, footballer.Log().TriggerCount("enter"));

        // Rested for two seconds, the footballer walks out of the zone and into the ball, which he pushes.
        footballer.Add(new Roller { Speed = 3 });
        // He walks 3 m: clear of the zone beyond 1.3, and against the ball from about 2.52, where
        // the radii of 0.3 and 0.18 meet.
        session.RunFor(1);
        Assert.Equal(1, zone.Log().TriggerCount("exit"));
        Assert.Single(ball.Log().Contacts, entry => entry.Phase == "enter" && entry.Contact.Other == footballer.Require<Collider>());
        Assert.True(ball.Position.X > 3.3f, $"the ball stayed at {ball.Position}");

        // Stopped in the zone again, he is heard entering it once more.
        footballer.Get<Roller>()!.Enabled = false;
        // The roller is off by now, or he would walk out of the zone again within the second.
        footballer.Teleport(Vector3.Zero);
        session.RunFor(1);
        Assert.Equal(2, zone.Log().TriggerCount("enter"));
        Assert.Equal("stay", zone.Log().Triggers[^1].Phase);
    }

    /// <summary>
    /// Footballers stand on the ground all match: feet on its face is no touch, and a walk a little sunk into it is one,
    /// heard once and then going on.
    /// </summary>
    [Theory]
    [InlineData(0f, "")]
    [InlineData(-0.02f, "enter stay")]
    public void A_footballer_on_the_ground_touches_it_only_when_sunk_in(float feet, string phases)
    {
        using var session = new Session();
        PhysicsScene.Floor();
        var footballer = PhysicsScene.Footballer(new Vector3(0, feet, 0));
        footballer.Add(new Roller { Speed = 2 });
        session.RunFor(1);

        Assert.Equal(phases, footballer.Log().Phases);
        // Phases shows a repeated enter only once, so the count is what proves that walking does
        // not restart the touch.
        Assert.True(footballer.Log().Count("enter") <= 1);
    }

    /// <summary>Moves a kinematic ball along x step by step, as game code would, and then stops it.</summary>
    static void RollBall(Session session, SceneObject ball, float speed, float seconds)
    {
        var roller = ball.Add(new Roller { Speed = speed });
        session.RunFor(seconds);
        // Stopping the roller and running a little longer gives the last callbacks time to arrive.
        roller.Enabled = false;
        session.RunFor(0.1f);
    }

    sealed class Roller : Component
    {
        public float Speed { get; init; }

        /// <summary>
        /// Scaled by the length of a step, so the distance depends on the time run and not on the
        /// number of steps. No velocity is set.
        /// </summary>
        protected override void OnStep() => Object.Position += new Vector3(Speed * Time.StepSeconds, 0, 0);
    }

    sealed class Faulty : Component, IContactListener
    {
        public void OnContactEnter(Contact contact) => throw new InvalidOperationException("A listener's fault.");

        public void OnContactStay(Contact contact) { }

        public void OnContactExit(Contact contact) { }
    }
}

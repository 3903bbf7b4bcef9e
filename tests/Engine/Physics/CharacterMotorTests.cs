/*
 * Runs CharacterMotor on a physical figure and checks jumping, root motion and crouching. Figure
 * spawns the body, capsule, animator and a MotorDriver, which creates the motor when it starts and
 * steps it with the inputs that a test sets. The motor is null until then, so each test runs the
 * session for a moment first, which also lets the figure settle on the floor. Tests then read the
 * motor, the capsule and the body directly.
 */
namespace Strivo.Tests.Engine.Physics;

public sealed class CharacterMotorTests
{
    [Fact]
    public void A_jump_leaves_the_ground_falls_harder_than_the_world_and_lands_on_it()
    {
        using var session = new Session();
        PhysicsScene.Floor();
        var (figure, driver) = Figure(new Vector3(0, 0, 0));
        session.RunFor(0.5f);
        Assert.True(driver.Motor!.IsGrounded);

        // Not while the animator is elsewhere, and not out of a crouch.
        foreach (var (mayJump, crouch) in new[] { (false, false), (true, true) })
        {
            (driver.MayJump, driver.Crouch, driver.Jump) = (mayJump, crouch, true);
            session.RunFor(0.1f);
            Assert.True(driver.Motor.IsGrounded, $"may jump {mayJump}, crouching {crouch}");
            // A refused jump must not be kept for later either, or it would add to the count of
            // one expected at the end.
            Assert.Equal(0, driver.Jumps);
        }

        (driver.MayJump, driver.Crouch, driver.Jump) = (true, false, true);
        var animator = figure.Require<Animator>();
        // Zero in landedAfter means not landed yet, and the flag starts true so that one airborne
        // sample with root motion on is enough to clear it.
        var (peak, landedAfter, wasRootMotionOffInAir) = (0f, 0f, true);
        for (var t = 0f; t < 2; t += 0.02f)
        {
            session.RunFor(0.02f);
            peak = MathF.Max(peak, figure.Position.Y);
            if (!driver.Motor.IsGrounded)
            {
                wasRootMotionOffInAir &= !animator.ApplyRootMotion;
            }
            else if (driver.Jumps > 0 && landedAfter == 0 && peak > 0.2f)
            {
                // The height condition keeps a ground check that still says grounded just after
                // take-off from counting as the landing. The time is the start of the slice, so it
                // can be 0.02 s early.
                landedAfter = t;
            }
        }

        Assert.Equal(1, driver.Jumps);
        Assert.True(wasRootMotionOffInAir);

        // 5 m/s up under twice the world's gravity climbs about 0.64 m, not the 1.27 m of plain gravity, and is down in about 0.5 s.
        Assert.InRange(peak, 0.5f, 0.8f);
        // Rising takes 5 / 19.62, about 0.25 s, and falling as long again.
        Assert.InRange(landedAfter, 0.35f, 0.75f);
        Assert.True(driver.Motor.IsGrounded);
        Assert.True(animator.ApplyRootMotion);
        Assert.InRange(figure.Position.Y, -0.05f, 0.05f);
    }

    [Fact]
    public void Root_motion_carries_a_grounded_figure_only_and_a_sprint_plays_the_clips_faster()
    {
        using var session = new Session();
        PhysicsScene.Floor();
        var (figure, driver) = Figure(new Vector3(0, 0, 0));
        session.RunFor(0.3f);
        var motor = driver.Motor!;
        motor.StrideSpeed = 1.4f;

        motor.FollowRootMotion(new Vector3(0.1f, 0.3f, 0.05f), 0.02f);
        // The movement is divided by the time: 0.1 / 0.02 = 5 and 0.05 / 0.02 = 2.5. The 0.3
        // upwards is dropped and the body keeps its own vertical speed.
        Assert.Equal(new Vector3(5, figure.Body().Velocity.Y, 2.5f), figure.Body().Velocity);
        Assert.Equal(1.4f, motor.AnimatorSpeed(moving: true));
        Assert.Equal(1, motor.AnimatorSpeed(moving: false));

        // Starting from zero shows below that root motion in the air leaves the velocity
        // untouched.
        figure.Body().Velocity = Vector3.Zero;
        figure.Position += new Vector3(0, 3, 0);
        // Called directly because no frame runs after the figure is lifted, so the motor would
        // otherwise still go by its last ground check.
        Assert.False(motor.CheckGround());
        motor.FollowRootMotion(new Vector3(0.1f, 0, 0), 0.02f);
        Assert.Equal(Vector3.Zero, figure.Body().Velocity);
        Assert.Equal(1, motor.AnimatorSpeed(moving: true));
    }

    [Fact]
    public void A_crouch_halves_the_capsule_and_stands_up_only_where_the_head_has_room()
    {
        using var session = new Session();
        PhysicsScene.Floor();
        // The bar spans heights 1.2 to 1.4, above a crouched capsule of 0.9 and below the top of a
        // standing one of 1.8.
        Stage.Spawn(new SceneObject("Bar").At(5, 1.3f, 0).With(new BoxCollider { Size = new Vector3(1, 0.2f, 3) }));
        var (figure, driver) = Figure(new Vector3(0, 0, 0));
        var capsule = figure.Require<CapsuleCollider>();
        session.RunFor(0.3f);

        driver.Crouch = true;
        session.RunFor(0.1f);
        Assert.True(driver.Motor!.IsCrouching);
        // The centre drops with the height, so the capsule's lower end stays at the feet: 0.45 -
        // 0.9 / 2 = 0.
        Assert.Equal((0.9f, 0.45f), (capsule.Height, capsule.Center.Y));

        // Under the bar, letting go of the key keeps him down; once clear of it he stands.
        figure.Position = new Vector3(5, 0, 0);
        driver.Crouch = false;
        session.RunFor(0.1f);
        Assert.True(driver.Motor.IsCrouching);
        Assert.Equal(0.9f, capsule.Height);

        figure.Position = new Vector3(0, 0, 0);
        session.RunFor(0.1f);
        Assert.False(driver.Motor.IsCrouching);
        Assert.Equal((1.8f, 0.9f), (capsule.Height, capsule.Center.Y));
    }

    /// <summary>
    /// Returns the driver along with the figure, since the tests set their inputs on it. The
    /// controller has a single state, so the animator plays nothing that would move the figure by
    /// itself.
    /// </summary>
    static (SceneObject Figure, MotorDriver Driver) Figure(Vector3 at)
    {
        var controller = new AnimatorController();
        controller.State("Still", new AnimationClip("Still", 1));
        var driver = new MotorDriver();
        var figure = Stage.Spawn(new SceneObject("Figure").At(at).With(
            new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0), Friction = 0 },
            new Rigidbody { Mass = 70 },
            new Animator(controller),
            driver));
        return (figure, driver);
    }

    /// <summary>Steps the motor as a figure's own component would, with the inputs a test sets.</summary>
    sealed class MotorDriver : Component
    {
        public CharacterMotor? Motor { get; private set; }

        public bool Jump { get; set; }

        public bool Crouch { get; set; }

        public bool MayJump { get; set; } = true;

        /// <summary>
        /// Counts the steps in which the motor reported a jump, so a jump reported twice would
        /// show.
        /// </summary>
        public int Jumps { get; private set; }

        protected override void OnStarted() =>
            Motor = new CharacterMotor(Object.Require<Rigidbody>(), Object.Get<CapsuleCollider>(), Object.Get<Animator>()) { JumpSpeed = 5 };

        protected override void OnStep()
        {
            if (Motor!.Step(Jump, Crouch, MayJump))
            {
                Jumps++;
            }

            // Cleared after each step whether or not the jump was taken, so setting Jump once asks
            // for it in one step only.
            Jump = false;
        }
    }
}

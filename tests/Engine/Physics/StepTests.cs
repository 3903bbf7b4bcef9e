using Jitter2.Dynamics;
using Strivo.Tests.Engine.Guarantees;

namespace Strivo.Tests.Engine.Physics;

[Collection(QuietCollection.Name)]
public sealed class StepTests
{
    [Fact]
    public void The_same_scene_plays_out_the_same_every_time()
    {
        Assert.Equal(PlayPileUp(0), PlayPileUp(0));
    }

    // The solver meets pairs in the order of a hash of their places in its tree, seeded anew in each process. Colliders made
    // beforehand and far away move everyone's places, and so stand in for another run of the game.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Touches_that_begin_together_are_heard_in_the_same_order_in_every_run(bool triggers)
    {
        var orders = Enumerable.Range(0, 6).Select(strangers => RingTouchOrder(strangers, triggers)).ToList();
        Assert.Equal(6, orders[0].Split(' ').Distinct().Count());
        Assert.All(orders, order => Assert.Equal(orders[0], order));
    }

    /// <summary>Touches that begin in one plain step are solved in the order that the solver met them, unless it is told otherwise.</summary>
    [Fact]
    public void A_pile_up_plays_out_the_same_in_every_run()
    {
        var outcomes = Enumerable.Range(0, 6).Select(PlayPileUp).ToList();
        Assert.All(outcomes, outcome => Assert.Equal(outcomes[0], outcome));
    }

    [Fact]
    public void A_warm_step_allocates_nothing()
    {
        using var session = new Session();
        PhysicsScene.Floor();
        PhysicsScene.Ball(new Vector3(0, 0.5f, 0));
        var footballer = PhysicsScene.Footballer(new Vector3(5, 0, 0));
        footballer.Log().Remove();
        footballer.Add(new Counter());
        var runner = PhysicsScene.Ball(new Vector3(3, 0.5f, 0), kinematic: true);
        runner.Log().Remove();
        var physics = session.World.Physics;
        session.RunFor(1);

        // Back and forth through the footballer, so that touches begin, go on and end while measured.
        void Run(int steps)
        {
            for (var i = 0; i < steps; i++)
            {
                runner.Position = new Vector3(3 + 4 * MathF.Abs(MathF.Sin(i * 0.05f)), 0.5f, 0);
                physics.Step(Time.StepSeconds);
            }
        }

        Run(1000);
        var allocated = Allocations.Least(() =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Run(200);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

        Assert.Equal(0, allocated);
        Assert.True(footballer.Require<Counter>().Enters > 2);
    }

    /// <summary>
    /// A goal frame stands still all match, some of it turned, as a crossbar lies on its side: it must rest, and the
    /// pairs it made with its neighbours while it was still awake must lapse, or every plain step would test them again.
    /// </summary>
    [Fact]
    public void Still_colliders_rest_even_turned_and_their_pairs_lapse()
    {
        using var session = new Session();
        PhysicsScene.Floor();
        var posts = new[] { PhysicsScene.Post(-2), PhysicsScene.Post(2) };
        var crossbar = Stage.Spawn(new SceneObject("Crossbar").At(0, 3, 0).With(
            new CapsuleCollider { Radius = 0.06f, Height = 4.2f }));
        crossbar.Rotation = Quaternion.CreateFromYawPitchRoll(0, 0, MathF.PI / 2) * Quaternion.CreateFromYawPitchRoll(MathF.PI / 2, 0, 0);
        session.RunFor(3);

        Assert.All(posts.Append(crossbar), still => Assert.Equal(MotionType.Static, still.Require<Collider>().Body!.MotionType));
        Assert.Equal(0, session.World.Physics.PotentialPairs);

        // Moved, the crossbar wakes and finds the post it now lies on.
        crossbar.Add(new ContactLog());
        crossbar.Position = new Vector3(0, 3, 2);
        session.RunFor(0.1f);
        Assert.Contains(crossbar.Log().Contacts, entry => entry.Phase == "enter" && entry.Contact.Other == posts[1].Require<Collider>());
    }

    static string PlayPileUp(int strangers)
    {
        using var session = new Session();
        Strangers(strangers);
        PhysicsScene.Floor();
        PhysicsScene.Post(3);
        var balls = new List<SceneObject>();
        for (var i = 0; i < 12; i++)
        {
            var ball = PhysicsScene.Ball(new Vector3(0.05f * (i % 3), 0.5f + 0.4f * i, 0.03f * (i % 4)));
            ball.Body().AddImpulse(new Vector3(i % 2, 0, 8 + i));
            balls.Add(ball);
        }

        session.RunFor(4);
        return string.Join(";", balls.Select(ball => $"{ball.Position.X:R},{ball.Position.Y:R},{ball.Position.Z:R},{ball.Rotation.W:R}"));
    }

    /// <summary>Boxes far off the scene, made first.</summary>
    static void Strangers(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Stage.Spawn(new SceneObject("Stranger").At(100 + 3 * i, 0, 100).With(new BoxCollider { Size = Vector3.One }));
        }
    }

    /// <summary>A ball dropped into a ring of six footballers or zones that it reaches all at once; whom it hears of, in order.</summary>
    static string RingTouchOrder(int strangers, bool triggers)
    {
        using var session = new Session();
        Strangers(strangers);
        var ball = PhysicsScene.Ball(new Vector3(0, 1, 0));
        for (var i = 0; i < 6; i++)
        {
            var angle = i * MathF.PI / 3;
            Stage.Spawn(new SceneObject($"Ring {i}").At(0.4f * MathF.Cos(angle), 0, 0.4f * MathF.Sin(angle)).With(
                new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0), IsTrigger = triggers }));
        }

        session.RunFor(0.1f);
        var heard = triggers ? ball.Log().Triggers.Where(entry => entry.Phase == "enter").Select(entry => entry.Other)
            : ball.Log().Contacts.Where(entry => entry.Phase == "enter").Select(entry => entry.Contact.Other);
        return string.Join(" ", heard.Select(collider => collider.Object.Name[^1]));
    }

    sealed class Counter : Component, IContactListener
    {
        public int Enters { get; private set; }

        public void OnContactEnter(Contact contact) => Enters++;

        public void OnContactStay(Contact contact) { }

        public void OnContactExit(Contact contact) { }
    }
}

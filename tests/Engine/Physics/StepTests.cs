using Jitter2.Dynamics;
using Strivo.Tests.Engine.Guarantees;

namespace Strivo.Tests.Engine.Physics;

[Collection(QuietCollection.Name)]
public sealed class StepTests
{
    [Fact]
    public void The_same_scene_plays_out_the_same_every_time()
    {
        Assert.Equal(PlayPileUp(), PlayPileUp());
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

    static string PlayPileUp()
    {
        using var session = new Session();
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

    sealed class Counter : Component, IContactListener
    {
        public int Enters { get; private set; }

        public void OnContactEnter(Contact contact) => Enters++;

        public void OnContactStay(Contact contact) { }

        public void OnContactExit(Contact contact) { }
    }
}

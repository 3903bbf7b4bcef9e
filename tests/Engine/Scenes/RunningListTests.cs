namespace Strivo.Tests.Engine.Scenes;

/// <summary>The lists that the engine walks to call components, while those very calls switch components on and off.</summary>
public sealed class RunningListTests
{
    [Fact]
    public void AWalkSkipsWhatStopsAtOnceAndLeavesWhatBeginsForTheNextWalk()
    {
        using var session = new Session();
        var log = new List<string>();
        var (a, b, c) = (Add("a", 0), Add("b", 0), Add("c", 0));
        Journal? late = null;
        var seen = new List<string>();

        foreach (var journal in Stage.Running<Journal>())
        {
            seen.Add(Name(journal));
            if (journal == a)
            {
                b.Enabled = false;
                late = Add("late", order: -5);

                // A walk inside a walk is a next walk, yet it must not tidy or sort the outer one's items from under it.
                Assert.Equal(["a", "c", "late"], Names().Order());
            }
        }

        Assert.Equal(["a", "c"], seen);
        Assert.Equal(["late", "a", "c"], Names());
        b.Enabled = true;
        c.Object.Hide();
        Assert.Equal(["late", "a", "b"], Names());

        Journal Add(string name, int order) => Stage.Spawn(new SceneObject(name)).Add(new Journal(log, name, order));

        static string Name(Journal journal) => journal.Object.Name;

        static List<string> Names()
        {
            var names = new List<string>();
            foreach (var journal in Stage.Running<Journal>())
            {
                names.Add(Name(journal));
            }

            return names;
        }
    }

    /// <summary>
    /// Each phase walks only those that do something in it: one that leaves a phase's method empty drops out of that walk,
    /// while those that act keep their order, and one switched off and on again is called as before.
    /// </summary>
    [Fact]
    public void A_phase_drops_who_leaves_it_empty_and_keeps_the_order_of_the_rest()
    {
        using var session = new Session();
        session.World.Clock.FrameRate = 50;
        var log = new List<string>();
        var late = Stage.Spawn(new SceneObject("b")).Add(new Journal(log, "b", order: 1));
        Stage.Spawn(new SceneObject("a")).Add(new Journal(log, "a"));
        var poser = Stage.Spawn(new SceneObject("poser")).Add(new Poser(log));
        for (var i = 0; i < 3; i++)
        {
            session.RunFrame();
        }

        late.Enabled = false;
        session.RunFrame();
        late.Enabled = true;
        log.Clear();
        session.RunFrame();

        Assert.Equal(["a step", "b step", "a frame", "b frame", "poser animate", "a late", "b late"], log);
        Assert.Equal(5, poser.Animated);
    }

    /// <summary>Acts in one phase only, the one that a journal leaves empty.</summary>
    sealed class Poser(List<string> log) : Component
    {
        public int Animated { get; private set; }

        protected override void OnAnimate()
        {
            Animated++;
            log.Add("poser animate");
        }
    }

    /// <summary>
    /// A list that is seldom walked, as every component's is for a pause, must not hold what has gone: it once kept every
    /// scene of a long launch alive, about 11 MB a match. A short one, as the cameras' is without a window, held them too,
    /// for it was tidied only once long.
    /// </summary>
    [Theory]
    [InlineData(400)]
    [InlineData(3)]
    public void AListSeldomWalkedLetsGoOfDestroyedComponents(int perScene)
    {
        using var session = new Session();
        _ = Stage.Running<Component>();
        var gone = Spawn(perScene);
        session.RunFrame();
        _ = Spawn(perScene);
        session.RunFrame();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.DoesNotContain(gone, reference => reference.IsAlive);

        static List<WeakReference> Spawn(int count)
        {
            var references = new List<WeakReference>();
            for (var i = 0; i < count; i++)
            {
                var spawned = Stage.Spawn(new SceneObject("Passing"));
                references.Add(new WeakReference(spawned.Add(new Journal([], "passing", 0))));
                spawned.Destroy();
            }

            return references;
        }
    }
}

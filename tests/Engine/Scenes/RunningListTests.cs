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
}

/*
 * Checks when components are created, enabled, started, called, disabled and destroyed, and how
 * hiding, pausing and quitting change that. Journal components write each call into the shared
 * log, which the tests compare with an expected sequence, often clearing it first to drop the
 * entries from setting up. Spawning and switching act at once, while destruction and removal wait
 * for the end of a frame, so RunFrame marks the border between the two. The later tests set a
 * foreground object, which holds back the rest of the scene and the game clock.
 */
namespace Strivo.Tests.Engine.Scenes;

/// <summary>The order in which a component hears of its life, on which every template's wiring depends.</summary>
public sealed class LifecycleTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test starts with an empty
    /// log.
    /// </summary>
    readonly List<string> log = [];

    [Fact]
    public void SpawningCreatesEverythingThenEnablesWhatIsEnabledBeforeItReturns()
    {
        using var session = new Session();
        var built = new SceneObject("Team").With(new Journal(log, "a"), new Journal(log, "b") { Enabled = false })
            .With(new SceneObject("Player").With(new Journal(log, "c")));
        Assert.Empty(log);

        Stage.Spawn(built);

        // "b" is created although it is switched off, but it is not enabled; creation runs through
        // the whole tree before the first enabling.
        Assert.Equal(["a created", "b created", "c created", "a enabled", "c enabled"], log);
    }

    [Fact]
    public void StartedComesBeforeTheFirstStepByOrderThenByCreation()
    {
        using var session = new Session();
        Journal late;
        Stage.Spawn(new SceneObject("Early").With(new Journal(log, "early", order: 5)));
        Stage.Spawn(new SceneObject("Late").With(new Journal(log, "late", order: 0) { Enabled = false }, out late));
        Stage.Spawn(new SceneObject("First").With(new Journal(log, "first", order: -1)));
        Stage.Spawn(new SceneObject("Plain").With(new Journal(log, "plain", order: 0)));

        // Enabled last, yet it was created before "plain".
        late.Enabled = true;
        log.Clear();
        // At 50 frames a second one frame holds one whole 0.02 s step; at the default 60 the first
        // frame could pass without any step.
        session.World.Clock.FrameRate = 50;
        session.RunFrame();

        // Order decides first (-1, 0, 0, 5), and creation settles the tie at 0. All four start
        // before any of them steps.
        Assert.Equal(["first started", "late started", "plain started", "early started"], log[..4]);
        Assert.Equal(["first step", "late step", "plain step", "early step"], log[4..8]);
    }

    [Fact]
    public void AComponentSpawnedDuringAFrameStartsBeforeItsFirstCall()
    {
        using var session = new Session();
        var spawner = Stage.Spawn(new SceneObject("Spawner")).Add(new Journal(log, "spawner"));
        spawner.OnEachFrame = () =>
        {
            Stage.Spawn(new SceneObject("Spawned").With(new Journal(log, "spawned")));
            // Cleared after one use, or the second frame would spawn another and mix its entries
            // with the first one's.
            spawner.OnEachFrame = null;
        };
        session.RunFrame();
        session.RunFrame();

        var spawned = log.Where(entry => entry.StartsWith("spawned", StringComparison.Ordinal)).ToList();
        // Spawned while the frame calls are being made, it misses that round but joins the late
        // round of the same frame, and is started just before it.
        Assert.Equal(["spawned created", "spawned enabled", "spawned started", "spawned late"], spawned[..4]);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameThenDisablesAllBeforeDestroyingAny()
    {
        using var session = new Session();
        var calls = 0;
        var doomed = Stage.Spawn(new SceneObject("Doomed").Tagged("Keeper").With(new Journal(log, "parent"))
            .With(new SceneObject("Glove").With(new Journal(log, "child"))));
        var timer = doomed.Require<Journal>();
        // Due after 0.5 s of game time, but its owner is destroyed well before that, so the count
        // must stay at zero even after another full second.
        timer.CallAfter(0.5f, () => calls++);
        timer.Run(Forever());
        session.RunFrame();
        log.Clear();

        // Order -1 puts the killer ahead of the doomed pair, so their own frame and late calls
        // below are made after Destroy was asked for.
        Stage.Spawn(new SceneObject("Killer")).Add(new Journal(log, "killer", order: -1)).OnEachFrame = doomed.Destroy;
        session.RunFrame();

        Assert.True(doomed.IsBeingDestroyed);
        Assert.Equal(["parent frame", "child frame", "parent late", "child late"], log.Where(IsOfDoomed).Take(4));
        // Parent and child are both disabled before either is destroyed, so neither can be called
        // while the other is already gone.
        Assert.Equal(["parent disabled", "child disabled", "parent destroyed", "child destroyed"], log.Where(IsOfDoomed).Skip(4));
        Assert.False(doomed.Exists());
        Assert.Null(doomed.OrNull());
        Assert.Null(Stage.FindByTag("Keeper"));

        // Still readable, as a score screen reads the last scorer.
        Assert.Equal(("Doomed", "Keeper", "Glove"), (doomed.Name, doomed.Tag, doomed.Children[0].Name));
        var ticksBefore = log.Count(entry => entry == "parent tick");
        session.RunFor(1);
        Assert.Equal(0, calls);
        Assert.Equal(ticksBefore, log.Count(entry => entry == "parent tick"));

        // Never ends by itself, so only the destruction of its owner can stop the ticks.
        IEnumerable<Wait> Forever()
        {
            while (true)
            {
                timer.Note("tick");
                yield return Wait.NextFrame;
            }
        }
    }

    [Fact]
    public void HidingMovingUnderAHiddenParentAndShowingAgainNeverCreateOrStartTwice()
    {
        using var session = new Session();
        var bench = Stage.Spawn(new SceneObject("Bench").Hidden());
        var player = Stage.Spawn(new SceneObject("Player").With(new Journal(log, "p")));
        session.RunFrame();
        log.Clear();

        player.Hide();
        player.Show();
        player.SetParent(bench);
        player.SetParent(null);
        session.RunFrame();

        // One pair comes from hiding and showing, the other from moving under the hidden bench and
        // back to the root. Steps are left out because whether one falls within this frame depends
        // on the clock.
        Assert.Equal(["p disabled", "p enabled", "p disabled", "p enabled", "p frame", "p late"], log.Where(entry => entry != "p step"));
    }

    [Fact]
    public void DestroyingAfterADelayWaitsForGameTime()
    {
        using var session = new Session();
        var flag = Stage.Spawn(new SceneObject("Flag"));

        flag.Destroy(0.5f);
        // The two runs stop at 0.45 and 0.55 s, on either side of the 0.5 s delay.
        session.RunFor(0.45f);
        Assert.True(flag.Exists());
        session.RunFor(0.1f);
        Assert.False(flag.Exists());
    }

    [Fact]
    public void AForegroundAloneRunsAndGameTimeStandsStillMeanwhile()
    {
        using var session = new Session();
        Journal menu, match;
        var dialog = Stage.Spawn(new SceneObject("Pause").With(new SceneObject("Resume").With(new Journal(log, "menu"), out menu)));
        Stage.Spawn(new SceneObject("Match").With(new Journal(log, "match"), out match));
        var realWaits = match.Run(Waiting(Wait.RealSeconds(0.5f)));
        var menuWaits = menu.Run(Waiting(Wait.RealSeconds(0.5f)));
        session.RunFrame();
        Stage.Foreground = dialog;
        log.Clear();

        session.RunFor(1);

        Assert.DoesNotContain(log, entry => entry.StartsWith("match", StringComparison.Ordinal));
        Assert.Contains("menu frame", log);
        // Game time still shows only the single frame that ran before the dialog took the
        // foreground.
        Assert.Equal(1 / 60f, Time.Now, 1e-6f);
        Assert.Equal((true, false), (realWaits.IsRunning, menuWaits.IsRunning));

        // The match's wait was put off by the pause: it still has most of its half second to go.
        dialog.Destroy();
        // At most one frame of the wait, 1/60 s, had passed before the pause. After 0.4 s more it
        // stands near 0.42 of 0.5 s, and the next 0.2 s carries it past the end.
        session.RunFor(0.4f);
        Assert.True(realWaits.IsRunning);
        session.RunFor(0.2f);
        Assert.False(realWaits.IsRunning);
        Assert.Contains("match frame", log);
    }

    [Fact]
    public void What_runs_under_the_foreground_goes_on_with_its_children_and_the_rest_still_waits()
    {
        using var session = new Session();
        var dialog = Stage.Spawn(new SceneObject("Card"));
        // The flag is set on the parent while the journal sits on its child, so the check covers
        // passing the permission down.
        Stage.Spawn(new SceneObject("Hands") { RunsUnderForeground = true }.With(new SceneObject("Finger").With(new Journal(log, "hands"))));
        Stage.Spawn(new SceneObject("Match").With(new Journal(log, "match")));
        session.RunFrame();
        Stage.Foreground = dialog;
        log.Clear();

        session.RunFor(0.1f);

        Assert.Contains("hands frame", log);
        Assert.DoesNotContain(log, entry => entry.StartsWith("match", StringComparison.Ordinal));
    }

    /// <summary>
    /// A routine of a single wait, so IsRunning turns false as soon as that wait is over.
    /// </summary>
    static IEnumerable<Wait> Waiting(Wait wait)
    {
        yield return wait;
    }

    [Fact]
    public void RemovingAComponentLeavesItsObject()
    {
        using var session = new Session();
        var holder = Stage.Spawn(new SceneObject("Holder").With(new Journal(log, "kept"), new Journal(log, "removed")));
        // Both components are of the same type, so the one added last is picked by its place in
        // the list.
        var removed = holder.Components.OfType<Journal>().Last();
        session.RunFrame();

        removed.Remove();
        // Removal, like destruction, is only carried out by the frame that follows.
        Assert.False(removed.IsDestroyed);
        session.RunFrame();

        Assert.True(removed.IsDestroyed && holder.Exists());
        Assert.Single(holder.Components);
        Assert.Equal(["removed disabled", "removed destroyed"], log.Where(entry => entry.StartsWith("removed", StringComparison.Ordinal)).TakeLast(2));
    }

    [Fact]
    public void FocusPauseAndQuitReachEveryRunningComponent()
    {
        using var session = new Session();
        Stage.Spawn(new SceneObject("On").With(new Journal(log, "on")));
        // Never shown, so never created, and so never told of its end either.
        Stage.Spawn(new SceneObject("Off").With(new Journal(log, "off")).Hidden());
        session.RunFrame();
        log.Clear();

        session.World.SetFocus(false);
        session.World.SetFocus(true);
        session.World.SetPaused(true);
        session.World.SetPaused(false);
        session.World.Quit();

        // No frame runs after the log is cleared, so these calls reach components directly, and
        // Quit also disables and destroys them before it returns.
        Assert.Equal(["on unfocused", "on focused", "on paused", "on resumed", "on quit", "on disabled", "on destroyed"], log);
    }

    /// <summary>
    /// Leaves out steps, whose number per frame depends on the clock, and the ticks of the endless
    /// routine, so that the remaining entries form a fixed sequence.
    /// </summary>
    static bool IsOfDoomed(string entry) =>
        (entry.StartsWith("parent", StringComparison.Ordinal) || entry.StartsWith("child", StringComparison.Ordinal)) && !entry.EndsWith(" step", StringComparison.Ordinal)
        && !entry.EndsWith(" tick", StringComparison.Ordinal);
}

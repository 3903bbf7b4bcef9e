/*
 * Checks the timed hints and the countdown by running a session for set times and reading what is
 * still shown. The hint tests cover the handler alone, the hints built into the HUD, and a handler
 * with no hints. The countdown test records the texts frame by frame and watches for the overlay's
 * end. Static state steers both parts, the count of matches played for the hints and the
 * completion callback for the countdown, and the tests set it before spawning the objects.
 */
using Strivo.Game.Core.State;
using Strivo.Game.Presentation.Hints;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Match;

namespace Strivo.Tests.Game.Presentation.Hints;

[Collection(GameStatics.Name)]
public sealed class HintsAndCountdownTests
{
    /// <summary>On the first match the hints go at 8, 10 and 12 s; on a later one all at once; a second enabling hides nothing new.</summary>
    [Theory]
    [InlineData(0, new[] { 7.9f, 8.1f, 10.1f, 12.1f }, new[] { 3, 2, 1, 0 })]
    [InlineData(1, new[] { 0.1f }, new[] { 0 })]
    public void The_hints_go_one_by_one_on_the_first_match_and_at_once_after(int matchesPlayed, float[] times, int[] left)
    {
        using var session = new Session();
        // The matches are recorded before the handler is spawned: none leaves this the first
        // match, one makes it a later match.
        for (var played = 0; played < matchesPlayed; played++)
        {
            GameConstants.recordAMatchPlay();
        }

        var hints = Enumerable.Range(0, 3).Select(i => new SceneObject("Hint " + i)).ToArray();
        var handler = new SoccerActionButtonHandler { tutorials = hints };
        var root = Stage.Spawn(new SceneObject("Hints").With(handler).With(hints));
        var elapsed = 0f;
        for (var i = 0; i < times.Length; i++)
        {
            // The times count from the spawn, while RunFor takes a duration, so only the gap is
            // run: 7.9, then 0.2, then 2 and 2 s.
            session.RunFor(times[i] - elapsed);
            elapsed = times[i];
            Assert.Equal(left[i], hints.Count(hint => hint.Active));
        }

        // Hiding and showing the root enables the handler again. Another 13 s would cover the full
        // 12 s timetable, yet the index must stay at 3, the number of hints.
        root.Hide();
        root.Show();
        session.RunFor(13);
        Assert.Equal(3, handler.index);
    }

    /// <summary>The HUD's own hints show over its controls on the first match and go by the timer.</summary>
    [Fact]
    public void The_huds_hints_show_on_the_first_match_and_go_by_twelve_seconds()
    {
        using var bench = new MatchBench();
        Strivo.Tests.Game.Presentation.Hud.HudTests.Spawn(bench);
        bench.Session.RunFrame();
        Assert.Contains(UiQuery.Visible(), item => item.Text == ActionHints.ShootHint);
        // Spawn has already run 0.3 s, so this ends a little under 13 s in, past the last hint's
        // 12 s.
        bench.Session.RunFor(12.5f);
        Assert.DoesNotContain(UiQuery.Visible(), item => item.Text is ActionHints.MoveHint or ActionHints.PassHint or ActionHints.ShootHint);
    }

    [Fact]
    public void A_hint_timer_without_hints_ends_quietly()
    {
        using var session = new Session();
        var handler = new SoccerActionButtonHandler();
        Stage.Spawn(new SceneObject("Hints").With(handler));
        session.RunFor(13);
        // With no tutorials given, the index must stay at 0 after the time in which hints would
        // have gone, and a logged error fails the test too.
        Assert.Equal(0, handler.index);
        session.ThrowIfErrorLogged();
    }

    /// <summary>3, 2, 1 on real time, so it runs while the game stands still; the callback runs once, then the overlay goes.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_countdown_shows_three_two_one_in_real_time_and_calls_back_once(bool withCallback)
    {
        using var session = new Session();
        // Game time is stopped for the test, so a countdown that ran on scaled time would never
        // leave its first number. The request is replaced by 1 at the end.
        TimeScale.Request(this, 0);
        var calls = 0;
        GameStartCounterListener.onCountdownComplete = withCallback ? () => calls++ : null;
        var overlay = Stage.Spawn(GameplayCounter.Build());
        var counter = overlay.Require<GameStartCounterListener>();
        var seen = new List<string>();
        // The text is sampled at each frame's end and added only when it differs from the last
        // one, so many frames of 3 become a single entry. Exists is asked first because the badge
        // may be gone once the overlay is destroyed.
        session.FrameEnded += () =>
        {
            if (counter.counterBadge.Exists() && counter.counterBadge.IsActiveInScene && seen.LastOrDefault() != counter.txt_GameCounter.Value)
            {
                seen.Add(counter.txt_GameCounter.Value);
            }
        };

        session.RunFor(4.2f);
        Assert.Equal(["3", "2", "1"], seen);
        // The end is pinned between 4.2 and 4.4 s: the overlay is still there and nothing has been
        // called at the first check, and both have happened by the second.
        Assert.False(overlay.IsDestroyed || overlay.IsBeingDestroyed);
        Assert.Equal(0, calls);
        session.RunFor(0.2f);
        Assert.True(overlay.IsDestroyed || overlay.IsBeingDestroyed);
        Assert.Equal(withCallback ? 1 : 0, calls);
        // The listener has to clear the static callback itself, or the next countdown would call
        // it again.
        Assert.Null(GameStartCounterListener.onCountdownComplete);
        TimeScale.Request(this, 1);
    }
}

/*
 * Checks the idle timer: 25 seconds without input bring up a notice that counts down from 5, and
 * then the advert break opens. Each test launches the real game through ServicesLaunch, taps once
 * because the count waits for a first touch, and then moves time on with RunFor. Checks sit half a
 * second either side of the 25-second mark, so a change to the timer's length must be carried into
 * these numbers.
 */
using Strivo.Game.Services.Ads;
using Strivo.Game.Services.Idle;
using Strivo.Game.Services.Ads.Local;
using Strivo.Playtest.Gallery;
using Strivo.Tests.Engine.Ui;
using Strivo.Tests.Game.Core;

namespace Strivo.Tests.Game.Services.Idle;

[Collection(GameStatics.Name)]
public sealed class IdleTimerTests
{
    /// <summary>
    /// The notice as it reads when it first appears. Tests for its absence use the prefix alone,
    /// which matches whatever number is showing.
    /// </summary>
    const string Notice = AdsAfterTimer.NoticePrefix + "5";

    [Fact]
    public void TheNoticeComesAt25SecondsAndTheBreakAfterTheCount()
    {
        using var game = new ServicesLaunch();
        // 40 seconds is longer than the wait and the count together, so a timer that started at
        // launch would have shown itself by now.
        game.RunFor(40);
        Assert.False(game.Shows(AdsAfterTimer.NoticePrefix), "The timer counted before the first touch.");

        game.Tap(new Vector2(640, 360));
        game.RunFor(24.5f);
        Assert.False(game.Shows(AdsAfterTimer.NoticePrefix));
        game.RunFor(1);
        Assert.Contains(Notice, game.Texts);

        // This reaches 31.5 seconds after the tap, past the end of the count at about 30.
        game.RunFor(6);
        Assert.True(AdBreak.isMrecMenuVisible);
        Assert.True(AdBreak.isSpawnDueToInactivity);
        Assert.True(game.RunUntil(() => game.Shows("Game on"), 2));
        game.Tap("Game on");
        Assert.False(AdBreak.isMrecMenuVisible);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKeyOrATouchRestartsTheCountAndAHeldOneHoldsIt(bool keyboard)
    {
        using var game = new ServicesLaunch();
        game.Tap(new Vector2(100, 100));
        game.RunFor(20);

        // The 20 seconds already counted must be dropped and the 60 held ones not counted, or the
        // notice would show within the 24.5 seconds after release.
        Hold(game, keyboard, down: true);
        game.RunFor(60);
        Assert.False(game.Shows(AdsAfterTimer.NoticePrefix));
        Hold(game, keyboard, down: false);

        game.RunFor(24.5f);
        Assert.False(game.Shows(AdsAfterTimer.NoticePrefix));
        game.RunFor(1);
        Assert.Contains(Notice, game.Texts);

        // A touch in the last seconds takes the notice away and starts again from the full count.
        Hold(game, keyboard, down: true);
        Hold(game, keyboard, down: false);
        Assert.False(game.Shows(AdsAfterTimer.NoticePrefix));
        game.RunFor(24.5f);
        Assert.False(game.Shows(AdsAfterTimer.NoticePrefix));
    }

    [Fact]
    public void TheCountRunsInRealTimeWhenTheGameIsPaused()
    {
        using var game = new ServicesLaunch();
        game.Tap(new Vector2(100, 100));
        // At scale 0 the scaled game time stands still, so a notice can only come from a count
        // kept in real time.
        TimeScale.Request(this, 0);
        game.RunFor(25.5f);
        Assert.Contains(Notice, game.Texts);
    }

    /// <summary>A game whose turns time out by themselves holds the break off; once it is gone the count runs as before.</summary>
    [Fact]
    public void AGameThatHoldsTheBreakOffGetsNoNoticeAndNoBreak()
    {
        using var game = new ServicesLaunch();
        game.Tap(new Vector2(100, 100));
        game.RunFor(20);
        var level = Stage.Spawn(new SceneObject("Level").With(new NoIdleBreak()));
        game.RunFor(60);
        Assert.False(game.Shows(AdsAfterTimer.NoticePrefix), "The notice counted down over the game.");
        Assert.False(AdBreak.isMrecMenuVisible, "The break opened over the game.");

        level.Destroy();
        // The full wait is needed again. Had the earlier 20 seconds been kept, the notice would
        // have come after 5 more, and its count would be over by now.
        game.RunFor(25.5f);
        Assert.Contains(Notice, game.Texts);
    }

    /// <summary>A heading where the notice would first go, and a button where it would go next: it finds the next free place.</summary>
    [Fact]
    public void TheNoticeCoversNoHeadingAndNoControl()
    {
        using var game = new ServicesLaunch();
        var view = Screen.Size;
        // The title takes the top middle and the button the top right, which leaves the top left
        // as the free place near the top.
        Stage.Spawn(UiBench.Layer("Screen beneath", 100,
            UiBench.Box("Title", view.X / 2 - 200, 80, 400, 80).With(new UiText("MATCH SUMMARY", 44, FontFace.Heading)),
            UiBench.Box("Corner", view.X - 240, 80, 220, 80).With(new UiButton())));
        game.Tap(new Vector2(640, 360));
        game.RunFor(25.5f);
        Assert.Contains(Notice, game.Texts);

        // Only problems that begin with "advert" count here; overlaps among the game's own
        // controls are not this test's concern.
        Assert.DoesNotContain(LayoutCheck.Problems(UiQuery.Visible(), view, adverts: AdFootprint.Shown()), problem => problem.StartsWith("advert", StringComparison.Ordinal));
        var pill = AdFootprint.Shown().Single().Part.Require<UiElement>().Bounds;
        Assert.True(pill.Top < view.Y / 2, $"The notice went to {pill} though the top left was free.");
    }

    /// <summary>
    /// Posts one press or release and runs a frame so that the game takes it in. The key or button
    /// stays down until a second call releases it.
    /// </summary>
    static void Hold(ServicesLaunch game, bool keyboard, bool down)
    {
        if (keyboard)
        {
            game.Session.World.Input.PostKey(Key.W, down);
        }
        else
        {
            game.Session.World.Input.PostPointerMove(new Vector2(200, 200));
            game.Session.World.Input.PostPointerButton(down);
        }

        game.Session.RunFrame();
    }
}

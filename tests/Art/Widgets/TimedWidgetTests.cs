/*
 * Covers the widgets that change with time: the swinging dial, the countdown and the image
 * sequence. Some checks set a value or call Swing or Format directly for exact numbers; others run
 * a session, where game time may be frozen to tell widgets on real time from those on game time.
 * Finished events are counted, since each must be raised once per run.
 */
using Strivo.Art.Theme;
using Strivo.Art.Widgets;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Tests.Art.Widgets;

public sealed class TimedWidgetTests
{
    /// <summary>
    /// The second and third zones share 120 to 130 on purpose, for the overlap case below.
    /// </summary>
    static readonly DialZone[] Zones = [new(0, 50, Palette.Danger), new(50, 130, Palette.Go), new(120, 200, Palette.Coins)];

    [Theory]
    [InlineData(0, 0)]
    [InlineData(49.99f, 0)]
    [InlineData(50, 1)]
    [InlineData(125, 1)] // where two zones overlap, the first one given counts
    [InlineData(130, 2)]
    [InlineData(200, -1)] // a zone stops short of its upper edge
    public void TheDialNamesTheZoneUnderItsNeedle(float value, int zone)
    {
        Dial(Zones, out var dial);
        dial.Value = value;
        // The scale of 0 to 200 is spread over half a turn, so a value of 50 stands at 45 degrees.
        Assert.Equal((zone, value / 200 * 180), (dial.ZoneUnderNeedle, dial.Angle));
    }

    [Fact]
    public void TheNeedleTurnsAtEitherEndAndKeepsSwingingOnRealTimeWhileTheGameIsFrozen()
    {
        Dial(Zones, out var dial);
        dial.Value = 190;
        // The needle moves 120 a second. From 190 it gains 30, meets 200 after 10 and comes back
        // 20, to 180.
        dial.Swing(0.25f);
        Assert.Equal((180f, false), (dial.Value, dial.Rising));
        // 1.6 seconds is 192 of travel: down 180 to zero, then up 12, so it is rising again.
        dial.Swing(1.6f);
        Assert.Equal(12f, dial.Value, 3);
        Assert.True(dial.Rising);

        using var session = new Session();
        Stage.Spawn(Screen("Dials", 0, Dial(Zones, out var real), Dial(Zones, out var game)));
        real.RealTime = true;
        TimeScale.Request(this, 0);
        session.RunFor(0.5f);
        // Half a second at 120 a second is about 60; the range allows for frame steps.
        Assert.InRange(real.Value, 50, 70);
        Assert.Equal(0, game.Value);
    }

    [Fact]
    public void ACountdownOnRealTimeRunsOutOnceWhileTheGameIsFrozen()
    {
        using var session = new Session();
        Stage.Spawn(Screen("Clock", 0, Countdown(2, out var clock)));
        var finished = 0;
        clock.Finished += () => finished++;
        clock.RealTime = true;
        TimeScale.Request(this, 0);
        clock.Start();
        session.RunFor(1.2f);
        // About 0.8 seconds are left, which reads as 1 because part seconds round up.
        Assert.Contains(UiQuery.Visible(), item => item.Text == "1");
        Assert.Equal(0, finished);

        session.RunFor(1.5f);
        Assert.Equal((1, 0f, false), (finished, clock.Left, clock.Running));
        Assert.Contains(UiQuery.Visible(), item => item.Text == "0");
    }

    /// <summary>
    /// Seconds are rounded up before the form is chosen, so 59.5 becomes 60 and reads 1:00. Only
    /// zero itself reads 0.
    /// </summary>
    [Theory]
    [InlineData(90, "1:30")]
    [InlineData(61, "1:01")]
    [InlineData(59.5f, "1:00")]
    [InlineData(9.2f, "10")]
    [InlineData(0.01f, "1")]
    [InlineData(0, "0")]
    public void ACountdownReadsWholeSecondsUnderAMinuteAndMinutesAbove(float left, string shown) =>
        Assert.Equal(shown, CountdownClock.Format(left));

    [Fact]
    public void ASequenceLoopsOrStopsOnItsLastPictureAndSaysSoOnce()
    {
        var frames = Enumerable.Range(0, 4).Select(static i => new Picture($"Frame {i}", 8, 8, _ => { })).ToArray();
        using var session = new Session();
        Stage.Spawn(Screen("Frames", 0,
            ImageSequence(frames, 10, out var looping, 64, 64).Named("Looping"),
            ImageSequence(frames, 10, out var once, 64, 64, loops: false).Named("Once")));
        var finished = 0;
        once.Finished += () => finished++;

        session.RunFor(0.55f);
        // At ten pictures a second, 0.55 seconds reaches step 5. The looping one wraps to 5 - 4 =
        // 1, while the other stays on its last picture, 3.
        Assert.Equal(1, looping.Frame);
        Assert.Equal((3, 1, false), (once.Frame, finished, once.Playing));
        Assert.Same(frames[3], once.Object.Require<UiImage>().Picture);

        session.RunFor(0.5f);
        Assert.Equal(1, finished);
        // Playing again after the end starts over from the first picture.
        once.Play();
        Assert.Equal((0, true), (once.Frame, once.Playing));
    }
}

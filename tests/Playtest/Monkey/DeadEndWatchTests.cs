/*
 * Drives DeadEndWatch with hand-written times in seconds, so no game has to run. Look reports a
 * dead end once the screen has stood still for the 30 s given to the constructor and Pressed has
 * been called for the controls on it.
 */
using Strivo.Playtest.Monkey;

namespace Strivo.Tests.Playtest.Monkey;

public sealed class DeadEndWatchTests
{
    [Fact]
    public void AStillScreenIsADeadEndOnlyOnceEveryControlOnItWasTriedForTheWholeTime()
    {
        var watch = new DeadEndWatch(30);
        string[] controls = ["OK", "Back"];

        Assert.False(watch.Look(0, "screen", controls));
        watch.Pressed("OK");
        // 31 s have passed, but Back is still untried, so time alone is not enough.
        Assert.False(watch.Look(31, "screen", controls));
        Assert.Equal(["Back"], watch.Untried(controls));

        watch.Pressed("Back");
        Assert.False(watch.Look(29.9, "screen", controls));
        Assert.True(watch.Look(30, "screen", controls));
    }

    [Fact]
    public void AChangeOnScreenStartsTheCountAndTheTriedControlsAgain()
    {
        var watch = new DeadEndWatch(30);
        watch.Look(0, "home", ["PLAY"]);
        watch.Pressed("PLAY");
        Assert.False(watch.Look(20, "loading 50%", []));

        // Nothing left to press, but the screen moved on 20 s ago.
        Assert.False(watch.Look(49, "loading 50%", []));
        // Counted from the change at 20, not from the first look: 20 + 30 = 50.
        Assert.True(watch.Look(50, "loading 50%", []));

        // PLAY was pressed on the earlier home screen, yet coming back makes it untried again, so
        // 35 s later there is still no dead end.
        watch.Look(60, "home", ["PLAY"]);
        Assert.Equal(["PLAY"], watch.Untried(["PLAY"]));
        Assert.False(watch.Look(95, "home", ["PLAY"]));
    }

    [Fact]
    public void AfterARelaunchTheClockStartsAgainWithoutADeadEnd()
    {
        var watch = new DeadEndWatch(30);
        watch.Look(100, "home", []);
        watch.Forget();

        // The relaunched game's clock reads less than before; the same screen is a new one.
        Assert.False(watch.Look(5, "home", []));
        Assert.False(watch.Look(34, "home", []));
        Assert.True(watch.Look(35, "home", []));
    }
}

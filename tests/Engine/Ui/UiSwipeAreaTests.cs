/*
 * Checks how a swipe area turns a drag, or held keys, into a Swipe with a start, an end, a
 * duration and a velocity. The tests subscribe to Ended before any input, then drive the pointer
 * or the keys frame by frame and compare what was reported. While the drag lasts, Movement gives
 * the last frame's step and Drag the total so far.
 */
namespace Strivo.Tests.Engine.Ui;

public sealed class UiSwipeAreaTests
{
    [Fact]
    public void AnAreaTakesOnlyADragThatStartsInsideItAndFollowsItOutToTheRelease()
    {
        var area = new UiSwipeArea();
        var swipes = new List<Swipe>();
        area.Ended += swipes.Add;
        using var bench = new UiBench(UiBench.Layer("Hud", 0, UiBench.Box("Swipe", 0, 200, 600, 400).With(area)));

        // The box spans 200 to 600 down the screen. This drag starts above it at 100 and ends
        // inside at 400, so entering the area later must not count.
        bench.Session.Swipe(new Vector2(300, 100), new Vector2(300, 400), 0.2f);
        Assert.Empty(swipes);

        var moved = new List<float>();
        bench.Press(300, 500);
        Assert.True(area.IsSwiping);
        // Six steps of (30, -60) end at (480, 140), above the box's top edge at 200, so the area
        // must keep following a drag that has left it.
        for (var step = 1; step <= 6; step++)
        {
            bench.MoveTo(300 + (step * 30), 500 - (step * 60));
            moved.Add(area.Movement.Y);
        }

        Assert.Equal(new Vector2(180, -360), area.Drag);
        // A frame with the finger still clears Movement, though the drag goes on.
        bench.Frame();
        Assert.Equal(Vector2.Zero, area.Movement);
        bench.Release(480, 140);

        var swipe = Assert.Single(swipes);
        Assert.Equal([-60f, -60, -60, -60, -60, -60], moved);
        Assert.Equal((new Vector2(300, 500), new Vector2(480, 140)), (swipe.Start, swipe.End));
        // Six moves, the still frame and the release make eight frames.
        Assert.Equal(8 / 60f, swipe.Seconds, 0.001f);
        Assert.False(area.IsSwiping);
    }

    [Fact]
    public void TheToolsSwipeLeavesAtItsOwnSpeedEvenForPartOfAFrame()
    {
        var area = new UiSwipeArea();
        Swipe? swipe = null;
        area.Ended += ended => swipe = ended;
        using var bench = new UiBench(UiBench.Layer("Hud", 0, UiBench.Box("Swipe", 0, 0, 1280, 720).With(area)));

        bench.Session.Swipe(new Vector2(600, 650), new Vector2(720, 170), 0.35f);

        Assert.Equal(new Vector2(120, -480) / 0.35f, swipe!.Value.Velocity, new Vector2Comparer(0.5f));
        // At 60 frames a second 0.35 seconds is 21 frames, and the velocity is the distance over
        // that time, about (343, -1371) units a second.
        Assert.Equal(21 / 60f, swipe.Value.Seconds, 0.001f);
    }

    [Fact]
    public void HeldKeysSwipeAsAFingerWouldUpFromTheCentreAndSteeredByTheArrows()
    {
        var power = new InputAction("power", PadButton.East, Key.Space);
        var area = new UiSwipeArea { PowerKey = power, KeySpeed = 600 };
        Swipe? swipe = null;
        area.Ended += ended => swipe = ended;
        using var bench = new UiBench(UiBench.Layer("Hud", 0, UiBench.Box("Swipe", 100, 100, 400, 400).With(area)));
        var input = bench.Session.World.Input;

        input.PostPadButton(PadButton.East, true);
        input.PostKey(Key.Right, true);
        // The first frame starts the swipe at the box's centre, (300, 300), and the other 30 move
        // it 600 / 60 = 10 units each way, which gives the drag of (300, -300). Both directions
        // run at full KeySpeed; the diagonal is not scaled down.
        bench.Frame(31);
        input.PostPadButton(PadButton.East, false);
        bench.Frame();

        Assert.Equal(new Vector2(300, 300), swipe!.Value.Start);
        Assert.Equal(new Vector2(600, -600), swipe.Value.Velocity, new Vector2Comparer(0.5f));
        Assert.Equal(new Vector2(300, -300), swipe.Value.Drag, new Vector2Comparer(0.5f));
    }

    sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and equal values must share a hash, so a
        /// constant is the only one that fits.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}

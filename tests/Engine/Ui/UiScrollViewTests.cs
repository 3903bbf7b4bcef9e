/*
 * Checks how a scroll view moves under swipes, presses and keys, and what its bar shows. The tests
 * start from List, which builds a bench holding ten buttons in a 200 by 200 view, so the content
 * overruns the view by 300 units downwards or 800 sideways. They then feed input through the
 * bench, run frames at 60 a second and read Position, IsMoving or the laid-out bounds. Input only
 * shows in the position once frames have run, so the frame counts are part of what is tested.
 */
namespace Strivo.Tests.Engine.Ui;

public sealed class UiScrollViewTests
{
    // A list 200 units high over ten rows of 50 (or a row of ten cards of 100 sideways), each row a button.
    static (UiBench Bench, UiScrollView Scroll, SceneObject[] Items) List(bool vertical = true, bool snaps = false, params SceneObject[] above)
    {
        var items = Enumerable.Range(0, 10).Select(i => new SceneObject($"Item{i}").With(new UiRect(vertical ? 0 : 100, vertical ? 50 : 0), new UiButton())).ToArray();
        // The anchors stretch the content across the list's fixed side only. Its length comes from
        // FitsContent, 10 × 50 = 500 down or 10 × 100 = 1000 sideways, and that surplus over 200
        // is what there is to scroll.
        var content = new SceneObject("Content").With(
            vertical ? new UiRect { AnchorMax = new Vector2(1, 0), Pivot = Vector2.Zero } : new UiRect { AnchorMax = new Vector2(0, 1), Pivot = Vector2.Zero },
            new UiStack(vertical) { FitsContent = true }).With(items);
        var scroll = new UiScrollView(content, vertical) { SnapsToItems = snaps };
        var bench = new UiBench([UiBench.Layer("Screen", 0, UiBench.Box("List", 0, 0, 200, 200).With(scroll).With(content)), .. above]);
        return (bench, scroll, items);
    }

    [Fact]
    public void AFlungListCoastsOnSlowsAndStopsAtItsEnd()
    {
        var (bench, scroll, _) = List();
        // A deconstructed tuple cannot be declared with using, so this second name is what
        // disposes the bench when the test ends.
        using var _bench = bench;

        // The finger goes up 60 units in 0.1 seconds, so the content follows by 60 and is let go
        // with speed left over.
        bench.Session.Swipe(new Vector2(100, 180), new Vector2(100, 120), 0.1f);
        var released = scroll.Position.Y;
        Assert.Equal(60, released, 0.5f);
        Assert.True(scroll.IsMoving);

        // Distances per frame are kept, not positions, so that slowing can be told apart from
        // merely moving on.
        var steps = new List<float>();
        for (var i = 0; i < 10; i++)
        {
            var before = scroll.Position.Y;
            bench.Frame();
            steps.Add(scroll.Position.Y - before);
        }

        Assert.All(steps, step => Assert.True(step > 0));
        Assert.True(steps[^1] < steps[0] * 0.8f, "the coast slows");

        // A hard fling runs into the end, where it stops rather than bouncing past it.
        bench.Session.Swipe(new Vector2(100, 190), new Vector2(100, 10), 0.05f);
        bench.Frame(120);
        // The match is exact, with no tolerance: the position must be held at the limit of 500 -
        // 200 = 300, not merely settle near it.
        Assert.Equal(scroll.MaxPosition.Y, scroll.Position.Y);
        Assert.False(scroll.IsMoving);

        // A press stops a coasting list where it is.
        bench.Session.Swipe(new Vector2(100, 10), new Vector2(100, 150), 0.1f);
        // Three frames leave the list still coasting, so the press has something to stop.
        bench.Frame(3);
        bench.Press(100, 100);
        var held = scroll.Position.Y;
        bench.Frame(5);
        Assert.Equal(held, scroll.Position.Y);
        bench.Release(100, 100);
        // Letting go without having moved must not start a new coast from the old speed.
        Assert.False(scroll.IsMoving);
    }

    [Fact]
    public void AListThatSnapsComesToRestWithAnItemAtItsMiddle()
    {
        // Ten cards of 100 in a view of 200 put the view's middle at x = 100. At position 0 the
        // nearest card middles are 50 and 150, so a list that ignored snapping could not pass by
        // resting at its start.
        var (bench, scroll, items) = List(vertical: false, snaps: true);
        using var _bench = bench;

        bench.Session.Swipe(new Vector2(180, 100), new Vector2(40, 100), 0.3f);
        bench.Frame(180);

        Assert.False(scroll.IsMoving);
        // Bounds are where the cards stand on screen after scrolling. At position 250, for
        // example, the card spanning 300 to 400 has its middle at 350 - 250 = 100.
        var middles = items.Select(item => item.Require<UiRect>().Bounds).Select(box => box.X + (box.Width / 2)).ToArray();
        Assert.Contains(middles, middle => Math.Abs(middle - 100) < 0.5f);

        // The arrows step one item at a time, whichever pair is pressed.
        var before = scroll.Position.X;
        bench.Key(Key.Right);
        bench.Frame(120);
        Assert.Equal(before + 100, scroll.Position.X, 0.5f);
        // Up steps back on a list that runs sideways, undoing the step that Right made.
        bench.Key(Key.Up);
        bench.Frame(120);
        Assert.Equal(before, scroll.Position.X, 0.5f);
    }

    [Fact]
    public void KeysScrollTheListUnlessAControlOnScreenHasClaimedThem()
    {
        var log = new List<string>();
        var (bench, scroll, _) = List();
        using var _bench = bench;
        var input = bench.Session.World.Input;

        input.PostKey(Key.Down, isDown: true);
        bench.Frame(6);
        input.PostKey(Key.Down, isDown: false);
        // One more frame lets the release be read. The distance is still that of six frames, give
        // or take a unit, so a held key leaves no coast behind it.
        bench.Frame();
        Assert.Equal(6 * scroll.KeySpeed / 60, scroll.Position.Y, 1f);

        bench.Key(Key.End);
        bench.Frame(120);
        Assert.Equal(scroll.MaxPosition.Y, scroll.Position.Y);
        bench.Key(Key.PageUp);
        bench.Frame(120);
        // A page is the view's own height: from the end at 300, one page up rests at 100.
        Assert.Equal(scroll.MaxPosition.Y - 200, scroll.Position.Y, 0.5f);
        bench.Key(Key.Home);
        bench.Frame(120);
        Assert.Equal(0, scroll.Position.Y);

        // A button that has the key takes it, and the list stays.
        var (claimed, list, _) = List(above: UiBench.Layer("Bar", 5, UiBench.Box("Next", 300, 0, 50, 50).With(new UiButton(() => log.Add("next"), Key.PageDown))));
        using var _claimed = claimed;
        claimed.Key(Key.PageDown);
        claimed.Frame(60);
        Assert.Equal(["next"], log);
        Assert.Equal(0, list.Position.Y);
    }

    [Fact]
    public void TheBarsThumbShowsHowMuchIsInViewAndWhere()
    {
        var (bench, scroll, _) = List();
        using var _bench = bench;
        // List adds no bar of its own; the view supplies it, and the test finds it by name and
        // takes its only child as the thumb.
        var thumb = scroll.Object.Children.Single(child => child.Name == "Scroll bar down").Children.Single().Require<UiRect>();
        bench.Frame();

        // 200 of 500 units shown on a track of 192: a thumb of 76.8 at the top, and at the bottom of the track at the end.
        Assert.Equal(192 * 200 / 500f, thumb.Bounds.Height, 0.5f);
        Assert.Equal(4, thumb.Bounds.Y, 0.5f);
        scroll.Position = scroll.MaxPosition;
        bench.Frame();
        // The track runs from 4 to 4 + 192 = 196, so at the end the thumb's bottom meets the
        // track's bottom.
        Assert.Equal(196, thumb.Bounds.Bottom, 0.5f);

        // Nothing to scroll, no bar.
        scroll.Content!.Children.Skip(2).ToList().ForEach(item => item.Active = false);
        // Two rows of 50 remain, 100 units in a view of 200, once layout has taken in the hidden
        // rows.
        bench.Frame(2);
        Assert.False(thumb.Object.IsActiveInScene);
    }
}

/*
 * Drives the interface controls with posted input and checks which element receives it and what
 * the control then reports. The tests build small layers with UiBench, act through its pointer and
 * key methods, and read state, events or positions after the frames those methods run. Hit
 * testing, modal layers and key routing come first, followed by buttons, toggles, sliders, scroll
 * views, input fields, dragging and the stick. Event lists are compared whole, so an extra or
 * missing event fails a test just as a wrong order does.
 */
namespace Strivo.Tests.Engine.Ui;

public sealed class UiInputTests
{
    /// <summary>
    /// The boxes overlap on purpose, so that each point asked about has more than one candidate or
    /// a reason to find none.
    /// </summary>
    [Fact]
    public void HitTestFindsTheTopmostElementThatTakesThePress()
    {
        SceneObject under, over, hidden, masked;
        var wall = UiBench.Box("Wall", 600, 0, 100, 100);
        wall.Require<UiRect>().BlocksPointer = true;
        // The Top layer is spawned first but has the higher order, so the wall wins over UnderWall
        // by order and not by being added last.
        using var bench = new UiBench(
            UiBench.Layer("Top", 5, wall),
            UiBench.Layer("Bottom", 0,
                UiBench.Box("Under", 0, 0, 200, 200).With(new UiButton()).As(out under),
                UiBench.Box("Over", 50, 50, 100, 100).With(new UiButton()).As(out over),
                UiBench.Box("Disabled", 300, 0, 100, 100).With(new UiButton { Interactable = false }),
                UiBench.Box("Hidden", 300, 0, 100, 100).With(new UiButton()).As(out hidden).Hidden(),
                UiBench.Box("Mask", 0, 300, 100, 100).With(new UiMask()).With(
                    UiBench.Box("Masked", 0, 50, 100, 100).With(new UiButton()).As(out masked)),
                UiBench.Box("UnderWall", 600, 0, 100, 100).With(new UiButton())));

        // Both boxes hold (60, 60); Over is the later sibling and so lies on top.
        Assert.Equal(over, UiQuery.HitTest(new Vector2(60, 60)));
        Assert.Equal(under, UiQuery.HitTest(new Vector2(10, 10)));
        // Two buttons share this spot, one disabled and one hidden, and neither takes the press.
        Assert.Null(UiQuery.HitTest(new Vector2(350, 50)));
        // The masked button covers y 350 to 450 but its mask ends at 400, so 380 hits and 420 does
        // not.
        Assert.Equal(masked, UiQuery.HitTest(new Vector2(50, 380)));
        Assert.Null(UiQuery.HitTest(new Vector2(50, 420)));
        Assert.Equal(wall, UiQuery.HitTest(new Vector2(650, 50)));

        hidden.Show();
        // With its input turned off, Over lets the press through to Under, though it is still
        // shown.
        over.Require<UiRect>().TakesInput = false;
        Assert.Equal(hidden, UiQuery.HitTest(new Vector2(350, 50)));
        Assert.Equal(under, UiQuery.HitTest(new Vector2(60, 60)));
    }

    [Fact]
    public void AModalLayerBlocksPointerAndKeysBeneathIt()
    {
        var clicks = 0;
        // The layer has no children, so whatever blocks the input is the modal layer itself.
        var modal = UiBench.Layer("Dialog", 10);
        modal.Require<UiLayer>().Modal = true;
        using var bench = new UiBench(
            UiBench.Layer("Hud", 0, UiBench.Box("Kick", 0, 0, 100, 100).With(new UiButton(() => clicks++, Key.Z))),
            modal);

        bench.Tap(50, 50);
        bench.Key(Key.Z);
        Assert.Equal(0, clicks);
        Assert.Equal(modal, UiQuery.HitTest(new Vector2(50, 50)));

        modal.Hide();
        bench.Tap(50, 50);
        bench.Key(Key.Z);
        // One click from the tap and one from the key, both let through once the dialog is hidden.
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void AButtonClicksOncePerPressAndReleaseOnItAndNotWhenReleasedElsewhere()
    {
        var events = new List<string>();
        var button = new UiButton();
        button.Pressed += () => events.Add("pressed");
        button.Released += () => events.Add("released");
        button.Clicked += () => events.Add("clicked");
        using var bench = new UiBench(UiBench.Layer("Screen", 0, UiBench.Box("Kick", 100, 100, 100, 100).With(button)));

        bench.Press(150, 150);
        Assert.True(button.IsPressed);
        Assert.Equal(ControlState.Pressed, button.State);
        // Holding for further frames must add no events, so the list below has a single press.
        bench.Frame(3);
        bench.Release(150, 150);
        Assert.Equal(["pressed", "released", "clicked"], events);

        events.Clear();
        bench.Press(150, 150);
        bench.MoveTo(400, 400);
        // The button keeps the press after the pointer has left it; only the click depends on
        // where the release happens.
        Assert.Equal(ControlState.Pressed, button.State);
        bench.Release(400, 400);
        Assert.Equal(["pressed", "released"], events);

        // A press that starts elsewhere and ends on the button is no click either.
        events.Clear();
        bench.Press(400, 400);
        bench.Release(150, 150);
        Assert.Empty(events);
    }

    [Fact]
    public void HoverFollowsThePointer()
    {
        var button = new UiButton();
        using var bench = new UiBench(UiBench.Layer("Screen", 0, UiBench.Box("B", 0, 0, 100, 100).With(button)));
        bench.MoveTo(50, 50);
        Assert.Equal(ControlState.Hovered, button.State);
        bench.MoveTo(500, 50);
        Assert.Equal(ControlState.Normal, button.State);
        button.Interactable = false;
        // The state answers at once, without a frame in between.
        Assert.Equal(ControlState.Disabled, button.State);
    }

    /// <summary>
    /// The row has no control of its own, but it sits inside a scroll view that is itself a
    /// control. Its panel must stay normal under the pointer, while the face inside a button lights
    /// up with that button.
    /// </summary>
    [Fact]
    public void APanelShowsTheStateOfItsOwnControlAndNotOfTheListAroundIt()
    {
        var normal = new PanelLook(Color.Black);
        var lit = new PanelLook(Color.White);
        var row = new UiPanel(normal) { Hovered = lit };
        var face = new UiPanel(normal) { Hovered = lit };
        var content = UiBench.Box("Content", 0, 0, 200, 100).With(
            UiBench.Box("Row", 0, 0, 200, 50).With(row),
            UiBench.Box("Button", 0, 50, 200, 50).With(new UiButton()).With(new SceneObject("Face").With(face)));
        using var bench = new UiBench(UiBench.Layer("Screen", 0, UiBench.Box("List", 0, 0, 200, 100).With(new UiScrollView(content)).With(content)));

        bench.MoveTo(100, 25);
        Assert.Equal(normal, row.CurrentLook);
        bench.MoveTo(100, 75);
        Assert.Equal(lit, face.CurrentLook);
    }

    [Fact]
    public void KeysReachOnlyShownButtonsOnTheTopmostLayerThatHasThem()
    {
        var log = new List<string>();
        SceneObject pauseMenu, settings;
        using var bench = new UiBench(
            UiBench.Layer("Hud", 0,
                UiBench.Box("Pause", 0, 0, 50, 50).With(new UiButton(() => log.Add("hud pause"), Key.Escape)),
                UiBench.Box("Shoot", 60, 0, 50, 50).With(new UiButton(() => log.Add("shoot"), Key.X))),
            UiBench.Layer("Pause", 10,
                UiBench.Box("Resume", 0, 100, 50, 50).With(new UiButton(() => log.Add("resume"), Key.Escape)),
                UiBench.Box("Quit", 60, 100, 50, 50).With(new UiButton(() => log.Add("quit"), Key.Enter))).As(out pauseMenu),
            UiBench.Layer("Settings", 20,
                UiBench.Box("Close", 0, 200, 50, 50).With(new UiButton(() => log.Add("close"), Key.Escape))).As(out settings).Hidden());

        // Each key is looked up by itself from the top layer down. Escape stops at the pause menu
        // although the Hud has it too, and X reaches the Hud because no layer above uses it.
        bench.Key(Key.Escape);
        bench.Key(Key.Enter);
        bench.Key(Key.X);
        Assert.Equal(["resume", "quit", "shoot"], log);

        // A screen on its way out keeps its keys to itself.
        log.Clear();
        pauseMenu.Require<UiRect>().TakesInput = false;
        bench.Key(Key.Escape);
        pauseMenu.Require<UiRect>().TakesInput = true;
        // With the pause menu taking no input, Escape goes on to the Hud's button.
        Assert.Equal(["hud pause"], log);

        log.Clear();
        settings.Show();
        bench.Key(Key.Escape);
        settings.Hide();
        pauseMenu.Hide();
        bench.Key(Key.Escape);
        bench.Key(Key.Enter);
        // Settings takes the first Escape by its higher order. Once both menus are hidden the Hud
        // gets the second, and Enter adds nothing because its button is hidden.
        Assert.Equal(["close", "hud pause"], log);
    }

    [Fact]
    public void AKeyHeldDownHoldsTheButton()
    {
        var kick = new UiButton(key: Key.Z);
        using var bench = new UiBench(UiBench.Layer("Hud", 0, UiBench.Box("Kick", 0, 0, 50, 50).With(kick)));
        var clicks = 0;
        kick.Clicked += () => clicks++;
        // Posts to the input directly, because bench.Key would let the key go after one frame.
        var world = World.Current;

        world.Input.PostKey(Key.Z, isDown: true);
        bench.Frame(5);
        Assert.True(kick.IsPressed);
        // The click waits for the release, however many frames the key is held.
        Assert.Equal(0, clicks);
        world.Input.PostKey(Key.Z, isDown: false);
        bench.Frame();
        Assert.False(kick.IsPressed);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AToggleFlipsOnEachClickAndShowsItsCheck()
    {
        var changes = new List<bool>();
        var check = new SceneObject("Check");
        var toggle = new UiToggle(changed: changes.Add) { Check = check };
        using var bench = new UiBench(UiBench.Layer("Screen", 0, UiBench.Box("Music", 0, 0, 60, 30).With(toggle).With(check)));
        // The toggle starts off and has already hidden its check object by the end of the first
        // frame.
        Assert.False(check.Active);

        bench.Tap(30, 15);
        Assert.True(check.Active);
        bench.Tap(30, 15);
        // Pressed on the toggle but released outside it, so there is no third change.
        bench.Press(30, 15);
        bench.Release(300, 15);
        Assert.Equal([true, false], changes);
        Assert.False(toggle.IsOn);
    }

    [Fact]
    public void ASliderFollowsTheDrag()
    {
        var changes = new List<float>();
        var slider = new UiSlider(0, 10, 5) { WholeNumbers = true };
        slider.ValueChanged += changes.Add;
        using var bench = new UiBench(UiBench.Layer("Screen", 0, UiBench.Box("Volume", 100, 100, 200, 20).With(slider)));

        bench.Press(140, 110);
        // The track runs from x 100 to 300, so 140 gives 40 / 200 * 10 = 2.
        Assert.Equal(2, slider.Value);
        bench.MoveTo(290, 110);
        bench.MoveTo(900, 300);
        bench.Release(900, 300);
        Assert.Equal(10, slider.Value);
        // At x 290 the value is 9.5, which rounds to 10. Dragging on to 900 stays at the maximum
        // and so reports no further change.
        Assert.Equal([2, 10], changes);
    }

    [Fact]
    public void AScrollViewScrollsByWheelAndByDragWithinItsContent()
    {
        var clicks = 0;
        UiScrollView scroll;
        UiRect first;
        // Ten items of 50 make 500 units of content in a view of 200, so the position can go no
        // further than 300.
        var items = Enumerable.Range(0, 10).Select(i => new SceneObject($"Item{i}").With(new UiRect(0, 50), new UiButton(() => clicks++))).ToArray();
        var content = new SceneObject("Content").With(new UiRect { AnchorMax = new Vector2(1, 0), Pivot = Vector2.Zero },
            new UiStack(vertical: true) { FitsContent = true }).With(items);
        using var bench = new UiBench(UiBench.Layer("Screen", 0,
            UiBench.Box("List", 0, 0, 200, 200).With(new UiScrollView(content) { WheelStep = 30 }, out scroll).With(content)));
        first = items[0].Require<UiRect>();

        bench.MoveTo(100, 100);
        bench.Wheel(-2);
        // Two notches down at 30 units each move the list by 60; a negative wheel value scrolls
        // towards the end.
        Assert.Equal(60, scroll.Position.Y);
        // Gives layout a frame to place the items at the new position before their bounds are
        // read.
        bench.Frame();
        Assert.Equal(-60, first.Bounds.Y);

        bench.Wheel(-100);
        Assert.Equal(300, scroll.Position.Y);

        // A drag that starts on an item scrolls the list and does not click the item.
        bench.Press(100, 100);
        bench.MoveTo(100, 130);
        bench.MoveTo(100, 200);
        bench.Release(100, 200);
        // Dragging down by 100 pulls the content along, taking the position from 300 back to 200.
        Assert.Equal(200, scroll.Position.Y);
        Assert.Equal(0, clicks);

        // What scrolled out of view cannot be pressed through the edge.
        Assert.Null(UiQuery.HitTest(new Vector2(100, 250)));
    }

    [Fact]
    public void AnInputFieldTakesTypingOnceFocused()
    {
        var submitted = new List<string>();
        var shortcuts = 0;
        var field = new UiInputField(new UiText(), characterLimit: 8);
        field.Submitted += submitted.Add;
        using var bench = new UiBench(UiBench.Layer("Screen", 0,
            UiBench.Box("Name", 0, 0, 300, 40).With(field, field.Text),
            UiBench.Box("Start", 0, 100, 100, 40).With(new UiButton(() => shortcuts++, Key.Enter))));

        // The field has no focus yet, so the text is dropped and not kept for later.
        bench.Type("ignored");
        Assert.Equal("", field.Value);

        bench.Tap(50, 20);
        Assert.True(field.IsFocused);
        bench.Type("Ronaldi");
        bench.Type("nho!");
        // Seven letters are in and the limit is eight, so just the first letter of the second text
        // fits.
        Assert.Equal("Ronaldin", field.Value);
        bench.Key(Key.Backspace);
        Assert.Equal("Ronaldi", field.Text.Value);
        bench.Key(Key.Enter);
        Assert.Equal(["Ronaldi"], submitted);
        Assert.False(field.IsFocused);
        // The Enter that submits is used up by the field and does not reach the Start button; the
        // next one does, as focus is gone.
        Assert.Equal(0, shortcuts);

        bench.Key(Key.Enter);
        Assert.Equal(1, shortcuts);
    }

    [Fact]
    public void ACardDraggedOntoATargetIsDroppedThereAndGoesHome()
    {
        var dropped = new List<string>();
        var ended = new List<string?>();
        var card = new UiDraggable { Payload = "Bench 7" };
        card.Ended += target => ended.Add(target?.Object.Name);
        var slot = new UiDropTarget(draggable => dropped.Add((string)draggable.Payload!));
        var refused = new UiDropTarget(_ => dropped.Add("refused")) { Filter = _ => false };
        using var bench = new UiBench(UiBench.Layer("Screen", 0,
            UiBench.Box("Slot", 500, 100, 100, 100).With(slot),
            UiBench.Box("Refused", 500, 300, 100, 100).With(refused),
            UiBench.Box("Card", 0, 0, 80, 100).With(card)));

        bench.Press(40, 50);
        bench.MoveTo(300, 120);
        bench.MoveTo(540, 150);
        // The drag moved by (500, 100), so the card now covers the slot under the pointer, and the
        // slot must be found all the same.
        Assert.True(card.IsDragging);
        Assert.True(slot.IsHovered);
        Assert.Equal(new Vector3(500, 100, 0), card.Object.LocalPosition);
        bench.Release(540, 150);
        Assert.Equal(["Bench 7"], dropped);
        Assert.False(slot.IsHovered);
        // The card returns to where it started even after a successful drop; the target gets the
        // payload, not the object.
        Assert.Equal(Vector3.Zero, card.Object.LocalPosition);

        bench.Press(40, 50);
        bench.MoveTo(540, 350);
        Assert.False(refused.IsHovered);
        bench.Release(540, 350);
        // The filter turned the second drop away, so Ended reports null for it and the target's
        // action does not run.
        Assert.Equal(["Slot", null], ended);
        Assert.Equal(["Bench 7"], dropped);
    }

    [Fact]
    public void TheStickGivesAnAxisFromTheDragOrFromTheKeysWhileShown()
    {
        var stick = new UiStick { Radius = 50 };
        SceneObject pad;
        using var bench = new UiBench(UiBench.Layer("Hud", 0, UiBench.Box("Stick", 0, 0, 100, 100).With(stick).As(out pad)));

        bench.Press(50, 50);
        bench.MoveTo(75, 50);
        // A drag of 25 over a radius of 50 gives 0.5.
        Assert.Equal(new Vector2(0.5f, 0), stick.Axis);
        bench.MoveTo(50, -500);
        // Far beyond the radius the axis is held to length 1. Moving up the screen lowers y but
        // raises the axis.
        Assert.Equal(new Vector2(0, 1), stick.Axis);
        bench.Release(50, -500);
        Assert.Equal(Vector2.Zero, stick.Axis);

        World.Current.Input.PostKey(Key.D, isDown: true);
        bench.Frame();
        Assert.Equal(new Vector2(1, 0), stick.Axis);

        // A pad's stick is the physical form of the same stick, and goes before the keys while it is pushed.
        World.Current.Input.PostPadStick(PadStick.Left, new Vector2(-0.6f, 0.3f));
        bench.Frame();
        Assert.Equal(new Vector2(-0.6f, 0.3f), stick.Axis);
        World.Current.Input.PostPadStick(PadStick.Left, new Vector2(0.1f, 0.05f));
        bench.Frame();
        // The pad's push is now about 0.11 long, too small to count, so the D key, still held,
        // takes over again.
        Assert.Equal(new Vector2(1, 0), stick.Axis);
        pad.Hide();
        bench.Frame();
        // Hiding the stick zeroes the axis although D is still down.
        Assert.Equal(Vector2.Zero, stick.Axis);
    }
}

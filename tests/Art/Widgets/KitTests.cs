/*
 * Uses dialogs, buttons, tabs and toasts as a player would: each is spawned into a session, given
 * time to appear, then worked by Hand or by posted keys. Two of the tests freeze game time first,
 * which shows that those widgets move on real time.
 */
using Strivo.Art.Icons;
using Strivo.Art.Widgets;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Tests.Art.Widgets;

public sealed class KitTests
{
    [Fact]
    public void ADialogHasArrivedWithinAQuarterSecondEvenWhilePaused()
    {
        using var session = new Session();
        TimeScale.Request(this, 0);
        var dialog = Stage.Spawn(Dialog("PAUSED", Body("The match is paused."), Row(PrimaryButton("RESUME", () => { }, Key.Escape))));
        var panel = dialog.FindChild("Panel")!;

        session.RunFor(0.1f);
        // At 0.1 seconds the dialog must be partly faded in, so one that simply appears at once
        // fails too.
        Assert.InRange(dialog.Opacity, 0.01f, 0.99f);
        Assert.NotEqual(Vector3.Zero, panel.LocalPosition);
        session.RunFor(0.15f);
        Assert.Equal((1f, Vector3.Zero), (dialog.Opacity, panel.LocalPosition));
    }

    [Fact]
    public void ButtonsWorkByPointerAndByTheKeyTheyShow()
    {
        using var session = new Session();
        var (plays, backs) = (0, 0);
        Stage.Spawn(Dialog("MATCH", Row(Button("BACK", () => backs++, Key.Escape), PrimaryButton("PLAY", () => plays++, Key.Enter))));
        session.RunFor(0.3f);
        Assert.Contains(UiQuery.Visible(), item => item.Text == "ESC");
        Assert.Contains(UiQuery.Visible(), item => item.Text == "ENTER");

        Hand.Tap(session, "PLAY");
        // Press and release are posted in separate frames, as Hand does with the pointer. Both
        // counts must end at exactly one, so a button may not act on the press and again on the
        // release.
        session.World.Input.PostKey(Key.Escape, isDown: true);
        session.RunFrame();
        session.World.Input.PostKey(Key.Escape, isDown: false);
        session.RunFrame();
        Assert.Equal((1, 1), (plays, backs));
    }

    [Fact]
    public void TabsChooseOneAndTellOnlyOfChanges()
    {
        using var session = new Session();
        var heard = new List<int>();
        Stage.Spawn(Screen("Tabs", 0, Tabs(0, heard.Add, out var strip, "TEAMS", "KITS", "STADIUMS")));
        session.RunFor(0.3f);

        Hand.Tap(session, "STADIUMS");
        Hand.Tap(session, "STADIUMS");
        Hand.Tap(session, "KITS");
        // The strip starts at 0; the second tap on STADIUMS changes nothing and is not reported,
        // leaving 2 and then 1.
        Assert.Equal([2, 1], heard);
        Assert.Equal(1, strip.Selected);
    }

    [Fact]
    public void AToastLeavesByItselfAfterItsTimeOfRealTime()
    {
        using var session = new Session();
        TimeScale.Request(this, 0);
        var toast = Stage.Spawn(Toast("Kit saved", Icon.Check, seconds: 2));
        session.RunFor(2.2f);
        Assert.Contains(UiQuery.Visible(), item => item.Text == "Kit saved");
        // The toast is still showing, yet the pointer finds nothing at this point.
        Assert.Null(UiQuery.HitTest(new Vector2(640, 620)));
        session.RunFor(0.5f);
        Assert.True(toast.IsDestroyed);
    }
}

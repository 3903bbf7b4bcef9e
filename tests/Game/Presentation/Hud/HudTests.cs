/*
 * Checks the match HUD by working it as a player would and reading both what it shows and what it
 * changes in the match. A typical test builds a MatchBench, adds the HUD with Spawn, arranges who
 * is on the pitch and who has the ball, then acts through Press, a key or a direct call. Press
 * finds a control by the text it shows, so it also depends on the label being right at that
 * moment. Results are read from the HUD, the footballers and the ball, and from static fields of
 * ControllerScript and GameConstants.
 */
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Referee;
using Strivo.Tests.Game.Core;
using State = Strivo.Game.Match.Referee.CoreGame.InGameState;
using Strivo.Game.Presentation.Hud;
using Strivo.Tests.Game.Match;

namespace Strivo.Tests.Game.Presentation.Hud;

[Collection(GameStatics.Name)]
public sealed class HudTests
{
    /// <summary>
    /// The label depends on the holder before the state: CORNER appears only when the user's side
    /// has the ball in a corner state. In the same state with the computer holding, the button
    /// reads SLIDE, as it does with a loose ball.
    /// </summary>
    [Theory]
    [InlineData("user", State.PLAYING, "PASS")]
    [InlineData("user", State.CORNER_DOING, "CORNER")]
    [InlineData("user", State.CORNER_CHASING, "CORNER")]
    [InlineData("computer", State.PLAYING, "SLIDE")]
    [InlineData("computer", State.CORNER_DOING, "SLIDE")]
    [InlineData("nobody", State.PLAYING, "SLIDE")]
    public void The_pass_button_reads_what_a_press_will_do(string holder, State state, string label)
    {
        using var bench = new MatchBench();
        var hud = Spawn(bench);
        bench.HoldReferee();
        bench.Referee.state = state;
        bench.Ball.owner = holder switch
        {
            "user" => bench.User(1).Object,
            "computer" => bench.Computer(1).Object,
            _ => null,
        };
        bench.Session.RunFrame();

        Assert.Equal(label, hud.passLabel.Value);
        // The text is also looked up among the visible controls, so a label that is set but hidden
        // would fail.
        Assert.Contains(UiQuery.Visible(), item => item.IsControl && item.Text == label);
    }

    [Fact]
    public void The_shot_ring_shows_while_kick_is_held_and_fills_in_a_little_under_eight_tenths_of_a_second()
    {
        using var bench = new MatchBench();
        var hud = Spawn(bench);
        var shooter = bench.User(1);
        bench.KeepOnly(shooter);
        bench.GiveBall(shooter);
        Assert.False(hud.shootPowerBar.Active);

        Press(bench, "SHOOT", down: true);
        // The three samples bracket the filling time. After 0.4 s the ring is about half full,
        // after 0.74 s nearly full, and after 0.84 s it must stand at exactly 1, so it stops there
        // instead of running over.
        bench.Session.RunFor(0.4f);
        Assert.True(hud.shootPowerBar.Active);
        Assert.InRange(hud.shootPower.FillAmount, 0.45f, 0.55f);
        bench.Session.RunFor(0.34f);
        Assert.InRange(hud.shootPower.FillAmount, 0.9f, 0.99f);
        bench.Session.RunFor(0.1f);
        Assert.Equal(1, hud.shootPower.FillAmount);

        Press(bench, "SHOOT", down: false);
        bench.Session.RunFrame();
        Assert.False(hud.shootPowerBar.Active);
    }

    [Theory]
    [InlineData(0.05f, 15)]
    [InlineData(1.2f, 35)]
    public void A_tap_of_the_shoot_button_shoots_softly_and_a_full_ring_hard(float held, float speed)
    {
        using var bench = new MatchBench();
        Spawn(bench);
        var shooter = bench.User(1);
        bench.KeepOnly(shooter);
        bench.GiveBall(shooter);
        Vector3? shot = null;
        // Keeps the ball's velocity at the first shoot event; other events leave shot null, so a
        // later one can still fill it. Reading inside the event catches the speed as the ball
        // leaves, before further play changes it. The handler is attached before the press so that
        // the event cannot be missed.
        shooter.animator!.EventRaised += name => shot ??= name == FootballerClips.ShootEvent ? bench.Ball.BallRigidbody!.Velocity : null;

        Press(bench, "SHOOT", down: true);
        bench.Session.RunFor(held);
        Press(bench, "SHOOT", down: false);

        Assert.True(bench.Session.RunUntil(() => shot is not null, 2), "the shot never left");
        Assert.Equal(speed, shot!.Value.Flat.Length(), 0.01f);
    }

    [Fact]
    public void Kick_while_the_computer_has_the_ball_slides_for_it()
    {
        using var bench = new MatchBench();
        Spawn(bench);
        var tackler = bench.User(1);
        var holder = bench.Computer(1);
        bench.KeepOnly(tackler, holder);
        // The holder is put 3 units straight ahead of the tackler, so the slide has a target in
        // front of it.
        holder.Object.Teleport(tackler.Object.Position + tackler.Object.Forward * 3);
        bench.HoldReferee();
        bench.Ball.owner = holder.Object;
        bench.Ball.inputPlayer = tackler.Object;

        Press(bench, "SHOOT", down: true);
        // With the ball at the computer's feet the press must not be taken as the start of a shot,
        // so the shoot flag stays down while the button is held.
        Assert.False(bench.Ball.pressTouchShootButton);
        Press(bench, "SHOOT", down: false);
        Assert.True(bench.Session.RunUntil(() => tackler.state == Player.Player_State.TACKLE, 0.5f), $"the footballer is {tackler.state}");
    }

    /// <summary>At a high frame rate a press and its release may both fall between two steps; either phase must pass.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_quick_tap_of_pass_passes_even_when_no_step_falls_between_press_and_release(int framesBefore)
    {
        using var bench = new MatchBench();
        Spawn(bench);
        var passer = bench.User(1);
        bench.KeepOnly(passer, bench.User(3));
        bench.GiveBall(passer);
        // Press runs one frame per call, so at this rate press and release come 1/120 s apart. The
        // extra frame before them shifts the pair against the steps, and the two cases try both
        // phases.
        Time.FrameRate = 120;
        for (var frame = 0; frame < framesBefore; frame++)
        {
            bench.Session.RunFrame();
        }

        Press(bench, "PASS", down: true);
        Press(bench, "PASS", down: false);
        Assert.True(bench.Session.RunUntil(() => passer.state == Player.Player_State.PASSING, 0.5f), $"the footballer is {passer.state}");
    }

    /// <summary>
    /// A single name with false shows everything but that widget, and with true only that widget.
    /// All shows everything even with false. The value 17 changes nothing, so the starting layout
    /// stays: stick, switch, kick and pass, without sprint.
    /// </summary>
    [Theory]
    [InlineData(HudButtonListener.buttonStates.Switch, false, "stick kick pass sprint")]
    [InlineData(HudButtonListener.buttonStates.Switch, true, "switch")]
    [InlineData(HudButtonListener.buttonStates.None, true, "")]
    [InlineData(HudButtonListener.buttonStates.All, false, "stick switch kick pass sprint")]
    [InlineData(HudButtonListener.buttonStates.Pass_Joystick, true, "stick pass")]
    [InlineData((HudButtonListener.buttonStates)17, true, "stick switch kick pass")]
    public void The_button_layouts_show_the_named_widgets_and_hide_the_rest(HudButtonListener.buttonStates layout, bool shown, string expected)
    {
        using var bench = new MatchBench();
        var hud = Spawn(bench);
        // A layout that is not All, so that a value that changes nothing is seen to leave it.
        hud.ChangeButtonState(HudButtonListener.buttonStates.Sprint, false);

        hud.ChangeButtonState(layout, shown);

        (string Name, SceneObject Widget)[] widgets = [("stick", hud.joystick), ("switch", hud.switchbtn), ("kick", hud.Kick), ("pass", hud.Pass), ("sprint", hud.Sprint)];
        Assert.Equal(expected, string.Join(' ', widgets.Where(widget => widget.Widget.Active).Select(widget => widget.Name)));
    }

    [Fact]
    public void A_power_kick_runs_at_goal_holds_its_wind_up_for_the_release_and_its_count_survives_a_relaunch()
    {
        // Both benches use the same folder, which is how the count can pass from one to the other.
        // The inner using closes the first bench before the second one opens, as a relaunch would.
        using var data = new TemporaryFolder();
        using (var bench = new MatchBench(dataFolder: data.Location))
        {
            var hud = Spawn(bench);
            var runner = bench.User(9);
            bench.KeepOnly(runner);
            bench.GiveBall(runner);
            Assert.Equal(5, GameConstants.getPowerKickRemaining());

            bench.Key(Strivo.Game.Match.MatchActions.PowerKick.Key, true);
            bench.Session.RunFrame();
            bench.Key(Strivo.Game.Match.MatchActions.PowerKick.Key, false);
            bench.Session.RunFrame();
            // The key press spends one kick as soon as the run begins, so the counter falls from 5
            // to 4 before any shot is made.
            Assert.True(ControllerScript.powerEnabled);
            Assert.Equal("4", hud.PowerKickRemaining.Value);

            // A second press during the run spends nothing.
            Press(bench, "POWER", down: true);
            Press(bench, "POWER", down: false);
            Assert.Equal(4, GameConstants.getPowerKickRemaining());

            // The run at goal is allowed 15 s. Once the power button appears, time nearly stops
            // until the player lets go.
            Assert.True(bench.Session.RunUntil(() => hud.powerButton.Active, 15), "the power shot never wound up");
            Assert.True(Time.Scale < 0.01f, $"the wind-up runs at {Time.Scale}");
            // The control is found by its exact text, and the wind-up's button reads SHOOT! with
            // the mark, unlike the ordinary SHOOT. Its release has to bring time back to full
            // speed.
            Press(bench, "SHOOT!", down: true);
            Press(bench, "SHOOT!", down: false);
            Assert.Equal(1, Time.Scale);
            // The shot counts as gone only when nobody owns the ball and it moves faster than 10
            // along the ground, so a ball merely lost or rolling does not pass.
            Assert.True(bench.Session.RunUntil(() => bench.Ball.owner is null && bench.Ball.BallRigidbody!.Velocity.Flat.Length() > 10, 2), "the power shot never left");
            bench.Session.RunFor(0.5f);
            Assert.False(ControllerScript.powerEnabled);
            Assert.False(bench.Ball.isPowerButtonPressed);
        }

        // The static field outlives the first bench, so it is set to 5 here. A 4 after the
        // relaunch can then only come from what was saved in the folder.
        GameConstants.powerKick = 5;
        using var relaunch = new MatchBench(dataFolder: data.Location);
        Assert.Equal(4, GameConstants.getPowerKickRemaining());
        Assert.False(ControllerScript.powerEnabled);
    }

    /// <summary>
    /// Sprinting needs both conditions: the case without running and the case without stamina each
    /// fail on one of them alone.
    /// </summary>
    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(false, 1, false)]
    [InlineData(true, 0, false)]
    public void Sprint_is_taken_only_while_the_footballer_runs_with_stamina_left(bool running, float stamina, bool sprints)
    {
        using var bench = new MatchBench();
        var hud = Spawn(bench);
        var runner = bench.User(1);
        bench.KeepOnly(runner);
        bench.GiveBall(runner);
        bench.Key(Key.Right, running);
        bench.Session.RunFor(0.5f);
        // Stamina is set after the half second of running, so that run cannot alter the value the
        // press meets.
        GameConstants.SetRemaningStaimna(stamina);

        Press(bench, "SPRINT", down: true);
        bench.Session.RunFrame();
        Assert.Equal((sprints, sprints), (hud.isSprintButtonPressed, ControllerScript.sprintEnabled));

        // Stamina that runs out ends the sprint in the same frame, though the button is still held.
        GameConstants.SetRemaningStaimna(0);
        bench.Session.RunFrame();
        Assert.False(hud.isSprintButtonPressed || ControllerScript.sprintEnabled);
    }

    /// <summary>
    /// Two separate refusals: first the user's side has the ball but the state is a corner, then
    /// play is on but the computer has the ball. The method is called directly, so the result does
    /// not depend on the button being visible.
    /// </summary>
    [Fact]
    public void The_power_button_spends_nothing_at_a_corner_or_without_the_ball()
    {
        using var bench = new MatchBench();
        var hud = Spawn(bench);
        bench.HoldReferee();
        bench.Ball.owner = bench.User(1).Object;
        bench.Referee.state = State.CORNER;
        hud.powerButtonPressed();
        bench.Referee.state = State.PLAYING;
        bench.Ball.owner = bench.Computer(1).Object;
        hud.powerButtonPressed();

        Assert.Equal(5, GameConstants.getPowerKickRemaining());
        Assert.False(ControllerScript.powerEnabled || bench.Ball.isPowerButtonPressed);
    }

    [Fact]
    public void A_referee_notice_shows_in_capitals_for_a_second_of_play()
    {
        using var bench = new MatchBench();
        var hud = Spawn(bench);

        bench.Referee.showHudMenu("Half Time");
        bench.Session.RunFrame();
        Assert.Contains(UiQuery.Visible(), item => item.Text == "HALF TIME");
        // The extra 0.1 s carries the check just past the notice's end, so a notice that lingers
        // noticeably longer fails.
        bench.Session.RunFor(HudButtonListener.NoticeSeconds + 0.1f);
        Assert.DoesNotContain(UiQuery.Visible(), item => item.Text == "HALF TIME");
    }

    /// <summary>Every control stays whole on screen and clear of the others, on wide and on squarer windows alike.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void The_controls_keep_to_the_view_and_clear_of_each_other(int width, int height)
    {
        using var bench = new MatchBench();
        bench.Session.World.ScreenSize = Screen.SizeFor(width, height);
        var hud = Spawn(bench);
        hud.ChangeButtonState(HudButtonListener.buttonStates.All, true);
        bench.Session.RunFrame();

        var view = new System.Drawing.RectangleF(0, 0, Screen.Size.X, Screen.Size.Y);
        var controls = UiQuery.Visible().Where(item => item.IsControl).ToList();
        // The exact list of six names comes first, because the checks below would pass without
        // testing anything if no control were found.
        Assert.Equal(["Kick", "Pass", "Power", "Sprint", "Stick", "Switch"], controls.Select(item => item.Object.Name).Order());
        Assert.All(controls, item => Assert.True(view.Contains(item.Bounds), $"{item.Object.Name} at {item.Bounds} leaves the view"));
        // Skipping i + 1 items compares each pair once and never a control with itself: six
        // controls give 15 pairs.
        foreach (var (one, other) in controls.SelectMany((one, i) => controls.Skip(i + 1).Select(other => (one, other))))
        {
            // The bounds of two round buttons can cross at the corners while the rims stay clear,
            // so an overlap needs both tests. Two buttons 100 wide and shifted by 80 both ways
            // have crossing bounds, but their centres are about 113 apart, which leaves a gap of
            // 13.
            Assert.False(one.Bounds.IntersectsWith(other.Bounds) && Apart(one.Bounds, other.Bounds) < 0, $"{one.Object.Name} overlaps {other.Object.Name}");
        }

        // The middle third, where the ball mostly is, holds no control.
        var middle = new System.Drawing.RectangleF(view.Width / 3, view.Height / 4, view.Width / 3, view.Height / 2);
        // The area is a third of the width and half of the height: in a view of 1280 by 720, x
        // from about 427 to 853 and y from 180 to 540. Here the plain bounds are used, which is
        // stricter than the rims.
        Assert.DoesNotContain(controls, item => item.Bounds.IntersectsWith(middle));
    }

    /// <summary>How far apart two round buttons' rims are; negative when they overlap.</summary>
    static float Apart(System.Drawing.RectangleF one, System.Drawing.RectangleF other) =>
        Vector2.Distance(new Vector2(one.X + one.Width / 2, one.Y + one.Height / 2), new Vector2(other.X + other.Width / 2, other.Y + other.Height / 2))
        - (one.Width + other.Width) / 2;

    /// <summary>
    /// Adds the HUD to a running bench and lets 0.3 s pass before handing it over, so times in the
    /// tests start after that. The hint tests use it as well.
    /// </summary>
    internal static HudButtonListener Spawn(MatchBench bench)
    {
        var hud = Stage.Spawn(MatchHud.Build()).Require<HudButtonListener>();
        bench.Session.RunFor(0.3f);
        return hud;
    }

    /// <summary>Holds or lets go of the control that reads this text, with the pointer, as a thumb would.</summary>
    internal static void Press(MatchBench bench, string text, bool down)
    {
        // A press moves the pointer to the control's middle and fails if no visible control reads
        // the text. A release ignores the text and happens where the pointer already is, so it
        // works even after the label has changed or the control has gone. Last settles it when
        // several controls read the same. Each call runs one frame, which callers have to count in
        // their timings.
        var input = bench.Session.World.Input;
        if (down)
        {
            var item = UiQuery.Visible().Last(candidate => candidate.IsControl && candidate.Text == text);
            input.PostPointerMove(new Vector2(item.Bounds.X + item.Bounds.Width / 2, item.Bounds.Y + item.Bounds.Height / 2));
        }

        input.PostPointerButton(isDown: down);
        bench.Session.RunFrame();
    }
}

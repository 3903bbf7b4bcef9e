/*
 * Builds the object tree of the testing panel around one TestingManager, which is attached to the
 * root and filled in along the way. The out arguments write labels, sliders and objects into the
 * manager's fields, while buttons and sliders call back into its methods, so the state lives there
 * and none is kept here. The manager's OnStarted reads those fields, so they must be bound before
 * it runs.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Match.Testing;

/// <summary>
/// The testing panel's template: the arrow at the left edge of the match screen and, folded out beside it, the tackle and
/// speed sliders, the jumps to a result, the play tools and the screens that only this panel opens.
/// </summary>
public static class TestingPanel
{
    /// <summary>
    /// The gallery's scripts tap the toggle by this text, spelled out there as a literal, so a
    /// change here alone breaks their steps.
    /// </summary>
    public const string ToggleName = "Testing panel";
    public const string Heading = "TESTING";

    const float Arrow = 48;
    const float SliderWidth = 280;
    const float ButtonWidth = 208;
    /// <summary>
    /// One slider column and three button columns, the three gaps between them and a margin on both
    /// sides: 280 + 3 * 208 = 904 before gaps and margins. Another button column needs both counts
    /// of 3 raised.
    /// </summary>
    const float PanelWidth = SliderWidth + 3 * ButtonWidth + 3 * Metrics.Section + 2 * Metrics.Margin;

    /// <summary>
    /// The readings start empty: the manager fills the tackle ones as it starts, and the speed ones
    /// then too if a match is on, otherwise when a speed slider moves. The speed sliders keep their
    /// 4 where the manager finds no footballer to read a speed from.
    /// </summary>
    public static SceneObject Build(TestingManager manager)
    {
        // The arrow and the fold are siblings, so the arrow can still be pressed while the fold is
        // inactive. testingPanel is the fold itself, whose x scale the manager tweens, and
        // enablerTransform is the button inside the enabler, whose first child the manager turns.
        var root = new SceneObject("TestingManager").With(new UiLayer(Layers.Header), UiRect.Stretch(0), manager).With(
            new SceneObject("Enabler").With(new UiRect(Arrow, Arrow, UiRect.Left, UiRect.Left)).At(Metrics.Grid, 0).With(
                IconButton(Icon.Play, manager.OpenCloseTestingPanel, Key.Tab, size: Arrow).Named(ToggleName).As(out manager.enablerTransform)),
            new SceneObject("Fold").With(new UiRect(PanelWidth, 0, UiRect.Left, UiRect.Left)).At(Metrics.Grid + Arrow + Metrics.Gap, 0).With(
            Panel(PanelWidth,
                Label(Heading, TypeScale.Title, Palette.Text, out _, height: 40, align: UiAlign.Start),
                Row(Metrics.Section,
                    Column(Metrics.Grid,
                        Tag("TACKLE"),
                        Reading("BALL FORCE", out manager.txt_BallForceValue),
                        Slider(0, 150, TestingManager.DefaultTackleBallForce, manager.OnSliderValueChange, out manager.ballForceSlider, SliderWidth),
                        Reading("SLIDE DISTANCE", out manager.txt_PlayerDisplacemnetValue),
                        Slider(0, 15, TestingManager.DefaultTacklePlayerDisplacement, manager.OnSliderValueChange, out manager.playerDisplacementSlider, SliderWidth),
                        Tag("SPEED"),
                        Reading("OWN SIDE", out manager.txt_PlayerSpeed),
                        Slider(0, 12, 4, manager.OnSpeedChange, out manager.slider_PlayerSpeed, SliderWidth),
                        Reading("OPPONENTS", out manager.txt_OpponentSpeed),
                        Slider(0, 12, 4, manager.OnSpeedChange, out manager.slider_OpponentSpeed, SliderWidth)),
                    Column(Metrics.Grid,
                        Tag("RESULT"),
                        PrimaryButton("WIN", manager.WinMatch, width: ButtonWidth),
                        DangerButton("LOSE", manager.LoseMatch, width: ButtonWidth),
                        Button("DRAW", manager.DrawMatch, width: ButtonWidth),
                        Button("HALF TIME", manager.SetHalfTime, width: ButtonWidth),
                        Button("LEVEL WON", manager.WinChallenge, width: ButtonWidth),
                        Button("LEVEL LOST", manager.LoseChallenge, width: ButtonWidth)),
                    Column(Metrics.Grid,
                        Tag("PLAY"),
                        Button("OPPONENT BALL", manager.GivePossessionToOpponent, width: ButtonWidth),
                        Labelled(Button(TestingManager.HideTimeText, manager.ShowHideTime, width: ButtonWidth), out manager.txt_StopTime),
                        Labelled(Button(TestingManager.HideOpponentsText, manager.ShowHideOpponent, width: ButtonWidth), out manager.txt_ActiveDeactiveOpponent),
                        Tag("CAMERA"),
                        Labelled(Button(Presentation.Cameras.FollowCameras.MatchCameraName, manager.NextFollowCamera, width: ButtonWidth), out manager.txt_FollowCamera)),
                    Column(Metrics.Grid,
                        Tag("SCREENS"),
                        Button("FOUL", manager.OpenFoulDialog, width: ButtonWidth),
                        Button("BREAK VIDEO", manager.OpenBreakVideoDialog, width: ButtonWidth),
                        Button("SUMMARY", manager.OpenSimpleSummary, width: ButtonWidth),
                        Button(PracticeRig.Heading, manager.OpenPracticeKeeper, width: ButtonWidth)))))
            .As(out manager.testingPanel));

        // Folded away until the arrow is pressed.
        manager.testingPanel.Active = false;
        return root;
    }

    static SceneObject Tag(string text) => Label(text, TypeScale.Tag, Palette.Muted, out _, height: 20, align: UiAlign.Start);

    /// <summary>A slider's name with its value at the end of the line.</summary>
    static SceneObject Reading(string name, out UiText value) =>
        Row(Metrics.Gap,
            Label(name, TypeScale.Caption, Palette.Text, out _, width: SliderWidth - 96, height: 24, align: UiAlign.Start),
            Label("", TypeScale.Caption, Palette.Energy, out value, width: 80, height: 24, align: UiAlign.End, translated: false));

    /// <summary>A button whose label the panel rewrites.</summary>
    static SceneObject Labelled(SceneObject button, out UiText label)
    {
        // The button must contain a text, or the manager's field stays null and its next write to
        // the label throws. The label's first wording has to match the manager's starting state,
        // as opponents shown go with "Hide Opponents".
        label = button.GetInChildren<UiText>()!;
        return button;
    }
}

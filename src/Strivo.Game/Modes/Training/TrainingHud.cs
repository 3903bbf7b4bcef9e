/*
 * Builds the whole HUD as one tree of scene objects around a single ChallengeUiManager, which is
 * both the source of the buttons' handlers and the holder of the references to what is built.
 * Build makes that manager first and passes it to a builder for each part; the builders write
 * their texts, fills and roots into its fields through As, out arguments and assignments. The
 * dialogs are built along with the rest rather than on demand, so the manager has its references
 * to them from the start. The keys come from TrainingActions, except in the dialogs, which name
 * their own.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Game.Presentation.Hud;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Modes.Training;

/// <summary>
/// The training HUD's template: the level, its objectives and attempts and the clock at top left, the description under
/// them, the sequence's progress bar at top middle, pause at top right, the stick in the bottom-left corner and shoot, pass and sprint in the bottom-right one, the
/// power bar with its window above the buttons, and the attempt and results dialogs over the middle.
/// </summary>
public static class TrainingHud
{
    /// <summary>
    /// Shared by the header, its bar and the description panel, so that their edges line up; the
    /// description's text is 24 narrower, 496 wide.
    /// </summary>
    const float HeaderWidth = 520;
    /// <summary>
    /// The stick's finger hint in Build adds half of this, 104, to the stick's own corner offset to
    /// land on its centre, so a change here moves both.
    /// </summary>
    const float StickSize = 208;
    /// <summary>
    /// Sets the knob's travel as well as its look: a larger knob leaves less room to move inside
    /// the same stick.
    /// </summary>
    const float KnobSize = 84;

    /// <summary>
    /// Hands back the manager through the out parameter as well as attaching it to the root, so
    /// that TrainingLevel.Build can store it in the ChallengeManager without searching the tree.
    /// Each call makes a new tree with a new manager.
    /// </summary>
    public static SceneObject Build(out ChallengeUiManager? made)
    {
        // Must exist before any part is built: the handlers below are bound to this instance, and
        // the builders fill its fields.
        var hud = new ChallengeUiManager();
        made = hud;
        // The arguments are evaluated before the closing With attaches the manager, so by then the
        // fields set here are filled. Shoot and sprint pass a release handler because they are
        // held; pass has null there and acts on the press alone. The stick, buttons, bars and
        // finger hints share one parent, challengeModeControls, so they can be handled together.
        return Screen("TrainingHud", Layers.Screen,
            Header(hud),
            Menus.ChallengeIntro.ProgressBarView.Build(),
            MatchHud.Anchored(IconButton(Icon.Pause, hud.PauseGame, TrainingActions.Pause.Key, size: 56).Bind(TrainingActions.Pause), UiRect.TopRight)
                .Named("Pause").At(-Metrics.Margin, Metrics.Margin + 8).As(out hud.pauseButton),
            new SceneObject("Controls").With(UiRect.Stretch(0)).With(
                Stick(hud),
                MatchHud.Round("Shoot", 136, MatchHud.Corner(120, 120), Icon.Ball, "SHOOT", TrainingActions.Shoot, MatchHud.Kicking, hud.ShootPressed, hud.ShootReleased, out _, out _, out _)
                    .As(out hud.shootButton),
                MatchHud.Round("Pass", 108, MatchHud.Corner(280, 96), null, "PASS", TrainingActions.Pass, MatchHud.Passing, hud.PassPressed, null, out _, out _, out _)
                    .As(out hud.passButton),
                MatchHud.Round("Sprint", 92, MatchHud.Corner(116, 262), Icon.Boot, "SPRINT", TrainingActions.Sprint, MatchHud.Sprinting, hud.SprintPressed, hud.SprintReleased, out _, out _, out _)
                    .As(out hud.SprintButton),
                PowerBar(hud),
                SprintBar(hud),
                Menus.Tutorials.HintFinger.Build("Stick finger", UiRect.BottomLeft, new Vector2(Metrics.Margin + 16 + (StickSize / 2), -Metrics.Margin - 16 - (StickSize / 2)))
                    .As(out hud.joystickFinger),
                Menus.Tutorials.HintFinger.Build("Button finger", UiRect.BottomRight, ChallengeUiManager.ShootFingerTip).As(out hud.shootnPassFinger))
            .As(out hud.challengeModeControls),
            EndMessage(hud),
            AttemptDialog(hud),
            Results(hud))
            .With(hud);
    }

    /// <summary>
    /// The description starts at 64, 8 below the 56-high bar, and ends at 108 of the header's 150.
    /// The title is kept out of translation. The clock's image starts full, and its object is held
    /// apart from the header so that it can be handled alone.
    /// </summary>
    static SceneObject Header(ChallengeUiManager hud) =>
        new SceneObject("Header").With(new UiRect(HeaderWidth, 150, UiRect.TopLeft)).At(Metrics.Margin, Metrics.Margin / 2 + 8).With(
            new SceneObject("Bar").With(new UiRect(HeaderWidth, 56, UiRect.TopLeft),
                new UiPanel(new PanelLook(Palette.Night.WithAlpha(0.92f), Palette.Panel.WithAlpha(0.92f), Palette.Line.Lighter(0.2f)), 10)
                {
                    Shadow = Palette.Shadow,
                    ShadowBlur = 16,
                    ShadowOffset = new Vector2(0, 4),
                },
                new UiStack(vertical: false, 12) { Padding = new UiEdges(16, 0), CrossAlign = UiAlign.Center }).With(
                Label("TRAINING : 1", TypeScale.Title, Palette.Go, out hud.titleText, width: 180, height: 56, align: UiAlign.Start, translated: false),
                Counter("OBJECTIVES", out hud.objectiveText),
                Counter("ATTEMPTS", out hud.attemptsText),
                new SceneObject("Clock").With(new UiRect(44, 44), new UiPanel(new PanelLook(Palette.Night, Palette.Night, Palette.Line), 22)).With(
                    new SceneObject("Fill").With(UiRect.Stretch(4), hud.clockFiller = new UiImage(Palette.Coins) { CornerRadius = 18, Fill = ImageFill.Radial, FillAmount = 1 }))
                .As(out hud.clockObject)),
            new SceneObject("Description").With(new UiRect(HeaderWidth, 44, UiRect.TopLeft),
                new UiPanel(new PanelLook(Palette.Panel.WithAlpha(0.85f), Palette.Night.WithAlpha(0.85f), Palette.Line), 10)).At(0, 64).With(
                Label("", TypeScale.Body, Palette.Text, out hud.discriptionText, width: HeaderWidth - 24, height: 44)))
        .As(out hud.GameHeader);

    /// <summary>
    /// Only the value's text is handed out; the caption stays as built. The two heights, 18 and 28,
    /// fill 46 of the 52, and centring leaves 3 above and below.
    /// </summary>
    static SceneObject Counter(string name, out UiText value) =>
        new SceneObject(name).With(new UiRect(120, 52), new UiStack(vertical: true, 0) { Justify = UiAlign.Center, CrossAlign = UiAlign.Center }).With(
            Label(name, TypeScale.Tag with { Size = 13 }, Palette.Muted, out _, width: 120, height: 18),
            Label("0 / 0", TypeScale.Number, Palette.Text, out value, width: 120, height: 28, translated: false));

    /// <summary>
    /// The knob is made first because it is used twice: as the object the UiStick moves and as a
    /// child of the stick.
    /// </summary>
    static SceneObject Stick(ChallengeUiManager hud)
    {
        // It takes no input itself, so that a press on it is left to the stick beneath. A corner
        // radius of half its size makes it round.
        var knob = new SceneObject("Knob").With(new UiRect(KnobSize, KnobSize) { TakesInput = false },
            new UiPanel(new PanelLook(Palette.Text, Palette.Muted.Lighter(0.3f), Color.White), KnobSize / 2) { Shadow = Palette.Shadow, ShadowBlur = 14, ShadowOffset = new Vector2(0, 4) });
        // The radius is the knob's greatest travel: (208 - 84) / 2 = 62, and with the knob's own
        // half of 42 its edge then just meets the rim at 104. The 16 added to the margin is
        // repeated in the finger hint's position in Build, so the two must change together.
        return new SceneObject("Stick").With(new UiRect(StickSize, StickSize, UiRect.BottomLeft),
                new UiPanel(new PanelLook(Palette.Night.WithAlpha(0.35f), Palette.Night.WithAlpha(0.55f), Color.White.WithAlpha(0.45f)), StickSize / 2) { BorderWidth = 2 },
                new UiStick { Knob = knob, Radius = (StickSize - KnobSize) / 2, Stick = TrainingActions.Move })
            .At(Metrics.Margin + 16, -Metrics.Margin - 16).With(knob,
                Label(MatchHud.ArrowsWord, TypeScale.Tag, Palette.Text, out _, width: 100, height: 24).At(0, StickSize / 2 + 6))
            .As(out hud.joystick);
    }

    /// <summary>The power bar over the shoot button: it fills in half a second and wraps; the window's bounds are marked on it.</summary>
    static SceneObject PowerBar(ChallengeUiManager hud) =>
        new SceneObject("Power").With(new UiRect(ChallengeUiManager.PowerBarWidth + 16, 40, UiRect.BottomRight) { TakesInput = false },
            new UiPanel(new PanelLook(Palette.Night.WithAlpha(0.85f), Palette.Panel.WithAlpha(0.85f), Palette.Line.Lighter(0.2f)), 10)).At(-60, -230).With(
            new SceneObject("Track").With(new UiRect(ChallengeUiManager.PowerBarWidth, 20, UiRect.Left) { TakesInput = false }, new UiPanel(Styles.Inset, 6)).At(8, 0).With(
                new SceneObject("Window").With(new UiRect(40, 20, UiRect.Left) { TakesInput = false }, new UiImage(Palette.Go.WithAlpha(0.35f))).As(out hud.powerWindow),
                new SceneObject("Fill").With(UiRect.Stretch(2), hud.powerImageFiller = new UiImage(Palette.Coins) { CornerRadius = 4, Fill = ImageFill.Horizontal, FillAmount = 0 }),
                Marker().As(out hud.powerMarkerLow),
                Marker().As(out hud.powerMarkerHigh)))
        .As(out hud.powerUIObject);

    /// <summary>
    /// Stands 30 high on a 20-high track, so it shows 5 beyond each edge. Both markers are built at
    /// the track's left end; their places come later, through the manager's references.
    /// </summary>
    static SceneObject Marker() =>
        new SceneObject("Marker").With(new UiRect(4, 30, UiRect.Left) { TakesInput = false }, new UiImage(Palette.Text));

    /// <summary>
    /// Starts full, where the power bar starts empty. It sits 320 up from the bottom, clear of the
    /// power bar, which spans 230 to 270. The fill is 22 - 8 = 14 high, so its radius of 7 rounds
    /// the ends fully.
    /// </summary>
    static SceneObject SprintBar(ChallengeUiManager hud) =>
        new SceneObject("SprintBar").With(new UiRect(160, 22, UiRect.BottomRight) { TakesInput = false },
            new UiPanel(new PanelLook(Palette.Night.WithAlpha(0.85f), Palette.Panel.WithAlpha(0.85f), Palette.Line.Lighter(0.2f)), 11)).At(-40, -320).With(
            new SceneObject("Fill").With(UiRect.Stretch(4), hud.sprintImageFiller = new UiImage(Palette.Go) { CornerRadius = 7, Fill = ImageFill.Horizontal, FillAmount = 1 }))
        .As(out hud.sprintUIObject);

    /// <summary>
    /// Built with an empty text; the text and the panel are held separately, so the words can be
    /// set apart from showing it. The panel takes no input, so it does not catch presses as it lies
    /// over the screen.
    /// </summary>
    static SceneObject EndMessage(ChallengeUiManager hud) =>
        new SceneObject("EndMessage").With(new UiRect(360, 72, UiRect.Top) { TakesInput = false },
            new UiPanel(new PanelLook(Palette.Panel.WithAlpha(0.95f), Palette.Night.WithAlpha(0.95f), Palette.Danger), 14) { BorderWidth = 2 }).At(0, 140).With(
            Label("", TypeScale.Heading, Palette.Text, out hud.endmsgtext, width: 320, height: 72))
        .As(out hud.displayEndMsg);

    /// <summary>
    /// One card serves for more than one outcome: it is built in its success look, and the manager
    /// keeps both the band and its title to change them. The band's 392 is the card's 440 less 24
    /// of padding on each side. Unlike the results, it has no backdrop.
    /// </summary>
    static SceneObject AttemptDialog(ChallengeUiManager hud) =>
        new SceneObject("AttemptDialog").With(new UiLayer(Layers.Dialog), UiRect.Stretch(0)).With(
            new SceneObject("Card").With(new UiRect(440, 200),
                new UiPanel(new PanelLook(Palette.Panel.Lighter(0.05f), Palette.Panel, Palette.Line), Metrics.CardRadius) { Shadow = Palette.Shadow, ShadowBlur = 30, ShadowOffset = new Vector2(0, 8) },
                new UiStack(vertical: true, Metrics.Gap) { Padding = new UiEdges(24), CrossAlign = UiAlign.Center }).With(
                new SceneObject("Band").With(new UiRect(392, 64), hud.attemptDialogBand = new UiPanel(new PanelLook(Palette.Go, Palette.Go, Color.Clear), 12)).With(
                    Label("SUCCESS", TypeScale.Heading, Palette.Night, out hud.attemptDialogTitleText, width: 380, height: 64, translated: false)),
                PrimaryButton("CONTINUE", hud.ContinuePressed, Key.Enter)))
        .As(out hud.AttemptDialog);

    /// <summary>
    /// One dialog for won, lost and paused, each with its own row of buttons under the same title
    /// and figures. Every row gives Enter to its main button, as the attempt dialog does, so the
    /// key has one clear meaning only while a single one of them is showing. Restart is on R after
    /// a win but on Enter after a loss.
    /// </summary>
    static SceneObject Results(ChallengeUiManager hud) =>
        new SceneObject("Results").With(new UiLayer(Layers.Dialog), UiRect.Stretch(0)).With(
            Backdrop(),
            Dialog(Title("RESULTS", out hud.resultsTitle),
                Label("", TypeScale.Title, Palette.Text, out hud.resultsLevel, width: 560, height: 40, translated: false),
                Row(Metrics.Section,
                    ResultFigure("OBJECTIVES", out hud.resultsObjectives),
                    ResultFigure("ATTEMPTS", out hud.resultsAttempts)),
                Row(Button("RESTART", hud.RestartChallenge, Key.R), PrimaryButton("CONTINUE", hud.ContinueChallenge, Key.Enter)).As(out hud.resultsWon),
                Row(Button("QUIT", hud.QuitChallenge, Key.Q, width: ResultButtonWidth), SkipButton(hud),
                    PrimaryButton("RESTART", hud.RestartChallenge, Key.Enter, width: ResultButtonWidth)).As(out hud.resultsLost),
                Row(Button("QUIT", hud.QuitChallenge, Key.Q), PrimaryButton("RESUME", hud.ResumeGame, Key.Enter)).As(out hud.resultsPaused)))
        .As(out hud.resultsDialog);

    /// <summary>
    /// Narrow enough for the lost row's three buttons: 3 × 176 = 528, which leaves 32 for the two
    /// gaps within the 560 of the level's label.
    /// </summary>
    const float ResultButtonWidth = 176;

    /// <summary>The paid skip, its price in its label.</summary>
    static SceneObject SkipButton(ChallengeUiManager hud) =>
        Button($"SKIP {Core.State.GameConstants.challengeSkipCoins}", hud.SkipLevel, Key.K, width: ResultButtonWidth);

    /// <summary>
    /// Laid out as Counter is, but larger and on an inset panel: 22 and 48 fill 70 of the 80. Only
    /// the value is handed out, and it is kept out of translation.
    /// </summary>
    static SceneObject ResultFigure(string name, out UiText value) =>
        new SceneObject(name).With(new UiRect(200, 80), new UiPanel(Styles.Inset, 12), new UiStack(vertical: true, 0) { Justify = UiAlign.Center, CrossAlign = UiAlign.Center }).With(
            Label(name, TypeScale.Tag, Palette.Muted, out _, width: 180, height: 22),
            Label("0 / 0", TypeScale.Heading, Palette.Text, out value, width: 180, height: 48, translated: false));
}

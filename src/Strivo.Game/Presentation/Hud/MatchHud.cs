using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;
using Strivo.Game.Match;

namespace Strivo.Game.Presentation.Hud;

/// <summary>
/// The match HUD's template: the score bug and the clock at top left, the pause button at top right, the stick in the
/// bottom-left corner and the action buttons in the bottom-right one, each showing its key, and the radar at the bottom in
/// the middle. The middle stays clear for the ball; at a kick-off a card above it tells which way to attack.
/// </summary>
public static class MatchHud
{
    public const string Path = "Match/Hud";

    const float BugHeight = 48;
    const float TeamWidth = 124;
    const float ClockWidth = 96;
    const float BugWidth = TeamWidth * 2 + 104 + 8 + ClockWidth;
    const float StaminaWidth = TeamWidth + 104;
    const float FlagHeight = 24;
    const float KickSize = 136;
    const float PassSize = 108;
    const float SideSize = 92;
    const float SwitchSize = 76;
    const float StickSize = 208;
    const float KnobSize = 84;
    const float RingWidth = 10;

    public static SceneObject Build() => Build(new HudButtonListener());

    static SceneObject Build(HudButtonListener hud) =>
        Screen("MatchHud", Layers.Screen,
            ScoreBug(hud),
            Notice(hud),
            KickOffCard.Build(),
            Anchored(IconButton(Icon.Pause, hud.pauseButtonClicked, MatchActions.Pause.Key, size: 56).Bind(MatchActions.Pause), UiRect.TopRight).Named("Pause").As(out hud.pauseButton)
                .At(-Metrics.Margin, Metrics.Margin + 8),
            Anchored(IconButton(Icon.Info, "TASK", hud.challengeButtonClicked, Key.I, size: 56), UiRect.TopRight).Named("Task").As(out hud.challengeButton)
                .At(-Metrics.Margin - 72, Metrics.Margin + 8),
            new SceneObject("Controls").With(UiRect.Stretch(0)).With(
            PitchRadar.Build(),
            Hints.ActionHints.Build(),
            Stick(hud),
            ChargeRing(hud),
            Round("Kick", KickSize, Corner(120, 120), Icon.Ball, "SHOOT", MatchActions.Shoot, Kicking, hud.kickButtonPressed, hud.kickButtonReleased, out _, out _)
                .As(out hud.Kick),
            Round("Pass", PassSize, Corner(272, 96), null, HudButtonListener.SlideLabel, MatchActions.Pass, Sliding, hud.passButtonPressed, hud.passButtonReleased,
                out hud.passLabel, out hud.passFace).As(out hud.Pass),
            PowerGlow(hud),
            Round("Power", SideSize, Corner(116, 262), Icon.Energy, "POWER", MatchActions.PowerKick, Powering, hud.powerButtonPressed, null, out _, out _)
                .As(out hud.powerKickButton).With(PowerCount(hud)),
            Round("Sprint", SideSize, Corner(240, 226), Icon.Boot, "SPRINT", MatchActions.Sprint, Sprinting, hud.sprintButtonPressed, hud.sprintButtonReleased,
                out _, out _, out hud.sprintButton).As(out hud.Sprint),
            Round("Switch", SwitchSize, Corner(392, 80), Icon.Person, "SWITCH", MatchActions.Switch, Switching, hud.switchPlayerButton, null, out _, out _)
                .As(out hud.switchbtn)).As(out hud.controls),
            PowerRelease(hud))
        .With(hud);

    /// <summary>The pass button's colour says what it will do: blue to pass, red to slide, gold for a corner.</summary>
    public static void ShowPassLook(UiPanel face, string label)
    {
        var look = label switch
        {
            HudButtonListener.PassLabel => Passing,
            HudButtonListener.CornerLabel => Powering,
            _ => Sliding,
        };
        (face.Look, face.Hovered, face.Pressed) = (look.Normal, look.Hovered, look.Pressed);
    }

    /// <summary>The shot bar runs from calm blue through gold to red as it fills.</summary>
    public static Color ShotColor(float fill) => fill < 0.5f
        ? Mix(Palette.Energy, Palette.Coins, fill * 2)
        : Mix(Palette.Coins, Palette.Danger, (fill - 0.5f) * 2);

    /// <summary>Stamina reads green while there is plenty, gold when it runs low and red when it is nearly gone.</summary>
    public static Color StaminaColor(float stamina) => stamina > 0.5f
        ? Mix(Palette.Coins, Palette.Go, (stamina - 0.5f) * 2)
        : Mix(Palette.Danger, Palette.Coins, stamina * 2);

    internal static ButtonStyle Kicking { get; } = Action(Palette.Danger);
    internal static ButtonStyle Passing { get; } = Action(Palette.Energy.Darker(0.15f));
    static ButtonStyle Powering { get; } = Action(Palette.Coins.Darker(0.1f));
    static ButtonStyle Sliding { get; } = Action(Palette.Line.Lighter(0.2f));
    internal static ButtonStyle Sprinting { get; } = Action(Palette.Go.Darker(0.2f));
    static ButtonStyle Switching { get; } = Action(Palette.Line.Lighter(0.1f));

    /// <summary>A HUD button is see-through enough to keep the pitch alive under the thumb, and rimmed in light.</summary>
    static ButtonStyle Action(Color accent)
    {
        var normal = new PanelLook(accent.Lighter(0.1f).WithAlpha(0.9f), accent.Darker(0.25f).WithAlpha(0.9f), Color.White.WithAlpha(0.55f));
        var hovered = new PanelLook(accent.Lighter(0.22f).WithAlpha(0.92f), accent.Darker(0.12f).WithAlpha(0.92f), Color.White.WithAlpha(0.7f));
        var pressed = new PanelLook(accent.Darker(0.3f).WithAlpha(0.95f), accent.Darker(0.1f).WithAlpha(0.95f), Color.White);
        return new ButtonStyle(normal, hovered, pressed, Palette.Text);
    }

    static Color Mix(Color from, Color to, float share)
    {
        var t = Math.Clamp(share, 0, 1);
        return new Color(from.R + (to.R - from.R) * t, from.G + (to.G - from.G) * t, from.B + (to.B - from.B) * t, from.A + (to.A - from.A) * t);
    }

    /// <summary>Pins a widget by one of its corners to the same corner of the view.</summary>
    internal static SceneObject Anchored(SceneObject widget, Vector2 corner)
    {
        var rect = widget.Get<UiRect>()!;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (corner, corner, corner);
        return widget;
    }

    /// <summary>A centre at this distance from the bottom-right corner of the view.</summary>
    internal static Vector2 Corner(float fromRight, float fromBottom) => new(-fromRight, -fromBottom);

    /// <summary>Flags, short names and the score in one bar, the clock beside it in gold, the stamina under the user's side.</summary>
    static SceneObject ScoreBug(HudButtonListener hud) =>
        new SceneObject("Score bug").With(new UiRect(BugWidth, BugHeight + 28, UiRect.TopLeft))
            .At(Metrics.Margin, Metrics.Margin / 2 + 8).With(
                new SceneObject("Bar").With(new UiRect(BugWidth, BugHeight, UiRect.TopLeft),
                    new UiPanel(new PanelLook(Palette.Night.WithAlpha(0.92f), Palette.Panel.WithAlpha(0.92f), Palette.Line.Lighter(0.2f)), 10)
                    {
                        Shadow = Palette.Shadow,
                        ShadowBlur = 16,
                        ShadowOffset = new Vector2(0, 4),
                    },
                    new UiStack(vertical: false, 0) { CrossAlign = UiAlign.Center }).With(
                    Team(Flag("", FlagHeight, out hud.team1flag), Label("", TypeScale.Number, Palette.Text, out hud.team1NameText, width: 60, height: BugHeight, translated: false), flagFirst: true),
                    new SceneObject("Score").With(new UiRect(104, BugHeight - 12), new UiPanel(new PanelLook(Palette.Text, Palette.Muted.Lighter(0.5f), Color.Clear), 6)).With(
                        Label("0  -  0", TypeScale.Number, Palette.Night, out hud.scoreText, width: 104, height: BugHeight - 12, translated: false)),
                    Team(Flag("", FlagHeight, out hud.team2flag), Label("", TypeScale.Number, Palette.Text, out hud.team2nameText, width: 60, height: BugHeight, translated: false), flagFirst: false),
                    Gap(8),
                    new SceneObject("Clock").With(new UiRect(ClockWidth, BugHeight), new UiPanel(new PanelLook(Palette.Coins, Palette.Coins.Darker(0.15f), Color.Clear), 10)).With(
                        Label("00:00", TypeScale.Number, Palette.Night, out hud.clockText, width: ClockWidth, height: BugHeight, translated: false)))
                .As(out hud.ScorerBarAndTime),
                new SceneObject("Stamina").With(new UiRect(StaminaWidth, 22, UiRect.TopLeft),
                    new UiPanel(new PanelLook(Palette.Night.WithAlpha(0.85f), Palette.Panel.WithAlpha(0.85f), Palette.Line.Lighter(0.2f)), 11),
                    new UiStack(vertical: false, 6) { Padding = new UiEdges(8, 0), CrossAlign = UiAlign.Center }).With(
                    new SceneObject("Icon").With(new UiRect(16, 16), new UiImage(Icon.Energy) { Tint = Palette.Go }),
                    new SceneObject("Track").With(new UiRect(StaminaWidth - 44, 8), new UiPanel(Styles.Inset, 4)).With(
                        new SceneObject("Fill").With(UiRect.Stretch(1), hud.sprintBar = new UiImage(Palette.Go) { CornerRadius = 3, Fill = ImageFill.Horizontal }))).At(0, BugHeight + 6));

    static SceneObject Team(SceneObject flag, SceneObject name, bool flagFirst)
    {
        var side = new SceneObject("Team").With(new UiRect(TeamWidth, BugHeight), new UiStack(vertical: false, 10) { Justify = UiAlign.Center, CrossAlign = UiAlign.Center });
        return flagFirst ? side.With(flag, name) : side.With(name, flag);
    }

    /// <summary>The referee's call-outs, such as half time, in a banner high in the middle, over nobody's head.</summary>
    static SceneObject Notice(HudButtonListener hud) =>
        new SceneObject("Notice").With(new UiRect(440, 72, UiRect.Top) { TakesInput = false },
            new UiPanel(new PanelLook(Palette.Panel.Lighter(0.08f).WithAlpha(0.95f), Palette.Night.WithAlpha(0.95f), Palette.Coins), 14)
            {
                BorderWidth = 2,
                Shadow = Palette.Shadow,
                ShadowBlur = 24,
                ShadowOffset = new Vector2(0, 6),
            }).At(0, 112).With(
            Label("", TypeScale.Heading, Palette.Text, out hud.notificationText, width: 400, height: 72))
        .As(out hud.notificationLabel);

    static SceneObject Stick(HudButtonListener hud)
    {
        var knob = new SceneObject("Knob").With(new UiRect(KnobSize, KnobSize) { TakesInput = false },
            new UiPanel(new PanelLook(Palette.Text, Palette.Muted.Lighter(0.3f), Color.White), KnobSize / 2)
            {
                Shadow = Palette.Shadow,
                ShadowBlur = 14,
                ShadowOffset = new Vector2(0, 4),
            }).With(
            new SceneObject("Grip").With(new UiRect(KnobSize - 28, KnobSize - 28), new UiPanel(new PanelLook(Palette.Muted.Lighter(0.5f), Palette.Text, Palette.Muted.WithAlpha(0.6f)), (KnobSize - 28) / 2)));
        return new SceneObject("Stick").With(new UiRect(StickSize, StickSize, UiRect.BottomLeft),
                new UiPanel(new PanelLook(Palette.Night.WithAlpha(0.35f), Palette.Night.WithAlpha(0.55f), Color.White.WithAlpha(0.45f)), StickSize / 2) { BorderWidth = 2 },
                hud.stick = new UiStick { Knob = knob, Radius = (StickSize - KnobSize) / 2, Stick = MatchActions.Run })
            .At(Metrics.Margin + 16, -Metrics.Margin - 16).With(
                new SceneObject("Ring").With(new UiRect(StickSize - 64, StickSize - 64) { TakesInput = false },
                    new UiPanel(new PanelLook(Color.Clear, Color.Clear, Color.White.WithAlpha(0.18f)), (StickSize - 64) / 2)),
                knob,
                StickCap().At(0, StickSize / 2 + 2))
            .As(out hud.joystick);
    }

    /// <summary>The shot bar: a ring round the kick button that sweeps round as the shot charges.</summary>
    static SceneObject ChargeRing(HudButtonListener hud) =>
        new SceneObject("Shot bar").With(new UiRect(KickSize + RingWidth * 2, KickSize + RingWidth * 2, UiRect.BottomRight, UiRect.Center) { TakesInput = false },
            new UiPanel(new PanelLook(Palette.Night.WithAlpha(0.6f)), KickSize / 2 + RingWidth)).At(-120, -120).With(
            new SceneObject("Fill").With(UiRect.Stretch(0),
                hud.shootPower = new UiImage(Palette.Energy) { CornerRadius = KickSize / 2 + RingWidth, Fill = ImageFill.Radial, FillAmount = 0 }))
        .As(out hud.shootPowerBar);

    static SceneObject PowerGlow(HudButtonListener hud) =>
        new SceneObject("Power on").With(new UiRect(SideSize + 16, SideSize + 16, UiRect.BottomRight, UiRect.Center) { TakesInput = false },
            new UiPanel(new PanelLook(Palette.Coins.WithAlpha(0.25f), Palette.Coins.WithAlpha(0.1f), Palette.Coins), SideSize / 2 + 8) { BorderWidth = 3 })
            .At(-116, -262).As(out hud.powerSlider);

    /// <summary>How many power kicks are left, on a gold badge at the button's shoulder.</summary>
    static SceneObject PowerCount(HudButtonListener hud) =>
        new SceneObject("Count").With(new UiRect(34, 34, UiRect.TopRight) { TakesInput = false },
            new UiPanel(new PanelLook(Palette.Coins.Lighter(0.2f), Palette.Coins.Darker(0.1f), Palette.Night), 17) { BorderWidth = 2 }).At(6, -6).With(
            Label("5", TypeScale.Tag, Palette.Night, out hud.PowerKickRemaining, width: 34, height: 34, translated: false));

    /// <summary>The wound-up power shot waits for this button, on a layer of its own so that its key reaches it first.</summary>
    static SceneObject PowerRelease(HudButtonListener hud)
    {
        var release = Round("Release", KickSize + 24, Corner(120, 120), Icon.Ball, "SHOOT!", MatchActions.PowerKick, Powering, null, hud.PowerKickButtonReleased, out _, out _);
        return new SceneObject("Power release").With(new UiLayer(Layers.Dialog), UiRect.Stretch(0)).With(release).As(out hud.powerButton);
    }

    static SceneObject Round(string name, float size, Vector2 centre, Picture? icon, string label, InputAction action, ButtonStyle look, Action? pressed, Action? released,
        out UiText text, out UiPanel face) =>
        Round(name, size, centre, icon, label, action, look, pressed, released, out text, out face, out _);

    /// <summary>A big round thumb button with its icon, its word and, hanging from its rim, the key (or pad button) that works it.</summary>
    internal static SceneObject Round(string name, float size, Vector2 centre, Picture? icon, string label, InputAction action, ButtonStyle look, Action? pressed, Action? released,
        out UiText text, out UiPanel face, out UiButton button)
    {
        button = new UiButton();
        if (pressed is not null)
        {
            button.Pressed += pressed;
        }

        if (released is not null)
        {
            button.Released += released;
        }

        face = new UiPanel(look.Normal, size / 2)
        {
            Hovered = look.Hovered,
            Pressed = look.Pressed,
            BorderWidth = 2,
            Shadow = Palette.Shadow,
            ShadowBlur = 14,
            ShadowOffset = new Vector2(0, 5),
        };
        var content = new SceneObject("Content").With(UiRect.Stretch(new UiEdges(10, size * 0.16f, 10, size * 0.2f)),
            new UiStack(vertical: true, 2) { Justify = UiAlign.Center, CrossAlign = UiAlign.Center });
        if (icon is not null)
        {
            content.With(new SceneObject("Icon").With(new UiRect(size * 0.34f, size * 0.34f), new UiImage(icon) { Tint = look.Ink }));
        }

        var role = icon is null ? TypeScale.Button : TypeScale.Tag with { Size = size > 100 ? 20 : 16 };
        content.With(Label(label, role, look.Ink, out text, width: size - 24, height: icon is null ? size * 0.4f : 22));
        text.Shadow = Palette.Shadow;
        return new SceneObject(name).With(new UiRect(size, size, UiRect.BottomRight, UiRect.Center), face, button, new Art.Widgets.PressDip(content))
            .At(centre.X, centre.Y).With(content, KeyCap(action.Key, Palette.Text, Palette.Night.WithAlpha(0.9f)).At(0, size / 2 - 4)).Bind(action);
    }

    /// <summary>The stick has no single key: its cap names the arrows, in the player's language, or the pad's left stick while a pad is in use.</summary>
    static SceneObject StickCap()
    {
        var pad = KeyCap(Key.A, Palette.Text, Palette.Night.WithAlpha(0.9f)).Named("Pad stick").Hidden();
        NameCap(pad, PadStickName);
        var keys = Cap(ArrowsWord);
        return new SceneObject("Stick key").With(new UiRect(0, 0) { TakesInput = false }, new StickCapLabel(keys, pad)).With(keys, pad);
    }

    public const string ArrowsWord = "ARROWS";

    /// <summary>The pad's left stick, as pads print it.</summary>
    public const string PadStickName = "LS";

    /// <summary>A cap with a word on it, for the stick, which has no single key.</summary>
    static SceneObject Cap(string word) =>
        new SceneObject("Key").With(new UiRect(12 + word.Length * 10, 26) { TakesInput = false },
            new UiPanel(new PanelLook(Palette.Night.WithAlpha(0.9f), Palette.Night.WithAlpha(0.9f), Palette.Text.WithAlpha(0.35f)), 6)).With(
            Label(word, TypeScale.Tag, Palette.Text, out _, width: 12 + word.Length * 10, height: 26));

    /// <summary>Shows the cap of what steers now.</summary>
    sealed class StickCapLabel(SceneObject keys, SceneObject pad) : Component
    {
        protected override void OnFrame()
        {
            if (pad.Active != Gamepad.InUse)
            {
                pad.Active = Gamepad.InUse;
                keys.Active = !Gamepad.InUse;
            }
        }
    }
}

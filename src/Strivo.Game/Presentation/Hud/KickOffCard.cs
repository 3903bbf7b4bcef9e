using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Art.Widgets;
using Strivo.Game.Core.Language;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Referee;
using static Strivo.Art.Widgets.Kit;
using Strivo.Game.Match;

namespace Strivo.Game.Presentation.Hud;

/// <summary>
/// At each kick-off, high in the middle of the view: which way the user's side attacks, as an arrow toward that goal, since
/// the ends change at half time; and, while the user's taker waits on the ball, the key that plays it. Until that press
/// nothing moves and the clock stands, so a newcomer must be told.
/// </summary>
public sealed class KickOffCard : Component
{
    public const string PromptText = "TO KICK OFF";
    /// <summary>Filled with the user's team.</summary>
    public const string AttackTerm = "{0} ATTACK";
    /// <summary>The key that plays the kick-off: the pass's, as the taker waits on a pass.</summary>
    public static Key KickOffKey => MatchActions.Pass.Key;

    const float Width = 420;

    internal UiText attack = null!;
    internal SceneObject prompt = null!;
    internal SceneObject leftArrow = null!;
    internal SceneObject rightArrow = null!;
    SceneObject card = null!;
    string? shownTeam;

    /// <summary>Whether the user's side attacks toward the right of the view, or null outside a kick-off.</summary>
    public bool? AttacksRight { get; private set; }

    public bool IsPrompting => prompt.Active && card.Active;

    public static SceneObject Build()
    {
        var component = new KickOffCard();
        component.card = new SceneObject("Card").With(new UiRect(Width, 0, UiRect.Top) { TakesInput = false },
                new UiPanel(new PanelLook(Palette.Panel.Lighter(0.08f).WithAlpha(0.94f), Palette.Night.WithAlpha(0.94f), Palette.Line.Lighter(0.3f)), 14)
                {
                    Shadow = Palette.Shadow,
                    ShadowBlur = 20,
                    ShadowOffset = new Vector2(0, 6),
                },
                new UiStack(vertical: true, 4) { Padding = new UiEdges(Metrics.Gap, Metrics.Grid), FitsContent = true, CrossAlign = UiAlign.Center })
            .At(0, 200).With(
                Row(Metrics.Grid,
                    Arrow(out component.leftArrow, pointsRight: false),
                    Label(AttackTerm, TypeScale.Heading, Palette.Text, out component.attack, width: Width - 120, height: 40),
                    Arrow(out component.rightArrow, pointsRight: true)),
                Row(Metrics.Grid,
                    Label("PRESS", TypeScale.Tag, Palette.Muted, out _, width: 64, height: 26),
                    KeyCap(KickOffKey, Palette.Text, Palette.Night).With(new ActionCapLabel(MatchActions.Pass)),
                    Label(PromptText, TypeScale.Tag, Palette.Muted, out _, width: 120, height: 26)).As(out component.prompt))
            .Hidden();

        // The card comes and goes; the component that shows it stays on.
        return new SceneObject("Kick-off").With(UiRect.Stretch(0), component).With(component.card);
    }

    /// <summary>The play glyph, mirrored for the left, so that both arrows are one shape.</summary>
    static SceneObject Arrow(out SceneObject arrow, bool pointsRight)
    {
        arrow = new SceneObject(pointsRight ? "Right arrow" : "Left arrow").With(new UiRect(32, 32) { TakesInput = false }, new UiImage(Icon.Play) { Tint = Palette.Go });
        arrow.LocalScale = new Vector3(pointsRight ? 1 : -1, 1, 1);
        return arrow;
    }

    protected override void OnFrame()
    {
        if (CoreGame.inGame is not { state: CoreGame.InGameState.PREPARE_TO_KICK_OFF } referee || Camera.Main is not { } camera
            || referee.goalPosition2 is not { } target || referee.center is not { } centre)
        {
            AttacksRight = null;
            card.Active = false;
            return;
        }

        // The view's right against the way to the goal that the user attacks, which changes ends at half time.
        var right = camera.Object.Rotation.Rotate(Vector3.UnitX);
        AttacksRight = Vector3.Dot(right, (target.Position - centre.Position).Flat) > 0;
        var team = ControllerScript.team1Name ?? "";
        if (team != shownTeam)
        {
            shownTeam = team;
            FilledTerm.Show(attack, AttackTerm, team.ToUpperInvariant());
        }

        // The hidden arrow keeps its room, so that the heading stays in the middle.
        leftArrow.Opacity = AttacksRight == false ? 1 : 0;
        rightArrow.Opacity = AttacksRight == true ? 1 : 0;

        // The key is shown only once it works: while the user's taker waits on the ball for it.
        prompt.Active = referee.passer is { IsUser: true, state: Player.Player_State.KICK_OFFER };
        card.Active = true;
    }
}

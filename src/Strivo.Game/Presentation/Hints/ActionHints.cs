using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Presentation.Hints;

/// <summary>
/// The first match's hints, each a small card beside the control that it explains; they sit among the HUD's controls, so
/// they stand aside with them while the teams walk out and while the match is paused.
/// </summary>
public static class ActionHints
{
    public const string MoveHint = "STEER WITH THE ARROW KEYS";
    public const string PassHint = "Z GIVES IT TO A TEAM-MATE, OR TACKLES";
    public const string ShootHint = "HOLD X TO CHARGE, LET GO TO STRIKE";

    const float Height = 44;

    // The hints never repeat a control's own word, so that a press aimed at the control by its word finds the control.
    public static SceneObject Build()
    {
        var handler = new SoccerActionButtonHandler();
        var move = Hint(MoveHint, 300, UiRect.BottomLeft, new Vector2(Metrics.Margin + 16, -Metrics.Margin - 16 - 208 - 44));
        // Above the buttons, clear of the radar in the middle of the bottom edge.
        var pass = Hint(PassHint, 440, UiRect.BottomRight, new Vector2(-300, -390));
        var shoot = Hint(ShootHint, 420, UiRect.BottomRight, new Vector2(-300, -330));
        handler.tutorials = [move, pass, shoot];
        return new SceneObject("Hints").With(UiRect.Stretch(0), handler).With(move, pass, shoot);
    }

    /// <summary>A gold-edged card with a bright dot that draws the eye to the control beside it.</summary>
    static SceneObject Hint(string text, float width, Vector2 corner, Vector2 at) =>
        new SceneObject(text).With(new UiRect(width, Height, corner) { TakesInput = false },
            new UiPanel(new PanelLook(Palette.Night.WithAlpha(0.9f), Palette.Panel.WithAlpha(0.9f), Palette.Coins), Height / 2)
            {
                BorderWidth = 2,
                Shadow = Palette.Shadow,
                ShadowBlur = 12,
                ShadowOffset = new Vector2(0, 4),
            },
            new UiStack(vertical: false, Metrics.Grid) { Padding = new UiEdges(Metrics.Gap, 0), CrossAlign = UiAlign.Center }).At(at.X, at.Y).With(
            new SceneObject("Dot").With(new UiRect(10, 10), new UiImage(Palette.Coins) { CornerRadius = 5 }),
            Label(text, TypeScale.Tag, Palette.Text, out _, width: width - 50, height: Height, align: UiAlign.Start));
}

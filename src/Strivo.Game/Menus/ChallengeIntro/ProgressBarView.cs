using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Menus.ChallengeIntro;

/// <summary>
/// The sequence's progress bar at the top of a level: the step's number, three objective segments that turn green as they
/// are won, and the next step's number. It stays hidden until the level's intro is tapped away.
/// </summary>
public static class ProgressBarView
{
    const float Width = 360;
    const float Height = 44;
    const float SegmentWidth = 72;
    const float BadgeSize = 36;

    // Clear of the level's header on the left, whose counters reach past the middle's left half.
    const float RightOfCentre = 170;

    public static SceneObject Build()
    {
        var bar = new ProgressBarListener();
        var shown = new SceneObject("Bar").With(new UiRect(Width, Height) { TakesInput = false },
                new UiPanel(new PanelLook(Palette.Night.WithAlpha(0.9f), Palette.Panel.WithAlpha(0.9f), Palette.Line.Lighter(0.2f)), Height / 2)
                {
                    Shadow = Palette.Shadow,
                    ShadowBlur = 12,
                    ShadowOffset = new Vector2(0, 3),
                },
                new UiStack(vertical: false, 8) { Justify = UiAlign.Center, CrossAlign = UiAlign.Center }).With(
            Badge(Palette.Go, out bar.txt_levelStart),
            Segment(out bar.fill_Obj1),
            Segment(out bar.fill_Obj2),
            Segment(out bar.fill_Obj3),
            Badge(Palette.Line, out bar.txt_LevelEnd));
        bar.obj = shown;
        shown.Active = false;
        return new SceneObject("ProgressBar").With(new UiRect(Width, Height, UiRect.Top) { TakesInput = false }).At(RightOfCentre, Metrics.Margin / 2 + 14)
            .With(shown).With(bar);
    }

    static SceneObject Badge(Color fill, out UiText number) =>
        new SceneObject("Level").With(new UiRect(BadgeSize, BadgeSize) { TakesInput = false }, new UiPanel(new PanelLook(fill, fill.Darker(0.2f), Color.White.WithAlpha(0.6f)), BadgeSize / 2)).With(
            Label("1", TypeScale.Number with { Size = 17 }, Palette.Text, out number, width: BadgeSize, height: BadgeSize, translated: false));

    /// <summary>An objective's segment: a dark track, and its green fill shown once the objective is won.</summary>
    static SceneObject Segment(out SceneObject fill) =>
        new SceneObject("Objective").With(new UiRect(SegmentWidth, 12) { TakesInput = false }, new UiPanel(Styles.Inset, 6)).With(
            new SceneObject("Fill").With(UiRect.Stretch(0), new UiImage(Palette.Go) { CornerRadius = 6 }).As(out fill));
}

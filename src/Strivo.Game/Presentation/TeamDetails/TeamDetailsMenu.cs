using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;
using Strivo.Game.Presentation.Substitution;

namespace Strivo.Game.Presentation.TeamDetails;

/// <summary>The team details' template: the team's flag and name over its eleven on a pitch, as a panel at the left of a cut-scene.</summary>
public static class TeamDetailsMenu
{
    const float Width = 480;

    // Tall enough that the rows of the formation, placed by proportion, never stack their cards on one another, and short
    // enough to stand between the entrance's top row and the caption on the bottom edge.
    const float Height = 320;

    const float CardScale = 0.6f;

    /// <summary>Below the entrance's top row: the teams' panel and the footballer's card.</summary>
    const float Top = 172;

    public static SceneObject Build(out TeamDetailsMenuContoller menu)
    {
        menu = new TeamDetailsMenuContoller();
        var (pitch, cards) = SubstituteMenu.Pitch(SubstituteMenuListener.FormationsWithKeeper[0].positions.Count, droppable: false, Width, Height);
        foreach (var card in cards)
        {
            card.restScale = CardScale;
            card.Object.LocalScale = new Vector3(card.restScale);
        }

        menu.groundPlayers = cards;
        return new SceneObject("TeamDetails").With(new UiRect(Width + 2 * Metrics.Margin, Height + 124, UiRect.TopLeft)).At(Metrics.Margin, Top).With(
            new SceneObject("Card").With(UiRect.Stretch(0), new UiPanel(Styles.Card, Metrics.CardRadius) { Shadow = Palette.Shadow, ShadowBlur = 24 },
                new UiStack(vertical: true, Metrics.Gap) { Padding = new UiEdges(Metrics.Margin) }).With(
                Row(Metrics.Gap,
                    Flag("", 44, out menu.imgTeamFlag),
                    Label("", TypeScale.Title, Palette.Coins, out menu.lblTeamName, width: Width - 90, height: 44, align: UiAlign.Start, translated: false)),
                pitch))
            .With(menu);
    }
}

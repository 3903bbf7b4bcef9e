/*
 * Lays out the panel and returns its root, handing the controller back through the out parameter
 * with its cards, flag and name label already assigned; flag and name start out empty.
 */
using Strivo.Art.Theme;
using Strivo.Game.Match.Substitution;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Match.TeamDetails;

/// <summary>The team details' template: the team's flag and name over its eleven on a pitch, as a panel laid over a cut-scene.</summary>
public static class TeamDetailsMenu
{
    const float Width = 560;
    const float Height = 430;

    public static SceneObject Build(out TeamDetailsMenuContoller menu)
    {
        menu = new TeamDetailsMenuContoller();
        // The first formation sets how many places the pitch has, so its position count fixes the
        // number of cards made here.
        var (pitch, cards) = SubstituteMenu.Pitch(SubstituteMenuListener.FormationsWithKeeper[0].positions.Count, droppable: false, Width, Height);
        foreach (var card in cards)
        {
            // Both values must change together, or the card's recorded resting scale no longer
            // matches the size it is shown at.
            card.restScale = 0.82f;
            card.Object.LocalScale = new Vector3(card.restScale);
        }

        menu.groundPlayers = cards;
        // A margin on each side of the 560-wide pitch gives the panel's width; the extra 120 of
        // height makes room for the 56-high title row, gap and padding.
        return new SceneObject("TeamDetails").With(new UiRect(Width + 2 * Metrics.Margin, Height + 120, UiRect.Right)).At(-Metrics.Margin, 0).With(
            new SceneObject("Card").With(UiRect.Stretch(0), new UiPanel(Styles.Card, Metrics.CardRadius) { Shadow = Palette.Shadow, ShadowBlur = 24 },
                new UiStack(vertical: true, Metrics.Gap) { Padding = new UiEdges(Metrics.Margin) }).With(
                Row(Metrics.Gap,
                    Flag("", 56, out menu.imgTeamFlag),
                    Label("", TypeScale.Heading, Palette.Coins, out menu.lblTeamName, width: Width - 110, height: 56, align: UiAlign.Start, translated: false)),
                pitch))
            .With(menu);
    }
}

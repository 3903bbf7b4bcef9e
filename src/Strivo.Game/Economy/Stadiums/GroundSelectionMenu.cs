/*
 * Builds the ground picker's object tree and wires it to a new StadiumSelectionMenuListener. The
 * private Build lays out the chosen ground, the row of cards and the two buttons, and calls Card
 * once for each entry of Grounds.All. Along the way the listener receives its picture, its two
 * labels and one picture and one frame per card, and it is attached to the finished tree last.
 * Grounds are numbered from 1, while Grounds.All and the listener's lists count from 0.
 */
using Strivo.Game.Menus.Layout;
using System.Globalization;
using Strivo.Art.Stadiums;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Economy.Stadiums;

/// <summary>The ground picker's template: the chosen ground large beside its name, a row of every ground's card, and the ways back and on.</summary>
public static class GroundSelectionMenu
{
    public const string Heading = "GROUND";
    public const string PlayLabel = "PLAY";

    const float Width = 1152;
    const float Inner = Width - 2 * Metrics.Margin;
    /// <summary>
    /// Six cards and the five gaps between them fill the panel's inner width exactly; the 6 and the
    /// 5 are tied to the six entries of Grounds.All and must change with them.
    /// </summary>
    const float CardWidth = (Inner - 5 * Metrics.Gap) / 6;
    const float CardHeight = 144;

    // Small enough that the panel and its buttons fit the room under the header with the banner's band kept clear.
    const float ChosenWidth = 270;
    /// <summary>
    /// 270 by 180 keeps the 3:2 shape of the 336 by 224 that GroundPictures paints by default, so
    /// the picture is not distorted.
    /// </summary>
    const float ChosenHeight = 180;

    /// <summary>The name of a ground's card, which a player's script taps.</summary>
    public static string CardName(int ground) => "Ground" + ground.ToString(CultureInfo.InvariantCulture);

    public static SceneObject Build() => Build(new StadiumSelectionMenuListener());

    /// <summary>
    /// The null ground makes GroundPictures fall back to the stadium's own mowing, as ground 1
    /// does. ToArray runs Card once per ground, in order, which matters because Card also adds to
    /// the listener's lists.
    /// </summary>
    static SceneObject Build(StadiumSelectionMenuListener menu) =>
        MenuScreen.UnderHeader("GroundSelectionMenu",
            Column(Metrics.Section,
                Panel(Width,
                    Title(Heading),
                    Row(Metrics.Section,
                        new SceneObject("Chosen ground").With(new UiRect(ChosenWidth, ChosenHeight), menu.fieldTexture = new UiImage(GroundPictures.Of(StadiumDressings.All[0], null)) { CornerRadius = 14 }),
                        Column(Metrics.Grid,
                            Label("", TypeScale.Title, Palette.Muted, out menu.stadiumName, width: Inner - ChosenWidth - Metrics.Section, height: 32,
                                align: UiAlign.Start, translated: false),
                            Label("", TypeScale.Heading, Palette.Coins, out menu.groundName, width: Inner - ChosenWidth - Metrics.Section, height: 52,
                                align: UiAlign.Start),
                            Caption("How the grass is mown for the match. Your stadium keeps its colours.", height: 24, align: UiAlign.Start))),
                    Row(Metrics.Gap, Enumerable.Range(1, Grounds.All.Count).Select(ground => Card(menu, ground)).ToArray())),
                Row(Metrics.Section,
                    Button("BACK", menu.BackButtonClicked, Key.Escape, width: 200),
                    PrimaryButton(PlayLabel, menu.NextButtonClicked, Key.Enter, width: 280))))
        .With(menu);

    /// <summary>A ground's card, pressed to choose it; a green frame marks the chosen one.</summary>
    static SceneObject Card(StadiumSelectionMenuListener menu, int ground)
    {
        // Ground 1 reads entry 0, whose null mowing gives the first stadium's own pattern.
        // GroundPictures caches by stadium and mowing, so this card shares its Picture with the
        // large one when the menu is built.
        var picture = new UiImage(GroundPictures.Of(StadiumDressings.All[0], Grounds.All[ground - 1].Mowing)) { CornerRadius = 10 };
        // Added in ground order together with the frame below, so ground n has its picture and its
        // frame at index n - 1 of both lists.
        menu.cardPictures.Add(picture);
        // The radius grows by the 3 of the border, so that the frame's corners follow the card's.
        var frame = new SceneObject("Selected frame").With(
            new UiPanel(new PanelLook(Color.Clear, Color.Clear, Palette.Go), Metrics.CardRadius + 3) { BorderWidth = 3 }).Hidden();
        menu.selectedButtons.Add(frame);
        // The 16 taken off the widths below is the padding of 8 on both sides.
        return new SceneObject(CardName(ground)).With(new UiRect(CardWidth, CardHeight),
            new UiPanel(Styles.Card, Metrics.CardRadius) { Hovered = Styles.RowHighlighted },
            new UiButton(() => menu.GroundTextureChange(ground)),
            new UiStack(vertical: true, 6) { Padding = new UiEdges(8), CrossAlign = UiAlign.Center }).With(
            new SceneObject("Picture").With(new UiRect(CardWidth - 16, (CardWidth - 16) * 0.6f), picture),
            Label(Grounds.All[ground - 1].Name, TypeScale.Tag with { Size = 16 }, Palette.Text, out _, width: CardWidth - 16, height: 24),
            frame);
    }
}

/*
 * Builds the scene tree for choosing a stadium and wires it to a single StadiumManager. The public
 * Build makes the manager, and the private one lays out the screen, handing the manager each
 * label, picture and button it will need as that part is made. Offer adds the strip that sells all
 * the stadiums, and List and Card make the scrolling row. The manager joins the root last, when
 * its fields and its list of cards are filled. Prices and stadium texts start empty or general
 * here and are left for the manager to set.
 */
using Strivo.Game.Menus.Layout;
using System.Globalization;
using Strivo.Art.Icons;
using Strivo.Art.Stadiums;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Economy.Stadiums;

/// <summary>The stadium selection's template: the stadium shown, large, over a scrolling row of ten cards, and the ways back and on.</summary>
public static class StadiumSelectionMenu
{
    /// <summary>
    /// Must not be less than StadiumManager.Stadiums, or the last stadiums would have no card to
    /// press.
    /// </summary>
    public const int Cards = 10;

    const float CardWidth = 208;
    const float CardHeight = 224;
    /// <summary>
    /// Ten cards of 208 come to 2080 before any gaps, far more than these 1152, so the row has to
    /// scroll.
    /// </summary>
    const float ListWidth = 1152;

    public static SceneObject Build() => Build(new StadiumManager());

    /// <summary>
    /// What a panel holds is 64 narrower than the panel: 384 in 448 for the picture, 576 in 640 for
    /// the texts. Change the two together to keep the margin. The price in the caption is plain
    /// text and does not follow the manager.
    /// </summary>
    static SceneObject Build(StadiumManager menu) =>
        MenuScreen.UnderHeader("StadiumSelectionMenu", Metrics.Gap,
            Column(Metrics.Gap,
                Row(Metrics.Section,
                    Panel(448,
                        new SceneObject("Stadium").With(new UiRect(384, 208), menu.bigPicture = new UiImage(Icon.Stadium) { CornerRadius = 12 })),
                    Panel(640,
                        Label("", TypeScale.Heading, Palette.Coins, out menu.stadiumName, width: 576, height: 48, align: UiAlign.Start, translated: false),
                        Label("", TypeScale.Caption, Palette.Text, out menu.stadiumFacts, width: 576, height: 24, align: UiAlign.Start, translated: false),
                        Caption("The first is free; the others cost 200 coins each.", height: 24, align: UiAlign.Start),
                        Row(Offer(menu)))),
                List(menu),
                Row(Metrics.Section,
                    Button("BACK", menu.backButton, Key.Escape, width: 200),
                    PrimaryButton("KIT", menu.KickOff, Key.Enter, width: 200))))
        .With(menu);

    /// <summary>
    /// One object carries the panel, the button and the stack, so the whole strip can be pressed
    /// and not just its text. Icon and labels take 24 + 180 + 100 = 304 of the 360, which leaves 56
    /// for the padding and the two gaps.
    /// </summary>
    static SceneObject Offer(StadiumManager menu) =>
        new SceneObject("Stadium offer").With(new UiRect(360, 48),
            new UiPanel(Styles.Secondary.Normal, 24) { Hovered = Styles.Secondary.Hovered, Pressed = Styles.Secondary.Pressed },
            new UiButton(menu.inappAllFields), new UiStack(vertical: false, Metrics.Grid) { Padding = new UiEdges(Metrics.Gap, 0), CrossAlign = UiAlign.Center }).With(
            Image(Icon.Video, 24, 24, Palette.Energy),
            Label("ALL STADIUMS", TypeScale.Tag with { Size = 18 }, Palette.Text, out _, width: 180, height: 32, align: UiAlign.Start),
            Label("", TypeScale.Number with { Size = 20 }, Palette.Energy, out menu.unlockAllStadiumText, width: 100, height: 32, align: UiAlign.End, translated: false))
        .As(out menu.buyAllButton);

    static SceneObject List(StadiumManager menu)
    {
        // Card also adds to the manager's list, so the query must run just once and in order;
        // ToArray sees to that, and stadiumObjects[i] is then card i.
        var cards = Enumerable.Range(0, Cards).Select(i => Card(menu, i)).ToArray();
        // The width starts at 0 because FitsContent takes it from the cards. The extra 16 in
        // height is the padding of 8 above and below a card.
        var content = new SceneObject("Cards").With(new UiRect(0, CardHeight + 16, UiRect.Left, UiRect.Left),
            new UiStack(vertical: false, Metrics.Gap) { FitsContent = true, Padding = new UiEdges(8), CrossAlign = UiAlign.Center }).With(cards);
        var scroller = new UiScrollView(content, vertical: false);
        menu.stadiumScroller = scroller;
        return new SceneObject("Stadium list").With(new UiRect(ListWidth, CardHeight + 16), new UiMask(Metrics.CardRadius), scroller).With(content);
    }

    /// <summary>A stadium's card, pressed to choose it; a locked one carries its price and a buy button. The last card is still to come.</summary>
    static SceneObject Card(StadiumManager menu, int index)
    {
        var card = new StadiumObject { Index = index };
        // Tested before StadiumDressings.All is indexed, as a card past the last stadium has no
        // entry to read there.
        var soon = index >= StadiumManager.Stadiums;
        var name = soon ? StadiumManager.ComingSoon : StadiumDressings.All[index].Name.ToUpperInvariant();
        var picture = new SceneObject("Picture").With(new UiRect(CardWidth - 16, 104),
            soon ? new UiImage(Palette.Night.Lighter(0.08f)) { CornerRadius = 10 } : new UiImage(StadiumPictures.Of(StadiumDressings.All[index])) { CornerRadius = 10 });
        if (soon)
        {
            picture.With(new SceneObject("Icon").With(new UiRect(48, 48), new UiImage(Icon.Stadium) { Tint = Palette.Muted }));
        }

        // The buy button, the frame and the padlock start hidden and are handed to the card
        // object, through which they can be shown later. Stadium names go up untranslated, while
        // the coming-soon text is translated. The frame's radius is 3 larger than the card's, to
        // match its border of 3.
        var body = new SceneObject("Field" + index.ToString(CultureInfo.InvariantCulture)).With(new UiRect(CardWidth, CardHeight),
            new UiPanel(Styles.Card, Metrics.CardRadius) { Hovered = Styles.RowHighlighted },
            new UiStack(vertical: true, 6) { Padding = new UiEdges(8), CrossAlign = UiAlign.Center }).With(
            picture,
            Label(name, TypeScale.Tag with { Size = 17 }, Palette.Text, out _, width: CardWidth - 16, height: 24, translated: soon),
            Row(Metrics.Grid,
                Label(soon ? "" : StadiumManager.SelectText, TypeScale.Tag with { Size = 17 }, Palette.Coins, out card.txt_Price, width: 96, height: 32),
                Button("BUY", () => menu.buyField(index), width: 80).Named("Lock" + index.ToString(CultureInfo.InvariantCulture)).As(out card.lockButton).Hidden()),
            // The frame and the lock have no rectangle of their own, so they cover the card rather than join its stack.
            new SceneObject("Selected frame").With(
                new UiPanel(new PanelLook(Color.Clear, Color.Clear, Palette.Go), Metrics.CardRadius + 3) { BorderWidth = 3 }).As(out card.selectedFrame).Hidden(),
            new SceneObject("Lock").With(
                new SceneObject("Padlock").With(new UiRect(32, 32, UiRect.TopRight), new UiPanel(Styles.Inset, 16)).At(-14, 14).With(
                    new SceneObject("Icon").With(new UiRect(18, 18), new UiImage(Icon.Lock) { Tint = Palette.Text }))).As(out card.lockObjects).Hidden());
        if (!soon)
        {
            // Only a card with a stadium gets a button over its whole face, so pressing the
            // placeholder chooses nothing.
            body.With(new UiButton(() => menu.setFieldButtonClicked(index)), card);
            menu.stadiumObjects.Add(card);
        }
        else
        {
            // The placeholder is listed too, which keeps list positions equal to card indices;
            // code that walks the list must expect an entry without a stadium.
            menu.stadiumObjects.Add(card);
            body.With(card);
        }

        return body;
    }
}

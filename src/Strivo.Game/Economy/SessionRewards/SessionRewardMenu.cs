/*
 * Builds the scene tree of the session reward menu around a fresh SessionRewardListener. The time
 * label, slider fill, cards and ticks go straight into the listener's fields through out
 * arguments, and the listener is attached last, when they are all set. Texts left empty here are
 * written by the listener once it runs.
 */
using System.Globalization;
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Economy.SessionRewards;

/// <summary>The session reward menu's template: the time played over a slider, and the five cards at their minutes.</summary>
public static class SessionRewardMenu
{
    public const string Path = "Menus/SessionRewardMenu";
    /// <summary>
    /// The panel and the slider derive their widths from this: five cards make 840, plus four gaps,
    /// so that the slider is as wide as the card row.
    /// </summary>
    const float CardWidth = 168;

    public static SceneObject Build() => Build(new SessionRewardListener());

    static SceneObject Build(SessionRewardListener menu) =>
        Overlay("SessionRewardMenu",
            Panel(CardWidth * 5 + Metrics.Gap * 4 + 2 * Metrics.Margin,
                Title("SESSION REWARDS").With(CloseButton(menu.BackButtonClicked)),
                Row(Metrics.Gap,
                    Label("TIME PLAYED", TypeScale.Title, Palette.Muted, out _, width: 200, height: 32, align: UiAlign.Start),
                    Label("", TypeScale.Number, Palette.Text, out menu.UserTimeText, width: 160, height: 32, translated: false)),
                ProgressBar(0, Palette.Go, out menu.sliderFill, width: CardWidth * 5 + Metrics.Gap * 4, height: 16),
                Row(Metrics.Gap, [.. Enumerable.Range(0, 5).Select(card => Card(menu, card))])))
        .With(menu);

    /// <summary>
    /// Fills one slot in each of the listener's card arrays, so the index must be 0 to 4: 3 gives
    /// "12 MIN", 4 the premium look. The coin emblem stays unless SetCards finds a kit or skin
    /// picture.
    /// </summary>
    static SceneObject Card(SessionRewardListener menu, int card) =>
        new SceneObject("Card " + card.ToString(CultureInfo.InvariantCulture)).With(new UiRect(CardWidth, 200), new UiPanel(Styles.Inset, Metrics.CardRadius),
            new UiStack(vertical: true, Metrics.Grid) { Padding = new UiEdges(Metrics.Gap), CrossAlign = UiAlign.Center }).As(out menu.cards[card]).With(
            Label(SessionRewardListener.Thresholds[card].ToString(CultureInfo.InvariantCulture) + " MIN", TypeScale.Tag, card == 4 ? Palette.Coins : Palette.Muted, out _, width: CardWidth - 2 * Metrics.Gap, height: 20),
            Emblem(card == 4 ? Icon.Trophy : Icon.Coin, card == 4 ? Palette.Danger : Palette.Coins, out menu.cardPictures[card], size: 72),
            Label("", TypeScale.Title with { Size = 20 }, Palette.Text, out menu.cardNames[card], width: CardWidth - 2 * Metrics.Gap, height: 28, translated: false),
            new SceneObject("Tick").With(new UiRect(28, 28), new UiImage(Icon.Check) { Tint = Palette.Go }).As(out menu.cardTicks[card]));
}

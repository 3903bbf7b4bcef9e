using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Presentation.Breaks;

/// <summary>
/// The advert break's template. The centred advert box stands in the middle of the view beneath this layer, which holds
/// "Game On" exactly where the box keeps its own button, so that the player sees one button and this menu hears it; the
/// remove-ads offer hangs below. While no advert shows, a card of our own fills the box's place.
/// </summary>
public static class AdBreakMenu
{
    public const string Path = "Menus/MRECMenu";

    /// <summary>Just over the centred advert's layer.</summary>
    const int Order = 860;

    /// <summary>The centred advert box's size and the middle of its own button, from the centre of the view.</summary>
    static readonly Vector2 BoxSize = new(320, 368);

    const float GameOnY = 150;

    public static SceneObject Build() => Build(new MRECMenu());

    static SceneObject Build(MRECMenu menu) =>
        new SceneObject("MRECMenu").With(new UiLayer(Order) { Modal = true }, new UiRect(), menu).With(
            StandIn().As(out menu.standIn),
            new SceneObject("Heading").With(new UiRect(560, 48)).At(0, -BoxSize.Y / 2 - 40).With(
                Label("TAKE A BREATHER", TypeScale.Title, Palette.Coins, out _, width: 560, height: 48)).As(out menu.mainAnim),
            // The slot under the button answers Escape with the same action: a button carries one key, and a player
            // expects Escape to leave a break as well as Enter. The button above it takes the pointer.
            new SceneObject("Game on").With(new UiRect(BoxSize.X - 20, Metrics.ButtonHeight), new UiButton(menu.GameOnClicked, Key.Escape)).At(0, GameOnY).With(
                PrimaryButton(MRECMenu.GameOnLabel, menu.GameOnClicked, Key.Enter, width: BoxSize.X - 20)).As(out menu.GameOnBtn),
            new SceneObject("Remove ads").With(new UiRect(BoxSize.X - 20, Metrics.ButtonHeight)).At(0, BoxSize.Y / 2 + 44).With(
                Button(MRECMenu.RemoveAdsLabel, menu.RemoveAdsClicked, width: BoxSize.X - 20).As(out menu.RemoveAdBtn).As(out menu.removeAdText)));

    /// <summary>The box's place while no advert fills it: a dimmed pitch and a card that says play waits for the player.</summary>
    static SceneObject StandIn()
    {
        var card = new SceneObject("Card").With(new UiRect(BoxSize.X, BoxSize.Y), new UiPanel(Styles.Card, Metrics.CardRadius)
        {
            Shadow = Palette.Shadow,
            ShadowBlur = 40,
            ShadowOffset = new Vector2(0, 16),
        }, new UiStack(vertical: true, Metrics.Grid) { Padding = new UiEdges(Metrics.Gap, 40, Metrics.Gap, 0), CrossAlign = UiAlign.Center }).With(
            Emblem(Icon.Whistle, Palette.Coins, size: 112),
            Gap(Metrics.Grid),
            Label("BREAK TIME", TypeScale.Title, Palette.Text, out _, width: BoxSize.X - 40, height: 36),
            Label("The match waits for you.", TypeScale.Caption, Palette.Muted, out _, width: BoxSize.X - 40, height: 24));
        return new SceneObject("Stand-in").With(UiRect.Stretch(0)).With(
            new SceneObject("Dim").With(UiRect.Stretch(0), new UiImage(Palette.Night.WithAlpha(0.7f))),
            card);
    }
}

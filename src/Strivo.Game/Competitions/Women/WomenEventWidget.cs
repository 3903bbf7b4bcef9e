using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Game.Menus.Welcome;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Competitions.Women;

/// <summary>
/// The event's widget on the home screen: a card among the modes that counts down, registers the user and then starts
/// the event, with a mark while the invitation stands open. The card is the one way in: a tap on it is the registration
/// button.
/// </summary>
public static class WomenEventWidget
{
    public const string CardTitle = "WOMEN'S CUP";
    public const string InvitationBadge = "NEW";

    /// <summary>The event's component, which closes home when the event starts; <paramref name="card"/> goes among the mode cards.</summary>
    public static SceneObject Build(float width, float height, out SceneObject card)
    {
        var menu = new EventManager();
        card = Card(CardTitle, ModePictures.Spotlit(Palette.Coins), menu.RegisterButtonClicked, "", width: width, height: height)
            .With(Emblem(Icon.Trophy, Palette.Coins, size: Menus.Welcome.WelcomeMenu.ModeEmblemSize).At(0, -32))
            .With(Label(InvitationBadge, TypeScale.Tag, Palette.Go, out _, width: 48, height: 20, anchor: UiRect.TopLeft).At(Metrics.Grid, Metrics.Grid)
                .As(out menu.RegisterationPopUp))
            .With(Label(EventManager.RegisterLabel, TypeScale.Tag, Palette.Coins, out var action, width: width - 2 * Metrics.Grid, height: 24, anchor: UiRect.Top)
                .At(0, Metrics.Grid + 18))
            .With(new SceneObject("Video").With(new UiRect(24, 24, UiRect.BottomRight, UiRect.BottomRight), new UiImage(Icon.Video) { Tint = Palette.Coins })
                .At(-Metrics.Grid, -72).As(out menu.RegistrationVideoIcon));
        menu.RegistrationButton = card;
        menu.RegistrationText = action;
        menu.EventStartTime = card.FindChild("Caption")!.FindChild("Detail")!.Require<UiText>();
        // The invitation's lines are the card's: the countdown twice, and its play button's label on the badge.
        menu.PlayNowPopUpTextRemaingTime = menu.EventStartTime;
        menu.playButtonText = menu.RegistrationText;
        menu.AdText = menu.RegistrationVideoIcon;
        return new SceneObject("WomenEvent").With(menu);
    }
}

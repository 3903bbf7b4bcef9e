using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Game.Menus.Welcome;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Competitions.Women;

/// <summary>
/// The event's widget on the home screen: its invitation, a pop-up that asks the user to register and counts down, and
/// a card among the modes that stays once the pop-up is closed, as the way to register and later to start the event.
/// The widget lives inside home, so starting the event closes home with it.
/// </summary>
public static class WomenEventWidget
{
    public const string CardTitle = "WOMEN'S CUP";
    public const string InvitationTitle = "WOMEN'S WORLD CUP";
    public const string InvitationText = "Sixteen nations, one trophy, and your team with female footballers. Register now and take part.";
    public const string VideoText = "Watch a video to start the event";
    public const string LaterLabel = "LATER";
    public const string VideoName = "Start with a video";

    const float ActionWidth = 72;

    /// <summary>The event's component, which closes home when the event starts; <paramref name="card"/> goes among the mode cards.</summary>
    public static SceneObject Build(float width, float height, out SceneObject card)
    {
        var menu = new EventManager();
        card = Card(CardTitle, ModePictures.Spotlit(Palette.Coins), menu.RegisterButtonClicked, "", width: width, height: height)
            .With(Emblem(Icon.Trophy, Palette.Coins, size: Menus.Welcome.WelcomeMenu.ModeEmblemSize).At(0, -32))
            // As narrow as the card gets when many share home's row, so that its action wraps rather than spill over.
            .With(Label(EventManager.RegisterLabel, TypeScale.Tag, Palette.Coins, out var action, width: ActionWidth, height: 40, anchor: UiRect.Top)
                .At(0, Metrics.Grid))
            .With(new SceneObject("Video").With(new UiRect(24, 24, UiRect.BottomRight, UiRect.BottomRight), new UiImage(Icon.Video) { Tint = Palette.Coins })
                .At(-Metrics.Grid, -72).As(out menu.RegistrationVideoIcon));
        menu.RegistrationButton = card;
        menu.RegistrationText = action;
        menu.EventStartTime = card.FindChild("Caption")!.FindChild("Detail")!.Require<UiText>();
        return new SceneObject("WomenEvent").With(menu).With(Invitation(menu));
    }

    /// <summary>The pop-up: what the event is, how long until it opens, and the ways to register or start it.</summary>
    static SceneObject Invitation(EventManager menu)
    {
        var register = PrimaryButton(EventManager.RegisterLabel, menu.RegisterButtonClicked, Key.Enter, width: 280);
        menu.playButtonText = register.GetInChildren<UiText>()!;
        return Dialog(
                Title(InvitationTitle).With(CloseButton(menu.CloseButtonClicked)),
                Row(Emblem(Icon.Trophy, Palette.Coins, size: 112)),
                Body(InvitationText, height: 64),
                Label("", TypeScale.Title, Palette.Coins, out menu.PlayNowPopUpTextRemaingTime, width: Metrics.DialogWidth - 2 * Metrics.Margin, height: 36, translated: false),
                Label(VideoText, TypeScale.Caption, Palette.Muted, out _, width: Metrics.DialogWidth - 2 * Metrics.Margin, height: 24).As(out menu.AdText),
                Row(register, IconButton(Icon.Video, VideoName, menu.RegisterWithAdClicked).Named(VideoName)),
                Row(Button(LaterLabel, menu.CloseButtonClicked, width: 200)))
            .Named("Invitation").As(out menu.RegisterationPopUp);
    }
}

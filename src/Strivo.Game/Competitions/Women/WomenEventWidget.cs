using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Competitions.Women;

/// <summary>
/// The event's widget on the home screen: a small card in the corner with the countdown and the way in, and the
/// invitation that opens over the screen.
/// </summary>
public static class WomenEventWidget
{
    public const string CardName = "Women's cup card";

    const float CardWidth = 280;
    const float CardHeight = 188;

    /// <summary>Room left under the card for the advert banner's band.</summary>
    const float BannerBand = 96;

    public static SceneObject Build() => Build(new EventManager());

    static SceneObject Build(EventManager menu)
    {
        var register = PrimaryButton("", menu.RegisterButtonClicked, width: 200);
        var play = PrimaryButton("", menu.RegisterWithAdClicked, Key.Enter, width: 320);
        menu.RegistrationButton = register;
        menu.RegistrationText = register.GetInChildren<UiText>()!;
        menu.playButtonText = play.GetInChildren<UiText>()!;
        return new SceneObject("WomenEvent").With(UiRect.Stretch(0)).With(
                new SceneObject(CardName).With(new UiRect(CardWidth, CardHeight, UiRect.BottomRight, UiRect.BottomRight)).At(-Metrics.Margin, -BannerBand)
                    .With(Panel(CardWidth,
                        Row(Metrics.Grid,
                            Image(Icon.Trophy, 28, 28, Palette.Coins),
                            Label("WOMEN'S CUP", TypeScale.Tag, Palette.Coins, out _, width: 160, height: 28)),
                        Label("", TypeScale.Caption, Palette.Text, out menu.EventStartTime, width: CardWidth - 2 * Metrics.Margin, height: 44,
                            translated: false),
                        Row(Metrics.Grid, Image(Icon.Video, 28, 28, Palette.Coins).As(out menu.RegistrationVideoIcon), register))),
                Overlay("Invitation",
                    Dialog(
                        Title(EventManager.Heading).With(CloseButton(menu.CloseButtonClicked)),
                        Row(Emblem(Icon.Trophy, Palette.Coins, size: 112)),
                        Body("The world's best women's teams, one trophy. Register now and lead your nation's women to the cup.", height: 64),
                        Label("", TypeScale.Heading, Palette.Coins, out menu.PlayNowPopUpTextRemaingTime, height: 40, translated: false),
                        Caption("Watch a video to take part").As(out menu.AdText),
                        Row(play))).As(out menu.RegisterationPopUp))
            .With(menu);
    }
}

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

    const float CardWidth = 380;
    const float CardHeight = 52;

    /// <summary>Where the card sits from the middle of the room under the header: in the quick match's caption strip, right of its title.</summary>
    static readonly Vector2 CardOffset = new(378, -8);

    public static SceneObject Build() => Build(new EventManager());

    static SceneObject Build(EventManager menu)
    {
        var register = PrimaryButton("", menu.RegisterButtonClicked, width: 164);
        // A strip's button, lower than a screen's, so that the card fits the caption strip.
        register.Require<UiRect>().Size = new Vector2(164, 40);
        var play = PrimaryButton("", menu.RegisterWithAdClicked, Key.Enter, width: 320);
        menu.RegistrationButton = register;
        menu.RegistrationText = register.GetInChildren<UiText>()!;
        menu.playButtonText = play.GetInChildren<UiText>()!;
        return new SceneObject("WomenEvent").With(UiRect.Stretch(new UiEdges(0, Metrics.HeaderHeight, 0, 0))).With(
                new SceneObject(CardName).With(new UiRect(CardWidth, CardHeight, UiRect.Center), new UiPanel(Styles.Inset, Metrics.ControlRadius),
                        new UiStack(vertical: false, Metrics.Grid) { Padding = new UiEdges(Metrics.Grid, 0), CrossAlign = UiAlign.Center })
                    .At(CardOffset.X, CardOffset.Y).With(
                        IconButton(Icon.Trophy, "Women's cup invitation", menu.OpenInvitation, size: 36),
                        Column(0,
                            Label("WOMEN'S CUP", TypeScale.Tag, Palette.Coins, out _, width: 132, height: 20, align: UiAlign.Start),
                            Label("", TypeScale.Caption with { Size = 13 }, Palette.Text, out menu.EventStartTime, width: 132, height: 20, align: UiAlign.Start,
                                translated: false)),
                        Image(Icon.Video, 24, 24, Palette.Coins).As(out menu.RegistrationVideoIcon),
                        register),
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

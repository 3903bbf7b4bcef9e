/*
 * Lays out the rematch dialog and ties it to a new wcLooseAlert, whose methods answer its buttons;
 * the match summary spawns it when a knock-out match was not won.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Competitions.Championship;

/// <summary>The lost knock-out's screen: the match is lost, a rematch for its price, or home.</summary>
public static class RematchAlert
{
    public const string Path = "SubMenus/wcLooseAlert";

    public const string Heading = "KNOCKED OUT";
    public const string RematchLabel = "REMATCH";
    public const string HomeLabel = "HOME";

    public static SceneObject Build() => Build(new wcLooseAlert());

    /// <summary>
    /// The title's close button, HOME and Escape all run closeButtonClicked, so a change there
    /// affects all three. The description is built empty and reaches the alert through
    /// descriptionLabel.
    /// </summary>
    static SceneObject Build(wcLooseAlert alert) =>
        Overlay("wcLooseAlert",
            Panel(Metrics.DialogWidth,
                Title(Heading).With(CloseButton(alert.closeButtonClicked)),
                Row(Emblem(Icon.Whistle, Palette.Danger, size: 88)),
                Body("", out alert.descriptionLabel, height: 96),
                Row(Metrics.Gap,
                    Button(HomeLabel, alert.closeButtonClicked, Key.Escape, width: 220),
                    PrimaryButton(RematchLabel, alert.okButtonClicked, Key.Enter, width: 260))))
        .With(alert);
}

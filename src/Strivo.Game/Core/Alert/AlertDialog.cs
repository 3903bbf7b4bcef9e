/*
 * Builds the alert's object tree and wires it to an AlertDialogManager. The public Build creates
 * the manager; the private one stores the widgets in its fields through out arguments and binds
 * the buttons to its methods. On enabling, the manager fills in the texts and picks the active
 * picture and button row.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Core.Alert;

/// <summary>The alert dialog's template, registered under <see cref="Path"/>.</summary>
public static class AlertDialog
{
    public const string Path = "Menus/AlertDialog";

    /// <summary>
    /// Card, Cash and Mode share this one box, as OnEnabled leaves at most one of them active.
    /// </summary>
    const float HeroHeight = 128;

    /// <summary>The icons of the modes that an alert can announce.</summary>
    public static IReadOnlyList<AlertDialogManager.modeItems> ModeIcons { get; } =
    [
        new("WELCOME", AlertDialogManager.AlertMode.FirstOpen, Icon.Star),
        new("FRIENDLY MATCH", AlertDialogManager.AlertMode.FriendlyMatch, Icon.Ball),
        new("WORLD CUP", AlertDialogManager.AlertMode.WorldCup, Icon.Trophy),
        new("MINI CUP", AlertDialogManager.AlertMode.MiniCup, Icon.Cup),
    ];

    /// <summary>
    /// FindMode searches these Items: a mode without an entry would still hide the card and cash
    /// pictures, but show the template's trophy with an empty title.
    /// </summary>
    public static SceneObject Build() => Build(new AlertDialogManager { Items = ModeIcons });

    /// <summary>
    /// The manager is attached last, once its fields are set, because OnEnabled writes to them.
    /// </summary>
    static SceneObject Build(AlertDialogManager menu) =>
        Dialog(
            Title(AlertDialogManager.DefaultTitle, out menu.AlertText).With(CloseButton(menu.closeButtonClicked).As(out menu.closeButton)),
            new SceneObject("Hero").With(new UiRect(0, HeroHeight)).With(
                new SceneObject("Card").With(Emblem(Icon.Info, Palette.Energy)).As(out menu.cardImage),
                new SceneObject("Cash").With(Emblem(Icon.Coin, Palette.Coins)).As(out menu.cashImage),
                new SceneObject("Mode").With(
                    Emblem(Icon.Trophy, Palette.Coins, out menu.iconLogo).At(0, -18),
                    Label("", TypeScale.Title, Palette.Coins, out menu.iconTitle, width: 400, height: 32).At(0, 46))
                .As(out menu.iconObject)),
            Body("", out menu.descriptionLabel, height: 112),
            new SceneObject("Actions").With(new UiRect(0, Metrics.ButtonHeight)).With(
                Row(PrimaryButton(AlertDialogManager.OkLabel, menu.okButtonClicked, Key.Enter)).As(out menu.okButton),
                Row(
                    Button("", menu.okButtonClicked, width: 260).As(out menu.okButtonLabel),
                    PrimaryButton("", menu.PlaynowButtonClicked, Key.Enter, width: 260).As(out menu.PlaynowButtonLabel))
                .As(out menu.playnowButton)))
        .With(menu).Named("AlertDialog");
}

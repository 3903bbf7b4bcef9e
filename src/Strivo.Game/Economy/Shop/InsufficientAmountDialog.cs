/*
 * Builds the insufficient-funds dialog around a new InsufficientAmountDialogListener, whose fields
 * receive the parts through out arguments before it is attached. Icons for both currencies are
 * built; the listener shows one of them at start and writes the texts left empty here. OK and the
 * close button both dismiss the dialog, but only OK raises the confirm event.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Economy.Shop;

/// <summary>The insufficient-funds dialog's template: what is missing, the counted-video offer and a quick video.</summary>
public static class InsufficientAmountDialog
{
    public const string Path = "Menus/InsufficientCoinsMenu";

    public static SceneObject Build() => Build(new InsufficientAmountDialogListener());

    /// <summary>
    /// The whole offer row is kept as purchasecoinsButton, so hiding it takes the amount, the count
    /// and GET away together.
    /// </summary>
    static SceneObject Build(InsufficientAmountDialogListener dialog) =>
        Dialog(
            Title("", out dialog.txt_Title).With(CloseButton(dialog.closeButtonClicked)),
            Row(Emblem(Icon.Coin, Palette.Coins, size: 96).As(out dialog.coinIcon),
                Emblem(Icon.Energy, Palette.Energy, size: 96).As(out dialog.EnergyIcon)),
            Label("", TypeScale.Body, Palette.Muted, out dialog.neededCoinsLabel, height: 28, translated: false),
            Row(Metrics.Gap,
                Label("", TypeScale.Title, Palette.Coins, out dialog.txt_InAppText, width: 180, height: 32, translated: false),
                Label("", TypeScale.Number, Palette.Coins, out dialog.Rewarded_AdText, width: 200, height: 32),
                PrimaryButton("GET", dialog.PurchaseCoins, Key.Enter, width: 160).Named("Offer")).As(out dialog.purchasecoinsButton),
            Row(Button("", dialog.WatchVideoAdsClicked, width: 420).As(out dialog.videoButton).As(out dialog.txt_VideoAdText)),
            Row(Button("OK", dialog.okButtonClicked, width: 200)))
        .With(dialog).Named("InsufficientCoinsMenu");
}

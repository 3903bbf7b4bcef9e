/*
 * Builds the dialog for removing adverts and binds its buttons, progress label and button caption
 * to a new NoAdsDrawer.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Economy.Offers;

/// <summary>The remove-ads drawer's template, opened from home.</summary>
public static class NoAdsDialog
{
    public const string Path = "Menus/NoAdsDialog";

    public static SceneObject Build() => Build(new NoAdsDrawer());

    /// <summary>
    /// The drawer is attached after the Dialog call has filled its three fields; its OnEnabled
    /// writes to them through UpdateText, so attaching it earlier could meet nulls.
    /// </summary>
    static SceneObject Build(NoAdsDrawer drawer) =>
        Dialog(
            Title("REMOVE ADS").With(CloseButton(drawer.Close)),
            Row(Emblem(Icon.AdFree, Palette.Go, size: 96)),
            Body("Watch ten videos, at your own pace, and the game shows no more adverts. Every video counts, even after a restart.", height: 64),
            Label("", TypeScale.Number, Palette.Coins, out drawer.txt_NoAdsPrice, height: 28),
            Row(
                Button("LATER", drawer.Close, width: 220),
                PrimaryButton("WATCH VIDEO", drawer.BuyNoAds, Key.Enter, width: 300).As(out drawer.buyButton).As(out drawer.buyLabel)))
        .With(drawer).Named("NoAdsDialog");
}

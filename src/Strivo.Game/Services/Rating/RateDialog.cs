using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Services.Rating;

/// <summary>The star-rating dialog's template: five stars, a thank-you for a good rating, later and rate.</summary>
public static class RateDialog
{
    public const string Path = "Menus/NativeAndroidRateDialogMenu";

    public static SceneObject Build() => Build(new NativeAndroidRateDialogListener());

    /// <summary>The name of a star's button, which a player's script taps.</summary>
    public static string StarName(int index) => RatingStars.Name(index);

    static SceneObject Build(NativeAndroidRateDialogListener dialog) =>
        Dialog(
            Title("ENJOYING " + NativeAndroidRateDialogListener.ProductName.ToUpperInvariant() + "?", out dialog.title),
            Body("Tap a star to tell us how you like it.", height: 32),
            RatingStars.Row(dialog.starsClicked, dialog.stars),
            Gap(Metrics.Grid),
            Body(NativeAndroidRateDialogListener.HintText, out dialog.finalPanel, height: 56),
            Row(
                Button("LATER", dialog.laterBtnClicked, Key.Escape, width: 220).As(out dialog.exitButton),
                PrimaryButton("RATE", dialog.rateInStoreClicked, Key.Enter, width: 300).As(out dialog.rateButton)))
        .With(dialog).Named("RateDialog");
}

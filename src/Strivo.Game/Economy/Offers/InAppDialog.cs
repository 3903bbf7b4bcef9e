using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Game.Menus.Welcome;
using static Strivo.Art.Widgets.Kit;
using Strivo.Game.Menus.Animation;

namespace Strivo.Game.Economy.Offers;

/// <summary>The offer dialog's template: the offer's picture, its name, what it gives, its progress and one button.</summary>
public static class InAppDialog
{
    public const string Path = "Menus/InAppDialog";

    static IReadOnlyList<Picture> Pictures { get; } =
    [
        ModePictures.Spotlit(Icon.AdFree, Palette.Go),
        ModePictures.Spotlit(Icon.Person, Palette.Energy),
        ModePictures.Spotlit(Icon.Ball, Palette.Energy),
        ModePictures.Spotlit(Icon.Chest, Palette.Coins),
    ];

    public static SceneObject Build() => Build(new InAppDialogMenuListener { offerType = Pictures });

    static SceneObject Build(InAppDialogMenuListener menu) =>
        Dialog(
            Title("", out menu.offerTitle).With(CloseButton(menu.backButtonClicked)),
            // At the picture's own proportions, small enough that the dialog stands clear of the header.
            Row(new SceneObject("Picture").With(new UiRect(280, 200), new UiMask(Metrics.CardRadius)).With(
                new SceneObject("Fill").With(menu.offerImage = new UiImage(Pictures[0])))),
            Label("", TypeScale.Body, Palette.Text, out menu.offerDescription, height: 32).With(new UI2DTextTypeWriter { delay = 0.03f }),
            Label("", TypeScale.Number, Palette.Coins, out menu.offerPrice, height: 28),
            Row(PrimaryButton("WATCH VIDEO", menu.buyOffer, Key.Enter, width: 300).As(out menu.buyButton).As(out menu.buyLabel)))
        .With(menu).Named("InAppDialog");
}

/*
 * Builds the dialog for earning coins by video and attaches its listener, whose methods the
 * buttons call and whose videoButton field is filled on the way.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using Strivo.Game.Core.Header;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Economy.Offers;

/// <summary>The earn-coins menu's template.</summary>
public static class EarnCoinsMenu
{
    public const string PaysText = "Watch a video to the end and {0} coins are yours. Watch as many as you like.";

    public static SceneObject Build() => Build(new EarnCoinsMenuListener());

    static SceneObject Build(EarnCoinsMenuListener menu)
    {
        var root = Dialog(
            Title("EARN COINS"),
            Row(Emblem(Icon.Coin, Palette.Coins, size: 96)),
            Body("", out var pays, height: 64),
            Row(
                Button("BACK", menu.backButtonClicked, Key.Escape, width: 220),
                PrimaryButton("WATCH VIDEO", menu.ShowRewardVideo, Key.Enter, width: 300).As(out menu.videoButton)))
        .With(menu).Named("EarnCoinsMenu");
        // The body is created empty and filled here from the same FreeCoins that the listener pays
        // out, so the promise and the payment stay equal.
        Core.Language.FilledTerm.Show(pays, PaysText, HeaderMenuListener.FreeCoins);
        return root;
    }
}

/*
 * Builds the gift dialog with two alternative button rows and hands both to the listener, which
 * shows one of them when it starts.
 */
using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Economy.Offers;

/// <summary>The free-cash dialog's template.</summary>
public static class FreeCashDialog
{
    public const string Path = "Menus/FreeCashDialog";

    public static SceneObject Build() => Build(new FreeCashDialogListener());

    /// <summary>
    /// Both rows lie in Actions, a plain rectangle without a stack, so they share one place. Their
    /// primary buttons both take Enter, which works because OnStarted activates one row and
    /// deactivates the other.
    /// </summary>
    static SceneObject Build(FreeCashDialogListener menu) =>
        Dialog("FREE CASH",
            Row(Emblem(Icon.Coin, Palette.Coins, size: 96)),
            Body("A gift to start the session: spend it on kits, balls and stadiums.", height: 64),
            new SceneObject("Actions").With(new UiRect(0, Metrics.ButtonHeight)).With(
                Row(PrimaryButton("CLAIM", menu.ClaimSingle, Key.Enter, width: 280).As(out menu.singleCashMainText)).As(out menu.singleClaimMain),
                Row(
                    Button("CLAIM", menu.ClaimSingle, width: 260).As(out menu.singleCashText),
                    PrimaryButton("CLAIM 2X", menu.ClaimDoubleCash, Key.Enter, width: 260).As(out menu.doubleCashText))
                .As(out menu.DoubleClaimButton)))
        .With(menu).Named("FreeCashDialog");
}

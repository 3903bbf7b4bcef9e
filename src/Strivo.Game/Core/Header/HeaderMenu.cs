/*
 * Builds the header bar's object tree and wires it to a HeaderMenuListener. The listener is
 * created first because the tree refers to it throughout: clicks call its methods, and the out
 * arguments store the built labels, buttons and counters in its fields. The texts start empty and
 * the rank bar at zero, so the bar shows no player data until those fields are written to.
 */
using Strivo.Art.Theme;
using Strivo.Art.Icons;
using static Strivo.Art.Widgets.Kit;

namespace Strivo.Game.Core.Header;

/// <summary>The header bar's template, registered under <see cref="Path"/>.</summary>
public static class HeaderMenu
{
    public const string Path = "Menus/HeaderMenu";

    /// <summary>Screens find the header by this tag, to refresh it or to fly coins to it.</summary>
    public const string Tag = "Header";

    /// <summary>The home button's name: an icon with no text.</summary>
    public const string HomeName = "Home";

    const float FlagHeight = 36;

    /// <summary>
    /// Each call makes a new listener, so two headers built from this template do not share their
    /// fields.
    /// </summary>
    public static SceneObject Build() => Build(new HeaderMenuListener());

    /// <summary>
    /// Every out argument must keep pointing at the part it is attached to, since the listener
    /// reaches the parts through these fields. Both counters are stored twice, as a position and as
    /// a shop button, so hiding the button's object hides the counter too. The blocker starts
    /// hidden, and its BlocksWhenClear setting concerns pointer blocking while it is transparent.
    /// </summary>
    static SceneObject Build(HeaderMenuListener menu) =>
        new SceneObject("HeaderMenu").Tagged(Tag).With(new UiLayer(Layers.Header), menu).With(
            new SceneObject("Blocker").With(new UiRect { BlocksPointer = true, BlocksWhenClear = true }).Hidden().As(out menu.BGLayer),
            TopBar(Metrics.HeaderHeight,
                Flag("", FlagHeight, out menu.flagImage).With(new UiButton(menu.OpenTeamMenu)).As(out menu.flag),
                Column(2,
                    Label("", TypeScale.Title, Palette.Text, out menu.playerName, width: 200, height: 28, align: UiAlign.Start, translated: false),
                    Row(Metrics.Grid,
                        Label("", TypeScale.Tag, Palette.Energy, out menu.PlayerRankText, width: 84, height: 20, align: UiAlign.Start),
                        ProgressBar(0, Palette.Energy, out menu.playerRankSlider, width: 108, height: 8))).Named("Team"),
                Spacer(),
                IconButton(Icon.Video, menu.freeCoinsButtonClicked, style: Styles.Gold).Named("FreeCoins").As(out menu.freeCoinsButton),
                Counter("Coins", Icon.Coin, Palette.Coins, () => menu.OpenShop(isEnergy: false), out menu.coinsLabel, out menu.coinsChange)
                    .As(out menu.coinPosition).As(out menu.cashShopBtn),
                Counter("Energies", Icon.Energy, Palette.Energy, () => menu.OpenShop(isEnergy: true), out menu.energieslabel, out menu.energiesChange, width: 136)
                    .As(out menu.energyPosition).As(out menu.energyShopBtn),
                IconButton(Icon.Coin, menu.EarnCoinsMenu).Named("EarnCoins").As(out menu.earnCoinsButton),
                IconButton(Icon.Cart, menu.addCoinsButtonClicked).Named("Store").As(out menu.storeButton),
                IconButton(Icon.Person, menu.updateProfileButtonClicked).Named("Profile").As(out menu.profileButton),
                IconButton(Icon.Home, menu.homeButtonClicked).Named(HomeName).As(out menu.homeButton)));
}

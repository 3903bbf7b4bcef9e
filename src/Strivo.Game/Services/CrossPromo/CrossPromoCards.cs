using Strivo.Art.Icons;
using Strivo.Art.Theme;
using static Strivo.Art.Widgets.Kit;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Game.Services.CrossPromo;

/// <summary>What the promotion cards promote: the game's own modes and features, and the banner that screens carry.</summary>
public static class CrossPromoCards
{
    public const float BannerHeight = 88;
    public const string TryIt = "TRY IT";

    public static IReadOnlyList<CrossPromoCreater> All { get; } =
    [
        new("modes", "ALL MODES", "Friendly matches and more", "modes", Icon.Trophy, MenuType.MainMenu),
        new("wheel", "PRIZE WHEEL", "Spin for coins and kits", "wheel", Icon.SpinWheel, MenuType.SpinMenu),
        new("kit", "YOUR KIT", "Shirts, shorts, boots and looks", "kit", Icon.Shirt, MenuType.UniversalPlayerCustomizationMenu),
        new("stadiums", "STADIUMS", "Play under other lights", "stadiums", Icon.Stadium, MenuType.StadiumSelectionMenu),
        new("statistics", "YOUR RECORD", "Win rate, goals and passes", "statistics", Icon.Star, MenuType.PlayerAchievementMenu),
    ];

    /// <summary>The order until remote configuration gives one: every card once, as listed.</summary>
    public static CrossPromotionSquence LocalSequence { get; } = new(
        CrossPromotionSquence.DefaultDelay,
        [.. Enumerable.Range(0, All.Count)],
        [.. All.Select(card => new CrossPromotioInfo(card.game_id, card.bundle_Id, card.ios_GameID))]);

    /// <summary>
    /// A banner card: the promoted thing's emblem, name and line, and "TRY IT", the whole of it a button. It follows the
    /// launch's sequence and, once a thing was tapped on it, does not show that thing again.
    /// </summary>
    /// <param name="name">The card's name in the saved taps.</param>
    public static SceneObject Banner(string name, float width)
    {
        var card = new QorvCrossPromotion
        {
            crossType = CustomCrossPromotionType.BANNER,
            buttonName = name,
            crossPromos = All,
            shouldDoBundleClickCheck = true,
            // The cards promote the game itself, which needs no connection.
            shouldDoInternetCheck = false,
        };
        var root = new SceneObject("Promotion " + name).With(new UiRect(width, BannerHeight), new UiPanel(Styles.Card, Metrics.ControlRadius),
            new UiStack(vertical: false, Metrics.Gap) { Padding = new UiEdges(Metrics.Gap, 0), CrossAlign = UiAlign.Center },
            new UiButton(card.onCrossPromoClicked), card).With(
            Emblem(Icon.Trophy, Palette.Go, out var icon, size: 60),
            new SceneObject("Words").With(new UiRect(0, BannerHeight - 16) { Grow = 1 }, new UiStack(vertical: true, 2) { Justify = UiAlign.Center }).With(
                Label("", TypeScale.Title, Palette.Text, out var title, height: 30, align: UiAlign.Start),
                Label("", TypeScale.Caption, Palette.Muted, out var line, height: 22, align: UiAlign.Start)),
            Label(TryIt, TypeScale.Tag, Palette.Go, out _, width: 96, height: 24, align: UiAlign.End));
        (card.buttonIcon, card.gameName, card.gameDescription) = (icon, title, line);
        return root;
    }
}

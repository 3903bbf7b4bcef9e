using System.Text.Json;
using Strivo.Art.Icons;
using Strivo.Game.Core.Menus;
using Strivo.Game.Services.Ads;
using Strivo.Game.Services.CrossPromo;
using Strivo.Game.Services.RemoteConfig;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Menus;

namespace Strivo.Tests.Game.Services.CrossPromo;

[Collection(GameStatics.Name)]
public sealed class CrossPromotionTests
{
    static readonly CrossPromoCreater[] Cards =
    [
        new("a", "A", "", "bundle.a", Icon.Trophy, InstantiateMenuManager.MenuType.MainMenu),
        new("b", "B", "", "bundle.b", Icon.Shirt, InstantiateMenuManager.MenuType.MainMenu),
        new("c", "C", "", "bundle.c", Icon.Ball, InstantiateMenuManager.MenuType.MainMenu),
    ];

    static QorvCrossPromotion Card(string name = "X", bool clickCheck = false)
    {
        var card = new QorvCrossPromotion
        {
            buttonName = name,
            crossPromos = Cards,
            shouldFetchSequenceFromRemote = false,
            shouldDoInternetCheck = false,
            shouldDoBundleClickCheck = clickCheck,
            crossType = CustomCrossPromotionType.MENUBUTTON,
            buttonIcon = new UiImage(Icon.Star),
        };
        Stage.Spawn(new SceneObject("Card").With(new UiLayer(), new UiRect(300, 80), card));
        return card;
    }

    static CrossPromotionSquence Sequence(string order, params string[] ids) =>
        new(3, [.. order.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)], [.. ids.Select(id => new CrossPromotioInfo(id, "remote." + id, ""))]);

    /// <summary>The order holds, repeats repeat, and an index past the games or a game without a card is left out.</summary>
    [Theory]
    [InlineData("2,0,2", "a b c", "C A C")]
    [InlineData("0,3,1", "a b c", "A B")]
    [InlineData("0,1,2", "A z c", "A C")]
    [InlineData("1,0", "b a", "A B")]
    public void TheRemoteOrderPicksTheCardsOfItsGames(string order, string ids, string shown)
    {
        using var session = new Session();
        var card = Card();
        card.implementRemoteSequence(Sequence(order, ids.Split(' ')));

        Assert.Equal(shown, string.Join(' ', card.crossPromos.Select(promo => promo.game_Title)));
        Assert.All(card.crossPromos, promo => Assert.StartsWith("remote.", promo.bundle_Id, StringComparison.Ordinal));
        Assert.Equal(3, card.changePromoDelay);
    }

    [Theory]
    [InlineData("", "a b")]
    [InlineData("0,1", "")]
    public void ASequenceWithoutGamesOrOrderHidesTheCard(string order, string ids)
    {
        using var session = new Session();
        var card = Card();
        card.implementRemoteSequence(Sequence(order, ids.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
        Assert.False(card.Object.Active);
    }

    /// <summary>
    /// A tapped card is passed over on the card it was tapped on, not on another; the search does not start again from the
    /// top, so with the last card tapped the second choice finds nothing.
    /// </summary>
    [Fact]
    public void ATappedCardIsPassedOverOnlyWhereItWasTappedAndTheSearchDoesNotWrap()
    {
        using var session = new Session();
        var x = Card("X", clickCheck: true);
        var y = Card("Y", clickCheck: true);
        Prefs.SetInt(QorvCrossPromotion.TapKey("bundle.c", "X"), 1);

        Assert.Equal(["A", "B", null], Enumerable.Range(0, 3).Select(_ => x.chooseCrossPromo()?.game_Title));
        Assert.Equal(["A", "B", "C"], Enumerable.Range(0, 3).Select(_ => y.chooseCrossPromo()?.game_Title));
    }

    /// <summary>The manager takes the first key that names the sequence, as an object or as its text, and keeps the game's own order otherwise.</summary>
    [Fact]
    public void TheManagerTakesTheSequenceFromRemoteConfiguration()
    {
        using var game = new ServicesLaunch();
        var manager = QorvCrossPromotionManager.instance!;
        Assert.Equal(CrossPromoCards.All.Count, manager.fetchcrossPromotionSequnece.sequence.Count);

        AdController.OnServicesCompleteFetching(Values(("Other", "{}"), ("CrossPromotionSquence", "\"{\\\"sequence\\\": [1, 0], \\\"Games\\\": [{\\\"gameId\\\": \\\"WHEEL\\\"}, {\\\"gameId\\\": \\\"kit\\\"}]}\"")));
        Assert.Equal([1, 0], manager.fetchcrossPromotionSequnece.sequence);
        Assert.Equal(CrossPromotionSquence.DefaultDelay, manager.fetchcrossPromotionSequnece.delayForPromotionChange);

        AdController.OnServicesCompleteFetching(Values(("crossPromotionSquence_v2", "{\"delayForPromotionChange\": 2, \"sequence\": [0], \"Games\": [{\"gameId\": \"kit\"}]}")));
        Assert.Equal((2f, "kit"), (manager.fetchcrossPromotionSequnece.delayForPromotionChange, manager.fetchcrossPromotionSequnece.Games[0].gameId));
    }

    /// <summary>
    /// The settings' card rotates through the game's own features in the launch's order; a tap opens the feature in place
    /// of the settings and marks it, so that the card never shows it again.
    /// </summary>
    [Fact]
    public void TheSettingsCardRotatesAndATapOpensTheFeatureInPlaceOfTheSettings()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        AdController.OnServicesCompleteFetching(Values(("CrossPromotionSquence",
            "{\"delayForPromotionChange\": 1, \"sequence\": [1, 0], \"Games\": [{\"gameId\": \"modes\", \"gameBundle\": \"modes\"}, {\"gameId\": \"WHEEL\", \"gameBundle\": \"wheel\"}]}")));
        HomeLaunch.Press(Strivo.Game.Menus.Welcome.WelcomeMenu.SettingsName);
        session.RunFor(0.5f);
        Assert.True(HomeLaunch.Shows("PRIZE WHEEL"));
        session.RunFor(1);
        Assert.True(HomeLaunch.Shows("ALL MODES"));

        HomeLaunch.Press("Promotion Settings");
        session.RunFor(0.5f);
        Assert.True(HomeLaunch.Menus.Exists(InstantiateMenuManager.MenuType.MainMenu));
        Assert.False(HomeLaunch.Menus.Exists(InstantiateMenuManager.MenuType.SettingsMenu));
        Assert.Equal(1, Prefs.GetInt(QorvCrossPromotion.TapKey("modes", "Settings")));
        HomeLaunch.ResetStatics();
    }

    static RemoteValues Values(params (string Key, string Json)[] values) =>
        new([.. values.Select(value => KeyValuePair.Create(value.Key, JsonDocument.Parse(value.Json).RootElement.Clone()))]);
}

using Strivo.Game.Competitions.Women;
using Strivo.Game.Competitions.WorldCup;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Menus;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Tests.Game.Competitions.Cups;

[Collection(GameStatics.Name)]
public sealed class WomenEventTests
{
    /// <summary>
    /// Past the start date the card counts down no more; a registered user starts at once, which turns the footballers
    /// female, closes home and opens the world cup under its women's heading.
    /// </summary>
    [Fact]
    public void Registering_and_starting_from_the_home_card_opens_the_womens_world_cup()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        Assert.True(HomeLaunch.Shows(EventManager.StartNowText));
        Assert.Equal(1, EventManager.GetPlayerGenderPref());

        HomeLaunch.Press(WomenEventWidget.CardTitle);
        session.RunFrame();
        Assert.True(EventManager.HaveEventBeenRegistered());
        Assert.False(EventManager.HasEventStarted());

        Assert.True(HomeLaunch.Shows(EventManager.StartLabel));
        HomeLaunch.Press(WomenEventWidget.CardTitle);
        Assert.True(session.RunUntil(() => HomeLaunch.Menus.Exists(MenuType.WomenchampionshipStarting), 3));
        Assert.Equal(0, EventManager.GetPlayerGenderPref());
        Assert.True(EventManager.HasEventStarted());
        Assert.False(HomeLaunch.Menus.Exists(MenuType.WelcomeMenu));

        session.RunFor(0.5f);
        HomeLaunch.Press(WomenChampionshipMenuManager.PlayLabel);
        Assert.True(session.RunUntil(() => HomeLaunch.Menus.Exists(MenuType.WorldCupMenu), 3));
        session.RunFor(0.3f);
        Assert.Equal(_TNT_WC.WomenTitle, Stage.Find<_TNT_WC>()!.HeaderText.Value);
        Assert.False(_TNT_WC.fromWelcomeScreen);
        session.ThrowIfErrorLogged();
    }

    /// <summary>A cut-scene object shows only the variant of the preference.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cut_scene_shows_the_variant_of_the_preference(bool male)
    {
        using var session = new Session();
        EventManager.SetPlayerGenderPref(male);
        var (him, her) = (new SceneObject("Male"), new SceneObject("Female"));
        Stage.Spawn(new SceneObject("Cut-scene").With(him, her).With(new CutsceneGenderManager { Male = him, Female = her }));

        Assert.Equal((male, !male), (him.Active, her.Active));
    }
}

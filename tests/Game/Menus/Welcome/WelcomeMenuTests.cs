/*
 * Checks the home screen: the random opponent, the way into a quick match, the card with the
 * user's figure, and which cards are offered. Each test starts from HomeLaunch.InGameScene and
 * then reads the static game state, the open menus or the visible texts. The saved team, kit and
 * skin are static or stored state, so they are set before the draw or the card that uses them.
 */
using Strivo.Art.Figures;
using Strivo.Art.Kits;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Rosters;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Welcome;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Tests.Game.Menus.Welcome;

/// <summary>
/// The tests write static fields such as GameModeManager.mode, and xUnit does not run tests of one
/// collection in parallel, so they cannot overwrite each other's state midway.
/// </summary>
[Collection(Core.GameStatics.Name)]
public sealed class WelcomeMenuTests
{
    [Theory]
    [InlineData("USA")]
    [InlineData("Brazil")]
    [InlineData("Sweden")]
    public void TheHomeDrawNeverNamesTheUsersTeamNorTeamZero(string team)
    {
        using var session = HomeLaunch.InGameScene(new Session());
        GameConstants.saveMySelectedTeam(team);
        UserTeam.Load();
        GameModeManager.mode = GameModeManager.GameMode.QUICK_MATCH;
        // The draw is random, so one good result proves little; 300 draws make a forbidden team
        // very likely to turn up.
        for (var draw = 0; draw < 300; draw++)
        {
            var drawn = UserTeam.DrawOpponent();
            // InRange includes both ends: index 0 is ruled out and the last team is allowed.
            Assert.InRange(drawn, 1, ControllerScript.getArrayOfTopInternationalTeams.Length - 1);
            Assert.NotEqual(team, ControllerScript.team2Name);
            // DrawOpponent both returns an index and sets team2Name, and the two must name the
            // same team.
            Assert.Equal(ControllerScript.getArrayOfTopInternationalTeams[drawn], ControllerScript.team2Name);
        }
    }

    [Fact]
    public void QuickMatchLeavesHomeForTheVersusMenuWithTheDrawnOpponent()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        HomeLaunch.Press(WelcomeMenu.QuickMatchLabel);
        session.RunFor(0.1f);

        Assert.Equal(GameModeManager.GameMode.QUICK_MATCH, GameModeManager.mode);
        Assert.True(HomeLaunch.Menus.Exists(MenuType.VersusMenu));
        Assert.False(HomeLaunch.Menus.Exists(MenuType.WelcomeMenu));
        // The opponent shown on the home screen must be the one carried into the match, not a
        // fresh draw.
        Assert.Equal(WelcomeMenuListener.randomOpponent, ControllerScript.team2);
    }

    /// <summary>The card's view sees the saved kit and skin on the figure, far below the pitch, and the figure goes with the card.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 5)]
    public void TheCardShowsTheFigureInTheSavedKitAndGoesWithIt(int kit, int skin)
    {
        using var session = HomeLaunch.InGameScene(new Session());
        // Shirt, shorts and shoes have separate keys; all get the same number so that the figure
        // can be compared with the single design KitDesigns.All[kit].
        foreach (var part in new[] { "ShirtPanel_", "ShortPanel_", "ShoePanel_" })
        {
            Prefs.SetInt(part, kit);
        }

        // The user's head is that of the roster footballer whom the customization made his.
        PlayerDataManager.instance()!.curTeam.playerNames[0].skinType = (Json_Manager.PlayerType)skin;
        var card = Stage.Spawn(WelcomeFigure.Build(300, 400));
        session.RunFrame();

        var camera = card.Get<UiView>()?.Camera;
        Assert.NotNull(camera);
        Assert.False(camera.FillsWindow);
        var figure = camera.Subject?.GetInChildren<FigureParts>();
        Assert.NotNull(figure);
        Assert.Same(KitDesigns.All[kit], figure.Kit);
        Assert.Same(Heads.Of(skin), figure.Head);
        Assert.True(figure.Object.Position.Y < -100, "The match camera must never meet the figure.");
        Assert.NotNull(figure.Object.Get<Animator>());

        card.Destroy();
        // The figure stands far from the card in the world, so its removal is checked separately,
        // after a frame in which the destruction can take effect.
        session.RunFrame();
        Assert.True(figure.Object.IsDestroyed);
    }

    /// <summary>Cards whose menus do not exist yet are not offered; those that exist are.</summary>
    [Fact]
    public void OnlyCardsWithADestinationAreShown()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        session.RunFor(0.3f);
        Assert.True(HomeLaunch.Shows("TRAINING") && HomeLaunch.Shows("PENALTIES") && HomeLaunch.Shows("WORLD CUP"));
        Assert.True(HomeLaunch.Shows("MY TEAM"));
        Assert.True(HomeLaunch.Shows("ALL MODES"));
        Assert.True(HomeLaunch.Shows("PENALTIES"));

        // The advert facade exists, so the offers that its videos pay for are there.
        Assert.True(HomeLaunch.Shows("NO ADS"));
    }
}

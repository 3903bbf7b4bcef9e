using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;
using Strivo.Game.Presentation.Customization;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Presentation.Pause;

namespace Strivo.Tests.Game.Presentation.Customization;

[Collection(GameStatics.Name)]
public sealed class CustomizationWidgetTests
{
    /// <summary>
    /// In a world-map match the widget slides in; a press (a second one does nothing) stops the match and opens the
    /// customization menu, and closing that menu brings back the footballers, the ball, the HUD and play.
    /// </summary>
    [Fact]
    public void The_widget_stops_the_match_for_the_customization_menu_and_the_match_comes_back_after_it()
    {
        GameModeManager.mode = GameModeManager.GameMode.WORLDMAP;
        try
        {
            using var match = new PausedMatch();
            match.Bench.Session.World.Content.AddTemplate(MenuNavigation.PathOf(InstantiateMenuManager.MenuType.UniversalPlayerCustomizationMenu),
                () => new SceneObject("Customization stand-in"));
            // The bench registers no menus; the widget opens the header over the customization, as the game's own does.
            match.Bench.Session.World.Content.AddTemplate(MenuNavigation.PathOf(InstantiateMenuManager.MenuType.HeaderMenu),
                () => new SceneObject("Header stand-in"));
            Stage.Spawn(CustomizationOffer.Build());
            Assert.True(match.Bench.Session.RunUntil(() => PausedMatch.IsOpen<CustomizationWidgetListener>(), CustomizationOffer.DelaySeconds + 1));
            var widget = PausedMatch.Find<CustomizationWidgetListener>()!;
            match.Bench.Session.RunFor(1.2f);
            // In from 522 units off, all but settled at its place by the right margin.
            Assert.InRange(widget.buttonTransform.LocalPosition.X, -Strivo.Art.Theme.Metrics.Margin - 1, -Strivo.Art.Theme.Metrics.Margin + 5);

            widget.btn_Substitution.Click();
            widget.btn_Substitution.Click();
            Assert.True(match.Referee.isGameEnd);
            Assert.False(match.Hud.Object.Active);
            match.Bench.Session.RunFor(1.1f);
            Assert.False(widget.Object.Exists() && !widget.Object.IsBeingDestroyed);
            Assert.All(match.Referee.players, footballer => Assert.False(footballer.Active));
            Assert.False(match.Bench.Ball.Object.Active);
            var menu = InstantiateMenuManager.instance!.cur_SpawnedObject!;
            Assert.StartsWith(nameof(InstantiateMenuManager.MenuType.UniversalPlayerCustomizationMenu), menu.Name);

            menu.Destroy();
            match.Bench.Session.RunFor(0.2f);
            Assert.False(match.Referee.isGameEnd);
            Assert.True(match.Hud.Object.Active);
            Assert.All(match.Referee.players.Concat(match.Referee.opponents), footballer => Assert.True(footballer.Active));
            Assert.True(match.Bench.Ball.Object.Active);
        }
        finally
        {
            GameModeManager.mode = GameModeManager.GameMode.NONE;
        }
    }

    /// <summary>Unpressed, the widget is gone after its 7 s; in other modes it never comes.</summary>
    [Theory]
    [InlineData(GameModeManager.GameMode.WORLDMAP, true)]
    [InlineData(GameModeManager.GameMode.QUICK_MATCH, false)]
    public void The_widget_comes_only_to_world_map_matches_and_leaves_by_itself(GameModeManager.GameMode mode, bool comes)
    {
        GameModeManager.mode = mode;
        try
        {
            using var match = new PausedMatch();
            Stage.Spawn(CustomizationOffer.Build());
            var seen = match.Bench.Session.RunUntil(() => PausedMatch.IsOpen<CustomizationWidgetListener>(), CustomizationOffer.DelaySeconds + 1);
            Assert.Equal(comes, seen);
            match.Bench.Session.RunFor(7.2f);
            Assert.False(PausedMatch.IsOpen<CustomizationWidgetListener>());
            Assert.False(match.Referee.isGameEnd);
        }
        finally
        {
            GameModeManager.mode = GameModeManager.GameMode.NONE;
        }
    }
}

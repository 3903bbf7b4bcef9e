using Strivo.Game.Core.Menus;
using Strivo.Game.Menus.Router;
using Strivo.Game.Menus.Winner;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Game.Competitions.Victory;

/// <summary>The celebration after a won cup: the trophy screen over the game scene, with the champion's flag and name.</summary>
public static class CupVictory
{
    /// <summary>Opens the celebration for a champion; without its screen, the mode menu instead.</summary>
    public static void Show(string champion)
    {
        // The world cup's groups share the championship's menu state, whose final dialog is not this cup's.
        MenuManager.state = MenuManager.MenuState.MAIN_MENU;
        if (Stage.Spawn(VictoryScene.Path) is not { } scene)
        {
            MenuNavigation.Open(MenuType.MainMenu);
            return;
        }

        // The menu state says no career competition here: the celebration must not add one's final dialog and its prize.
        scene.GetInChildren<PlayerCelebrationMenuListener>()?.withoutFinal = true;
        if (scene.GetAllInChildren<UiText>(includeHidden: true).FirstOrDefault(text => text.Value == VictoryScene.Line) is { } line)
        {
            line.Value = champion.ToUpperInvariant();
        }
    }
}

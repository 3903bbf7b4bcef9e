using Strivo.Game.Competitions.WorldCup;
using Strivo.Game.Core.Menus;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Game.Competitions.MiniCup;

/// <summary>The cups' screens: the mini cup with its victory screen, the world cup's groups and knock-outs, the women's event.</summary>
public static class CupScreens
{
    public static void Register(Content content)
    {
        content.AddTemplate(MenuNavigation.PathOf(MenuType.TNTMenu), TNTMenu.Build);
        content.AddTemplate(MenuNavigation.PathOf(MenuType.TNTVictoryMenu), TNTVictoryMenu.Build);
        content.AddTemplate(MenuNavigation.PathOf(MenuType.WorldCupMenu), WorldCupMenu.Build);
        content.AddTemplate(MenuNavigation.PathOf(MenuType.WorldCupKnockoutMenu), WorldCupKnockoutMenu.Build);
        content.AddTemplate(MenuNavigation.PathOf(MenuType.WomenchampionshipStarting), Women.WomenchampionshipStarting.Build);
    }
}

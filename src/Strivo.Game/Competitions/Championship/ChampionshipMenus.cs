using Strivo.Game.Core.State;

namespace Strivo.Game.Competitions.Championship;

/// <summary>Which of the championship's menus stands for it now: the knock-outs once one has been counted, else the groups.</summary>
public static class ChampionshipMenus
{
    public static string Current => GameConstants.wcknockoutMatch != 0 ? KnockoutMenu.Path : GroupStageMenu.Path;
}

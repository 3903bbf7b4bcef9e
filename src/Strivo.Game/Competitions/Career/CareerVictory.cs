using Strivo.Game.Menus.Winner;

namespace Strivo.Game.Competitions.Career;

/// <summary>
/// The celebration of a won career competition. <see cref="Menus.Router.MenuManager.state"/> says which one, so that the
/// celebration adds that competition's final dialog, which pays its prize.
/// </summary>
public static class CareerVictory
{
    public static void Load()
    {
        RunningCompetition.Clear();
        Stage.Spawn(VictoryScene.Path);
    }
}

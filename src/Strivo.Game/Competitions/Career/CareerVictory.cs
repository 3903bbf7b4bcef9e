using Strivo.Game.Menus.Winner;

namespace Strivo.Game.Competitions.Career;

/// <summary>
/// The celebration of a won career competition. <see cref="Menus.Router.MenuManager.state"/> says which one, so that the
/// celebration adds that competition's final dialog, which pays its prize.
/// </summary>
public static class CareerVictory
{
    /// <summary>The celebration, instead of the menu that led to it when one is given; a result screen stays beneath.</summary>
    public static void Load(Component? instead = null)
    {
        RunningCompetition.Clear();
        Stage.Spawn(VictoryScene.Path);
        instead?.Object.Root.Destroy();
    }
}

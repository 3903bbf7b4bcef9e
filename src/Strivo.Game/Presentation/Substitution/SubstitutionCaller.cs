using Strivo.Game.Match.Referee;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.Menus;

namespace Strivo.Game.Presentation.Substitution;

/// <summary>The match level's part that pops the substitution button in when the referee offers a substitution.</summary>
public sealed class SubstitutionCaller : Component
{
    CoreGame? referee;

    public static SceneObject Build() => new SceneObject("Substitutions").With(new SubstitutionCaller());

    protected override void OnStarted()
    {
        referee = CoreGame.inGame;
        referee?.MenuDue += Open;
    }

    protected override void OnDestroyed() => referee?.MenuDue -= Open;

    static void Open(string menu)
    {
        if (menu == CoreGame.SubstitutionButtonMenu)
        {
            MenuNavigation.Open(MenuType.SubstitutionButtonMenu);
        }
    }
}

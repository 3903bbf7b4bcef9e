using Strivo.Game.Core.Loading;
using Strivo.Game.Menus.Router;

namespace Strivo.Game.Menus.Winner;

/// <summary>The celebration's behaviour: the won competition's final dialog, when it has one, and the way home.</summary>
public sealed class PlayerCelebrationMenuListener : Component
{
    public const string WorldCupFinal = "SubMenus/wcFinalDialog";
    public const string KnockoutFinal = "SubMenus/koFinalDialog";
    public const string LeagueFinal = "SubMenus/leaguaeFinalDialog";

    bool leaving;

    /// <summary>Set by a competition whose celebration is its own prize, such as the cups': no final dialog pays again.</summary>
    public bool withoutFinal;

    protected override void OnStarted()
    {
        if (withoutFinal)
        {
            return;
        }

        var final = MenuManager.state switch
        {
            MenuManager.MenuState.WORLDCUP_MENU => WorldCupFinal,
            MenuManager.MenuState.SUDDEN_DEATH_MENU => KnockoutFinal,
            _ => LeagueFinal,
        };

        // A competition without a final dialog of its own is celebrated by this screen alone.
        if (Stage.HasTemplate(final))
        {
            Stage.Spawn(final, Object);
        }
    }

    /// <summary>Home, once: the main menu loads and the celebration goes with the scene.</summary>
    public void backButtonClicked()
    {
        if (leaving)
        {
            return;
        }

        leaving = true;
        MenuManager.state = MenuManager.MenuState.WELCOME;
        LevelsManager.instance?.LoadMainMenu();
        Object.Root.Destroy();
    }
}

/*
 * Takes the player from the opened women's event into the world cup, or back to the welcome menu.
 * Playing sets the world cup mode, then opens the cup's own menu if a team is already selected and
 * the country selection if not.
 */
using Strivo.Game.Competitions.TeamSelection;
using Strivo.Game.Competitions.WorldCup;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Badges;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Game.Competitions.Women;

/// <summary>The menu that leads from the started event into the world cup, or back home.</summary>
public sealed class WomenChampionshipMenuManager : Component
{
    public const string PlayLabel = "PLAY";

    protected override void OnStarted()
    {
        // With pre-registration on, the menu plays itself as soon as it starts, without waiting
        // for a click.
        if (EventManager.PreRegisterEvent)
        {
            playButtonClicked();
        }
    }

    public void playButtonClicked()
    {
        if (Object.IsBeingDestroyed)
        {
            return;
        }

        NotificationsManager.SetNotification(0, NotificationsManager.Notfication_IDs.WorldCup);
        _TNT_WC.fromWelcomeScreen = false;
        _ = GameConstants.totalNumberOfMatchesWon();
        GameModeManager.mode = GameModeManager.GameMode.WORLDCUP;
        if (ControllerScript.isSelectedTeam())
        {
            MenuNavigation.OpenInstead(this, MenuType.WorldCupMenu);
            return;
        }

        // Set before the selection menu opens, so that picking a first team leads on to the world
        // cup.
        CountrySelection.menuAFterFirstTeam = MenuType.WorldCupMenu;
        MenuNavigation.OpenInstead(this, MenuType.CountrySelectionMenu);
    }

    public void CorssbuttonClicked() => MenuNavigation.OpenInstead(this, MenuType.WelcomeMenu);
}

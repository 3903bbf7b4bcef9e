using Strivo.Game.Competitions.TeamSelection;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Badges;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Game.Competitions.MiniCup;

/// <summary>The mini cup's victory screen: the top team's flag and name, then on to the world cup, later, or onwards.</summary>
public sealed class TNTVictorymenuListener : Component
{
    /// <summary>The top team of the cup just finished, set before the screen opens.</summary>
    public static string Champion { get; set; } = "";

    internal UiImage flag = null!;
    internal UiText TeamsName = null!;

    protected override void OnStarted()
    {
        Art.Widgets.Kit.ShowFlag(flag, Champion);
        TeamsName.Value = Champion.ToUpperInvariant();
    }

    /// <summary>On along the training path while it is young, else to the mode menu.</summary>
    public void HideVicotryMenu()
    {
        Log.Info("Unlocking World Cup Mode");
        if (GameConstants.IsMiniCupTutOn() || TnCProgress.GetTnCTotalLevelUnlocked() < 30)
        {
            if (LevelsManager.instance is { } levels && levels.TnC_Levels.levels.Count > 0)
            {
                Object.Root.Destroy();
                levels.CheckNLoadTnCLevels(true);
                return;
            }
        }

        MenuNavigation.BackTo(this, MenuType.MainMenu);
    }

    public void PlayWorldCup()
    {
        GameConstants.TeamMenu = true;
        MiniCupState.PlayingMiniCup = false;
        WorldCup.WorldCupState.GoingThroughWC = false;
        if (ControllerScript.EuropianTeams.Contains(UserTeam.Load(), StringComparer.Ordinal))
        {
            GameConstants.SetWorldCupPlayed();
            NotificationsManager.SetNotification(0, NotificationsManager.Notfication_IDs.WorldCup);
            GameModeManager.mode = GameModeManager.GameMode.WORLDCUP;
            if (ControllerScript.isSelectedTeam())
            {
                MenuNavigation.BackTo(this, MenuType.WorldCupMenu);
                return;
            }

            CountrySelection.menuAFterFirstTeam = MenuType.WorldCupMenu;
        }
        else
        {
            CountrySelection.menuAFterFirstTeam = MenuType.MainMenu;
        }

        MenuNavigation.OpenInstead(this, MenuType.CountrySelectionMenu);
    }

    public void LaterClicked() => MenuNavigation.BackTo(this, MenuType.WelcomeMenu);
}

using Strivo.Game.Core.Menus;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Menus.ModeMenu;
using Strivo.Game.Menus.Router;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Game.Competitions.Career;

/// <summary>The career menu: each card opens its competition's own menu and closes this one.</summary>
public sealed class CareerMenuListener : Component
{
    internal SceneObject championshipCard = null!;

    protected override void OnStarted()
    {
        RunningCompetition.Clear();
        MenuManager.state = MenuManager.MenuState.CAREER_MENU;
        // The championship's groups are a menu of their own; without it the card would lead nowhere.
        championshipCard.Active = Stage.HasTemplate(MainMenuListener.GroupStagePath);
    }

    public void ChampionshipClicked() => Championship.ChampionshipEntry.Enter(this);

    public void LeagueClicked() => MenuNavigation.OpenInstead(this, League.LeagueMenu.Open());

    public void LadderClicked() => MenuNavigation.OpenInstead(this, Ladder.LadderMenu.Open());

    public void SuddenDeathClicked() => MenuNavigation.OpenInstead(this, Ladder.SuddenDeathMenu.Open());

    public void backButtonClicked()
    {
        MenuManager.state = MenuManager.MenuState.MAIN_MENU;
        MenuNavigation.OpenInstead(this, MenuType.MainMenu);
    }
}

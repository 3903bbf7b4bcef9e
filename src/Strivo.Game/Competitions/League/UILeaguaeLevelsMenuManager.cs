using Strivo.Game.Competitions.Career;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Router;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Game.Competitions.League;

/// <summary>
/// The club's league table: the same league and rules as the career's, drawn from the league names in their listed order,
/// with the player's club name on the player's line, and a way back home rather than to the career menu.
/// </summary>
public sealed class UILeaguaeLevelsMenuManager : LeaguaeLevelsMenuManager
{
    protected override void DrawLeague(string user) => LeagueStandings.Draw(user, (i, _) => i);

    protected override RunningCompetition.Kind Competition => RunningCompetition.Kind.ClubLeague;

    protected override void ShowTable(string user)
    {
        base.ShowTable(user);
        var club = GameConstants.getClubName();
        foreach (var line in table.Lines.Where(line => line.Row.Active && line.Name.Value == user))
        {
            line.Name.Value = club;
        }
    }

    public override void backButtonClicked()
    {
        MenuManager.state = MenuManager.MenuState.MAIN_MENU;
        MenuNavigation.OpenInstead(this, MenuType.MainMenu);
    }
}

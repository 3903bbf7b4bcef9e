using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.Stats;
using Strivo.Game.Match.Referee;
using Strivo.Game.Services.Ads;

namespace Strivo.Game.Match.Testing;

/// <summary>
/// The simple score summary: both teams and their goals, shown after a short wait. Its continue lets the match run on at
/// half time, or takes the quick match or the tournament to its match-end menu.
/// </summary>
public sealed class SummaryMenuManager : Component
{
    public const string Title = "SUMMARY";
    public const float ContentSeconds = 2;
    public const string TournamentEndMenu = "SubMenus/MatchEndMenu_Tournament";

    internal UiText title = null!;
    internal UiText name_team1 = null!;
    internal UiText name_team2 = null!;
    internal UiText goals_team1 = null!;
    internal UiText goals_team2 = null!;
    internal UiImage flag_team1 = null!;
    internal UiImage flag_team2 = null!;
    internal SceneObject content = null!;

    /// <summary>Opened while the match is still on, the summary is the half time's; once it has ended, the match's.</summary>
    public bool isHalfTime = CoreGame.inGame is not { gameOver: true } and not { state: CoreGame.InGameState.PRE_MATCH_END or CoreGame.InGameState.MATCH_END };

    protected override void OnStarted()
    {
        var home = ControllerScript.team1Name ?? "";
        var away = ControllerScript.getTeamNameInt(ControllerScript.team2);
        name_team1.Value = home.ToUpperInvariant();
        name_team2.Value = away.ToUpperInvariant();
        flag_team1.Object.Name = home;
        flag_team2.Object.Name = away;
        Art.Widgets.Kit.ShowFlag(flag_team1, home);
        Art.Widgets.Kit.ShowFlag(flag_team2, away);
        goals_team1.Value = GameStatsScript.ownTeamGoals.ToString(System.Globalization.CultureInfo.InvariantCulture);
        goals_team2.Value = GameStatsScript.otherTeamGoals.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Awakes();
        CallAfter(ContentSeconds, showContent);
    }

    public void Awakes()
    {
        content.Hide();
        title.Value = Title;
    }

    public void showContent() => content.Show();

    public void continueButtonClicked()
    {
        if (isHalfTime)
        {
            TimeScale.ReleaseAll();
        }
        else if (GameModeManager.mode == GameModeManager.GameMode.QUICK_MATCH)
        {
            MenuNavigation.Open(InstantiateMenuManager.MenuType.MatchEndSummary);
        }
        else if (GameModeManager.mode == GameModeManager.GameMode.TOURNAMENT && Stage.HasTemplate(TournamentEndMenu))
        {
            Stage.Spawn(TournamentEndMenu);
        }

        Object.Root.Destroy();
    }

    /// <summary>Asks for the store's rating once, after an even number of matches, never at half time.</summary>
    public void displayRateUsDialog()
    {
        if (ControllerScript.totalNumberOfMatchesPlayed() > 0 && ControllerScript.totalNumberOfMatchesPlayed() % 2 == 0 && !isHalfTime
            && !ControllerScript.hasRateUsPopupShown)
        {
            ControllerScript.hasRateUsPopupShown = true;
            AdsManager.instance?.PromptRateMenu(false);
        }
    }
}

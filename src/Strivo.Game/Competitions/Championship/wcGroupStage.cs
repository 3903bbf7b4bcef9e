using System.Globalization;
using Strivo.Art.Widgets;
using Strivo.Game.Competitions.Career;
using Strivo.Game.Competitions.Versus;
using Strivo.Game.Core.Alert;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Router;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Game.Competitions.Championship;

/// <summary>
/// The championship's group stage: it resumes the saved championship or creates its sixteen records, shows a group at a
/// time, and leads to the next group match, to the knock-outs once the user qualified, or out.
/// </summary>
public sealed class wcGroupStage : Component
{
    public const string QualifiedText = "Good Job. You have qualified for World Cup !!!";
    public const string EliminatedText = "badluck, you couldn't make it to the next round. reset Soccer cup ?";
    public const string ResetText = "Reset the tournament? all changes will be lost.";
    public const string TapAgainLabel = "Tap Again";

    internal UiText group = null!;
    internal UiText matchTitleLabel = null!;
    internal Standings table = null!;
    internal TabStrip tabs = null!;
    internal SceneObject resetWC = null!;

    int resetCount;

    static string User => ControllerScript.team1Name ?? "";

    protected override void OnStarted()
    {
        UserTeam.Load();
        GameModeManager.mode = GameModeManager.GameMode.WORLDCUP;
        RunningCompetition.Set(RunningCompetition.Kind.Championship);
        MenuManager.state = MenuManager.MenuState.WORLDCUP_MENU;
        GameConstants.wcLoadtournamentStaticVariablesValue();
        if (GameConstants.wcMatchNumber == 0 && GameConstants.wcPlayingTeams.Count == 0)
        {
            ChampionshipStandings.Create(User);
        }

        matchTitleLabel.Value = "Match # " + GameConstants.wcMatchNumber.ToString(CultureInfo.InvariantCulture);
        ShowGroup(0);
    }

    /// <summary>A group's table, highest points first, equal points in list order.</summary>
    public void ShowGroup(int index)
    {
        group.Value = "Group: " + (char)('A' + index);
        table.UserTeam = User;
        table.Show([.. ChampionshipStandings.Table(index).Select(team =>
            new Standing(team.name ?? "", team.win + team.draw + team.lose, team.win, team.draw, team.lose, team.pointss))]);
    }

    public void nextButtonClicked()
    {
        GameConstants.wcSavetournamentStaticVariablesValue();
        if (GameConstants.wcMatchNumber < ChampionshipStandings.GroupMatches)
        {
            if (ChampionshipStandings.TakeNextOpponent(User) is not { } opponent)
            {
                return;
            }

            PlayAgainst(opponent.name ?? "", opponent.PlayerName);
            MenuNavigation.OpenInstead(this, VersusMenu.Path3d);
        }
        else if (!ChampionshipStandings.Qualified(User))
        {
            Alert(EliminatedText, Eliminated);
        }
        else if (GameConstants.wcknockoutMatch == 0)
        {
            Alert(QualifiedText, () => MenuNavigation.OpenInstead(this, KnockoutMenu.Path));
        }
        else
        {
            MenuNavigation.OpenInstead(this, KnockoutMenu.Path);
        }
    }

    /// <summary>Sets up a championship match: the opponent's name for the match and the summary, its number where it has one.</summary>
    internal static void PlayAgainst(string opponent, string? playerName)
    {
        GameConstants.OpponentPlayerName = playerName;
        GameConstants.OpponentTeamName = GameConstants.tournamentOppenentTeam = opponent;
        ControllerScript.team2Name = opponent;
        var index = Array.IndexOf(ControllerScript.getArrayOfTopInternationalTeams, opponent);
        if (index > 0)
        {
            ControllerScript.team2 = index;
            ControllerScript.setOpponentDifficultyLevel(index);
        }

        RunningCompetition.Set(RunningCompetition.Kind.Championship);
    }

    /// <summary>Eliminated: the championship ends, and its fee is due again next time.</summary>
    internal static void Eliminated()
    {
        GameConstants.wcQuitAndResetStaticVariables();
        MenuManager.state = MenuManager.MenuState.MAIN_MENU;
        LevelsManager.instance?.LoadMainMenu();
        // Gone at once: while the main menu loads, their PLAY would start a championship that was just reset.
        foreach (var menu in Stage.FindAll<wcGroupStage>().Concat<Component>(Stage.FindAll<wcKnockOutStage>()))
        {
            menu.Object.Root.Destroy();
        }
    }

    internal static void Alert(string text, Action confirmed)
    {
        AlertDialogManager.descriptionText = text;
        AlertDialogManager.enableCloseButton = true;
        AlertDialogManager.shouldShowCoinWidget = false;
        AlertDialogManager.AlertDialogConfirmButtonClicked += confirmed;
        MenuNavigation.Open(MenuType.AlertDialog);
    }

    public void backButtonClicked()
    {
        if (GameConstants.wcknockoutMatch == 2)
        {
            Alert(ResetText, resetWorldCupAllSettings);
            return;
        }

        MenuManager.state = MenuManager.MenuState.CAREER_MENU;
        MenuNavigation.OpenInstead(this, CareerMenu.Path);
    }

    public void resetWorldCupAllSettings()
    {
        GameConstants.wcQuitAndResetStaticVariables();
        resetCount = 0;
        MenuManager.state = MenuManager.MenuState.CAREER_MENU;
        MenuNavigation.OpenInstead(this, CareerMenu.Path);
    }

    /// <summary>Two taps: the first asks for the second, which ends the championship.</summary>
    public void resetWorldCup()
    {
        if (++resetCount < 2)
        {
            SetResetText(TapAgainLabel);
            return;
        }

        SetResetText(GroupStageMenu.ResetLabel);
        resetWorldCupAllSettings();
    }

    void SetResetText(string text)
    {
        if (resetWC.GetInChildren<UiText>() is { } label)
        {
            label.Value = text;
        }
    }
}

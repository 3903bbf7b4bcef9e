using Strivo.Art.Widgets;
using Strivo.Game.Competitions.MiniCup;
using Strivo.Game.Core.Alert;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Badges;
using Strivo.Game.Menus.Router;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Game.Competitions.WorldCup;

/// <summary>
/// The world cup's group stage: it draws sixteen teams when no cup is running, reveals the four group tables, and leads
/// on to the next group match, or after the third to the knock-outs or the elimination.
/// </summary>
public sealed class _TNT_WC : Component
{
    public const string MenTitle = "WORLD CUP";
    public const string WomenTitle = "WORLD WOMEN`S CUP";
    public const string QualifiedText = "Good Job. You have qualified for World Cup Match !!!";
    public const string EliminatedText = "Better Luck Next time.\n{0}\n Won The World Cup ";
    public const string NextLabel = "NEXT";
    public static readonly string[] GroupNames = ["GROUP A", "GROUP B", "GROUP C", "GROUP D"];

    static readonly Core.Lifetime.PerLaunch<bool> fromWelcome = new(() => true);

    internal UiText HeaderText = null!;
    internal TabStrip tabs = null!;
    internal readonly Standings[] groups = new Standings[WorldCupState.Groups];
    internal SceneObject Nextbutton = null!;
    internal SceneObject Backbutton = null!;

    /// <summary>The group menu was opened from the home screen, where its back button returns.</summary>
    public static bool fromWelcomeScreen
    {
        get => fromWelcome.Value;
        set => fromWelcome.Value = value;
    }

    /// <summary>The flag of the next opponent, which the versus screen shows.</summary>
    public static string? EnemySprite { get; internal set; }

    /// <summary>Whether the reveal has shown every group.</summary>
    public bool Revealed { get; private set; }

    protected override void OnStarted()
    {
        HeaderText.Value = Women.EventManager.GetPlayerGenderPref() != 1 ? WomenTitle : MenTitle;
        Nextbutton.Hide();
        Backbutton.Hide();
        var own = UserTeam.Load();
        if (!WorldCupState.IsTNTStarted())
        {
            WorldCupState.Draw(own);
        }

        var played = WorldCupState.GetMatchesPlayed();
        for (var group = 1; group <= WorldCupState.Groups; group++)
        {
            var table = groups[group - 1];
            table.UserTeam = own;
            var g = group;
            table.Show([.. WorldCupState.Ranked(group).Select(team => new Standing(team, played, WorldCupState.GetWinCount(g, team),
                WorldCupState.GetDrawCount(g, team), WorldCupState.GetLossesCount(g, team), WorldCupState.GetPoints(g, team)))]);
        }

        ShowGroup(0);
        Run(TableStates());
    }

    internal void SelectGroup(int index) => ShowGroup(index);

    void ShowGroup(int index)
    {
        for (var i = 0; i < groups.Length; i++)
        {
            groups[i].Object.Active = i == index;
        }
    }

    IEnumerable<Wait> TableStates()
    {
        var knockOuts = WorldCupState.HasKnockOutBegin();
        foreach (var wait in TNTMenuManger.Reveal(groups[0], knockOuts ? 0 : TNTMenuManger.CellSeconds))
        {
            yield return wait;
        }

        Revealed = true;
        if (knockOuts)
        {
            NextClickListner();
            if (Object.IsBeingDestroyed)
            {
                yield break;
            }
        }

        Nextbutton.Show();
        Backbutton.Show();
    }

    public void AGroup() => tabs.Select(0);

    public void BGroup() => tabs.Select(1);

    public void CGroup() => tabs.Select(2);

    public void DGroup() => tabs.Select(3);

    public void NextClickListner()
    {
        WorldCupState.GoingThroughWC = true;
        MiniCupState.PlayingMiniCup = true;
        var played = WorldCupState.GetMatchesPlayed();
        if (played < WorldCupState.GroupMatches)
        {
            GameModeManager.mode = GameModeManager.GameMode.WORLDCUP;
            TNTMenuManger.PlayAgainst(WorldCupState.GetTeams(1, played));
            Log.Info("Team 2 Name: " + ControllerScript.team2Name);
            EnemySprite = ControllerScript.team2Name;
            GameConstants.TeamMenu = true;
            MenuNavigation.OpenInstead(this, MenuType.UniversalPlayerCustomizationMenu);
            return;
        }

        var own = UserTeam.Load();
        if (WorldCupState.BeginKnockOuts(own))
        {
            if (WorldCupState.GetKnockOutsPlayed() != 0)
            {
                MenuNavigation.OpenInstead(this, MenuType.WorldCupKnockoutMenu);
                return;
            }

            if (!_TNT_KnockOuts.dontShowPopup)
            {
                ShowAlert(QualifiedText);
            }

            _TNT_KnockOuts.dontShowPopup = false;
            return;
        }

        // The user's team is out after the groups: the cup ends, the winner named from group C as the cup always has.
        MarkCareerStepDone();
        var winner = WorldCupState.Ranked(3)[0];
        _TNT_KnockOuts.LastChampion = winner;
        WorldCupState.Resete();
        MiniCupState.resetTournament();
        AlertDialogManager.AlertDialogConfirmButtonClicked += OkButtonClickedAlert;
        ShowAlert(string.Format(System.Globalization.CultureInfo.InvariantCulture, EliminatedText, winner));
        Object.Root.Destroy();
    }

    /// <summary>The world cup's part of an alert's confirmation: from the qualification alert on to the bracket.</summary>
    /// <remarks>
    /// It acts only while the group menu stands under the alert: any other alert confirmed during the knock-outs, such as
    /// one inside a match, is no way into the bracket.
    /// </remarks>
    public static void ConfirmKnockOutStep()
    {
        if (!WorldCupState.IsTNTStarted() || !WorldCupState.GoingThroughWC || !WorldCupState.HasKnockOutBegin()
            || Stage.Find<_TNT_WC>() is not { Object.IsDestroyed: false } menu)
        {
            return;
        }

        MenuNavigation.OpenInstead(menu, MenuType.WorldCupKnockoutMenu);
        CupProgress.SetKOIdetified(1);
    }

    static void OkButtonClickedAlert() => MenuNavigation.Open(MenuType.WelcomeMenu);

    public void BackButtonClickListener()
    {
        if (Women.EventManager.GetPlayerGenderPref() != 1)
        {
            fromWelcomeScreen = true;
        }

        WorldCupState.GoingThroughWC = false;
        MiniCupState.PlayingMiniCup = false;
        MenuManager.state = fromWelcomeScreen ? MenuManager.MenuState.WELCOME : MenuManager.MenuState.MAIN_MENU;
        MenuNavigation.BackTo(this, fromWelcomeScreen ? MenuType.WelcomeMenu : MenuType.MainMenu);
    }

    internal static void ShowAlert(string text)
    {
        AlertDialogManager.descriptionText = text;
        AlertDialogManager.shouldShowCoinWidget = false;
        AlertDialogManager.enableCloseButton = false;
        MenuNavigation.Open(MenuType.AlertDialog);
    }

    internal static void MarkCareerStepDone()
    {
        if (GameConstants.GetCareerProgressDone(2) == 0)
        {
            GameConstants.SetCareerProgressDone(2);
            GameConstants.SetCareerProgress(2);
        }

        NotificationsManager.SetNotificationDone(NotificationsManager.Notfication_IDs.Career);
        NotificationsManager.SetNotification(0, NotificationsManager.Notfication_IDs.Career);
    }
}

using System.Globalization;
using Strivo.Game.Competitions.Career;
using Strivo.Game.Competitions.Versus;
using Strivo.Game.Core.Alert;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Router;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Game.Competitions.Ladder;

/// <summary>
/// The sudden-death ladder: the eight opponents, the ones beaten unlocked, the next one marked, and the way to its match.
/// After the eighth win no opponent is left: the title is celebrated once, and its final dialog ends the run.
/// </summary>
public sealed class UiSuddenDeathTournamentScript : Component
{
    public const string AllBeatenText = "congratulations!!! you have knockout all the teams.";
    public const string RunningText = "knockout all the teams.";
    public const string KnockedOutText = "you are knocked out of the tournament. better luck next time";
    public const string LostResetText = "You lost the tournament. Do you want to reset current tournament?";
    public const string ResetText = "Reset the tournament? all changes will be lost.";

    /// <summary>The frame of the next opponent's flag.</summary>
    public static readonly Color NextColor = Color.Hex(0xFFEB04);

    internal readonly UiImage[] flags = new UiImage[SuddenDeathRules.Matches];
    internal readonly UiImage[] frames = new UiImage[SuddenDeathRules.Matches];
    internal readonly SceneObject[] locked = new SceneObject[SuddenDeathRules.Matches];
    internal readonly UiText[] playerNames = new UiText[SuddenDeathRules.Matches];
    internal UiText message = null!;
    internal UiText totalKOTeamsLabel = null!;

    protected override void OnStarted()
    {
        MenuManager.state = MenuManager.MenuState.SUDDEN_DEATH_MENU;
        GameModeManager.mode = GameModeManager.GameMode.SUDDEN_DEATH;
        GameConstants.LoadSuddenDeathTournament();
        var n = GameConstants.suddenDeathMatchNumber;
        // The next opponent's lock opens with those already beaten; after the eighth win all eight are open.
        var lastOpen = n <= SuddenDeathRules.Matches ? n - 1 : n - 2;
        for (var i = 0; i < locked.Length; i++)
        {
            locked[i].Active = i > lastOpen;
        }

        if (n <= SuddenDeathRules.Matches)
        {
            frames[n - 1].Tint = NextColor;
        }

        var user = UserTeam.Load();
        var slots = SuddenDeathRules.Slots(user);
        for (var i = 0; i < slots.Length; i++)
        {
            var name = ControllerScript.getTeamNameInt(slots[i]);
            Strivo.Art.Widgets.Kit.ShowFlag(flags[i], name);
            playerNames[i].Value = SuddenDeathRules.Short(name);
        }

        // No ninth match: after the eighth win no opponent is left, which is what the title is told by.
        ControllerScript.team2 = n <= SuddenDeathRules.Matches ? SuddenDeathRules.OpponentOf(n, user) : 0;
        if (ControllerScript.team2 > 0)
        {
            ControllerScript.getTeamNameInt(ControllerScript.team2);
        }

        GameConstants.isSuddenMatchWinner = GameConstants.LoadSuddenDeathWinner();
        var alive = GameConstants.isSuddenMatchWinner == 1;
        message.Value = !alive ? KnockedOutText : ControllerScript.team2 == 0 ? AllBeatenText : RunningText;
        totalKOTeamsLabel.Value = (n - 1).ToString(CultureInfo.InvariantCulture);
        if (alive && ControllerScript.team2 == 0)
        {
            CareerVictory.Load(this);
        }
    }

    public void nextButtonClicked()
    {
        var alive = GameConstants.isSuddenMatchWinner == 1;
        if (ControllerScript.team2 > 0 && alive)
        {
            RunningCompetition.Set(RunningCompetition.Kind.SuddenDeath);
            MenuNavigation.OpenInstead(this, VersusMenu.Path3d);
            return;
        }

        AlertDialogManager.descriptionText = ControllerScript.team2 != 0 || !alive ? LostResetText : ResetText;
        AlertDialogManager.enableCloseButton = true;
        AlertDialogManager.shouldShowCoinWidget = false;
        AlertDialogManager.AlertDialogConfirmButtonClicked += AlertDialogConfirmButtonClicked;
        MenuNavigation.Open(MenuType.AlertDialog);
    }

    public void backButtonClicked()
    {
        MenuManager.state = MenuManager.MenuState.CAREER_MENU;
        MenuNavigation.OpenInstead(this, CareerMenu.Path);
    }

    /// <summary>The run is reset and the mode menu opens.</summary>
    public void AlertDialogConfirmButtonClicked()
    {
        AlertDialogManager.AlertDialogConfirmButtonClicked -= AlertDialogConfirmButtonClicked;
        GameConstants.SuddenDeathQuitAndResetStaticVariables();
        MenuManager.state = MenuManager.MenuState.MAIN_MENU;
        LevelsManager.instance?.LoadMainMenu();
        // Gone at once: while the main menu loads, its PLAY would start a run that was just reset.
        Object.Root.Destroy();
    }

    protected override void OnDestroyed() => AlertDialogManager.AlertDialogConfirmButtonClicked -= AlertDialogConfirmButtonClicked;
}

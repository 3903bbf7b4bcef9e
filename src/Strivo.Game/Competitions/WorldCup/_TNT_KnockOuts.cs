using Strivo.Art.Widgets;
using Strivo.Game.Competitions.MiniCup;
using Strivo.Game.Core.Alert;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using Strivo.Game.Menus.Router;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Game.Competitions.WorldCup;

/// <summary>
/// The world cup's bracket of eight: the user's team at position 0 plays position 1, then position 2, then position 4.
/// Opened after a knock-out match, it moves the bracket on, or ends the cup with its alert.
/// </summary>
public sealed class _TNT_KnockOuts : Component
{
    public const string ChampionText = "Congratulations Your are \n The WORLD CUP Champion";
    public const string LostText = "Better Luck Next time.\n{0}\n Won The World Cup ";
    public const string NextLabel = "PLAY";
    public static readonly string[] Rounds = ["QUARTER-FINAL", "SEMI-FINAL", "FINAL"];

    static readonly Core.Lifetime.PerLaunch<bool> noPopup = new(() => false);

    internal BracketSlots bracket = null!;
    internal UiText roundLabel = null!;
    internal SceneObject nextButton = null!;

    /// <summary>Suppresses the next qualification alert, after the bracket's back button.</summary>
    public static bool dontShowPopup
    {
        get => noPopup.Value;
        set => noPopup.Value = value;
    }

    static readonly Core.Lifetime.PerLaunch<string?> lastChampion = new(() => null);

    /// <summary>What the cup's last alert named as its winner in this launch, for the bot and the summary.</summary>
    public static string? LastChampion
    {
        get => lastChampion.Value;
        internal set => lastChampion.Value = value;
    }

    protected override void OnStarted()
    {
        var own = UserTeam.Load();
        bracket.UserTeam = own;
        for (var position = 0; position < WorldCupState.Qualifiers; position++)
        {
            bracket.Fill(0, position, WorldCupState.GetQualifiers(position));
        }

        var played = WorldCupState.GetKnockOutsPlayed();
        var won = WorldCupState.KnockOutWon || WorldCupState.isProgressSaved();
        if (played > 0)
        {
            if (!won)
            {
                wcLooseAlert();
                return;
            }

            WorldCupState.SetSamiFinalist();
            for (var i = 0; i < 4; i++)
            {
                bracket.Fill(1, i, WorldCupState.GetSamiFinaliest(i));
            }
        }

        if (played > 1)
        {
            bracket.Fill(2, 0, own);
            bracket.Fill(2, 1, WorldCupState.GetSamiFinaliest(2));
        }

        if (played > 2)
        {
            bracket.Fill(3, 0, own);
            Title();
            return;
        }

        roundLabel.Value = Rounds[Math.Min(played, Rounds.Length - 1)];
    }

    /// <summary>A lost knock-out match ends the cup at any stage; the bracket's last team is named the winner.</summary>
    void wcLooseAlert()
    {
        LastChampion = WorldCupState.GetQualifiers(7);
        End(string.Format(System.Globalization.CultureInfo.InvariantCulture, LostText, LastChampion));
    }

    void Title()
    {
        LastChampion = UserTeam.Load();
        End(ChampionText, CelebrateTitle);
    }

    /// <summary>The won cup is celebrated on the trophy screen, which leads home.</summary>
    static void CelebrateTitle() => Victory.CupVictory.Show(LastChampion ?? "");

    void End(string text, Action? confirmed = null)
    {
        _TNT_WC.MarkCareerStepDone();
        AlertDialogManager.AlertDialogConfirmButtonClicked += confirmed ?? OkButtonClickedAlert;
        WorldCupState.Resete();
        MiniCupState.PlayingMiniCup = false;
        _TNT_WC.ShowAlert(text);
        Object.Root.Destroy();
    }

    /// <summary>After the cup's end: on along the training path while it is young, else the mode menu.</summary>
    static void OkButtonClickedAlert()
    {
        if ((GameConstants.IsWorldCupTutOn() || TnCProgress.GetTnCTotalLevelUnlocked() < 30)
            && LevelsManager.instance is { } levels && levels.TnC_Levels.levels.Count > 0)
        {
            GameConstants.SetWorldCupTutorial(0);
            levels.CheckNLoadTnCLevels(true);
            return;
        }

        MenuNavigation.Open(MenuType.MainMenu);
    }

    public void Next()
    {
        MiniCupState.PlayingMiniCup = true;
        WorldCupState.GoingThroughWC = true;
        if (WorldCupState.KnockOutOpponent(WorldCupState.GetKnockOutsPlayed()) is { Length: > 0 } opponent)
        {
            TNTMenuManger.PlayAgainst(opponent);
            _TNT_WC.EnemySprite = opponent;
        }

        MenuNavigation.OpenInstead(this, MenuType.VersusMenu);
    }

    public void back()
    {
        dontShowPopup = true;
        MiniCupState.PlayingMiniCup = false;
        WorldCupState.GoingThroughWC = false;
        if (WorldCupState.GetKnockOutsPlayed() != 0)
        {
            MenuManager.state = MenuManager.MenuState.MAIN_MENU;
            MenuNavigation.BackTo(this, MenuType.MainMenu);
        }
        else
        {
            MenuNavigation.OpenInstead(this, MenuType.WorldCupMenu);
        }
    }
}

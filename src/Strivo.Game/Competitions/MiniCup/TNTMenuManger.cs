using Strivo.Art.Widgets;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Game.Competitions.MiniCup;

/// <summary>
/// The mini cup's table: it draws a new cup when none is running, reveals the standings cell by cell, and leads on to
/// the next match or, after the third, to the victory screen.
/// </summary>
public sealed class TNTMenuManger : Component
{
    public const string ChampionText = "Great Work You are the Champion now ";
    public const string BetterLuckText = "Better luck Next Time ";
    public const string StayOnTopText = "Complete 3 matches and stay on the top of table";
    public const string StartText = "Win your matches to top the table";
    public const string NextLabel = "NEXT";

    /// <summary>Seconds between two cells of the table as they appear.</summary>
    public const float CellSeconds = 0.09f;

    internal Standings table = null!;
    internal UiText TextInstrction = null!;
    internal SceneObject nextButton = null!;
    internal SceneObject BackButton = null!;
    internal SceneObject ChampIndicator = null!;

    /// <summary>The flag of the next opponent, which the versus screen shows.</summary>
    public static string? EnemySprite { get; private set; }

    /// <summary>Whether the reveal has shown every cell.</summary>
    public bool Revealed { get; private set; }

    protected override void OnStarted()
    {
        BackButton.Hide();
        TextInstrction.Object.Hide();
        nextButton.Hide();
        var own = UserTeam.Load();
        if (!MiniCupState.IsTNTStarted())
        {
            MiniCupState.Draw(own);
        }

        table.UserTeam = own;
        PopulateUI();
        ChampIndicator.Active = MiniCupState.GetMatchesPlayed() > 0;
        Run(TableStates());
    }

    void PopulateUI()
    {
        var played = MiniCupState.GetMatchesPlayed();
        table.Show([.. MiniCupState.Ranked().Select(team => new Standing(team, played, MiniCupState.GetWinCount(team),
            MiniCupState.GetDrawCount(team), MiniCupState.GetLossesCount(team), MiniCupState.GetPoints(team)))]);
    }

    IEnumerable<Wait> TableStates()
    {
        foreach (var wait in Reveal(table, CellSeconds))
        {
            yield return wait;
        }

        Revealed = true;
        var top = MiniCupState.Ranked()[0];
        var own = MiniCupState.GetTeams(MiniCupState.OwnSlot);
        TextInstrction.Value = MiniCupState.GetMatchesPlayed() >= MiniCupState.Matches
            ? top == own ? ChampionText : BetterLuckText
            : top == own ? StayOnTopText : StartText;
        TextInstrction.Object.Show();
        nextButton.Show();
        BackButton.Show();
    }

    /// <summary>
    /// Empties every cell of a table, then fills them again row by row, one cell at a time. The cells keep their room while
    /// empty, so the table never moves as it fills.
    /// </summary>
    public static IEnumerable<Wait> Reveal(Standings table, float seconds)
    {
        var cells = new List<Action>();
        foreach (var line in table.Lines)
        {
            var (picture, tint) = (line.Flag.Picture, line.Flag.Tint);
            line.Flag.Picture = null;
            line.Flag.Tint = Color.Clear;
            cells.Add(() => (line.Flag.Picture, line.Flag.Tint) = (picture, tint));
            foreach (var text in (IEnumerable<UiText>)[line.Name, .. line.Cells])
            {
                var value = text.Value;
                text.Value = "";
                cells.Add(() => text.Value = value);
            }
        }

        foreach (var fill in cells)
        {
            if (seconds > 0)
            {
                yield return Wait.Seconds(seconds);
            }

            fill();
        }
    }

    /// <summary>The next match against the slot of this match day, or the cup's end after the third.</summary>
    public void Next()
    {
        MiniCupState.PlayingMiniCup = true;
        var played = MiniCupState.GetMatchesPlayed();
        if (played < MiniCupState.Matches)
        {
            GameModeManager.mode = GameModeManager.GameMode.QUICK_MATCH;
            PlayAgainst(MiniCupState.GetTeams(played));
            EnemySprite = ControllerScript.team2Name;
            GameConstants.TeamMenu = true;
            MenuNavigation.OpenInstead(this, MenuType.UniversalPlayerCustomizationMenu);
            return;
        }

        if (GameConstants.GetCareerProgressDone(1) == 0)
        {
            GameConstants.SetCareerProgressDone(1);
            GameConstants.SetCareerProgress(1);
        }

        var champion = MiniCupState.Ranked()[0];
        TNTVictorymenuListener.Champion = champion;
        if (champion == MiniCupState.GetTeams(MiniCupState.OwnSlot) && !GameConstants.isItemUnlocked("WorldCup"))
        {
            GameConstants.SetFirstTimeMCWIn();
        }

        MiniCupState.resetTournament();
        MiniCupState.SetTournamentNumbers();
        MiniCupState.PlayingMiniCup = false;
        MenuNavigation.OpenInstead(this, MenuType.TNTVictoryMenu);
    }

    public void BackButtonClicked()
    {
        MiniCupState.PlayingMiniCup = false;
        Menus.Router.MenuManager.state = Menus.Router.MenuManager.MenuState.MAIN_MENU;
        MenuNavigation.BackTo(this, MenuType.MainMenu);
    }

    /// <summary>
    /// Names the opponent for the match and the screens before it: its name, its team number and its strengths, so that the
    /// versus screen, the match and the summary all read the same team.
    /// </summary>
    public static void PlayAgainst(string team)
    {
        // The career's championship plays under the same game modes: its mark would take this match's end for its own.
        Career.RunningCompetition.Clear();
        ControllerScript.team2Name = team;
        var index = Array.IndexOf(ControllerScript.getArrayOfTopInternationalTeams, team);
        ControllerScript.team2 = index;
        ControllerScript.setOpponentDifficultyLevel(index);
    }
}

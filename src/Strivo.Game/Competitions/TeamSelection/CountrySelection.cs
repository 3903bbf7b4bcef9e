using Strivo.Game.Core.Alert;
using Strivo.Game.Core.Header;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.State;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Game.Competitions.TeamSelection;

/// <summary>
/// Team selection, over whatever is open: the flags of a list of nations with the user's team marked. Once matches were
/// played, a change of team asks first, because it abandons the cups. Back always leaves a menu on screen.
/// </summary>
public sealed class CountrySelection : Component
{
    public const string ProgressWarning = "You will lose all World Cup & Mini Cup progress. Continue anyway?";

    /// <summary>The menu that an opener meant to show after the first choice of team, for when it closed itself on the way.</summary>
    public static MenuType? menuAFterFirstTeam;

    public static bool isWelcome2D;

    /// <summary>The continents of the regions tab, in the order of their tabs.</summary>
    public static IReadOnlyList<(string Name, string[] Teams)> Continents { get; } =
    [
        ("America", ControllerScript.AmericanTeams), ("Africa", ControllerScript.AfricanTeams), ("Oceania", ControllerScript.OceanicTeams),
        ("Asia", ControllerScript.AsianTeams), ("Europe", ControllerScript.EuropianTeams), ("League", ControllerScript.LeagueTeams),
    ];

    /// <summary>Keeps the menu from jumping into the tutorial, where a tutorial must not start.</summary>
    public bool skipTutorial;

    internal readonly List<SceneObject> countryFlag = [];
    internal readonly List<UiImage> flagImages = [];
    internal readonly List<UiText> flagNames = [];
    internal readonly List<SceneObject> flagRows = [];
    internal SceneObject Current = null!;
    internal UiText titleText = null!;
    internal UiText myTeamName = null!;
    internal UiImage myTeamFlag = null!;
    internal SceneObject continentTabs = null!;

    /// <summary>The candidate waiting for the alert's confirmation.</summary>
    string tempTeam = "";

    /// <summary>Confirmed changes in this menu: after one, changes no longer ask.</summary>
    int check;

    string teamName = "";
    int list;
    int continent;

    public bool isEuropeanTeamSelected { get; private set; }

    /// <summary>The teams on show: the nations, the European ones, or a continent's.</summary>
    public IReadOnlyList<string> Teams => list switch
    {
        1 => ControllerScript.EuropianTeams,
        2 => Continents[continent].Teams,
        _ => ControllerScript.getArrayOfTopInternationalTeams,
    };

    /// <summary>The tab of the nations, the European list or the regions.</summary>
    public void ShowList(int index)
    {
        list = index;
        continentTabs.Active = index == 2;
        Fill();
    }

    public void SelectContinent(int index)
    {
        continent = index;
        GameConstants.selectedContinent = Continents[index].Name;
        Fill();
    }

    public void SelectCountry(int curObj)
    {
        if (curObj >= Teams.Count)
        {
            return;
        }

        tempTeam = Teams[curObj];
        if (tempTeam == ControllerScript.team1Name || check > 0 || GameConstants.totalNumberOfMatchesPlayed() < 1)
        {
            Choose(tempTeam);
            return;
        }

        AskBeforeLosingProgress(AlertDialogConfirmedButtonClicked);
    }

    /// <summary>Warns that a change of team abandons the cups; <paramref name="confirmed"/> runs only if the player goes on.</summary>
    /// <param name="warning">What the warning says, for screens that name the progress lost in words of their own.</param>
    public static void AskBeforeLosingProgress(Action confirmed, string warning = ProgressWarning)
    {
        AlertDialogManager.descriptionText = warning;
        AlertDialogManager.enableCloseButton = true;
        AlertDialogManager.shouldShowCoinWidget = false;
        AlertDialogManager.AlertDialogConfirmButtonClicked += confirmed;
        MenuNavigation.Open(MenuType.AlertDialog);
    }

    public void AlertDialogConfirmedButtonClicked()
    {
        if (Object.IsDestroyed)
        {
            return;
        }

        CupProgress.SetKOIdetified(0);
        check++;
        Choose(tempTeam);
        Log.Info("My Team: " + teamName);
    }

    /// <summary>Closes the menu. A menu that opened it and then closed itself is opened again, so the screen is never left empty.</summary>
    public void BackButtonClicked()
    {
        HeaderMenuListener.OnUpdateFlag();
        Object.Root.Destroy();
        if (MenuNavigation.AnyMenuOpen())
        {
            menuAFterFirstTeam = null;
            return;
        }

        var next = menuAFterFirstTeam is { } stored && MenuNavigation.Exists(stored) ? stored
            : InstantiateMenuManager.instance?.curMenuType is { } previous && previous != MenuType.CountrySelectionMenu && MenuNavigation.Exists(previous)
                ? previous
                : MenuType.WelcomeMenu;
        menuAFterFirstTeam = null;
        MenuNavigation.Open(next);
    }

    public void updateCoins() => Stage.FindByTag(HeaderMenu.Tag)?.Get<HeaderMenuListener>()?.updateCoins();

    protected override void OnStarted()
    {
        teamName = UserTeam.Load();
        StandInRoster.Load(teamName, isPlayer: true);
        ShowMyTeam();
        ShowList(0);
        if (!skipTutorial && !ControllerScript.isPlayingFirstTime() && GameConstants.GetCurrentTutorialChallengesToPlay() is 1 or 2
            && LevelsManager.instance is { } levels && Stage.HasTemplate(levels.TemplateOf(LevelsManager.SceneType.Training)))
        {
            GameModeManager.mode = GameModeManager.GameMode.CHALLENGES_TUTORIAL;
            GameConstants.SetCurrentTutorialChallengesToPlay(GameConstants.GetCurrentTutorialChallengesToPlay());
            levels.loadTraining();
        }
    }

    protected override void OnDestroyed() => AlertDialogManager.AlertDialogConfirmButtonClicked -= AlertDialogConfirmedButtonClicked;

    /// <summary>Makes a team the user's. Choosing the team already chosen changes nothing, and so keeps the cups' progress.</summary>
    void Choose(string team)
    {
        isEuropeanTeamSelected |= list == 1;
        var changed = team != ControllerScript.team1Name;
        GameConstants.saveMySelectedTeam(team);
        teamName = UserTeam.Load();
        if (changed)
        {
            StandInRoster.Load(team, isPlayer: true);
            GameConstants.wcQuitAndResetStaticVariables();

            // The stadium behind the menus flies the user's flag over its roof.
            Presentation.Environment.EnvironmentScript.instance?.updateFlags();
        }

        Prefs.Save();
        ShowMyTeam();
        MarkCurrent();
        HeaderMenuListener.OnUpdateFlag();
        updateCoins();
    }

    void Fill()
    {
        titleText.Value = list == 1 ? "SELECT EUROPEAN COUNTRY" : "SELECT COUNTRY";
        var teams = Teams;
        for (var i = 0; i < countryFlag.Count; i++)
        {
            var shown = i < teams.Count;
            countryFlag[i].Active = shown;
            if (shown)
            {
                countryFlag[i].Name = teams[i];
                flagNames[i].Value = teams[i].ToUpperInvariant();
                Art.Widgets.Kit.ShowFlag(flagImages[i], teams[i]);
            }
        }

        foreach (var row in flagRows)
        {
            row.Active = row.Children.Any(slot => slot.Active);
        }

        MarkCurrent();
    }

    void MarkCurrent()
    {
        var at = list == 1 ? -1 : Teams.ToList().FindIndex(team => string.Equals(team, teamName, StringComparison.OrdinalIgnoreCase));
        Current.Active = at >= 0;
        if (at >= 0)
        {
            Current.SetParent(countryFlag[at], keepWorldPose: false);
        }
    }

    void ShowMyTeam()
    {
        myTeamName.Value = teamName.ToUpperInvariant();
        Art.Widgets.Kit.ShowFlag(myTeamFlag, teamName);
    }
}

/*
 * Drives the country selection menu as a player would, by pressing team names, and checks what a
 * choice changes: the static team name and number, the roster file, the flags and the saved cup
 * progress. Each test first brings the game into an in-game scene and opens the menu through
 * MenuNavigation, then runs frames so that the menu and its effects settle before the checks.
 * State that a test depends on, such as a played match or the menu to return to, is set before the
 * menu opens.
 */
using Strivo.Art.Stadiums;
using Strivo.Game.Competitions.TeamSelection;
using Strivo.Game.Core.Header;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.Menus;
using Strivo.Game.Core.Rosters;
using Strivo.Game.Core.State;
using Strivo.Game.Presentation.Environment;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Menus;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;

namespace Strivo.Tests.Game.Competitions.TeamSelection;

[Collection(GameStatics.Name)]
public sealed class CountrySelectionTests
{
    /// <summary>
    /// One choice has to reach four places: the roster file, the header already on screen, the
    /// stadium's flag and the saved team that the next launch loads.
    /// </summary>
    [Fact]
    public void ChoosingSaudiArabiaWritesItsRosterChangesTheHeaderAndStadiumFlagsAndSurvivesARelaunch()
    {
        using var launches = new Relaunches();
        var first = HomeLaunch.InGameScene(launches.Launch());
        // Fetched before the choice, so the check below proves that the existing header is updated
        // and not merely replaced by a new one.
        var header = Stage.Find<HeaderMenuListener>()!;
        MenuNavigation.Open(MenuType.CountrySelectionMenu);
        first.RunFor(0.3f);
        HomeLaunch.Press("Saudi Arabia");
        first.RunFrame();

        Assert.True(DataFolder.Current.Exists("Saudi Arabia.json"));
        Assert.Equal("Flag of Saudi Arabia", header.flagImage.Picture?.Name);
        var stadium = EnvironmentScript.instance!.Stadium!.Object;
        Assert.Equal("Flag of Saudi Arabia", stadium.FindChild(FlagBuilder.OwnFlagName)!.Require<MeshRenderer>().Material.Texture?.Name);
        HomeLaunch.Press("Back");
        Relaunches.Quit(first);

        using var second = HomeLaunch.InGameScene(launches.Launch());
        second.RunFor(0.2f);
        Assert.Equal("Saudi Arabia", ControllerScript.team1Name);
        Assert.Equal("Flag of Saudi Arabia", Stage.Find<HeaderMenuListener>()!.flagImage.Picture?.Name);
        // The team number is a position in the list of international teams and has to agree with
        // the name after the relaunch.
        Assert.Equal(18, ControllerScript.team1);
    }

    /// <summary>
    /// After a played match a change of team asks first; the team already chosen never asks and keeps the cups' progress.
    /// Confirming a change ends the championship and both cups, their started flags and their teams' results.
    /// </summary>
    [Fact]
    public void TappingTheChosenTeamKeepsTheCupsProgress()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        GameConstants.saveMySelectedTeam("Brazil");
        // A recorded match is what makes a change of team ask for confirmation further down.
        GameConstants.recordAMatchPlay();
        GameConstants.wcMatchNumber = 2;
        // Result keys end in a team's name, as in TNT_WinsChile, so the stored names tell which
        // results belong to the cups.
        Prefs.SetString("TNT_TeamName0", "Chile");
        Prefs.SetString("2WC_TNT_TeamName1", "Japan");
        (string Key, int Value)[] cups =
        [
            (CupProgress.MiniCupStartedKey, 1), (CupProgress.MiniCupMatchesKey, 2), ("TNT_WinsChile", 1), (CupProgress.WorldCupStartedKey, 1),
            (CupProgress.WorldCupMatchesKey, 3), ("2WC_TNT_DrawJapan", 2), (CupProgress.KnockOutsKey, 1), (CupProgress.KnockOutIdentifiedKey, 1),
        ];
        foreach (var (key, value) in cups)
        {
            Prefs.SetInt(key, value);
        }

        MenuNavigation.Open(MenuType.CountrySelectionMenu);
        session.RunFor(0.3f);

        // Brazil is already chosen: no dialog may open, and the match number stays at 2 with both
        // cups still started.
        HomeLaunch.Press("Brazil");
        session.RunFrame();
        Assert.Equal(2, GameConstants.wcMatchNumber);
        Assert.True(CupProgress.IsMiniCupStarted() && CupProgress.IsWorldCupStarted());
        Assert.False(HomeLaunch.Menus.Exists(MenuType.AlertDialog));

        HomeLaunch.Press("France");
        session.RunFor(0.3f);
        // The choice waits for the dialog: until OK is pressed the team is still Brazil.
        Assert.Equal("Brazil", ControllerScript.team1Name);
        Assert.True(HomeLaunch.Shows("CONTINUE ANYWAY"));
        HomeLaunch.Press("OK");
        session.RunFrame();
        Assert.Equal(("France", 0), (ControllerScript.team1Name, GameConstants.wcMatchNumber));
        // GetInt gives 0 for a deleted key as well as for one set to 0, so either way of clearing
        // passes. The message names the key that failed.
        Assert.All(cups, cup => Assert.True(Prefs.GetInt(cup.Key) == 0, $"{cup.Key} kept its value"));
        // Only the results are cleared; the name of the drawn team stays.
        Assert.Equal("Chile", Prefs.GetString("TNT_TeamName0"));
    }

    /// <summary>Back closes the menu; when its opener closed itself, the menu it meant to show comes back, or else the welcome screen.</summary>
    [Theory]
    [InlineData(MenuType.VersusMenu, MenuType.VersusMenu)]
    [InlineData(null, MenuType.WelcomeMenu)]
    [InlineData(MenuType.TNTMenu, MenuType.TNTMenu)]
    public void BackNeverLeavesABlankScreen(MenuType? stored, MenuType reopened)
    {
        using var session = HomeLaunch.InGameScene(new Session());
        Strivo.Game.Core.Menus.InstantiateMenuManager.instance!.DestroyAllSpawnedObjects();
        // Set after the screen is emptied, so Back has no menu beneath it and must reopen this
        // one, or the welcome menu when it is null.
        CountrySelection.menuAFterFirstTeam = stored;
        MenuNavigation.Open(MenuType.CountrySelectionMenu);
        session.RunFor(0.3f);

        HomeLaunch.Press("Back");
        session.RunFor(0.2f);
        Assert.False(HomeLaunch.Menus.Exists(MenuType.CountrySelectionMenu));
        Assert.True(HomeLaunch.Menus.Exists(reopened));
        // Back uses the stored menu up, so a later visit does not return to an outdated one.
        Assert.Null(CountrySelection.menuAFterFirstTeam);
    }

    /// <summary>
    /// China is reached through the region lists. It has no roster of its own, yet choosing it must
    /// still leave the current team with player names.
    /// </summary>
    [Fact]
    public void ARegionalTeamWithoutARosterOfItsOwnFieldsAStandInRoster()
    {
        using var session = HomeLaunch.InGameScene(new Session());
        MenuNavigation.Open(MenuType.CountrySelectionMenu);
        session.RunFor(0.3f);
        HomeLaunch.Press("REGIONS");
        HomeLaunch.Press("ASIA");
        session.RunFrame();
        HomeLaunch.Press("China");
        session.RunFrame();

        Assert.Equal("China", ControllerScript.team1Name);
        Assert.False(StandInRoster.HasOwnRoster("China"));
        Assert.NotEmpty(PlayerDataManager.instance()!.curTeam.playerNames);
    }
}

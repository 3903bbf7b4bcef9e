/*
 * Follows a choice of ground from the versus menu into the picker, through the saved number, to
 * the mowing of the stadium built next. OpenFromVersus walks there from the home screen as a
 * player would, and WaitForVersus must pass before the ground button is pressed. Grounds are saved
 * counting from 1, while the picker's frames are indexed from 0, so ground 4 lights frame 3.
 */
using Strivo.Art.Stadiums;
using Strivo.Game.Competitions.Versus;
using Strivo.Game.Core.Loading;
using Strivo.Game.Economy.Stadiums;
using Strivo.Game.Presentation.Environment;
using Strivo.Tests.Game.Menus;
using MenuType = Strivo.Game.Core.Menus.InstantiateMenuManager.MenuType;
using Strivo.Game.Core.MatchSetup;

namespace Strivo.Tests.Game.Economy.Stadiums;

[Collection(Core.GameStatics.Name)]
public sealed class GroundPickerTests
{
    /// <summary>
    /// Launches the game in the caller's session, which the caller still disposes. The mode is set
    /// before the quick match button is pressed.
    /// </summary>
    static StadiumSelectionMenuListener OpenFromVersus(Session session)
    {
        HomeLaunch.InGameScene(session);
        GameModeManager.mode = GameModeManager.GameMode.QUICK_MATCH;
        HomeLaunch.Press(Strivo.Game.Menus.Welcome.WelcomeMenu.QuickMatchLabel);
        Assert.True(session.RunUntil(() => HomeLaunch.Menus.Exists(MenuType.VersusMenu), 3));
        WaitForVersus(session);
        HomeLaunch.Press(VersusMenu.GroundLabel);
        session.RunFrame();
        return Stage.Find<StadiumSelectionMenuListener>()!;
    }

    // The roulette runs first, and the menu's controls answer once it has settled.
    static void WaitForVersus(Session session)
    {
        // A null script does not match the pattern, so this waits for the roulette to exist as
        // well as to stop.
        Assert.True(session.RunUntil(() => Stage.Find<SelectEnemyPlayerScript>() is { IsSpinning: false }, 5));
        session.RunFor(1.5f);
        Assert.True(HomeLaunch.Shows(VersusMenu.GroundLabel), "the versus menu shows no ground button");
    }

    /// <summary>
    /// A card pressed in the picker is the saved ground, its frame the only one lit, and the stadium built next is mown
    /// that way; the first ground leaves each stadium its own mowing.
    /// </summary>
    [Theory]
    [InlineData(4, MowingPattern.Checks)]
    [InlineData(6, MowingPattern.Rings)]
    [InlineData(1, MowingPattern.Stripes)]
    public void TheChosenGroundMowsTheNextStadium(int ground, MowingPattern mown)
    {
        using var session = new Session();
        // Ground 3 is none of the tested choices, so each case proves that its press moved both
        // the saved number and the lit frame.
        Prefs.SetInt(Grounds.Key, 3);
        var picker = OpenFromVersus(session);
        Assert.True(picker.selectedButtons[2].Active);

        HomeLaunch.Press(GroundSelectionMenu.CardName(ground));
        session.RunFrame();

        Assert.Equal(ground, Prefs.GetInt(Grounds.Key));
        // Gathers the index of each lit frame: for ground 4 the list must be just 3, and an old
        // frame left lit would make it 2, 3.
        Assert.Equal([ground - 1], picker.selectedButtons.Select((frame, i) => (frame, i)).Where(pair => pair.frame.Active).Select(pair => pair.i));
        var environment = EnvironmentScript.instance!;
        environment.EnableEnvironment((int)StadiumEnvironment.Stadium);
        Assert.Equal(mown, environment.Stadium!.Dressing.Mowing);
        // The ground changes the mowing alone; the grass keeps the colour of the first dressing.
        Assert.Equal(StadiumDressings.At(0).GrassLight, environment.Stadium.Dressing.GrassLight);
    }

    [Fact]
    public void PlayStartsTheMatchAndBackReturnsToTheVersusMenu()
    {
        using var session = new Session();
        OpenFromVersus(session);
        HomeLaunch.Press("BACK");
        // The search can still list a picker that is on its way out, so only one that exists and
        // is not being destroyed counts as open.
        Assert.DoesNotContain(Stage.FindAll<StadiumSelectionMenuListener>(), open => open.Object.Exists() && !open.Object.IsBeingDestroyed);
        Assert.True(session.RunUntil(() => HomeLaunch.Menus.Exists(MenuType.VersusMenu), 3), "back did not return to the versus menu");

        WaitForVersus(session);
        HomeLaunch.Press(VersusMenu.GroundLabel);
        session.RunFrame();
        // Single also proves that opening the picker a second time leaves exactly one live copy.
        var picker = Stage.FindAll<StadiumSelectionMenuListener>().Single(open => open.Object.Exists() && !open.Object.IsBeingDestroyed);
        HomeLaunch.Press(GroundSelectionMenu.PlayLabel);
        Assert.True(session.RunUntil(() => HomeLaunch.Levels.cur_LevelType == LevelsManager.SceneType.Match, 10), "the match never loaded");
        Assert.True(picker.Object.IsBeingDestroyed, "play left the picker open");
    }

    /// <summary>A saved number that no ground has, from an older or damaged save, reads as the first ground.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(-3)]
    public void AnUnknownGroundIsTheFirst(int saved)
    {
        using var session = new Session();
        session.World.Launch(new Strivo.Game.StrivoGame());
        Prefs.SetInt(Grounds.Key, saved);
        // The cases lie on both sides of the valid numbers: 0 and -3 below the first ground, 7
        // just above ground 6. A null mowing leaves each stadium its own.
        Assert.Equal(Grounds.Default, Grounds.Selected);
        Assert.Null(Grounds.ChosenMowing);
    }
}

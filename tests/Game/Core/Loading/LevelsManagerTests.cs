/*
 * Drives LevelsManager through whole loads in a running shell and checks what is on screen at each
 * stage. A load shows the overlay for a span of real time, then waits half a second of game time
 * with no level present, and then spawns the new one. The tests step the session frame by frame to
 * look inside those stages: timing, repeated and overlapping loads, the camera in the gap, and
 * gravity. They reach the loader through its static instance, which InGameScene must have set up
 * first.
 */
using Strivo.Game.Core.Loading;
using Strivo.Game.Presentation.Environment;
using Strivo.Tests.Game.Core.Startup;

namespace Strivo.Tests.Game.Core.Loading;

[Collection(GameStatics.Name)]
public sealed class LevelsManagerTests
{
    /// <summary>
    /// Stages are only seen at frame ends, so the timing checks allow one and a half frames, 0.025
    /// seconds.
    /// </summary>
    const float Frame = 1 / 60f;

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void ALoadShowsTheOverlayForASecondOfRealTimeAndTheLevelHalfASecondOfGameTimeLater(float timeScale)
    {
        using var session = ShellLaunch.InGameScene(new Session());
        var loader = LevelsManager.instance!;
        TimeScale.Request(this, timeScale);
        var asked = Time.RealNow;
        loader.LoadMainMenu();
        session.RunFrame();

        Assert.True(ShellLaunch.Shows("LOADING"));
        Assert.False(loader.Cur_SpawnedLevel.Exists());
        Assert.True(session.RunUntil(() => !ShellLaunch.Shows("LOADING"), 2));
        Assert.Equal(LoadingPregress.ShownSeconds, Time.RealNow - asked, Frame * 1.5);

        // At scale zero game time stands still, so two more seconds must not bring the level. The
        // second request comes from the same requester and sets the scale to one so that the wait
        // can run out.
        if (timeScale == 0)
        {
            session.RunFor(2);
            Assert.False(loader.Cur_SpawnedLevel.Exists());
            TimeScale.Request(this, 1);
        }

        // Taken after the scale is back at one, so the half second is measured from here in both
        // cases.
        var hidden = Time.RealNow;
        Assert.True(session.RunUntil(() => loader.Cur_SpawnedLevel.Exists(), 2));
        Assert.Equal(0.5, Time.RealNow - hidden, Frame * 1.5);
        Assert.True(session.RunUntil(() => ShellLaunch.Shows(ShellLaunch.WelcomeText), 2));
    }

    [Fact]
    public void FiveLoadsLeaveOneLevelOneHeaderOneMenuAndNothingElse()
    {
        using var session = ShellLaunch.InGameScene(new Session());
        for (var i = 0; i < 5; i++)
        {
            LevelsManager.instance!.LoadMainMenu();
            // Longer than the second and a half a load takes, so each load finishes before the
            // next begins.
            session.RunFor(2.5f);
        }

        // The complete sorted list of roots is compared, so a leftover or doubled object fails the
        // test, and a new permanent root has to be added here in order.
        Assert.Equal(
            ["AdTimerNotice", "Environment", "FPSObject", "HeaderMenu(Clone)", "InstantiateMenuManager", "LevelsManager", "Loading", "MainMenu(Clone)",
                "MenuManager", "PlayerDataManager", "Services", "WelcomeMenu(Clone)"],
            session.World.Scene.Roots.Select(root => root.Name).Order());
        Assert.Single(UiQuery.Visible(), item => item.Text == ShellLaunch.WelcomeText);
    }

    /// <summary>
    /// 0.3 seconds falls while the overlay is up, and 1.2 falls in the half-second wait after it,
    /// so both stages of a pending load are interrupted.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(1.2f)]
    public void ALoadBeforeTheLastHasSpawnedReplacesIt(float secondLoadAfter)
    {
        using var session = ShellLaunch.InGameScene(new Session());
        var loader = LevelsManager.instance!;
        loader.LoadMainMenu();
        session.RunFor(secondLoadAfter);
        Assert.False(loader.Cur_SpawnedLevel.Exists());

        loader.LoadMainMenu();
        // Long enough for the first load to have spawned as well had it not been replaced, which
        // would show as a second root of the same name.
        session.RunFor(3);

        Assert.Single(session.World.Scene.Roots, root => root.Name == "MainMenu(Clone)");
        Assert.Single(session.World.Scene.Roots, root => root.Name == "HeaderMenu(Clone)");
        Assert.Single(session.World.Scene.Roots, root => root.Name == "WelcomeMenu(Clone)");
    }

    [Fact]
    public void BetweenTheOverlayAndTheMatchTheStandInCameraShowsTheStadiumAndThenGivesWay()
    {
        using var session = ShellLaunch.InGameScene(new Session(), withScreens: false);
        var loader = LevelsManager.instance!;
        var standIn = loader.inWorldAdCameraWhenNoOtherCamera!;
        Assert.True(session.RunUntil(() => Camera.Main?.Object.Name == MenuCamera.Name, 3));

        loader.LoadMatch();
        session.RunFrame();
        Assert.True(ShellLaunch.Shows("LOADING"));
        Assert.True(session.RunUntil(() => !ShellLaunch.Shows("LOADING"), 2));
        Assert.False(loader.Cur_SpawnedLevel.Exists());
        Assert.Same(standIn, Camera.Main?.Object);

        Assert.True(session.RunUntil(() => loader.Cur_SpawnedLevel.Exists(), 1));
        session.RunFrame();
        Assert.False(standIn.Active);
        Assert.NotNull(Camera.Main);
    }

    [Fact]
    public void AMainMenuWithTheGamesOwnScreensLoadsTheWelcomeScreen()
    {
        using var session = ShellLaunch.InGameScene(new Session(), withScreens: false);
        // No load is requested here; entering the game scene has to bring up the menu by itself.
        session.RunFor(1);

        Assert.True(LevelsManager.instance!.Cur_SpawnedLevel.Exists());
        Assert.NotNull(Stage.FindByName("WelcomeMenu(Clone)"));
        Assert.Empty(session.Logger.Errors);
    }

    [Fact]
    public void ALevelPlaysUnderTheGravityItAsksForAndUnloadingItGivesTheDefaultBackWhateverItSet()
    {
        using var session = ShellLaunch.InGameScene(new Session());
        var loader = LevelsManager.instance!;
        // The bonus kick's launch assumes a gravity of 9, which its level asks for.
        var moon = new Vector3(0, -9, 0);
        loader.LoadBonusLevel();
        // Asking for LevelGravity as well keeps any other level from ending the wait early.
        Assert.True(session.RunUntil(() => loader.Cur_SpawnedLevel.Exists() && loader.Cur_SpawnedLevel.Get<LevelGravity>() is not null, 3));
        Assert.Equal(moon, Physics.Gravity);

        // As a level's own ball might, behind the loader's back.
        Physics.Gravity = new Vector3(0, -4, 0);
        loader.LoadMainMenu();
        // One frame is enough to unload but not to spawn the menu, so the default must come back
        // with the unloading itself.
        session.RunFrame();
        Assert.Equal(Physics.DefaultGravity, Physics.Gravity);
        Assert.True(session.RunUntil(() => loader.Cur_SpawnedLevel.Exists(), 3));
        Assert.Null(loader.Cur_SpawnedLevel!.Get<LevelGravity>());
        Assert.Equal(Physics.DefaultGravity, Physics.Gravity);
    }
}

/*
 * Checks the stadium that stands behind both menus and matches: which one is shown, how it is
 * dressed, what a level load hides and how the menu camera looks at it. Most tests open the game
 * scene through ShellLaunch, then drive EnvironmentScript directly or through LevelsManager, and
 * run a frame before inspecting the result. The camera path is tested as a plain function of time,
 * without a session. Game mode, team names and the script's instance are static, so tests that
 * change the mode or the names restore them in a finally block.
 */
using Strivo.Art.Flags;
using Strivo.Art.Kits;
using Strivo.Art.Stadiums;
using Strivo.Game.Core.Loading;
using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Core.State;
using Strivo.Game.Presentation.Environment;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Core.Startup;

namespace Strivo.Tests.Game.Presentation.Environment;

[Collection(GameStatics.Name)]
public sealed class EnvironmentScriptTests
{
    /// <summary>
    /// Read afresh at each use, because every test that opens a scene gets its own instance.
    /// </summary>
    static EnvironmentScript Script => EnvironmentScript.instance!;

    /// <summary>
    /// Filters by destruction and not by visibility, so a hidden stadium still counts. A second one
    /// left hidden under the root would therefore fail the Assert.Single checks.
    /// </summary>
    static List<SceneObject> LiveStadiums() => [.. Script.Root!.Children.Where(child => !child.IsBeingDestroyed && !child.IsDestroyed)];

    [Fact]
    public void The_loaders_switch_changes_the_environment_and_keeps_one_stadium()
    {
        using var session = ShellLaunch.InGameScene(new Session());
        var loader = LevelsManager.instance!;
        var root = Script.Root;
        // The loader and the static must lead to the same script, since the test switches through
        // one and reads through the other.
        Assert.Same(Script, loader.Environment);
        Assert.Equal(StadiumEnvironment.Stadium, Script.GetEnvironment());

        loader.Environment!.Switch((int)StadiumEnvironment.Europe);
        session.RunFrame();
        var europe = Assert.Single(LiveStadiums());
        // The name is "Stadium_" followed by the enum member, which is why the default one is
        // called "Stadium_Stadium" further down.
        Assert.Equal("Stadium_Europe", europe.Name);
        Assert.True(europe.IsActiveInScene);
        Assert.Equal((int)StadiumEnvironment.Europe, loader.Environment.Selected);

        // A country without a stadium hides it and keeps the choice; switching back shows the same stadium, not a new one.
        loader.Environment.Switch(9);
        session.RunFrame();
        Assert.False(europe.IsActiveInScene);
        Assert.Equal(StadiumEnvironment.Europe, Script.GetEnvironment());
        loader.Environment.Switch((int)StadiumEnvironment.Europe);
        session.RunFrame();
        Assert.Same(europe, Assert.Single(LiveStadiums()));
        Assert.True(europe.IsActiveInScene);

        // A match goes back to the stadium; the root that screens hide stays the same object throughout.
        loader.LoadMatch();
        session.RunFor(2);
        Assert.Equal("Stadium_Stadium", Assert.Single(LiveStadiums()).Name);
        Assert.Same(root, loader.EnvironmentTransform);
        Assert.Same(root, Script.Root);
    }

    /// <summary>
    /// An expected value of -1 means the environment's own dressing. With 7 saved, Asia wears
    /// dressing 7 in a quick match, but in a challenge it ignores the 7 and wears the one
    /// EnvironmentLooks gives it.
    /// </summary>
    [Theory]
    [InlineData(GameModeManager.GameMode.QUICK_MATCH, StadiumEnvironment.Stadium, 4, 4)]
    [InlineData(GameModeManager.GameMode.QUICK_MATCH, StadiumEnvironment.Asia, 7, 7)]
    [InlineData(GameModeManager.GameMode.CHALLENGES, StadiumEnvironment.Asia, 7, -1)]
    [InlineData(GameModeManager.GameMode.CHALLENGES, StadiumEnvironment.Africa, 0, -1)]
    public void The_saved_design_dresses_every_stadium_but_a_challenges_own(GameModeManager.GameMode mode, StadiumEnvironment environment, int saved, int expected)
    {
        using var session = ShellLaunch.InGameScene(new Session());
        // Both the saved design and the mode must be in place before EnableEnvironment, which
        // picks the dressing during the call; the mode is already back to NONE when the result is
        // checked.
        Prefs.SetInt(EnvironmentScript.DressingKey, saved);
        GameModeManager.mode = mode;
        try
        {
            Script.EnableEnvironment((int)environment);
        }
        finally
        {
            GameModeManager.mode = GameModeManager.GameMode.NONE;
        }

        var dressing = expected < 0 ? EnvironmentLooks.Of(environment).Dressing : expected;
        // Compares references, so the stadium must hold the very object that StadiumDressings.At
        // returns.
        Assert.Same(StadiumDressings.At(dressing), Script.Stadium!.Dressing);
        Assert.Equal(environment, Script.Stadium.Environment);
    }

    [Fact]
    public void Every_registered_kind_is_found_in_the_stadium_shown_now()
    {
        using var session = ShellLaunch.InGameScene(new Session());
        // Moves away from the starting stadium first, so that a lookup still holding objects of
        // the old one is caught by the IsWithin check.
        Script.EnableEnvironment((int)StadiumEnvironment.Australia);
        session.RunFrame();

        // Goes through the enum itself, so a newly added kind fails here until the stadium
        // registers an object named after it.
        foreach (var kind in Enum.GetValues<EnvironmentObjectKind>())
        {
            var found = EnvironmentScript.FindEnvObject(kind);
            Assert.NotNull(found);
            Assert.Equal(kind.ToString(), found.Name);
            Assert.True(found.IsWithin(Script.Stadium!.Object) && !found.IsDestroyed, kind.ToString());
        }
    }

    [Fact]
    public void Each_load_hides_the_effects_and_leaves_the_nets_and_the_crowd()
    {
        using var session = ShellLaunch.InGameScene(new Session());
        var registrations = Script.Stadium!.Registrations;
        // Turns the effects on first, because one that was already hidden would prove nothing
        // about the load. Draw_UIVFX is left as it is but must still be hidden afterwards.
        foreach (var registration in registrations.Where(registration => registration.Kind != EnvironmentObjectKind.Draw_UIVFX))
        {
            registration.Object.Show();
        }

        LevelsManager.instance!.LoadMainMenu();
        session.RunFrame();

        foreach (var (kind, shown) in registrations)
        {
            var stays = kind is EnvironmentObjectKind.GoalNet_Left or EnvironmentObjectKind.GoalNet_Right or EnvironmentObjectKind.Challenges_Crowd;
            // IsActiveInScene also depends on the parents, so the nets and the crowd pass only if
            // the stadium itself is still shown after the load.
            Assert.True(stays == shown.IsActiveInScene, kind.ToString());
        }
    }

    [Fact]
    public void The_main_menu_stands_over_the_live_stadium_by_day_behind_the_header()
    {
        using var session = ShellLaunch.InGameScene(new Session());
        LevelsManager.instance!.LoadMatch();
        session.RunFrame();
        // The menu's camera has gone with its level; until the next level's, the loader's still stand-in shows the stadium.
        Assert.Same(LevelsManager.instance.inWorldAdCameraWhenNoOtherCamera, Camera.Main?.Object);
        // Night is switched on so that daylight at the end can only come from loading the menu.
        Script.Night = true;
        LevelsManager.instance.LoadMainMenu();
        session.RunFrame();
        // The header and the welcome text may take up to 4 s to appear; the camera is checked only
        // once both are there.
        Assert.True(session.RunUntil(() => ShellLaunch.ShowsHeader() && ShellLaunch.Shows(ShellLaunch.WelcomeText), 4));
        session.RunFrame();

        var camera = Camera.Main;
        Assert.NotNull(camera);
        Assert.Equal(MenuCamera.Name, camera.Object.Name);
        Assert.True(Script.Stadium!.Object.IsActiveInScene);
        Assert.False(Script.Night);

        // The centre spot and the far stand's front rows are in the view, below the header.
        foreach (var point in (Vector3[])[new(0.5f, 0, 0), new(-40, 4, 0)])
        {
            var seen = camera.ToScreen(point);
            Assert.NotNull(seen);
            Assert.InRange(seen.Value.X, 0, Screen.Size.X);
            // Screen Y grows downwards, and starting at 100 keeps the points clear of the strip at
            // the top where the header lies.
            Assert.InRange(seen.Value.Y, 100, Screen.Size.Y);
        }

        // The crowd sways.
        var sway = Script.Stadium.Crowd.Object.Children[0];
        var before = sway.LocalPosition;
        session.RunFor(0.5f);
        Assert.NotEqual(before, sway.LocalPosition);
    }

    [Fact]
    public void The_menu_camera_drifts_slowly_over_the_broadcast_side_and_keeps_the_pitch_in_view()
    {
        // Sampling every 0.05 s and dividing the distance by the step gives a speed, so the limit
        // of 4 units a second allows 0.2 units between samples.
        const float Step = 0.05f;
        var (last, _) = MenuCamera.PoseAt(0);
        for (var t = Step; t <= MenuCamera.SweepSeconds; t += Step)
        {
            var (position, target) = MenuCamera.PoseAt(t);
            Assert.InRange(Vector3.Distance(position, last) / Step, 0, 4);
            // The camera stays beyond X 45 while its target stays below X -20, so the line of
            // sight crosses the middle of the pitch throughout.
            Assert.True(position.X > 45 && position.Y > 10, $"At {t} s the camera stands at {position}.");
            Assert.True(target.X < -20 && MathF.Abs(target.Z) < 30, $"At {t} s the camera looks at {target}.");
            last = position;
        }

        // The loop sets only an upper limit on speed, which a motionless camera would meet. This
        // check demands real travel, more than 15 units in a quarter of the sweep.
        Assert.True(Vector3.Distance(MenuCamera.PoseAt(0).Position, MenuCamera.PoseAt(MenuCamera.SweepSeconds / 4).Position) > 15);
    }

    [Fact]
    public void The_crowd_wears_the_two_kits_and_the_flags_follow_the_teams()
    {
        using var session = ShellLaunch.InGameScene(new Session());
        // The team names are static, so they are kept here and put back in the finally block.
        var (team1, team2) = (ControllerScript.team1Name, ControllerScript.team2Name);
        try
        {
            // The two setters count differently: the user's uniform is numbered from 1 and the
            // opponent's from 0, so these two calls both choose red.
            GameConstants.setUniform((int)KitColor.Red + 1);
            GameConstants.setUniformOpponent((int)KitColor.Red);
            (ControllerScript.team1Name, ControllerScript.team2Name) = ("Spain", "Japan");
            // One call renews the flags and the crowd's colours, and it must come after the kits
            // and names are set.
            Script.updateFlags();

            var stadium = Script.Stadium!.Object;
            Assert.Same(TeamFlags.For("Spain"), stadium.FindChild("OwnFlag")!.Require<MeshRenderer>().Material.Texture);
            Assert.Same(TeamFlags.For("Japan"), stadium.FindChild("OppFlag")!.Require<MeshRenderer>().Material.Texture);

            // Both sides in red would be one crowd, so the visitors wear their kit's trim.
            var red = KitDesigns.All[(int)KitColor.Red];
            // Each instance of a "Bodies" renderer is one spectator. Grouping by colour and
            // sorting by size puts the most worn shirt first.
            var shirts = Script.Stadium.Crowd.Renderers.Where(renderer => renderer.Object.Name == "Bodies")
                .SelectMany(renderer => renderer.Instances).GroupBy(person => person.Color).OrderByDescending(group => group.Count()).ToList();
            // The order matters as well as the colours: the user's supporters must be the largest
            // group and the visitors, in the trim colour, the next.
            Assert.Equal(red.Shirt, shirts[0].Key);
            Assert.Equal(red.Trim, shirts[1].Key);
        }
        finally
        {
            (ControllerScript.team1Name, ControllerScript.team2Name) = (team1, team2);
        }
    }
}

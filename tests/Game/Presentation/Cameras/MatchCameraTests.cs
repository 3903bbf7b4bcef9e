using Strivo.Art.Stadiums;
using Strivo.Game.Match.Balls;
using Strivo.Game.Match.Spawning;
using Strivo.Game.Presentation.Cameras;
using Strivo.Tests.Game.Match;

namespace Strivo.Tests.Game.Presentation.Cameras;

public sealed class MatchCameraTests
{
    /// <summary>Kept clear of the screen's edges, where the HUD's corners and a player's eye would lose them.</summary>
    const float Margin = 40;

    const float SettleSeconds = 0.5f;

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    [InlineData(21)]
    public void Over_a_played_minute_the_ball_and_the_controlled_footballer_stay_well_inside_the_picture(int seed)
    {
        using var bench = new MatchBench(seed);
        var viewpoint = Stage.Spawn(new SceneObject("Viewpoint").At(44, 20, -6));
        var director = Stage.Spawn(InGameCameraScript.Build(bench.Referee, viewpoint)).Require<InGameCameraScript>();
        bench.Referee.cameraScript = director;
        bench.Session.RunFor(1);

        // The user runs one way and the other and passes now and then, so play moves over the whole pitch.
        Key[] runs = [Key.Right, Key.Up, Key.Left, Key.Down, Key.Right, Key.Right, Key.Left, Key.Left];
        var worst = (Ball: 0f, Controlled: 0f);
        SceneObject? lastControlled = null;
        var sinceSwitch = 0f;
        for (var tick = 0; tick < 600; tick++)
        {
            var run = runs[tick / 75 % runs.Length];
            bench.Key(run, tick % 75 < 60);
            bench.Key(Key.Z, tick % 40 == 0);
            bench.Session.RunFor(0.1f);

            // Wholly over a line the ball is out of play (a near miss's view turns to the shooter), and the bench has no goal to stop it at.
            var at = bench.Ball.Object.Position;
            if (Math.Abs(at.Z) > MatchContent.GoalLine + Ball.Radius || at.X > PitchGeometry.TouchLineRightX + 0.5f || at.X < PitchGeometry.TouchLineLeftX - 0.5f)
            {
                continue;
            }

            var ballOut = Outside(director.Camera!, bench.Ball.Object.Position);
            worst.Ball = Math.Max(worst.Ball, ballOut);
            // A newly chosen footballer may stand anywhere; the camera has half a second to bring him in, without a cut.
            sinceSwitch = bench.Ball.inputPlayer == lastControlled ? sinceSwitch + 0.1f : 0;
            lastControlled = bench.Ball.inputPlayer;
            if (bench.Ball.inputPlayer is { } controlled && sinceSwitch >= SettleSeconds)
            {
                worst.Controlled = Math.Max(worst.Controlled, Outside(director.Camera!, controlled.Position + new Vector3(0, 1, 0)));
            }
        }

        Assert.Equal((0f, 0f), worst);
    }

    [Fact]
    public void The_camera_button_cycles_the_users_views_and_a_goal_kick_takes_its_own()
    {
        using var bench = new MatchBench();
        var director = Stage.Spawn(InGameCameraScript.Build(bench.Referee, new SceneObject("Viewpoint"))).Require<InGameCameraScript>();
        var labels = new List<string>();
        for (var press = 0; press < 4; press++)
        {
            director.changeCameraState();
            labels.Add(director.playingConditionLabel);
        }

        Assert.Equal(["2", "3", "1", "2"], labels);
        bench.Referee.state = Strivo.Game.Match.Referee.CoreGame.InGameState.GOAL_KICK;
        director.changeCameraState();
        Assert.Equal((3, "3"), (director.cur_SelectedCamState, director.playingConditionLabel));
    }

    [Fact]
    public void Pulled_out_from_the_high_view_the_camera_stays_under_the_roof_and_inside_the_stands()
    {
        using var bench = new MatchBench();
        var director = Stage.Spawn(InGameCameraScript.Build(bench.Referee, new SceneObject("Viewpoint"))).Require<InGameCameraScript>();
        bench.Referee.cameraScript = director;
        bench.Session.RunFor(1);
        director.changeCameraState();
        bench.HoldReferee();

        // A loose ball deep in one end with the controlled footballer far up the pitch pulls the view out as far as it goes.
        bench.PlaceBall(new Vector3(0, Ball.Radius, -45));
        for (var tick = 0; tick < 40; tick++)
        {
            bench.Session.RunFor(0.1f);
            var at = director.Object.Position;
            Assert.True(at.Y < StandProfile.RoofBack.Y && at.X < PitchPainter.To.X + StandProfile.OuterWall, $"The camera stands at {at}.");
        }
    }

    /// <summary>How far a point lies outside the picture less its margin, in interface units; 0 inside.</summary>
    static float Outside(Camera camera, Vector3 point)
    {
        if (camera.ToScreen(point) is not { } seen)
        {
            return float.MaxValue;
        }

        var x = Math.Max(Margin - seen.X, seen.X - (Screen.Size.X - Margin));
        var y = Math.Max(Margin - seen.Y, seen.Y - (Screen.Size.Y - Margin));
        return Math.Max(0, Math.Max(x, y));
    }
}

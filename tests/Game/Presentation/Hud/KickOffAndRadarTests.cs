using Strivo.Game.Match.Referee;
using Strivo.Game.Presentation.Cameras;
using Strivo.Game.Presentation.Hud;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Match;

namespace Strivo.Tests.Game.Presentation.Hud;

[Collection(GameStatics.Name)]
public sealed class KickOffAndRadarTests
{
    /// <summary>
    /// At the first kick-off the card says which way the user attacks, and the key while his taker waits for it; the key
    /// plays the ball and the card goes. After half time the arrow turns round with the ends, and the computer's kick-off asks for no key.
    /// </summary>
    [Fact]
    public void Each_kick_off_tells_the_way_to_attack_and_the_key_only_while_it_works()
    {
        using var bench = new MatchBench();
        HudTests.Spawn(bench);
        var camera = Stage.Spawn(InGameCameraScript.Build(bench.Referee, new SceneObject("Viewpoint").At(40, 20, -6)));
        bench.Referee.cameraScript = camera.Require<InGameCameraScript>();
        var card = Stage.Find<KickOffCard>()!;
        bench.Referee.LeaveEntrance();
        Assert.True(bench.Session.RunUntil(() => card.IsPrompting, 3), "the key was never shown");

        // The user defends +z in the first half, which lies to the right of the view from the broadcast side.
        Assert.False(card.AttacksRight);
        Assert.Contains(UiQuery.Visible(), item => item.Text == KickOffCard.PromptText);
        bench.Key(KickOffCard.KickOffKey, true);
        bench.Session.RunFrame();
        bench.Key(KickOffCard.KickOffKey, false);
        Assert.True(bench.Session.RunUntil(() => bench.Referee.state == CoreGame.InGameState.PLAYING, 2), "the key did not kick off");
        bench.Session.RunFrame();
        Assert.Null(card.AttacksRight);
        Assert.DoesNotContain(UiQuery.Visible(), item => item.Text?.Contains("ATTACK") == true);

        bench.Referee.SetupGameAfterHalf();
        Assert.True(bench.Session.RunUntil(() => card.AttacksRight is not null, 2), "no card at the second half's kick-off");
        Assert.True(card.AttacksRight);
        Assert.False(card.IsPrompting);
    }

    [Fact]
    public void The_radar_marks_every_footballer_in_his_sides_colour_where_he_stands_and_the_ball()
    {
        using var bench = new MatchBench();
        HudTests.Spawn(bench);
        bench.HoldReferee();
        var moved = bench.Computer(3).Object;
        moved.Teleport(new Vector3(30, 0, 45));
        bench.Session.RunFor(0.3f);

        var marks = Stage.Find<PitchRadar>()!.Object.Descendants(includeHidden: false)
            .Where(part => part.Name.StartsWith("Mark ", StringComparison.Ordinal)).Select(part => part.Require<UiImage>()).ToList();
        var everyone = bench.Referee.players.Concat(bench.Referee.opponents).Append(bench.Referee.goalKeeperOwn!).Append(bench.Referee.goalKeeperOpponent!).ToList();
        Assert.Equal(everyone.Count, marks.Count);
        Assert.Equal(everyone.Count(footballer => footballer.Get<RadarImage>()!.Color == RadarImage.UserSide), marks.Count(mark => mark.Tint == RadarImage.UserSide));
        Assert.Equal(bench.Referee.opponents.Count + 1, marks.Count(mark => mark.Tint == RadarImage.ComputerSide));

        // The computer's footballer deep in the user's right corner shows at the right end, near the bottom edge.
        var at = PitchRadar.ToRadar(moved.Position);
        Assert.True(at.X > PitchRadar.Width * 0.85f && at.Y > PitchRadar.Height * 0.8f, $"{at}");
        var shown = marks.Select(mark => mark.Object.LocalPosition).Select(position => new Vector2(position.X, position.Y));
        Assert.Contains(shown, point => Vector2.Distance(point, at) < 8);
    }
}

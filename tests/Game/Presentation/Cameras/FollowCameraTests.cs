/*
 * Checks three ways in which the picture is chosen: the offsets that a button steps through, the
 * footballer and angle that frame a goal, and the turn-taking between the follow cameras and the
 * match camera. The first works on a lone camera script, the second calls the framing rule with
 * bare scene objects, and the third runs a match bench in which priority decides which camera is
 * Camera.Main.
 */
using Strivo.Game.Match;
using Strivo.Game.Presentation.Cameras;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Match;

namespace Strivo.Tests.Game.Presentation.Cameras;

[Collection(GameStatics.Name)]
public sealed class FollowCameraTests
{
    [Fact]
    public void The_offset_cycle_steps_through_its_four_offsets_and_round_again()
    {
        using var session = new Session();
        var script = Stage.Spawn(new SceneObject("Camera").With(new Camera(), new Camera_Script())).Require<Camera_Script>();
        var seen = new List<Vector3>();
        // Five presses for four offsets, so the fifth must show the first one again.
        for (var press = 0; press < 5; press++)
        {
            script.changeCamera();
            seen.Add(script.targetOffsetPos);
        }

        Assert.Equal([new(19.4f, 0.7f, 0), new(13, 2, 0), new(15, 4, 0), new(33, 10, 0), new(19.4f, 0.7f, 0)], seen);
        Assert.Equal(Camera_Script.state, Camera_Script.prev_state);
        // A state outside the cycle must not stick or throw: the next press falls back to the
        // first offset.
        Camera_Script.state = 7;
        script.changeCamera();
        Assert.Equal(new Vector3(19.4f, 0.7f, 0), script.normalOffset);
    }

    /// <summary>
    /// The half can turn the view round: the first two rows differ only in that, and go from dz 1
    /// and yaw 107 to dz -1 and yaw 0. In the third row the first footballer is framed instead of
    /// the scorer. The last row shows the fallback, the scorer with no offset and no turn.
    /// </summary>
    [Theory]
    [InlineData(MatchTags.UserTeam, MatchTags.UserTeam, false, true, "scorer", 1, 107)]
    [InlineData(MatchTags.UserTeam, MatchTags.UserTeam, true, true, "scorer", -1, 0)]
    [InlineData(null, MatchTags.ComputerTeam, false, true, "first", 1, 180)]
    [InlineData(MatchTags.ComputerTeam, MatchTags.ComputerTeam, false, false, "scorer", -1, 180)]
    [InlineData(MatchTags.ComputerTeam, MatchTags.ComputerTeam, true, false, "scorer", -1, 0)]
    [InlineData(null, MatchTags.ComputerTeam, true, false, "scorer", 1, 180)]
    [InlineData(null, MatchTags.UserTeam, false, false, "scorer", 0, 0)]
    public void A_goal_frames_the_footballer_that_the_first_matching_row_names(string? lastInputTag, string? lastOwnerTag, bool secondHalf, bool byUser,
        string framed, float dz, float yaw)
    {
        var lastInput = lastInputTag is null ? null : new SceneObject("input").Tagged(lastInputTag);
        var lastOwner = lastOwnerTag is null ? null : new SceneObject("owner").Tagged(lastOwnerTag);
        var (scorer, first) = (new SceneObject("scorer"), new SceneObject("first"));
        var row = Camera_Script.Framing(lastInput, lastOwner, secondHalf, byUser, !byUser, scorer, first);
        Assert.Equal((framed, dz, yaw), (row.Framed?.Name, row.Dz, row.Yaw));
    }

    [Fact]
    public void The_follow_cameras_take_the_picture_in_turn_and_give_it_back_to_the_match_camera()
    {
        using var bench = new MatchBench();
        var match = Stage.Spawn(new SceneObject("Match camera").With(new Camera { Priority = 5 }));
        bench.Session.RunFrame();
        // Starts at 1 because the cycle stands on entry 0 before any press. Count - 1 presses
        // visit the follow cameras, and the one after the loop comes round to the match camera.
        for (var kind = 1; kind < FollowCameras.Names.Count; kind++)
        {
            FollowCameras.Next();
            bench.Session.RunFor(0.5f);
            Assert.Equal(FollowCameras.Names[kind], FollowCameras.CurrentName);
            Assert.Equal(FollowCameras.Priority, Camera.Main?.Priority);
            // A NaN or an infinity in any coordinate makes the length non-finite, so one check
            // covers all three.
            Assert.True(float.IsFinite(Camera.Main!.Object.Position.Length()));
        }

        FollowCameras.Next();
        bench.Session.RunFrame();
        Assert.Equal(FollowCameras.MatchCameraName, FollowCameras.CurrentName);
        Assert.Same(match, Camera.Main?.Object);
    }
}

using Strivo.Game.Core.Loading;
using Strivo.Game.Match.Referee;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Menus;

namespace Strivo.Tests.Game.Match.Level;

/// <summary>
/// A match runs for minutes at sixty frames a second: what a frame of open play leaves behind is what the collector must
/// stop the game for. Measured in the real match level, stadium, HUD and all.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class OpenPlayAllocationTests
{
    const int Frames = 600;

    /// <summary>A clock text a second and the odd event are fine; a list or a string every frame is not.</summary>
    const long MostBytesPerFrame = 1024;

    [Fact]
    public void A_frame_of_open_play_in_the_match_level_allocates_under_a_kilobyte()
    {
        using var session = HomeLaunch.InGameScene(new Session(seed: 4));
        LevelsManager.instance!.LoadMatch();
        Assert.True(session.RunUntil(() => CoreGame.inGame is not null, 10));
        var referee = CoreGame.inGame!;
        referee.LeaveEntrance();
        Assert.True(session.RunUntil(() => referee.state == CoreGame.InGameState.PREPARE_TO_KICK_OFF, 30), $"stuck in {referee.state}");
        LevelKickOff.Take(session, referee);

        // The user leaves the keys alone and the computer's side comes at him; the first seconds warm every path of play.
        session.RunFor(2);
        var ballFrom = referee.sphere!.Object.Position;
        var scored = false;
        referee.GoalScored += () => scored = true;

        // Open play ends at a goal or a stoppage: the frame that ends it starts what follows, which is not open play's.
        var allocated = 0L;
        var played = 0;
        while (played < Frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            session.RunFrame();
            if (scored || referee.state != CoreGame.InGameState.PLAYING)
            {
                break;
            }

            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            played++;
        }

        var perFrame = allocated / Math.Max(played, 1);

        // Nothing allocated proves little unless play went on meanwhile.
        Assert.True(played > Frames / 2, $"play stopped after {played} frames, in {referee.state}");
        Assert.True(Vector3.Distance(ballFrom, referee.sphere.Object.Position) > 1, "the ball never moved");
        Assert.True(perFrame <= MostBytesPerFrame, $"{perFrame} bytes a frame over {played} frames");
        session.ThrowIfErrorLogged();
    }
}

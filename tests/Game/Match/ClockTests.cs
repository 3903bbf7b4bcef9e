/*
 * Checks the match clock's text against simulated seconds, before the kick-off, in play and in
 * stopped states.
 */
using Strivo.Tests.Game.Core;
using Strivo.Game.Match.Clock;
using Strivo.Game.Match.Referee;

namespace Strivo.Tests.Game.Match;

[Collection(GameStatics.Name)]
public sealed class ClockTests
{
    [Fact]
    public void Four_seconds_of_play_show_four_minutes_twenty_and_set_pieces_stop_the_clock()
    {
        using var bench = new MatchBench();
        var clock = ScorerTimeHUD.share!;
        bench.Session.RunFor(1);
        Assert.Equal("00:00", clock.text);

        bench.Referee.shouldKickOffNow = true;
        bench.Session.RunFor(4);
        // Four seconds show 260, so one second of play adds 65 to the clock.
        Assert.Equal("04:20", clock.text);
        Assert.Equal(4, CoreGame.gameTime);

        // The referee is held so that each forced state lasts its second.
        bench.HoldReferee();
        foreach (var stopped in new[] { CoreGame.InGameState.CORNER, CoreGame.InGameState.THROW_IN, CoreGame.InGameState.GOAL_KICK, CoreGame.InGameState.KICK_OFF })
        {
            bench.Referee.state = stopped;
            bench.Session.RunFor(1);
            Assert.Equal("04:20", clock.text);
        }
    }
}

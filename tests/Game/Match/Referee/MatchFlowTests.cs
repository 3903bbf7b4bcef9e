/*
 * Plays matches on a MatchBench and checks how the referee moves from state to state: kick-off,
 * tutorial, throw-in, goal kick, corner, goal, half time and full time. A test sets the clock,
 * ball or referee directly, then advances the session with RunFrame, RunFor or RunUntil. RunUntil
 * stops as soon as its condition holds, and its result is asserted so that a timeout names the
 * step that never came. The clock, GameConstants and Prefs are shared statics, so the class
 * belongs to the GameStatics collection, whose tests xUnit does not run in parallel with one
 * another.
 */
using System.Globalization;
using Strivo.Game.Core.State;
using Strivo.Game.Match;
using Strivo.Game.Match.Clock;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Referee;
using Strivo.Tests.Game.Core;

namespace Strivo.Tests.Game.Match.Referee;

[Collection(GameStatics.Name)]
public sealed class MatchFlowTests
{
    [Fact]
    public void The_kick_off_holds_the_taker_on_the_ball_and_the_clock_until_he_plays_it()
    {
        using var bench = new MatchBench(entrance: true);
        bench.Session.RunFor(1);
        Assert.Equal(CoreGame.InGameState.START_TIME, bench.Referee.state);

        // A second has passed and the state is still START_TIME, so it is this call that releases
        // the match; three seconds are then enough for the taker to stand ready with the ball.
        bench.Referee.LeaveEntrance();
        bench.Session.RunFor(3);
        var taker = bench.Referee.passer!;
        Assert.Equal(CoreGame.InGameState.PREPARE_TO_KICK_OFF, bench.Referee.state);
        Assert.Same(taker.Object, bench.Ball.owner);
        Assert.Equal(Player.Player_State.KICK_OFFER, taker.state);
        Assert.Equal("00:00", ScorerTimeHUD.share!.text);

        // The key stays down for exactly one frame. Released before RunFrame, the press would
        // begin and end between two frames and the game could miss it.
        bench.Key(Key.Z, true);
        bench.Session.RunFrame();
        bench.Key(Key.Z, false);
        Assert.True(bench.Session.RunUntil(() => bench.Referee.state == CoreGame.InGameState.PLAYING, 1), "the kick-off was never taken");
        bench.Session.RunFor(1);
        Assert.NotEqual("00:00", ScorerTimeHUD.share.text);
    }

    [Fact]
    public void The_tutorial_keeps_the_opponents_away_for_its_kick_off_and_brings_them_back_after_it()
    {
        // The flag is static, so it is set before the bench is built for the match to start as a
        // tutorial, and reset in the finally block so that a failed assertion cannot turn later
        // matches into tutorials.
        GameConstants.TutorialOnHai = true;
        try
        {
            using var bench = new MatchBench(entrance: true);
            bench.Session.RunFor(1);
            Assert.Equal(CoreGame.InGameState.TRAINING_MODE, bench.Referee.state);
            Assert.All(bench.Referee.opponents, opponent => Assert.False(opponent.IsActiveInScene));
            Assert.Same(bench.Referee.passer!.Object, bench.Ball.owner);

            bench.Key(Key.Z, true);
            bench.Session.RunFrame();
            bench.Key(Key.Z, false);
            Assert.True(bench.Session.RunUntil(() => bench.Referee.state == CoreGame.InGameState.PLAYING, 1), "the tutorial's kick-off was never taken");
            // By now the opponents are active again and the match has cleared the tutorial flag by
            // itself, which the last assertion checks before the finally block could hide it.
            bench.Session.RunFor(3.5f);
            Assert.All(bench.Referee.opponents, opponent => Assert.True(opponent.IsActiveInScene));
            Assert.False(GameConstants.TutorialOnHai);
        }
        finally
        {
            GameConstants.TutorialOnHai = false;
        }
    }

    /// <summary>A goal in the match's last second is celebrated before the whistle, whose skip would otherwise reopen the ended match.</summary>
    [Fact]
    public void A_goal_in_the_last_second_is_celebrated_before_full_time()
    {
        using var bench = new MatchBench();
        var referee = bench.Referee;
        referee.shouldKickOffNow = true;
        // In the second half the match ends at minute 90, so the half has to agree with the clock
        // value set next.
        referee.bFirstHalf = 2;
        // This leaves half a match second, 5399.5 of 5400, so full time falls due almost as soon
        // as the goal is reported and the two compete for the next state.
        ScorerTimeHUD.share!.timeMatch = (90 * 60) - 0.5f;
        bench.Session.RunFrame();
        referee.GoalEntered(intoComputerGoal: true);
        // The wait ends at whichever state follows PLAYING, so a whistle that came first would be
        // caught by the check below instead of being waited through.
        Assert.True(bench.Session.RunUntil(() => referee.state != CoreGame.InGameState.PLAYING, 5), "the goal was never celebrated");
        Assert.Contains(referee.state, new[] { CoreGame.InGameState.PRE_GOAL, CoreGame.InGameState.GOAL });
    }

    /// <summary>Whatever hands play back after full time, a menu's resume, a freeze's restore or a late kick-off, the match still ends.</summary>
    [Theory]
    [InlineData(CoreGame.InGameState.PLAYING)]
    [InlineData(CoreGame.InGameState.KICK_OFF)]
    [InlineData(CoreGame.InGameState.THROW_IN_DONE)]
    [InlineData(CoreGame.InGameState.ShowSubstitutedPlayer)]
    public void After_full_time_nothing_resumes_play(CoreGame.InGameState resumed)
    {
        using var bench = new MatchBench();
        var referee = bench.Referee;
        referee.shouldKickOffNow = true;
        referee.bFirstHalf = 2;
        ScorerTimeHUD.share!.timeMatch = (90 * 60) - 2;
        Assert.True(bench.Session.RunUntil(() => referee.state == CoreGame.InGameState.PRE_MATCH_END, 5), "full time never came");
        bench.Session.RunFor(1);
        // Read a second after the whistle, once the clock has stopped, so the exact comparison
        // below would catch any later movement.
        var clock = ScorerTimeHUD.share.timeMatch;

        // Both marks of the ended match are overwritten, the flag and the state, as a caller
        // handing play back would do. The referee has to recognise the end without them.
        referee.isGameEnd = false;
        referee.state = resumed;
        bench.Session.RunFor(3);

        Assert.Equal(clock, ScorerTimeHUD.share.timeMatch);
        // Three states are accepted because the ending goes on by itself, from the result through
        // the celebration to the menu, and may have reached any of them after three seconds.
        Assert.Contains(referee.state, new[] { CoreGame.InGameState.MATCH_END, CoreGame.InGameState.MATCHEND_CELEBRATION_DELAY, CoreGame.InGameState.BREAK_TIME });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ball_over_the_touch_line_is_thrown_in_by_the_other_side_with_the_clock_stopped(bool userTouchedLast)
    {
        using var bench = new MatchBench();
        bench.Referee.shouldKickOffNow = true;
        var toucher = userTouchedLast ? bench.User(6) : bench.Computer(6);
        bench.Session.RunFrame();
        // The footballer is moved near the line and given the ball, then 0.05 seconds pass so that
        // his touch counts before the ball leaves. The last touch decides the throw: the user's
        // gives it to the computer, the computer's to the user.
        toucher.Object.Teleport(new Vector3(30, 0, 10));
        bench.GiveBall(toucher);
        bench.Session.RunFor(0.05f);
        bench.PlaceBall(new Vector3(35.5f, 0, 10));
        // The ball starts at x = 35.5 and moves outwards at 10, so it crosses the line on its own
        // and the referee has to notice it.
        bench.Ball.BallRigidbody!.Velocity = new Vector3(10, 0, 0);
        Assert.True(bench.Session.RunUntil(() => bench.Referee.state == CoreGame.InGameState.THROW_IN, 2), "the ball never went out");
        // Taken the moment the ball is called out; the reading just before play resumes must be
        // the same text.
        var clock = ScorerTimeHUD.share!.text;

        Assert.True(bench.Session.RunUntil(() => bench.Referee.state == CoreGame.InGameState.THROW_IN_CHASING, 8), "the thrower never reached the line");
        Assert.Equal(userTouchedLast ? MatchTags.ComputerTeam : MatchTags.UserTeam, bench.Referee.candidateToThrowIn!.Tag);
        if (!userTouchedLast)
        {
            // The user's throw waits for his button.
            bench.Session.RunFor(3);
            // Three seconds without a key leave the state unchanged, which shows that the press
            // below is what triggers the throw.
            Assert.Equal(CoreGame.InGameState.THROW_IN_CHASING, bench.Referee.state);
            bench.Key(Key.Z, true);
            bench.Session.RunFrame();
            bench.Key(Key.Z, false);
        }

        var stopped = clock;
        Assert.True(
            bench.Session.RunUntil(
                () =>
                {
                    // The condition also samples the clock: while play is stopped it stores the
                    // current text, and once the state is PLAYING it keeps the previous one. The
                    // stored text is therefore the last reading before play resumed, untouched by
                    // the clock starting again.
                    stopped = bench.Referee.state == CoreGame.InGameState.PLAYING ? stopped : ScorerTimeHUD.share.text;
                    return bench.Referee.state == CoreGame.InGameState.PLAYING;
                },
                5),
            $"the throw-in never ended, in {bench.Referee.state}");
        Assert.Equal(clock, stopped);
        // The thrower must be released when play resumes, or the referee would still hold a
        // candidate from a finished throw-in.
        Assert.Null(bench.Referee.candidateToThrowIn);

        // The thrown ball stays in play: the thrower's idle after the clip once pulled it back to his hand on the line.
        bench.Session.RunFor(0.3f);
        Assert.True(bench.Ball.Object.Position.X < 34, $"the ball came back to {bench.Ball.Object.Position}");
    }

    /// <summary>The user defends +z in the first half and −z in the second.</summary>
    [Theory]
    [InlineData(false, 1, true, false)]
    [InlineData(false, 1, false, true)]
    [InlineData(false, -1, true, true)]
    [InlineData(false, -1, false, false)]
    [InlineData(true, 1, true, true)]
    [InlineData(true, 1, false, false)]
    [InlineData(true, -1, false, true)]
    [InlineData(true, -1, true, false)]
    public void A_ball_over_the_end_line_gives_a_goal_kick_or_a_corner_at_that_end_in_either_half(bool secondHalf, int end, bool userTouchedLast, bool goalKick)
    {
        // A goal kick is expected when the side that touched last does not defend that end, a
        // corner when it does. In the first half the user defends +z, so his touch at end 1 gives
        // a corner and his touch at end -1 a goal kick; in the second half the same touches give
        // the opposite.
        using var bench = new MatchBench();
        bench.Session.RunFrame();
        if (secondHalf)
        {
            // This call changes ends. Setting PLAYING by hand afterwards skips the second half's
            // kick-off, which would otherwise hold the ball at the centre.
            bench.Referee.SetupGameAfterHalf();
            bench.Referee.state = CoreGame.InGameState.PLAYING;
            bench.Session.RunFrame();
        }

        var toucher = userTouchedLast ? bench.User(7) : bench.Computer(7);
        toucher.Object.Teleport(new Vector3(-20, 0, end * 44));
        bench.GiveBall(toucher);
        bench.Session.RunFor(0.05f);
        bench.PlaceBall(new Vector3(-20, 0, end * 49.6f));
        bench.Ball.BallRigidbody!.Velocity = new Vector3(0, 0, end * 10);
        // CORNER is entered for both outcomes. Only afterwards does the referee part them, into
        // GOAL_KICK_KICKING or CORNER_CHASING.
        Assert.True(bench.Session.RunUntil(() => bench.Referee.state == CoreGame.InGameState.CORNER, 2), "the ball never went out");

        if (goalKick)
        {
            Assert.True(bench.Session.RunUntil(() => bench.Referee.state == CoreGame.InGameState.GOAL_KICK_KICKING, 3), $"no goal kick, in {bench.Referee.state}");
            // The sign of end matters as much as the distance: after the change of ends a kick
            // spot left behind would put the ball near -45 instead of 45.
            Assert.Equal(end * 45, bench.Ball.Object.Position.Z, 0.5f);
            Assert.True(bench.Session.RunUntil(() => bench.Referee.state == CoreGame.InGameState.PLAYING, 1), "play never resumed");
        }
        else
        {
            Assert.True(bench.Session.RunUntil(() => bench.Referee.state == CoreGame.InGameState.CORNER_CHASING, 25), $"no corner taken, in {bench.Referee.state}");
            // The corner goes to the side that did not touch last, so a user's touch at his own
            // end gives it to the computer.
            Assert.Equal(userTouchedLast ? MatchTags.ComputerTeam : MatchTags.UserTeam, bench.Referee.candidateToThrowIn!.Tag);
            Assert.Equal(end * 49.5f, bench.Ball.Object.Position.Z, 1f);
        }
    }

    [Fact]
    public void A_goal_counts_once_and_the_side_that_conceded_kicks_off()
    {
        using var bench = new MatchBench();
        bench.Session.RunFrame();
        // The goal is reported twice in a row and once more during the celebration, as a ball
        // rolling about in the net might do. The score must still be 1-0.
        bench.Referee.GoalEntered(intoComputerGoal: true);
        bench.Referee.GoalEntered(intoComputerGoal: true);
        Assert.True(bench.Session.RunUntil(() => bench.Referee.state == CoreGame.InGameState.GOAL, 1), "no celebration");
        bench.Referee.GoalEntered(intoComputerGoal: true);
        Assert.All(bench.Referee.players, footballer => Assert.Equal(Player.Player_State.VICTORY_RUN, footballer.Require<Player>().state));

        Assert.True(bench.Session.RunUntil(() => bench.Referee.state == CoreGame.InGameState.PREPARE_TO_KICK_OFF, 15), "no kick-off after the goal");
        bench.Session.RunFor(0.5f);
        Assert.Equal((1, 0), (bench.Referee.score_local, bench.Referee.score_visiting));
        // The user scored, so the computer's taker, passer_opponent, must have the ball.
        Assert.Same(bench.Referee.passer_opponent!.Object, bench.Ball.owner);
    }

    [Fact]
    public void Half_time_falls_at_minute_45_ends_change_and_full_time_at_90_records_the_result()
    {
        using var bench = new MatchBench();
        var menus = new List<string>();
        var notices = new List<string>();
        // The handlers are attached before play starts and only append, so the lists keep the
        // order and number of the announcements and a repeated menu would fail the comparison.
        bench.Referee.MenuDue += menus.Add;
        bench.Referee.HudNotice += notices.Add;
        bench.Referee.shouldKickOffNow = true;
        bench.Session.RunFrame();
        var clock = ScorerTimeHUD.share!;
        // The clock runs faster than real time: 30 match seconds are left, play is still on after
        // 0.3 seconds, and the break must come within one more.
        clock.timeMatch = (45 * 60) - 30;
        bench.Session.RunFor(0.3f);
        Assert.Equal(CoreGame.InGameState.PLAYING, bench.Referee.state);
        Assert.True(bench.Session.RunUntil(() => bench.Referee.state == CoreGame.InGameState.BREAK_TIME, 1), "no half time");
        bench.Session.RunFor(2.5f);
        Assert.Equal([CoreGame.HalfTimeNotice], notices);
        Assert.Equal([CoreGame.SubstitutionButtonMenu, CoreGame.SummaryMenu], menus);

        // These are read before the ends change, because the same objects are then moved to the
        // opposite z and the old values could not be recovered.
        var userGoal = bench.Referee.goalPosition1!.Position.Z;
        var userKickSpot = bench.Referee.goal_kick_own!.Position.Z;
        bench.Referee.SetupGameAfterHalf();
        bench.Session.RunFor(1);
        Assert.Equal(-userGoal, bench.Referee.goalPosition1.Position.Z, 0.01f);
        Assert.Equal(-userKickSpot, bench.Referee.goal_kick_own.Position.Z, 0.01f);
        // The user's new half is at negative z; the one-metre allowance leaves room for
        // footballers standing at the halfway line.
        Assert.True(bench.Referee.players.All(footballer => footballer.Position.Z < 1), "the user's side is not in its new half");
        Assert.Same(bench.Referee.passer_opponent!.Object, bench.Ball.owner);

        // Score, state and clock are set directly to skip the second half. The clock stands
        // exactly at 5400, so the limit itself must end the match.
        bench.Referee.SetTeamsScores(2, 1);
        bench.Referee.state = CoreGame.InGameState.PLAYING;
        clock.timeMatch = 90 * 60;
        Assert.True(bench.Session.RunUntil(() => bench.Referee.state == CoreGame.InGameState.MATCH_END, 1), "no full time");
        Assert.Equal(GameConstants.Winner.PLAYER, GameConstants.winner);
        Assert.Equal(2, Prefs.GetInt(CoreGame.ScoreLocalKey, 0));
        Assert.True(bench.Session.RunUntil(() => bench.Referee.state == CoreGame.InGameState.BREAK_TIME, 12), "the match-end menu never came");
        // Full time adds only its own summary to the list; the two half-time menus must not be
        // raised again.
        Assert.Equal([CoreGame.SubstitutionButtonMenu, CoreGame.SummaryMenu, CoreGame.MatchEndSummary], menus);
    }

    [Fact]
    public void The_same_seed_plays_the_same_start_kick_off_and_set_pieces()
    {
        // Two matches run one after the other in the same process, so the comparison also fails if
        // static state left by the first changes the second.
        Assert.Equal(Play(), Play());

        static string Play()
        {
            using var bench = new MatchBench(seed: 3, entrance: true);
            bench.Referee.shouldKickOffNow = true;
            bench.Session.RunFor(1);
            (bench.Referee.scoredbylocal, bench.Referee.scoredbyvisiting) = (true, false);
            bench.Referee.LeaveEntrance();
            bench.Session.RunFor(25);
            // The ball is added after the footballers in a fixed order, so a difference in the
            // text comes from the play and not from the listing.
            var places = bench.Everyone.Select(footballer => footballer.Object.Position).Append(bench.Ball.Object.Position);
            // Four decimals in the invariant culture make the text independent of the machine's
            // language, while still showing small drifts in position.
            return string.Join(";", places.Select(place => place.ToString("F4", CultureInfo.InvariantCulture))) + $"|{bench.Referee.state}|{ScorerTimeHUD.share!.text}";
        }
    }
}

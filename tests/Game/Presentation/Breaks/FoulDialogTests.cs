/*
 * Puts up the foul dialog and the break video dialog over a running game, and checks that each
 * stops the clock while it stands and lets it go when answered. The foul test stages a foul on a
 * match bench, gives one answer, then follows the referee's state until play is on again. The
 * video test needs only a session, and takes a clock hold of its own to tell the dialog's hold
 * from another's.
 */
using Strivo.Game.Core.State;
using Strivo.Game.Match.Referee;
using Strivo.Game.Presentation.Breaks;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Match;

namespace Strivo.Tests.Game.Presentation.Breaks;

[Collection(GameStatics.Name)]
public sealed class FoulDialogTests
{
    /// <summary>
    /// The two free kick answers press the same button; what separates them is how far the fouled
    /// footballer's clip has run, 0.1 or 0.7 of its length.
    /// </summary>
    public enum Answer
    {
        EarlyFreeKick,
        LateFreeKick,
        RedCard,
        Close,
    }

    /// <summary>Whatever the answer, the game runs again, and the match goes on to play: a free kick is taken, never waited on.</summary>
    [Theory]
    [InlineData(Answer.EarlyFreeKick)]
    [InlineData(Answer.LateFreeKick)]
    [InlineData(Answer.RedCard)]
    [InlineData(Answer.Close)]
    public void The_foul_dialog_holds_the_game_still_and_every_answer_lets_play_go_on(Answer answer)
    {
        using var bench = new MatchBench();
        var fouled = bench.User(4);
        bench.Session.RunFrame();
        bench.GiveBall(fouled);
        bench.Referee.state = CoreGame.InGameState.PLAYING;
        bench.Session.RunFor(0.2f);
        // Early or late in his move: his clip short of its middle, or past it.
        fouled.Object.Require<Animator>().Play(Strivo.Art.Clips.FootballerStates.Applause, normalizedTime: answer == Answer.LateFreeKick ? 0.7f : 0.1f);

        // Spawned after the clip has been started, since the dialog stops the clock and the clip
        // should stand at the chosen point when the answer comes.
        var dialog = Stage.Spawn(FoulDialog.Build()).Require<FreeKickDialogListner>();
        bench.Session.RunFrame();
        Assert.Equal(0, Time.Scale);
        // Raised beforehand so that the check below can see it fall; only the early free kick
        // lowers it.
        GameConstants.SlideCheck = true;
        // Noted before the answer, because play afterwards may name another last toucher, and the
        // red card must send off this one.
        var lastToucher = bench.Referee.lastTouched!;
        switch (answer)
        {
            case Answer.EarlyFreeKick or Answer.LateFreeKick: dialog.FreeKickButtonPressed(); break;
            case Answer.RedCard: dialog.RedCardButtonClicked(); break;
            default: dialog.closeButtonClicked(); break;
        }

        Assert.Equal(1, Time.Scale);
        Assert.Equal(answer == Answer.EarlyFreeKick ? CoreGame.InGameState.FREE_KICK : CoreGame.InGameState.PLAYING, bench.Referee.state);
        Assert.Equal(answer != Answer.EarlyFreeKick, GameConstants.SlideCheck);
        if (answer == Answer.RedCard)
        {
            Assert.False(lastToucher.Active);
            Assert.Same(bench.Referee.passed_opponent!.Object, bench.Ball.owner);
        }

        // The late free kick, the red card and the close are already in PLAYING, so this ends at
        // once for them; only the early free kick has to be taken first, within 2 s.
        Assert.True(bench.Session.RunUntil(() => bench.Referee.state == CoreGame.InGameState.PLAYING, 2), $"play never resumed, in {bench.Referee.state}");
        if (answer == Answer.EarlyFreeKick)
        {
            // The fouled side takes it, with the other side back.
            Assert.Same(fouled.Object, bench.Ball.lastBallOwner);
            Assert.All(bench.Referee.opponents, opponent => Assert.True(Vector3.Distance(opponent.Position, bench.Ball.Object.Position) > 8.5f));
        }

        bench.Session.RunFrame();
        Assert.True(dialog.Object.IsDestroyed);
    }

    [Fact]
    public void The_break_video_dialog_grows_in_over_a_still_game_and_lets_go_of_its_own_hold_as_it_goes()
    {
        using var session = new Session();
        var overlay = Stage.Spawn(BreakVideoDialog.Build());
        var dialog = overlay.GetInChildren<RemoveBreakTimeVideoDialogListener>()!;
        // The test's own hold on the clock, under which the dialog must still grow, so its growth
        // cannot depend on scaled time. The upper bound of 1.2 leaves room for it to swell past
        // full size before settling at 1.
        TimeScale.Request(this, 0);
        session.RunFor(0.3f);
        Assert.InRange(dialog.alertBoxBody.LocalScale.X, 0.2f, 1.2f);
        session.RunFor(0.5f);
        Assert.Equal(1, dialog.alertBoxBody.LocalScale.X, 0.01f);
        // With the test's hold gone, the 0 checked next comes from the dialog's own pauseGame, and
        // closing must release it to bring the scale back to 1.
        TimeScale.Release(this);
        dialog.pauseGame();
        Assert.Equal(0, Time.Scale);
        dialog.closeDialogButtonClicked();
        session.RunFrame();
        Assert.True(overlay.IsDestroyed);
        Assert.Equal(1, Time.Scale);
    }
}

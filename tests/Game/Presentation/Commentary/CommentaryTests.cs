/*
 * Checks the spoken commentary from its text to its caption. The lines are first read straight
 * from CommentaryLines with fixed facts; then the commentator is fed events to see how it picks
 * variants and when it keeps quiet; last, a real match on the bench drives the caption on screen.
 * The commentator's voice and variant carry over from one event to the next, so the order of the
 * changeState calls matters. Expected texts are compared exactly, odd spacing included, and only
 * the caption tidies them.
 */
using Strivo.Game.Match.Referee;
using Strivo.Game.Services.Ads;
using Strivo.Tests.Game.Core;
using Facts = Strivo.Game.Presentation.Commentary.CommentaryLines.Facts;
using State = Strivo.Game.Presentation.Commentary.Commentary.commentStates;
using Strivo.Game.Presentation.Commentary;
using Strivo.Tests.Game.Match;

namespace Strivo.Tests.Game.Presentation.Commentary;

[Collection(GameStatics.Name)]
public sealed class CommentaryTests
{
    /// <summary>
    /// No one has the ball here; the rows put an owner in with a copy. The goal text ends in a
    /// space, and the challenge line relies on it: "Score twice " runs straight into "and 12
    /// minutes".
    /// </summary>
    static readonly Facts Nobody = new(null, "Spain", "Brazil", false, 7, "Score twice ", 12);

    /// <summary>
    /// A missing owner picks other wording instead of leaving a hole: kick 3 names Ramos, or else
    /// speaks of the ball. The doubled and leading spaces belong to the lines. Draw and save have
    /// no text here and must give null, not an empty line.
    /// </summary>
    [Theory]
    [InlineData(State.passing, 1, null, "excellent pass")]
    [InlineData(State.passing, 1, "Ramos", "Ramos")]
    [InlineData(State.passing, 3, null, "he is heading towards the goal")]
    [InlineData(State.kick, 3, "Ramos", "Ramos has shoot the ball.")]
    [InlineData(State.kick, 3, null, "ball heading towards the goal post")]
    [InlineData(State.welcome, 2, null, "Hello & welcome to the international football stadium. All set for the clash between Spain & Brazil")]
    [InlineData(State.welcome, 4, null, "Hello & welcome to the international football stadium. All set for the clash between  Spain & Brazil")]
    [InlineData(State.win, 3, null, " a very good win by  Spain, crowd are applausing both teams for their efforts.")]
    [InlineData(State.loss, 2, null, " Both teams have shown excellent skills, but  Brazil has good win over Spain")]
    [InlineData(State.challenges, 1, null, "Level: 7! Score twice and 12 minutes has been passed! Good Luck!")]
    [InlineData(State.draw, 1, null, null)]
    [InlineData(State.save, 2, null, null)]
    public void Each_event_reads_its_line_with_the_names_in_place(State state, int variant, string? owner, string? line) =>
        Assert.Equal(line, CommentaryLines.Line(state, variant, Nobody with { OwnBallOwner = owner }));

    [Fact]
    public void The_replay_line_keeps_its_long_gap()
    {
        var line = CommentaryLines.Line(State.replay, 1, Nobody)!;
        Assert.Contains("replay," + new string(' ', 26) + "he did", line);
        Assert.EndsWith("movement.  ", line);
    }

    /// <summary>Two events running never share a variant; one without a line keeps the last; with adverts removed nothing changes.</summary>
    [Fact]
    public void Variants_never_repeat_a_lineless_event_keeps_the_goal_and_removed_adverts_silence_it()
    {
        using var session = new Session();
        var commentator = Strivo.Game.Presentation.Commentary.Commentary.Ensure();
        // Lies outside the range of 1 to 4, so the first pick has nothing to clash with.
        var last = 0;
        // The variant is drawn at random, so many rounds are needed before a repeat could be ruled
        // out with any confidence.
        for (var i = 0; i < 40; i++)
        {
            commentator.changeState(State.passing);
            Assert.NotEqual(last, commentator.randomVoices);
            Assert.InRange(commentator.randomVoices, 1, 4);
            last = commentator.randomVoices;
        }

        commentator.changeState(State.goal);
        var (goal, goalVariant) = (commentator.voice, commentator.randomVoices);
        // A draw has no line, so the goal's words stay, yet a new variant is still drawn; the
        // no-repeat rule therefore counts lineless events too.
        commentator.changeState(State.draw);
        Assert.Equal(goal, commentator.voice);
        Assert.NotEqual(goalVariant, commentator.randomVoices);

        // With adverts off, the event must be dropped before a variant is drawn, so both values
        // stay as they were. Adverts are switched on again at the end because the setting is
        // static and would silence later tests.
        AdConstants.disableAds();
        var variant = commentator.randomVoices;
        commentator.changeState(State.corner);
        Assert.Equal((variant, goal), (commentator.randomVoices, commentator.voice));
        AdConstants.EnableAds();
    }

    /// <summary>
    /// The leading space goes and the double space before the name becomes one; the words and the
    /// comma stay.
    /// </summary>
    [Fact]
    public void The_caption_shows_the_words_without_the_stray_gaps() =>
        Assert.Equal("a very good win over Brazil, Well deserved.", CommentaryCaption.Tidy(" a very good win over  Brazil, Well deserved."));

    /// <summary>
    /// The feed hears a real match. A ball over the end line is first only a stop: a goal kick never hears of a corner,
    /// and a corner is called once its taker goes to the flag.
    /// </summary>
    [Theory]
    [InlineData(true, "he is getting ready for the corner kick")]
    [InlineData(false, "Goalkeeper kicking the ball")]
    public void A_ball_over_the_end_line_is_called_as_what_it_becomes(bool userPutItOut, string said)
    {
        const string Corner = "he is getting ready for the corner kick";
        using var bench = new MatchBench();
        var view = Stage.Spawn(CommentaryView.Build());
        var caption = view.Require<CommentaryCaption>();
        bench.Session.RunFor(0.5f);
        var toucher = userPutItOut ? bench.User(7) : bench.Computer(7);
        toucher.Object.Teleport(new Vector3(-20, 0, 44));
        // Owning the ball first makes this footballer the last to touch it, which decides the
        // restart: put out by the user's side it is a corner, by the computer's a goal kick.
        bench.GiveBall(toucher);
        bench.Session.RunFor(0.05f);
        bench.PlaceBall(new Vector3(-20, 0, 49.6f));
        // The ball is placed near the end line and sent outwards at 10, so it leaves play without
        // a kick.
        bench.Ball.BallRigidbody!.Velocity = new Vector3(0, 0, 10);
        var corner = false;
        Assert.True(bench.Session.RunUntil(() =>
        {
            // Gathered on each pass, since a corner line could come and go before the wait ends.
            // The two cases stop on different signs: the referee's CORNER state, or the goal kick
            // line in the caption.
            corner |= caption.line.Value == Corner;
            return userPutItOut ? bench.Referee.state == CoreGame.InGameState.CORNER : caption.line.Value == said;
        }, 6), "the ball never went out");
        bench.Session.RunFor(0.5f);
        corner |= caption.line.Value == Corner;
        Assert.False(corner, "a corner was called before any was taken");

        if (userPutItOut)
        {
            // The taker's run to the flag, which the stand-in match leaves to the corner's own tests.
            bench.HoldReferee();
            // Going to the flag is what calls the corner, so the state is set by hand and one
            // frame lets the commentary notice it.
            bench.Referee.state = CoreGame.InGameState.CORNER_CHASING;
            bench.Session.RunFrame();
        }

        Assert.Equal(said, caption.line.Value);
        Assert.True(caption.strip.Active);
        // One second past its showing time, the strip must have hidden itself.
        bench.Session.RunFor(CommentaryCaption.ShowSeconds + 1);
        Assert.False(caption.strip.Active);
    }
}

using Strivo.Game.Autoplay;
using Strivo.Game.Core.Stats;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Services.Ads.Local;
using Strivo.Playtest.Matches;
using Strivo.Tests.Game.Core;
using Strivo.Tests.Game.Match;
using InGameState = Strivo.Game.Match.Referee.CoreGame.InGameState;

namespace Strivo.Tests.Game.Autoplay;

[Collection(GameStatics.Name)]
public sealed class MatchBotTests
{
    static readonly Key[] PlayKeys = [Key.Left, Key.Right, Key.Up, Key.Down, Key.X];

    [Fact]
    public void The_same_seed_plays_the_same_events()
    {
        // Long enough for an attack down a wing to end in a shot. The traces hold every footballer's place to the bit, frame by frame.
        var (firstTrace, secondTrace) = (new StringWriter(), new StringWriter());
        var first = Play(seed: 5, seconds: 60, idle: false, firstTrace);
        Assert.Equal(first.Hash, Play(seed: 5, seconds: 60, idle: false, secondTrace).Hash);
        Assert.True(first.Passes > 0 && first.Shots > 0, first.ToJson());
        Assert.InRange(firstTrace.ToString().Split('\n').Length, 60 * 50, 60 * 70);
        Assert.Equal(firstTrace.ToString(), secondTrace.ToString());

        // The hash follows the play, not only the set pieces: a user who stands still plays another match.
        Assert.NotEqual(first.Hash, Play(seed: 5, seconds: 60, idle: true).Hash);
    }

    [Fact]
    public void An_idle_bot_takes_the_kick_off_and_a_throw_in_and_otherwise_keeps_off_the_keys()
    {
        using var bench = new MatchBench(seed: 2);
        var bot = new MatchBot { Idle = true };
        bench.Referee.LeaveEntrance();
        bot.Enabled = true;
        Assert.True(bench.Session.RunUntil(() => bench.Referee.state == InGameState.PLAYING, 3), "the kick-off was never taken");

        // A computer footballer puts the ball over the touch line, so the user's side throws it in.
        var toucher = bench.Computer(6);
        toucher.Object.Teleport(new Vector3(30, 0, 10));
        bench.GiveBall(toucher);
        bench.Session.RunFor(0.05f);
        bench.PlaceBall(new Vector3(35.5f, 0, 10));
        bench.Ball.BallRigidbody!.Velocity = new Vector3(10, 0, 0);
        Assert.True(bench.Session.RunUntil(() => bench.Referee.state == InGameState.THROW_IN_CHASING, 10), $"no throw-in: {bench.Referee.state}");
        Assert.True(bench.Session.RunUntil(() => bench.Referee.state == InGameState.PLAYING, 5), $"the throw-in stayed in {bench.Referee.state}");

        var pressed = new List<string>();
        for (var frame = 0; frame < 600 && bench.Referee.state == InGameState.PLAYING; frame++)
        {
            bench.Session.RunFrame();
            pressed.AddRange(PlayKeys.Where(Keyboard.IsDown).Select(key => key.ToString()));
            if (Keyboard.WasPressed(Key.Z) && bench.Referee.state == InGameState.PLAYING)
            {
                pressed.Add("Z");
            }
        }

        Assert.Empty(pressed);
    }

    [Fact]
    public void The_bot_closes_a_card_that_stands_in_the_foreground()
    {
        using var bench = new MatchBench(seed: 3);
        new MatchBot().Enabled = true;
        var hidden = false;
        AdCard.Open(AdCardKind.Closable, AdStory.All[0], new AdCard.Reports(() => { }, () => { }, () => hidden = true));
        Assert.True(bench.Session.RunUntil(() => hidden, 5), "the card stayed up");
        Assert.Null(Stage.Foreground);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, -4f)]
    public void In_range_in_front_of_goal_the_bot_shoots_and_never_passes_while_kick_is_down(bool pressed, float across)
    {
        // Pressed, it once tapped pass during its shot's hold and threw the shot away; free and running straight up the
        // pitch a few metres off the mouth's middle, it once carried the ball to the goal line, as the arrows' eight
        // headings seldom met the very spot it aimed at.
        using var bench = new MatchBench(seed: 4);
        var shooter = bench.User(3);
        var defender = bench.Computer(2);
        bench.KeepOnly(shooter, defender);
        bench.Session.RunFrame();
        var goal = shooter.goalPosition!.Position;
        var intoPitch = -MathF.Sign(goal.Z);
        shooter.Object.Teleport(new Vector3(goal.X + across, 0, goal.Z + (intoPitch * 22)));
        shooter.FaceFlat(shooter.Object.Position - new Vector3(0, 0, intoPitch));
        defender.Object.Teleport(pressed ? shooter.Object.Position - new Vector3(0, 0, intoPitch * 2.4f) : new Vector3(30, 0, 0));
        bench.GiveBall(shooter);
        new MatchBot().Enabled = true;

        var states = new List<Player.Player_State>();
        Assert.True(bench.Session.RunUntil(() =>
        {
            states.Add(shooter.state);
            return shooter.state == Player.Player_State.SHOOTING;
        }, 2), $"no shot from {shooter.Object.Position}: {string.Join(", ", states.Distinct())}");
        Assert.DoesNotContain(Player.Player_State.PASSING, states);
    }

    [Theory]
    [InlineData(0f, 8f, false)]
    [InlineData(10f, 1f, true)]
    public void Pressed_far_out_the_bot_passes_only_when_no_defender_stands_in_the_line(float mateAcross, float mateAhead, bool passes)
    {
        // It once passed whenever pressed, most often into the presser's feet, and lost the ball before it could shoot.
        using var bench = new MatchBench(seed: 4);
        var holder = bench.User(3);
        var mate = bench.User(5);
        var defender = bench.Computer(2);
        bench.KeepOnly(holder, mate, defender);
        bench.Session.RunFrame();
        var goal = holder.goalPosition!.Position;
        var toGoal = new Vector3(0, 0, MathF.Sign(goal.Z));
        var at = new Vector3(goal.X, 0, goal.Z - (toGoal.Z * 55));
        holder.Object.Teleport(at);
        holder.FaceFlat(at + toGoal);
        mate.Object.Teleport(at + new Vector3(mateAcross, 0, 0) + (toGoal * mateAhead));
        defender.Object.Teleport(at + new Vector3(-0.5f, 0, 0) + (toGoal * 2.2f));
        bench.GiveBall(holder);
        new MatchBot().Enabled = true;

        var passed = bench.Session.RunUntil(() => holder.state == Player.Player_State.PASSING, 0.4f);
        Assert.Equal(passes, passed);
    }

    /// <summary>Open play from the kick-off with the bot at the keys, watched as the tool watches a match.</summary>
    static MatchFigures Play(int seed, float seconds, bool idle, TextWriter? trace = null)
    {
        GameStatsScript.resetStatsData();
        using var bench = new MatchBench(seed);
        var tally = new MatchTally(trace);
        bench.Referee.LeaveEntrance();
        new MatchBot { Idle = idle }.Enabled = true;
        var frame = 1f / bench.Session.World.Clock.FrameRate;
        for (var played = 0f; played < seconds; played += frame)
        {
            bench.Session.RunFrame();
            tally.Observe(frame);
        }

        tally.Close();
        return tally.Figures;
    }
}

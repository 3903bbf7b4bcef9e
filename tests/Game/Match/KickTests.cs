/*
 * Plays short scenes on a MatchBench to check when the ball leaves a footballer, how fast and
 * which way. Most tests hide everyone they don't need, run one frame, hand over the ball, then
 * press a key or start an action. Where the launch matters, Release is hooked to the kicker's
 * animator before the press, and the test runs frames until its Velocity is filled in. The
 * throw-in sets the referee's and the thrower's state by hand instead of playing the ball out.
 */
using Strivo.Tests.Game.Core;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Referee;

namespace Strivo.Tests.Game.Match;

/// <summary>
/// xUnit runs the classes of one collection one after another. These tests need that, since the
/// bench writes static fields such as ControllerScript.powerEnabled.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class KickTests
{
    /// <summary>
    /// The rows 9.9 and 10 stand on either side of a jump from 25 to 40 and put a length of exactly
    /// 10 on the fast side.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 14)]
    [InlineData(2, 20)]
    [InlineData(9.9f, 25)]
    [InlineData(10, 40)]
    [InlineData(30, 40)]
    public void A_pass_is_faster_the_longer_it_is(float length, float expected) =>
        Assert.Equal(expected, Player.PassSpeed(length), 3);

    [Fact]
    public void A_pass_leaves_on_the_clips_event_toward_the_team_mate_in_front()
    {
        using var bench = new MatchBench();
        var passer = bench.User(1);
        var receiver = bench.User(3);
        bench.KeepOnly(passer, receiver);
        bench.Session.RunFrame();
        passer.Object.Teleport(new Vector3(0, 0, 0));
        passer.FaceFlat(new Vector3(-1, 0, 0));
        receiver.Object.Teleport(new Vector3(-6, 0, 0));
        bench.GiveBall(passer);

        var release = Release(bench, passer, FootballerClips.PassEvent);
        bench.Key(Key.Z, true);
        bench.Session.RunFrame();
        var pressedAt = bench.Session.World.Clock.Now;
        bench.Key(Key.Z, false);
        Assert.True(bench.Session.RunUntil(() => release.Velocity is not null, 2), "the pass never left");

        // The foot meets the ball at the event, not at the press.
        Assert.InRange(release.At - pressedAt, StandInFigures.PassContact * 0.8f, StandInFigures.PassContact + 0.15f);
        // Measured from where the ball was at the event, not from the passer, so the expected
        // speed rests on the length the ball really had to travel.
        var speed = Player.PassSpeed(Vector3.Distance(receiver.Object.Position, release.From));
        var velocity = release.Velocity!.Value;
        // Half the pass speed goes along the ground and a twentieth goes up: a 2 m pass has speed
        // 20, so 10 level and 1 up.
        Assert.Equal(speed / 2, velocity.Flat.Length(), 0.01f);
        Assert.Equal(speed / 20, velocity.Y, 0.01f);
        // A level direction with X below -0.99 is within about eight degrees of straight along −x,
        // where the receiver stands.
        Assert.True(velocity.Flat.Normalized.X < -0.99f, $"passed along {velocity}");
        Assert.Null(bench.Ball.owner);
        Assert.True(bench.Session.RunUntil(() => bench.Ball.owner == receiver.Object, 3), "the receiver never took it");
    }

    /// <summary>
    /// The second row holds the key longer than the bar takes to fill, so 35 is the speed of a full
    /// bar.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 15)]
    [InlineData(1.2f, 35)]
    public void A_shot_leaves_on_the_clips_event_as_hard_as_the_bar_was_filled(float held, float expected)
    {
        using var bench = new MatchBench();
        var shooter = bench.User(1);
        bench.KeepOnly(shooter);
        bench.Session.RunFrame();
        bench.GiveBall(shooter);
        var release = Release(bench, shooter, FootballerClips.ShootEvent);

        bench.Key(Key.X, true);
        bench.Session.RunFor(held);
        bench.Key(Key.X, false);
        Assert.True(bench.Session.RunUntil(() => release.Velocity is not null, 2), "the shot never left");

        Assert.Equal(expected, release.Velocity!.Value.Flat.Length(), 0.01f);
        Assert.Equal(0, shooter.barPosition);
    }

    [Fact]
    public void The_shot_bar_fills_in_a_little_under_eight_tenths_of_a_second()
    {
        using var bench = new MatchBench();
        var shooter = bench.User(1);
        bench.KeepOnly(shooter);
        bench.Session.RunFrame();
        bench.GiveBall(shooter);

        bench.Key(Key.X, true);
        // The waits add up, so the bar is read about 0.4, 0.74 and 0.84 seconds into one press. A
        // bar at 50 after 0.4 seconds would be near 92 at the second reading and past 100 at the
        // third if it did not stop there.
        bench.Session.RunFor(0.4f);
        var halfway = shooter.barPosition;
        bench.Session.RunFor(0.34f);
        var nearlyFull = shooter.barPosition;
        bench.Session.RunFor(0.1f);

        Assert.InRange(halfway, 45, 55);
        Assert.InRange(nearlyFull, 90, 99);
        Assert.Equal(100, shooter.barPosition);
    }

    [Fact]
    public void A_shot_with_the_power_button_held_becomes_the_power_shot_that_holds_play_until_the_release()
    {
        using var bench = new MatchBench();
        var shooter = bench.User(1);
        bench.KeepOnly(shooter);
        bench.Referee.state = CoreGame.InGameState.CAMERA_SHOW;
        bench.Session.RunFrame();
        bench.GiveBall(shooter);

        shooter.StartAction(Player.ActionKind.ShotWithPowerHeld);
        bench.Session.RunFor(0.1f);
        // The action started was ShotWithPowerHeld, so finding PowerShot in the blend value shows
        // that the one was turned into the other.
        Assert.Equal((float)Player.ActionKind.PowerShot, shooter.animator!.GetFloat(FootballerAnimator.BlendAction));
        Assert.Equal(0.001f, Time.Scale);

        // The test raises the flag itself instead of waiting for the clip, and one frame must be
        // enough to bring time back to full speed.
        bench.Ball.triggerShoot = true;
        bench.Session.RunFrame();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_throw_in_leaves_the_hands_on_the_clips_event_toward_the_team_mate_in_front()
    {
        using var bench = new MatchBench();
        var thrower = bench.User(5);
        var receiver = bench.User(7);
        bench.KeepOnly(thrower, receiver);
        bench.Referee.state = CoreGame.InGameState.THROW_IN_DOING;
        bench.Session.RunFrame();
        thrower.Object.Teleport(new Vector3(37, 0, 10));
        thrower.FaceFlat(new Vector3(0, 0, 10));
        receiver.Object.Teleport(new Vector3(31, 0, 12));
        bench.Referee.candidateToThrowIn = thrower.Object;
        bench.Referee.ballTransformToHand = true;
        thrower.ballInHand = true;
        thrower.state = Player.Player_State.THROW_IN;
        var release = Release(bench, thrower, FootballerClips.ThrowEvent);

        thrower.StartAction(Player.ActionKind.ThrowIn);
        bench.Session.RunFrame();
        // Before the event the ball must follow the hand, here to within a centimetre.
        Assert.InRange(Vector3.Distance(bench.Ball.Object.Position, thrower.rightHandBone!.Position), 0, 0.01f);
        Assert.True(bench.Session.RunUntil(() => release.Velocity is not null, 2), "the throw never left");

        // Aimed from the hand down at the receiver's feet, so only the level part of that line carries it forward.
        var line = receiver.Object.Position - release.From;
        // A line of 7 m gives speed 35, of which 35 / 15, about 2.3, goes up. The level part is 35
        // / 2.2, about 15.9, times the level share of the line.
        var speed = Math.Clamp(5 * line.Length(), 14, 40);
        Assert.Equal(speed / 2.2f * line.Normalized.Flat.Length(), release.Velocity!.Value.Flat.Length(), 0.01f);
        Assert.Equal(speed / 15, release.Velocity.Value.Y, 0.01f);
        Assert.False(bench.Referee.ballTransformToHand);
        Assert.True(bench.Ball.hasThrown);
        bench.Session.RunFor(2.1f);
        Assert.False(bench.Ball.hasThrown);
    }

    /// <summary>How a press that began without the ball, or a ball lost while kick is held, is answered at the release.</summary>
    [Theory]
    [InlineData("key", true, true, true)]
    [InlineData("button", true, true, true)]
    [InlineData("key", false, true, false)]
    [InlineData("button", false, true, false)]
    [InlineData("key", true, false, false)]
    [InlineData("button", true, false, false)]
    public void A_release_of_kick_ends_only_the_press_that_it_began(string by, bool heldAtPress, bool heldAtRelease, bool shoots)
    {
        using var bench = new MatchBench();
        var shooter = bench.User(1);
        bench.KeepOnly(shooter);
        bench.Session.RunFrame();
        if (heldAtPress)
        {
            bench.GiveBall(shooter);
        }

        Press(bench, by, true);
        bench.Session.RunFor(0.3f);
        // GiveBall runs frames of its own, so the footballer wins the ball while kick is still
        // down and the press lasts longer than 0.3 seconds.
        if (heldAtRelease && !heldAtPress)
        {
            bench.GiveBall(shooter);
        }
        else if (!heldAtRelease)
        {
            bench.Ball.owner = null;
            // About 7 m away, too far for him to touch the ball again before the release.
            bench.PlaceBall(shooter.Object.Position + new Vector3(5, 0, 5));
        }

        Press(bench, by, false);
        bench.Session.RunFor(0.2f);
        if (!heldAtRelease)
        {
            // Winning the ball back after the release must not fire the dropped release either.
            bench.GiveBall(shooter);
            bench.Session.RunFor(0.2f);
        }

        Assert.Equal(shoots, shooter.state == Player.Player_State.SHOOTING || shooter.IsPlayingAction(Player.ActionKind.Shot));
        Assert.False(bench.Ball.pressTouchShootButtonEnded);
    }

    /// <summary>
    /// The key goes through the session's input, while the button calls the ball's handlers
    /// directly. Any word but "key" counts as the button.
    /// </summary>
    static void Press(MatchBench bench, string by, bool down)
    {
        if (by == "key")
        {
            bench.Key(Key.X, down);
        }
        else if (down)
        {
            bench.Ball.kickButtonPressed();
        }
        else
        {
            bench.Ball.kickButtonReleased();
        }
    }

    /// <summary>Catches the ball's velocity at the moment a clip event lets it go, before the pitch or the air touch it.</summary>
    static Released Release(MatchBench bench, Player kicker, string eventName)
    {
        var release = new Released();
        // Handlers run in the order they were added, so this one sees what earlier ones did to the
        // ball. The null check keeps the first launch if the event is raised again.
        kicker.animator!.EventRaised += name =>
        {
            if (name == eventName && release.Velocity is null)
            {
                release.Velocity = bench.Ball.BallRigidbody!.Velocity;
                release.From = bench.Ball.Object.Position;
                release.At = bench.Session.World.Clock.Now;
            }
        };
        return release;
    }

    sealed class Released
    {
        /// <summary>
        /// Null until the event is raised, which is how the tests tell that the ball has not left
        /// yet. From and At mean nothing before then.
        /// </summary>
        public Vector3? Velocity { get; set; }

        public Vector3 From { get; set; }

        public double At { get; set; }
    }
}

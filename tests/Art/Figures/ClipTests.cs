/*
 * Checks the footballer and keeper clips by posing a built figure and measuring its bones. A
 * ClipProbe plays one clip; At moves its single figure to a time and returns the same probe, so
 * bone reads always belong to the latest At and their order matters. The tests cover when kicks
 * and throws release the ball, how hands hold it, mirrored keeper clips, the stride, and limits
 * that hold for each clip. The offsets at the end place soles, palms and skull relative to their
 * bones.
 */
using Strivo.Art.Clips;
using Strivo.Art.Figures;

namespace Strivo.Tests.Art.Figures;

public sealed class ClipTests
{
    // The normalized times after which the action behaviours release the ball and end the action.
    const float Release = 0.75f;
    const float KeeperThrowOff = 0.9f;

    /// <summary>
    /// The cases are clip names, not clips; the tests turn them back with Find. The two keeper
    /// kicks join the footballers' own, as they must meet the ball in the same way.
    /// </summary>
    public static TheoryData<string> Kicks => [.. FootballerClips.Kicks.Concat([KeeperClips.GoalKick, KeeperClips.Volley]).Select(clip => clip.Name)];

    public static TheoryData<string> Everything => [.. FootballerClips.All.Concat(KeeperClips.All).Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Kicks))]
    public void TheBootMeetsTheBallOnTheFrameOfTheContactEventBeforeTheRelease(string name)
    {
        var clip = Find(name);
        // Single fails on no contact event as well as on two, so each kick carries exactly one of
        // these.
        var contact = Assert.Single(clip.Events, e => e.Name is ClipEvents.Pass or ClipEvents.Shoot or ClipEvents.CornerKick
            or ClipEvents.KeeperKick or ClipEvents.KeeperKickFromGround);
        // As a share of the clip, contact lies between 0.2 and 0.70, which leaves a margin before
        // the release at 0.75.
        Assert.InRange(contact.Time / clip.Seconds, 0.2f, Release - 0.05f);

        // Up to the follow-through: afterwards the boot may come down where the ball was, as it has gone.
        var probe = new ClipProbe(clip);
        // Searches for the sample where the toe is nearest the ball. Samples are at most 1/120 s
        // apart, so the 1/60 s allowed below is about two of them either way.
        var nearest = probe.Times().Where(time => time < contact.Time + 0.12f).MinBy(time => Vector3.Distance(probe.At(time)[FigureBones.RightToe], FootballerClips.BallAtFeet));
        Assert.InRange(nearest, contact.Time - 1 / 60f, contact.Time + 1 / 60f);
        var gap = Vector3.Distance(probe.At(contact.Time)[FigureBones.RightToe], FootballerClips.BallAtFeet);
        // The toe bone sits inside the boot and the ball has a size of its own, so the gap at
        // contact has a lower limit as well as an upper one.
        Assert.InRange(gap, 0.12f, 0.24f);
    }

    [Fact]
    public void APassSwingsLeastAndAPowerShotMostBeforeAndAfterContact()
    {
        var swings = FootballerClips.Kicks.Take(3).Select(clip =>
        {
            var probe = new ClipProbe(clip);
            // Takes the first event as the contact, so an event placed ahead of it in one of these
            // three clips would shift the split between back-swing and follow-through.
            var contact = clip.Events[0].Time;
            var heights = probe.Times().Select(time => (time, probe.At(time)[FigureBones.RightFoot].Y)).ToList();
            return (Back: heights.Where(h => h.time < contact).Max(h => h.Y), Through: heights.Where(h => h.time > contact).Max(h => h.Y));
        }).ToList();
        // Pins the order of the first three kicks, on which the comparison of neighbours below
        // rests.
        Assert.Equal([FootballerClips.Pass, FootballerClips.Shot, FootballerClips.PowerShot], FootballerClips.Kicks.Take(3));
        for (var i = 1; i < swings.Count; i++)
        {
            // Each kick must lift the foot more than 0.08 higher than the one before it, both
            // before and after contact.
            Assert.True(swings[i].Back > swings[i - 1].Back + 0.08f && swings[i].Through > swings[i - 1].Through + 0.08f, $"Kick {i}: {swings[i]} after {swings[i - 1]}");
        }
    }

    [Fact]
    public void ThrowsLetGoWhileTheirStatesStillHoldTheBall()
    {
        var throwIn = Assert.Single(FootballerClips.ThrowIn.Events, e => e.Name == ClipEvents.Throw);
        Assert.InRange(throwIn.Time / FootballerClips.ThrowIn.Seconds, 0.3f, Release);
        var probe = new ClipProbe(FootballerClips.ThrowIn);
        // The left side runs first and poses the figure, so the head on the right is read in the
        // same pose.
        Assert.True(probe.At(throwIn.Time)[FigureBones.RightHand].Y > probe[FigureBones.Head].Y, "The ball leaves from above the head.");

        var keeper = KeeperClips.Throw;
        var holds = Assert.Single(keeper.Events, e => e.Name == ClipEvents.KeeperHolds);
        var release = Assert.Single(keeper.Events, e => e.Name == ClipEvents.KeeperThrow);
        Assert.True(holds.Time < release.Time && release.Time / keeper.Seconds < KeeperThrowOff);
    }

    [Fact]
    public void AKeeperHoldsTheBallInBothHandsInFrontOfTheChest()
    {
        // Pairs each clip with the seconds at which the ball must be in the hands: all through the
        // hold, at the start of the throw, and at 1.2 s in the catches.
        foreach (var (clip, times) in (ReadOnlySpan<(AnimationClip, float[])>)
            [(KeeperClips.Hold, [0, 0.6f, 1.1f, 1.8f]), (KeeperClips.Throw, [0]), (KeeperClips.HighCatch, [1.2f]), (KeeperClips.HeadCatch, [1.2f]),
            (KeeperClips.BodyCatch, [1.2f])])
        {
            var probe = new ClipProbe(clip, FigureKind.Goalkeeper);
            foreach (var time in times)
            {
                probe.At(time);
                var (left, right) = (probe.Point(FigureBones.LeftHand, Palm), probe.Point(FigureBones.RightHand, Palm));
                var (middle, chest) = ((left + right) / 2, probe[FigureBones.Chest]);
                // Palms closer than 0.2 would pass through the ball, and wider than 0.45 would not
                // hold it.
                Assert.InRange(Vector3.Distance(left, right), 0.2f, 0.45f);
                Assert.InRange(middle.Y - chest.Y, -0.05f, 0.3f);
                Assert.True(middle.Z - chest.Z > 0.15f, $"{clip.Name} holds the ball against the chest at {time} s.");
            }
        }
    }

    [Fact]
    public void LeftClipsMirrorTheRightOnes()
    {
        foreach (var (right, left) in (ReadOnlySpan<(AnimationClip, AnimationClip)>)
            [(KeeperClips.LowDiveRight, KeeperClips.LowDiveLeft), (KeeperClips.HighDiveRight, KeeperClips.HighDiveLeft), (KeeperClips.SideStepRight, KeeperClips.SideStepLeft)])
        {
            // Two probes, since one figure can hold one pose at a time and both sides are compared
            // at the same moment.
            var (a, b) = (new ClipProbe(right, FigureKind.Goalkeeper), new ClipProbe(left, FigureKind.Goalkeeper));
            foreach (var time in a.Times(10))
            {
                a.At(time);
                b.At(time);
                foreach (var (bone, _) in FigureBones.All)
                {
                    // Reads the partner bone on the other side and flips X: a left hand at X = 0.3
                    // in one clip must match the right hand at X = -0.3 in the other, within
                    // 0.002.
                    var mirrored = b[FigureBones.Partner(bone)];
                    Assert.True(Vector3.Distance(a[bone], mirrored with { X = -mirrored.X }) < 0.002f, $"{bone} at {time}");
                }
            }
        }

        // Mirroring alone would also pass if the two sides were swapped, so this fixes that right
        // is positive X.
        Assert.True(new ClipProbe(KeeperClips.LowDiveRight).At(1)[FigureBones.Hips].X > 1, "A dive to the right travels to the keeper's right.");
    }

    [Fact]
    public void StrideFollowsSpeedWithAForwardLeanAndAMomentInTheAirWhenRunningAndFeetThatDoNotSkate()
    {
        Assert.True(FootballerClips.Walk.Speed < FootballerClips.Dribble.Speed && FootballerClips.Dribble.Speed < FootballerClips.Run.Speed
            && FootballerClips.Run.Speed < FootballerClips.Sprint.Speed);
        // The head stays ahead of the hips by more the faster the run: metres, on average over the cycle.
        foreach (var (locomotion, flies, lean) in (ReadOnlySpan<(Locomotion, bool, float)>)
            [(FootballerClips.Walk, false, 0), (FootballerClips.Dribble, true, 0.05f), (FootballerClips.Run, true, 0.08f), (FootballerClips.Sprint, true, 0.12f)])
        {
            var probe = new ClipProbe(locomotion.Clip);
            // At poses the figure before the hips are read, so both heights along Z come from one
            // pose.
            var ahead = probe.Times(60).Average(time => probe.At(time)[FigureBones.Head].Z - probe[FigureBones.Hips].Z);
            Assert.True(ahead > lean, $"{locomotion.Clip} leans only {ahead:F3} m.");
            var (airborne, skate, grounded) = (0, 0f, 0);
            var times = probe.Times(240).ToList();
            for (var i = 1; i < times.Count; i++)
            {
                // Lows copies the positions into a new array, so the first reading survives when
                // the same probe moves on to the next time.
                var (before, after) = (Lows(probe.At(times[i - 1])), Lows(probe.At(times[i])));
                // Counts a step as airborne when even the lowest of the six sole points is more
                // than 0.02 up.
                airborne += before.Min(foot => foot.Y) > 0.02f ? 1 : 0;
                // Lows lists heel, ball and tip per boot, so remainder 2 is the tip. It is left
                // out, and the skating check runs on heel and ball.
                foreach (var (was, now) in before.Zip(after).Where((_, point) => point % 3 != 2))
                {
                    // A boot on the grass moves back under the body as fast as the body moves over the ground.
                    if (was.Y < 0.006f && now.Y < 0.006f)
                    {
                        // Z is measured in the figure's space, where a planted boot slides
                        // backwards. At a speed of 2.4, one step of 1/240 s should move it by
                        // -0.01, and the sum is then 0; what remains is the skate.
                        skate = MathF.Max(skate, MathF.Abs(now.Z - was.Z + locomotion.Speed * (times[i] - times[i - 1])));
                        grounded++;
                    }
                }
            }

            // Without enough grounded samples the skate would stay 0 and the next check would pass
            // on a clip that never touches the grass.
            Assert.True(grounded > 10, $"{locomotion.Clip} never stands.");
            Assert.True(skate < 0.004f, $"{locomotion.Clip} skates {skate} m in a step.");
            // Works both ways: a walk must never leave the ground, and the faster gaits must do so
            // at least once.
            Assert.Equal(flies, airborne > 0);
        }
    }

    [Theory]
    [MemberData(nameof(Everything))]
    public void BootsAndHandsStayOnOrAboveTheGrassAndHandsOutsideTheHead(string name)
    {
        var clip = Find(name);
        // Keeper clips are played on the goalkeeper's figure, the others on the footballer's.
        var probe = new ClipProbe(clip, KeeperClips.All.Contains(clip) ? FigureKind.Goalkeeper : FigureKind.Footballer);
        foreach (var time in probe.Times(60))
        {
            var lowest = Lows(probe.At(time)).Min(point => point.Y);
            // Allows soles to sink up to 0.015, while the palms below must stay clear of the grass
            // by 0.02.
            Assert.True(lowest > -0.015f, $"{name} has a boot {-lowest:F3} m under the grass at {time:F2} s.");

            // The palm's middle, measured in the skull's radii from its centre: below 1 the fist is inside the head.
            var skull = probe.Point(FigureBones.Head, SkullCentre);
            // Undoes the head's turn, so that the offset to the palm lines up with the skull's own
            // axes before it is divided by the radii.
            var headTurn = Quaternion.Conjugate(probe.Turn(FigureBones.Head));
            foreach (var hand in (ReadOnlySpan<string>)[FigureBones.LeftHand, FigureBones.RightHand])
            {
                var palm = probe.Point(hand, Palm);
                // Dividing by the radii turns the skull into a ball of radius 1. A palm 0.13
                // straight above the centre gives 1.0 and fails; at 0.156 it gives 1.2 and passes
                // the limit of 1.1.
                var depth = (headTurn.Rotate(palm - skull) / SkullRadii).Length();
                Assert.True(depth > 1.1f, $"{name} has {hand} inside the head ({depth:F2} of its radius) at {time:F2} s.");
                Assert.True(palm.Y > 0.02f, $"{name} has {hand} in the grass at {time:F2} s.");
            }
        }
    }

    /// <summary>The heel, the ball and the tip of each boot's sole.</summary>
    static Vector3[] Lows(ClipProbe probe) =>
    [
        probe.Point(FigureBones.LeftFoot, Heel), probe.Point(FigureBones.LeftFoot, Ball), probe.Point(FigureBones.LeftToe, Tip),
        probe.Point(FigureBones.RightFoot, Heel), probe.Point(FigureBones.RightFoot, Ball), probe.Point(FigureBones.RightToe, Tip),
    ];

    /// <summary>
    /// Heel and ball hang from the foot bone, lowered by the ankle's height to reach the sole; the
    /// tip hangs from the toe bone, so it follows when the toes bend.
    /// </summary>
    static readonly Vector3 Heel = new(0, -Pose.AnkleHeight, -0.05f);
    static readonly Vector3 Ball = new(0, -Pose.AnkleHeight, 0.14f);
    static readonly Vector3 Tip = new(0, -0.03f, 0.08f);

    static readonly Vector3 Palm = new(0, -0.08f, 0.006f);
    static readonly Vector3 SkullCentre = new(0, 0.127f, 0.012f);
    /// <summary>
    /// Half-axes across, up and along the head, so the skull is an ellipsoid, tallest along Y.
    /// </summary>
    static readonly Vector3 SkullRadii = new(0.104f, 0.13f, 0.116f);

    /// <summary>
    /// Footballer clips are searched first, so a name used in both sets would answer the
    /// footballer's; an unknown name throws.
    /// </summary>
    static AnimationClip Find(string name) => FootballerClips.All.Concat(KeeperClips.All).First(clip => clip.Name == name);
}

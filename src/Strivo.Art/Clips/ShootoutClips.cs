namespace Strivo.Art.Clips;

/// <summary>
/// The shoot-out taker's clips: a penalty from a run-up of a few steps, whose boot meets the ball where it rests at
/// <see cref="FootballerClips.BallAtFeet"/> and raises <see cref="ShootoutParameters.EventShoot"/> there, the run to a
/// corner, the celebration and the head-down walk after a miss.
/// </summary>
public static class ShootoutClips
{
    /// <summary>A long approach, a planted left foot, a full back-swing and the boot carried high after the ball.</summary>
    public static AnimationClip Penalty { get; } = new Kick
    {
        Seconds = 1.5f,
        Contact = 0.8f,
        BootSpeed = 11,
        BackLift = 0.62f,
        BackReach = 0.5f,
        FollowHeight = 0.95f,
        Approach = 0.75f,
        Lean = 16,
        Wind = 1.3f,
    }.Clip("Penalty kick", ShootoutParameters.EventShoot);

    public static AnimationClip Running => FootballerClips.Run.Clip;

    public static AnimationClip Celebration => Celebrations.Goals[0];

    public static AnimationClip Sad => FootballerClips.Dejection;

    /// <summary>The seconds from the start of the kick to the boot meeting the ball.</summary>
    public const float PenaltyContact = 0.8f;

    public static IReadOnlyList<AnimationClip> All { get; } = [Penalty];
}

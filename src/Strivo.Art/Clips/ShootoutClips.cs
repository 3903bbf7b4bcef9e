namespace Strivo.Art.Clips;

/// <summary>
/// The shoot-out taker's clips: a penalty from a run-up of a few steps, whose boot meets the ball where it rests at
/// <see cref="FootballerClips.BallAtFeet"/> and raises <see cref="ShootoutParameters.EventShoot"/> there, the run to a
/// corner, the celebration and the head-down walk after a miss.
/// </summary>
public static class ShootoutClips
{
    /// <summary>The laced shot from a long approach, slower to the ball and a touch harder through it.</summary>
    public static AnimationClip Penalty { get; } = (FootballerClips.ShotKick with
    {
        Seconds = 1.5f,
        Contact = PenaltyContact,
        BootSpeed = 11,
        Approach = 0.75f,
    }).Clip("Penalty kick", ShootoutParameters.EventShoot);

    public static AnimationClip Running => FootballerClips.Run.Clip;

    public static AnimationClip Celebration => Celebrations.Goals[0];

    public static AnimationClip Sad => FootballerClips.Dejection;

    /// <summary>The seconds from the start of the kick to the boot meeting the ball.</summary>
    public const float PenaltyContact = 0.8f;

    public static IReadOnlyList<AnimationClip> All { get; } = [Penalty];
}

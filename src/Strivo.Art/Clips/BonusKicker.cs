namespace Strivo.Art.Clips;

/// <summary>
/// The bonus kicker's controller: idling behind the ball, a lofted kick whose contact raises <see cref="ShootEvent"/>,
/// a celebration for a hit prize and dejection for a miss, each played by its bool.
/// </summary>
public static class BonusKicker
{
    public const string Idle = "Idle";
    public const string Kick = "Kick";
    public const string Win = "Win";
    public const string Lose = "Lose";

    /// <summary>The boot meets the ball; the game launches it then.</summary>
    public const string ShootEvent = "EventBallShoot";

    /// <summary>A chipped kick from a short approach, under the ball so that it climbs toward the prizes.</summary>
    public static AnimationClip KickClip { get; } = new Kick
    {
        Seconds = 1.5f,
        Contact = 0.75f,
        BootSpeed = 12,
        BackLift = 0.5f,
        FollowHeight = 0.8f,
        Approach = 0.7f,
        Pitch = 35,
        Lean = 4,
        Wind = 1.1f,
    }.Clip("Bonus kick", ShootEvent);

    public static AnimatorController Controller()
    {
        var controller = new AnimatorController().Bool(Kick).Bool(Win).Bool(Lose);
        controller.State(Idle, FootballerClips.IdleReady);
        controller.State(Kick, KickClip).To(Idle, 0.25f).AfterExitTime(0.95f).WhenNot(Win).WhenNot(Lose);
        controller.State(Win, FootballerClips.GoalCelebrations[0]);
        controller.State(Lose, FootballerClips.Dejection);
        controller.FromAnyState(Kick, 0.15f).When(Kick).WhenNot(Win).WhenNot(Lose);
        controller.FromAnyState(Win, 0.3f).When(Win);
        controller.FromAnyState(Lose, 0.3f).When(Lose);
        controller.Base.DefaultState = Idle;
        return controller;
    }
}

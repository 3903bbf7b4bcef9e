/*
 * Builds the state graph behind the training footballer's movement. Callers set the parameters
 * named in the first group of constants, and transitions test them to choose among the states
 * named in the second. Grounded is the hub: the other states return to it, and its own transitions
 * then lead on to crouching or falling if those bools still call for it.
 */
namespace Strivo.Art.Clips;

/// <summary>
/// The training footballer's animator controller: "Grounded" blends standing, walking and running by "Forward", and the
/// animator carries him by their root motion; "Crouch" and "Airborne" take over by their bools; "KT" kicks, "PT" passes and
/// "RP" receives, from wherever he is; "Win" and "Lose" play a celebration or the dejection until the attempt is reset.
/// </summary>
public static class ChallengeFootballerAnimations
{
    public const string Forward = "Forward";
    public const string Turn = "Turn";
    public const string Crouch = "Crouch";
    public const string OnGround = "OnGround";
    public const string Jump = "Jump";
    public const string JumpLeg = "JumpLeg";
    public const string Win = "Win";
    public const string Lose = "Lose";
    public const string BlendCeleb = "Blend_Celeb";
    public const string KickTrigger = "KT";
    public const string PassTrigger = "PT";
    public const string ReceiveTrigger = "RP";

    public const string GroundedState = "Grounded";
    public const string CrouchState = "Crouching";
    public const string AirborneState = "Airborne";
    public const string KickState = "Kick";
    public const string PassState = "Pass";
    public const string ReceiveState = "Receive";
    /// <summary>
    /// Shares its text with the parameter constant above; this one names a state, that one the bool
    /// which enters and holds it.
    /// </summary>
    public const string WinState = "Win";
    public const string LoseState = "Lose";

    public static AnimatorController Controller()
    {
        // OnGround starts true, or the default Grounded state would leave for Airborne at once.
        var controller = new AnimatorController()
            .Float(Forward).Float(Turn).Float(Jump).Float(JumpLeg).Float(BlendCeleb)
            .Bool(Crouch).Bool(OnGround, true).Bool(Win).Bool(Lose)
            .Trigger(KickTrigger).Trigger(PassTrigger).Trigger(ReceiveTrigger);

        // Forward runs from 0 to 1: 0.5 is a pure walk, and 0.75 lies midway between walk and run.
        var grounded = controller.State(GroundedState, new Blend1D(Forward,
            (0, ChallengeFootballerClips.Idle), (0.5f, ChallengeFootballerClips.Walk.Clip), (1, ChallengeFootballerClips.Run.Clip)));
        grounded.To(CrouchState, 0.2f).When(Crouch);
        grounded.To(AirborneState, 0.15f).WhenNot(OnGround);
        // Losing the ground while crouched does not lead to Airborne until Crouch clears and
        // Grounded is re-entered.
        controller.State(CrouchState, ChallengeFootballerClips.Crouch).To(GroundedState, 0.25f).WhenNot(Crouch);
        var airborne = controller.State(AirborneState, ChallengeFootballerClips.Air);
        airborne.To(GroundedState, 0.12f).When(OnGround);

        var kick = controller.State(KickState, ChallengeFootballerClips.Kick);
        // No bool holds a kick, so it ends by its exit time; passing and receiving do the same.
        kick.To(GroundedState, 0.25f).AfterExitTime(0.9f);
        controller.FromAnyState(KickState, 0.1f).When(KickTrigger);
        var pass = controller.State(PassState, ChallengeFootballerClips.Pass);
        pass.To(GroundedState, 0.25f).AfterExitTime(0.9f);
        controller.FromAnyState(PassState, 0.1f).When(PassTrigger);
        var receive = controller.State(ReceiveState, ChallengeFootballerClips.Receive);
        receive.To(GroundedState, 0.2f).AfterExitTime(0.9f);
        controller.FromAnyState(ReceiveState, 0.1f).When(ReceiveTrigger);

        var celebrations = FootballerClips.GoalCelebrations;
        // Whole values of Blend_Celeb pick one celebration, while 1.5 would mix two. The remainder
        // keeps the index inside a short list: with two entries, 2 % 2 gives the first again. An
        // empty list would throw.
        controller.State(WinState, new Blend1D(BlendCeleb, (0, celebrations[0]), (1, celebrations[1 % celebrations.Count]), (2, celebrations[2 % celebrations.Count])))
            .To(GroundedState, 0.3f).WhenNot(Win);
        controller.FromAnyState(WinState, 0.25f).When(Win);
        controller.State(LoseState, FootballerClips.Dejection).To(GroundedState, 0.3f).WhenNot(Lose);
        controller.FromAnyState(LoseState, 0.25f).When(Lose);
        controller.Base.DefaultState = GroundedState;
        return controller;
    }
}

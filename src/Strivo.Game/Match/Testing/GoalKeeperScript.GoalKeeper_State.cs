namespace Strivo.Game.Match.Testing;

public sealed partial class GoalKeeperScript
{
    /// <summary>The practice keeper's states; those without a step of their own do nothing.</summary>
    public enum GoalKeeper_State
    {
        RESTING,
        GO_ORIGIN_GOALKEEPER,
        GO_ON_SPOT,
        STOLE_BALL,
        PICK_BALL,
        GET_BALL,
        GET_BALL_DOWN,
        GET_BALL_UP,
        UP_WITH_BALL,
        PASS_HAND,
        SAQUE_PUERTA,
        JUMP,
        STRAIGHT,
        GOAL_KICK,
    }
}

namespace Strivo.Game.Match.Keepers;

public sealed partial class GoalKeeper
{
    /// <summary>What the keeper is doing; the referee writes some of these directly at set pieces.</summary>
    public enum GoalKeeper_State
    {
        /// <summary>Guarding the goal, facing the centre spot, shuffling with an attacker.</summary>
        RESTING,

        /// <summary>Walking back to his spot, then resting.</summary>
        GO_ORIGIN_GOALKEEPER,

        GO_ON_SPOT,

        /// <summary>Rushing a ball that came close inside his box.</summary>
        STOLE_BALL,

        /// <summary>Running to the ball to take it.</summary>
        PICK_BALL,

        /// <summary>Holding the ball while everyone falls back.</summary>
        GET_BALL,

        /// <summary>The throw or the kick out is playing.</summary>
        PASS_HAND,

        /// <summary>Diving to a side.</summary>
        JUMP,

        /// <summary>A save straight ahead, at a height.</summary>
        STRAIGHT,

        /// <summary>The referee's goal kick; he only stops walking.</summary>
        GOAL_KICK,
    }
}

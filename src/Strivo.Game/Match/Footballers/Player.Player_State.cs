/*
 * A footballer is driven by two enumerations: RunState calls one method for the current state,
 * while the action kind is cast to a float for the animator's action blend and rounded back by
 * PlayingActionKind. States carry no explicit numbers, so inserting one in the middle renumbers
 * those after it.
 */
namespace Strivo.Game.Match.Footballers;

public sealed partial class Player
{
    /// <summary>The footballer's states, in the order in which they are stored.</summary>
    public enum Player_State
    {
        MATCH_START,
        PREPARE_TO_KICK_OFF,
        KICK_OFFER,
        RESTING,
        GO_ORIGIN,
        CONTROLLING,
        PASSING,
        SHOOTING,
        MOVE_AUTOMATIC,
        ONE_STEP_BACK,
        WAITING_TO_STOLE_BALL,
        STOLE_BALL,
        STOLE_BALLER,
        OPONENT_ATTACK,
        PICK_BALL,
        CHANGE_DIRECTION,
        SAQUE_BANDA,
        SAQUE_CORNER,
        TACKLE,
        WAITING_FOR_PASS,
        CELEBRATION,
        CELEBRATION_WAITING,
        SAD,
        CORNER_KICK,
        VICTORY_RUN,
        FREE_KICK_PLAYER,
        THROW_IN,
        THROW_IN_CHASING,
        WALK_OUT_GROUND,
        WALK_IN_GROUND,
        Penalty,
        Substitution,
        SubstitutionMoving,
    }

    /// <summary>Which clip the action state plays, sent as the animator's action blend.</summary>
    public enum ActionKind
    {
        Pass = 0,
        Shot = 1,
        ThrowIn = 2,
        Tackle = 3,
        ShotWithPowerHeld = 4,
        SetPiece = 5,
        Header = 6,
        HeaderOtherSide = 7,
        PassFromShot = 8,
        /// <summary>
        /// UserShot gives this kind equal forward speed and lift, 0.35 of the bar each, without the
        /// clamp to 15 and 35.
        /// </summary>
        PowerShot = 9,
    }
}

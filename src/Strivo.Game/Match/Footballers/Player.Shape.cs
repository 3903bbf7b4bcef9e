using Strivo.Game.Match.Spawning;

namespace Strivo.Game.Match.Footballers;

public sealed partial class Player
{
    /// <summary>
    /// How far the whole side moves up the pitch while it has the ball, so that the holder has team-mates ahead of him to
    /// pass to, and back while the other side has it, so that an attack meets defenders.
    /// </summary>
    const float PushUp = 12;

    const float DropBack = 3;

    /// <summary>A slot never moves nearer a goal line than this, so nobody waits behind the last defender or in a goal.</summary>
    const float SlotMargin = 8;

    /// <summary>His slot as the game stands: his formation slot moved along the pitch by who last had the ball.</summary>
    Vector3 ShapeSlot()
    {
        if (goalPosition is not { } goal || coreGame?.lastTouched is not { } holder)
        {
            return initialPosition;
        }

        var attacking = IsUser == MatchTags.IsUserSide(holder);
        var along = MathF.Sign(goal.Position.Z - Formation.Centre.Z) * (attacking ? PushUp : -DropBack);
        var limit = MatchContent.GoalLine - SlotMargin;
        return initialPosition with { Z = Math.Clamp(initialPosition.Z + along, -limit, limit) };
    }
}

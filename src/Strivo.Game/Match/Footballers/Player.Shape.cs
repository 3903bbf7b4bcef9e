using Strivo.Game.Match.Lines;
using Strivo.Game.Match.Referee;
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

    /// <summary>In play nobody runs further than this beyond a line: the boards stand there, and a footballer behind a goal is lost to the view.</summary>
    public const float BeyondLines = 2;

    /// <summary>Keeps him within reach of the lines while the ball is in play, however long the user holds an arrow.</summary>
    void KeepOnTheGround()
    {
        if (coreGame is not { state: CoreGame.InGameState.PLAYING })
        {
            return;
        }

        var at = Object.Position;
        var x = Math.Clamp(at.X, Side_Script.TouchLines[0] - BeyondLines, Side_Script.TouchLines[1] + BeyondLines);
        var z = Math.Clamp(at.Z, -MatchContent.GoalLine - BeyondLines, MatchContent.GoalLine + BeyondLines);
        if (x != at.X || z != at.Z)
        {
            Object.Position = new Vector3(x, at.Y, z);
        }
    }
}

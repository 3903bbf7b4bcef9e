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

    /// <summary>
    /// Off the ball the whole side slides across toward it by a share of the way: with the ball, so that the holder has
    /// team-mates on his side of the pitch; without, further, so that a holder meets cover in front of him.
    /// </summary>
    const float SupportAcross = 0.3f;

    const float CoverAcross = 0.5f;

    /// <summary>
    /// While the other side has it, a side also closes up along the pitch toward the ball by this share of the gap; those
    /// whose slot lies in the other half stay up, so that a ball won has somebody to go to.
    /// </summary>
    const float CloseUp = 0.5f;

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
        var ballAt = ball?.Object.Position ?? Formation.Centre;
        var z = initialPosition.Z + along;
        var upfield = MathF.Sign(goal.Position.Z - Formation.Centre.Z);
        if (!attacking && (initialPosition.Z - Formation.Centre.Z) * upfield < 0)
        {
            z += (ballAt.Z - z) * CloseUp;
        }

        var x = initialPosition.X + ((ballAt.X - initialPosition.X) * (attacking ? SupportAcross : CoverAcross));
        var limit = MatchContent.GoalLine - SlotMargin;
        return initialPosition with { X = x, Z = Math.Clamp(z, -limit, limit) };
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

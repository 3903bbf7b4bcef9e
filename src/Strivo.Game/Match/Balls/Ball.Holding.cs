using Strivo.Game.Core.MatchSetup;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Referee;

namespace Strivo.Game.Match.Balls;

public sealed partial class Ball
{
    SceneObject? ownerLastStep;

    /// <summary>The last holder of all, loose spells between them aside, to see possession change sides.</summary>
    SceneObject? lastHolder;

    /// <summary>Ends a power run: the flag goes and the ball is solid again. Called on the shot, on losing the ball and at kick-off.</summary>
    public void EndPowerRun()
    {
        ControllerScript.powerEnabled = false;
        if (ballCollider is { } collider)
        {
            collider.Enabled = true;
        }
    }

    /// <summary>Lets the ball go from whoever holds it.</summary>
    public void Release() => owner = null;

    protected override void OnStep()
    {
        NoteChangeOfHolder();
        DropUnusedButtons();
        if (coreGame is { state: CoreGame.InGameState.GOAL or CoreGame.InGameState.GOAL_CELEBRATION_DELAY or CoreGame.InGameState.MATCH_END or CoreGame.InGameState.MATCHEND_CELEBRATION_DELAY })
        {
            owner = null;
            return;
        }

        var holder = owner?.Get<Player>();
        var playing = coreGame is { state: CoreGame.InGameState.PLAYING };
        if (holder is not null && playing)
        {
            currentPlayerBlob?.Show();
            currentPlayerBlob?.Position = holder.Object.Position with { Y = currentPlayerBlob.Position.Y };
        }
        else
        {
            currentPlayerBlob?.Hide();
        }

        if (holder is null)
        {
            return;
        }

        Dribble(holder);
    }

    void Dribble(Player holder)
    {
        holder.nodeAnimation?.Enabled = true;
        if (holder.state == Player.Player_State.TACKLE)
        {
            return;
        }

        Roll(holder);
        if (holder.IsUser && holder.IsPlayingAction(Player.ActionKind.ShotWithPowerHeld) && holder.ActionTime < 0.4f)
        {
            return;
        }

        if (holder.nodeAnimation is { } node)
        {
            node.Speed = holder.IsUser && (ControllerScript.sprintEnabled || ControllerScript.powerEnabled) ? 0.7f : 0.5f;
            if (holder.IsUser && ControllerScript.powerEnabled)
            {
                blobPlayerSelected?.Hide();
            }
        }

        if (holder.nodeBall is { } feet)
        {
            // Held still between placements, so that it sits at the boot and not a step ahead of it.
            Object.Position = feet.Position;
            BallRigidbody?.Velocity = Vector3.Zero;
        }
    }

    /// <summary>The ball turns over under the sole as the holder runs, and stands still when he does.</summary>
    void Roll(Player holder)
    {
        var moving = holder.IsUser
            ? fHorizontal != 0 || fVertical != 0 || ControllerScript.powerEnabled
            : holder.currentAcceleration > 0.1f;
        if (moving)
        {
            var turn = holder.Object.Right * (holder.currentAcceleration * 20);
            Object.Rotation = Quaternion.FromAngles(turn) * Object.Rotation;
        }
        else
        {
            BallRigidbody?.AngularVelocity = Vector3.Zero;
        }
    }

    /// <summary>A change of holder ends a power run, and a change of side arms the count of the next attack.</summary>
    void NoteChangeOfHolder()
    {
        if (owner == ownerLastStep)
        {
            return;
        }

        if (ControllerScript.powerEnabled && ownerLastStep is { Tag: MatchTags.UserTeam })
        {
            EndPowerRun();
        }

        if (owner is { } holder)
        {
            shotBy = null;
            if (coreGame is { } referee && lastHolder is { } before && MatchTags.IsUserSide(holder) != MatchTags.IsUserSide(before))
            {
                referee.gameStatsUpdate = true;
            }

            lastHolder = holder;
        }

        ownerLastStep = owner;
    }

    public void OnContactEnter(Contact contact)
    {
        if (contact.Other.Object is { } other && MatchTags.IsFootballer(other) && Object.Position.Y > 1 && other.Get<Player>() is { capsuleCollider: { } body } footballer)
        {
            // Off and on again drops the touch, so a high ball passes the body; a kick-off taker keeps his off.
            body.Enabled = false;
            body.Enabled = !footballer.wasLastStateKickOff;
        }
    }

    public void OnContactStay(Contact contact)
    {
    }

    public void OnContactExit(Contact contact)
    {
    }
}

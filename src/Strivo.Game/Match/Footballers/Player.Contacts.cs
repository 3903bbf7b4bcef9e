using Strivo.Game.Match.Keepers;

namespace Strivo.Game.Match.Footballers;

public sealed partial class Player
{
    /// <summary>A lasting touch wins the ball only when it is at his feet, below this height in his own frame.</summary>
    const float FeetHeight = 0.55f;

    const float BumpMargin = 0.24f;

    public void OnContactEnter(Contact contact)
    {
        if (!startGame || ball is null || contact.Other.Object is not { } other)
        {
            return;
        }

        if (other.Tag == MatchTags.Ball)
        {
            if (!Blocks(contact))
            {
                TouchBall();
            }
        }
        else if (other.Tag is MatchTags.Scenery or MatchTags.UserTeam or MatchTags.ComputerTeam)
        {
            Bump(contact, other.Tag == MatchTags.Scenery);
        }
    }

    public void OnContactStay(Contact contact)
    {
        if (!startGame || ball is null || contact.Other.Object is not { Tag: MatchTags.Ball })
        {
            return;
        }

        ball.passingDest = null;
        ball.isPassing = false;
        if (state == Player_State.WAITING_FOR_PASS)
        {
            SetState(prevState);
            return;
        }

        if (Object.ToLocal(ball.Object.Position).Y < FeetHeight)
        {
            ball.BallRigidbody?.AngularVelocity = Vector3.Zero;
            ball.owner = Object;
            if (!IsUser && state is not (Player_State.KICK_OFFER or Player_State.PASSING or Player_State.CORNER_KICK or Player_State.FREE_KICK_PLAYER))
            {
                SetState(Player_State.OPONENT_ATTACK);
            }
        }
    }

    public void OnContactExit(Contact contact)
    {
    }

    /// <summary>
    /// A hard shot of the other side that meets his body glances off it rather than stopping dead at his feet: the block
    /// is his last touch, so a block over his own end line gives the shooter's side a corner.
    /// </summary>
    bool Blocks(Contact contact)
    {
        var match = ball!;
        // The touch's own velocity, from before the bodies met: by now the ball may have bounced off him already.
        var incoming = -contact.RelativeVelocity;
        if (match.owner is not null || match.shotBy is not { } shooter || shooter.Tag == Object.Tag || match.BallRigidbody is not { } body
            || incoming.Flat.Length() < BlockSpeed)
        {
            return false;
        }

        // It glances off: what ran along his body carries on past him, what ran into it comes back at a fraction. A shot that
        // only clips him keeps going toward the end line, and over it, beside the goal, for a corner.
        var away = (-contact.Normal).Flat.Normalized;
        var into = Vector3.Dot(incoming, away) * away;
        var glanced = ((incoming - into) * BlockCarries) - (into * BlockKeeps);
        body.Velocity = glanced with { Y = MathF.Max(glanced.Y, BlockLift) };
        match.shotBy = null;
        match.lastBallOwner = Object;
        coreGame?.lastTouched = Object;
        coreGame?.lastFootballer = Object;
        return true;
    }

    /// <summary>A shot slower than this is simply taken; a block sends back this share of what ran into him, lets on this share of what ran along him, and rises at least this fast.</summary>
    const float BlockSpeed = 10;

    const float BlockKeeps = 0.45f;

    const float BlockCarries = 0.8f;

    const float BlockLift = 2;

    /// <summary>The first touch of a loose ball wins it, at any height; a pass's receiver is released.</summary>
    void TouchBall()
    {
        var match = ball!;
        if (match.passingDest is null)
        {
            if (GoalKeeper.keeperThrow && nodeBall is { } feet)
            {
                match.Object.Position = feet.Position;
                GoalKeeper.keeperThrow = false;
            }

            match.BallRigidbody?.Velocity = Vector3.Zero;
            match.isPassing = false;
        }

        match.BallRigidbody?.Velocity = Vector3.Zero;
        if (match.owner is null)
        {
            if (nodeBall is { } node)
            {
                match.Object.Position = node.Position;
            }

            match.owner = Object;
        }

        if (match.passingDest is { } receiver)
        {
            receiver.SetState(Player_State.MOVE_AUTOMATIC);
            match.passingDest = null;
            match.isPassing = false;
        }
    }

    /// <summary>Bodies that meet push apart sideways; a wall stops him and strips the ball from him.</summary>
    void Bump(Contact contact, bool scenery)
    {
        if (currentAcceleration > 0)
        {
            var axis = Object.Position + (capsuleCollider?.Center ?? Vector3.Zero);
            var reach = (contact.Point - axis).Flat.Length() + BumpMargin;
            var push = contact.Normal.Flat.Normalized * reach;
            Object.Position += push;
        }

        if (scenery)
        {
            currentAcceleration = 0;
            if (OwnsBall)
            {
                ball!.owner = null;
            }
        }
    }
}

using Strivo.Art.Clips;
using Strivo.Game.Core.Audio;
using Strivo.Game.Core.Stats;
using Strivo.Game.Match.Footballers;
using Strivo.Game.Match.Referee;

namespace Strivo.Game.Match.Keepers;

public sealed partial class GoalKeeper
{
    /// <summary>He holds the ball this long before he throws or kicks it out.</summary>
    const float HoldSeconds = 3;

    /// <summary>A touch faster than this is a save.</summary>
    const float SaveSpeed = 2;

    const float ThrowStrength = 10;

    const float MaxThrowSpeed = 17;

    const float FootballerPushMargin = 0.05f;

    /// <summary>The holder sits in his hands: placed at the hand, still, and out of the solver's reach.</summary>
    void Hold()
    {
        var match = ball!;
        PlaceInHand();
        match.BallRigidbody?.Velocity = Vector3.Zero;
        if (match.owner is { } holder && holder != Object && !MatchTags.IsKeeper(holder))
        {
            match.lastBallOwner = holder;
        }

        match.owner = Object;
    }

    void PlaceInHand()
    {
        var match = ball!;
        if (hand_bone is { } hand)
        {
            match.Object.Position = hand.Position;
            match.Object.Rotation = hand.Rotation;
        }

        match.BallRigidbody?.IsKinematic = true;
    }

    /// <summary>Everyone falls back while he holds the ball; after a while he throws it to a team-mate in front, or kicks it long.</summary>
    void WaitToPass()
    {
        var referee = coreGame!;
        if (referee.state == CoreGame.InGameState.BREAK_TIME)
        {
            StopGK();
        }

        Stop(KeeperParameters.Walk);
        timeToWaitForThrow += Step;
        ball!.BallRigidbody?.IsKinematic = true;
        if (referee.state is not (CoreGame.InGameState.PRE_GOAL or CoreGame.InGameState.GOAL or CoreGame.InGameState.GOAL_CELEBRATION_DELAY
            or CoreGame.InGameState.PRE_MATCH_END or CoreGame.InGameState.MATCH_END or CoreGame.InGameState.MATCHEND_CELEBRATION_DELAY))
        {
            FallBack();
        }

        if (timeToWaitForThrow > HoldSeconds)
        {
            timeToWaitForThrow = 0;
            StartDistribution();
            return;
        }

        if (timeToWaitForThrow is > 1.5f and <= 2.3f && state != GoalKeeper_State.JUMP
            && Vector3.Distance(Object.Position, initial_Position) >= 1.5f)
        {
            FaceFlat(initial_Position);
            StartNewAnimation(KeeperParameters.Walk, 0);
            StepForward(WalkSpeed);
            currentAcceleration += accelerationValue * Step;
        }
    }

    /// <summary>A team-mate in front gets the ball from the hand; with nobody there he kicks it long from his hands.</summary>
    void StartDistribution()
    {
        state = GoalKeeper_State.PASS_HAND;
        isThrowHand = true;
        ball!.BallRigidbody?.IsKinematic = true;
        if (SetPlayerToPassWithHand() is not null)
        {
            StartNewAnimation(KeeperParameters.Throw, 1);
            keeperThrow = true;
        }
        else
        {
            StartNewAnimation(KeeperParameters.Shoot, 0);
        }
    }

    void FallBack()
    {
        foreach (var footballer in coreGame!.players.Concat(coreGame.opponents))
        {
            if (footballer.Get<Player>() is { } player && player.state != Player.Player_State.MOVE_AUTOMATIC)
            {
                player.SetState(Player.Player_State.MOVE_AUTOMATIC);
            }
        }
    }

    /// <summary>The nearest team-mate in front of him, who comes for the ball; the last one found when nobody is in front.</summary>
    SceneObject? SetPlayerToPassWithHand()
    {
        var referee = coreGame!;
        if (IsUser)
        {
            var found = SearchPlayerNearBall(referee.players) ?? SearchPlayerNearBall(referee.opponents);
            if (found?.Get<Player>() is { } receiver)
            {
                receiver.SetState(Player.Player_State.PICK_BALL);
                receiver.FaceFlat(ball!.Object.Position);
            }

            return found;
        }

        var mate = SearchPlayerNearBall(referee.opponents);
        mate?.Get<Player>()?.SetState(Player.Player_State.WAITING_FOR_PASS);
        return mate;
    }

    SceneObject? SearchPlayerNearBall(List<SceneObject> candidates)
    {
        var best = float.MaxValue;
        SceneObject? nearest = null;
        foreach (var candidate in candidates)
        {
            var offset = candidate.Position - Object.Position;
            if (candidate == Object || !candidate.IsActiveInScene || Vector3.Dot(offset, Object.Forward) <= 0)
            {
                continue;
            }

            if (offset.LengthSquared() < best)
            {
                best = offset.LengthSquared();
                nearest = candidate;
            }
        }

        return playerToPass = nearest ?? playerToPass;
    }

    /// <summary>The hand lets go: toward the receiver, harder the farther he stands.</summary>
    void ThrowRelease()
    {
        FallBack();
        isThrowHand = false;
        var match = ball!;
        match.BallRigidbody?.IsKinematic = false;
        if (playerToPass is { } target)
        {
            throwDest = target;
            FaceFlat(target.Position);
            // Harder the farther he stands, up to a throw's pace: unbounded, a throw to a wide man sails out over the touch line.
            if (match.BallRigidbody is { } body)
            {
                body.AddImpulse((ThrowStrength * (target.Position - match.Object.Position)).ClampLength(MaxThrowSpeed * body.Mass));
            }

            match.lastBallOwner = target;
        }

        // Loose in flight: a holder now would be a footballer whose feet pull the ball to him at once.
        match.owner = null;

        animator!.SetBool(KeeperParameters.Throw, false);
    }

    /// <summary>The boot meets the ball: long and to a random side, with a spin.</summary>
    void KickOut()
    {
        var match = ball!;
        isThrowHand = false;
        kickState = false;
        match.BallRigidbody?.IsKinematic = false;
        float strength = Chance.Range(8000, 11000);
        var side = Chance.Range(0, 2) == 1 ? 1 : -1;
        var share = Chance.Range(3, 6);
        var push = (Object.Forward * strength) + (Object.Right * (side * strength / share));
        match.BallRigidbody?.AddImpulse((push * Step) + new Vector3(0, 70, 0));
        match.BallRigidbody?.AddTorque(new Vector3(Chance.Range(-1000f, 1000f), Chance.Range(-1000f, 1000f), Chance.Range(-1000f, 1000f)), ForceMode.Impulse);
        match.owner = null;
    }

    public void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case ClipEvents.KeeperHolds: isThrowHand = true; break;
            case ClipEvents.KeeperThrow: ThrowRelease(); break;
            case ClipEvents.KeeperKick or ClipEvents.KeeperKickFromGround: kickState = true; break;
        }
    }

    public void OnContactEnter(Contact contact)
    {
        if (!started || ball is not { } match || coreGame is not { } referee || contact.Other.Object is not { } other)
        {
            return;
        }

        if (MatchTags.IsFootballer(other))
        {
            PushOff(contact);
            return;
        }

        if (other.Tag != MatchTags.Ball || match.BallRigidbody is not { } body)
        {
            return;
        }

        if (!body.IsKinematic && state is not (GoalKeeper_State.STOLE_BALL or GoalKeeper_State.PASS_HAND) && contact.RelativeSpeed > SaveSpeed)
        {
            referee.lastTouched = Object;
            referee.hasShooted = true;
            PlaceInHand();
            body.IsKinematic = false;
            body.Velocity = Vector3.Zero;
            saves++;
            if (IsUser)
            {
                GameStatsScript.iSaveGoal++;
            }
            else
            {
                GameStatsScript.oponentSaveGoal++;
            }
            SoundEffectManager.instance?.goodSaveSound();
        }

        if (!despeje && state != GoalKeeper_State.STOLE_BALL)
        {
            referee.hasShooted = true;
            if (state == GoalKeeper_State.JUMP)
            {
                // A side dive holds one shot in three and pushes the others away at half their pace.
                despeje = Chance.Range(0, 3) == 2;
                var half = referee.ballvelocity / 2;
                var normal = contact.Normal.Normalized;
                body.Velocity = half - (2 * Vector3.Dot(half, normal) * normal);
            }
            else if (state == GoalKeeper_State.STRAIGHT)
            {
                despeje = true;
            }
        }
    }

    public void OnContactStay(Contact contact)
    {
    }

    /// <summary>The ball that leaves his body is nobody's until someone takes it again.</summary>
    public void OnContactExit(Contact contact)
    {
        if (started && ball is { } match && contact.Other.Object is { Tag: MatchTags.Ball })
        {
            match.owner = null;
        }
    }

    /// <summary>A footballer who runs into him stops him, and pushes him out of the overlap while he was moving.</summary>
    void PushOff(Contact contact)
    {
        if (currentAcceleration > 0)
        {
            var reach = (capsuleCollider?.Radius ?? 0) - (contact.Point - Object.Position).Flat.Length() + FootballerPushMargin;
            Object.Position += contact.Normal.Flat.Normalized * reach;
        }

        currentAcceleration = 0;
    }
}

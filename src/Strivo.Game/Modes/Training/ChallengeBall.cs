using Strivo.Art.Clips;

namespace Strivo.Game.Modes.Training;

/// <summary>
/// The ball of a training level. It sits on its owner's point while held, eases to it in a passing course, and once it has
/// left the footballer it judges the attempt: into the goal zone is a success, an out-of-play volume or a prop that ends
/// the attempt is a failure, and a shot that comes to rest anywhere else is a failure of power.
/// </summary>
public sealed class ChallengeBall : Component, ITriggerListener, IContactListener
{
    public const float Radius = 0.18f;

    /// <summary>Below this speed a shot ball has come to rest.</summary>
    public const float RestSpeed = 0.11f;

    public SceneObject? owner;

    public Rigidbody? body;

    public Trail? trail;

    /// <summary>The last failure was a shot that came to rest; the tutorial picks its retry message by it.</summary>
    public bool isPowerFailure;

    public bool isGrounded;

    ChallengeManager? Manager => ChallengeManager.instance;

    /// <summary>After the footballers, so that it sits where its owner has just moved.</summary>
    public override int Order => 10;

    public static SceneObject Build() =>
        new SceneObject("ChallengeBall").Tagged(ChallengeTags.Ball).OnLayer(Match.MatchLayers.Ball).With(
            new SphereCollider { Radius = Radius, Bounciness = 0.45f, Friction = 0.6f },
            new Rigidbody { Mass = Match.Balls.Ball.Mass, Drag = Match.Balls.Ball.Drag, AngularDrag = 0.5f },
            new Trail { Lifetime = 0.35f, Width = 0.2f, Color = Color.White.WithAlpha(0.5f) },
            new ChallengeBall());

    protected override void OnStarted()
    {
        body = Object.Get<Rigidbody>();
        trail = Object.Get<Trail>();
        owner = Manager?.ballPoint;
        Stop();
    }

    public void Stop()
    {
        if (body is not null)
        {
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
    }

    public void ShowTrail(bool on) => trail?.Enabled = on;

    /// <summary>Sets the ball off from where it is; a kick and a pass call this.</summary>
    public void Launch(Vector3 velocity, Vector3 torque)
    {
        owner = null;
        body?.Velocity = velocity;
        body?.AddTorque(torque, ForceMode.Impulse);
    }

    protected override void OnStep()
    {
        if (Manager is not { IsStopped: false } manager || body is null)
        {
            return;
        }

        if (owner is { } holder)
        {
            var passing = manager.currentLevelSettings?.isPassingLevel == true;
            var share = passing ? Math.Min(1, Math.Max(0, Time.StepSeconds * 20)) : 1;
            Object.Position = Vector3.Lerp(Object.Position, holder.Position, share);
            body.Velocity = Vector3.Zero;
            return;
        }

        if (body.Velocity.Length() < RestSpeed && manager.CurrentPlayer is { isBallShooted: true })
        {
            isPowerFailure = true;
            isGrounded = false;
            manager.ReportFailure();
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (Manager is not { } manager)
        {
            return;
        }

        var tag = other.Object.Tag;
        if (tag == ChallengeTags.ChallengeComplete)
        {
            if (manager.IsStopped || manager.currentLevelSettings?.challengeEndImage is { Active: false } || owner is not null)
            {
                return;
            }

            if (manager.currentLevelSettings?.CheckResultOnBallStop == true)
            {
                return;
            }

            manager.ReportSuccess();
        }
        else if (tag == ChallengeTags.EndCollider || (tag == ChallengeTags.ChallengeEnd && manager.CurrentPlayer is { isBallShooted: false }))
        {
            if (other.Object.Get<ResetObject>() is not null)
            {
                manager.AddhittedObjects(other.Object);
            }

            manager.ReportFailure();
        }
    }

    public void OnTriggerStay(Collider other)
    {
        if (Manager is not { IsStopped: false } manager || other.Object.Tag != ChallengeTags.ChallengeComplete || body is null || owner is not null)
        {
            return;
        }

        // The signed z alone, as the courses are laid out along z: a ball rolling back towards the footballer also counts.
        if (manager.currentLevelSettings?.CheckResultOnBallStop == true && body.Velocity.Z <= RestSpeed)
        {
            Stop();
            manager.ReportSuccess();
        }
    }

    public void OnTriggerExit(Collider other) { }

    public void OnContactEnter(Contact contact)
    {
        if (Manager is not { } manager)
        {
            return;
        }

        var other = contact.Other.Object;
        if (other.Tag == ChallengeTags.ChallengeComplete)
        {
            manager.ReportSuccess();
        }
        else if (other.Tag == ChallengeTags.ChallengeEnd && other.Get<ResetObject>() is not null && !isGrounded)
        {
            manager.AddhittedObjects(other);
            manager.ReportFailure();
        }
    }

    public void OnContactStay(Contact contact) { }

    public void OnContactExit(Contact contact) { }

    /// <summary>The animator event names the footballer listens for, kept here for the level's content check.</summary>
    public static IReadOnlyList<string> FootballerEvents { get; } = [ChallengeClipEvents.Kickball, ChallengeClipEvents.EventPass];
}

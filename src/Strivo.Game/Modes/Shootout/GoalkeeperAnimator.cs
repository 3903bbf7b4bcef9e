using Strivo.Art.Clips;
using Strivo.Game.Core.Lifetime;

namespace Strivo.Game.Modes.Shootout;

/// <summary>
/// Plays a shoot-out keeper's dive when the static dive event asks for it: the clip carries the figure, and the keeper's
/// body, the collider that saves, swings out to the same side and down with it, so a dive the wrong way leaves the
/// middle open. Only the keeper that guards the ball's goal dives; Idle stands every keeper up again.
/// </summary>
public sealed class GoalkeeperAnimator : Component
{
    /// <summary>How far the body's centre travels sideways, and how long it takes to get there.</summary>
    public const float Reach = 1.5f;

    const float DiveSeconds = 0.3f;
    const float Tilt = 70;

    /// <summary>Over this the dive is the high one, the arms above the bar's height.</summary>
    const float HighBall = 1.3f;

    static readonly PerLaunch<List<GoalkeeperAnimator>> subscribed = new(() => []);

    /// <summary>The keeper's body that the ball meets: its collider's object, a child standing on the keeper's feet.</summary>
    public SceneObject? body;

    /// <summary>The tag of the taker whose kicks this keeper faces.</summary>
    public string facesTag = "";

    Vector3 standing;
    float side;
    float dived = -1;

    public enum AnimType
    {
        Idle = 0,
        Left = 1,
        Right = 2,
    }

    /// <summary>The dive side, seen from the keeper: Left is the keeper's own left.</summary>
    public AnimType Current { get; private set; }

    /// <summary>Raises the dive on every keeper that faces the kick in flight, or stands all of them up.</summary>
    public static void onPlayGKAnimation(AnimType type)
    {
        var kicker = BallInPaneltyScene.share?.lastBallOwner;
        foreach (var keeper in subscribed.Value.ToList())
        {
            if (type == AnimType.Idle)
            {
                keeper.StandUp();
            }
            else if (kicker is not null && kicker.Tag == keeper.facesTag)
            {
                keeper.Dive(type);
            }
        }
    }

    protected override void OnCreated()
    {
        subscribed.Value.Add(this);
        standing = body?.LocalPosition ?? Vector3.Zero;
    }

    protected override void OnDestroyed() => subscribed.Value.Remove(this);

    protected override void OnStep()
    {
        if (body is null || dived < 0)
        {
            return;
        }

        dived += Time.Delta;
        var share = Ease.OutQuad.At(dived / DiveSeconds);
        var high = Object.Require<Animator>().GetFloat(KeeperParameters.Blend) > 1.5f;
        var lift = high ? 0.35f : -0.3f;
        body.LocalPosition = standing + new Vector3(side * Reach * share, lift * share, 0);
        body.LocalRotation = Quaternion.FromAngles(new Vector3(0, 0, -side * Tilt * share));
    }

    void Dive(AnimType type)
    {
        Current = type;
        side = type == AnimType.Left ? -1 : 1;
        var animator = Object.Require<Animator>();
        var ball = BallInPaneltyScene.share?.Object.Position.Y ?? 0;
        animator.SetFloat(KeeperParameters.Blend, ball > HighBall ? 2 : 1);
        animator.SetBool(type == AnimType.Left ? KeeperParameters.JumpLeft : KeeperParameters.JumpRight, true);
        dived = 0;
    }

    void StandUp()
    {
        Current = AnimType.Idle;
        dived = -1;
        var animator = Object.Require<Animator>();
        animator.SetBool(KeeperParameters.JumpLeft, false);
        animator.SetBool(KeeperParameters.JumpRight, false);
        if (body is not null)
        {
            body.LocalPosition = standing;
            body.LocalRotation = Quaternion.Identity;
        }
    }
}

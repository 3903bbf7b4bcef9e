using Strivo.Game.Core.Lifetime;

namespace Strivo.Game.Modes.Shootout;

/// <summary>The shoot-out's ball: who holds it for the next kick and who kicked it last.</summary>
public sealed class BallInPaneltyScene : Component
{
    static readonly PerLaunch<BallInPaneltyScene?> last = new(() => null);

    /// <summary>The taker about to kick, or none while the ball is in play or between kicks.</summary>
    public SceneObject? owner;

    public SceneObject? lastBallOwner;

    public Rigidbody? BallRigidbody;

    public static BallInPaneltyScene? share => last.Value.OrNull();

    protected override void OnCreated()
    {
        last.Value = this;
        BallRigidbody = Object.Get<Rigidbody>();
    }

    protected override void OnDestroyed()
    {
        if (last.Value == this)
        {
            last.Value = null;
        }
    }

    /// <summary>Puts the ball still on a spot, held there until the next kick frees it.</summary>
    public void PlaceAt(Vector3 position)
    {
        Object.Position = position;
        Object.Rotation = Quaternion.Identity;
        if (BallRigidbody is { } body)
        {
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
            body.IsKinematic = true;
        }
    }
}

namespace Strivo.Game.Modes.Training;

/// <summary>A prop that a kick or a run may knock over; it remembers where it stood, so the next attempt finds it there.</summary>
public sealed class ResetObject : Component
{
    Vector3 position;
    Quaternion rotation;

    protected override void OnStarted() => (position, rotation) = (Object.Position, Object.Rotation);

    public void Restore()
    {
        Object.Position = position;
        Object.Rotation = rotation;
        if (Object.Get<Rigidbody>() is { IsKinematic: false } body)
        {
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
    }
}

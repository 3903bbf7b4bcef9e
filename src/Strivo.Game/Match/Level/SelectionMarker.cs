using Strivo.Game.Match.Balls;

namespace Strivo.Game.Match.Level;

/// <summary>Turns the controlled footballer's ring with him, so that its pointer shows where he faces; the ball places it.</summary>
public sealed class SelectionMarker : Component
{
    /// <summary>After the ball has put the ring under the controlled footballer.</summary>
    public override int Order => 15;

    protected override void OnFrame()
    {
        if (Ball.share?.inputPlayer is { } controlled)
        {
            Object.Rotation = Quaternion.FromYaw(controlled.Rotation.Rotate(Vector3.UnitZ).Yaw);
        }
    }
}

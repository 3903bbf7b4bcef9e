using Strivo.Game.Match.Balls;

namespace Strivo.Game.Presentation.Cameras;

/// <summary>
/// A follow camera on a leash: it stands still while the ball's last holder (or the ball) is within reach, and otherwise
/// swings round behind him at its distance and height. It never turns to face him, only tilts down along its heading
/// far enough to keep him in the middle of the picture.
/// </summary>
public sealed class SmoothFollow : Component
{
    public SceneObject? target;
    public float distance = 10;
    public float height = 5;
    public float heightDamping = 2;
    public float rotationDamping = 3;
    public SceneObject? ball;

    protected override void OnLateFrame()
    {
        ball ??= Ball.share?.Object;
        target = Ball.share?.lastBallOwner ?? ball;
        if (target is null || Vector3.Distance(Object.Position, target.Position) <= distance + 1)
        {
            return;
        }

        var yaw = Camera_Script.Turn(Object.Angles.Y, target.Angles.Y, rotationDamping * Time.Delta);
        var position = target.Position - (Quaternion.FromYaw(yaw).Rotate(Vector3.Forward) * distance);
        position.Y = Scalar.Mix(Object.Position.Y, target.Position.Y + height, heightDamping * Time.Delta);
        Object.Position = position;
        var below = Object.Position.Y - target.Position.Y - 1;
        Object.Angles = new Vector3(Scalar.Atan2(below, distance), yaw, 0);
    }
}

namespace Strivo.Game.Match.Footballers;

/// <summary>
/// The point ahead of a footballer's boots where the ball sits while he dribbles. While it runs it swings out and back,
/// so that the ball is touched on rather than glued; at rest it holds the ball just clear of his body.
/// </summary>
public sealed class DribbleNode : Component
{
    /// <summary>Ahead of the body's capsule, so that the carried ball does not touch its carrier.</summary>
    public const float Reach = 0.72f;

    const float Swing = 0.12f;

    float phase;

    /// <summary>Touches per second, over two.</summary>
    public float Speed { get; set; } = 0.5f;

    public static SceneObject Build() => new(FootballerBones.BallNode) { LocalPosition = new Vector3(0, Balls.Ball.Radius, Reach) };

    protected override void OnStep()
    {
        phase = Scalar.Wrap(phase + Speed * 2 * Time.Delta, 1);
        Object.LocalPosition = new Vector3(0, Balls.Ball.Radius, Reach + Swing * Scalar.Sin(phase * 360));
    }

    protected override void OnDisabled()
    {
        if (Object is { IsDestroyed: false })
        {
            Object.LocalPosition = new Vector3(0, Balls.Ball.Radius, Reach);
        }
    }
}

namespace Strivo.Game.Modes.Launcher;

/// <summary>A marker that rides two metres over a ball wherever it goes, upright whatever the ball's spin.</summary>
public sealed class FreezeTransformations : Component
{
    static readonly Vector3 Above = new(0, 2, 0);

    public SceneObject? Balltransform;

    protected override void OnStarted()
    {
        if (Balltransform is { } ball)
        {
            Object.Position = ball.Position;
        }
    }

    protected override void OnFrame()
    {
        if (Balltransform.OrNull() is { } ball)
        {
            Object.Position = ball.Position + Above;
        }
    }
}

namespace Strivo.Art.Widgets;

/// <summary>Lets what is written on a button sink a little while it is held, so that a press is felt as well as seen.</summary>
public sealed class PressDip(SceneObject content) : Component
{
    const float Depth = 2;

    UiControl? control;

    protected override void OnStarted() => control = Object.Get<UiControl>();

    protected override void OnFrame()
    {
        var sunk = control is { IsPressed: true } ? Depth : 0;
        if (content.LocalPosition.Y != sunk)
        {
            content.LocalPosition = content.LocalPosition with { Y = sunk };
        }
    }
}

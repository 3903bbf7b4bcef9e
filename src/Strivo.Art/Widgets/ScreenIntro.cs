using Strivo.Art.Theme;

namespace Strivo.Art.Widgets;

/// <summary>
/// Fades a screen in, and lets its content rise into place, each time it is shown. It runs on real time,
/// so a screen opened while the game is paused still arrives.
/// </summary>
public sealed class ScreenIntro : Component
{
    /// <summary>The part that moves into place; the backdrop around it only fades.</summary>
    public SceneObject? Rises { get; init; }

    /// <summary>Where the moving part starts, from its resting place: below it by default, above it for a bar at the top.</summary>
    public Vector2 From { get; init; } = new(0, 24);

    protected override void OnEnabled()
    {
        Object.Opacity = 0;
        Object.Tween().FadeTo(1, Metrics.IntroSeconds, Ease.OutQuad).InRealTime();
        if (Rises is { } content)
        {
            var rest = content.LocalPosition;
            content.LocalPosition = rest + new Vector3(From, 0);
            content.Tween().MoveTo(rest, Metrics.IntroSeconds, Ease.OutCubic).InRealTime();
        }
    }
}

namespace Strivo.Game.Menus.Tutorials;

/// <summary>
/// A pointing finger that keeps tapping where it stands: it lifts and comes back down, on real time, so that it moves
/// over a frozen game as well.
/// </summary>
public sealed class HintFinger : Component
{
    const float Lift = 30;
    const float TapsPerSecond = 1.4f;

    float phase;
    Vector3 rest;
    bool placed;

    /// <summary>Where the finger rests between taps; it taps from here.</summary>
    public void Place(Vector3 at)
    {
        rest = at;
        placed = true;
        Object.LocalPosition = at;
    }

    protected override void OnFrame()
    {
        if (!placed)
        {
            Place(Object.LocalPosition);
        }

        phase = (phase + (Time.RealDelta * TapsPerSecond)) % 1;
        var up = MathF.Sin(phase * MathF.PI);
        Object.LocalPosition = rest + new Vector3(0, up * Lift, 0);
    }

    /// <summary>
    /// The finger's template: a white hand with a dark edge, readable over grass and buttons alike. Its fingertip is
    /// its pivot, so that <paramref name="tip"/> is the point it presses, from <paramref name="anchor"/>.
    /// </summary>
    public static SceneObject Build(string name, Vector2 anchor, Vector2 tip, float size = 80) =>
        new SceneObject(name).With(new UiRect(size, size, anchor, UiRect.Top) { TakesInput = false }, new HintFinger()).At(tip.X, tip.Y).With(
            new SceneObject("Edge").With(new UiRect(size, size) { TakesInput = false }, new UiImage(Art.Icons.Icon.Pointer) { Tint = Art.Theme.Palette.Night }).At(3, 3),
            new SceneObject("Hand").With(new UiRect(size, size) { TakesInput = false }, new UiImage(Art.Icons.Icon.Pointer) { Tint = Color.White }));
}

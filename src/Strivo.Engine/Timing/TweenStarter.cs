/*
 * Turns a request such as a move or a fade into a Tween with a channel, a reader and a writer, and
 * hands it to the current world's scheduler. Everything travels as a Vector3, so single numbers
 * are spread over the three components and read back from X. Adding a tween stops the one running
 * on the same object and channel, except for free values.
 */
namespace Strivo.Engine.Timing;

/// <summary>Starts tweens on one object: <c>panel.Tween().FadeTo(0, 0.3f).InRealTime().Then(Close)</c>.</summary>
public readonly struct TweenStarter(SceneObject target)
{
    /// <summary>Moves within the parent's space.</summary>
    public Tween MoveTo(Vector3 localPosition, float seconds, Ease ease = Ease.OutQuad) =>
        Start(TweenChannel.Position, static o => o.LocalPosition, static (o, value) => o.LocalPosition = value, localPosition, seconds, ease);

    /// <summary>
    /// Shares the Position channel with MoveTo, so either replaces the other.
    /// </summary>
    public Tween MoveToWorld(Vector3 position, float seconds, Ease ease = Ease.OutQuad) =>
        Start(TweenChannel.Position, static o => o.Position, static (o, value) => o.Position = value, position, seconds, ease);

    /// <summary>The angles do not wrap: from 0 to 720 is two whole turns.</summary>
    public Tween RotateTo(Vector3 localAngles, float seconds, Ease ease = Ease.OutQuad) =>
        Start(TweenChannel.Rotation, static o => o.LocalAngles, static (o, value) => o.LocalAngles = value, localAngles, seconds, ease);

    public Tween ScaleTo(Vector3 scale, float seconds, Ease ease = Ease.OutQuad) =>
        Start(TweenChannel.Scale, static o => o.LocalScale, static (o, value) => o.LocalScale = value, scale, seconds, ease);

    public Tween ScaleTo(float scale, float seconds, Ease ease = Ease.OutQuad) => ScaleTo(new Vector3(scale), seconds, ease);

    public Tween FadeTo(float opacity, float seconds, Ease ease = Ease.OutQuad) =>
        Start(TweenChannel.Opacity, static o => new Vector3(o.Opacity), static (o, value) => o.Opacity = value.X, new Vector3(opacity), seconds, ease);

    /// <summary>Feeds a number to any setter, for as long as the object lives.</summary>
    public Tween Value(float from, float to, float seconds, Action<float> apply, Ease ease = Ease.OutQuad) =>
        Start(TweenChannel.Value, _ => new Vector3(from), (_, value) => apply(value.X), new Vector3(to), seconds, ease);

    /// <summary>
    /// The null channel takes in free values too, which a new tween would leave running.
    /// </summary>
    public void StopAll() => World.Current.Scheduler.StopTweens(target, channel: null);

    /// <summary>
    /// The delegates take the object as an argument, so most callers can pass static lambdas that
    /// capture nothing; the object is bound here.
    /// </summary>
    Tween Start(TweenChannel channel, Func<SceneObject, Vector3> read, Action<SceneObject, Vector3> write, Vector3 goal, float seconds, Ease ease)
    {
        // A lambda in a struct cannot capture a primary constructor parameter, so it is copied to
        // a local first.
        var subject = target;
        return World.Current.Scheduler.Add(new Tween(subject, channel, () => read(subject), value => write(subject, value), goal, seconds, ease));
    }
}

/*
 * Collects time spans and sets the bound object's Active from the time reached alone, so jumping
 * to a moment gives the same result as playing up to it.
 */
namespace Strivo.Engine.Animation;

/// <summary>Shows a bound <see cref="SceneObject"/> during its spans and hides it outside them.</summary>
public sealed class ActivationTrack(string name) : TimelineTrack(name)
{
    readonly List<(float Start, float End)> spans = [];
    float last;

    public override float End => last;

    internal override string BindingKind => nameof(SceneObject);

    public ActivationTrack Active(float start, float end)
    {
        spans.Add((start, end));
        last = MathF.Max(last, end);
        return this;
    }

    internal override bool Accepts(object binding) => binding is SceneObject;

    internal override void Evaluate(object binding, float from, float to, bool jumped)
    {
        var active = false;
        foreach (var (start, end) in spans)
        {
            // The end is exclusive: with spans 0 to 2 and 2 to 5, time 2 belongs only to the
            // second.
            active |= to >= start && to < end;
        }

        var target = (SceneObject)binding;
        if (target.Active != active)
        {
            target.Active = active;
        }
    }
}

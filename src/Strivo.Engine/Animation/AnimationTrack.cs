namespace Strivo.Engine.Animation;

/// <summary>Plays states of a bound <see cref="Animator"/>, each from its start time, faded in from what played before.</summary>
public sealed class AnimationTrack(string name) : TimelineTrack(name)
{
    readonly List<(float Start, string State, float Fade)> segments = [];

    public override float End => segments.Count == 0 ? 0 : segments[^1].Start;

    internal override string BindingKind => nameof(Animator);

    public AnimationTrack Play(float start, string state, float fade = 0.2f)
    {
        var index = 0;
        while (index < segments.Count && segments[index].Start <= start)
        {
            index++;
        }

        segments.Insert(index, (start, state, fade));
        return this;
    }

    internal override bool Accepts(object binding) => binding is Animator;

    internal override void Evaluate(object binding, float from, float to, bool jumped)
    {
        var animator = (Animator)binding;
        var now = SegmentAt(to);
        if (now < 0 || (!jumped && SegmentAt(from) == now && from >= segments[0].Start))
        {
            return;
        }

        var (start, state, fade) = segments[now];
        if (jumped)
        {
            // Landing inside a segment plays its state from where it would be by now.
            var length = animator.GetStateLength(state);
            animator.Play(state, length > 0 ? (to - start) / length : 0);
        }
        else
        {
            animator.CrossFade(state, fade);
        }
    }

    int SegmentAt(float time)
    {
        var found = -1;
        for (var i = 0; i < segments.Count && segments[i].Start <= time; i++)
        {
            found = i;
        }

        return found;
    }
}

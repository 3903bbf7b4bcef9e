namespace Strivo.Engine.Animation;

/// <summary>What a state plays: one clip, or a blend of motions steered by parameters. Shared by every animator that uses it.</summary>
public abstract class Motion
{
    /// <summary>Whether time wraps round; a blend loops when its first motion does.</summary>
    public abstract bool IsLooping { get; }

    /// <summary>Resolves parameter names once, and names the first unknown one loudly.</summary>
    internal abstract void Compile(AnimatorController controller);

    /// <summary>Seconds for one pass at speed one, with the animator's parameters as they are.</summary>
    internal abstract float Length(Animator animator);

    internal abstract void Sample(Animator animator, float normalizedTime, float weight);

    /// <summary>Adds the root's travel from one normalized time to a later one, in the figure's space.</summary>
    internal abstract void AddRootMotion(Animator animator, float from, float to, float weight);

    /// <summary>Raises the events in (from, to], or in [from, to] when the state has just begun.</summary>
    internal abstract void RaiseEvents(Animator animator, float from, float to, bool includeStart);
}

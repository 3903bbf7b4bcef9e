namespace Strivo.Engine.Animation;

/// <summary>One line of a timeline, driving whatever the playing <see cref="Timeline"/> binds to its name.</summary>
public abstract class TimelineTrack(string name)
{
    public string Name { get; } = name;

    /// <summary>The last moment at which the track does anything.</summary>
    public abstract float End { get; }

    /// <summary>What a binding must be, for the message when it is not.</summary>
    internal abstract string BindingKind { get; }

    internal abstract bool Accepts(object binding);

    /// <summary>Brings the binding to the time <paramref name="to"/>. A jump (a seek or the start) sets state without firing what lies between.</summary>
    internal abstract void Evaluate(object binding, float from, float to, bool jumped);
}

namespace Strivo.Engine.Animation;

/// <summary>
/// Named moments of a timeline, delivered to a bound <see cref="ISignalReceiver"/> or <c>Action&lt;string&gt;</c>
/// as the playhead passes them. A seek passes nothing: signals are things that happen, not states to restore.
/// </summary>
public sealed class SignalTrack(string name) : TimelineTrack(name)
{
    readonly List<(float Time, string Name)> signals = [];

    public override float End => signals.Count == 0 ? 0 : signals[^1].Time;

    internal override string BindingKind => $"{nameof(ISignalReceiver)} or Action<string>";

    public SignalTrack Signal(float time, string signal)
    {
        var index = 0;
        while (index < signals.Count && signals[index].Time <= time)
        {
            index++;
        }

        signals.Insert(index, (time, signal));
        return this;
    }

    internal override bool Accepts(object binding) => binding is ISignalReceiver or Action<string>;

    internal override void Evaluate(object binding, float from, float to, bool jumped)
    {
        if (jumped)
        {
            return;
        }

        foreach (var (time, signal) in signals)
        {
            if (time > from && time <= to)
            {
                if (binding is ISignalReceiver receiver)
                {
                    receiver.OnSignal(signal);
                }
                else
                {
                    ((Action<string>)binding)(signal);
                }
            }
        }
    }
}

namespace Strivo.Engine.Animation;

/// <summary>A component that hears a timeline's signals when bound to a <see cref="SignalTrack"/>.</summary>
public interface ISignalReceiver
{
    void OnSignal(string name);
}

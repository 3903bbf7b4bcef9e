namespace Strivo.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>Runs a routine at once up to its first wait. It ends when the object is hidden or destroyed.</summary>
    public Routine Run(IEnumerable<Wait> steps) => World.Current.Scheduler.Start(this, steps);

    public void StopRoutines() => World.Current.Scheduler.StopRoutines(this);

    /// <summary>Calls a method after some game time. Calls stack, go on while the object is hidden, and end with it.</summary>
    public void CallAfter(float seconds, Action method) => World.Current.Scheduler.Call(this, method, seconds, period: null);

    public void CallEvery(float period, Action method, float firstAfter) => World.Current.Scheduler.Call(this, method, firstAfter, period);

    /// <summary>Calls a method after some real time, so that a screen over a game at time scale 0 can go on; else as <see cref="CallAfter"/>.</summary>
    public void CallAfterRealSeconds(float seconds, Action method) =>
        World.Current.Scheduler.Call(this, method, seconds, period: null, realTime: true);

    public void CallEveryRealSeconds(float period, Action method, float firstAfter) =>
        World.Current.Scheduler.Call(this, method, firstAfter, period, realTime: true);

    /// <summary>Cancels this component's pending calls of one method, or all of them, on game time and on real time alike.</summary>
    public void CancelCalls(Action? method = null) => World.Current.Scheduler.CancelCalls(this, method);

    public bool IsCallPending(Action method) => World.Current.Scheduler.IsCallPending(this, method);
}

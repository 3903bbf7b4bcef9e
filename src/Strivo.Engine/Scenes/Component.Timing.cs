namespace Strivo.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>Runs a routine at once up to its first wait. It ends when the object is hidden or destroyed.</summary>
    public Routine Run(IEnumerable<Wait> steps) => World.Current.Scheduler.Start(this, steps);

    public void StopRoutines() => World.Current.Scheduler.StopRoutines(this);

    /// <summary>Calls a method after some game time. Calls stack, go on while the object is hidden, and end with it.</summary>
    public void CallAfter(float seconds, Action method) => World.Current.Scheduler.Call(this, method, seconds, period: null);

    public void CallEvery(float period, Action method, float firstAfter) => World.Current.Scheduler.Call(this, method, firstAfter, period);

    /// <summary>Cancels this component's pending calls of one method, or all of them.</summary>
    public void CancelCalls(Action? method = null) => World.Current.Scheduler.CancelCalls(this, method);

    public bool IsCallPending(Action method) => World.Current.Scheduler.IsCallPending(this, method);
}

namespace Strivo.Engine.Scenes;

/// <summary>
/// A piece of behaviour or data on a <see cref="SceneObject"/>. Its life: created and enabled inside the spawn call,
/// started before its first step or frame, then step, frame and late frame while it runs, disabled, destroyed.
/// </summary>
public abstract partial class Component : IDestroyable
{
    SceneObject? attachedTo;
    bool enabled = true;
    bool created;

    public SceneObject Object => attachedTo ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (created)
            {
                SyncRunning();
            }
        }
    }

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Components with a lower order are started and called first; equals go in the order of their creation.</summary>
    public virtual int Order => 0;

    internal bool HasStarted { get; private set; }

    internal long Serial { get; private set; }

    /// <summary>
    /// The phases, as bits, whose method this component leaves as it is here: learnt at the first call, so that the phase's
    /// walk drops the component rather than calling an empty method every frame for the rest of its life.
    /// </summary>
    internal int IdlePhases { get; private set; }

    /// <summary>Removes this component, and not its object, at the end of the frame.</summary>
    public void Remove() => World.Current.Scene.RemoveLater(this);

    /// <summary>Once, when the object first becomes active in the scene, even if this component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, after every component of the same spawn was created and before this one's first step or frame.</summary>
    protected virtual void OnStarted() { }

    /// <summary>Before each physics step.</summary>
    /// <remarks>Override it whole, never calling this one: once it runs, the component is called in this phase no more.</remarks>
    protected virtual void OnStep() => LeftIdle(Callback.Step);

    /// <inheritdoc cref="OnStep" path="/remarks"/>
    protected virtual void OnFrame() => LeftIdle(Callback.Frame);

    /// <summary>After routines and tweens and before the late frame; this is when skeletons are posed.</summary>
    /// <inheritdoc cref="OnStep" path="/remarks"/>
    protected virtual void OnAnimate() => LeftIdle(Callback.Animate);

    /// <inheritdoc cref="OnStep" path="/remarks"/>
    protected virtual void OnLateFrame() => LeftIdle(Callback.LateFrame);

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnPauseChanged(bool paused) { }

    protected virtual void OnQuit() { }

    void LeftIdle(Callback phase) => IdlePhases |= 1 << (int)phase;

    internal void AttachTo(SceneObject owner)
    {
        if (attachedTo is not null)
        {
            throw new InvalidOperationException($"{GetType().Name} is already on \"{attachedTo.Name}\".");
        }

        attachedTo = owner;
    }

    internal void CreateOnce()
    {
        if (created || !Object.IsActiveInScene)
        {
            return;
        }

        created = true;
        Serial = World.Current.Scene.NextSerial();
        Call(Callback.Created);
    }

    internal void SyncRunning()
    {
        var shouldRun = created && enabled && !IsDestroyed && Object.IsActiveInScene;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Current.Scene.NoteRunning(this);
        }
        else
        {
            World.Current.Scene.NoteStopped(this);
        }

        Call(shouldRun ? Callback.Enabled : Callback.Disabled);
    }

    internal void StartOnce()
    {
        if (IsRunning && !HasStarted)
        {
            HasStarted = true;
            Call(Callback.Started);
        }
    }

    internal void Finish()
    {
        if (IsDestroyed)
        {
            return;
        }

        Enabled = false;
        if (created)
        {
            Call(Callback.Destroyed);
        }

        IsDestroyed = true;
    }

    /// <summary>One component's fault must not end the game, so it is logged with the place where it happened.</summary>
    internal void Report(Exception exception) => Log.Error($"{GetType().Name} on \"{Object.Path}\" failed.", exception);

    internal void Call(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Step: OnStep(); break;
            case Callback.Frame: OnFrame(); break;
            case Callback.Animate: OnAnimate(); break;
            case Callback.LateFrame: OnLateFrame(); break;
            case Callback.Created: OnCreated(); break;
            case Callback.Enabled: OnEnabled(); break;
            case Callback.Started: OnStarted(); break;
            case Callback.Disabled: OnDisabled(); break;
            case Callback.Destroyed: OnDestroyed(); break;
            case Callback.FocusGained or Callback.FocusLost: OnFocusChanged(callback == Callback.FocusGained); break;
            case Callback.Paused or Callback.Resumed: OnPauseChanged(callback == Callback.Paused); break;
            case Callback.Quit: OnQuit(); break;
        }
    }
}

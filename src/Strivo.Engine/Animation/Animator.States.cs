namespace Strivo.Engine.Animation;

public sealed partial class Animator
{
    const float ShortestLength = 1e-4f;

    // Frame times sum a hair short of round numbers, which would make a fade one frame late.
    const float FadeTolerance = 1e-5f;

    /// <summary>The base layer's playing state's normalized time; it counts on past 1 as a looping state repeats.</summary>
    public float NormalizedTime => layers[0].Time;

    public int LayerCount => layers.Length;

    public StateInfo GetCurrentState(int layer = 0) => Info(layers[layer], layers[layer].Current, layers[layer].Time);

    /// <summary>The state being faded into; <see cref="StateInfo.IsNone"/> when there is no transition.</summary>
    public StateInfo GetNextState(int layer = 0) => layers[layer].IsFading ? Info(layers[layer], layers[layer].Next, layers[layer].NextTime) : default;

    public bool IsInTransition(int layer = 0) => layers[layer].IsFading;

    public bool HasState(string name, int layer = 0) => layers[layer].Layer.FindState(name) >= 0;

    /// <summary>Seconds of one pass of a state at its own speed, with the parameters as they are.</summary>
    public float GetStateLength(string name, int layer = 0)
    {
        var state = layers[layer].Layer.States[layers[layer].Layer.StateIndex(name)];
        return state.Motion.Length(this) / MathF.Max(MathF.Abs(StateSpeed(state)), ShortestLength);
    }

    public float GetLayerWeight(int layer) => layers[layer].Weight;

    public void SetLayerWeight(int layer, float weight) => layers[layer].Weight = Scalar.Clamp01(weight);

    /// <summary>Switches to a state at once, from a normalized time, ending any transition.</summary>
    public void Play(string stateName, float normalizedTime = 0, int layer = 0)
    {
        var playback = layers[layer];
        var target = StateOrError(playback, stateName);
        if (target < 0)
        {
            return;
        }

        if (playback.IsFading)
        {
            Exit(playback, playback.Next, playback.NextTime);
            playback.Next = -1;
        }

        Exit(playback, playback.Current, playback.Time);
        (playback.Current, playback.Time, playback.PreviousTime, playback.JustEntered) = (target, normalizedTime, normalizedTime, true);
        playback.FadesFromStill = false;
        Enter(playback, target, normalizedTime);
    }

    /// <summary>Fades from what is playing into a state over some seconds.</summary>
    public void CrossFade(string stateName, float seconds, int layer = 0, float normalizedTime = 0)
    {
        var target = StateOrError(layers[layer], stateName);
        if (target >= 0)
        {
            BeginFade(layers[layer], target, seconds, normalizedTime);
        }
    }

    /// <summary>A missing state is a logged fault, not a crash, since game code calls this in the middle of play.</summary>
    static int StateOrError(LayerPlayback playback, string stateName)
    {
        var index = playback.Layer.FindState(stateName);
        if (index < 0)
        {
            Log.Error($"The layer \"{playback.Layer.Name}\" has no state \"{stateName}\".");
        }

        return index;
    }

    void Update(float seconds)
    {
        for (var i = 0; i < layers.Length; i++)
        {
            UpdateLayer(layers[i], seconds, rootMotion: i == 0 && ApplyRootMotion);
        }
    }

    void UpdateLayer(LayerPlayback playback, float seconds, bool rootMotion)
    {
        var states = playback.Layer.States;
        var share = playback.FadeShare;
        var current = states[playback.Current];
        playback.PreviousTime = playback.Time;
        playback.Time += seconds * StateSpeed(current) / MathF.Max(current.Motion.Length(this), ShortestLength);
        current.Motion.RaiseEvents(this, playback.PreviousTime, playback.Time, playback.JustEntered);
        playback.JustEntered = false;
        if (rootMotion)
        {
            current.Motion.AddRootMotion(this, playback.PreviousTime, playback.Time, 1 - share);
        }

        if (playback.IsFading)
        {
            var next = states[playback.Next];
            var before = playback.NextTime;
            playback.NextTime += seconds * StateSpeed(next) / MathF.Max(next.Motion.Length(this), ShortestLength);
            next.Motion.RaiseEvents(this, before, playback.NextTime, playback.NextJustEntered);
            playback.NextJustEntered = false;
            if (rootMotion)
            {
                next.Motion.AddRootMotion(this, before, playback.NextTime, share);
            }

            playback.FadeElapsed += MathF.Abs(seconds);
            if (playback.FadeElapsed >= playback.FadeDuration - FadeTolerance)
            {
                CompleteFade(playback);
            }
            else
            {
                TryInterruptions(playback);
            }
        }
        else
        {
            TryTransitions(playback);
        }

        Notify(playback, playback.Current, playback.Time, Moment.Update);
        if (playback.IsFading)
        {
            Notify(playback, playback.Next, playback.NextTime, Moment.Update);
        }
    }

    void TryTransitions(LayerPlayback playback)
    {
        var layer = playback.Layer;
        for (var i = 0; i < layer.AnyStateTransitions.Count; i++)
        {
            var transition = layer.AnyStateTransitions[i];
            if ((transition.TargetIndex != playback.Current || transition.CanTransitionToSelf) && Take(playback, transition))
            {
                return;
            }
        }

        var own = layer.States[playback.Current].Transitions;
        for (var i = 0; i < own.Count; i++)
        {
            if (Take(playback, own[i]))
            {
                return;
            }
        }
    }

    /// <summary>A transition from any state may cut into a cross-fade, as a tackle cuts into the start of a run.</summary>
    void TryInterruptions(LayerPlayback playback)
    {
        var anyState = playback.Layer.AnyStateTransitions;
        for (var i = 0; i < anyState.Count; i++)
        {
            var transition = anyState[i];
            if ((transition.TargetIndex != playback.Next || transition.CanTransitionToSelf) && Take(playback, transition))
            {
                return;
            }
        }
    }

    bool Take(LayerPlayback playback, AnimatorTransition transition)
    {
        if (transition.ExitTime is { } exit && !HasReached(playback, exit))
        {
            return false;
        }

        var indices = transition.ParameterIndices;
        for (var i = 0; i < indices.Length; i++)
        {
            if (!transition.Conditions[i].Holds(values[indices[i]]))
            {
                return false;
            }
        }

        for (var i = 0; i < indices.Length; i++)
        {
            if (Controller.Parameters[indices[i]].Kind == ParameterKind.Trigger)
            {
                values[indices[i]] = 0;
            }
        }

        BeginFade(playback, transition.TargetIndex, transition.Duration, transition.Offset);
        return true;
    }

    /// <summary>
    /// A looping state meets an exit time below 1 on every pass, and only as it goes past it, so a condition that comes
    /// true later waits for the next pass. Otherwise the time has only to be reached.
    /// </summary>
    bool HasReached(LayerPlayback playback, float exit)
    {
        var looping = playback.Layer.States[playback.Current].Motion.IsLooping;
        return looping && exit < 1
            ? MathF.Floor(playback.Time - exit) > MathF.Floor(playback.PreviousTime - exit)
            : playback.Time >= exit;
    }

    void BeginFade(LayerPlayback playback, int target, float seconds, float normalizedTime)
    {
        if (playback.IsFading)
        {
            Interrupt(playback);
        }

        (playback.Next, playback.NextTime, playback.NextJustEntered) = (target, normalizedTime, true);
        (playback.FadeElapsed, playback.FadeDuration) = (0, seconds);
        Enter(playback, target, normalizedTime);
        if (seconds <= 0)
        {
            CompleteFade(playback);
        }
    }

    /// <summary>
    /// The state that was fading in becomes the current one, and what was on show at that moment is kept as a still
    /// pose to fade out from, so that the figure does not jump.
    /// </summary>
    void Interrupt(LayerPlayback playback)
    {
        Array.Copy(rotations, playback.StillRotations, rotations.Length);
        Array.Copy(positions, playback.StillPositions, positions.Length);
        CompleteFade(playback);
        playback.FadesFromStill = true;
    }

    void CompleteFade(LayerPlayback playback)
    {
        playback.FadesFromStill = false;
        Exit(playback, playback.Current, playback.Time);
        (playback.Current, playback.Time, playback.PreviousTime, playback.JustEntered) =
            (playback.Next, playback.NextTime, playback.NextTime, playback.NextJustEntered);
        playback.Next = -1;
    }

    float StateSpeed(AnimatorState state) => state.Speed * (state.SpeedParameterIndex >= 0 ? values[state.SpeedParameterIndex] : 1);

    StateInfo Info(LayerPlayback playback, int index, float time)
    {
        var state = playback.Layer.States[index];
        return new StateInfo(state.Name, state.Hash, state.Tag, time, state.Motion.Length(this), StateSpeed(state), state.Motion.IsLooping);
    }

    void Enter(LayerPlayback playback, int state, float time) => Notify(playback, state, time, Moment.Enter);

    void Exit(LayerPlayback playback, int state, float time) => Notify(playback, state, time, Moment.Exit);

    void Notify(LayerPlayback playback, int state, float time, Moment moment)
    {
        var behaviours = playback.Behaviours[state];
        if (!live || behaviours.Length == 0)
        {
            return;
        }

        var info = Info(playback, state, time);
        foreach (var behaviour in behaviours)
        {
            // A fault in one behaviour must not stop the figure, as with any component.
            try
            {
                switch (moment)
                {
                    case Moment.Enter: behaviour.OnStateEnter(this, info); break;
                    case Moment.Update: behaviour.OnStateUpdate(this, info); break;
                    default: behaviour.OnStateExit(this, info); break;
                }
            }
            catch (Exception exception)
            {
                Report(exception);
            }
        }
    }

    enum Moment
    {
        Enter,
        Update,
        Exit,
    }
}

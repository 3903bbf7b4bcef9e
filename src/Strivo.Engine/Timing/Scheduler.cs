/*
 * Keeps three lists, for delayed calls, routines and tweens, and works through them once per
 * Advance. During a pass entries are only appended or marked as over, and each pass ends by
 * removing the finished ones, so the callbacks it runs may start or cancel work freely. Calls go
 * first, then tweens, then routines, so a routine that waits for a tween is looked at after the
 * tween has moved. ResumeAfterStep is a separate entry that serves only the routines waiting for a
 * physics step.
 */
namespace Strivo.Engine.Timing;

/// <summary>Runs the delayed calls, routines and tweens of a launch, each kind in the order in which they were made.</summary>
sealed class Scheduler
{
    readonly List<DelayedCall> calls = [];
    readonly List<Routine> routines = [];
    readonly List<Tween> tweens = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Object.IsActiveInScene)
        {
            Log.Warning($"\"{owner.Object.Path}\" is hidden, so its routine was not started.");
            routine.Stop();
            return routine;
        }

        // Listed before its first resume, so that a StopRoutines made by its own first steps finds
        // it.
        routines.Add(routine);
        routine.ResumeIfDue(World.Current.Clock);
        return routine;
    }

    public void StopRoutines(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public void Call(Component owner, Action method, float seconds, float? period, bool realTime = false)
    {
        var clock = World.Current.Clock;
        calls.Add(new DelayedCall(owner, method, (realTime ? clock.RealNow : clock.Now) + seconds, period, realTime));
    }

    public void CancelCalls(Component owner, Action? method)
    {
        // Indexed, because writing an element of a List would break a foreach over it.
        for (var i = 0; i < calls.Count; i++)
        {
            if (calls[i].Matches(owner, method))
            {
                calls[i] = calls[i] with { IsOver = true };
            }
        }
    }

    public bool IsCallPending(Component owner, Action method)
    {
        foreach (var call in calls)
        {
            if (call.Matches(owner, method))
            {
                return true;
            }
        }

        return false;
    }

    public Tween Add(Tween tween)
    {
        // Must come before the add, or the new tween would stop itself.
        StopTweens(tween.Target, tween.Channel);
        tweens.Add(tween);
        return tween;
    }

    public void StopTweens(SceneObject target, TweenChannel? channel)
    {
        foreach (var tween in tweens)
        {
            // A null channel stops all the target's tweens. Passing Value stops none, so several
            // free values can run on one object at once.
            if (tween.Target == target && (channel is null || (tween.Channel == channel && channel != TweenChannel.Value)))
            {
                tween.Stop();
            }
        }
    }

    public void ResumeAfterStep()
    {
        // The count is taken up front: a routine started during the pass has already had its first
        // resume in Start.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].WaitsForStep)
            {
                routines[i].ResumeIfDue(World.Current.Clock);
            }
        }
    }

    public void Advance(Clock clock, SceneGraph scene)
    {
        MakeDueCalls(clock, scene);
        AdvanceTweens(clock, scene);
        ResumeRoutines(clock, scene);
    }

    void MakeDueCalls(Clock clock, SceneGraph scene)
    {
        // Calls added by a method wait for the next Advance, so a zero-delay call that schedules
        // itself cannot loop here for ever.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (!call.IsPending)
            {
                continue;
            }

            // As a routine's real-time wait does, a real-time call keeps its distance while its object is suspended.
            if (scene.IsSuspended(call.Owner.Object))
            {
                // A game-time call keeps its due time, so one that fell due meanwhile is made in
                // the first pass after the suspension.
                calls[i] = call.RealTime ? call with { Due = call.Due + clock.RealDelta } : call;
                continue;
            }

            if ((call.RealTime ? clock.RealNow : clock.Now) + Clock.Tolerance < call.Due)
            {
                continue;
            }

            // Stored before the method runs, so that the method can cancel its own repeats and a
            // throw does not leave the call due again. The period counts from the due time, not
            // from now: due at 5.0 with a period of 0.5 and made at 5.01, it is next due at 5.5.
            calls[i] = call.Period is { } period ? call with { Due = call.Due + period } : call with { IsOver = true };
            try
            {
                call.Method();
            }
            catch (Exception exception)
            {
                call.Owner.Report(exception);
            }
        }

        calls.RemoveAll(static call => !call.IsPending);
    }

    void AdvanceTweens(Clock clock, SceneGraph scene)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (!scene.IsSuspended(tweens[i].Target))
            {
                tweens[i].Advance(clock);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    void ResumeRoutines(Clock clock, SceneGraph scene)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (scene.IsSuspended(routines[i].Owner.Object))
            {
                routines[i].Postpone(clock.RealDelta);
            }
            else
            {
                routines[i].ResumeIfDue(clock);
            }
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    readonly record struct DelayedCall(Component Owner, Action Method, double Due, float? Period, bool RealTime, bool IsOver = false)
    {
        public bool IsPending => !IsOver && !Owner.IsDestroyed;

        /// <summary>
        /// Delegates are equal when target and method are, so naming the same method again finds
        /// the earlier call.
        /// </summary>
        public bool Matches(Component owner, Action? method) => IsPending && Owner == owner && (method is null || Method == method);
    }
}

namespace Strivo.Playtest.Monkey;

/// <summary>
/// Finds a dead end: a screen whose texts and controls stay the same for <see cref="LimitSeconds"/>, although every
/// control on it has been pressed meanwhile. A still screen with a control not yet tried is only waiting for it.
/// </summary>
public sealed class DeadEndWatch(double limitSeconds = DeadEndWatch.DefaultLimitSeconds)
{
    public const double DefaultLimitSeconds = 30;

    readonly HashSet<string> tried = [];
    string? shown;
    double since;

    public double LimitSeconds => limitSeconds;

    /// <summary>Seconds the screen has stood still, at the last look.</summary>
    public double StillSeconds { get; private set; }

    /// <summary>A press of a control, by its handle, on the screen as last seen.</summary>
    public void Pressed(string handle) => tried.Add(handle);

    /// <summary>Looks at the screen; a change of what is shown starts the count again.</summary>
    /// <param name="controls">The handles of the controls that can be pressed now.</param>
    /// <returns>Whether this is a dead end.</returns>
    public bool Look(double seconds, string fingerprint, IReadOnlyCollection<string> controls)
    {
        if (fingerprint != shown)
        {
            (shown, since) = (fingerprint, seconds);
            tried.Clear();
        }

        StillSeconds = seconds - since;
        return StillSeconds >= limitSeconds && controls.All(tried.Contains);
    }

    /// <summary>The controls not yet pressed since the screen last changed, which a monkey that wants to move on tries first.</summary>
    public List<string> Untried(IEnumerable<string> controls) => [.. controls.Where(handle => !tried.Contains(handle))];

    /// <summary>Forgets the screen, as after a relaunch, whose clock starts again.</summary>
    public void Forget()
    {
        shown = null;
        tried.Clear();
        StillSeconds = 0;
    }
}

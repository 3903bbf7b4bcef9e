namespace Strivo.Playtest.Launching;

/// <summary>
/// One launch of the game in a fresh load context, as the script runner sees it. Disposing it ends the launch as a
/// killed process would and unloads the context, so the next launch has fresh statics.
/// </summary>
public sealed class Launch : IDisposable
{
    const string Assembly = "Strivo.Playtest";
    const string Side = "Strivo.Playtest.Launching." + nameof(LaunchSide);

    readonly FreshContext context = new();
    object? side;

    /// <param name="prefs">Set before the game is registered, as if saved by an earlier run.</param>
    /// <param name="sheet">A gallery art sheet to open instead of the game's first scene.</param>
    public Launch(PlaytestOptions options, string dataFolder, IReadOnlyDictionary<string, object> prefs, string? sheet = null)
    {
        try
        {
            side = context.CallStatic(Assembly, Side, nameof(LaunchSide.Create),
                options.Seed, dataFolder, options.Preset, options.Window, options.Language, options.Game, sheet, options.Width, options.Height,
                prefs.Keys.ToArray(), prefs.Values.ToArray());
            if (options.DrawEvery > 1)
            {
                Call(nameof(LaunchSide.DrawOneIn), options.DrawEvery);
            }
        }
        catch
        {
            context.Release();
            throw;
        }
    }

    /// <summary>Lets a test see that nothing keeps the launch's assemblies alive once it has ended.</summary>
    internal WeakReference ContextReference => new(context);

    /// <inheritdoc cref="LaunchSide.HasQuit"/>
    public bool HasQuit => (bool)Call("get_" + nameof(LaunchSide.HasQuit))!;

    public void RunFor(float seconds) => Call(nameof(LaunchSide.RunFor), seconds);

    /// <returns>Whether a matching text or control appeared in time.</returns>
    public bool RunUntilShown(string text, float seconds) => (bool)Call(nameof(LaunchSide.RunUntilShown), text, seconds)!;

    public bool IsShown(string text) => (bool)Call(nameof(LaunchSide.IsShown), text)!;

    public string Show() => (string)Call(nameof(LaunchSide.Show))!;

    /// <inheritdoc cref="LaunchSide.LayoutProblems"/>
    public string[] LayoutProblems() => (string[])Call(nameof(LaunchSide.LayoutProblems))!;

    /// <inheritdoc cref="LaunchSide.ShowBanner"/>
    public bool ShowBanner() => (bool)Call(nameof(LaunchSide.ShowBanner))!;

    /// <inheritdoc cref="LaunchSide.MissingTerms"/>
    public string[] MissingTerms() => (string[])Call(nameof(LaunchSide.MissingTerms))!;

    public void Tap(string target) => Call(nameof(LaunchSide.Tap), target);

    public void Hover(string target) => Call(nameof(LaunchSide.Hover), target);

    public void Drag(string from, string to) => Call(nameof(LaunchSide.Drag), from, to);

    public void Swipe(float x1, float y1, float x2, float y2, float seconds) => Call(nameof(LaunchSide.Swipe), x1, y1, x2, y2, seconds);

    public void PressKey(string name, bool down) => Call(nameof(LaunchSide.PressKey), name, down);

    public void SetAutoplay(bool on) => Call(nameof(LaunchSide.SetAutoplay), on);

    /// <inheritdoc cref="LaunchSide.SetFocus"/>
    public void SetFocus(bool focused, bool away) => Call(nameof(LaunchSide.SetFocus), focused, away);

    /// <inheritdoc cref="LaunchSide.PlayMatch"/>
    public string PlayMatch(bool idle, float stallLimit, float timeLimit, string? tracePath = null, bool profile = false) =>
        (string)Call(nameof(LaunchSide.PlayMatch), idle, stallLimit, timeLimit, tracePath, profile)!;

    /// <inheritdoc cref="LaunchSide.PlayRun"/>
    public string PlayRun(string family, string name, bool idle, bool lose, int level, int to, float stallLimit, float timeLimit, int stopAfterEnded = 0) =>
        (string)Call(nameof(LaunchSide.PlayRun), family, name, idle, lose, level, to, stallLimit, timeLimit, stopAfterEnded)!;

    public string Print(string expression) => (string)Call(nameof(LaunchSide.Print), expression)!;

    public void Screenshot(string path, string? size = null) => Call(nameof(LaunchSide.Screenshot), path, size);

    /// <inheritdoc cref="LaunchSide.RunUntilEvent"/>
    public bool RunUntilEvent(string name, float seconds) => (bool)Call(nameof(LaunchSide.RunUntilEvent), name, seconds)!;

    /// <inheritdoc cref="LaunchSide.Strip"/>
    public void Strip(string path, int count, int every, string? size) => Call(nameof(LaunchSide.Strip), path, count, every, size);

    public void Quit() => Call(nameof(LaunchSide.Quit));

    /// <summary>
    /// Calls a public static method of one of this tool's types inside the launch's context, where the game's statics
    /// are this launch's, for a verb that reads the game as it runs. Plain framework types only cross.
    /// </summary>
    internal object? CallInside(string type, string method, params object?[] arguments) =>
        side is null ? throw new ObjectDisposedException(nameof(Launch)) : context.CallStatic(Assembly, type, method, arguments);

    /// <summary>The gallery pages of a game, read in a context of their own.</summary>
    public static string[] GalleryPageNames(string game) => InFreshContext(nameof(LaunchSide.GalleryPageNames), game) as string[] ?? [];

    public static string? GalleryPageScript(string game, string page) => (string?)InFreshContext(nameof(LaunchSide.GalleryPageScript), game, page);

    public void Dispose()
    {
        if (side is IDisposable disposable)
        {
            side = null;
            try
            {
                disposable.Dispose();
            }
            finally
            {
                context.Release();
            }
        }
    }

    static object? InFreshContext(string method, params object?[] arguments)
    {
        var context = new FreshContext();
        try
        {
            return context.CallStatic(Assembly, Side, method, arguments);
        }
        finally
        {
            context.Release();
        }
    }

    object? Call(string method, params object?[] arguments)
    {
        var target = side ?? throw new ObjectDisposedException(nameof(Launch));
        return Bridge.Invoke(target.GetType().GetMethod(method)!, target, arguments);
    }
}

using System.Diagnostics;
using System.Reflection;
using System.Runtime.Loader;
using SkiaSharp;
using Strivo.Desktop;
using Strivo.Engine.Profiling;
using Strivo.Game.Autoplay;
using Strivo.Game.Autoplay.Runs;
using Strivo.Game.Match.Referee;
using Strivo.Playtest.Gallery;
using Strivo.Playtest.Matches;

namespace Strivo.Playtest.Launching;

/// <summary>
/// The part of a launch that lives inside its fresh load context, beside the game. The script runner reaches it through
/// <see cref="Launch"/>, and every public member takes and gives plain framework types for that reason.
/// </summary>
public sealed class LaunchSide : IDisposable
{
    const string WindowTitle = "Strivo playtest";
    const int DragSteps = 8;

    readonly Session session;
    readonly IGame game;
    readonly IUiSource ui = new LiveUi();
    readonly GameWindow? window;
    readonly Stopwatch shown = new();
    readonly int pictureWidth;
    readonly int pictureHeight;
    GameWindow? hiddenWindow;
    bool hasNoWindow;
    bool isAway;

    /// <inheritdoc cref="LaunchSide(int, string, string?, bool, string, string, string?, int, int, string[], object[])"/>
    public static LaunchSide Create(
        int seed, string dataFolder, string? preset, bool window, string language, string gameType, string? sheet,
        int width, int height, string[] prefKeys, object[] prefValues) =>
        new(seed, dataFolder, preset, window, language, gameType, sheet, width, height, prefKeys, prefValues);

    /// <param name="gameType">The game's assembly-qualified type name; it is created in this context.</param>
    /// <param name="sheet">The name of a gallery art sheet to open instead of the game's first scene.</param>
    /// <param name="width">The window's size in pixels: the game is laid out for its shape from the first frame, as on a real screen.</param>
    LaunchSide(
        int seed, string dataFolder, string? preset, bool window, string language, string gameType, string? sheet,
        int width, int height, string[] prefKeys, object[] prefValues)
    {
        (pictureWidth, pictureHeight) = (width, height);
        var device = new SimulatedDevice { Language = language };
        session = new Session(seed, dataFolder, preset, device);
        session.World.ScreenSize = Screen.SizeFor(width, height);
        device.ScreenGrabber = () => Capture();
        session.FrameEnded += QuitIfAsked;
        for (var i = 0; i < prefKeys.Length; i++)
        {
            SetPref(prefKeys[i], prefValues[i]);
        }

        try
        {
            game = CreateGame(gameType);
            if (window)
            {
                this.window = GameWindow.Open(WindowTitle, pictureWidth, pictureHeight);
                session.FrameEnded += ShowFrame;

                // As the program does, so that a watched game runs and holds memory as a player's does.
                _ = CodeWarmer.Start(game, session.Logger);
            }

            session.Launch(sheet is null ? game : new SheetGame(game, FindPage(game, sheet)));
        }
        catch
        {
            // The data folder stays locked until the session lets it go.
            Dispose();
            throw;
        }
    }

    /// <summary>The gallery pages that a game lists, by name.</summary>
    public static string[] GalleryPageNames(string gameType) => [.. CreateGame(gameType).GalleryPages.Select(page => page.Name)];

    /// <summary>The script that reaches a page's screen, or null for an art sheet.</summary>
    public static string? GalleryPageScript(string gameType, string name) => FindPage(CreateGame(gameType), name).Script;

    /// <summary>Whether the game asked to end, as its quit button does, and has been ended in order.</summary>
    public bool HasQuit { get; private set; }

    public void RunFor(float seconds) => session.RunUntil(() => HasQuit, seconds);

    public bool RunUntilShown(string text, float seconds) =>
        session.RunUntil(() => HasQuit || ScreenReader.IsShown(ui, text), seconds) && !HasQuit;

    public bool IsShown(string text) => ScreenReader.IsShown(ui, text);

    /// <summary>Plays until a match moment of <see cref="Scripts.MatchEvents"/> is on; whether it came in time.</summary>
    public bool RunUntilEvent(string name, float seconds) =>
        session.RunUntil(() => HasQuit || Scripts.MatchEvents.IsOn(name), seconds) && !HasQuit;

    /// <summary>
    /// A strip of <paramref name="count"/> frames, one every <paramref name="every"/> frames from this one, in rows of
    /// four, each at <paramref name="size"/> (480x270 by default), so that motion can be judged from one picture.
    /// </summary>
    public void Strip(string path, int count, int every, string? size)
    {
        var cell = PictureSize.Parse(size ?? "480x270") ?? throw new PlaytestException($"\"{size}\" is not a size such as 480x270.");
        var columns = Math.Min(count, StripColumns);
        var rows = (count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(columns * cell.Width, rows * cell.Height));
        surface.Canvas.Clear(SKColors.Black);
        for (var index = 0; index < count; index++)
        {
            if (index > 0)
            {
                for (var frame = 0; frame < every; frame++)
                {
                    session.RunFrame();
                }
            }

            using var picture = SKImage.FromEncodedData(Capture(cell.Width, cell.Height));
            surface.Canvas.DrawImage(picture, index % columns * cell.Width, index / columns * cell.Height, SKSamplingOptions.Default);
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    const int StripColumns = 4;

    public string Show() => ScreenReader.Describe(ui);

    /// <inheritdoc cref="Gallery.LayoutCheck.Problems"/>
    public string[] LayoutProblems() => [.. Gallery.LayoutCheck.Problems(ui.Visible(), Screen.Size, UiQuery.Panels(), Strivo.Game.Services.Ads.Local.AdFootprint.Shown())];

    /// <summary>Asks for the banner as a screen of the game does, and plays on until it has loaded; whether it is up.</summary>
    public bool ShowBanner()
    {
        if (Strivo.Game.Services.Ads.AdController.instance is not { } adverts)
        {
            return false;
        }

        adverts.ShowBannerAd();
        session.RunUntil(() => adverts.Network.IsViewShowing(Strivo.Game.Services.Ads.AdUnits.Banner), 3);
        RunFor(0.3f);
        return adverts.Network.IsViewShowing(Strivo.Game.Services.Ads.AdUnits.Banner);
    }

    /// <inheritdoc cref="Language.MissingTerms"/>
    public string[] MissingTerms() => [.. Language.MissingTerms()];

    public void Tap(string target) => session.Tap(ui, target);

    public void Hover(string target)
    {
        session.World.Input.PostPointerMove(ScreenReader.PressPoint(ui, target, Screen.Size));
        session.RunFrame();
    }

    public void Drag(string from, string to)
    {
        var start = ScreenReader.PressPoint(ui, from, Screen.Size);
        var end = ScreenReader.PressPoint(ui, to, Screen.Size);
        var input = session.World.Input;
        input.PostPointerMove(start);
        input.PostPointerButton(isDown: true);
        session.RunFrame();
        for (var step = 1; step <= DragSteps; step++)
        {
            input.PostPointerMove(Vector2.Lerp(start, end, step / (float)DragSteps));
            session.RunFrame();
        }

        input.PostPointerButton(isDown: false);
        session.RunFrame();
    }

    /// <inheritdoc cref="Session.Swipe"/>
    public void Swipe(float x1, float y1, float x2, float y2, float seconds) => session.Swipe(new Vector2(x1, y1), new Vector2(x2, y2), seconds);

    public void PressKey(string name, bool down)
    {
        if (!Enum.TryParse<Key>(name, ignoreCase: true, out var key) || !Enum.IsDefined(key))
        {
            throw new PlaytestException($"There is no key \"{name}\". Keys: {string.Join(", ", Enum.GetNames<Key>())}.");
        }

        session.World.Input.PostKey(key, down);
        session.RunFrame();
    }

    public void SetAutoplay(bool on)
    {
        var bot = game.Autoplay ?? throw new PlaytestException("This game has no autoplay yet.");
        bot.Enabled = on;
    }

    /// <summary>
    /// The window lost the keyboard, as when the player switches to another program, and was also put away if
    /// <paramref name="away"/>, as a minimised window is; or it came back and has the keyboard again.
    /// </summary>
    public void SetFocus(bool focused, bool away)
    {
        if (focused && isAway)
        {
            session.World.SetPaused(false);
        }

        session.World.SetFocus(focused);
        if (!focused && away && !isAway)
        {
            session.World.SetPaused(true);
        }

        isAway = !focused && (away || isAway);
        session.ThrowIfErrorLogged();
    }

    /// <summary>
    /// Lets the bot play one quick match from the screen the launch is on back to the menus, as fast as the frames go,
    /// and returns what the match's counters say as <see cref="Matches.MatchFigures"/> JSON.
    /// </summary>
    /// <param name="stallLimit">Seconds of nothing moving on after which the match is given up as stuck.</param>
    /// <param name="timeLimit">Seconds after which a match that never ends is given up.</param>
    /// <param name="tracePath">A file that gets a line for every frame of the match, appended to; null for none.</param>
    /// <param name="profile">Whether to measure where the frames spend their time, into <see cref="Matches.MatchFigures.Profile"/>.</param>
    public string PlayMatch(bool idle, float stallLimit, float timeLimit, string? tracePath, bool profile)
    {
        if (game.Autoplay is not MatchBot bot)
        {
            throw new PlaytestException("This game has no match bot.");
        }

        bot.Idle = idle;
        bot.Enabled = true;
        using var trace = tracePath is null ? null : new StreamWriter(tracePath, append: true);
        var tally = new MatchTally(trace);
        var frame = 1.0 / session.World.Clock.FrameRate;
        session.World.Profile = profile ? new FrameProfile() : null;
        try
        {
            while (!(tally.Figures.Matches > 0 && tally.AllEnded) && !HasQuit)
            {
                session.RunFrame();
                tally.Observe(frame);
                // Open play has no pause on purpose, so a third of the limit there.
                var limit = tally.StallIsInPlay ? stallLimit / 3 : stallLimit;
                if (tally.StallSeconds > limit)
                {
                    throw new PlaytestException($"Nothing moved on for {limit:0} s{Whereabouts()}.\n{Show()}");
                }

                if (tally.Figures.GameSeconds > timeLimit)
                {
                    throw new PlaytestException($"No match ended within {timeLimit:0} s.\n{Show()}");
                }
            }
        }
        catch (Exception problem)
        {
            tally.Close();
            tally.Figures.Errors++;
            tally.Figures.Problem = problem is PlaytestException ? problem.Message : problem.ToString();
        }

        if (session.World.Profile is { } measured)
        {
            tally.Figures.Profile = new Dictionary<string, double>(measured.Seconds);
            session.World.Profile = null;
        }

        return tally.Figures.ToJson();
    }

    /// <summary>
    /// Lets a bot of a family ("modes", "levels", "competitions") play from the screen the launch is on to its end, as fast
    /// as the frames go, and returns its <see cref="RunFigures"/> as JSON. A stall or an error ends the run and is counted.
    /// </summary>
    /// <param name="request">The <see cref="RunRequest"/>'s fields: name, idle, lose, level, to.</param>
    /// <param name="stopAfterEnded">Stop once this many games have ended, as a kill in the middle of a competition; 0 for never.</param>
    public string PlayRun(string family, string name, bool idle, bool lose, int level, int to, float stallLimit, float timeLimit, int stopAfterEnded)
    {
        if (game.Autoplay is null)
        {
            throw new PlaytestException("This game has no bots.");
        }

        RunBot bot;
        try
        {
            bot = RunBots.Start(family, new RunRequest(name, idle, lose, level, to));
        }
        catch (Exception problem) when (problem is KeyNotFoundException or ArgumentException)
        {
            throw new PlaytestException(problem.Message);
        }

        try
        {
            while (!bot.IsDone && !HasQuit && (stopAfterEnded <= 0 || bot.Figures.Finished < stopAfterEnded))
            {
                session.RunFrame();
                bot.Figures.LongestStallSeconds = Math.Max(bot.Figures.LongestStallSeconds, bot.StallSeconds);
                if (bot.StallSeconds > stallLimit)
                {
                    throw new PlaytestException($"Nothing moved on for {stallLimit:0} s{Whereabouts()}.\n{Show()}");
                }

                if (bot.Figures.GameSeconds > timeLimit)
                {
                    throw new PlaytestException($"The run did not end within {timeLimit:0} s of play.\n{Show()}");
                }
            }
        }
        catch (Exception problem)
        {
            bot.Figures.Errors++;
            bot.Figures.Problem = problem is PlaytestException ? problem.Message : problem.ToString();
        }

        bot.Figures.Done = bot.IsDone;
        return bot.Figures.ToJson();
    }

    /// <summary>What a stuck match report needs beyond the screen: the referee's state and what stands in the foreground.</summary>
    /// <summary>What a stuck match's report needs to tell a frozen clock, a lost ball or a held machine apart.</summary>
    static string Whereabouts() =>
        $" (state {CoreGame.inGame?.state.ToString() ?? "none"}, foreground {Stage.Foreground?.Name ?? "none"}, time scale {Time.Scale:0.##}"
        + $", ball with {Game.Match.Balls.Ball.share?.owner?.Name ?? "nobody"}, frozen {CoreGame.inGame?.isGameEnd.ToString() ?? "none"})";

    /// <summary>Reads a static field or property of one of our types, found by its full or short name.</summary>
    public string Print(string expression)
    {
        var dot = expression.LastIndexOf('.');
        if (dot <= 0 || dot == expression.Length - 1)
        {
            throw new PlaytestException($"\"{expression}\" is not Type.member.");
        }

        var (typeName, memberName) = (expression[..dot], expression[(dot + 1)..]);
        var type = FindType(typeName);
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;
        var value = type.GetField(memberName, statics) is { } field ? field.GetValue(null)
            : type.GetProperty(memberName, statics) is { } property ? property.GetValue(null)
            : throw new PlaytestException($"{type.FullName} has no static field or property \"{memberName}\".");
        return $"{expression} = {(value is IFormattable formattable ? formattable.ToString(null, CultureInfo.InvariantCulture) : value ?? "null")}";
    }

    /// <param name="size">"WIDTHxHEIGHT" in pixels, or null for the usual picture.</param>
    public void Screenshot(string path, string? size)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        PictureSize? chosen = size is null ? null : PictureSize.Parse(size) ?? throw new PlaytestException($"\"{size}\" is not a size such as 1920x1080.");
        File.WriteAllBytes(path, Capture(chosen?.Width, chosen?.Height));
    }

    /// <summary>An orderly end, after which the launch is disposed.</summary>
    public void Quit()
    {
        session.World.Quit();
        session.ThrowIfErrorLogged();
    }

    /// <summary>Ends the launch as a killed process would, unless <see cref="Quit"/> came first.</summary>
    public void Dispose()
    {
        window?.Dispose();
        hiddenWindow?.Dispose();
        session.Dispose();
    }

    static IGame CreateGame(string gameType)
    {
        var comma = gameType.IndexOf(',');
        var context = AssemblyLoadContext.GetLoadContext(typeof(LaunchSide).Assembly)!;
        var assembly = context.LoadFromAssemblyName(new AssemblyName(gameType[(comma + 1)..].Trim()));
        var type = assembly.GetType(gameType[..comma].Trim(), throwOnError: true)!;
        return (IGame)Activator.CreateInstance(type)!;
    }

    static GalleryPage FindPage(IGame game, string name) =>
        game.GalleryPages.FirstOrDefault(page => page.Name == name) ?? throw new PlaytestException($"The game has no gallery page \"{name}\".");

    internal static void SetPref(string key, object value)
    {
        switch (value)
        {
            case int whole:
                Prefs.SetInt(key, whole);
                break;
            case float real:
                Prefs.SetFloat(key, real);
                break;
            default:
                Prefs.SetString(key, (string)value);
                break;
        }
    }

    static Type FindType(string name)
    {
        var context = AssemblyLoadContext.GetLoadContext(typeof(LaunchSide).Assembly)!;
        var found = context.Assemblies.SelectMany(LoadableTypes)
            .Where(type => type.FullName == name || type.FullName?.Replace('+', '.') == name || type.Name == name)
            .ToList();
        return found.Count switch
        {
            1 => found[0],
            0 => throw new PlaytestException($"None of the game's assemblies has a type \"{name}\"."),
            _ => throw new PlaytestException($"\"{name}\" could be {string.Join(" or ", found.Select(type => type.FullName))}."),
        };
    }

    static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }

    // What a host does when the game asks to end.
    void QuitIfAsked()
    {
        if (!HasQuit && session.World.WantsToQuit)
        {
            HasQuit = true;
            Quit();
        }
    }

    /// <summary>Draws one frame in <paramref name="frames"/>, and no longer keeps to the game's own pace.</summary>
    public void DrawOneIn(int frames) => drawEvery = frames;

    int drawEvery = 1;
    long framesShown;

    void ShowFrame()
    {
        if (!window!.PumpEvents(session.World))
        {
            throw new PlaytestException("The window was closed.");
        }

        if (framesShown++ % drawEvery == 0)
        {
            window.Draw(session.World);
        }

        if (drawEvery > 1)
        {
            return;
        }

        // Someone is watching, so the game goes at its own pace rather than as fast as it can.
        shown.Start();
        var ahead = session.World.Clock.RealNow - shown.Elapsed.TotalSeconds;
        if (ahead > 0)
        {
            Thread.Sleep(TimeSpan.FromSeconds(ahead));
        }
    }

    byte[] Capture(int? width = null, int? height = null)
    {
        var shooter = window ?? OpenHiddenWindow();
        var picture = shooter?.CapturePng(session.World, width ?? pictureWidth, height ?? pictureHeight);
        return picture is { Length: > 0 } ? picture : PaintInterfaceOnly();
    }

    GameWindow? OpenHiddenWindow()
    {
        if (hiddenWindow is null && !hasNoWindow)
        {
            try
            {
                hiddenWindow = GameWindow.Open(WindowTitle, pictureWidth, pictureHeight, visible: false);
            }
            catch (LaunchException problem)
            {
                hasNoWindow = true;
                Console.Error.WriteLine($"warning: no window for pictures ({problem.Message}); they show the interface only.");
            }
        }

        return hiddenWindow;
    }

    // Without a display there is no 3D, but the interface can still be checked by eye.
    byte[] PaintInterfaceOnly()
    {
        using var surface = SKSurface.Create(new SKImageInfo(pictureWidth, pictureHeight));
        surface.Canvas.Clear(new SKColor(0x0B, 0x15, 0x30));
        UiPainter.Paint(surface.Canvas, pictureWidth / Screen.Size.X);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}

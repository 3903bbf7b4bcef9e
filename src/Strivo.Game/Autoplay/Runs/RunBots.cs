namespace Strivo.Game.Autoplay.Runs;

/// <summary>
/// The bots of the tool's <c>modes</c>, <c>levels</c> and <c>competitions</c> verbs, by the name the verb is given. A new
/// mode adds one line here.
/// </summary>
public static class RunBots
{
    const string DriverName = "RunBot";

    public static readonly Dictionary<string, Func<RunRequest, RunBot>> Modes = new(StringComparer.OrdinalIgnoreCase)
    {
        ["bonus"] = request => new Autoplay.Modes.BonusBot(request),
        ["trick"] = request => new Autoplay.Modes.TrickBot(request),
        ["flick"] = request => new Modes.FlickBot(request),
        ["shootout"] = request => new Modes.ShootoutBot(request),
        ["lobby"] = request => new Modes.LobbyBot(request),
        ["penalty-challenge"] = request => new Modes.PenaltyChallengeBot(request),
    };

    public static readonly Dictionary<string, Func<RunRequest, RunBot>> Levels = new(StringComparer.OrdinalIgnoreCase)
    {
        [Autoplay.Levels.TrainingBot.Name] = request => new Autoplay.Levels.TrainingBot(request),
        [Autoplay.Levels.LevelsBot.Sequence] = Autoplay.Levels.LevelsBot.Start,
        [Autoplay.Levels.LevelsBot.WorldMap] = Autoplay.Levels.LevelsBot.Start,
        [Autoplay.Levels.LevelsBot.Continent] = Autoplay.Levels.LevelsBot.Start,
    };

    public static readonly Dictionary<string, Func<RunRequest, RunBot>> Competitions = new(StringComparer.OrdinalIgnoreCase)
    {
        ["minicup"] = request => new Autoplay.Competitions.CupBot(request, Autoplay.Competitions.CupBot.Cup.MiniCup),
        ["worldcup"] = request => new Autoplay.Competitions.CupBot(request, Autoplay.Competitions.CupBot.Cup.WorldCup),
        ["women"] = request => new Autoplay.Competitions.CupBot(request, Autoplay.Competitions.CupBot.Cup.Women),
    };

    /// <summary>The players of each kind of game, for bots that meet several kinds; a new kind of game adds its player here.</summary>
    public static IReadOnlyList<Func<IGamePlayer>> Players { get; } =
    [
        () => new Autoplay.Levels.TrainingPlayer(),
        () => new Modes.FlickPlayer(),
        () => new Autoplay.Modes.TrickPlayer(),
        () => new Modes.ShootoutPlayer(),
        () => new Modes.PenaltyPlayer(),
    ];

    /// <summary>The family of bots a verb names: "modes", "levels" or "competitions".</summary>
    public static Dictionary<string, Func<RunRequest, RunBot>> Family(string family) => family switch
    {
        "modes" => Modes,
        "levels" => Levels,
        "competitions" => Competitions,
        _ => throw new ArgumentException($"There is no family of bots \"{family}\".", nameof(family)),
    };

    /// <summary>Starts a bot on an object kept across scenes, since it plays from home through the mode and back.</summary>
    public static RunBot Start(string family, RunRequest request)
    {
        var bots = Family(family);
        if (!bots.TryGetValue(request.Name, out var create))
        {
            throw new KeyNotFoundException($"No bot plays \"{request.Name}\"; {family}: {string.Join(", ", bots.Keys.Order())}.");
        }

        var bot = create(request);
        var driver = Stage.Spawn(new SceneObject(DriverName) { RunsUnderForeground = true }.With(bot));
        driver.KeepAcrossScenes();
        return bot;
    }
}

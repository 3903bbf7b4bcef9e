using System.CommandLine;
using Strivo.Desktop;

var dataOption = new Option<string>("--data") { Description = "The folder for saves, settings and the log." };
var presetOption = new Option<string>("--preset") { Description = "A build preset for the game to apply." };
var root = new RootCommand("Strivo, a football game.") { dataOption, presetOption };
var parsed = root.Parse(args);
if (parsed.Errors.Count > 0)
{
    Console.Error.WriteLine($"{parsed.Errors[0].Message} (see --help)");
    return 2;
}

#if !DEBUG
// The presets unlock everything or reset the balance at every launch: for developers, never over a player's save.
if (parsed.GetValue(presetOption) is not null)
{
    Console.Error.WriteLine("--preset is a developer switch, which this build does not take; run a Debug build to use it.");
    return 2;
}
#endif

root.SetAction(result => Play(result.GetValue(dataOption) ?? GameLoop.DefaultDataFolder(), result.GetValue(presetOption)));
return parsed.Invoke();

static int Play(string dataFolder, string? preset)
{
    try
    {
        return GameLoop.Run(dataFolder, preset);
    }
    catch (LaunchException problem)
    {
        Console.Error.WriteLine(problem.Message);
        return 1;
    }
}

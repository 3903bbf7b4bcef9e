/*
 * Builds the command that times drawing and hands the parsed options to Benchmark, which writes
 * its progress to the console. Tool.Guard wraps the run, so a report that comes back exits with 0
 * whatever its figures, and an exception exits with 1.
 */
using System.CommandLine;
using Strivo.Playtest.Bench;

namespace Strivo.Playtest.Verbs;

/// <summary><c>bench [--frames N] [--scene NAME] [--skip-load] [--road FILE.journey]</c>: frame times of a scene in the real window; the last line is the JSON result.</summary>
public static class BenchVerb
{
    public static Command Create()
    {
        var frames = new Option<int>("--frames") { Description = "Frames timed after the warm-up.", DefaultValueFactory = _ => 300 };
        // The closing words of this description count on the order of the joined names: four from
        // ScreenRoute.Screens, then LaunchRoute.Scene. A change to either needs the text changed
        // too.
        var scene = new Option<string>("--scene") { Description = $"One of: {string.Join(", ", BenchScenes.Names.Concat(ScreenRoute.Screens).Append(LaunchRoute.Scene))}; the last five are the game's own: four screens on a first launch, and a returning player's launch to home.", DefaultValueFactory = _ => BenchScenes.Default };
        var picture = new Option<FileInfo?>("--picture") { Description = "Also write a PNG of the scene as it was measured." };
        var skipLoad = new Option<bool>("--skip-load") { Description = "Leave out the road from the home screen into a match (longestLoadFrameMs is then 0)." };
        var road = new Option<FileInfo?>("--road") { Description = "Instead of a scene, a journey's road into a mode, each frame timed; longestLoadFrameMs is the longest once home was up." };
        var command = new Command("bench", "Time the drawing of a scene at 1280×720, against a bare pitch.") { frames, scene, picture, skipLoad, road };
        command.SetAction(parsed => Tool.Guard(() =>
        {
            // A road takes the place of the scene run, so --scene, --frames, --picture and
            // --skip-load are not read beside it. The skip flag is negated because Run is told
            // whether to load.
            var report = parsed.GetValue(road) is { } journey ? Benchmark.RunRoad(journey.FullName, Console.Out) : Benchmark.Run(parsed.GetValue(scene)!, parsed.GetValue(frames), parsed.GetValue(picture)?.FullName, !parsed.GetValue(skipLoad), Console.Out);
            Console.Out.WriteLine(report.ToJson());
        }));
        return command;
    }
}

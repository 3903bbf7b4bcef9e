/*
 * Loads a script and plays it against the game that the shared options describe. Success is silent
 * about its steps except for what the runner prints, and ends in a line with the command count. A
 * failing step throws out of the runner, and Tool.Guard prints the failure and exits with 1.
 */
using System.CommandLine;
using Strivo.Playtest.Scripts;

namespace Strivo.Playtest.Verbs;

/// <summary><c>run FILE</c>: plays a playtest script.</summary>
public static class RunVerb
{
    public static Command Create(GameOptions game)
    {
        // A path that does not exist is refused while the command line is parsed, before the
        // action runs.
        var file = new Argument<FileInfo>("FILE") { Description = "The script: one command a line." }.AcceptExistingOnly();
        var command = new Command("run", "Play a script. Commands: " + Commands) { file };
        command.SetAction(parsed => Tool.Guard(() =>
        {
            // Loading comes first, so a script that cannot be read fails before a runner is made.
            var script = Script.Load(parsed.GetValue(file)!.FullName);
            // The using disposes the runner when a command throws too, before Tool.Guard reports
            // the failure.
            using var runner = new ScriptRunner(game.Read(parsed), Console.Out);
            runner.Run(script);
            Console.WriteLine($"{script.Source}: passed, {script.Commands.Count} commands.");
        }));
        return command;
    }

    /// <summary>
    /// Help text only, shown in the description of the run command; the script parser does not read
    /// it, so a new or changed command must be described here by hand. The closing quotes set the
    /// left margin: their indentation is cut from every line, so no line may start further left.
    /// </summary>
    const string Commands = """

          pref KEY VALUE        before a launch; 1 is an int, 1.5 a float, "text" a string
          launch                start the game: fresh statics, the same data folder
          quit | kill           end it in order, or as a killed process would
          wait SECONDS          play on, in game time
          until "TEXT" [SECS]   play until TEXT is shown (30 s by default), or fail
          expect | absent "TEXT"  fail unless TEXT is, or is not, shown
          tap "TEXT"            press and release at its centre; fails if covered or off screen
          hover "TEXT"          rest the pointer on it, without a press
          drag "A" "B"          press on A, move to B, release
          swipe X1 Y1 X2 Y2 SECS  press at X1 Y1, move evenly to X2 Y2 over SECS of real time, let go
                                there (interface units from the top left; 1280x720 on a 16:9 screen)
          key NAME down|up      a key, by its name
          autoplay on|off       let the game's bot play
          focus off|away|on     the window loses the keyboard, is also minimised, or comes back
          show                  list the visible texts and controls
          print Type.member     print a static field or property of the game
          screenshot FILE       a PNG of the current frame
          until event NAME [SECS]  play until a match moment: throwin, corner, goalkick, goal, header,
                                pass, shot, slide, dive, catch, keeperthrow, keeperkick
          strip FILE N K [WxH]  N frames, one every K frames, in rows of four in one PNG (480x270 each)
          repeat N ... end      the lines between, N times; blocks nest
        TEXT matches a text that contains it, ignoring case, or an object of exactly that name;
        tap prefers an exact text, then a control, then the topmost.
        """;
}

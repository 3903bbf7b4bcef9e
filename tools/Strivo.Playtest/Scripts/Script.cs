/*
 * Turns script text into the flat list of commands that ScriptRunner plays one by one. Parse cuts
 * each line into tokens with Split, handles repeat and end itself by means of a stack, and passes
 * other lines to Check, which holds them against the Verbs table and tries out their arguments.
 * The helpers report a mistake as a FormatException without a place, and Parse adds the source and
 * line number. Because loops are unrolled here, the runner knows nothing of blocks, and because
 * arguments are tried here, it parses them again without handling bad ones.
 */
using System.Text;

namespace Strivo.Playtest.Scripts;

/// <summary>
/// A playtest script: one command a line, blank lines and <c>#</c> comments allowed, arguments split at spaces
/// unless quoted (<c>\"</c> and <c>\\</c> escape inside quotes). <c>repeat N</c> plays the lines up to its <c>end</c>
/// N times, blocks nested as deep as wanted; a repeated line keeps its own line number. Every mistake is found before the
/// game starts.
/// </summary>
public sealed class Script
{
    // The fewest and most arguments of each verb.
    static readonly Dictionary<string, (int Least, int Most)> Verbs = new()
    {
        ["pref"] = (2, 2),
        ["launch"] = (0, 1),
        ["quit"] = (0, 0),
        ["kill"] = (0, 0),
        ["wait"] = (1, 1),
        ["until"] = (1, 3),
        ["expect"] = (1, 1),
        ["absent"] = (1, 1),
        ["tap"] = (1, 1),
        ["hover"] = (1, 1),
        ["drag"] = (2, 2),
        ["swipe"] = (5, 5),
        ["key"] = (2, 2),
        ["autoplay"] = (1, 1),
        ["focus"] = (1, 1),
        ["show"] = (0, 0),
        ["print"] = (1, 1),
        ["screenshot"] = (1, 2),
        ["strip"] = (3, 4),
    };

    Script(string source, List<ScriptCommand> commands) => (Source, Commands) = (source, commands);

    /// <summary>The file name, or a description for a script that never was a file.</summary>
    public string Source { get; }

    public IReadOnlyList<ScriptCommand> Commands { get; }

    /// <summary>
    /// Messages name the script by its file name alone, without its folder. A file that can't be
    /// read throws its own I/O exception, not a PlaytestException.
    /// </summary>
    public static Script Load(string path) => Parse(Path.GetFileName(path), File.ReadAllText(path));

    /// <exception cref="PlaytestException">A line is not a valid command; the message names it.</exception>
    public static Script Parse(string source, string text)
    {
        // Each open block: where its commands begin, how often they play, and its line for a missing end.
        var blocks = new Stack<(List<ScriptCommand> Outer, int Times, int Line, string Text)>();
        // The list being filled now: the script's own at the top level, or the body of the
        // innermost open repeat.
        var commands = new List<ScriptCommand>();
        var lines = text.ReplaceLineEndings("\n").Split('\n');
        for (var index = 0; index < lines.Length; index++)
        {
            var line = lines[index].Trim();
            // A # counts only at the start of a line. After a command it is read as one more
            // argument.
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }

            try
            {
                var words = Split(line);
                // A trimmed line that isn't empty yields at least one word, so index 0 exists. A
                // quoted first word becomes "" here, so that "end" in quotes reaches Check and is
                // refused.
                switch (words[0] is { Quoted: false } verb ? verb.Text.ToLowerInvariant() : "")
                {
                    case "repeat":
                        // The outer list waits on the stack while the body gathers in a new one.
                        // Times runs before the push, so a bad count leaves no block behind.
                        blocks.Push((commands, Times(words), index + 1, line));
                        commands = [];
                        break;
                    case "end":
                        if (words.Count != 1)
                        {
                            throw new FormatException("end takes no arguments.");
                        }

                        if (!blocks.TryPop(out var block))
                        {
                            throw new FormatException("end closes no repeat.");
                        }

                        if (commands.Count == 0)
                        {
                            throw new FormatException("The repeat holds no command.");
                        }

                        // An inner block is unrolled into its outer body before that body is
                        // copied: a repeat 2 holding one tap and a repeat 3 of another tap gives 2
                        // × (1 + 3) = 8 commands. The copies are the same command objects, which
                        // keeps their line numbers.
                        for (var time = 0; time < block.Times; time++)
                        {
                            block.Outer.AddRange(commands);
                        }

                        commands = block.Outer;
                        break;
                    default:
                        // The blank command carries the place and text, with index + 1 since lines
                        // count from 1. Check fills in the verb and arguments.
                        commands.Add(Check(new ScriptCommand(source, index + 1, line, "", []), words));
                        break;
                }
            }
            catch (FormatException problem)
            {
                throw new PlaytestException($"{source}:{index + 1}: {line}\n  {problem.Message}");
            }
        }

        // The top of the stack is the innermost open repeat, so with several left open the last
        // one is named.
        if (blocks.TryPeek(out var open))
        {
            throw new PlaytestException($"{source}:{open.Line}: {open.Text}\n  This repeat has no end.");
        }

        return new Script(source, commands);
    }

    static int Times(List<Token> words) =>
        words.Count == 2 ? Count(words[1].Text) : throw new FormatException("repeat takes 1 argument, the number of times.");

    /// <summary>
    /// Checks the verb, then the argument count, then the form of the arguments. Parsed values are
    /// thrown away, as the command keeps its tokens and the runner reads them afresh.
    /// </summary>
    static ScriptCommand Check(ScriptCommand blank, List<Token> words)
    {
        var verb = words[0].Text.ToLowerInvariant();
        if (words[0].Quoted || !Verbs.TryGetValue(verb, out var count))
        {
            throw new FormatException($"\"{words[0].Text}\" is not a command. Commands: {string.Join(", ", Verbs.Keys)}, repeat, end.");
        }

        var arguments = words[1..];
        if (arguments.Count < count.Least || arguments.Count > count.Most)
        {
            var wanted = count.Least == count.Most ? $"{count.Least}" : $"{count.Least} or {count.Most}";
            throw new FormatException($"{verb} takes {wanted} argument{(count.Most == 1 ? "" : "s")}, not {arguments.Count}.");
        }

        switch (verb)
        {
            // Only an unquoted event means a match moment; in quotes it is text to wait for on
            // screen. This case must stand before the other until cases, which would take its
            // arguments for text and seconds.
            case "until" when arguments[0].Text == "event" && !arguments[0].Quoted:
                if (arguments.Count < 2 || !MatchEvents.IsKnown(arguments[1].Text))
                {
                    throw new FormatException($"until event takes one of: {string.Join(", ", MatchEvents.Names)}.");
                }

                if (arguments.Count == 3)
                {
                    _ = Seconds(arguments[2].Text);
                }

                break;
            case "until" when arguments.Count == 3:
                throw new FormatException("until takes \"TEXT\" [SECS] or event NAME [SECS].");
            case "strip":
                _ = Count(arguments[1].Text);
                _ = Count(arguments[2].Text);
                break;
            case "wait":
            // The seconds come last in both forms: the only argument of wait, the second of until.
            case "until" when arguments.Count == 2:
                _ = Seconds(arguments[^1].Text);
                break;
            case "swipe":
                foreach (var coordinate in arguments.Take(4))
                {
                    _ = Coordinate(coordinate.Text);
                }

                _ = Seconds(arguments[4].Text);
                break;
            case "key" when arguments[1].Text.ToLowerInvariant() is not ("down" or "up"):
                throw new FormatException($"A key goes down or up, not \"{arguments[1].Text}\".");
            case "autoplay" when arguments[0].Text.ToLowerInvariant() is not ("on" or "off"):
                throw new FormatException($"Autoplay is on or off, not \"{arguments[0].Text}\".");
            case "focus" when arguments[0].Text.ToLowerInvariant() is not ("on" or "off" or "away"):
                throw new FormatException($"Focus is on, off or away, not \"{arguments[0].Text}\".");
            case "pref":
                _ = PrefValue(arguments[1]);
                break;
        }

        // The verb is stored in lower case, which the runner's switch depends on, so TAP in a
        // script plays as tap.
        return blank with { Verb = verb, Arguments = arguments };
    }

    /// <summary>
    /// Zero passes. A negative number fails, and so does NaN, since it compares false with 0.
    /// </summary>
    static float Seconds(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= 0
            ? value : throw new FormatException($"\"{text}\" is not a number of seconds.");

    static float Coordinate(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value : throw new FormatException($"\"{text}\" is not a place on the screen.");

    /// <summary>
    /// NumberStyles.None allows digits only, so "+3", "3.0" and "-1" fail, as does a number too
    /// large for an int.
    /// </summary>
    static int Count(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value > 0
            ? value : throw new FormatException($"\"{text}\" is not a whole number above 0.");

    /// <summary>A quoted value is a string, a whole number an int, any other number a float.</summary>
    public static object PrefValue(Token token)
    {
        if (token.Quoted)
        {
            return token.Text;
        }

        // Whole numbers come first, or 5 would be stored as a float. One beyond the int range,
        // such as 3000000000, falls through and becomes a float.
        if (int.TryParse(token.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole))
        {
            return whole;
        }

        if (float.TryParse(token.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) && float.IsFinite(real))
        {
            return real;
        }

        throw new FormatException($"\"{token.Text}\" is neither a number nor quoted text.");
    }

    static List<Token> Split(string line)
    {
        var words = new List<Token>();
        var position = 0;
        while (position < line.Length)
        {
            if (char.IsWhiteSpace(line[position]))
            {
                position++;
            }
            else if (line[position] == '"')
            {
                words.Add(new Token(ReadQuoted(line, ref position), Quoted: true));
            }
            else
            {
                // An unquoted word runs to the next white space, so a quote inside it is an
                // ordinary character: ab"c d" gives the words ab"c and d".
                var start = position;
                while (position < line.Length && !char.IsWhiteSpace(line[position]))
                {
                    position++;
                }

                words.Add(new Token(line[start..position], Quoted: false));
            }
        }

        return words;
    }

    /// <summary>
    /// Starts with position on the opening quote and leaves it just past the closing one, where
    /// Split goes on.
    /// </summary>
    static string ReadQuoted(string line, ref int position)
    {
        var text = new StringBuilder();
        for (position++; position < line.Length; position++)
        {
            switch (line[position])
            {
                case '"':
                    position++;
                    return text.ToString();
                // A backslash takes the next character as it stands, so \n gives n, not a line
                // break. At the end of the line it has nothing to escape, and the quotation then
                // fails as unclosed.
                case '\\' when position + 1 < line.Length:
                    text.Append(line[++position]);
                    break;
                default:
                    text.Append(line[position]);
                    break;
            }
        }

        throw new FormatException("A quotation is not closed.");
    }
}

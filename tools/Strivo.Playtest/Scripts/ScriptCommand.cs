namespace Strivo.Playtest.Scripts;

/// <summary>One line of a playtest script, already checked for its verb and the number and form of its arguments.</summary>
public sealed record ScriptCommand(string Source, int Line, string Text, string Verb, IReadOnlyList<Token> Arguments)
{
    /// <summary>Where a failure points: the file and line, then the line itself.</summary>
    public string Where => $"{Source}:{Line}: {Text}";

    public string Argument(int index) => Arguments[index].Text;

    public float Number(int index) => float.Parse(Arguments[index].Text, CultureInfo.InvariantCulture);

    public float Seconds(int index, float fallback) =>
        index < Arguments.Count ? float.Parse(Arguments[index].Text, CultureInfo.InvariantCulture) : fallback;
}

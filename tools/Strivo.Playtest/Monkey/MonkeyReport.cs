using System.Text.Json;

namespace Strivo.Playtest.Monkey;

/// <summary>The result line of <c>monkey</c>.</summary>
/// <param name="ScreensUnseen">The game's screens that no seed reached, so that a report can say why.</param>
/// <param name="Errors">Exceptions, logged errors, balances below 0 and saved progress lost.</param>
public sealed record MonkeyReport(
    int Seeds, double GameMinutes, int Inputs, string[] ScreensSeen, string[] ScreensUnseen, int Errors, int DeadEnds, double WallSeconds)
{
    static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <summary>One line, so that a script can take the last line of the output as the result.</summary>
    public string ToJson() => JsonSerializer.Serialize(this, Json);
}

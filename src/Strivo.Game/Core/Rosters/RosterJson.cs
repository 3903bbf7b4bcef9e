/*
 * Turns roster and line-up JSON into Json_Manager records, and rosters back into JSON. Parse and
 * ParseLineUp open a document, take its root through ObjectOf and pass values to Text, Bounded and
 * Number, which throw rather than correct a bad value. Write names its members with the same
 * nameof expressions that Parse matches, so renaming a field of Teams or PlayerData changes the
 * file format, and files already saved would lose that member on reading.
 */
using System.Buffers;
using System.Text.Json;
using static Strivo.Game.Core.Rosters.Json_Manager;

namespace Strivo.Game.Core.Rosters;

/// <summary>
/// Reads and writes roster texts by hand, member by member, so that no reflection is needed. A roster file is the
/// player's to damage: anything that is not a plausible roster is reported as <see cref="InvalidDataException"/>.
/// </summary>
public static class RosterJson
{
    public const int MostPlayers = 32;

    /// <summary>A side on the pitch; a roster with fewer cannot field the team, and the match would fill it with stand-ins.</summary>
    public const int FewestPlayers = 11;
    /// <summary>
    /// Counted in UTF-16 units, as string.Length does, so an emoji can use two or more of the 48.
    /// </summary>
    public const int LongestName = 48;
    /// <summary>
    /// Upper limits for Number; the defaults of 6 and 1 in PlayerData lie inside them.
    /// </summary>
    const float FastestSpeed = 100;
    const float FastestAnimation = 10;

    /// <summary>A roster of the expected team. Members may come in any order; unknown ones are ignored, missing ones take defaults.</summary>
    public static Teams Parse(byte[] json, TeamName expected)
    {
        using var document = JsonDocument.Parse(Utf8Text.WithoutMark(json));
        var root = ObjectOf(document);
        var roster = new Teams();
        foreach (var member in root.EnumerateObject())
        {
            switch (member.Name)
            {
                // The bound comes before the cast, which would take any integer: with 32 teams, 31
                // passes, while 32 throws here instead of running past the end of TeamNames later.
                // A member given twice is checked both times and the last one stays.
                case nameof(Teams._teamName): roster._teamName = (TeamName)Bounded(member.Value, 0, TeamCount - 1); break;
                case nameof(Teams.teamNameString): roster.teamNameString = Text(member.Value); break;
                case nameof(Teams.teamPlayers): roster.teamPlayers = Players(member.Value); break;
            }
        }

        // A file without _teamName keeps the enum's zero, Brazil, so it gets past this check only
        // when Brazil is expected.
        if (roster._teamName != expected)
        {
            throw new InvalidDataException($"It holds {NameOf(roster._teamName)}, not {NameOf(expected)}.");
        }

        // Also catches a file without teamPlayers, whose list stays empty.
        return roster.teamPlayers.Length >= FewestPlayers ? roster : throw new InvalidDataException($"It has fewer than the {FewestPlayers} footballers of a team.");
    }

    public static MultiRoot ParseLineUp(byte[] json)
    {
        using var document = JsonDocument.Parse(Utf8Text.WithoutMark(json));
        var root = ObjectOf(document);
        // A letter missing from the file gives an empty name, so later names keep their footballer
        // numbers: without c, d is still footballer 3.
        return new MultiRoot
        {
            Names = [.. MultiRoot.Members.Select(member => root.TryGetProperty(member, out var name) ? Text(name) : "")],
        };
    }

    public static byte[] Write(Teams roster)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it, so the buffer is read only after this block ends;
        // inside it the last bytes could be missing.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber(nameof(Teams._teamName), (int)roster._teamName);
            json.WriteString(nameof(Teams.teamNameString), roster.teamNameString);
            json.WriteStartArray(nameof(Teams.teamPlayers));
            foreach (var player in roster.teamPlayers)
            {
                json.WriteStartObject();
                json.WriteString(nameof(PlayerData.name), player.name);
                json.WriteNumber(nameof(PlayerData.skinType), (int)player.skinType);
                json.WriteString(nameof(PlayerData.skinTypeString), player.skinTypeString);
                json.WriteNumber(nameof(PlayerData.speed), player.speed);
                json.WriteNumber(nameof(PlayerData.animationSpeed), player.animationSpeed);
                json.WriteNumber(nameof(PlayerData.staminaReductionRatePerSecond), player.staminaReductionRatePerSecond);
                json.WriteEndObject();
            }

            json.WriteEndArray();
            json.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }

    static JsonElement ObjectOf(JsonDocument document) =>
        document.RootElement.ValueKind == JsonValueKind.Object ? document.RootElement : throw new InvalidDataException("It is not a JSON object.");

    static PlayerData[] Players(JsonElement array)
    {
        // The kind is tested first because GetArrayLength throws InvalidOperationException on
        // anything but an array.
        if (array.ValueKind != JsonValueKind.Array || array.GetArrayLength() > MostPlayers)
        {
            throw new InvalidDataException($"Its footballers are not a list of at most {MostPlayers}.");
        }

        // The spread builds the records at once, while the document is open; a lazy sequence would
        // read its elements after Parse had disposed it.
        return [.. array.EnumerateArray().Select(Player)];
    }

    static PlayerData Player(JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            throw new InvalidDataException("A footballer is not an object.");
        }

        var player = new PlayerData();
        foreach (var member in element.EnumerateObject())
        {
            switch (member.Name)
            {
                case nameof(PlayerData.name): player.name = Text(member.Value); break;
                case nameof(PlayerData.skinType): player.skinType = (PlayerType)Bounded(member.Value, 0, PlayerTypeCount - 1); break;
                case nameof(PlayerData.skinTypeString): player.skinTypeString = Text(member.Value); break;
                case nameof(PlayerData.speed): player.speed = Number(member.Value, FastestSpeed); break;
                case nameof(PlayerData.animationSpeed): player.animationSpeed = Number(member.Value, FastestAnimation); break;
                case nameof(PlayerData.staminaReductionRatePerSecond): player.staminaReductionRatePerSecond = Number(member.Value, 1); break;
            }
        }

        return player;
    }

    static string Text(JsonElement value) =>
        value.ValueKind == JsonValueKind.String && value.GetString() is { Length: <= LongestName } text
            ? text
            : throw new InvalidDataException($"A name is not a text of at most {LongestName} characters.");

    /// <summary>
    /// A fraction such as 2.5 fails TryGetInt32 and is refused, not rounded.
    /// </summary>
    static int Bounded(JsonElement value, int least, int most) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) && number >= least && number <= most
            ? number
            : throw new InvalidDataException($"A number is not a whole number from {least} to {most}.");

    /// <summary>
    /// A number too large for a float can read as infinity, which the upper bound refuses.
    /// </summary>
    static float Number(JsonElement value, float most) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var number) && number >= 0 && number <= most
            ? number
            : throw new InvalidDataException($"A tuning value is not a number from 0 to {most}.");
}

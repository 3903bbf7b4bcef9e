/*
 * Turns the bytes of a standings file into rows of plain values, or throws InvalidDataException.
 * Read decodes the stream and ReadList checks the root, the sizes and then each team through
 * ReadTeam. Rows come out in the layout's order, which GameStorage relies on when it casts by
 * index.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;

namespace Strivo.Game.Core.Standings;

/// <summary>
/// Reads a standings file with the safe decoder and accepts only the list of the expected record class, of bounded
/// size and with bounded names; anything else is <see cref="InvalidDataException"/>, so the file is set aside.
/// </summary>
public static class StandingsReader
{
    public const int MostTeams = 64;
    public const int MostSlots = 256;
    public const int LongestName = 48;
    const string LibraryName = "Assembly-CSharp";

    /// <returns>Each team's member values in the layout's order.</returns>
    public static List<object?[]> Read(byte[] bytes, StandingsClass layout)
    {
        // Decoder and lookup errors become one exception type; an InvalidDataException from the
        // checks below is not in the filter and passes through unchanged.
        try
        {
            using var stream = new MemoryStream(bytes);
            return ReadList(NrbfDecoder.Decode(stream), layout);
        }
        catch (Exception exception) when (exception is SerializationException or NotSupportedException or EndOfStreamException
            or InvalidCastException or InvalidOperationException or KeyNotFoundException or FormatException or ArgumentException
            or OverflowException or DecoderFallbackException)
        {
            throw new InvalidDataException($"It is not a standings list: {exception.Message}", exception);
        }
    }

    static List<object?[]> ReadList(SerializationRecord root, StandingsClass layout)
    {
        if (root is not ClassRecord list || root.RecordType != SerializationRecordType.SystemClassWithMembersAndTypes
            || list.TypeName.FullName != NrbfWriter.ListClass)
        {
            throw new InvalidDataException("Its root is not a list.");
        }

        // The size counts teams and the array length counts slots: 20 teams in 32 slots pass, 20
        // in 16 do not. Both are checked before GetArray creates the array.
        var size = list.GetInt32("_size");
        if (size is < 0 or > MostTeams || list.GetArrayRecord("_items") is not SZArrayRecord<SerializationRecord> items
            || items.Length > MostSlots || items.Length < size)
        {
            throw new InvalidDataException($"It does not hold a list of at most {MostTeams} teams.");
        }

        // Spare slots are null, so nulls must be allowed here; one among the first size slots
        // still fails in ReadTeam.
        var slots = items.GetArray(allowNulls: true);
        // The spread runs the lazy query at once, so errors in a team arise inside Read's try.
        return [.. slots.Take(size).Select(slot => ReadTeam(slot, layout))];
    }

    static object?[] ReadTeam(SerializationRecord? slot, StandingsClass layout)
    {
        // Names are sorted on both sides, so the file may list its members in another order, but
        // none may be missing or extra. Only the library's simple name is compared.
        if (slot is not ClassRecord team || team.TypeName.FullName != layout.Name || team.TypeName.AssemblyName?.Name != LibraryName
            || !team.MemberNames.Order(StringComparer.Ordinal).SequenceEqual(layout.Members.Select(member => member.Name).Order(StringComparer.Ordinal)))
        {
            throw new InvalidDataException($"An entry is not a {layout.Name}.");
        }

        return [.. layout.Members.Select(member => member.Kind switch
        {
            StandingsMember.Text => (object?)Bounded(team.GetString(member.Name)),
            StandingsMember.Number => team.GetInt32(member.Name),
            _ => team.GetBoolean(member.Name),
        })];
    }

    /// <summary>
    /// Null passes, as do 48 characters; 49 throw.
    /// </summary>
    static string? Bounded(string? text) =>
        text is not { Length: > LongestName } ? text : throw new InvalidDataException($"A name is longer than {LongestName} characters.");
}

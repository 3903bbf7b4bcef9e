/*
 * Serializes rows of member values into the bytes of a standings file, which StandingsReader reads
 * back. Write emits the records in a fixed order: header, library, list object, item array with
 * the teams inline, end mark. Records refer to each other by integer id; the first three are
 * constants, and teams and texts draw theirs from one running counter. The layout decides the
 * member names, types and order, so each row must match it value by value.
 */
using System.Text;

namespace Strivo.Game.Core.Standings;

/// <summary>
/// Writes a list of team records in the binary object-serialization layout that the standings files have always had:
/// one list object whose item array holds the records inline, with one class record for the first team and
/// references to it for the rest.
/// </summary>
public static class NrbfWriter
{
    /// <summary>
    /// StandingsReader compares the root's type name with this same constant.
    /// </summary>
    public const string ListClass = "System.Collections.ArrayList";

    /// <summary>
    /// Ids must be unique within the file, so teams and texts are numbered from LibraryId + 1.
    /// </summary>
    const int ListId = 1;
    const int ItemsId = 2;
    const int LibraryId = 3;

    enum Record : byte
    {
        SerializedStreamHeader = 0,
        ClassWithId = 1,
        SystemClassWithMembersAndTypes = 4,
        ClassWithMembersAndTypes = 5,
        BinaryObjectString = 6,
        MemberReference = 9,
        ObjectNull = 10,
        MessageEnd = 11,
        BinaryLibrary = 12,
        ArraySingleObject = 16,
    }

    /// <summary>
    /// Says how a member is stored; only Primitive needs a further PrimitiveType byte.
    /// </summary>
    enum BinaryType : byte
    {
        Primitive = 0,
        String = 1,
        ObjectArray = 5,
    }

    enum PrimitiveType : byte
    {
        Boolean = 1,
        Int32 = 8,
    }

    /// <param name="rows">Each team's member values in the layout's order: string or null, int, bool.</param>
    /// <param name="capacity">The item array's length; slots beyond the rows are null, as a list's spare room is.</param>
    public static byte[] Write(StandingsClass layout, IReadOnlyList<object?[]> rows, int capacity, int version)
    {
        // The array must have a slot for each row, or its declared length would disagree with the
        // records that follow.
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, rows.Count);
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes, Encoding.UTF8))
        {
            WriteHeader(writer);
            // The library has to be declared before the team class, which names it by id.
            writer.Write((byte)Record.BinaryLibrary);
            writer.Write(LibraryId);
            writer.Write(StandingsClass.Library);
            WriteList(writer, rows.Count, version);

            writer.Write((byte)Record.ArraySingleObject);
            writer.Write(ItemsId);
            writer.Write(capacity);
            // Teams and new texts share this counter. If the first team has two different texts,
            // it is 4, its texts are 5 and 6, and the second team is 7; a null or repeated text
            // takes no id.
            var nextId = LibraryId + 1;
            var strings = new Dictionary<string, int>(StringComparer.Ordinal);
            int? classId = null;
            foreach (var row in rows)
            {
                var id = nextId++;
                // Later teams name the first team's id in place of the class description, so only
                // their values follow.
                if (classId is { } known)
                {
                    writer.Write((byte)Record.ClassWithId);
                    writer.Write(id);
                    writer.Write(known);
                }
                else
                {
                    WriteClass(writer, layout, id);
                    classId = id;
                }

                // Values carry no names, so their position alone ties them to the members listed
                // in the class record.
                for (var member = 0; member < layout.Members.Count; member++)
                {
                    WriteValue(writer, layout.Members[member].Kind, row[member], strings, ref nextId);
                }
            }

            // With 20 rows and a capacity of 32, twelve null records fill the array to its
            // declared length.
            for (var slot = rows.Count; slot < capacity; slot++)
            {
                writer.Write((byte)Record.ObjectNull);
            }

            writer.Write((byte)Record.MessageEnd);
        }

        // Taken after the writer is disposed, so everything is flushed; a MemoryStream still gives
        // its bytes once closed.
        return bytes.ToArray();
    }

    /// <summary>
    /// Names the list as the root object, which is what the decoder hands back.
    /// </summary>
    static void WriteHeader(BinaryWriter writer)
    {
        const int NoHeaders = -1;
        const int MajorVersion = 1;
        const int MinorVersion = 0;
        writer.Write((byte)Record.SerializedStreamHeader);
        writer.Write(ListId);
        writer.Write(NoHeaders);
        writer.Write(MajorVersion);
        writer.Write(MinorVersion);
    }

    /// <summary>
    /// Describes the list's three members, then gives their values in the same order. The items are
    /// a reference to an array that comes later in the stream. The count tells the reader how many
    /// leading slots are teams.
    /// </summary>
    static void WriteList(BinaryWriter writer, int count, int version)
    {
        writer.Write((byte)Record.SystemClassWithMembersAndTypes);
        writer.Write(ListId);
        writer.Write(ListClass);
        writer.Write(3);
        writer.Write("_items");
        writer.Write("_size");
        writer.Write("_version");
        writer.Write((byte)BinaryType.ObjectArray);
        writer.Write((byte)BinaryType.Primitive);
        writer.Write((byte)BinaryType.Primitive);
        // One type byte for each of the two Primitive members; the object array takes none.
        writer.Write((byte)PrimitiveType.Int32);
        writer.Write((byte)PrimitiveType.Int32);
        writer.Write((byte)Record.MemberReference);
        writer.Write(ItemsId);
        writer.Write(count);
        writer.Write(version);
    }

    /// <summary>
    /// Writes the description only; the first team's values must follow directly.
    /// </summary>
    static void WriteClass(BinaryWriter writer, StandingsClass layout, int id)
    {
        writer.Write((byte)Record.ClassWithMembersAndTypes);
        writer.Write(id);
        writer.Write(layout.Name);
        writer.Write(layout.Members.Count);
        foreach (var (name, _) in layout.Members)
        {
            writer.Write(name);
        }

        // The format wants all storage kinds first and the primitive types after them, hence two
        // passes over the members.
        foreach (var (_, kind) in layout.Members)
        {
            writer.Write((byte)(kind == StandingsMember.Text ? BinaryType.String : BinaryType.Primitive));
        }

        // Text members are skipped here, because an extra byte would shift everything after it.
        foreach (var (_, kind) in layout.Members)
        {
            if (kind != StandingsMember.Text)
            {
                writer.Write((byte)(kind == StandingsMember.Number ? PrimitiveType.Int32 : PrimitiveType.Boolean));
            }
        }

        writer.Write(LibraryId);
    }

    /// <param name="strings">The ids of the texts written so far: a repeated text refers to its first copy, as a shared object would.</param>
    static void WriteValue(BinaryWriter writer, StandingsMember kind, object? value, Dictionary<string, int> strings, ref int nextId)
    {
        // Numbers and flags are written bare, as the class record already gives their type; a text
        // needs a record byte to tell a new string, a reference and null apart.
        switch (kind, value)
        {
            // Must stand before the plain text case, which would otherwise write each repeat in
            // full.
            case (StandingsMember.Text, string text) when strings.TryGetValue(text, out var written):
                writer.Write((byte)Record.MemberReference);
                writer.Write(written);
                break;
            case (StandingsMember.Text, string text):
                strings[text] = nextId;
                writer.Write((byte)Record.BinaryObjectString);
                writer.Write(nextId++);
                writer.Write(text);
                break;
            case (StandingsMember.Text, null):
                writer.Write((byte)Record.ObjectNull);
                break;
            case (StandingsMember.Number, int number):
                writer.Write(number);
                break;
            case (StandingsMember.Flag, bool flag):
                writer.Write(flag);
                break;
            // Reached by a wrong type or by null for a number or flag; the exception leaves Write
            // without a result.
            default:
                throw new ArgumentException($"{value} does not fit a member of kind {kind}.", nameof(value));
        }
    }
}

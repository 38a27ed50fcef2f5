/*
 * Turns one object and all it refers to into the bytes of an MS-NRBF stream. Write makes a writer
 * for a single graph, and WriteGraph puts down the header, the game's library and the root, then
 * empties a queue. WriteValue feeds that queue: primitives, strings and structs are written where
 * they stand, while another object gets an id and a reference and waits its turn. Ids and
 * described layouts last as long as the writer, so each graph needs a new one. The graph must hold
 * no cycle, or the queue would never empty.
 */
using System.Collections;
using System.Formats.Nrbf;

namespace Zephrin.Game;

/// <summary>Writes a record as an MS-NRBF object graph: values and strings in place, other objects after their owner.</summary>
sealed class NrbfWriter(BinaryWriter output)
{
    const int RootId = 1,
        LibraryId = 2;

    readonly Queue<(object Value, int Id)> waiting = new();
    /// <summary>
    /// Maps a layout to the id of the first object written with it. The member count is part of the
    /// key because a dictionary of capacity 0 has three members and any other has four, under the
    /// same type.
    /// </summary>
    readonly Dictionary<(Type Type, int MemberCount), int> described = [];
    /// <summary>
    /// The ids 1 and 2 are taken, so the first string or object met gets 3.
    /// </summary>
    int lastId = LibraryId;

    enum Kind : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        PrimitiveArray = 7,
    }

    /// <summary>
    /// The names must equal the .NET type names, since PrimitiveOf parses them. A new entry also
    /// needs a case in WriteValue, which writes the bare bytes.
    /// </summary>
    enum Primitive : byte
    {
        Boolean = 1,
        Int32 = 8,
        Int64 = 9,
        Single = 11,
        DateTime = 13,
    }

    public static byte[] Write(object root)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new NrbfWriter(output).WriteGraph(root);
        return stream.ToArray();
    }

    /// <summary>
    /// A dictionary gives the members of its serialized form in place of its real fields; any other
    /// object gives its instance fields, private ones included.
    /// </summary>
    static Member[] MembersOf(object value) =>
        value is IDictionary map
            ? [.. MembersOfMap(map)]
            :
            [
                .. NrbfTypes
                    .FieldsOf(value.GetType())
                    .Select(field => new Member(field.Name, field.FieldType, field.GetValue(value))),
            ];

    /// <summary>
    /// A map of two pairs with capacity 3 gives Version 2, HashSize 3 and an array of two pairs.
    /// One of capacity 0 ends after HashSize, with no array at all.
    /// </summary>
    static IEnumerable<Member> MembersOfMap(IDictionary map)
    {
        var type = map.GetType();
        var capacity = (int)type.GetProperty(nameof(Dictionary<,>.Capacity))!.GetValue(map)!;
        var comparer = NrbfTypes.ComparerOf(type);
        yield return new("Version", typeof(int), map.Count);
        yield return new("Comparer", comparer, Activator.CreateInstance(comparer));
        yield return new("HashSize", typeof(int), capacity);
        if (capacity == 0)
            yield break;
        var pairs = Array.CreateInstance(NrbfTypes.PairOf(type), map.Count);
        map.CopyTo(pairs, 0);
        yield return new(NrbfTypes.Pairs, pairs.GetType(), pairs);
    }

    static Primitive? PrimitiveOf(Type type) => Enum.TryParse<Primitive>(type.Name, out var code) ? code : null;

    /// <summary>
    /// The order matters: string and int[] must be caught before the last arm, which would make
    /// both SystemClass. An array of a game type comes out as Class, because an array belongs to
    /// its element's assembly.
    /// </summary>
    static Kind KindOf(Type type) =>
        type switch
        {
            _ when PrimitiveOf(type) is not null => Kind.Primitive,
            _ when type == typeof(string) => Kind.String,
            _ when type == typeof(int[]) => Kind.PrimitiveArray,
            _ => NrbfTypes.IsOurs(type) ? Kind.Class : Kind.SystemClass,
        };

    void WriteGraph(object root)
    {
        const int NoHeaders = -1,
            MajorVersion = 1,
            MinorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaders, MajorVersion, MinorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(NrbfTypes.GameLibrary);
        WriteClass(root, RootId);
        // Writing an object may queue others, so this runs until no new ones turn up.
        while (waiting.TryDequeue(out var next))
            if (next.Value is Array array)
                WriteArray(array, next.Id);
            else
                WriteClass(next.Value, next.Id);
        Begin(SerializationRecordType.MessageEnd);
    }

    void WriteClass(object value, int id)
    {
        var (type, members) = (value.GetType(), MembersOf(value));
        // The first object of a layout carries its names and types, and later ones only point to
        // that object's id. Of three pairs in one map, just the first is described.
        if (described.TryAdd((type, members.Length), id))
            Describe(type, members, id);
        else
            Begin(SerializationRecordType.ClassWithId, id, described[(type, members.Length)]);
        foreach (var member in members)
            WriteValue(member.Value);
    }

    void Describe(Type type, Member[] members, int id)
    {
        var isOurs = NrbfTypes.IsOurs(type);
        Begin(
            isOurs
                ? SerializationRecordType.ClassWithMembersAndTypes
                : SerializationRecordType.SystemClassWithMembersAndTypes,
            id
        );
        output.Write(NrbfTypes.NameOf(type));
        output.Write(members.Length);
        // The format wants all names, then all kinds, then all details, so the three passes cannot
        // be merged. A reader matches them by position.
        foreach (var member in members)
            output.Write(member.Name);
        foreach (var member in members)
            output.Write((byte)KindOf(member.Type));
        foreach (var member in members)
            WriteDetailsOf(member.Type);
        if (isOurs)
            output.Write(LibraryId);
    }

    void WriteDetailsOf(Type type)
    {
        var kind = KindOf(type);
        // An int[] takes its code from the element and an int from itself, so both write 8.
        if (kind is Kind.Primitive or Kind.PrimitiveArray)
            output.Write((byte)PrimitiveOf(type.GetElementType() ?? type)!);
        if (kind is Kind.SystemClass or Kind.Class)
            output.Write(NrbfTypes.NameOf(type));
        if (kind is Kind.Class)
            output.Write(LibraryId);
    }

    void WriteArray(Array array, int id)
    {
        const byte OneDimension = 0;
        const int Rank = 1;
        var element = array.GetType().GetElementType()!;
        // An int[] has a record of its own that needs neither shape nor kind, only the primitive
        // code that WriteDetailsOf adds below.
        if (array is int[])
            Begin(SerializationRecordType.ArraySinglePrimitive, id, array.Length);
        else
        {
            Begin(SerializationRecordType.BinaryArray, id);
            output.Write(OneDimension);
            output.Write(Rank);
            output.Write(array.Length);
            output.Write((byte)KindOf(element));
        }
        WriteDetailsOf(element);
        foreach (var item in array)
            WriteValue(item);
    }

    void WriteValue(object? value)
    {
        const int DateKindShift = 62;
        switch (value)
        {
            case null:
                Begin(SerializationRecordType.ObjectNull);
                break;
            case bool flag:
                output.Write(flag);
                break;
            case int number:
                output.Write(number);
                break;
            case long number:
                output.Write(number);
                break;
            // The reader refuses what is not finite, so none is written: a stray value must not cost the whole record.
            case float number:
                // Clamp lets NaN through, hence the separate test. Positive infinity becomes
                // float.MaxValue.
                output.Write(float.IsNaN(number) ? 0 : Math.Clamp(number, float.MinValue, float.MaxValue));
                break;
            case DateTime date:
                // The ticks fill the low 62 bits and the kind the top two: Utc, which is 1, sets
                // bit 62.
                output.Write(date.Ticks | (long)date.Kind << DateKindShift);
                break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, ++lastId);
                output.Write(text);
                break;
            // Nothing can refer to a value, which the format marks with a negative number.
            case ValueType:
                WriteClass(value, -++lastId);
                break;
            default:
                // The id is handed out now so that the reference can precede its object. An object
                // met twice gets two ids and is written twice.
                Begin(SerializationRecordType.MemberReference, ++lastId);
                waiting.Enqueue((value, lastId));
                break;
        }
    }

    void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (var number in numbers)
            output.Write(number);
    }

    readonly record struct Member(string Name, Type Type, object? Value);
}

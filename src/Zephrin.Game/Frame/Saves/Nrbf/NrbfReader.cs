using System.Collections;
using System.Formats.Nrbf;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;

namespace Zephrin.Game;

/// <summary>Reads a record from an MS-NRBF stream. The record's fields say what is created; the stream only has to agree.</summary>
sealed class NrbfReader(int streamLength)
{
    public static T Read<T>(byte[] bytes) =>
        (T)new NrbfReader(bytes.Length).Convert(NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes)), typeof(T))!;

    /// <summary>Libraries are not compared, so that a file outlives a change of their versions.</summary>
    static bool Names(TypeName name, Type type)
    {
        if (name.IsConstructedGenericType != type.IsGenericType)
            return false;
        if (!type.IsGenericType)
            return name.FullName == NrbfTypes.PlainNameOf(type);
        var arguments = name.GetGenericArguments();
        return name.GetGenericTypeDefinition().FullName == NrbfTypes.PlainNameOf(type)
            && arguments.Length == type.GenericTypeArguments.Length
            && arguments.Zip(type.GenericTypeArguments, Names).All(agrees => agrees);
    }

    static object? MemberOf(ClassRecord record, string name) =>
        record.HasMember(name) ? record.GetRawValue(name) : null;

    object? Convert(object? stored, Type type) =>
        stored switch
        {
            null when !type.IsValueType => null,
            ClassRecord record when Names(record.TypeName, type) => NrbfTypes.IsMap(type)
                ? ReadMap(record, type)
                : ReadFields(record, type),
            SZArrayRecord<int> numbers when type == typeof(int[]) => ItemsOf(numbers),
            not (null or float) when stored.GetType() == type => stored,
            float number when type == typeof(float) && float.IsFinite(number) => number,
            _ => throw new InvalidDataException($"Something else stands in the place of a {type.Name}."),
        };

    /// <summary>
    /// No constructor runs, since that of a record starts a new game. A member that another version of the game added is
    /// skipped, and a field that the file lacks keeps its zero or none, for the record to make sound.
    /// </summary>
    object ReadFields(ClassRecord record, Type type)
    {
        var value = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in NrbfTypes.FieldsOf(type).Where(field => record.HasMember(field.Name)))
            field.SetValue(value, Convert(record.GetRawValue(field.Name), field.FieldType));
        return value;
    }

    IDictionary ReadMap(ClassRecord record, Type type)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        if (record.GetInt32("HashSize") == 0 && !record.HasMember(NrbfTypes.Pairs))
            return map;
        foreach (var item in ItemsOf((SZArrayRecord<SerializationRecord>)record.GetArrayRecord(NrbfTypes.Pairs)!))
        {
            if (item is not ClassRecord pair || !Names(pair.TypeName, NrbfTypes.PairOf(type)))
                throw new InvalidDataException("A map holds something other than its pairs.");
            map.Add(Part(pair, "key", type.GenericTypeArguments[0]), Part(pair, "value", type.GenericTypeArguments[1]));
        }
        return map;
    }

    object Part(ClassRecord pair, string name, Type type) =>
        Convert(MemberOf(pair, name), type) ?? throw new InvalidDataException($"A pair has no {name}.");

    /// <summary>A few bytes can claim an array of any length.</summary>
    T?[] ItemsOf<T>(SZArrayRecord<T> array) =>
        array.Length <= streamLength
            ? array.GetArray()
            : throw new InvalidDataException("An array is longer than its file.");
}

using System.Reflection;

namespace Zephrin.Game;

/// <summary>How the types of a save record are named in an MS-NRBF stream.</summary>
static class NrbfTypes
{
    public const string GameLibrary = "Zephrin, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string Pairs = "KeyValuePairs";
    const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    public static bool IsOurs(Type type) => type.Assembly == typeof(GameData).Assembly && !IsComparer(type);

    public static bool IsMap(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>);

    public static Type PairOf(Type map) => typeof(KeyValuePair<,>).MakeGenericType(map.GenericTypeArguments);

    public static Type ComparerOf(Type map) => typeof(KeyComparer<>).MakeGenericType(map.GenericTypeArguments[0]);

    public static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .OrderBy(field => field.MetadataToken);

    /// <summary>With the library of each type argument.</summary>
    public static string NameOf(Type type)
    {
        if (type.IsArray)
            return NameOf(type.GetElementType()!) + "[]";
        var arguments = type.GenericTypeArguments.Select(argument => $"[{NameOf(argument)}, {LibraryOf(argument)}]");
        return type.IsGenericType ? $"{PlainNameOf(type)}[{string.Join(',', arguments)}]" : PlainNameOf(type);
    }

    /// <summary>Without type arguments. The game's own types go without a namespace.</summary>
    public static string PlainNameOf(Type type)
    {
        if (IsComparer(type))
            return "System.Collections.Generic.GenericEqualityComparer`1";
        if (!IsOurs(type))
            return $"{type.Namespace}.{type.Name}";
        return type.DeclaringType is { } outer ? $"{outer.Name}+{type.Name}" : type.Name;
    }

    static string LibraryOf(Type type) => IsOurs(type) ? GameLibrary : SystemLibrary;

    static bool IsComparer(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(KeyComparer<>);

    /// <summary>Stands in for a map's default comparer, which has no members.</summary>
    sealed class KeyComparer<TKey>;
}

namespace SnackLoop.Engine.Storage;

/// <summary>
/// The type names written next to every saved value, so a value is read back only as the type it was saved
/// with: C# keywords for built-in types ("int", "float"), short names for the framework's own types
/// ("DateTime", "List&lt;string&gt;", "string[]") and full names for the game's records.
/// </summary>
internal static class TypeTag
{
    private static readonly Dictionary<Type, string> Keywords = new()
    {
        [typeof(bool)] = "bool",
        [typeof(byte)] = "byte",
        [typeof(sbyte)] = "sbyte",
        [typeof(short)] = "short",
        [typeof(ushort)] = "ushort",
        [typeof(int)] = "int",
        [typeof(uint)] = "uint",
        [typeof(long)] = "long",
        [typeof(ulong)] = "ulong",
        [typeof(float)] = "float",
        [typeof(double)] = "double",
        [typeof(decimal)] = "decimal",
        [typeof(char)] = "char",
        [typeof(string)] = "string",
        [typeof(object)] = "object",
    };

    /// <summary>The name saved for values of <paramref name="type"/>.</summary>
    public static string Of(Type type)
    {
        if (Keywords.TryGetValue(type, out var keyword))
        {
            return keyword;
        }

        if (type.IsArray)
        {
            return Of(type.GetElementType()!) + "[" + new string(',', type.GetArrayRank() - 1) + "]";
        }

        var name = type.IsGenericType ? type.Name[..type.Name.IndexOf('`', StringComparison.Ordinal)] : type.Name;
        var prefix = type.DeclaringType is { } outer ? Of(outer) + "+" : NamespacePrefix(type.Namespace);
        return type.IsGenericType
            ? prefix + name + "<" + string.Join(",", type.GetGenericArguments().Select(Of)) + ">"
            : prefix + name;
    }

    private static string NamespacePrefix(string? ns) =>
        ns is null or "System" or "System.Collections.Generic" ? "" : ns + ".";
}

/// <summary>The saved type name of <typeparamref name="T"/>, worked out once per type.</summary>
internal static class TypeTag<T>
{
    /// <summary>See <see cref="TypeTag.Of"/>.</summary>
    public static readonly string Name = TypeTag.Of(typeof(T));

    /// <summary>Whether values of <typeparamref name="T"/> are kept as scalars rather than as JSON.</summary>
    public static readonly bool IsScalar = ScalarCodec.IsScalar(Name);
}

using System.Collections.Frozen;
using System.Diagnostics.CodeAnalysis;

namespace kestrel.data;

/// <summary>
/// A class that data files hold below their root, declared with what the file mapping reads and writes of it,
/// so that a trimmed build keeps that: its public fields and properties and its parameterless constructor,
/// and the same of a list of it. A list of texts, numbers or an enum's members is declared on its own.
/// </summary>
public sealed class KDataClass
{
    /// <summary>What the file mapping reads and writes of a data class.</summary>
    public const DynamicallyAccessedMemberTypes MEMBERS = DynamicallyAccessedMemberTypes.PublicFields
        | DynamicallyAccessedMemberTypes.PublicProperties | DynamicallyAccessedMemberTypes.PublicParameterlessConstructor;

    private KDataClass([DynamicallyAccessedMembers(MEMBERS)] Type? type, [DynamicallyAccessedMembers(MEMBERS)] Type listType)
    {
        Type = type;
        ListType = listType;
    }

    /// <summary>The class; none for a list of values written as text.</summary>
    [DynamicallyAccessedMembers(MEMBERS)]
    public Type? Type { get; }

    /// <summary>A list of the class, which a file holds as a wrapper of one element per item.</summary>
    [DynamicallyAccessedMembers(MEMBERS)]
    public Type ListType { get; }

    public static KDataClass Of<[DynamicallyAccessedMembers(MEMBERS)] T>() where T : class, new() => new(typeof(T), typeof(List<T>));

    /// <summary>A list of values written as text (texts, numbers, dates, an enum's members), which need no declaration of their own.</summary>
    public static KDataClass ListOf<T>() => new(null, typeof(List<T>));

    /// <summary>The classes by their type and by the type of their list.</summary>
    public static FrozenDictionary<Type, KDataClass> Index(IEnumerable<KDataClass> classes) =>
        classes.SelectMany(c => c.Type == null ? [KeyValuePair.Create(c.ListType, c)] : new[] { KeyValuePair.Create(c.Type, c), KeyValuePair.Create(c.ListType, c) })
            .ToFrozenDictionary();

    /// <summary>The declared class or list of it that the type is, with its members kept; none when it is not declared.</summary>
    [return: DynamicallyAccessedMembers(MEMBERS)]
    public static Type? Find(FrozenDictionary<Type, KDataClass> index, Type type) =>
        !index.TryGetValue(type, out var declared) ? null
        : declared.Type == type ? declared.Type
        : declared.ListType;
}

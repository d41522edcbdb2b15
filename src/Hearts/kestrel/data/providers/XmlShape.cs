using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace kestrel.data.providers;

/// <summary>
/// How a data type looks in its file, in XmlSerializer's shape: a class is an element whose members are
/// its public fields, then its public read-write properties, base class first, each an element named after
/// the member; [KDataIgnore] leaves a member out, and [KDataRoot] names the root of a file. A list is a
/// wrapper holding one element per item, named after the item's type. Worked out once per type.
/// A file's root comes with its members kept by the entry points' annotations; a class below a root is one
/// of <see cref="DataClasses"/>, so that a trimmed build keeps its members too.
/// </summary>
internal sealed class XmlShape
{
    private static readonly Dictionary<Type, XmlShape> Shapes = [];
    private static readonly Lock Gate = new();

    [DynamicallyAccessedMembers(KDataClass.MEMBERS)]
    private readonly Type? _class;

    /// <summary>A class or a list of one.</summary>
    private XmlShape([DynamicallyAccessedMembers(KDataClass.MEMBERS)] Type type)
    {
        Type = type;
        _class = type;
        ItemType = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0] : null;
        Members = ItemType == null ? MembersOf(type) : [];
        TypeName = ItemType == null && !type.IsGenericType ? type.Name : "";
        RootName = type.GetCustomAttribute<KDataRootAttribute>()?.ElementName is { Length: > 0 } root ? root : TypeName;
    }

    /// <summary>A value written as text, or a Nullable of one.</summary>
    private XmlShape(Type type, XmlScalar scalar, bool nullable)
    {
        Type = type;
        Scalar = scalar;
        IsNullableValue = nullable;
        Members = [];
        TypeName = scalar.TypeName;
        RootName = TypeName;
    }

    public Type Type { get; }

    /// <summary>Set for a value written as text.</summary>
    public XmlScalar? Scalar { get; }

    /// <summary>Set for a list: the type of its items.</summary>
    public Type? ItemType { get; }

    public IReadOnlyList<XmlMember> Members { get; }

    /// <summary>The element name of a value of this type as a list item.</summary>
    public string TypeName { get; }

    /// <summary>The element name of a document holding a value of this type.</summary>
    public string RootName { get; }

    /// <summary>The same type as a Nullable's value, which is written as its value or as a nil element.</summary>
    public bool IsNullableValue { get; }

    /// <summary>The shape of a file's root type.</summary>
    public static XmlShape Of([DynamicallyAccessedMembers(KDataClass.MEMBERS)] Type type) => Cached(type) ?? Add(type, new XmlShape(type));

    /// <summary>The shape of a member's type or a list's item type: a value written as text, or a declared data class or list of one.</summary>
    /// <exception cref="NotSupportedException">The type is neither.</exception>
    public static XmlShape OfMember(Type type)
    {
        if (Cached(type) is { } known)
        {
            return known;
        }

        var underlying = Nullable.GetUnderlyingType(type);
        if (XmlScalar.Of(underlying ?? type) is { } scalar)
        {
            return Add(type, new XmlShape(underlying ?? type, scalar, underlying != null));
        }

        if (underlying != null)
        {
            throw new NotSupportedException($"{type} has no shape in the data files.");
        }

        return KDataClass.Find(DataClasses.Declared, type) is { } declared
            ? Add(type, new XmlShape(declared))
            : throw new NotSupportedException($"{type} is held by a data file but is not declared in {nameof(DataClasses)}.");
    }

    /// <summary>The shape of a list's items, which are elements named after their type.</summary>
    public XmlShape ItemShape()
    {
        var item = OfMember(ItemType ?? throw new InvalidOperationException($"{Type} is not a list."));
        return item.TypeName.Length > 0 ? item : throw new NotSupportedException($"{item.Type} has no element name as a list item.");
    }

    /// <summary>A new value for reading into: a class's parameterless constructor sets its defaults.</summary>
    public object Create() =>
        (_class == null ? null : Activator.CreateInstance(_class)) ?? throw new NotSupportedException($"{Type} cannot be created.");

    private static XmlShape? Cached(Type type)
    {
        lock (Gate)
        {
            return Shapes.GetValueOrDefault(type);
        }
    }

    /// <summary>The shape kept for the type; the first one when two threads worked it out at once.</summary>
    private static XmlShape Add(Type type, XmlShape shape)
    {
        lock (Gate)
        {
            return Shapes.TryAdd(type, shape) ? shape : Shapes[type];
        }
    }

    private static XmlMember[] MembersOf([DynamicallyAccessedMembers(KDataClass.MEMBERS)] Type type)
    {
        if (type.IsValueType || type.IsAbstract || type.GetConstructor(Type.EmptyTypes) == null)
        {
            throw new NotSupportedException($"{type} is not a data class with a parameterless constructor.");
        }

        // Base classes first, as the serializer writes them; within a class, in the order they are declared.
        var chain = new List<Type>();
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            chain.Insert(0, t);
        }

        var members = new List<(int Level, XmlMember Member)>();
        const BindingFlags instance = BindingFlags.Public | BindingFlags.Instance;
        foreach (var field in type.GetFields(instance))
        {
            if (!field.IsInitOnly && !field.IsDefined(typeof(KDataIgnoreAttribute)))
            {
                members.Add((chain.IndexOf(field.DeclaringType!), new XmlMember(field.Name, field.FieldType, field.GetValue, field.SetValue)));
            }
        }

        var fieldCount = members.Count;
        foreach (var property in type.GetProperties(instance))
        {
            if (property.GetMethod is { IsPublic: true } && property.SetMethod is { IsPublic: true }
                && property.GetIndexParameters().Length == 0 && !property.IsDefined(typeof(KDataIgnoreAttribute)))
            {
                members.Add((chain.IndexOf(property.DeclaringType!), new XmlMember(property.Name, property.PropertyType, property.GetValue, property.SetValue)));
            }
        }

        // A class's fields come before its properties; a stable sort keeps the declared order inside each.
        return [.. members.Select((m, i) => (m.Level, Kind: i < fieldCount ? 0 : 1, m.Member)).OrderBy(m => m.Level).ThenBy(m => m.Kind).Select(m => m.Member)];
    }
}

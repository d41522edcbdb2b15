using System.Reflection;

namespace kestrel.data.providers;

/// <summary>
/// How a data type looks in its file, in XmlSerializer's shape: a class is an element whose members are
/// its public fields, then its public read-write properties, base class first, each an element named after
/// the member; [KDataIgnore] leaves a member out, and [KDataRoot] names the root of a file. A list is a
/// wrapper holding one element per item, named after the item's type. Worked out once per type.
/// </summary>
internal sealed class XmlShape
{
    private static readonly Dictionary<Type, XmlShape> Shapes = [];
    private static readonly Lock Gate = new();

    private XmlShape(Type type)
    {
        Type = type;
        Scalar = XmlScalar.Of(type);
        var list = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0] : null;
        ItemType = list;
        Members = Scalar == null && list == null ? MembersOf(type) : [];
        TypeName = Scalar?.TypeName ?? (list == null && !type.IsGenericType ? type.Name : "");
        RootName = type.GetCustomAttribute<KDataRootAttribute>()?.ElementName is { Length: > 0 } root ? root : TypeName;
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
    public bool IsNullableValue { get; private init; }

    public static XmlShape Of(Type type)
    {
        lock (Gate)
        {
            if (!Shapes.TryGetValue(type, out var shape))
            {
                var underlying = Nullable.GetUnderlyingType(type);
                shape = underlying == null ? new XmlShape(type) : new XmlShape(underlying) { IsNullableValue = true };
                if (shape.IsNullableValue && shape.Scalar == null)
                {
                    throw new NotSupportedException($"{type} has no shape in the data files.");
                }

                Shapes.Add(type, shape);
            }

            return shape;
        }
    }

    /// <summary>The shape of a list's items, which are elements named after their type.</summary>
    public XmlShape ItemShape()
    {
        var item = Of(ItemType ?? throw new InvalidOperationException($"{Type} is not a list."));
        return item.TypeName.Length > 0 ? item : throw new NotSupportedException($"{item.Type} has no element name as a list item.");
    }

    /// <summary>A new value for reading into: a class's parameterless constructor sets its defaults.</summary>
    public object Create() => Activator.CreateInstance(Type) ?? throw new NotSupportedException($"{Type} cannot be created.");

    private static XmlMember[] MembersOf(Type type)
    {
        if (type.IsValueType || type.IsAbstract || type.GetConstructor(Type.EmptyTypes) == null)
        {
            throw new NotSupportedException($"{type} is not a data class with a parameterless constructor.");
        }

        var chain = new Stack<Type>();
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            chain.Push(t);
        }

        var members = new List<XmlMember>();
        const BindingFlags declared = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        foreach (var t in chain)
        {
            foreach (var field in t.GetFields(declared))
            {
                if (!field.IsInitOnly && !field.IsDefined(typeof(KDataIgnoreAttribute)))
                {
                    members.Add(new XmlMember(field.Name, field.FieldType, field.GetValue, field.SetValue));
                }
            }

            foreach (var property in t.GetProperties(declared))
            {
                if (property.GetMethod is { IsPublic: true } && property.SetMethod is { IsPublic: true }
                    && property.GetIndexParameters().Length == 0 && !property.IsDefined(typeof(KDataIgnoreAttribute)))
                {
                    members.Add(new XmlMember(property.Name, property.PropertyType, property.GetValue, property.SetValue));
                }
            }
        }

        return [.. members];
    }
}

using System.Xml;

namespace kestrel.data.providers;

/// <summary>
/// A value written as the text of one element, in XmlSerializer's spelling: XmlConvert's invariant forms,
/// dates with their kind, enum members by name.
/// </summary>
internal sealed class XmlScalar
{
    private static readonly Dictionary<Type, XmlScalar> Known = new()
    {
        [typeof(string)] = new("string", v => (string)v, s => s),
        [typeof(bool)] = new("boolean", v => XmlConvert.ToString((bool)v), s => XmlConvert.ToBoolean(s)),
        [typeof(int)] = new("int", v => XmlConvert.ToString((int)v), s => XmlConvert.ToInt32(s)),
        [typeof(long)] = new("long", v => XmlConvert.ToString((long)v), s => XmlConvert.ToInt64(s)),
        [typeof(float)] = new("float", v => XmlConvert.ToString((float)v), s => XmlConvert.ToSingle(s)),
        [typeof(double)] = new("double", v => XmlConvert.ToString((double)v), s => XmlConvert.ToDouble(s)),
        [typeof(DateTime)] = new(
            "dateTime",
            v => XmlConvert.ToString((DateTime)v, XmlDateTimeSerializationMode.RoundtripKind),
            s => XmlConvert.ToDateTime(s, XmlDateTimeSerializationMode.RoundtripKind)),
    };

    private readonly Func<object, string> _write;
    private readonly Func<string, object> _read;

    private XmlScalar(string typeName, Func<object, string> write, Func<string, object> read)
    {
        TypeName = typeName;
        _write = write;
        _read = read;
    }

    /// <summary>The element name of such a value as a list item.</summary>
    public string TypeName { get; }

    /// <summary>The scalar form of the type, or none when its values have elements of their own.</summary>
    public static XmlScalar? Of(Type type)
    {
        if (Known.TryGetValue(type, out var scalar))
        {
            return scalar;
        }

        return type.IsEnum ? new XmlScalar(type.Name, v => EnumName(type, v), s => EnumValue(type, s)) : null;
    }

    public string Write(object value) => _write(value);

    /// <summary>The value the text spells; a text that spells none is a damaged file.</summary>
    public object Read(string text, string element)
    {
        try
        {
            return _read(text);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            throw new InvalidDataException($"<{element}> holds \"{text}\", which is not a {TypeName}: {e.Message}");
        }
    }

    private static string EnumName(Type type, object value) =>
        Enum.GetName(type, value) ?? throw new InvalidOperationException($"{value} is not a member of {type.Name}.");

    private static object EnumValue(Type type, string text) =>
        Array.IndexOf(Enum.GetNames(type), text) >= 0 ? Enum.Parse(type, text) : throw new FormatException($"\"{text}\" names no member of {type.Name}.");
}

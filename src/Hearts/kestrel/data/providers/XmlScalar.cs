using System.Globalization;
using System.Numerics;

namespace kestrel.data.providers;

/// <summary>
/// A value written as the text of one element, in XmlSerializer's spelling (that of XmlConvert): invariant
/// numbers, INF for infinities, dates with their kind, enum members by name. Reading allows white space
/// around the text, as the serializer does.
/// </summary>
internal sealed class XmlScalar
{
    private const NumberStyles Integer = NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign;
    private const NumberStyles Real = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent;
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;
    private static readonly char[] Space = [' ', '\t', '\n', '\r'];
    private static readonly string[] DateForms = ["yyyy-MM-ddTHH:mm:ss.FFFFFFFK", "yyyy-MM-ddTHH:mm:ssK"];

    private static readonly Dictionary<Type, XmlScalar> Known = new()
    {
        [typeof(string)] = new("string", v => (string)v, s => s),
        [typeof(bool)] = new("boolean", v => (bool)v ? "true" : "false", s => ReadBool(s)),
        [typeof(int)] = new("int", v => ((int)v).ToString(Invariant), s => int.Parse(s, Integer, Invariant)),
        [typeof(long)] = new("long", v => ((long)v).ToString(Invariant), s => long.Parse(s, Integer, Invariant)),
        [typeof(float)] = new("float", v => WriteReal((float)v), s => (float)ReadReal(s, float.Parse)),
        [typeof(double)] = new("double", v => WriteReal((double)v), s => ReadReal(s, double.Parse)),
        [typeof(DateTime)] = new(
            "dateTime",
            v => WriteDate((DateTime)v),
            s => DateTime.ParseExact(s.Trim(Space), DateForms, Invariant, DateTimeStyles.RoundtripKind)),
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

    private static bool ReadBool(string text) => text.Trim(Space) switch
    {
        "true" or "1" => true,
        "false" or "0" => false,
        _ => throw new FormatException("It is not true, false, 1 or 0."),
    };

    private static string WriteReal<T>(T value) where T : IFloatingPointIeee754<T> =>
        T.IsPositiveInfinity(value) ? "INF"
        : T.IsNegativeInfinity(value) ? "-INF"
        : T.IsNegative(value) && T.IsZero(value) ? "-0"
        : value.ToString("R", Invariant);

    /// <summary>
    /// The first of <see cref="DateForms"/>, made from the round-trip form (which is quicker to write): its
    /// seven fraction digits lose their trailing zeros, and the point goes when no digit is left.
    /// </summary>
    private static string WriteDate(DateTime value)
    {
        const int point = 19;
        const int fractionEnd = point + 8;
        Span<char> text = stackalloc char[40];
        value.TryFormat(text, out var length, "O", Invariant);
        var keep = fractionEnd;
        while (keep > point + 1 && text[keep - 1] == '0')
        {
            keep--;
        }

        return string.Concat(text[..(keep == point + 1 ? point : keep)], text[fractionEnd..length]);
    }

    private static object ReadReal<T>(string text, Func<string, NumberStyles, IFormatProvider, T> parse) where T : IFloatingPointIeee754<T>
    {
        var s = text.Trim(Space);
        if (s is "INF" or "-INF")
        {
            return s[0] == '-' ? T.NegativeInfinity : T.PositiveInfinity;
        }

        var value = parse(s, Real, Invariant);
        return T.IsZero(value) && s.StartsWith('-') ? -T.Zero : value;
    }

    private static string EnumName(Type type, object value) =>
        Enum.GetName(type, value) ?? throw new InvalidOperationException($"{value} is not a member of {type.Name}.");

    private static object EnumValue(Type type, string text) =>
        Array.IndexOf(Enum.GetNames(type), text) >= 0 ? Enum.Parse(type, text) : throw new FormatException($"\"{text}\" names no member of {type.Name}.");
}

using System.Diagnostics.CodeAnalysis;
using System.Collections;
using System.Text;
using System.Xml;

namespace kestrel.data.providers;

/// <summary>
/// Reads a data value as XmlSerializer does: members in any order, the first of a name counting; unknown
/// elements, attributes and text passed over; a member not in the file keeps the value the constructor
/// gives it; a nil element reads as none. A text that spells no value, another root, markup XML does not
/// allow, a document type, or nesting deeper than the limit is a damaged file, and so is anything after
/// the root that is not well-formed: the whole document is read.
/// </summary>
internal static class XmlDataReader
{
    /// <summary>Deeper than any data class nests; deeper files are refused as they are read.</summary>
    public const int MAX_DEPTH = 32;

    private static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
        IgnoreWhitespace = true,
        MaxCharactersFromEntities = 0,
        CloseInput = false,
    };

    static XmlDataReader()
    {
        // A file may declare any encoding, windows-1252 or ibm850 as well as those the runtime knows alone.
        Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);
    }

    /// <summary>The value of the document in the stream, in the encoding it names; none when its root is nil.</summary>
    /// <exception cref="InvalidDataException">The document is damaged or is not a T.</exception>
    public static object? Read(Stream stream, [DynamicallyAccessedMembers(KDataClass.MEMBERS)] Type type)
    {
        using var reader = XmlReader.Create(stream, Settings);
        return Read(reader, type);
    }

    /// <summary>The value of the document in the text; none when its root is nil.</summary>
    /// <exception cref="InvalidDataException">The document is damaged or is not a T.</exception>
    public static object? Read(string text, [DynamicallyAccessedMembers(KDataClass.MEMBERS)] Type type)
    {
        using var reader = XmlReader.Create(new StringReader(text), Settings);
        return Read(reader, type);
    }

    private static object? Read(XmlReader reader, [DynamicallyAccessedMembers(KDataClass.MEMBERS)] Type type)
    {
        try
        {
            var shape = XmlShape.Of(type);
            if (reader.MoveToContent() != XmlNodeType.Element)
            {
                throw new InvalidDataException("the root element is missing");
            }

            if (reader.LocalName != shape.RootName || reader.NamespaceURI.Length != 0)
            {
                throw new InvalidDataException($"the root is <{reader.LocalName}>, not <{shape.RootName}>");
            }

            var value = ReadElement(reader, shape, null);
            while (reader.Read())
            {
                // What follows the root is only checked to be well-formed.
            }

            return value;
        }
        catch (XmlException e)
        {
            throw new InvalidDataException(e.Message, e);
        }
    }

    /// <summary>
    /// Reads the element the reader is on, leaving it on the element's end; a list is read into the one
    /// given, when there is one.
    /// </summary>
    private static object? ReadElement(XmlReader reader, XmlShape shape, object? into)
    {
        if (reader.GetAttribute("nil", XmlDataWriter.XsiNamespace)?.Trim() is "true" or "1")
        {
            Skip(reader);
            return null;
        }

        if (shape.Scalar is { } scalar)
        {
            var name = reader.LocalName;
            return scalar.Read(ReadText(reader, scalar), name);
        }

        var value = into ?? shape.Create();
        if (reader.IsEmptyElement)
        {
            return value;
        }

        var depth = reader.Depth;
        if (shape.ItemType != null)
        {
            var item = shape.ItemShape();
            var list = (IList)value;
            while (NextChild(reader, depth))
            {
                if (reader.LocalName == item.TypeName && reader.NamespaceURI.Length == 0)
                {
                    list.Add(ReadElement(reader, item, null));
                }
                else
                {
                    Skip(reader);
                }
            }

            return value;
        }

        var read = new bool[shape.Members.Count];
        while (NextChild(reader, depth))
        {
            ReadMember(reader, shape, value, read);
        }

        return value;
    }

    private static void ReadMember(XmlReader reader, XmlShape shape, object value, bool[] read)
    {
        if (reader.NamespaceURI.Length == 0)
        {
            for (var i = 0; i < read.Length; i++)
            {
                var member = shape.Members[i];
                if (!read[i] && member.Name == reader.LocalName)
                {
                    read[i] = true;
                    var memberShape = member.Shape;
                    var into = memberShape.ItemType != null ? member.Get(value) : null;
                    member.Set(value, ReadElement(reader, memberShape, into));
                    return;
                }
            }
        }

        Skip(reader);
    }

    /// <summary>The element's text and character data, in order; an element inside is a damaged file.</summary>
    private static string ReadText(XmlReader reader, XmlScalar scalar)
    {
        if (reader.IsEmptyElement)
        {
            return "";
        }

        var name = reader.LocalName;
        var depth = reader.Depth;
        string? first = null;
        StringBuilder? more = null;
        while (Next(reader) && reader.Depth > depth)
        {
            if (reader.NodeType == XmlNodeType.Element)
            {
                throw new InvalidDataException($"<{name}> holds elements where a {scalar.TypeName} is expected");
            }

            if (reader.NodeType is XmlNodeType.Text or XmlNodeType.CDATA or XmlNodeType.SignificantWhitespace)
            {
                if (first == null)
                {
                    first = reader.Value;
                }
                else
                {
                    (more ??= new StringBuilder(first)).Append(reader.Value);
                }
            }
        }

        return more?.ToString() ?? first ?? "";
    }

    /// <summary>Moves to the element's next child element; false at the element's end.</summary>
    private static bool NextChild(XmlReader reader, int depth)
    {
        while (Next(reader))
        {
            if (reader.Depth <= depth)
            {
                return false;
            }

            if (reader.NodeType == XmlNodeType.Element)
            {
                return true;
            }
        }

        throw new InvalidDataException("the document ends inside an element");
    }

    /// <summary>Passes over the element the reader is on, still checking the depth of what it holds.</summary>
    private static void Skip(XmlReader reader)
    {
        if (reader.IsEmptyElement)
        {
            return;
        }

        var depth = reader.Depth;
        while (Next(reader) && reader.Depth > depth)
        {
        }
    }

    private static bool Next(XmlReader reader)
    {
        if (!reader.Read())
        {
            return false;
        }

        return reader.NodeType != XmlNodeType.Element || reader.Depth <= MAX_DEPTH
            ? true
            : throw new InvalidDataException($"the elements nest deeper than {MAX_DEPTH}");
    }
}

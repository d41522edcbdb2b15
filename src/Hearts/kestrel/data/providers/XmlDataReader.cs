using System.Collections;
using System.Xml;

namespace kestrel.data.providers;

/// <summary>
/// Reads a data value as XmlSerializer does: members in any order, the first of a name counting; unknown
/// elements, attributes and text passed over; a member not in the file keeps the value the constructor
/// gives it; a nil element reads as none. A text that spells no value, or another root, is a damaged file.
/// </summary>
internal static class XmlDataReader
{
    /// <summary>The value of the document, or none when the document has no root or a nil one.</summary>
    public static object? Read(XmlReader reader, Type type)
    {
        var shape = XmlShape.Of(type);
        if (reader.MoveToContent() != XmlNodeType.Element)
        {
            return null;
        }

        if (reader.LocalName != shape.RootName || reader.NamespaceURI.Length != 0)
        {
            throw new InvalidDataException($"the root is <{reader.Name}>, not <{shape.RootName}>");
        }

        return ReadElement(reader, shape, null);
    }

    /// <summary>Reads the element the reader is on and moves past it; a list is read into the one given, when there is one.</summary>
    private static object? ReadElement(XmlReader reader, XmlShape shape, object? into)
    {
        if (IsNil(reader))
        {
            reader.Skip();
            return null;
        }

        if (shape.Scalar is { } scalar)
        {
            var name = reader.LocalName;
            return scalar.Read(reader.ReadElementContentAsString(), name);
        }

        var value = into ?? shape.Create();
        if (reader.IsEmptyElement)
        {
            reader.Read();
            return value;
        }

        var read = new bool[shape.Members.Count];
        var item = shape.ItemType != null ? shape.ItemShape() : null;
        reader.Read();
        while (reader.MoveToContent() != XmlNodeType.EndElement)
        {
            if (reader.NodeType != XmlNodeType.Element || reader.NamespaceURI.Length != 0)
            {
                reader.Skip();
            }
            else if (item != null)
            {
                ReadItem(reader, item, (IList)value);
            }
            else
            {
                ReadMember(reader, shape, value, read);
            }
        }

        reader.ReadEndElement();
        return value;
    }

    private static void ReadItem(XmlReader reader, XmlShape item, IList list)
    {
        if (reader.LocalName == item.TypeName)
        {
            list.Add(ReadElement(reader, item, null));
        }
        else
        {
            reader.Skip();
        }
    }

    private static void ReadMember(XmlReader reader, XmlShape shape, object value, bool[] read)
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

        reader.Skip();
    }

    private static bool IsNil(XmlReader reader) =>
        reader.GetAttribute("nil", XmlDataWriter.XsiNamespace)?.Trim() is "true" or "1";
}

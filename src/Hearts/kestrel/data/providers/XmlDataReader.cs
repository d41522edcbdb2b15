using System.Collections;

namespace kestrel.data.providers;

/// <summary>
/// Reads a data value as XmlSerializer does: members in any order, the first of a name counting; unknown
/// elements, attributes and text passed over; a member not in the file keeps the value the constructor
/// gives it; a nil element reads as none. A text that spells no value, or another root, is a damaged file.
/// </summary>
internal static class XmlDataReader
{
    /// <summary>The value of the document, or none when its root is nil.</summary>
    public static object? Read(DataElement root, Type type)
    {
        var shape = XmlShape.Of(type);
        if (root.Name != shape.RootName || root.Namespace.Length != 0)
        {
            throw new InvalidDataException($"the root is <{root.Name}>, not <{shape.RootName}>");
        }

        return ReadElement(root, shape, null);
    }

    /// <summary>Reads the element; a list is read into the one given, when there is one.</summary>
    private static object? ReadElement(DataElement element, XmlShape shape, object? into)
    {
        if (element.Attribute("nil", XmlDataWriter.XsiNamespace)?.Trim() is "true" or "1")
        {
            return null;
        }

        if (shape.Scalar is { } scalar)
        {
            return element.Children.Count == 0
                ? scalar.Read(element.Text, element.Name)
                : throw new InvalidDataException($"<{element.Name}> holds elements where a {scalar.TypeName} is expected");
        }

        var value = into ?? shape.Create();
        if (shape.ItemType != null)
        {
            var item = shape.ItemShape();
            var list = (IList)value;
            foreach (var child in element.Children)
            {
                if (child.Name == item.TypeName && child.Namespace.Length == 0)
                {
                    list.Add(ReadElement(child, item, null));
                }
            }

            return value;
        }

        var read = new bool[shape.Members.Count];
        foreach (var child in element.Children)
        {
            ReadMember(child, shape, value, read);
        }

        return value;
    }

    private static void ReadMember(DataElement element, XmlShape shape, object value, bool[] read)
    {
        if (element.Namespace.Length != 0)
        {
            return;
        }

        for (var i = 0; i < read.Length; i++)
        {
            var member = shape.Members[i];
            if (!read[i] && member.Name == element.Name)
            {
                read[i] = true;
                var memberShape = member.Shape;
                var into = memberShape.ItemType != null ? member.Get(value) : null;
                member.Set(value, ReadElement(element, memberShape, into));
                return;
            }
        }
    }
}

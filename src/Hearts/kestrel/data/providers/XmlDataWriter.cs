/*
 * Turns an object into XML bytes by walking it alongside its XmlShape. Write opens the root and
 * passes the value to WriteContent, which sends members and non-null list items to WriteElement.
 * WriteElement writes a scalar as text and otherwise calls WriteContent again, so the two recurse
 * until only scalars, nulls or empty content remain.
 */
using System.Collections;

namespace kestrel.data.providers;

/// <summary>
/// Writes a data value as XmlSerializer does: the declaration, the root with the schema namespaces, a
/// missing class, list or text left out, a missing Nullable value or list item as a nil element.
/// </summary>
internal static class XmlDataWriter
{
    public const string XsiNamespace = "http://www.w3.org/2001/XMLSchema-instance";
    private const string XsdNamespace = "http://www.w3.org/2001/XMLSchema";

    public static byte[] Write(object value, Type type)
    {
        var shape = XmlShape.Of(type);
        var writer = new DataXmlWriter();
        writer.StartElement(shape.RootName);
        // Declared on the root because WriteNil uses the xsi prefix at any depth below it.
        writer.Attribute("xmlns:xsi", XsiNamespace);
        writer.Attribute("xmlns:xsd", XsdNamespace);
        WriteContent(writer, value, shape);
        writer.EndElement();
        return writer.ToBytes();
    }

    private static void WriteElement(DataXmlWriter writer, string name, object? value, XmlShape shape)
    {
        if (value == null)
        {
            if (shape.IsNullableValue)
            {
                WriteNil(writer, name);
            }

            return;
        }

        if (shape.Scalar is { } scalar)
        {
            writer.TextElement(name, scalar.Write(value));
            return;
        }

        writer.StartElement(name);
        WriteContent(writer, value, shape);
        writer.EndElement();
    }

    private static void WriteContent(DataXmlWriter writer, object value, XmlShape shape)
    {
        if (shape.ItemType != null)
        {
            // Resolved before the loop, so a list of lists throws even when it is empty.
            var item = shape.ItemShape();
            foreach (var element in (IList)value)
            {
                // A null item becomes a nil element whatever its type; WriteElement would drop a
                // null string or class, and later items would move up one position.
                if (element == null)
                {
                    WriteNil(writer, item.TypeName);
                }
                else
                {
                    WriteElement(writer, item.TypeName, element, item);
                }
            }

            return;
        }

        foreach (var member in shape.Members)
        {
            WriteElement(writer, member.Name, member.Get(value), member.Shape);
        }
    }

    private static void WriteNil(DataXmlWriter writer, string name)
    {
        writer.StartElement(name);
        writer.Attribute("xsi:nil", "true");
        writer.EndElement();
    }
}

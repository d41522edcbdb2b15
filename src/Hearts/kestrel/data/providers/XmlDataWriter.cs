using System.Diagnostics.CodeAnalysis;
using System.Collections;
using System.Text;
using System.Xml;

namespace kestrel.data.providers;

/// <summary>
/// Writes a data value as XmlSerializer does: the declaration, the root with the schema namespaces, a
/// missing class, list or text left out, a missing Nullable value or list item as a nil element; UTF-8
/// without a byte order mark, two-space indents, LF line ends, and a line break after the root.
/// </summary>
internal static class XmlDataWriter
{
    public const string XsiNamespace = "http://www.w3.org/2001/XMLSchema-instance";
    private const string XsdNamespace = "http://www.w3.org/2001/XMLSchema";

    private static readonly XmlWriterSettings Settings = new()
    {
        Encoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
        Indent = true,
        IndentChars = "  ",
        NewLineChars = "\n",
    };

    /// <exception cref="InvalidOperationException">A text holds a character XML cannot hold.</exception>
    public static byte[] Write(object value, [DynamicallyAccessedMembers(KDataClass.MEMBERS)] Type type)
    {
        var shape = XmlShape.Of(type);
        using var memory = new MemoryStream();
        try
        {
            using (var writer = XmlWriter.Create(memory, Settings))
            {
                writer.WriteStartDocument();
                writer.WriteStartElement(shape.RootName);
                writer.WriteAttributeString("xmlns", "xsi", null, XsiNamespace);
                writer.WriteAttributeString("xmlns", "xsd", null, XsdNamespace);
                WriteContent(writer, value, shape);
                writer.WriteEndElement();
            }
        }
        catch (ArgumentException e)
        {
            throw new InvalidOperationException(e.Message, e);
        }

        // Like every text file of the project; a file without it reads the same.
        memory.WriteByte((byte)'\n');
        return memory.ToArray();
    }

    private static void WriteElement(XmlWriter writer, string name, object? value, XmlShape shape)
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
            writer.WriteElementString(name, scalar.Write(value));
            return;
        }

        writer.WriteStartElement(name);
        WriteContent(writer, value, shape);
        writer.WriteEndElement();
    }

    private static void WriteContent(XmlWriter writer, object value, XmlShape shape)
    {
        if (shape.ItemType != null)
        {
            var item = shape.ItemShape();
            foreach (var element in (IList)value)
            {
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

    private static void WriteNil(XmlWriter writer, string name)
    {
        writer.WriteStartElement(name);
        writer.WriteAttributeString("nil", XsiNamespace, "true");
        writer.WriteEndElement();
    }
}

using System.Buffers;
using System.Text;

namespace kestrel.data.providers;

/// <summary>
/// Writes the text of a data file as .NET's XmlWriter writes it with two-space indents and LF line ends:
/// each element on a line of its own, text inline, an element with nothing in it as "&lt;Name /&gt;", and
/// "&amp;", "&lt;" and "&gt;" escaped in text. A character XML cannot hold stops the writing.
/// </summary>
internal sealed class DataXmlWriter
{
    private static readonly SearchValues<char> NotPlain = BuildNotPlain();

    private const string Declaration = "<?xml version=\"1.0\" encoding=\"utf-8\"?>";

    // The text of the document being written on this thread, kept for the next one: a save writes a few kilobytes.
    [ThreadStatic]
    private static StringBuilder? _spareText;

    private readonly StringBuilder _text;
    private readonly Stack<(string Name, bool HasChildren)> _open = new();
    private bool _startTagOpen;

    public DataXmlWriter()
    {
        _text = _spareText ?? new StringBuilder();
        _spareText = null;
        _text.Clear().Append(Declaration);
    }

    public void StartElement(string name)
    {
        CloseStartTag();
        if (_open.TryPop(out var parent))
        {
            _open.Push((parent.Name, true));
        }

        _text.Append('\n').Append(' ', _open.Count * 2).Append('<').Append(name);
        _open.Push((name, false));
        _startTagOpen = true;
    }

    /// <summary>An attribute of the element just started, its value written as given.</summary>
    public void Attribute(string name, string value) => _text.Append(' ').Append(name).Append("=\"").Append(value).Append('"');

    public void EndElement()
    {
        var (name, hasChildren) = _open.Pop();
        if (_startTagOpen)
        {
            _text.Append(" />");
            _startTagOpen = false;
        }
        else
        {
            if (hasChildren)
            {
                _text.Append('\n').Append(' ', _open.Count * 2);
            }

            _text.Append("</").Append(name).Append('>');
        }
    }

    /// <summary>An element holding only the text; an empty text makes an empty element.</summary>
    public void TextElement(string name, string text)
    {
        StartElement(name);
        if (text.Length > 0)
        {
            CloseStartTag();
            Escape(text);
        }

        EndElement();
    }

    /// <summary>The document, UTF-8 without a byte order mark, ended by a line break; the writer is done with then.</summary>
    public byte[] ToBytes()
    {
        _text.Append('\n');
        var chars = ArrayPool<char>.Shared.Rent(_text.Length);
        try
        {
            _text.CopyTo(0, chars, _text.Length);
            return Encoding.UTF8.GetBytes(chars, 0, _text.Length);
        }
        finally
        {
            ArrayPool<char>.Shared.Return(chars);
            _spareText = _text;
        }
    }

    private void CloseStartTag()
    {
        if (_startTagOpen)
        {
            _text.Append('>');
            _startTagOpen = false;
        }
    }

    private void Escape(string text)
    {
        var i = 0;
        while (i < text.Length)
        {
            // Most text needs nothing done: it goes in by runs up to the next character that does.
            var run = text.AsSpan(i).IndexOfAny(NotPlain);
            if (run < 0)
            {
                _text.Append(text, i, text.Length - i);
                return;
            }

            if (run > 0)
            {
                _text.Append(text, i, run);
                i += run;
            }

            var c = text[i];
            switch (c)
            {
                case '&':
                    _text.Append("&amp;");
                    break;
                case '<':
                    _text.Append("&lt;");
                    break;
                case '>':
                    _text.Append("&gt;");
                    break;
                case '\r':
                    // CR LF and a lone CR are both written as the one line end.
                    _text.Append('\n');
                    i += i + 1 < text.Length && text[i + 1] == '\n' ? 1 : 0;
                    break;
                case '\t' or '\n':
                    _text.Append(c);
                    break;
                case < ' ' or '\uFFFE' or '\uFFFF':
                    throw Unwritable(c);
                default:
                    // A surrogate, written only as a whole pair.
                    if (!char.IsHighSurrogate(c) || i + 1 >= text.Length || !char.IsLowSurrogate(text[i + 1]))
                    {
                        throw Unwritable(c);
                    }

                    _text.Append(c).Append(text[++i]);
                    break;
            }

            i++;
        }
    }

    /// <summary>The characters text cannot take as they are: markup, controls, non-characters and surrogates.</summary>
    private static SearchValues<char> BuildNotPlain()
    {
        var chars = new List<char> { '&', '<', '>', '\uFFFE', '\uFFFF' };
        for (var c = '\0'; c < ' '; c++)
        {
            chars.Add(c);
        }

        for (var c = '\uD800'; c <= '\uDFFF'; c++)
        {
            chars.Add(c);
        }

        return SearchValues.Create([.. chars]);
    }

    private static InvalidOperationException Unwritable(char c) => new($"the character 0x{(int)c:X} cannot be written in XML");
}

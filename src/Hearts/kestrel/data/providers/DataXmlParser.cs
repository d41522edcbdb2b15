/*
 * Turns the bytes of a data file into a tree of DataElement in one forward pass over the decoded
 * string. Parse is the way in: it decodes the bytes and makes an instance for that one document,
 * whose Document method takes the declaration, the root and what surrounds it in order. Element
 * reads a start tag and hands the body to Content, which calls Element again for each child, so
 * the call stack follows the nesting. The methods share the cursor _i, which each reader leaves
 * just past what it took, and the text buffer _run. Namespace scopes are passed down as arguments,
 * and a refusal is thrown as an InvalidDataException naming the line the cursor is on.
 */
using System.Text;

namespace kestrel.data.providers;

/// <summary>
/// Reads a data file into its elements, checking that it is well-formed XML 1.0 with namespaces: UTF-8,
/// no document type (so no entities of its own, no external references), only the five predefined
/// entities and character references to allowed characters, nesting no deeper than the limit. Comments
/// and processing instructions are passed over. Whatever it refuses is a damaged file.
/// </summary>
internal sealed class DataXmlParser
{
    private const string XmlNamespace = "http://www.w3.org/XML/1998/namespace";
    private const string XmlnsNamespace = "http://www.w3.org/2000/xmlns/";

    /// <summary>
    /// Throws on bytes that are not UTF-8, where the default decoder would put U+FFFD in their
    /// place and let the damage through as text.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly string _s;
    /// <summary>
    /// Bounds the recursion between Element and Content, so a deeply nested file ends in an
    /// InvalidDataException and not in a stack overflow, which .NET cannot catch.
    /// </summary>
    private readonly int _maxDepth;

    /// <summary>The run of text read since the last markup.</summary>
    private readonly StringBuilder _run = new();
    /// <summary>
    /// Index in _s of the next character to read. It only moves forward while elements are read,
    /// and Line derives the line number of an error from it.
    /// </summary>
    private int _i;

    private DataXmlParser(string s, int maxDepth)
    {
        _s = s;
        _maxDepth = maxDepth;
    }

    /// <summary>The root element of the document; elements nest at most <paramref name="maxDepth"/> below it.</summary>
    public static DataElement Parse(byte[] bytes, int maxDepth)
    {
        string s;
        try
        {
            // The byte order mark is skipped here because GetString would keep it as U+FEFF, and
            // then neither the declaration nor the root would be found at the start.
            var bom = bytes.AsSpan().StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]) ? 3 : 0;
            s = StrictUtf8.GetString(bytes, bom, bytes.Length - bom);
        }
        catch (DecoderFallbackException)
        {
            throw new InvalidDataException("the file is not UTF-8 text");
        }

        return new DataXmlParser(s, maxDepth).Document();
    }

    private DataElement Document()
    {
        // Runs over the whole text first, so the later steps need not test raw characters again;
        // only characters made by references are still checked, in Reference.
        CheckCharacters();
        // The declaration counts only at the very first character and with white space after the
        // name: "<?xml-a ?>" goes on to Misc as an ordinary processing instruction, while a
        // declaration after a blank line is refused there.
        if (_s.StartsWith("<?xml", StringComparison.Ordinal) && _s.Length > 5 && IsSpace(_s[5]))
        {
            Declaration();
        }

        Misc();
        if (At("<!DOCTYPE"))
        {
            throw Error("a document type is not allowed");
        }

        if (!At("<") || _i + 1 >= _s.Length || !IsNameStart(_s[_i + 1]))
        {
            throw Error("the root element is missing");
        }

        // The root is at depth 0. The starting scope binds "xml", which needs no declaration, and
        // the empty prefix to no namespace, so looking up an unprefixed element name always
        // succeeds.
        var root = Element(0, new Dictionary<string, string> { ["xml"] = XmlNamespace, [""] = "" });
        Misc();
        if (_i < _s.Length)
        {
            throw Error("there is more after the root element");
        }

        return root;
    }

    /// <summary>Characters XML does not allow anywhere (most control characters, U+FFFE, U+FFFF).</summary>
    private void CheckCharacters()
    {
        for (var k = 0; k < _s.Length; k++)
        {
            var c = _s[k];
            if (c < 0x20 ? c is not ('\t' or '\n' or '\r') : c is '\uFFFE' or '\uFFFF')
            {
                // Moves the cursor to the bad character so that Error reports its line; Document
                // sets or uses the cursor only after this check has passed.
                _i = k;
                throw Error($"the character 0x{(int)c:X} is not allowed");
            }
        }
    }

    /// <summary>
    /// The version first (1.0, as .NET takes it: followed by any characters a version may have), then
    /// optionally the encoding (UTF-8, the only one read) and whether the document stands alone.
    /// </summary>
    private void Declaration()
    {
        string[] order = ["version", "encoding", "standalone"];
        var next = 0;
        _i = 5;
        while (true)
        {
            var spaced = SkipSpace();
            if (At("?>") && next > 0)
            {
                _i += 2;
                return;
            }

            if (!spaced)
            {
                throw Error("the declaration is malformed");
            }

            var name = Name();
            SkipSpace();
            Expect('=');
            SkipSpace();
            var value = Quoted();
            // The search starts at next, so a name that is repeated or out of order gives -1 and
            // is refused. After version, next is 1: standalone is found at 2, which skips the
            // optional encoding, and an encoding after it is no longer found.
            var index = Array.IndexOf(order, name, next);
            var valid = index switch
            {
                0 => value.StartsWith("1.0", StringComparison.Ordinal) && value.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '.' or ':' or '-'),
                1 => next == 1 && value.Equals("utf-8", StringComparison.OrdinalIgnoreCase),
                2 => next >= 1 && value is "yes" or "no",
                _ => false,
            };
            if (!valid)
            {
                throw Error($"the declaration's {name} is not allowed here");
            }

            next = index + 1;
        }
    }

    /// <summary>White space, comments and processing instructions, before or after the root.</summary>
    private void Misc()
    {
        while (true)
        {
            SkipSpace();
            if (At("<!--"))
            {
                Comment();
            }
            else if (At("<?"))
            {
                ProcessingInstruction();
            }
            else
            {
                return;
            }
        }
    }

    /// <summary>
    /// Reads one element with the cursor on its "&lt;" and leaves it after the end tag or "/&gt;".
    /// The scope is the parent's; declarations in this tag go into a copy, so siblings do not see
    /// them.
    /// </summary>
    private DataElement Element(int depth, Dictionary<string, string> scope)
    {
        if (depth > _maxDepth)
        {
            throw Error($"nested deeper than {_maxDepth} levels");
        }

        _i++;
        var qname = Name();
        // Attributes are gathered with their raw names first, because a namespace declaration also
        // holds for the element's own name and for attributes written before it in the same tag.
        var raw = new List<(string Name, string Value)>();
        while (true)
        {
            var spaced = SkipSpace();
            if (At("/>") || At(">"))
            {
                break;
            }

            if (!spaced)
            {
                throw Error($"the start tag of <{qname}> is malformed");
            }

            var name = Name();
            SkipSpace();
            Expect('=');
            SkipSpace();
            var value = AttributeValue();
            if (raw.Exists(a => a.Name == name))
            {
                throw Error($"<{qname}> has the attribute {name} twice");
            }

            raw.Add((name, value));
        }

        scope = Declare(scope, raw);
        var (prefix, local) = Split(qname);
        var element = new DataElement(local, Resolve(scope, prefix, qname));
        var attributes = new HashSet<(string, string)>();
        foreach (var (name, value) in raw)
        {
            if (name == "xmlns" || name.StartsWith("xmlns:", StringComparison.Ordinal))
            {
                continue;
            }

            var (p, l) = Split(name);
            // An attribute without a prefix has no namespace; unlike an element, it does not take
            // the default one.
            var ns = p.Length == 0 ? "" : Resolve(scope, p, name);
            // Two different raw names can mean the same attribute: with xmlns:p="u" and
            // xmlns:q="u", p:x and q:x both become x in "u", which the check on raw names cannot
            // notice.
            if (!attributes.Add((l, ns)))
            {
                throw Error($"<{qname}> has the attribute {l} twice");
            }

            element.Attributes.Add((l, ns, value));
        }

        if (At("/>"))
        {
            _i += 2;
            return element;
        }

        _i++;
        Content(element, qname, depth, scope);
        return element;
    }

    /// <summary>
    /// Reads from after the start tag through the matching end tag, adding children to the element
    /// and setting its Text once at the end. The text builder is local to this call, since the
    /// parent's text is still being gathered while a child is read.
    /// </summary>
    private void Content(DataElement element, string qname, int depth, Dictionary<string, string> scope)
    {
        var text = new StringBuilder();
        _run.Clear();
        while (true)
        {
            if (_i >= _s.Length)
            {
                throw Error($"<{qname}> is not closed");
            }

            var c = _s[_i];
            if (c == '<')
            {
                // Must come before the markup is handled: a child element clears and refills the
                // shared _run, so text still waiting there would be lost.
                EndRun(text);
                if (At("</"))
                {
                    _i += 2;
                    // Compares the names as written, prefix included, so a different prefix for
                    // the same namespace does not close the element.
                    if (Name() != qname)
                    {
                        throw Error($"<{qname}> is closed by another tag");
                    }

                    SkipSpace();
                    Expect('>');
                    element.Text = text.ToString();
                    return;
                }

                if (At("<!--"))
                {
                    Comment();
                }
                else if (At("<![CDATA["))
                {
                    // Goes straight to the text and not through _run, so a section holding only
                    // white space is kept where plain white space would be dropped.
                    text.Append(CData());
                }
                else if (At("<?"))
                {
                    ProcessingInstruction();
                }
                else
                {
                    // Anything else after "<" is taken as a child; markup such as "<!X" then fails
                    // in Name, because "!" cannot start a name.
                    element.Children.Add(Element(depth + 1, scope));
                }
            }
            else if (c == '&')
            {
                _run.Append(Reference());
            }
            else if (c == '>' && _i >= 2 && _s[_i - 1] == ']' && _s[_i - 2] == ']')
            {
                throw Error("\"]]>\" is not allowed in text");
            }
            else if (c == '\r')
            {
                _run.Append(NewLine());
            }
            else
            {
                _run.Append(c);
                _i++;
            }
        }
    }

    /// <summary>Ends a run of text between markup: kept unless it is only white space.</summary>
    private void EndRun(StringBuilder text)
    {
        for (var k = 0; k < _run.Length; k++)
        {
            if (!IsSpace(_run[k]))
            {
                text.Append(_run);
                break;
            }
        }

        _run.Clear();
    }

    /// <summary>
    /// Reads a quoted value and leaves the cursor after the closing quote. Raw tabs and line ends
    /// become spaces, but a character made by a reference is added unchanged, so "&amp;#10;" stays
    /// a line feed.
    /// </summary>
    private string AttributeValue()
    {
        var quote = QuoteMark();
        var value = new StringBuilder();
        while (true)
        {
            Need(1);
            var c = _s[_i];
            if (c == quote)
            {
                _i++;
                return value.ToString();
            }

            if (c == '<')
            {
                throw Error("\"<\" is not allowed in an attribute value");
            }

            if (c == '&')
            {
                value.Append(Reference());
            }
            else if (c == '\r')
            {
                // Line ends read as LF, and white space in a value as a space.
                NewLine();
                value.Append(' ');
            }
            else
            {
                value.Append(IsSpace(c) ? ' ' : c);
                _i++;
            }
        }
    }

    /// <summary>A line end in text: CR LF and a lone CR both read as LF.</summary>
    private char NewLine()
    {
        _i += _i + 1 < _s.Length && _s[_i + 1] == '\n' ? 2 : 1;
        return '\n';
    }

    /// <summary>
    /// Reads the reference at the cursor's "&amp;" and returns its text, which may be two chars for
    /// a code above 0xFFFF. The body runs to the next ";" wherever that is, so "&amp;amp x;" gives
    /// "amp x" and is refused as undeclared.
    /// </summary>
    private string Reference()
    {
        var end = _s.IndexOf(';', _i);
        if (end < 0)
        {
            throw Error("a reference is not ended by \";\"");
        }

        var body = _s[(_i + 1)..end];
        _i = end + 1;
        switch (body)
        {
            case "lt":
                return "<";
            case "gt":
                return ">";
            case "amp":
                return "&";
            case "apos":
                return "'";
            case "quot":
                return "\"";
        }

        if (body.Length < 2 || body[0] != '#')
        {
            throw Error($"the entity \"{body}\" is not declared");
        }

        // Only a lower-case x marks hexadecimal; in "&#X41;" the X is read as a decimal digit and
        // refused.
        var hex = body[1] == 'x';
        var digits = body[(hex ? 2 : 1)..];
        var code = 0;
        foreach (var d in digits)
        {
            // Setting the 0x20 bit makes a hex letter lower case, so "A" and "a" both give 10. For
            // "&#x41;" the code goes from 4 to 4 * 16 + 1 = 65, the letter A.
            var v = d is >= '0' and <= '9' ? d - '0' : hex && char.IsAsciiHexDigit(d) ? (d | 0x20) - 'a' + 10 : -1;
            // Testing the code before each further digit keeps the multiplication within an int,
            // however many digits there are. A code that passes the limit on its last digit is
            // refused by IsAllowed below.
            if (v < 0 || code > 0x10FFFF)
            {
                throw Error($"\"&{body};\" is not a character reference");
            }

            code = (code * (hex ? 16 : 10)) + v;
        }

        if (digits.Length == 0 || !IsAllowed(code))
        {
            throw Error($"\"&{body};\" refers to a character that is not allowed");
        }

        return char.ConvertFromUtf32(code);
    }

    /// <summary>
    /// Leaves out the surrogates 0xD800 to 0xDFFF and codes above 0x10FFFF, for which
    /// ConvertFromUtf32 would throw an exception of another type.
    /// </summary>
    private static bool IsAllowed(int code) =>
        code is 0x9 or 0xA or 0xD or (>= 0x20 and <= 0xD7FF) or (>= 0xE000 and <= 0xFFFD) or (>= 0x10000 and <= 0x10FFFF);

    private void Comment()
    {
        // The first "--" after the opening must belong to the closing "-->", so "<!-- a -- b -->"
        // and a comment ending in "--->" are both refused.
        var end = _s.IndexOf("--", _i + 4, StringComparison.Ordinal);
        if (end < 0 || end + 2 >= _s.Length || _s[end + 2] != '>')
        {
            throw Error("a comment is not closed by \"-->\"");
        }

        _i = end + 3;
    }

    private string CData()
    {
        var start = _i + 9;
        var end = _s.IndexOf("]]>", start, StringComparison.Ordinal);
        if (end < 0)
        {
            throw Error("a character data section is not closed");
        }

        _i = end + 3;
        // CR LF is replaced before a lone CR; the other way round, each CR LF would turn into two
        // line feeds.
        return _s[start..end].Replace("\r\n", "\n", StringComparison.Ordinal).Replace('\r', '\n');
    }

    private void ProcessingInstruction()
    {
        _i += 2;
        var target = Name();
        // Refusing "xml" in any case also catches a declaration that is not at the start of the
        // file.
        if (target.Equals("xml", StringComparison.OrdinalIgnoreCase) || target.Contains(':'))
        {
            throw Error($"a processing instruction cannot be named {target}");
        }

        var end = _s.IndexOf("?>", _i, StringComparison.Ordinal);
        // White space must part the name from what follows, unless "?>" comes at once as in
        // "<?a?>".
        if (end < 0 || (end > _i && !IsSpace(_s[_i])))
        {
            throw Error("a processing instruction is malformed");
        }

        _i = end + 2;
    }

    /// <summary>The scope with the element's namespace declarations added.</summary>
    private Dictionary<string, string> Declare(Dictionary<string, string> scope, List<(string Name, string Value)> attributes)
    {
        Dictionary<string, string>? added = null;
        foreach (var (name, value) in attributes)
        {
            string prefix;
            if (name == "xmlns")
            {
                prefix = "";
            }
            else if (name.StartsWith("xmlns:", StringComparison.Ordinal))
            {
                prefix = Split(name).Local;
                // A prefix cannot be bound to an empty name, though xmlns="" is accepted and takes
                // the default namespace away. The prefix "xml" and its own namespace may only be
                // declared together, so having just one of the two is refused.
                if (value.Length == 0 || prefix == "xmlns" || (prefix == "xml") != (value == XmlNamespace))
                {
                    throw Error($"the namespace declaration {name} is not allowed");
                }
            }
            else
            {
                continue;
            }

            if (value == XmlnsNamespace || (prefix.Length == 0 && value == XmlNamespace))
            {
                throw Error($"the namespace declaration {name} is not allowed");
            }

            // The parent's dictionary is copied at the first declaration only; an element that
            // declares nothing shares it, so a scope must not be changed once it is passed on.
            added ??= new Dictionary<string, string>(scope);
            added[prefix] = value;
        }

        return added ?? scope;
    }

    private string Resolve(Dictionary<string, string> scope, string prefix, string qname) =>
        scope.TryGetValue(prefix, out var ns) ? ns : throw Error($"the prefix of {qname} is not declared");

    private (string Prefix, string Local) Split(string qname)
    {
        var colon = qname.IndexOf(':');
        if (colon < 0)
        {
            return ("", qname);
        }

        // One colon at most, with something on both sides, and the local part must itself start as
        // a name: "a:b" splits, while ":a", "a:", "a:b:c" and "a:1" are refused.
        if (colon == 0 || colon == qname.Length - 1 || qname.IndexOf(':', colon + 1) >= 0 || !IsNameStart(qname[colon + 1]))
        {
            throw Error($"{qname} is not a qualified name");
        }

        return (qname[..colon], qname[(colon + 1)..]);
    }

    /// <summary>
    /// Reads the longest name at the cursor, colons included; callers that care about prefixes pass
    /// it to Split.
    /// </summary>
    private string Name()
    {
        var start = _i;
        Need(1);
        if (!IsNameStart(_s[_i]))
        {
            throw Error("a name is expected");
        }

        while (_i < _s.Length && (IsNameStart(_s[_i]) || IsNameChar(_s[_i])))
        {
            _i++;
        }

        return _s[start.._i];
    }

    /// <summary>Letters and the marks XML allows to start a name, as .NET reads them: none beyond the first plane.</summary>
    private static bool IsNameStart(char c) =>
        c is ':' or '_' or (>= 'A' and <= 'Z') or (>= 'a' and <= 'z') or (>= '\u00C0' and <= '\u00D6') or (>= '\u00D8' and <= '\u00F6')
            or (>= '\u00F8' and <= '\u02FF') or (>= '\u0370' and <= '\u037D') or (>= '\u037F' and <= '\u1FFF') or '\u200C' or '\u200D'
            or (>= '\u2070' and <= '\u218F') or (>= '\u2C00' and <= '\u2FEF') or (>= '\u3001' and <= '\uD7FF') or (>= '\uF900' and <= '\uFDCF')
            or (>= '\uFDF0' and <= '\uFFFD' and not (>= '\uD800' and <= '\uDFFF'));

    /// <summary>
    /// Characters allowed in a name only after its first one; Name accepts these together with
    /// those of IsNameStart.
    /// </summary>
    private static bool IsNameChar(char c) =>
        c is '-' or '.' or (>= '0' and <= '9') or '\u00B7' or (>= '\u0300' and <= '\u036F') or '\u203F' or '\u2040';

    private static bool IsSpace(char c) => c is ' ' or '\t' or '\n' or '\r';

    /// <summary>
    /// Tells whether any white space was passed, which callers use to demand a gap between
    /// attributes: a="1"b="2" is refused.
    /// </summary>
    private bool SkipSpace()
    {
        var start = _i;
        while (_i < _s.Length && IsSpace(_s[_i]))
        {
            _i++;
        }

        return _i > start;
    }

    /// <summary>
    /// Takes the value as written, without references or white space changes, as the declaration
    /// needs; attributes of elements go through AttributeValue.
    /// </summary>
    private string Quoted()
    {
        var quote = QuoteMark();
        var end = _s.IndexOf(quote, _i);
        if (end < 0)
        {
            throw Error("a value is not closed");
        }

        var value = _s[_i..end];
        _i = end + 1;
        return value;
    }

    private char QuoteMark()
    {
        // Asks for the opening quote and at least one character more, as even an empty value needs
        // its closing quote.
        Need(2);
        var quote = _s[_i];
        if (quote is not ('"' or '\''))
        {
            throw Error("a quoted value is expected");
        }

        _i++;
        return quote;
    }

    private void Expect(char c)
    {
        Need(1);
        if (_s[_i] != c)
        {
            throw Error($"\"{c}\" is expected");
        }

        _i++;
    }

    private void Need(int count)
    {
        if (_i + count > _s.Length)
        {
            throw Error("the file ends too soon");
        }
    }

    /// <summary>
    /// Looks without moving the cursor; markup cut off by the end of the text does not match.
    /// </summary>
    private bool At(string markup) => string.CompareOrdinal(_s, _i, markup, 0, markup.Length) == 0;

    /// <summary>
    /// Counts from 1 by the line feeds before the cursor, going through the text again, which
    /// happens only when an error is made.
    /// </summary>
    private int Line()
    {
        var line = 1;
        for (var k = 0; k < _i && k < _s.Length; k++)
        {
            line += _s[k] == '\n' ? 1 : 0;
        }

        return line;
    }

    /// <summary>
    /// Returns the exception for the caller to throw, so the compiler sees that the path ends there
    /// and Resolve can use it inside an expression.
    /// </summary>
    private InvalidDataException Error(string reason) => new($"{reason} (line {Line()})");
}

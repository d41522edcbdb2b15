/*
 * Judges DataXmlParser against XmlReader by reducing each one's outcome to accepted or refused and
 * expecting the same answer. ReaderAccepts and ParserAccepts get identical UTF-8 bytes, either
 * from Mutate's damaged copies of Valid or from hand-picked documents. The other tests look at the
 * parser alone, for declared encodings, the exact text it returns and the nesting limit.
 */
using System.Text;
using System.Xml;
using kestrel.data.providers;

namespace Hearts.Tests.Data;

/// <summary>
/// The data files' parser refuses what .NET's XmlReader refuses when it is set up to read untrusted files
/// (no document type, no external resources), and reads the rest: damaged copies of a real file, drawn
/// from a fixed seed, are judged alike by both.
/// </summary>
public sealed class DataXmlParserTests
{
    /// <summary>
    /// Holds a sample of many constructs, such as both quote styles, entities, a character
    /// reference, CDATA, a comment and namespace declarations, so that random edits can land inside
    /// each of them.
    /// </summary>
    private const string Valid =
        "<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<UserDataCollection xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\" xmlns:xsd=\"http://www.w3.org/2001/XMLSchema\">\n" +
        "  <AppSettingData>\n    <SoundOn>true</SoundOn>\n    <LanguageId>0</LanguageId>\n  </AppSettingData>\n  <!-- c -->\n" +
        "  <GameSettingData a='1' b=\"x &amp; y\">\n    <Name>a &lt; b &#233;</Name>\n    <Date xsi:nil=\"true\" />\n    <Raw><![CDATA[<&>]]></Raw>\n  </GameSettingData>\n</UserDataCollection>\n";

    /// <summary>
    /// Mixes legal and illegal pieces: &amp;#0; and &amp;#xD800; name characters XML forbids, while
    /// &amp;#x1F0A1; names a legal one beyond 16 bits.
    /// </summary>
    private static readonly string[] Fragments =
    [
        "<", ">", "</", "/>", "&", "&amp;", "&#0;", "&#xD800;", "&#x1F0A1;", "&#65;", "&bogus;", "<!DOCTYPE x>", "<![CDATA[", "]]>", "\"", "'",
        "=", ":", "p:", "xmlns", "xmlns:p=\"\"", " xmlns:q=\"urn:q\"", "<?pi x?>", "<?xml version=\"1.0\"?>", "<!-- -->", "--", "\r\n", "\r",
        "\u0000", "\u0001", "\uFFFE", "é", "\t", " ", "<Id>", "</Id>", "<a/>", " x=\"1\"", " x=\"1\" x=\"2\"", "\uD83C\uDCA1",
    ];

    /// <summary>
    /// A document type makes the reader throw XmlException, which ReaderAccepts counts as a
    /// refusal. The Ignore options only hide nodes; malformed ones are still refused.
    /// </summary>
    private static readonly XmlReaderSettings Untrusted = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
        IgnoreWhitespace = true,
    };

    [Fact]
    public void Damaged_files_are_refused_exactly_when_the_xml_reader_refuses_them()
    {
        // One generator serves every round, so a change to Valid, to Fragments or to the order of
        // draws in Mutate alters all later texts.
        var random = new Random(20241223);
        var disagreements = new List<string>();
        for (var round = 0; round < 20000; round++)
        {
            var text = Mutate(Valid, random);
            // An edit can split a surrogate pair; the encoder then writes U+FFFD for the lone
            // half, so the bytes stay valid UTF-8.
            var bytes = Encoding.UTF8.GetBytes(text);
            if (ReaderAccepts(bytes) != ParserAccepts(bytes))
            {
                // Disagreements are collected instead of failing at once, so the final message can
                // give their number as well as the first text.
                disagreements.Add((ReaderAccepts(bytes) ? "only the reader reads: " : "only the parser reads: ") + text);
            }
        }

        Assert.True(disagreements.Count == 0, $"{disagreements.Count} disagreements, first:\n{disagreements.FirstOrDefault()}");
    }

    [Theory]
    [InlineData("<?xml version=\"2.0\"?><a />")]
    [InlineData("<?xml version=\"1.1\" standalone=\"yes\"?><a />")]
    [InlineData("<?xml version=\"1.0-x:y_z\"?><a />")]
    [InlineData("<?xml version=\"1.0\" standalone=\"yes\" encoding=\"utf-8\"?><a />")]
    [InlineData("<?xml encoding=\"utf-8\"?><a />")]
    [InlineData("<!DOCTYPE a><a />")]
    [InlineData("<a xmlns:p=\"urn:p\"><p:b p:c=\"1\" c=\"2\" /></a>")]
    [InlineData("<a xmlns:p=\"urn:p\" xmlns:q=\"urn:p\"><b p:c=\"1\" q:c=\"2\" /></a>")]
    [InlineData("<a><b xmlns:p=\"urn:p\" /><p:c /></a>")]
    [InlineData("<a xmlns:xml=\"urn:x\" />")]
    [InlineData("<a>&#x10FFFF;&#1114112;</a>")]
    [InlineData("<a> ]]> </a>")]
    [InlineData("<a b=\"&#60;\" />")]
    [InlineData("<a b=\"<\" />")]
    [InlineData("  <a />  <!-- after --> <?pi?>")]
    [InlineData("<a /><b />")]
    [InlineData("")]
    [InlineData("\uFEFF<a />")]
    public void A_document_is_refused_exactly_when_the_xml_reader_refuses_it(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);

        Assert.Equal(ReaderAccepts(bytes), ParserAccepts(bytes));
    }

    [Theory]
    [InlineData("<?xml version=\"1.0\" encoding=\"utf-16\"?><a />")]
    [InlineData("<?xml version=\"1.0\" encoding=\"iso-8859-1\"?><a />")]
    public void A_file_declared_in_another_encoding_than_utf8_is_refused(string text)
    {
        // The parser is tested alone here because XmlReader can decode ISO-8859-1 and would not
        // give the same answer.
        Assert.False(ParserAccepts(Encoding.UTF8.GetBytes(text)));
    }

    [Fact]
    public void Text_keeps_its_entities_character_data_and_line_ends_and_drops_runs_of_white_space()
    {
        var root = DataXmlParser.Parse(Encoding.UTF8.GetBytes("<a>\n  <b> x &amp;&#x41;<!-- c --><![CDATA[<y>]]>\r\nz </b>\n  <c>  </c>\n</a>"), 32);

        Assert.Equal("", root.Text);
        // The text is " x &A", then "<y>", then "\nz ": the comment leaves no trace, CDATA is
        // taken literally and \r\n becomes \n. White space next to other text is kept.
        Assert.Equal([" x &A", "<y>", "\nz "], [root.Children[0].Text[..5], root.Children[0].Text[5..8], root.Children[0].Text[8..]]);
        Assert.Equal("", root.Children[1].Text);
    }

    [Fact]
    public void Nesting_deeper_than_the_limit_is_refused()
    {
        // Writes depth + 1 elements, since the root counts as depth 0: Nested(32) has 33 and
        // passes, Nested(33) has 34 and is refused.
        static string Nested(int depth) => string.Concat(Enumerable.Repeat("<a>", depth + 1)) + string.Concat(Enumerable.Repeat("</a>", depth + 1));

        DataXmlParser.Parse(Encoding.UTF8.GetBytes(Nested(32)), 32);
        var error = Assert.Throws<InvalidDataException>(() => DataXmlParser.Parse(Encoding.UTF8.GetBytes(Nested(33)), 32));
        Assert.Contains("deeper than 32", error.Message);
    }

    /// <summary>
    /// Only InvalidDataException counts as a refusal; any other exception escapes and fails the
    /// test, so a crash is not mistaken for a verdict.
    /// </summary>
    private static bool ParserAccepts(byte[] bytes)
    {
        try
        {
            DataXmlParser.Parse(bytes, 32);
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    private static bool ReaderAccepts(byte[] bytes)
    {
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(bytes), Untrusted);
            // The reader checks only what it has passed over, so it must run to the end before the
            // document counts as accepted.
            while (reader.Read())
            {
            }

            return true;
        }
        catch (XmlException)
        {
            return false;
        }
    }

    /// <summary>
    /// Makes one to three edits, each an insertion, a removal of up to four characters or an
    /// overwrite of up to three. The text must not be empty, because a removal needs at least one
    /// character.
    /// </summary>
    private static string Mutate(string text, Random random)
    {
        var count = 1 + random.Next(3);
        for (var k = 0; k < count; k++)
        {
            var at = random.Next(text.Length + 1);
            // The position may equal the length. With 10 characters and position 10, removal steps
            // back to index 9 and takes one character, while overwriting simply appends the
            // fragment.
            text = random.Next(3) switch
            {
                0 => text.Insert(at, Fragments[random.Next(Fragments.Length)]),
                1 => text.Remove(Math.Min(at, text.Length - 1), Math.Min(1 + random.Next(4), text.Length - Math.Min(at, text.Length - 1))),
                _ => text[..Math.Min(at, text.Length)] + Fragments[random.Next(Fragments.Length)] + text[Math.Min(text.Length, at + 1 + random.Next(3))..],
            };
        }

        return text;
    }
}

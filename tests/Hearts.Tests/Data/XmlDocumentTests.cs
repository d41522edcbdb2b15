/*
 * Checks which XML documents the data reader accepts. The encoding test goes through Files with
 * real bytes on disk, the others call XmlDataReader.Read directly and so involve no folder.
 * Refusal means InvalidDataException, and Nest33 supplies the nesting on both sides of the depth
 * limit.
 */
using System.Text;
using kestrel.data;
using kestrel.data.providers;

namespace Hearts.Tests.Data;

/// <summary>
/// What the data files may be as documents: any encoding their declaration names is read; a document type,
/// more than one root, undeclared prefixes and nesting deeper than the limit are refused, skipped parts too.
/// </summary>
public sealed class XmlDocumentTests : DataTest
{
    /// <summary>
    /// Code pages 1200 and 1201 are little-endian and big-endian UTF-16 under one declared name, so
    /// the byte order mark has to tell them apart. The euro sign and œ exist in windows-1252 but
    /// not in iso-8859-1, so mixing those two up would change the name.
    /// </summary>
    public static TheoryData<string, int, string> Encodings => new()
    {
        { "utf-16", 1200, "Kırmızı 🂡" },
        { "utf-16", 1201, "Kırmızı 🂡" },
        { "iso-8859-1", 28591, "Café ñ ÿ" },
        { "windows-1252", 1252, "Café € œ" },
        { "utf-8", 65001, "Kırmızı 🂡" },
    };

    [Theory]
    [MemberData(nameof(Encodings))]
    public void A_user_file_in_the_encoding_its_declaration_names_is_read_not_set_aside(string declared, int codePage, string name)
    {
        // The provider is asked directly because 1252 is not built into the runtime; it returns
        // null for encodings it does not carry, and the built-in ones are used then.
        var encoding = CodePagesEncodingProvider.Instance.GetEncoding(codePage) ?? Encoding.GetEncoding(codePage);
        var text = $"<?xml version=\"1.0\" encoding=\"{declared}\"?>\n<DataCollection><DataList><ThemeData><Id>4</Id><Name>{name}</Name></ThemeData></DataList></DataCollection>\n";
        // The preamble is empty for the two single-byte encodings, which leaves the declaration as
        // the one clue to them.
        File.WriteAllBytes(Path.Combine(Folder, "themes.xml"), [.. encoding.GetPreamble(), .. encoding.GetBytes(text)]);

        var read = Files.LoadFromPersistent<KDataCollection<ThemeData>>("themes");

        Assert.Equal((4, name), (read!.DataList[0].Id, read.DataList[0].Name));
        Assert.Empty(AsideFiles("themes"));
    }

    [Theory]
    [InlineData("a document type", "<!DOCTYPE DataCollection><DataCollection />")]
    [InlineData("a second root", "<DataCollection /><DataCollection />")]
    [InlineData("an undeclared prefix in a skipped element", "<DataCollection><Later><p:x /></Later></DataCollection>")]
    [InlineData("a duplicate attribute in a skipped element", "<DataCollection><Later a=\"1\" a=\"2\" /></DataCollection>")]
    [InlineData("an encoding nobody knows", "<?xml version=\"1.0\" encoding=\"x-none\"?><DataCollection />")]
    [InlineData("33 levels below the root", "<DataCollection>" + Nest33 + "</DataCollection>")]
    public void A_document_is_refused_for(string kind, string text)
    {
        var error = Record.Exception(() => XmlDataReader.Read(new MemoryStream(Encoding.UTF8.GetBytes(text)), typeof(KDataCollection<ThemeData>)));

        // Another exception type fails too, and "read" in the message means that nothing was
        // thrown.
        Assert.True(error is InvalidDataException, $"{kind}: {error?.GetType().Name ?? "read"}");
    }

    [Fact]
    public void Elements_32_levels_below_the_root_are_read_past()
    {
        // Cutting 3 characters from the front and 4 from the back removes one "<a>" and one
        // "</a>", leaving 32 levels. The list comes after them, so the reader must find its place
        // again once the nest is skipped.
        var text = "<DataCollection>" + Nest33[3..^4] + "<DataList><ThemeData><Id>4</Id></ThemeData></DataList></DataCollection>";

        var read = (KDataCollection<ThemeData>)XmlDataReader.Read(text, typeof(KDataCollection<ThemeData>))!;

        Assert.Equal(4, Assert.Single(read.DataList).Id);
    }

    /// <summary>
    /// Written out in full because an attribute argument has to be a compile-time constant.
    /// </summary>
    private const string Nest33 =
        "<a><a><a><a><a><a><a><a><a><a><a><a><a><a><a><a><a><a><a><a><a><a><a><a><a><a><a><a><a><a><a><a><a>" +
        "</a></a></a></a></a></a></a></a></a></a></a></a></a></a></a></a></a></a></a></a></a></a></a></a></a></a></a></a></a></a></a></a></a>";
}

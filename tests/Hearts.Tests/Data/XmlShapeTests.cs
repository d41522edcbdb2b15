/*
 * Compares the game's own XML reading and writing with XmlSerializer, which acts as the reference
 * throughout. Whole data classes go through Filler, which builds a value with its members set,
 * then through KXmlDataProvider.Serialize and XmlDataReader.Read, and the result is set against
 * SerializerText. Single values go through XmlScalar and are set against XmlConvert. The reference
 * serializer has to be told about the game's own attributes, so Serializer walks the type graph
 * and turns them into overrides before either side is compared.
 */
using System.Collections;
using System.Reflection;
using System.Text;
using System.Xml;
using System.Xml.Serialization;
using FsCheck.Xunit;
using Hearts.Services.Games;
using kestrel.data;
using kestrel.data.managers.score;
using kestrel.data.providers;

namespace Hearts.Tests.Data;

/// <summary>
/// The data files are read and written in XmlSerializer's shape: for every type the game keeps in a file,
/// values with every member set come out byte for byte as the serializer writes them, and what the
/// serializer reads from a document, the game reads too.
/// </summary>
public sealed class XmlShapeTests
{
    /// <summary>
    /// The root types the round-trip test runs over. A file type left out of this list is not
    /// compared with the serializer there, so a new kind of data file needs an entry.
    /// </summary>
    public static TheoryData<Type> FileTypes =>
    [
        typeof(KDataCollection<CardData>),
        typeof(KDataCollection<KScoreData>),
        typeof(KDataCollection<ThemeData>),
        typeof(KDataCollection<AvatarData>),
        typeof(KDataCollection<PlayerData>),
        typeof(SettingsDataCollection),
        typeof(KDataCollection<AchievementData>),
        typeof(KDataCollection<LanguageData>),
        typeof(KUserDataCollection<KUserScoreData>),
        typeof(UserThemeDataCollection),
        typeof(UserAvatarDataCollection),
        typeof(KUserDataCollection<UserPlayerData>),
        typeof(UserSettingsDataCollection),
        typeof(LocalGamesState),
        typeof(DeploymentSettings),
        typeof(UserGameDataCollection),
        typeof(UserPreferencesDataCollection),
        typeof(UserStatisticsDataCollection),
    ];

    /// <summary>
    /// The layout the game's writer has to match: two-space indent and bare line feeds. The
    /// encoding is built with false so that no byte order mark is written, since Text would keep
    /// one as an extra first character and the comparison would fail.
    /// </summary>
    private static readonly XmlWriterSettings WriterSettings = new()
    {
        Encoding = new UTF8Encoding(false),
        Indent = true,
        IndentChars = "  ",
        NewLineChars = "\n",
    };

    /// <summary>
    /// The first assertion compares the spelling with the reference, the second reads that text and
    /// writes it again. A member the reader drops or alters changes the second text, so no
    /// member-by-member comparison is needed.
    /// </summary>
    [Theory]
    [MemberData(nameof(FileTypes))]
    public void A_value_with_every_member_set_is_written_as_the_serializer_writes_it_and_reads_back_whole(Type type)
    {
        var value = new Filler().Fill(type);

        var written = Text(Serialize(type, value));

        Assert.Equal(SerializerText(type, value), written);
        Assert.Equal(written, Text(Serialize(type, Load(type, written))));
    }

    /// <summary>
    /// Each document is read by both sides and the two results are then written by the same
    /// reference serializer, so equal text means equal public content. The first string only names
    /// the case and is shown when the assertion fails.
    /// </summary>
    [Theory]
    [InlineData("members out of order, unknown ones and comments",
        "<UserDataCollection><Other><Id>9</Id></Other><!-- note --><DataList junk=\"1\"><KUserScoreData><Value>7</Value><Type>2</Type></KUserScoreData>" +
        "text<Unknown /><KUserScoreData><Type>3</Type><Value> 8 </Value></KUserScoreData></DataList></UserDataCollection>")]
    [InlineData("the first of two same members counts", "<UserDataCollection><DataList><KUserScoreData><Type>1</Type><Type>5</Type></KUserScoreData></DataList></UserDataCollection>")]
    [InlineData("an empty list and a nil item", "<UserDataCollection xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\"><DataList><KUserScoreData xsi:nil=\"true\" /></DataList></UserDataCollection>")]
    [InlineData("elements of another namespace", "<UserDataCollection><DataList><KUserScoreData><Type xmlns=\"urn:x\">4</Type><Value>6</Value></KUserScoreData></DataList></UserDataCollection>")]
    public void A_document_reads_as_the_serializer_reads_it(string kind, string document)
    {
        var type = typeof(KUserDataCollection<KUserScoreData>);
        var expected = Serializer(type).Deserialize(XmlReader.Create(new StringReader(document)));

        var read = Load(type, document);

        Assert.True(SerializerText(type, expected!) == SerializerText(type, read), kind);
    }

    /// <summary>
    /// Each document holds one scalar that cannot be parsed: a fraction for a whole number, a word
    /// for a boolean, a word for a date, and a child element where text belongs. The reader has to
    /// throw rather than fall back to a default, and the message must carry the element's name.
    /// </summary>
    [Theory]
    [InlineData("<LocalGamesService><Scores><LocalScore><Value>1.5</Value></LocalScore></Scores></LocalGamesService>", "Value")]
    [InlineData("<LocalGamesService><SignedOut>yes</SignedOut></LocalGamesService>", "SignedOut")]
    [InlineData("<LocalGamesService><Achievements><LocalAchievement><UnlockedDate>soon</UnlockedDate></LocalAchievement></Achievements></LocalGamesService>", "UnlockedDate")]
    [InlineData("<LocalGamesService><Scores><LocalScore><Date><a /></Date></LocalScore></Scores></LocalGamesService>", "Date")]
    public void A_member_whose_text_spells_no_value_makes_the_file_unreadable_and_names_the_member(string document, string member)
    {
        var error = Assert.Throws<InvalidDataException>(() => Load(typeof(LocalGamesState), document));

        Assert.Contains(member, error.Message);
    }

    /// <summary>
    /// Both directions must fail with the same message, which names the held class and not the one
    /// holding it.
    /// </summary>
    [Fact]
    public void A_class_a_file_holds_that_is_not_declared_is_refused_by_name_when_read_and_when_written()
    {
        var read = Assert.Throws<NotSupportedException>(() => Load(typeof(Holder), "<Holder><Inner><Id>1</Id></Inner></Holder>"));
        // Serialize is called directly here and not through the helper, because a call by
        // reflection would wrap the exception in a TargetInvocationException and the exact type
        // check would fail.
        var written = Assert.Throws<NotSupportedException>(() => KXmlDataProvider.Serialize(new Holder()));

        Assert.All(new[] { read, written }, e => Assert.Contains($"{nameof(Undeclared)} is held by a data file but is not declared in {nameof(DataClasses)}", e.Message));
    }

    /// <summary>
    /// Values at the edges of their types: signed zeros, infinities, NaN, the smallest and largest
    /// numbers, and dates of the three kinds. The tick count ending in 1 needs all seven decimals
    /// of a second, while 120 milliseconds shows how trailing zeros are treated.
    /// </summary>
    public static TheoryData<object> Scalars =>
    [
        0.1, -0.0, double.PositiveInfinity, double.NegativeInfinity, double.NaN, 1e300, double.Epsilon, 123456789.123, -2.5e-7,
        0.1f, -0.0f, float.PositiveInfinity, float.MaxValue, 1e-30f, int.MinValue, int.MaxValue, long.MinValue, true, false,
        new DateTime(2025, 3, 4, 5, 6, 7, DateTimeKind.Utc), new DateTime(2025, 3, 4, 5, 6, 7, 120, DateTimeKind.Local),
        new DateTime(638000000000000001, DateTimeKind.Unspecified), DateTime.MinValue, DateTime.MaxValue,
    ];

    /// <summary>
    /// The expected text is computed and not written out, because the text of a local date carries
    /// the offset of the machine's time zone.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scalars))]
    public void A_value_is_spelled_as_xml_convert_spells_it_and_read_back_equal(object value)
    {
        var scalar = XmlScalar.Of(value.GetType())!;
        var expected = value switch
        {
            double d => XmlConvert.ToString(d),
            float f => XmlConvert.ToString(f),
            int i => XmlConvert.ToString(i),
            long l => XmlConvert.ToString(l),
            bool b => XmlConvert.ToString(b),
            DateTime t => XmlConvert.ToString(t, XmlDateTimeSerializationMode.RoundtripKind),
            _ => throw new ArgumentException(value.GetType().Name),
        };

        Assert.Equal(expected, scalar.Write(value));
        // The space before and the line feed after check that surrounding white space is ignored.
        // DateTime equality compares ticks and not the kind, so the kind is checked separately in
        // A_date_reads_as_xml_convert_reads_it_with_its_kind.
        Assert.Equal(value, scalar.Read(" " + expected + "\n", "Value"));
    }

    [Property]
    public bool Any_date_of_any_kind_is_spelled_as_xml_convert_spells_it(long ticks, DateTimeKind kind)
    {
        // Folds an arbitrary long into the valid range from 0 to DateTime.MaxValue.Ticks. The cast
        // to ulong comes first because the remainder of a negative long would be negative and the
        // constructor would throw: -1 becomes 18446744073709551615 and then 2669849193709551615.
        var date = new DateTime((long)((ulong)ticks % (ulong)(DateTime.MaxValue.Ticks + 1)), kind);

        return XmlScalar.Of(typeof(DateTime))!.Write(date) == XmlConvert.ToString(date, XmlDateTimeSerializationMode.RoundtripKind);
    }

    /// <summary>
    /// Spellings the writer does not have to produce but the reader must accept: padded numbers, 1
    /// for true, an exponent without a sign, and a fraction without a leading zero. The expected
    /// values are literals, so this test does not lean on XmlConvert.
    /// </summary>
    [Theory]
    [InlineData(typeof(int), " -12 ", -12)]
    [InlineData(typeof(bool), "1", true)]
    [InlineData(typeof(bool), " false\t", false)]
    [InlineData(typeof(double), "1E5", 1e5)]
    [InlineData(typeof(double), "-INF", double.NegativeInfinity)]
    [InlineData(typeof(float), ".5", 0.5f)]
    public void Other_spellings_the_serializer_reads_are_read_alike(Type type, string text, object expected)
    {
        Assert.Equal(expected, XmlScalar.Of(type)!.Read(text, "Value"));
    }

    /// <summary>
    /// The four texts cover no zone, a positive offset, UTC with seven decimals, and a negative
    /// offset with spaces around it.
    /// </summary>
    [Theory]
    [InlineData("2025-01-01T09:30:00")]
    [InlineData("2025-01-01T09:30:00.5+02:00")]
    [InlineData("2025-01-01T09:30:00.1234567Z")]
    [InlineData(" 2025-01-01T09:30:00-05:30 ")]
    public void A_date_reads_as_xml_convert_reads_it_with_its_kind(string text)
    {
        var expected = XmlConvert.ToDateTime(text, XmlDateTimeSerializationMode.RoundtripKind);

        var read = (DateTime)XmlScalar.Of(typeof(DateTime))!.Read(text, "Date");

        // The kinds are paired with the dates because two dates with equal ticks count as equal
        // even when one is local and the other UTC.
        Assert.Equal((expected, expected.Kind), (read, read.Kind));
    }

    /// <summary>
    /// Serialize is generic and the type is known only at run time, so the method is closed over it
    /// by reflection. The null target means that it is static. An exception from inside arrives
    /// wrapped in a TargetInvocationException.
    /// </summary>
    private static byte[] Serialize(Type type, object value) =>
        (byte[])typeof(KXmlDataProvider).GetMethod(nameof(KXmlDataProvider.Serialize))!.MakeGenericMethod(type).Invoke(null, [value])!;

    /// <summary>
    /// The reader takes the type as an argument, so no reflection is needed and its exceptions
    /// reach the tests unwrapped.
    /// </summary>
    private static object Load(Type type, string document) =>
        XmlDataReader.Read(document, type)!;

    private static string SerializerText(Type type, object value)
    {
        using var memory = new MemoryStream();
        // The writer is disposed before the bytes are taken, since it may still hold buffered
        // output until then.
        using (var writer = XmlWriter.Create(memory, WriterSettings))
        {
            Serializer(type).Serialize(writer, value);
        }

        // XmlWriter ends at the closing tag. The line feed is added because the game's text is
        // expected to end with one.
        memory.WriteByte((byte)'\n');
        return Text(memory.ToArray());
    }

    /// <summary>
    /// Decoding to text lets a failed comparison show the differing characters instead of byte
    /// numbers.
    /// </summary>
    private static string Text(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    /// <summary>The serializer told the data classes' root names and left-out members, which the game marks with attributes of its own.</summary>
    private static XmlSerializer Serializer(Type root)
    {
        // Starts from the root and follows member types with an explicit stack. Each class is
        // handled once, which ends the walk on types that refer to each other and avoids a second
        // Add for the same root, which would throw.
        var overrides = new XmlAttributeOverrides();
        var seen = new HashSet<Type>();
        var pending = new Stack<Type>([root]);
        while (pending.TryPop(out var type))
        {
            type = Nullable.GetUnderlyingType(type) ?? type;
            // A list contributes only its item type. Without this branch the walk would go through
            // the members of List itself, such as Capacity and Count.
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            {
                pending.Push(type.GetGenericArguments()[0]);
                continue;
            }

            // Numbers, booleans, dates, enums and strings have no members that need overrides.
            // Seen.Add returns false for a class met before.
            if (!type.IsClass || type == typeof(string) || !seen.Add(type))
            {
                continue;
            }

            // XmlSerializer does not know KDataRootAttribute, so its element name is passed on as
            // an XmlRootAttribute.
            if (type.GetCustomAttribute<KDataRootAttribute>() is { } dataRoot)
            {
                overrides.Add(type, new XmlAttributes { XmlRoot = new XmlRootAttribute(dataRoot.ElementName) });
            }

            // Goes up the base classes one level at a time with DeclaredOnly, because
            // XmlSerializer looks up a member override under the type that declares the member.
            // Registered under a derived class, an inherited ignored member would still be
            // written.
            const BindingFlags declared = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
            for (var t = type; t != null && t != typeof(object); t = t.BaseType)
            {
                foreach (var member in t.GetFields(declared).Cast<MemberInfo>().Concat(t.GetProperties(declared)))
                {
                    if (member.IsDefined(typeof(KDataIgnoreAttribute)))
                    {
                        overrides.Add(t, member.Name, new XmlAttributes { XmlIgnore = true });
                    }
                    else
                    {
                        // Only members that are written lead further. The type of an ignored
                        // member is not followed from here.
                        pending.Push(member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType);
                    }
                }
            }
        }

        return new XmlSerializer(root, overrides);
    }

    /// <summary>
    /// Root for the refusal test. Inner is created together with its holder, so writing has an
    /// Undeclared instance to deal with.
    /// </summary>
    public sealed class Holder
    {
        public Undeclared Inner = new();
    }

    public sealed class Undeclared
    {
        public int Id;
    }

    /// <summary>Sets every member to a value of its own: numbers that count up, texts that need escaping, two items a list, some nil.</summary>
    private sealed class Filler
    {
        /// <summary>
        /// Goes up by one with each call of Make, calls for lists, nullables and nested classes
        /// included, so neighbouring members get different numbers and a swapped pair shows in the
        /// text.
        /// </summary>
        private int _next;

        /// <summary>
        /// Needs a parameterless constructor and a type that does not contain itself, directly or
        /// through a list, or the recursion would not end. Members marked as ignored are filled as
        /// well, so one that is written by mistake makes the texts differ.
        /// </summary>
        public object Fill(Type type)
        {
            var value = Activator.CreateInstance(type)!;
            const BindingFlags members = BindingFlags.Public | BindingFlags.Instance;
            foreach (var field in type.GetFields(members).Where(f => !f.IsInitOnly))
            {
                field.SetValue(value, Make(field.FieldType));
            }

            foreach (var property in type.GetProperties(members).Where(p => p.CanWrite && p.GetIndexParameters().Length == 0))
            {
                property.SetValue(value, Make(property.PropertyType));
            }

            return value;
        }

        private object? Make(Type type)
        {
            var n = ++_next;
            // An even number gives null. An odd one calls Make again, which takes the next number:
            // at 3 a nullable int becomes 4.
            if (Nullable.GetUnderlyingType(type) is { } underlying)
            {
                return n % 2 == 0 ? null : Make(underlying);
            }

            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            {
                // Two items rather than one show that items stay separate and in order. Each draws
                // its own numbers.
                var list = (IList)Activator.CreateInstance(type)!;
                list.Add(Make(type.GetGenericArguments()[0]));
                list.Add(Make(type.GetGenericArguments()[0]));
                return list;
            }

            // The counter decides each value. At 3 an int is -21 and at 4 it is 4; longs pass the
            // int range from the first number on. Every fifth number makes a string empty. Other
            // strings hold markup characters, quotes, line breaks, a CDATA end and a character
            // outside the basic plane. Dates go through the three kinds: at 4 the time is 09:30:04
            // UTC plus 49380 ticks.
            return type switch
            {
                _ when type == typeof(string) => n % 5 == 0 ? "" : $"t{n} <&> \"é\" 'ş' \t\r\n ]]> 🂡",
                _ when type == typeof(int) => n * (n % 3 == 0 ? -7 : 1),
                _ when type == typeof(long) => n * 10_000_000_000L,
                _ when type == typeof(bool) => n % 2 == 0,
                _ when type == typeof(float) => n / 3f,
                _ when type == typeof(double) => n / 7.0,
                _ when type == typeof(DateTime) => new DateTime(2025, 1, 1, 9, 30, n % 60, (DateTimeKind)(n % 3)).AddTicks(n * 12345),
                _ when type.IsEnum => Enum.GetValues(type).GetValue(n % Enum.GetValues(type).Length),
                _ => Fill(type),
            };
        }
    }
}

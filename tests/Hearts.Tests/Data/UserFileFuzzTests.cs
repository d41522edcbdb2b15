/*
 * Damages saved user files at random and checks that the managers survive loading them. Each round
 * takes the good bytes of one file, lets Mutate edit them, writes them and loads them with a fresh
 * manager. The load may end in two ways: the file is accepted and stays, or it is set aside
 * unchanged and the manager holds its defaults. Either way UseLikeTheGame then reads the result.
 * The run repeats exactly, because the seed is fixed and the file names are sorted before one is
 * drawn.
 */
using System.Text;
using kestrel.data.managers;
using kestrel.data.providers;

namespace Hearts.Tests.Data;

/// <summary>Thousands of damaged user files, drawn from a fixed seed, fed to the real loaders.</summary>
public sealed class UserFileFuzzTests : DataTest
{
    private const int ROUNDS = 3000;

    /// <summary>
    /// Pieces chosen to upset structure or values: stray markup, character references XML does not
    /// allow, a number too large for an int, control characters and tags the files themselves use.
    /// </summary>
    private static readonly string[] Fragments =
    [
        "<", ">", "</", "/>", "&", "&amp;", "&#0;", "&#xD800;", "<!DOCTYPE x>", "<![CDATA[", "]]>", "\"", "-1",
        "99999999999", "true", "1e9", "\u0000", "\uFFFE", "é", "<Id>", "</Id>", "<DataList>", "xsi:nil=\"true\"",
        "<UserThemeData>", "<?xml version=\"1.0\"?>",
    ];

    [Fact]
    public void No_damaged_user_file_escapes_the_loader_each_is_kept_aside_and_the_defaults_stand_in()
    {
        LoadAll();
        Data.Save();
        // The good bytes are kept in memory, so each round starts from an undamaged file and
        // damage does not pile up.
        var originals = Directory.GetFiles(Folder).ToDictionary(f => Path.GetFileNameWithoutExtension(f), File.ReadAllBytes);
        var random = new Random(20240611);
        // Directory listings come in no promised order; without sorting, the same seed could pick
        // other files on another machine.
        var names = originals.Keys.Order().ToArray();
        var asideCount = 0;

        for (var round = 0; round < ROUNDS; round++)
        {
            var name = names[random.Next(names.Length)];
            var bytes = Mutate(originals[name], random);
            File.WriteAllBytes(UserFile(name), bytes);

            var manager = NewManager(name);
            manager.Load();

            var aside = AsideFiles(name);
            if (aside.Length == 0)
            {
                // Some damage still leaves a readable document, such as a changed digit. The file
                // must then stay where it is.
                Assert.True(File.Exists(UserFile(name)));
            }
            else
            {
                asideCount++;
                Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(aside)));
                Assert.False(File.Exists(UserFile(name)));
                // Managers are compared by their serialized text, which covers the values a save
                // would write.
                Assert.Equal(Defaults(name), Written(manager));
                // The next round for this file expects a single aside copy, so this one has to go.
                File.Delete(aside[0]);
            }

            UseLikeTheGame(manager);
        }

        // With 3000 rounds the count must lie between 750 and 2999. The lower bound shows that the
        // damage is often real, the upper one that at least one damaged file was still accepted.
        Assert.InRange(asideCount, ROUNDS / 4, ROUNDS - 1);
    }

    private static KDataManager NewManager(string name) => name switch
    {
        "user_score" => new ScoreDataManager(),
        "user_theme" => new ThemeDataManager(),
        "user_avatar" => new AvatarDataManager(),
        "user_player" => new PlayerDataManager(),
        _ => new SettingsDataManager(),
    };

    private static string Written(KDataManager manager) => manager switch
    {
        ScoreDataManager m => Text(m.UserDataCollection),
        ThemeDataManager m => Text(m.UserDataCollection),
        AvatarDataManager m => Text(m.UserDataCollection),
        PlayerDataManager m => Text(m.UserDataCollection),
        SettingsDataManager m => Text(m.UserDataCollection),
        _ => throw new ArgumentException(manager.GetType().Name),
    };

    private static string Defaults(string name) => Written(DefaultsOf(name));

    /// <summary>
    /// Reset on a new manager gives the defaults without reading a user file, so the damaged one
    /// cannot colour the expected value.
    /// </summary>
    private static KDataManager DefaultsOf(string name)
    {
        var manager = NewManager(name);
        manager.Reset();
        return manager;
    }

    private static string Text<T>(T value) => Encoding.UTF8.GetString(KXmlDataProvider.Serialize(value));

    /// <summary>What the screens and the game read right after loading; none of it may throw.</summary>
    private static void UseLikeTheGame(KDataManager manager)
    {
        switch (manager)
        {
            case ScoreDataManager m:
                m.IncreaseTotalScore(50);
                // The total may have been damaged into a negative or very large number, and it
                // must still land between 0 and the catalogue's maximum after 50 is added.
                Assert.InRange(m.GetTotalScore(), 0, m.DataCollection.DataList[0].MaxValue);
                break;
            case ThemeDataManager m:
                Assert.NotNull(m.UserThemeData.ThemeData);
                break;
            case AvatarDataManager m:
                Assert.NotNull(m.UserAvatarData.AvatarData);
                break;
            case SettingsDataManager m:
                _ = m.GetUserAppSettingData().LanguageId;
                _ = m.GetUserGameSettingData().UserGameRateData!.State;
                // Even the largest possible score must find a rate record.
                Assert.NotNull(m.GetGameRateData(int.MaxValue));
                break;
            case PlayerDataManager m:
                Assert.All(m.DataCollection.DataList, seat => Assert.NotNull(seat.AvatarData));
                break;
        }
    }

    private static byte[] Mutate(byte[] source, Random random)
    {
        var bytes = source.ToList();
        // The upper bound of Next is exclusive, so this gives one to three edits.
        var edits = random.Next(1, 4);
        // The count is checked again before each edit, since an earlier one may have removed the
        // last byte and left no position to edit.
        for (var i = 0; i < edits && bytes.Count > 0; i++)
        {
            var at = random.Next(bytes.Count);
            switch (random.Next(6))
            {
                case 0:
                    // Cuts out 1 to 39 bytes, fewer near the end. Edits work on bytes, so they may
                    // also split a multi-byte character.
                    bytes.RemoveRange(at, Math.Min(bytes.Count - at, random.Next(1, 40)));
                    break;
                case 1:
                    bytes.InsertRange(at, Encoding.UTF8.GetBytes(Fragments[random.Next(Fragments.Length)]));
                    break;
                case 2:
                    bytes[at] = (byte)random.Next(256);
                    break;
                case 3:
                    // Cuts the file off at this point, as a broken write would; at position 0
                    // nothing is left.
                    bytes.RemoveRange(at, bytes.Count - at);
                    break;
                case 4:
                    var length = Math.Min(bytes.Count - at, random.Next(1, 80));
                    // Copies a run of bytes to a random place, which can repeat or misplace whole
                    // elements.
                    bytes.InsertRange(random.Next(bytes.Count), bytes.GetRange(at, length));
                    break;
                default:
                    // Looks for the next digit from here on and puts a number in front of it, so
                    // that values are hit and not just markup. With -12 drawn, <Id>4</Id> becomes
                    // <Id>-124</Id>. When no digit follows, the edit does nothing.
                    var digit = bytes.FindIndex(at, b => b is >= (byte)'0' and <= (byte)'9');
                    if (digit >= 0)
                    {
                        bytes.InsertRange(digit, Encoding.UTF8.GetBytes(random.Next(-100000, 100000).ToString(System.Globalization.CultureInfo.InvariantCulture)));
                    }

                    break;
            }
        }

        return bytes.ToArray();
    }
}

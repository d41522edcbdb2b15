/*
 * Copies the shipped resources into the test's folder, points a new runtime at the copy and then
 * damages single files there, so the real install stays untouched. ShippedDataCheck.Problems reads
 * the files again at each call and names the damaged ones by their path relative to the resource
 * root.
 */
using Engine;

namespace Hearts.Tests.Data;

/// <summary>The start-up check of the data installed with the game, over a copy of the install's resources.</summary>
public sealed class ShippedDataCheckTests : DataTest
{
    private readonly string _install;

    public ShippedDataCheckTests()
    {
        // Under the test's data folder, which goes with it.
        _install = Path.Combine(Folder, "install");
        foreach (var file in Directory.GetFiles(Resources.DefaultRoot, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(_install, Path.GetRelativePath(Resources.DefaultRoot, file));
            // File.Copy does not create folders, so the target's folder has to exist first.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        // A runtime of its own, whose only resources are the copy.
        Runtime.Create(1).ThrowOnComponentException = true;
        // Must follow Runtime.Create, so that the copy is registered with the new runtime.
        Resources.AddProvider(new FileResourceProvider(_install));
    }

    [Fact]
    public void The_install_as_shipped_has_no_damaged_file()
    {
        Assert.Empty(ShippedDataCheck.Problems());
    }

    [Theory]
    [InlineData("data/xml/init/init_card.xml")]
    [InlineData("data/xml/init/init_achievement.xml")]
    [InlineData("data/xml/init/init_avatar.xml")]
    [InlineData("data/xml/init/init_player.xml")]
    [InlineData("data/xml/init/init_setting.xml")]
    [InlineData("data/xml/init/init_theme.xml")]
    [InlineData("data/xml/user/user_setting.xml")]
    [InlineData("data/xml/user/user_theme.xml")]
    [InlineData("data/xml/user/user_player.xml")]
    public void A_truncated_or_garbled_file_is_named(string file)
    {
        var path = Path.Combine(_install, file);
        var text = File.ReadAllText(path);

        // Half the text leaves the root element unclosed, so the XML cannot be parsed.
        File.WriteAllText(path, text[..(text.Length / 2)]);
        Assert.Contains(file, ShippedDataCheck.Problems().Select(p => p.File));

        // Starts again from the full text read above. An Id of 1 becomes x1: the XML is well
        // formed, but the value is no number.
        File.WriteAllText(path, text.Replace("<Id>", "<Id>x", StringComparison.Ordinal));
        Assert.Contains(file, ShippedDataCheck.Problems().Select(p => p.File));
    }

    [Fact]
    public void A_default_setting_the_game_cannot_use_is_damage_too()
    {
        var path = Path.Combine(_install, "data/xml/user/user_setting.xml");
        // A length of 0 parses as a number, so only a check of the value itself can catch it. The
        // exact comparison below also demands that no other file is named.
        File.WriteAllText(path, File.ReadAllText(path).Replace("<GameEndScore>100</GameEndScore>", "<GameEndScore>0</GameEndScore>", StringComparison.Ordinal));

        Assert.Equal(["data/xml/user/user_setting.xml"], ShippedDataCheck.Problems().Select(p => p.File));
    }
}

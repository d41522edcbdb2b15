/*
 * Checks the sound manager: its sources, exact name matching, delays, the user's sound setting and
 * the static instance. Each test gets its own sandbox, host and manager, asks for a sound, runs
 * frames and reads the host's record of what was played.
 */
using Engine;

namespace Hearts.Tests.Kestrel.Ui;

public sealed class SoundManagerTests : IDisposable
{
    private readonly GameSandbox _sandbox = new(3);
    private readonly HeadlessHost _host;
    private readonly SoundManager _sounds;

    public SoundManagerTests()
    {
        // The SoundOn setter reaches into the user's settings, so the data is loaded before a test
        // can use it.
        GameSandbox.LoadData();
        _host = new HeadlessHost();
        _sounds = new SceneObject("Sounds").AddComponent<SoundManager>();
    }

    private static bool SoundOn
    {
        set => DataManagers.Instance.SettingsDataManager.GetUserAppSettingData().SoundOn = value;
    }

    [Fact]
    public void There_is_one_source_per_sound_named_after_it()
    {
        Assert.Same(_sounds, SoundManager.Instance);
        // The order counts too: the sources must follow the order of Enum.GetNames.
        Assert.Equal(Enum.GetNames<SoundName>(), _sounds.Sounds.Select(s => s.Name));
    }

    [Fact]
    public void A_destroyed_sound_manager_no_longer_answers_as_the_instance()
    {
        SceneObject.Destroy(_sounds.Owner);
        _host.Step();

        Assert.Null(SoundManager.Instance);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(true, 0.25f)]
    [InlineData(false, 0f)]
    [InlineData(false, 0.25f)]
    public void A_sound_plays_after_its_delay_only_while_the_sound_setting_is_on(bool on, float delay)
    {
        SoundOn = on;
        var asked = Runtime.Current.Time.Now;

        _sounds.Play(nameof(SoundName.GameWon), delay);
        // Half a second outlasts the longest delay of 0.25, so a silent case had its full chance
        // to play.
        _host.RunFor(0.5f);

        var played = _host.Sounds.Where(s => s.Clip == nameof(SoundName.GameWon)).ToList();
        Assert.Equal(on ? 1 : 0, played.Count);
        if (on)
        {
            // A delay ends on a frame, so the sound may come up to 1/60 second late: 0.25 may
            // become about 0.267.
            Assert.InRange(played[0].Time - asked, delay - 1e-6, delay + (1 / 60.0));
        }
    }

    [Theory]
    [InlineData("buttonclick")]
    [InlineData("BUTTONCLICK")]
    [InlineData("Button Click")]
    [InlineData("Trumpet")]
    public void A_name_that_is_not_exactly_a_sound_plays_nothing(string name)
    {
        // With the sound on, silence can only come from the name.
        SoundOn = true;

        _sounds.Play(name, 0);
        _host.Step();

        Assert.Empty(_host.Sounds);
    }

    public void Dispose()
    {
        // Later tests on a bare table must not find this manager.
        SceneObject.Destroy(_sounds.Owner);
        _host.Step();
        _sandbox.Dispose();
    }
}

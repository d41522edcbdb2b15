using Engine;
using kestrel.assets;
using kestrel.managers;
using kestrel.managers.sound;
using kestrel.core;

/// <summary>
/// The game's sound player: one source per <see cref="SoundName"/> member, built under its own
/// object when it is created, playing only while the user's sound setting is on.
/// </summary>
public class SoundManager : KSoundManager
{
    private const string SOUND_PATH_PREFIX = "sounds/";

    /// <summary>The newest live sound manager; none on a scene built without one (a bare table in tests).</summary>
    public static SoundManager? Instance => Singletons.Get<SoundManager>();

    /// <summary>Plays a sound by its member, as every caller does with the member's name.</summary>
    public void Play(SoundName name, float delay = 0) => Play(name.ToString(), delay);

    public override bool OnAllowPlay() => DataManagers.Instance.SettingsDataManager.GetUserAppSettingData().SoundOn;

    protected override void OnAwake()
    {
        Singletons.Set(this);
        foreach (var name in Enum.GetNames<SoundName>())
        {
            AddSource(name);
        }
    }

    private void AddSource(string name)
    {
        var clip = KAsset.GetAsset<AudioClip>(SOUND_PATH_PREFIX + name);
        if (clip == null)
        {
            Log.Warning($"The sound \"{SOUND_PATH_PREFIX}{name}\" is missing; it will not be heard.");
            return;
        }

        var source = new SceneObject(name, Owner).AddComponent<AudioSource>();
        source.Clip = clip;
        Sounds.Add(source);
    }
}

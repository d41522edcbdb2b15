using kestrel.data;

/// <summary>The player's application settings.</summary>
public class UserAppSettingData
{
    /// <summary>Sound effects play only while this is on.</summary>
    public bool SoundOn;
    public bool MusicOn;

    /// <summary>The display language; 0 until the menu first picks one.</summary>
    public int LanguageId;

    [KDataIgnore]
    public AppSettingData? AppSettingData;
}

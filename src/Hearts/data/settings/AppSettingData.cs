/// <summary>Application defaults from the init data.</summary>
public class AppSettingData
{
    public bool SoundOn;
    public bool MusicOn;
    public int LanguageId;
}

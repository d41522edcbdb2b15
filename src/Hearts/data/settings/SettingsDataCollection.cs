/*
 * Root of the init settings; SettingsDataManager fills in whichever part is missing.
 */
using kestrel.data;

[KDataRoot("DataCollection")]
public class SettingsDataCollection
{
    public AppSettingData? AppSettingData;
    public GameSettingData? GameSettingData;
}

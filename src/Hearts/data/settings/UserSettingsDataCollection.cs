/*
 * Root of the player's settings, complete only when both parts and the nested rate record exist.
 */
using kestrel.data;

[KDataRoot("UserDataCollection")]
public class UserSettingsDataCollection : IKDataCheck
{
    public UserAppSettingData? AppSettingData;
    public UserGameSettingData? GameSettingData;

    public bool IsComplete() =>
        AppSettingData != null && GameSettingData?.UserGameRateData != null;
}

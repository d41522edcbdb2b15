/// <summary>The record of the avatar selection: the two answers, each given the record and the chosen avatar (none on cancel).</summary>
public class AvatarSelectPopupData
{
    public delegate void AvatarSelectPopupResultEvent(AvatarSelectPopupData data, AvatarData? avatarData);

    public AvatarSelectPopupResultEvent? OnConfirmOk;

    public AvatarSelectPopupResultEvent? OnConfirmCancel;

    public AvatarSelectPopupData()
    {
    }

    public AvatarSelectPopupData(AvatarSelectPopupResultEvent? onConfirmOk, AvatarSelectPopupResultEvent? onConfirmCancel)
    {
        OnConfirmOk = onConfirmOk;
        OnConfirmCancel = onConfirmCancel;
    }
}

using Engine;

/// <summary>
/// The choice of the player's avatar. It opens on the avatar in use; OK reports the highlighted
/// avatar to the caller, who applies it; cancel reports none; close answers nothing.
/// </summary>
public class AvatarSelectPopup : AnsweredPopup
{
    private AvatarSelectPopupData? _popupData;

    public required Text TxtBtnOk { get; init; }

    public required Text TxtBtnCancel { get; init; }

    public required AvatarSelectPopupCarousel AvatarCarousel { get; init; }

    protected override void OnSetData(object? data)
    {
        base.OnSetData(data);
        // A missing record or one of another type becomes null, and the buttons then only close
        // the popup.
        _popupData = data as AvatarSelectPopupData;
        var translations = TranslationManager.Instance;
        TxtBtnOk.Value = translations.GetText(TranslationKeywords.BTN_OK);
        TxtBtnCancel.Value = translations.GetText(TranslationKeywords.BTN_CANCEL);

        var avatars = DataManagers.Instance.AvatarDataManager;
        var list = avatars.GetAvatarDataList(AvatarType.Allied.ToInt());
        if (list.Count == 0)
        {
            // The popup object can be reused, so items of an earlier show are removed before
            // leaving.
            AvatarCarousel.Clear();
            return;
        }

        AvatarCarousel.SetData(list);
        AvatarCarousel.Init();
        // Nothing is preselected here when the user has no avatar or the list holds no item for
        // it.
        if (avatars.UserAvatarData.AvatarData is { } current && AvatarCarousel.GetItem(current) is { } item)
        {
            AvatarCarousel.OnSelectItem(item);
        }
    }

    protected override void OnOk()
    {
        HideWithClick();

        // Without a selection there is nothing to report.
        if (_popupData?.OnConfirmOk is { } answer && AvatarCarousel.SelectedItem?.AvatarData is { } avatar)
        {
            answer(_popupData, avatar);
        }
    }

    protected override void OnCancel()
    {
        HideWithClick();
        _popupData?.OnConfirmCancel?.Invoke(_popupData, null);
    }

    protected override void OnClose() => HideWithClick();
}

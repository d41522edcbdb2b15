using System.Globalization;
using Engine;
using kestrel.assets;
using kestrel.ui.popup;

/// <summary>
/// Celebrates a rank reached at the end of a game: its insignia and title; once the popup has
/// slid in, the unlock sound follows a quarter of a second later and the glow grows behind it.
/// </summary>
public class RankUnlockPopup : KPopup
{
    private const float SOUND_DELAY = 0.25f;

    private RankUnlockPopupData? _popupData;

    public required Image ImgIconRank { get; init; }

    public required Text TxtTitle_1 { get; init; }

    public required Text TxtTitle_2 { get; init; }

    public required KShine Shine { get; init; }

    public required Button BtnClose { get; init; }

    /// <summary>The label of the close button, when it is a labelled button rather than a mark.</summary>
    public Text? TxtBtnClose { get; init; }

    protected override void OnAwake() => BtnClose.OnClick += OnBtnCloseClick;

    protected override void OnDestroy() => BtnClose.OnClick -= OnBtnCloseClick;

    /// <exception cref="ArgumentException">The record is missing or not a <see cref="RankUnlockPopupData"/> with a rank.</exception>
    protected override void OnSetData(object? data)
    {
        base.OnSetData(data);
        Shine.Hide();
        _popupData = data as RankUnlockPopupData;
        var rank = _popupData?.AchievementData
            ?? throw new ArgumentException("The rank unlock popup needs a RankUnlockPopupData with the rank reached.", nameof(data));
        ImgIconRank.Sprite = KAsset.GetSpriteFromPath(RankListPopupCarouselItem.RANK_ICON_PATH + rank.Id.ToString(CultureInfo.InvariantCulture));
        var translations = TranslationManager.Instance;
        TxtTitle_1.Value = translations.GetText(TranslationKeywords.RANK_UNLOCK_TITLE);
        TxtTitle_2.Value = translations.GetText(rank.Name ?? string.Empty);
        if (TxtBtnClose != null)
        {
            TxtBtnClose.Value = translations.GetText(TranslationKeywords.BTN_OK);
        }
    }

    protected override void OnShowComplete()
    {
        SoundManager.Instance?.Play(SoundName.UnlockAchievement, SOUND_DELAY);
        if (_popupData?.OnPopupShowComplete is { } showComplete)
        {
            showComplete(_popupData);
        }

        Shine.Show();
    }

    private void OnBtnCloseClick()
    {
        SoundManager.Instance?.Play(SoundName.ButtonClick);
        PopupManager.Instance.Hide(this);
        if (_popupData?.OnOk is { } ok)
        {
            ok(_popupData);
        }
    }
}

using Engine;
using kestrel.assets;
using kestrel.ui.view;

/// <summary>
/// A seat's identity on its panel: avatar picture, name, rank insignia. On the user's panel the avatar
/// is a button that opens the choice of avatar; the game controller repaints the panel after a change.
/// </summary>
public class BoardViewInfoAvatarView : KView
{
    private const string AVATAR_PATH = "sprites\\avatars\\";
    private const string RANK_ICON_PATH = "sprites\\icons\\ranks\\icon_rank_";

    private string? _nameKey;

    // What the pictures show: every round repaints the same seats, and loading a picture again costs a look-up.
    private string? _avatarSpriteName;
    private int _rankIconId = -1;

    /// <summary>Only the user's panel has one; set before the view is created.</summary>
    public Button? BtnAvatar { get; init; }

    public Image? ImgAvatar { get; set; }

    public Text? TxtName { get; set; }

    public Image? ImgIconRank { get; set; }

    /// <summary>The object holding the rank insignia, hidden when the seat has no rank.</summary>
    public SceneObject? Rank { get; set; }

    /// <summary>The name is a translation key, such as "avatar_name_1"; it follows a change of language.</summary>
    public void SetName(string name)
    {
        _nameKey = name;
        if (TxtName != null)
        {
            TxtName.Value = TranslationManager.Instance.GetText(name);
        }
    }

    /// <summary>
    /// No seat yet: the picture is clear until the game gives the seat its avatar, so that an empty frame
    /// shows rather than a white square; no name, no insignia.
    /// </summary>
    public void Clear()
    {
        _nameKey = null;
        _avatarSpriteName = null;
        _rankIconId = -1;
        if (ImgAvatar != null)
        {
            ImgAvatar.Sprite = null;
            ImgAvatar.Color = Color.Clear;
        }

        if (TxtName != null)
        {
            TxtName.Value = string.Empty;
        }

        if (ImgIconRank != null)
        {
            ImgIconRank.Sprite = null;
        }

        Rank?.SetActive(false);
    }

    public void SetAvatar(string? avatarSpriteName)
    {
        if (ImgAvatar != null && (ImgAvatar.Sprite == null || avatarSpriteName != _avatarSpriteName))
        {
            _avatarSpriteName = avatarSpriteName;
            ImgAvatar.Sprite = KAsset.GetSpriteFromPath(AVATAR_PATH + avatarSpriteName);
            ImgAvatar.Color = ImgAvatar.Sprite != null ? Color.White : Color.Clear;
        }
    }

    /// <summary>−1 hides the insignia; a rank id shows that rank's insignia.</summary>
    public void SetRank(int achievementId)
    {
        if (achievementId == -1)
        {
            Rank?.SetActive(false);
            return;
        }

        if (ImgIconRank != null && (ImgIconRank.Sprite == null || achievementId != _rankIconId))
        {
            _rankIconId = achievementId;
            ImgIconRank.Sprite = KAsset.GetSpriteFromPath(RANK_ICON_PATH + achievementId);
        }

        Rank?.SetActive(true);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        AddEvents();
    }

    protected override void OnDestroy() => RemoveEvents();

    private void AddEvents()
    {
        if (BtnAvatar != null)
        {
            BtnAvatar.OnClick += OnBtnAvatarClick;
        }

        if (SettingsManager.Instance is { } settings)
        {
            settings.OnChangeLanguageEvent += OnChangeLanguage;
        }
    }

    private void RemoveEvents()
    {
        if (BtnAvatar != null)
        {
            BtnAvatar.OnClick -= OnBtnAvatarClick;
        }

        if (SettingsManager.Instance is { } settings)
        {
            settings.OnChangeLanguageEvent -= OnChangeLanguage;
        }
    }

    private void OnChangeLanguage(LanguageId languageId)
    {
        if (_nameKey != null)
        {
            SetName(_nameKey);
        }
    }

    private void OnBtnAvatarClick()
    {
        SoundManager.Instance?.Play(SoundName.ButtonClick, 0);
        PopupManager.Instance.Show(PopupName.AvatarSelectPopup, new AvatarSelectPopupData(OnAvatarSelectConfirmOK, null));
    }

    private void OnAvatarSelectConfirmOK(AvatarSelectPopupData popupData, AvatarData? avatarData)
    {
        if (avatarData == null)
        {
            return;
        }

        var avatars = DataManagers.Instance.AvatarDataManager;
        avatars.ChangeUserAvatar(avatarData);
        avatars.Save();
    }
}

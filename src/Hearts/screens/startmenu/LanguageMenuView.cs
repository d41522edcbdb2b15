using Engine;
using kestrel.ui.view;

/// <summary>
/// The language indicator: the flag of the display language. A press switches the whole game to the
/// next language, after the last back to the first; a user who never chose one gets the system's language
/// when it is Turkish, English otherwise.
/// </summary>
public class LanguageMenuView : KView
{
    private LanguageId _selectedLanguageId;

    /// <summary>The menu's logo; kept for the scene, not used by the indicator.</summary>
    public LogoView? LogoView { get; init; }

    public Button? BtnChangeLanguage { get; init; }

    public List<LanguageMenuViewIconItemControl> IconItemList { get; init; } = [];

    public void Init()
    {
        _selectedLanguageId = (LanguageId)DataManagers.Instance.SettingsDataManager.GetUserAppSettingData().LanguageId;
        if (_selectedLanguageId == LanguageId.NONE)
        {
            _selectedLanguageId = Hearts.Services.SystemLanguage.Current;
            SettingsManager.Instance.SetUserLanguage(_selectedLanguageId);
        }

        foreach (var item in IconItemList)
        {
            item.SetVisible(item.LanguageId == _selectedLanguageId);
        }
    }

    public void OnBtnChangeLanguageClick()
    {
        SoundManager.Instance?.Play(SoundName.ButtonClick);
        var next = _selectedLanguageId + 1;
        if (next > LanguageId.Z_LAST)
        {
            next = LanguageId.TR;
        }

        SelectLanguage(next);
    }

    protected override void OnAwake()
    {
        AddEvents();
        Init();
    }

    protected override void OnDestroy() => RemoveEvents();

    private void SelectLanguage(LanguageId next)
    {
        SettingsManager.Instance.SetUserLanguage(next);
        GetIconItem(_selectedLanguageId)?.SetVisible(false);
        GetIconItem(next)?.SetVisible(true);
        _selectedLanguageId = next;
    }

    private LanguageMenuViewIconItemControl? GetIconItem(LanguageId languageId) => IconItemList.Find(i => i.LanguageId == languageId);

    // The indicator listens to its own button, so that every language can be reached.
    private void AddEvents() => BtnChangeLanguage?.OnClick += OnBtnChangeLanguageClick;

    private void RemoveEvents() => BtnChangeLanguage?.OnClick -= OnBtnChangeLanguageClick;
}

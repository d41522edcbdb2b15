using Engine;
using kestrel.ui.view;

/// <summary>The table's settings button: it opens the settings popup for the Game scene.</summary>
public class SettingsPanelView : KView
{
    /// <summary>Set before the view is created.</summary>
    public Button? BtnSettings { get; init; }

    protected override void OnAwake()
    {
        base.OnAwake();
        if (BtnSettings != null)
        {
            BtnSettings.OnClick += OnBtnSettingsClick;
        }
    }

    protected override void OnDestroy()
    {
        if (BtnSettings != null)
        {
            BtnSettings.OnClick -= OnBtnSettingsClick;
        }
    }

    private void OnBtnSettingsClick()
    {
        SoundManager.Instance?.Play(SoundName.ButtonClick, 0);
        PopupManager.Instance.Show(PopupName.SettingsPopup, new SettingsPopupData(SceneNames.Game));
    }
}

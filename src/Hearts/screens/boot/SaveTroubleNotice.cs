using Engine;

/// <summary>
/// Tells the player once, in an information popup, that progress cannot be saved, after the first user
/// file that fails to be written (a full or read-only disk). It waits until no popup is open, so that it
/// never covers a question of the flow.
/// </summary>
public sealed class SaveTroubleNotice : Component
{
    private bool _failed;
    private bool _shown;

    protected override void Awake() => DataManagers.Instance.SaveFailed += OnSaveFailed;

    protected override void OnDestroy() => DataManagers.Instance.SaveFailed -= OnSaveFailed;

    protected override void Update()
    {
        if (!_failed || _shown || PopupManager.Live is not { } popups || popups.GetOpenCount() > 0)
        {
            return;
        }

        _shown = true;
        DataManagers.Instance.SaveFailed -= OnSaveFailed;
        popups.Show(PopupName.InfoPopup, new InfoPopupData(TranslationManager.Instance.GetText(TranslationKeywords.INFO_TEXT_CANNOT_SAVE)));
    }

    private void OnSaveFailed() => _failed = true;
}

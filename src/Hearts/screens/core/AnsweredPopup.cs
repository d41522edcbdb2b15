using kestrel.ui.popup;

/// <summary>
/// A popup answered by its OK, cancel and close buttons. The three buttons are wired here once, for as
/// long as the popup lives; each popup says what its answers do.
/// </summary>
public abstract class AnsweredPopup : KPopup
{
    public required Engine.Button BtnOk { get; init; }

    public required Engine.Button BtnCancel { get; init; }

    public required Engine.Button BtnClose { get; init; }

    protected override void OnAwake()
    {
        base.OnAwake();
        BtnOk.OnClick += OnOk;
        BtnCancel.OnClick += OnCancel;
        BtnClose.OnClick += OnClose;
    }

    protected override void OnDestroy()
    {
        BtnOk.OnClick -= OnOk;
        BtnCancel.OnClick -= OnCancel;
        BtnClose.OnClick -= OnClose;
    }

    protected abstract void OnOk();

    protected abstract void OnCancel();

    protected abstract void OnClose();

    /// <summary>Slides the popup out with the button's click, as a choice that reports through its own record does.</summary>
    protected void HideWithClick()
    {
        SoundManager.Instance?.Play(SoundName.ButtonClick);
        PopupManager.Instance.Hide(this);
    }
}

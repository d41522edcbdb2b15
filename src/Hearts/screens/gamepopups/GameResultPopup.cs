using Engine;
using kestrel.ui.popup;

/// <summary>
/// What the round-end, won and lost popups share: one row per seat, an OK button (next round or play
/// again) and a cancel button (home), each answering through the record after the popup's own hide.
/// </summary>
public abstract class GameResultPopup : KPopup
{
    public const float RESULT_SOUND_DELAY = 0.25f;

    private GameEndPopupData? _popupData;

    /// <summary>At least four rows, one per seat in seat order.</summary>
    public IReadOnlyList<GameEndPopupPlayerResultItem> PlayerResultItemList { get; init; } = [];

    public Button BtnOk { get; init; } = null!;

    /// <summary>Opens the game's score sheet over the result.</summary>
    public Button? BtnScoreSheet { get; init; }

    public Button BtnCancel { get; init; } = null!;

    public Text TxtBtnOk { get; init; } = null!;

    public Text TxtBtnCancel { get; init; } = null!;

    /// <summary>The record of the latest show; none after a show without a proper record.</summary>
    public GameEndPopupData? PopupData => _popupData;

    protected override void OnAwake()
    {
        base.OnAwake();
        BtnOk.OnClick += OnBtnOkClick;
        BtnCancel.OnClick += OnBtnCancelClick;
        BtnScoreSheet?.OnClick += OnBtnScoreSheetClick;
    }

    protected override void OnDestroy()
    {
        BtnOk.OnClick -= OnBtnOkClick;
        BtnCancel.OnClick -= OnBtnCancelClick;
        BtnScoreSheet?.OnClick -= OnBtnScoreSheetClick;
    }

    private static void OnBtnScoreSheetClick() => FollowControls.Instance?.ShowScoreSheet();

    /// <summary>Keeps the record and fills a row per seat.</summary>
    protected GameEndPopupData SetRows(object? data)
    {
        _popupData = null;
        var popupData = PopupAnswer.Expect<GameEndPopupData>(data, GetType().Name);
        _popupData = popupData;
        for (var i = 0; i < PlayerResultItemList.Count; i++)
        {
            var row = PlayerResultItemList[i];
            var shown = i < popupData.PlayerVmList.Count;
            row.Owner.SetActive(shown);
            if (shown)
            {
                row.SetData(popupData.PlayerVmList[i]);
            }
        }

        return popupData;
    }

    protected void SetTurnScoresVisible(bool visible)
    {
        foreach (var row in PlayerResultItemList)
        {
            row.SetTurnScoreVisible(visible);
        }
    }

    /// <summary>The header of a game-end popup and its play-again and home labels.</summary>
    protected void SetGameEndTexts(Text header, string headerKey)
    {
        var texts = TranslationManager.Instance;
        header.Value = texts.GetText(headerKey);
        TxtBtnOk.Value = texts.GetText(TranslationKeywords.BTN_PLAY_AGAIN);
        TxtBtnCancel.Value = texts.GetText(TranslationKeywords.BTN_HOME);
    }

    /// <summary>The result sound, then the record's show-complete answer.</summary>
    protected void CompleteShow(SoundName sound)
    {
        SoundManager.Instance?.Play(sound, RESULT_SOUND_DELAY);
        if (_popupData is { OnPopupShowComplete: { } onShowComplete } data)
        {
            onShowComplete(data);
        }
    }

    private void OnBtnOkClick()
    {
        var data = _popupData;
        PopupAnswer.Give(this, data?.OnOk == null ? null : () => data.OnOk(data));
    }

    private void OnBtnCancelClick()
    {
        var data = _popupData;
        PopupAnswer.Give(this, data?.OnCancel == null ? null : () => data.OnCancel(data));
    }
}

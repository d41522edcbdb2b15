using System.Globalization;
using Engine;
using kestrel.ui.popup;

/// <summary>
/// The score sheet: a row per finished round with each seat's points of the round and running total, the
/// seat that shot the moon marked, the latest round in view (the list scrolls), and the game length.
/// </summary>
public class ScoreSheetPopup : KPopup
{
    /// <summary>The mark beside the points of the seat that shot the moon.</summary>
    public const string MOON_MARK = "\u2605";

    private bool _scrollToLatest;

    public Text TxtTitle { get; init; } = null!;

    public IReadOnlyList<Text> TxtNames { get; init; } = [];

    public Text TxtRoundHeader { get; init; } = null!;

    public ScrollRect Scroll { get; init; } = null!;

    public Text TxtGameLength { get; init; } = null!;

    public Text TxtMoon { get; init; } = null!;

    public Button BtnOk { get; init; } = null!;

    public Button BtnClose { get; init; } = null!;

    public Text TxtBtnOk { get; init; } = null!;

    /// <summary>The rows shown, one per round, first round first.</summary>
    public List<ScoreSheetRow> Rows { get; } = [];

    protected override void OnAwake()
    {
        base.OnAwake();
        BtnOk.OnClick += Close;
        BtnClose.OnClick += Close;
    }

    protected override void OnDestroy()
    {
        BtnOk.OnClick -= Close;
        BtnClose.OnClick -= Close;
    }

    protected override void OnSetData(object? data)
    {
        var sheet = PopupAnswer.Expect<ScoreSheetPopupData>(data, nameof(ScoreSheetPopup));
        var texts = TranslationManager.Instance;
        TxtTitle.Value = texts.GetText(TranslationKeywords.SCORE_SHEET_TITLE);
        TxtRoundHeader.Value = texts.GetText(TranslationKeywords.SCORE_SHEET_ROUND);
        TxtBtnOk.Value = texts.GetText(TranslationKeywords.BTN_OK);
        for (var i = 0; i < TxtNames.Count; i++)
        {
            TxtNames[i].Value = i < sheet.Names.Count ? texts.GetText(sheet.Names[i]) : string.Empty;
        }

        TxtGameLength.Value = texts.GetText(TranslationKeywords.SCORE_SHEET_GAME_LENGTH).Replace("{0}", sheet.GameEndScore.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        TxtMoon.Value = $"{MOON_MARK} {texts.GetText(TranslationKeywords.SCORE_SHEET_MOON)}";
        TxtMoon.Owner.SetActive(sheet.Rounds.Any(r => r.MoonShooter != 0));
        var total = texts.GetText(TranslationKeywords.SCORE_SHEET_TOTAL);
        foreach (var round in sheet.Rounds)
        {
            Rows.Add(ScoreSheetPopupBuilder.BuildRow(Scroll.Content!, round, sheet.GameEndScore, total));
        }

        _scrollToLatest = true;
    }

    protected override void Update()
    {
        // The latest round is the one a player opens the sheet for; the list has its size once laid out.
        if (_scrollToLatest)
        {
            _scrollToLatest = false;
            Scroll.VerticalNormalizedPosition = 0;
        }
    }

    private void Close()
    {
        SoundManager.Instance?.Play(SoundName.ButtonClick);
        PopupManager.Instance.Hide(this);
    }
}

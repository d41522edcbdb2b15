using System.Globalization;
using Engine;

/// <summary>
/// The player's statistics over all games and by game length. OK and close close it; reset asks first, then
/// puts every figure back to nothing and saves.
/// </summary>
public class StatisticsPopup : AnsweredPopup
{
    public required Text TxtTitle { get; init; }

    public required Text TxtOk { get; init; }

    public required Text TxtCancel { get; init; }

    /// <summary>The column heads: one over the table in portrait, one over each half in landscape.</summary>
    public required IReadOnlyList<StatisticsRow> Heads { get; init; }

    /// <summary>One row per figure, in the order of <see cref="StatisticsFigures.All"/>.</summary>
    public required IReadOnlyList<StatisticsRow> Rows { get; init; }

    protected override void OnSetData(object? data)
    {
        base.OnSetData(data);
        Refresh();
    }

    protected override void OnOk() => HideWithClick();

    protected override void OnClose() => HideWithClick();

    protected override void OnCancel()
    {
        SoundManager.Instance?.Play(SoundName.ButtonClick);
        Questions.Show(TranslationKeywords.CONFIRM_POPUP_INFO_RESET_STATISTICS, TranslationKeywords.BTN_NO, _ => Reset());
    }

    private void Reset()
    {
        var statistics = DataManagers.Instance.StatisticsDataManager;
        statistics.Reset();
        statistics.Save();
        Refresh();
    }

    /// <summary>Writes every text in the player's language from the statistics as they are now.</summary>
    private void Refresh()
    {
        var texts = TranslationManager.Instance;
        TxtTitle.Value = texts.GetText(TranslationKeywords.STATISTICS_TITLE);
        TxtOk.Value = texts.GetText(TranslationKeywords.BTN_OK);
        TxtCancel.Value = texts.GetText(TranslationKeywords.BTN_RESET);
        foreach (var head in Heads)
        {
            head.Name.Value = texts.GetText(TranslationKeywords.STATISTICS_GAME_LENGTH);
            head.Values[0].Value = texts.GetText(TranslationKeywords.STATISTICS_ALL);
            var lengths = Enum.GetValues<GameEndScore>();
            for (var i = 0; i < lengths.Length; i++)
            {
                head.Values[i + 1].Value = ((int)lengths[i]).ToString(CultureInfo.InvariantCulture);
            }
        }

        var columns = StatisticsFigures.Columns(DataManagers.Instance.StatisticsDataManager);
        for (var r = 0; r < Rows.Count; r++)
        {
            var (key, text) = StatisticsFigures.All[r];
            Rows[r].Name.Value = texts.GetText(key);
            for (var c = 0; c < columns.Count; c++)
            {
                Rows[r].Values[c].Value = text(columns[c]);
            }
        }
    }
}

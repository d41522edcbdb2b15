/*
 * Shows the rank ladder in a carousel and opens it at the player's current rank. Each time data is
 * set, the rows are built from the achievement data first, and only then is the current row looked
 * up among them and centred. OK and close share one handler, subscribed on awake and removed on
 * destroy.
 */
using Engine;
using kestrel.ui.popup;

/// <summary>The rank ladder with each rank reached, current or still ahead; OK and close only close it.</summary>
public class RankListPopup : KPopup
{
    public required RankListPopupCarousel RankCarousel { get; init; }

    public required Button BtnOk { get; init; }

    public required Button BtnClose { get; init; }

    public required Text TxtBtnOk { get; init; }

    protected override void OnAwake()
    {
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
        base.OnSetData(data);
        SetCarousel();
        ShowCurrentRank();
        TxtBtnOk.Value = TranslationManager.Instance.GetText(TranslationKeywords.BTN_OK);
    }

    private void SetCarousel()
    {
        var ladder = DataManagers.Instance.AchievementDataManager.DataCollection.DataList;
        if (ladder.Count == 0)
        {
            RankCarousel.Clear();
            return;
        }

        // SetData stores the ladder sorted by Order; Init then creates the rows from that stored
        // list, so it must come second.
        RankCarousel.SetData(ladder);
        RankCarousel.Init();
    }

    /// <summary>Opens on the player's current rank, or the first rank before any is reached.</summary>
    private void ShowCurrentRank()
    {
        // An empty ladder leaves no row to centre, and the items[0] fallback below needs at least
        // one.
        if (RankCarousel.ItemList is not { Count: > 0 } items)
        {
            return;
        }

        // The carousel gave each row its state when adding it, so the score is not compared again
        // here.
        var current = items.FirstOrDefault(item => item.State == RankListPopupCarouselItemState.Selected) ?? items[0];
        CarouselView.CentreItem(RankCarousel, items, current);
    }

    private void Close()
    {
        SoundManager.Instance?.Play(SoundName.ButtonClick);
        PopupManager.Instance.Hide(this);
    }
}

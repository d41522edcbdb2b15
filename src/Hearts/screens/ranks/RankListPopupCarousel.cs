using kestrel.ui.controls.carousel;

/// <summary>The whole rank ladder, lowest rank first; its items are not tappable.</summary>
public class RankListPopupCarousel : KCarousel<AchievementData, RankListPopupCarouselItem>
{
    private List<AchievementData> _dataList = [];

    /// <summary>The popup that owns the carousel.</summary>
    public RankListPopup? RankListPopup { get; set; }

    /// <summary>The item of the rank with the same id, or none.</summary>
    public RankListPopupCarouselItem? GetItem(AchievementData achievementData) =>
        ItemList?.FirstOrDefault(item => item.AchievementData?.Id == achievementData.Id);

    /// <summary>Keeps the ranks ordered by <see cref="AchievementData.Order"/>; equal orders keep the ladder's order.</summary>
    protected override void OnSetData(object? data) =>
        _dataList = ((IEnumerable<AchievementData>?)data ?? []).OrderBy(rank => rank.Order).ToList();

    protected override void OnInit() => CreateItemList(_dataList);

    protected override void AddItem(AchievementData data)
    {
        var item = CreateItem();
        item.SetData(data);
        var total = DataManagers.Instance.ScoreDataManager.GetTotalScore();
        var state = total < data.MaxValue
            ? RankListPopupCarouselItemState.Locked
            : AchievementHelper.GetCurrentAchievementData()?.Id == data.Id
                ? RankListPopupCarouselItemState.Selected
                : RankListPopupCarouselItemState.Normal;
        item.SetState(state);
    }

    protected override void RemoveItem(RankListPopupCarouselItem item)
    {
    }
}

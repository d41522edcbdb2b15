using kestrel.ui.controls.carousel;

/// <summary>The player's avatars in catalogue order; exactly one is highlighted once one is selected.</summary>
public class AvatarSelectPopupCarousel : KCarousel<AvatarData, AvatarSelectPopupCarouselItem>
{
    private List<AvatarData> _dataList = [];

    /// <summary>The item of the avatar with the same id, or none.</summary>
    public AvatarSelectPopupCarouselItem? GetItem(AvatarData avatarData) =>
        ItemList?.FirstOrDefault(item => item.AvatarData?.Id == avatarData.Id);

    public void OnSelectItem(KCarouselItem selected)
    {
        if (selected is not AvatarSelectPopupCarouselItem item)
        {
            return;
        }

        SelectedItem = item;
        foreach (var other in ItemList!)
        {
            other.SetSelected(false);
        }

        item.SetSelected(true);
    }

    protected override void OnSetData(object? data) => _dataList = [.. (IEnumerable<AvatarData>?)data ?? []];

    protected override void OnInit() => CreateItemList(_dataList);

    protected override void AddItem(AvatarData data)
    {
        var item = CreateItem();
        item.ItemSelectEvent += OnSelectItem;
        item.SetData(data);
    }

    protected override void RemoveItem(AvatarSelectPopupCarouselItem item) => item.ItemSelectEvent -= OnSelectItem;
}

using kestrel.ui.core;

namespace kestrel.ui.controls.carousel;

/// <summary>
/// A scrollable list of items built from a data list. Its object clips the items and scrolls
/// them by the mouse wheel and by dragging (<see cref="KCarouselBuilder"/> puts the parts together).
/// </summary>
public abstract class KCarousel : KControl
{
    /// <summary>Where the item objects are placed.</summary>
    public KCarouselItemContainer? ItemContainer { get; set; }

    /// <summary>Forgets the selection, lets go of every item and destroys their objects; nothing before a first list.</summary>
    public abstract void Clear();
}

/// <summary>A carousel of <typeparamref name="TItem"/> objects, one per <typeparamref name="TData"/> entry.</summary>
public abstract class KCarousel<TData, TItem> : KCarousel where TItem : KCarouselItem
{
    private List<TItem>? _itemList;
    private TItem? _selectedItem;

    /// <summary>Builds the object of one item.</summary>
    public KTemplate<TItem>? ItemTemplate { get; set; }

    /// <summary>The items of the last list built, in data order; none before the first.</summary>
    public IReadOnlyList<TItem>? ItemList => _itemList;

    public TItem? SelectedItem
    {
        get => _selectedItem;
        protected set => _selectedItem = value;
    }

    public override void Clear()
    {
        if (_itemList == null)
        {
            return;
        }

        _selectedItem = null;
        foreach (var item in _itemList)
        {
            RemoveItem(item);
        }

        ItemContainer?.Clear();
    }

    /// <summary>Replaces the items with one per entry, in order; a missing list changes nothing.</summary>
    protected void CreateItemList(IReadOnlyCollection<TData>? dataList)
    {
        if (dataList == null)
        {
            return;
        }

        Clear();
        _itemList = new List<TItem>(dataList.Count);
        foreach (var data in dataList)
        {
            AddItem(data);
        }
    }

    /// <summary>Builds a new item from the template inside the container and appends it to the list.</summary>
    protected TItem CreateItem()
    {
        var template = ItemTemplate ?? throw new InvalidOperationException($"The carousel '{Name}' has no item template.");
        var item = template.Instantiate(ItemContainer?.Owner);
        _itemList!.Add(item);
        return item;
    }

    protected abstract void AddItem(TData data);

    protected abstract void RemoveItem(TItem item);
}

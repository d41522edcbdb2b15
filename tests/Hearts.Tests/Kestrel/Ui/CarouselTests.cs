/*
 * Checks the behaviour KCarousel gives its subclasses, through a small one that lists names:
 * building, replacing and clearing items, tracking the selection, and scrolling in a clipped view.
 * The constructor sets up a 1000 by 600 viewport with a vertical item container. Build then leads
 * to AddItem for each name, and to RemoveItem for each item being replaced. NameCarousel notes the
 * removed names so that the tests can see that second path.
 */
using System.Numerics;
using Engine;
using kestrel.ui.controls.carousel;
using kestrel.ui.core;

namespace Hearts.Tests.Kestrel.Ui;

public sealed class CarouselTests : UiTest
{
    private const float ItemHeight = 200;

    private readonly RectTransform _viewport;
    private readonly NameCarousel _carousel;

    public CarouselTests()
    {
        _viewport = Engine.Ui.Node(Canvas, "Viewport", 1000, 600);
        // An item is as wide as the viewport and 200 high, so three of them fill its height of
        // 600.
        var template = new KTemplate<NameItem>("Item", parent =>
        {
            var rt = new SceneObject("Item", parent).AddComponent<RectTransform>().SetSize(1000, ItemHeight);
            rt.Owner.AddComponent<Image>();
            return rt.Owner.AddComponent<NameItem>();
        });
        _carousel = KCarouselBuilder.Build(_viewport, new NameCarousel { ItemTemplate = template }, new KCarouselItemContainerVertical());
        Host.Step();
    }

    private Transform Container => _carousel.ItemContainer!.Transform;

    [Fact]
    public void Clearing_a_carousel_that_never_built_a_list_does_nothing()
    {
        _carousel.Clear();

        Assert.Null(_carousel.ItemList);
        Assert.Empty(_carousel.Removed);
        Assert.Equal(0, Container.ChildCount);
    }

    [Fact]
    public void A_new_list_replaces_the_items_and_forgets_the_selection()
    {
        _carousel.Build(["a", "b", "c"]);
        _carousel.ItemList![1].Select();
        Assert.Equal("b", _carousel.SelectedItem!.Value);
        // Copied, so that the old items can still be examined after the next Build, whatever
        // happens to the list itself.
        var old = _carousel.ItemList.ToArray();

        _carousel.Build(["d", "e"]);
        // Gives the engine a frame before the old items are expected to be destroyed and gone from
        // the container.
        Host.Step();

        Assert.Equal(["a", "b", "c"], _carousel.Removed);
        Assert.Null(_carousel.SelectedItem);
        Assert.All(old, item => Assert.True(item.IsDestroyed));
        Assert.Equal(["d", "e"], _carousel.ItemList!.Select(i => i.Value));
        Assert.Equal(2, Container.ChildCount);
    }

    [Fact]
    public void A_missing_list_leaves_the_items_as_they_are()
    {
        _carousel.Build(["a"]);

        // Null means no data, which is not the same as an empty list: nothing is removed and the
        // old items stay.
        _carousel.Build(null);

        Assert.Equal(["a"], _carousel.ItemList!.Select(i => i.Value));
        Assert.Empty(_carousel.Removed);
    }

    [Fact]
    public void The_wheel_and_a_drag_scroll_the_items_and_those_outside_the_view_are_clipped()
    {
        _carousel.Build([.. Enumerable.Range(1, 10).Select(i => i.ToString())]);
        Host.Step();
        var centre = _viewport.ScreenCenter;

        // The fourth item lies just below the view: the pointer cannot reach it there.
        var belowView = centre + new Vector2(0, ((300 + (ItemHeight / 2)) * 0.5f) + 1);
        // The offset is (300 + 100) * 0.5 + 1 = 201: half the view plus half an item, at half
        // scale. That is about the middle of the fourth item, while the view ends at 150.
        Assert.Null(Input.Raycast(belowView));

        // A wheel step of -1 moves the container up, so its anchored Y grows and later items come
        // into view.
        Host.Scroll(centre, -1);
        var afterWheel = _carousel.ItemContainer!.RectTransform.AnchoredPosition.Y;
        Assert.True(afterWheel > 0);

        // Screen Y grows downwards, as the point below the view shows, so taking 100 away drags
        // upwards and scrolls on in the same direction as the wheel did.
        Host.Drag(centre, centre - new Vector2(0, 100));
        Assert.True(_carousel.ItemContainer.RectTransform.AnchoredPosition.Y > afterWheel);
    }

    private sealed class NameItem : KCarouselItem
    {
        public string? Value { get; private set; }

        public void SetData(string value) => Value = value;

        /// <summary>
        /// Selects without a pointer: OnItemSelect reaches the carousel through ItemSelectEvent, to
        /// which AddItem subscribes.
        /// </summary>
        public void Select() => OnItemSelect(this);
    }

    private sealed class NameCarousel : KCarousel<string, NameItem>
    {
        public List<string> Removed { get; } = [];

        public void Build(IReadOnlyCollection<string>? names) => CreateItemList(names);

        /// <summary>
        /// Subscribes here and unsubscribes in RemoveItem. The two must stay paired, or a removed
        /// item could still change the selection.
        /// </summary>
        protected override void AddItem(string data)
        {
            var item = CreateItem();
            item.ItemSelectEvent += OnSelectItem;
            item.SetData(data);
        }

        protected override void RemoveItem(NameItem item)
        {
            item.ItemSelectEvent -= OnSelectItem;
            // AddItem has called SetData on each item it made, so Value is not null here.
            Removed.Add(item.Value!);
        }

        /// <summary>
        /// The event carries the base type. The cast holds because AddItem subscribes NameItem
        /// objects only.
        /// </summary>
        private void OnSelectItem(KCarouselItem item) => SelectedItem = (NameItem)item;
    }
}

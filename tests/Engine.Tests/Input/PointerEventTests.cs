/*
 * Feeds pointer, wheel and key input through the host and checks which components hear of it and
 * in what order. An input is hit-tested against the UI first and then the world, and the object
 * found passes each kind of event up its parents to the nearest enabled handler. Recorder
 * components write "name event" lines into the one journal a test shares between its objects, so
 * the assertions compare whole sequences. Input put straight into InputEvents is only handled by
 * the next Host.Step.
 */
using System.Numerics;

namespace Engine.Tests.Input;

public sealed class PointerEventTests : EngineTest
{
    /// <summary>
    /// Shared by the recorders of one test, so the order of events across different objects can be
    /// read from it.
    /// </summary>
    private readonly List<string> _journal = [];

    public PointerEventTests() => AddCamera();

    /// <summary>
    /// Gives the test card a recorder that writes to the shared journal in place of its own list.
    /// </summary>
    private SceneObject Card(string name, Vector3 position, int order = 0)
    {
        var card = TestSprites.Card(name, position, order: order);
        card.AddComponent<PointerRecorder>().Journal = _journal;
        return card;
    }

    private static Vector2 ScreenOf(Vector3 world) => Camera.Main!.WorldToScreen(world);

    [Fact]
    public void A_click_reaches_the_nearest_ancestor_with_a_handler()
    {
        var card = Card("Card", Vector3.Zero);
        var face = new SceneObject("Face", card);
        face.AddComponent<BoxHitArea>().Size = new Vector2(1, 1);
        // The face is sorted above the card and catches the pointer, but has no handler, so the
        // events climb to its parent.
        face.AddComponent<SpriteRenderer>().SortingOrder = 10;

        Host.Click(ScreenOf(Vector3.Zero));

        Assert.Equal(["Card enter", "Card down", "Card up", "Card click"], _journal);
    }

    [Theory]
    [InlineData(false, "Leaf down|Root click")]
    [InlineData(true, "Leaf down|Root click|Middle drag")]
    public void Each_kind_of_press_event_goes_to_the_nearest_object_handling_it_however_far_up(bool middleDrags, string expected)
    {
        // Down, click and drag are handled on three different levels, so each kind must search for
        // its own handler. If one search served them all, the leaf that takes the press would
        // swallow the click.
        var root = new SceneObject("Root");
        root.AddComponent<ClickRecorder>().Journal = _journal;
        var middle = new SceneObject("Middle", root);
        var leaf = new SceneObject("Leaf", middle);
        leaf.AddComponent<BoxHitArea>().Size = new Vector2(2, 2);
        leaf.AddComponent<DownRecorder>().Journal = _journal;
        if (middleDrags)
        {
            middle.AddComponent<DragRecorder>().Journal = _journal;
        }

        var at = ScreenOf(Vector3.Zero);
        Host.Click(at);
        // Twice the threshold in a single step is surely a drag.
        Host.Drag(at, at + new Vector2(Engine.Input.DragThreshold * 2, 0), steps: 1);

        // The click and the drag both press the leaf, so repeats are removed and only first
        // occurrences compared, still in order.
        Assert.Equal(expected.Split('|'), _journal.Distinct());
    }

    [Fact]
    public void Press_and_release_on_different_objects_make_no_click()
    {
        Card("Left", new Vector3(-3, 0, 0));
        Card("Right", new Vector3(3, 0, 0));
        // The press and the release are queued by hand, with a frame for each, because they happen
        // at different places.
        InputEvents.Enqueue(new InputEvent(InputEventKind.PointerDown, ScreenOf(new Vector3(-3, 0, 0))));
        Host.Step();
        InputEvents.Enqueue(new InputEvent(InputEventKind.PointerUp, ScreenOf(new Vector3(3, 0, 0))));
        Host.Step();

        Assert.DoesNotContain(_journal, e => e.EndsWith("click"));
        // The release is told to the object that was pressed, not to the one now under the
        // pointer.
        Assert.Contains("Left up", _journal);
    }

    [Fact]
    public void A_small_wobble_is_still_a_click()
    {
        Card("Card", Vector3.Zero);
        var at = ScreenOf(Vector3.Zero);

        // The whole movement stays two pixels short of the threshold, so the press is never turned
        // into a drag.
        Host.Drag(at, at + new Vector2(Engine.Input.DragThreshold - 2, 0), steps: 3);

        Assert.Contains("Card click", _journal);
        Assert.DoesNotContain(_journal, e => e.Contains("drag"));
    }

    [Fact]
    public void A_drag_delivers_begin_moves_then_the_drop_before_the_end_and_no_click()
    {
        // The card is dragged right over the slot and would cover it. Its recorder turns off the
        // card's hit area at the start of the drag, and this lets the drop find the slot.
        var card = Card("Card", new Vector3(-2, 0, 0), order: 5);
        var slot = new SceneObject("Slot");
        slot.Transform.Position = new Vector3(2, 0, 0);
        slot.AddComponent<BoxHitArea>().Size = new Vector2(2, 2);
        var drop = slot.AddComponent<DropRecorder>();
        drop.Journal = _journal;

        Host.Drag(ScreenOf(new Vector3(-2, 0, 0)), ScreenOf(new Vector3(2, 0, 0)), steps: 4);

        // Enter and exit lines are left out because hovering also changes along the way and is not
        // what this test pins down.
        var events = _journal.Where(e => !e.Contains("enter") && !e.Contains("exit")).ToList();
        // Four steps give four drags. The drop comes before the end of the drag, so a card can
        // know in its end handler whether a slot took it.
        Assert.Equal(["Card down", "Card begin drag", "Card drag", "Card drag", "Card drag", "Card drag", "Card up", "Slot drop Card", "Card end drag"], events);
        Assert.Same(card, drop.Dropped);
    }

    [Fact]
    public void Hovering_enters_and_exits_objects_and_their_parents_up_to_the_shared_one()
    {
        var table = new SceneObject("Table");
        table.AddComponent<PointerRecorder>().Journal = _journal;
        Card("A", new Vector3(-3, 0, 0)).Transform.SetParent(table.Transform);
        Card("B", new Vector3(3, 0, 0)).Transform.SetParent(table.Transform);

        Host.MovePointer(ScreenOf(new Vector3(-3, 0, 0)));
        Host.MovePointer(ScreenOf(new Vector3(3, 0, 0)));
        Host.MovePointer(ScreenOf(new Vector3(0, 6, 0)));

        // Going from A to B leaves the table alone, as it is the parent of both. Only the last
        // move, to an empty place, exits it, child before parent.
        Assert.Equal(["A enter", "Table enter", "A exit", "B enter", "B exit", "Table exit"], _journal);
    }

    [Fact]
    public void An_object_moving_away_from_under_a_resting_pointer_is_exited()
    {
        var card = Card("Card", Vector3.Zero);
        Host.MovePointer(ScreenOf(Vector3.Zero));

        Tween.Move(card.Transform, new Vector3(0, 5, 0), 0.1f);
        // No input arrives here, so the exit can only come from looking again at what lies under
        // the pointer while frames run. The run is twice as long as the tween, which leaves frames
        // after the card has gone.
        Host.RunFor(0.2f);

        Assert.Equal(["Card enter", "Card exit"], _journal);
        Assert.Null(Engine.Input.Hovered);
    }

    [Fact]
    public void The_wheel_scrolls_the_handler_under_the_pointer()
    {
        Card("Card", Vector3.Zero);

        Host.Scroll(ScreenOf(Vector3.Zero), 2f);

        Assert.Contains("Card scroll 2", _journal);
        // The delta can still be read after the scroll returns and is cleared no earlier than the
        // next frame.
        Assert.Equal(2f, Engine.Input.WheelDelta);
    }

    [Fact]
    public void The_ui_catches_the_pointer_before_the_world()
    {
        Card("Card", Vector3.Zero);
        // The top half of the viewport is covered by an image.
        var image = Ui.Image(Ui.Canvas(), Color.White, "Button");
        // The canvas is 1080 by 1920 here, so a height of 960 ends at the middle of the screen.
        // The first click, one unit above the middle, meets the image; the second, one unit below,
        // meets only the card.
        image.RectTransform.Place(TextAnchor.UpperLeft, 0, 0, 1080, 960);
        var button = image.Owner;
        button.AddComponent<PointerRecorder>().Journal = _journal;

        Host.Click(ScreenOf(new Vector3(0, 1, 0)));
        Host.Click(ScreenOf(new Vector3(0, -1, 0)));

        Assert.Contains("Button click", _journal);
        Assert.Single(_journal, e => e == "Card click");
        Assert.True(_journal.IndexOf("Button click") < _journal.IndexOf("Card click"));
    }

    [Fact]
    public void A_handler_on_a_disabled_component_is_skipped()
    {
        var card = Card("Card", Vector3.Zero);
        var parent = new SceneObject("Parent");
        parent.AddComponent<PointerRecorder>().Journal = _journal;
        card.Transform.SetParent(parent.Transform);
        // Only the recorder is switched off. The card still catches the pointer, and the search
        // for a handler goes on to its parent.
        card.GetComponent<PointerRecorder>()!.Enabled = false;

        Host.Click(ScreenOf(Vector3.Zero));

        Assert.Contains("Parent click", _journal);
        Assert.DoesNotContain("Card click", _journal);
    }

    /// <summary>
    /// It is a parameter of a public test method, so it has to be public too.
    /// </summary>
    public enum Pressed
    {
        Key,
        Button,
    }

    [Theory]
    [InlineData(Pressed.Key)]
    [InlineData(Pressed.Button)]
    public void Keys_and_buttons_are_down_in_the_frame_of_the_press_and_held_until_released(Pressed pressed)
    {
        var seen = new List<string>();
        var watcher = new SceneObject("Watcher").AddComponent<ActionComponent>();
        // Notes down/held/up once per frame, so each entry is the state a component sees in its
        // update.
        watcher.OnUpdate = () => seen.Add(pressed == Pressed.Key
            ? $"{Engine.Input.GetKeyDown(Key.Escape)}/{Engine.Input.GetKey(Key.Escape)}/{Engine.Input.GetKeyUp(Key.Escape)}"
            : $"{Engine.Input.GetPointerDown()}/{Engine.Input.GetPointer()}/{Engine.Input.GetPointerUp()}");
        // The watcher gets a first frame to start up, and what it noted there is dropped so that
        // the entries below begin with the press.
        Host.Step();
        seen.Clear();

        if (pressed == Pressed.Key)
        {
            Host.PressKey(Key.Escape);
        }
        else
        {
            Host.Click(ScreenOf(Vector3.Zero));
        }

        // The press and the release take one frame each; this third frame shows that the "up"
        // state does not last.
        Host.Step();

        Assert.Equal(["True/True/False", "False/False/True", "False/False/False"], seen);
    }

    [Fact]
    public void A_press_on_an_object_destroyed_before_the_release_makes_no_click()
    {
        var card = Card("Card", Vector3.Zero);
        InputEvents.Enqueue(new InputEvent(InputEventKind.PointerDown, ScreenOf(Vector3.Zero)));
        Host.Step();
        SceneObject.Destroy(card);
        // The destruction is carried out in this frame, before the release arrives. The release
        // then finds no live target, so not even an "up" is recorded.
        Host.Step();
        InputEvents.Enqueue(new InputEvent(InputEventKind.PointerUp, ScreenOf(Vector3.Zero)));
        Host.Step();

        Assert.Equal(["Card enter", "Card down"], _journal);
    }

    /// <summary>
    /// Handles every kind of event these tests journal except the drop, so on its object no such
    /// event climbs further. An owner that gets dragged needs a BoxHitArea, as the drag handlers
    /// use it without a null check.
    /// </summary>
    private sealed class PointerRecorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
        IPointerEnterHandler, IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
    {
        public List<string> Journal { get; set; } = [];

        public void OnPointerDown(PointerEventData e) => Journal.Add($"{Name} down");

        public void OnPointerUp(PointerEventData e) => Journal.Add($"{Name} up");

        public void OnPointerClick(PointerEventData e) => Journal.Add($"{Name} click");

        public void OnPointerEnter(PointerEventData e) => Journal.Add($"{Name} enter");

        public void OnPointerExit(PointerEventData e) => Journal.Add($"{Name} exit");

        public void OnBeginDrag(PointerEventData e)
        {
            Journal.Add($"{Name} begin drag");

            // As a dragged card does, stop catching the pointer so the drop reaches what lies below.
            Owner.GetComponent<BoxHitArea>()!.Enabled = false;
        }

        public void OnDrag(PointerEventData e)
        {
            Journal.Add($"{Name} drag");
            // The card follows the pointer in x and y but keeps its own depth.
            Transform.Position = new Vector3(e.WorldPosition, Transform.Position.Z);
        }

        public void OnEndDrag(PointerEventData e)
        {
            Journal.Add($"{Name} end drag");
            // Undoes what the start of the drag switched off; without it the card could not be hit
            // again.
            Owner.GetComponent<BoxHitArea>()!.Enabled = true;
        }

        public void OnScroll(PointerEventData e) => Journal.Add($"{Name} scroll {e.ScrollDelta}");
    }

    /// <summary>
    /// Handles the press alone, so that clicks and drags pass it by and look further up.
    /// </summary>
    private sealed class DownRecorder : Component, IPointerDownHandler
    {
        public List<string> Journal { get; set; } = [];

        public void OnPointerDown(PointerEventData e) => Journal.Add($"{Name} down");
    }

    private sealed class ClickRecorder : Component, IPointerClickHandler
    {
        public List<string> Journal { get; set; } = [];

        public void OnPointerClick(PointerEventData e) => Journal.Add($"{Name} click");
    }

    private sealed class DragRecorder : Component, IDragHandler
    {
        public List<string> Journal { get; set; } = [];

        public void OnDrag(PointerEventData e) => Journal.Add($"{Name} drag");
    }

    private sealed class DropRecorder : Component, IDropHandler
    {
        public List<string> Journal { get; set; } = [];

        public SceneObject? Dropped { get; private set; }

        public void OnDrop(PointerEventData e)
        {
            // The object being dragged, not the slot under it.
            Dropped = e.DragTarget;
            Journal.Add($"{Name} drop {e.DragTarget?.Name}");
        }
    }
}

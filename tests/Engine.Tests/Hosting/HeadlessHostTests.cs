/*
 * Checks the headless host that the other engine tests lean on: running frames until a condition,
 * a time or a quit, aiming clicks at objects or world points, resizing, and counting what is
 * drawn. The host advances the game by fixed steps of a sixtieth of a second, so the tests can
 * name exact frame counts. Clicks travel through the real input path, and small recorder
 * components at the end note in a shared list which object was reached.
 */
using System.Collections;
using System.Numerics;

namespace Engine.Tests.Hosting;

public sealed class HeadlessHostTests : EngineTest
{
    /// <summary>
    /// Tests here convert between world and screen through Camera.Main, which needs a camera to
    /// exist first.
    /// </summary>
    public HeadlessHostTests() => AddCamera();

    [Fact]
    public void Running_until_a_condition_returns_the_frames_it_took()
    {
        // The condition is tested before the first frame, so one that already holds costs no
        // frames.
        Assert.Equal(0, Host.RunUntil(() => true));
        // Half a second at 60 frames a second is 30 frames. The small tolerance keeps rounding in
        // the summed frame times from costing a 31st.
        Assert.Equal(30, Host.RunUntil(() => Runtime.Time.Now >= 0.5 - 1e-6));
    }

    [Fact]
    public void Running_until_a_condition_that_never_holds_stops_at_the_cap_with_a_clear_message()
    {
        var e = Assert.Throws<TimeoutException>(() => Host.RunUntil(() => false, maxFrames: 12));

        Assert.Contains("12 frames", e.Message);
        Assert.Equal(12, Host.FramesRun);
    }

    [Fact]
    public void Running_for_a_time_counts_game_seconds_at_the_time_scale()
    {
        Host.TimeScale = 4;
        Host.RunFor(2);

        // Two game seconds at four times the speed are half a second of frames: 2 / 4 * 60 = 30.
        Assert.Equal(30, Host.FramesRun);
        Assert.Throws<InvalidOperationException>(() =>
        {
            // At scale zero game time stands still and the run could not end, so it is refused
            // with an exception.
            Host.TimeScale = 0;
            Host.RunFor(1);
        });
    }

    [Fact]
    public void Run_plays_until_the_application_quits()
    {
        var quitter = new SceneObject("Quitter").AddComponent<ActionComponent>();
        quitter.StartCoroutine(QuitLater());

        Assert.Equal(0, Host.Run());
        // The one-second wait takes about 60 frames; the range leaves two more for the coroutine's
        // start and for the quit to be noticed.
        Assert.InRange(Host.FramesRun, 60, 62);

        static IEnumerator QuitLater()
        {
            yield return Wait.Seconds(1);
            Application.Quit();
        }
    }

    [Fact]
    public void Run_gives_up_after_its_frame_limit()
    {
        Host.MaxFrames = 5;
        using var log = Log.Capture();

        // Unlike RunUntil, which throws at its cap, Run reports the limit through exit code 1 and
        // a logged error.
        Assert.Equal(1, Host.Run());
        Assert.Contains(log.Messages(LogLevel.Error), m => m.Contains("5 frames"));
    }

    [Fact]
    public void Clicking_on_a_card_under_the_next_card_of_a_fan_aims_at_its_visible_part()
    {
        var clicked = new List<string>();
        // The cards' centres are 0.5 units apart, at x = -1.5, -1, -0.5 and 0, and each lies above
        // the one before. Card1 is therefore partly covered from the right, while Card3 is fully
        // open.
        var cards = Enumerable.Range(0, 4).Select(i =>
        {
            var card = TestSprites.Card($"Card{i}", new Vector3(-1.5f + (0.5f * i), 0, 0), order: i);
            card.AddComponent<ClickRecorder>().Clicked = clicked;
            return card;
        }).ToList();

        Assert.True(Host.ClickOn(cards[1]));
        Assert.True(Host.ClickOn(cards[3]));

        Assert.Equal(["Card1", "Card3"], clicked);
    }

    [Fact]
    public void Clicking_on_a_covered_object_reports_that_it_was_not_reached()
    {
        var clicked = new List<string>();
        var below = TestSprites.Card("Below", Vector3.Zero);
        below.AddComponent<ClickRecorder>().Clicked = clicked;
        var cover = TestSprites.Card("Cover", Vector3.Zero, order: 1);
        cover.AddComponent<ClickRecorder>().Clicked = clicked;
        // Twice the size in both directions, the cover leaves no part of the lower card to aim at.
        // The click is still made and lands on the cover, which is why ClickOn returns false.
        cover.Transform.LocalScale = new Vector3(2, 2, 1);

        Assert.False(Host.ClickOn(below));
        Assert.Equal(["Cover"], clicked);
    }

    [Fact]
    public void A_click_whose_aim_a_leaving_pointer_makes_stale_looks_again_before_hovering()
    {
        var entered = new List<string>();
        var below = TestSprites.Card("Below", Vector3.Zero);
        below.AddComponent<EnterRecorder>().Entered = entered;
        var cover = TestSprites.Card("Cover", Vector3.Zero, order: 1);
        cover.AddComponent<EnterRecorder>().Entered = entered;
        cover.SetActive(false);
        var revealer = TestSprites.Card("Revealer", new Vector3(4, 0, 0)).AddComponent<ExitAction>();
        revealer.OnExit = () => cover.SetActive(true);
        // The pointer has to rest on the revealer first, or the queued leave would cause no exit
        // and the cover would stay hidden.
        Host.MovePointer(Camera.Main!.WorldToScreen(new Vector3(4, 0, 0)));

        // The leave is handled in the click's first frame, after the aim and before the press's move.
        InputEvents.Enqueue(new InputEvent(InputEventKind.PointerLeave, Vector2.Zero));
        Assert.True(Host.ClickOn(below));

        // Had the pointer moved on the old aim, Below would have been entered first; only Cover in
        // the list shows that the hit was looked up again after it appeared.
        Assert.Equal(["Cover"], entered);
    }

    [Fact]
    public void Clicking_on_a_ui_object_aims_at_its_rectangle()
    {
        var clicked = new List<string>();
        var image = Ui.Image(Ui.Canvas(), Color.White, "Button");
        image.RectTransform.Place(TextAnchor.LowerLeft, 200, 100, 400, 200);
        // This second image sits in the opposite corner, so aiming at the wrong rectangle would
        // leave the list empty.
        Ui.Image(Ui.Canvas(), Color.White, "Elsewhere").RectTransform.Place(TextAnchor.UpperRight, 0, 0, 200, 200);
        var button = image.Owner;
        button.AddComponent<ClickRecorder>().Clicked = clicked;

        Assert.True(Host.ClickOn(button));
        Assert.Equal(["Button"], clicked);
    }

    [Fact]
    public void Clicking_a_world_point_lands_where_the_camera_shows_it()
    {
        var clicked = new List<string>();
        TestSprites.Card("Card", new Vector3(3, -5, 0)).AddComponent<ClickRecorder>().Clicked = clicked;

        // The point is off the card's centre and below the middle of the view, so a mirrored or
        // centre-only conversion would miss.
        Host.ClickWorld(new Vector3(3.5f, -4, 0));

        Assert.Equal(["Card"], clicked);
    }

    [Fact]
    public void A_resize_changes_the_screen_and_the_world_under_a_point()
    {
        Host.Resize(270, 480);

        Assert.Equal(new Vector2(270, 480), Screen.Size);
        // The new size keeps the 9 to 16 shape, so the view is still 16 units high and its top
        // edge lies at y = 8.
        Assert.Equal(8f, Camera.Main!.ScreenToWorld(new Vector2(135, 0)).Y, 3);
        Host.Step();
        Assert.Equal(270, Host.Renderer.Width);
    }

    [Fact]
    public void The_counting_renderer_counts_a_frame_and_measures_text_by_its_length()
    {
        TestSprites.Card("Card", Vector3.Zero);
        Host.Step();

        Assert.Equal(1, Host.Renderer.TextureDraws);
        // Width is letters times font size times the glyph width, here 5 * 20 * RegularGlyphWidth,
        // and height is the font size.
        Assert.Equal(new Vector2(5 * 20 * HeadlessRenderer.RegularGlyphWidth, 20), Host.Renderer.MeasureText("Hello", 20, FontWeight.Regular));
        Assert.True(Host.Renderer.MeasureText("Hello", 20, FontWeight.Bold).X > Host.Renderer.MeasureText("Hello", 20, FontWeight.Regular).X);
    }

    /// <summary>
    /// Tests replace the list with one shared by several objects, so it shows both who was clicked
    /// and in which order.
    /// </summary>
    private sealed class ClickRecorder : Component, IPointerClickHandler
    {
        public List<string> Clicked { get; set; } = [];

        public void OnPointerClick(PointerEventData e) => Clicked.Add(Name);
    }

    private sealed class EnterRecorder : Component, IPointerEnterHandler
    {
        public List<string> Entered { get; set; } = [];

        public void OnPointerEnter(PointerEventData e) => Entered.Add(Name);
    }

    private sealed class ExitAction : Component, IPointerExitHandler
    {
        public Action OnExit { get; set; } = () => { };

        public void OnPointerExit(PointerEventData e) => OnExit();
    }
}

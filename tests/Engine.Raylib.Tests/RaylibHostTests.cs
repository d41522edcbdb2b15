/*
 * Drives the real window host and checks what reaches the engine: pointer and key input sent by
 * xdotool, window sizes, screenshots and quitting. The window belongs to the fixture's thread, so
 * the tests make their engine, host and raylib calls inside window.Run and assert afterwards on
 * the values it returns. Input tests set up a probe component and run one frame, then start
 * xdotool as a separate process and run frames through RunUntil until the probe has recorded the
 * events. The window is shared, so a test that changes its size or drawing puts it back.
 */
using System.Numerics;

namespace Engine.Raylib.Tests;

[Collection(WindowCollection.Name)]
public sealed class RaylibHostTests(WindowFixture window)
{
    [SkippableFact]
    public void A_real_click_reaches_the_game_at_its_window_coordinates()
    {
        // The skip has to come before the first use of the host: without a window the fixture's
        // Host throws.
        Skip.If(window.SkipReason != null, window.SkipReason);
        Skip.IfNot(Xdotool.Installed, "xdotool is not installed (apt-get install xdotool).");
        var target = new Vector2(120, 300);
        var (probe, windowPoint) = window.Run(() =>
        {
            WindowFixture.ResetEngine();
            var probe = new SceneObject("Probe").AddComponent<PointerProbe>();
            window.Host.RunFrame();
            var v = window.Host.Viewport;
            // The target is in viewport coordinates while xdotool wants window coordinates, so the
            // viewport's origin is added. The first assertion below then demands an origin of (0,
            // 0), the only one that leaves (120, 300) unchanged.
            return (probe, new Vector2(v.X, v.Y) + target);
        });
        Assert.Equal(target, windowPoint);

        var id = Xdotool.FindWindow(WindowFixture.Title);
        // xdotool runs beside the frame loop, since the window thread has to keep running frames
        // while the events arrive. The sleep of 0.15 s keeps the press and the release apart.
        using var click = Xdotool.Start(
            "mousemove", "--window", id, $"{windowPoint.X}", $"{windowPoint.Y}",
            "mousedown", "1", "sleep", "0.15", "mouseup", "1");
        window.Run(() => RunUntil(() => probe.Seen.Count >= 2, click));

        Assert.Equal(0, click.ExitCode);
        Assert.Collection(
            probe.Seen,
            down => AssertAt("down", target, down),
            up => AssertAt("up", target, up));
    }

    [SkippableFact]
    public void Escape_reaches_the_game_as_the_back_key_and_leaves_the_window_open()
    {
        Skip.If(window.SkipReason != null, window.SkipReason);
        Skip.IfNot(Xdotool.Installed, "xdotool is not installed (apt-get install xdotool).");
        var probe = window.Run(() =>
        {
            WindowFixture.ResetEngine();
            var probe = new SceneObject("Probe").AddComponent<KeyProbe>();
            window.Host.RunFrame();
            return probe;
        });

        var id = Xdotool.FindWindow(WindowFixture.Title);
        // The keydown names no window, so the key goes to whatever has the X focus; the pointer is
        // put inside the window first, which matters where focus follows the pointer.
        using var press = Xdotool.Start("mousemove", "--window", id, "50", "50", "keydown", "Escape", "sleep", "0.15", "keyup", "Escape");
        // False only if a frame reported the window closed. Giving up the wait also yields true,
        // so the Escape count is asserted separately.
        var open = window.Run(() => RunUntil(() => probe.Escapes > 0, press));

        Assert.Equal(1, probe.Escapes);
        Assert.True(open, "The window closed on Escape.");
    }

    [SkippableFact]
    public void Instant_clicks_and_key_presses_each_count_once_even_when_released_within_the_frame()
    {
        Skip.If(window.SkipReason != null, window.SkipReason);
        Skip.IfNot(Xdotool.Installed, "xdotool is not installed (apt-get install xdotool).");
        var target = new Vector2(200, 420);
        var (pointer, keys, windowPoint) = window.Run(() =>
        {
            WindowFixture.ResetEngine();
            var pointer = new SceneObject("Probe").AddComponent<PointerProbe>();
            var keys = pointer.Owner.AddComponent<KeyProbe>();
            window.Host.RunFrame();
            var v = window.Host.Viewport;
            return (pointer, keys, new Vector2(v.X, v.Y) + target);
        });

        var id = Xdotool.FindWindow(WindowFixture.Title);
        // Neither xdotool's click nor "key --delay 0" holds the button or key past the frame it lands in.
        using var input = Xdotool.Start(
            "mousemove", "--window", id, $"{windowPoint.X}", $"{windowPoint.Y}",
            "click", "--repeat", "5", "--delay", "150", "1",
            "mousedown", "1", "mouseup", "1", "sleep", "0.15",
            "key", "--delay", "0", "Escape", "sleep", "0.15", "key", "--delay", "0", "Escape", "sleep", "0.15", "key", "--delay", "0", "Escape");
        // Five repeated clicks and one bare press and release make 6 pairs, or 12 pointer events,
        // beside 3 Escapes. The assertions below ask for exact counts, so an extra event fails
        // them as a lost one does.
        window.Run(() => RunUntil(() => pointer.Seen.Count >= 12 && keys.Escapes >= 3, input));

        Assert.Equal(0, input.ExitCode);
        Assert.Equal(Enumerable.Repeat<string[]>(["down", "up"], 6).SelectMany(k => k), pointer.Seen.Select(s => s.Kind));
        Assert.All(pointer.Seen, seen => AssertAt(seen.Kind, target, seen));
        Assert.Equal(3, keys.Escapes);
    }

    [SkippableFact]
    public void F11_switches_borderless_fullscreen_and_back()
    {
        Skip.If(window.SkipReason != null, window.SkipReason);
        Skip.IfNot(Xdotool.Installed, "xdotool is not installed (apt-get install xdotool).");
        var before = window.Run(() =>
        {
            WindowFixture.ResetEngine();
            window.Host.RunFrame();
            return window.Host.Viewport;
        });

        var id = Xdotool.FindWindow(WindowFixture.Title);
        var sizes = new List<Viewport>();
        // Each pass sends one F11 press. The first result is the fullscreen viewport and the
        // second the restored one, which also leaves the window as other tests expect it.
        foreach (var _ in new[] { "on", "off" })
        {
            using var press = Xdotool.Start("mousemove", "--window", id, "50", "50", "keydown", "F11", "sleep", "0.15", "keyup", "F11");
            var last = window.Run(() =>
            {
                var start = window.Host.Viewport;
                // A viewport different from the one at the start of this pass is the sign of the
                // switch. If none comes, the wait runs out and the size assertions fail.
                RunUntil(() => window.Host.Viewport != start, press);
                return window.Host.Viewport;
            });
            sizes.Add(last);
        }

        var monitor = window.Run(() => (RL.GetMonitorWidth(RL.GetCurrentMonitor()), RL.GetMonitorHeight(RL.GetCurrentMonitor())));
        Assert.Equal(new Viewport(0, 0, monitor.Item1, monitor.Item2), sizes[0]);
        Assert.Equal(before, sizes[1]);
    }

    [SkippableFact]
    public void A_screenshot_holds_the_whole_window_at_its_size()
    {
        Skip.If(window.SkipReason != null, window.SkipReason);
        var file = Path.Combine(Path.GetTempPath(), $"hearts-shot-{Environment.ProcessId}.png");
        var (written, viewport) = window.Run(() =>
        {
            WindowFixture.ResetEngine();
            window.Host.Draw = r => r.Clear(Color.FromBytes(200, 30, 60));
            try
            {
                var written = window.Host.CaptureScreenshot(file);
                window.Host.RunFrame();
                return (written, window.Host.Viewport);
            }
            finally
            {
                // The host outlives this test, so the usual drawing goes back even when the
                // capture throws.
                window.Host.Draw = SceneRenderer.Draw;
            }
        });
        written.Wait();

        var pixels = window.Run(() => Pixels.Load(file));
        File.Delete(file);
        Assert.Equal(new Viewport(0, 0, WindowFixture.WindowWidth, WindowFixture.WindowHeight), viewport);
        Assert.Equal((WindowFixture.WindowWidth, WindowFixture.WindowHeight), (pixels.Width, pixels.Height));
        // The four corners show that the picture reaches each edge; at 701 by 1000 the last of
        // them is (700, 999).
        foreach (var (x, y) in new[] { (0, 0), (pixels.Width - 1, 0), (0, pixels.Height - 1), (pixels.Width - 1, pixels.Height - 1) })
        {
            Assert.Equal(200, pixels[x, y].R);
        }
    }

    [SkippableTheory]
    [InlineData(900, 700, LayoutShape.Landscape)]
    [InlineData(500, 900, LayoutShape.Portrait)]
    public void A_resized_window_gives_the_game_all_of_itself_in_its_shape(int width, int height, LayoutShape shape)
    {
        Skip.If(window.SkipReason != null, window.SkipReason);
        var (viewport, screen, seen) = window.Run(() =>
        {
            WindowFixture.ResetEngine();
            var changes = 0;
            Screen.LayoutChanged += () => changes++;
            RL.SetWindowSize(width, height);
            try
            {
                // The new size may take effect some frames later, so frames run until raylib
                // reports the width, at most 600 of them. Both widths tested differ from the
                // initial 701.
                for (var frame = 0; frame < 600 && RL.GetScreenWidth() != width; frame++)
                {
                    window.Host.RunFrame();
                }

                // One more frame lets the host and the engine take in the size that ended the
                // loop.
                window.Host.RunFrame();
                return (window.Host.Viewport, Screen.Size, (Screen.Shape, changes));
            }
            finally
            {
                // Other tests count on the fixture's size, so it is restored and waited for even
                // after a failure.
                RL.SetWindowSize(WindowFixture.WindowWidth, WindowFixture.WindowHeight);
                for (var frame = 0; frame < 600 && RL.GetScreenWidth() != WindowFixture.WindowWidth; frame++)
                {
                    window.Host.RunFrame();
                }
            }
        });

        Assert.Equal(new Viewport(0, 0, width, height), viewport);
        Assert.Equal(new Vector2(width, height), screen);
        Assert.Equal(shape, seen.Shape);
        Assert.True(seen.changes >= 1, "The game heard of no change of its layout.");
    }

    [SkippableFact]
    public void Quitting_the_application_ends_the_frame_loop_with_one_quit_notice()
    {
        Skip.If(window.SkipReason != null, window.SkipReason);
        var (code, notices) = window.Run(() =>
        {
            WindowFixture.ResetEngine();
            var notices = 0;
            Application.Quitting += () => notices++;
            Application.Quit();
            // Quit has already been called, so Run meets the request at once. A loop that ignored
            // it would hold the window thread, and with it this test.
            var code = window.Host.Run();
            return (code, notices);
        });

        Assert.Equal(0, code);
        Assert.Equal(1, notices);
    }

    [SkippableFact]
    public void The_window_hands_its_viewport_size_to_the_engine()
    {
        Skip.If(window.SkipReason != null, window.SkipReason);
        var (screen, viewport) = window.Run(() =>
        {
            WindowFixture.ResetEngine();
            window.Host.RunFrame();
            return (Screen.Size, window.Host.Viewport);
        });

        Assert.Equal(new Vector2(viewport.Width, viewport.Height), screen);
    }

    /// <summary>
    /// Runs frames until xdotool is done and the condition holds, or a while after xdotool is done;
    /// true while the window stays open. Waiting for xdotool keeps its last event out of the next test.
    /// </summary>
    private bool RunUntil(Func<bool> condition, System.Diagnostics.Process xdotool)
    {
        var framesAfterExit = 0;
        // Ends when both hold, or after 120 frames counted from xdotool's exit. Running out also
        // returns true, so callers assert on what they waited for.
        while (!(xdotool.HasExited && condition()) && framesAfterExit < 120)
        {
            if (!window.Host.RunFrame())
            {
                return false;
            }

            if (xdotool.HasExited)
            {
                framesAfterExit++;
            }
        }

        return true;
    }

    /// <summary>
    /// The limit allows an error of one pixel along one axis, a distance of 1, but not one along
    /// both, about 1.41.
    /// </summary>
    private static void AssertAt(string kind, Vector2 expected, (string Kind, Vector2 At) seen)
    {
        Assert.Equal(kind, seen.Kind);
        Assert.InRange(Vector2.Distance(expected, seen.At), 0, 1.01f);
    }

    /// <summary>
    /// Down is looked at before up, and independently of it, so a click begun and ended within one
    /// frame is recorded as down and then up.
    /// </summary>
    private sealed class PointerProbe : Component
    {
        public List<(string Kind, Vector2 At)> Seen { get; } = [];

        protected override void Update()
        {
            if (Input.GetPointerDown(0))
            {
                Seen.Add(("down", Input.PointerPosition));
            }

            if (Input.GetPointerUp(0))
            {
                Seen.Add(("up", Input.PointerPosition));
            }
        }
    }

    /// <summary>
    /// Adds at most one per frame, so presses must fall into different frames to be counted apart.
    /// </summary>
    private sealed class KeyProbe : Component
    {
        public int Escapes { get; private set; }

        protected override void Update()
        {
            if (Input.GetKeyDown(Key.Escape))
            {
                Escapes++;
            }
        }
    }
}

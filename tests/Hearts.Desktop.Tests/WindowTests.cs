/*
 * Drives the built game as a separate process and judges it from outside, by its exit code, its
 * output, pictures of its frames and input sent through xdotool. The tests skip when there is no
 * display, and those that click or press keys also skip without xdotool. A click position comes
 * from StartMenuLayout, which lays the same menu out headless in the test process before the game
 * starts, so its window size has to match the game's. Pictures are checked by mean colour over
 * small areas, with margins in place of exact values.
 */
using SkiaSharp;

namespace Hearts.Desktop.Tests;

/// <summary>The game in a real window under an X display: what it draws, a click through the OS, a whole autoplayed game.</summary>
public sealed class WindowTests
{
    /// <summary>
    /// Handed to Shot for the first picture after a start, where process start-up counts against
    /// the wait; later pictures get shorter limits.
    /// </summary>
    private static readonly TimeSpan Launch = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Runs one game to its end and then looks at the pictures taken along the way. The start
    /// button's position is worked out first, because it is needed to know where gold should be
    /// found in the menu picture.
    /// </summary>
    [SkippableFact]
    public void An_autoplayed_game_draws_the_menu_and_the_table_and_exits_0_with_its_result_logged()
    {
        Skip.If(GameProcess.NoDisplay is not null, GameProcess.NoDisplay);
        var start = StartMenuLayout.StartButton();
        using var game = GameProcess.WithSettings(GameProcess.SettingsWithPassing(2), "--autoplay", "--exit-after-game", "--time-scale", "100");

        // Waiting for the exit comes before the log and the output are read, so both are complete
        // by then. A game that hangs fails here after four minutes.
        Assert.Equal(0, game.WaitForExit(TimeSpan.FromMinutes(4)));

        Assert.Contains("Game over after", game.Log);
        Assert.Contains(game.Output, line => line.StartsWith("Game over after", StringComparison.Ordinal));
        using var menu = game.Shot("Start", Launch);
        AssertDrawn(menu);
        // Beside the arrow in its middle, on the button's own face.
        var button = Pixels.Mean(menu, (int)start.X - 100, (int)start.Y);
        // Gold means strong red and green with weak blue: a mean of (210, 160, 60) passes, while
        // white fails on its blue and felt green on its red.
        Assert.True(button.R > 170 && button.G > 120 && button.B < 120, $"the start button is not gold: {button}");

        // The first passing popup leaves the felt and the dealt hand in view.
        using var table = game.Shot(nameof(PopupName.PassingCardsPopup), Launch);
        AssertDrawn(table);
        // Bare felt in the top row, between the top seat's fan and the settings button.
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(445, 40), (450, 60)])
        {
            var felt = Pixels.Mean(table, x, y);
            // Green has to lead both other channels, so a grey such as (100, 100, 100) fails
            // however bright it is.
            Assert.True(felt.G > felt.R + 20 && felt.G > felt.B + 10, $"the table at {x},{y} is not felt green: {felt}");
        }

        // Samples twelve points along one row, at x = 40, 80 and so on to 480, and counts those
        // that are bright in all three channels. Felt drops out on its low red.
        var faces = Enumerable.Range(0, 12).Select(i => Pixels.Mean(table, 40 + (i * 40), 780, 3)).Count(c => c.R > 200 && c.G > 190 && c.B > 150);
        Assert.True(faces >= 6, $"only {faces} of 12 points along the hand show a card's cream face");
    }

    /// <summary>
    /// Follows the whole way from an X pointer event to the table scene. The menu picture is
    /// awaited before the window is looked up, so the click is not sent while the game is still
    /// loading.
    /// </summary>
    [SkippableFact]
    public void A_real_mouse_click_on_the_start_button_starts_a_game()
    {
        Skip.If(GameProcess.NoDisplay is not null, GameProcess.NoDisplay);
        Skip.IfNot(Xdotool.Installed, "xdotool is not installed; the click test sends its click through it.");
        var start = StartMenuLayout.StartButton();
        using var game = new GameProcess();
        using var menu = game.Shot("Start", Launch);
        var window = Xdotool.FindWindow("Hearts");
        Thread.Sleep(1000);

        Xdotool.ClickIn(window, (int)start.X, (int)start.Y);

        // Asked for only after the click, so the table it shows is the click's doing: this run
        // gets no autoplay argument.
        using var table = game.Shot("Game", TimeSpan.FromSeconds(30));
        var felt = Pixels.Mean(table, GameProcess.Width / 2, GameProcess.Height / 2, 20);
        Assert.True(felt.G > felt.R + 20 && felt.G > felt.B + 10, $"the table is not felt green: {felt}");
    }

    /// <summary>
    /// Puts a script named xdg-open in a folder of its own at the front of the game's PATH, clicks
    /// the store button and reads back what the script was called with. No browser is started.
    /// </summary>
    [SkippableFact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void An_other_game_button_opens_its_store_page_with_the_desktops_opener()
    {
        Skip.If(GameProcess.NoDisplay is not null, GameProcess.NoDisplay);
        Skip.IfNot(Xdotool.Installed, "xdotool is not installed; the click test sends its click through it.");
        Skip.IfNot(OperatingSystem.IsLinux(), "The stand-in opener is a Linux xdg-open.");
        var button = StartMenuLayout.OtherGameButton();
        var bin = Directory.CreateTempSubdirectory("hearts-opener-").FullName;
        var opened = Path.Combine(bin, "opened.txt");
        // Writes the argument count and then each argument on a line of its own. The text goes to
        // a .part file that is renamed when complete, so the polling loop below can't see a
        // half-written opened.txt.
        File.WriteAllText(Path.Combine(bin, "xdg-open"), $"#!/bin/sh\nprintf '%s\\n' \"$#\" \"$@\" > '{opened}.part' && mv '{opened}.part' '{opened}'\n");
        // Without the execute bit a PATH lookup would pass over the script and could reach the
        // desktop's own opener.
        File.SetUnixFileMode(Path.Combine(bin, "xdg-open"), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        try
        {
            using var game = GameProcess.WithPathFirst(bin);
            using var menu = game.Shot("Start", Launch);
            var window = Xdotool.FindWindow("Hearts");
            Thread.Sleep(1000);

            Xdotool.ClickIn(window, (int)button.X, (int)button.Y);

            var until = DateTime.UtcNow.AddSeconds(30);
            while (!File.Exists(opened) && DateTime.UtcNow < until)
            {
                Thread.Sleep(100);
            }

            var deployment = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "resources", "data", "xml", "config", "deployment.xml"));
            // If the script was not called within the 30 seconds, the file does not exist and this
            // read throws, which fails the test.
            var lines = File.ReadAllLines(opened);
            // A count of 1 shows the address arrived as one argument, not split up or joined by
            // options.
            Assert.Equal("1", lines[0]);
            Assert.StartsWith("https://", lines[1], StringComparison.Ordinal);
            Assert.Contains($"<AppVarnelUrlPlayStore>{lines[1]}</AppVarnelUrlPlayStore>", deployment);
        }
        finally
        {
            // The game is disposed at the end of the try block, before this runs, so the folder
            // outlives the process that uses it.
            Directory.Delete(bin, true);
        }
    }

    /// <summary>
    /// Takes one window through a saved place, fullscreen and back, a move and a quit. The
    /// placement text is x, y, width and height, so "40 30 450 800" has to give a window of 450 by
    /// 800 at (40, 30).
    /// </summary>
    [SkippableFact]
    public void The_window_opens_where_it_was_left_F11_switches_fullscreen_and_its_new_place_is_kept_on_quitting()
    {
        Skip.If(GameProcess.NoDisplay is not null, GameProcess.NoDisplay);
        Skip.IfNot(Xdotool.Installed, "xdotool is not installed; the test moves the window and presses keys through it.");
        using var game = GameProcess.WithPlacement("40 30 450 800");
        using var menu = game.Shot("Start", Launch);
        var window = Xdotool.FindWindow("Hearts");
        Assert.True(Xdotool.WaitForGeometry(window, (40, 30, 450, 800)), $"opened at {Xdotool.Geometry(window)}");

        Xdotool.Key(window, "F11");
        var full = Xdotool.Geometry(window);
        Xdotool.Key(window, "F11");

        // The size was read between the two F11 presses. Both sides must have grown, so a window
        // that is only moved or widened does not count as fullscreen.
        Assert.True(full.Width > 450 && full.Height > 800, $"F11 left the window at {full}");
        Assert.True(Xdotool.WaitForGeometry(window, (40, 30, 450, 800)), $"F11 again left it at {Xdotool.Geometry(window)}");

        Xdotool.Run("windowmove", "--sync", window, "120", "60");
        Thread.Sleep(300);
        // Quitting takes two keys, Escape and then Return, with a pause so that the second is not
        // sent before the first has taken effect.
        Xdotool.Key(window, "Escape");
        Thread.Sleep(800);
        Xdotool.Key(window, "Return");

        Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(30)));
        // Read only after the process has ended. The place is the moved one, while the size is
        // still that from before fullscreen.
        Assert.Equal("120 60 450 800", File.ReadAllText(game.PlacementFile));
    }

    /// <summary>
    /// Rejects a picture of the wrong size, on which the sampled coordinates would mean other
    /// places, and one with 30 colours or fewer, such as a frame that was only cleared.
    /// </summary>
    private static void AssertDrawn(SKBitmap shot)
    {
        Assert.Equal((GameProcess.Width, GameProcess.Height), (shot.Width, shot.Height));
        Assert.True(Pixels.DistinctColours(shot) > 30, "the frame is blank or nearly so");
    }
}

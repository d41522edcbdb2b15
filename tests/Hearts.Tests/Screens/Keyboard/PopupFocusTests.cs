/*
 * Opens a popup from the start menu and presses Tab until the focus comes back to a button already
 * visited. At each stop it checks that one ring marks the focused button and that the pointer
 * could reach it. The visited buttons' screen centres are then rotated to start at the top left
 * and must follow reading order.
 */
using Engine;
using Hearts.Tests.Screens.Boot;

namespace Hearts.Tests.Screens.Keyboard;

/// <summary>Tab over a popup's buttons: a ring on the focused one, the buttons in the order they read on screen.</summary>
public sealed class PopupFocusTests : IDisposable
{
    /// <summary>Buttons whose centres are this close in height share a row.</summary>
    private const float Row = 40;

    private readonly LaunchedGame _game = new();

    public PopupFocusTests()
    {
        _game.RunUntilScene(SceneNames.Start);
        _game.RunUntilPopupsSettle();
    }

    private static PopupKeyboard Keys => Runtime.Current.FindComponents<PopupKeyboard>().Single();

    [Theory]
    [InlineData("BtnSettings")]
    [InlineData("BtnStore")]
    public void Tab_rings_the_focused_button_and_walks_the_visible_buttons_in_reading_order(string opener)
    {
        _game.ClickAndSettle(opener);
        var popup = PopupManager.Instance.TopPopup!;
        var order = new List<Button>();
        // The repeat check normally ends the walk; 40 presses is the limit if the focus never
        // returns to a visited button.
        for (var i = 0; i < 40; i++)
        {
            _game.Host.PressKey(Key.Tab);
            var focused = Keys.Focused!;
            var rings = popup.Owner.GetComponentsInChildren<Image>(false).Where(r => r.Owner.Name == "FocusRing" && r.Owner.ActiveInHierarchy).ToList();
            Assert.Equal([focused.Owner], rings.Select(r => r.Transform.Parent!.Owner));
            Assert.True(rings[0].RectTransform.Size.X > focused.RectTransform.Size.X, "the ring does not stand out of the button");
            HeadlessHost.AimAt(focused.Owner, out var reachable);
            Assert.True(reachable, $"{focused.Owner.Name} is focused but out of view");
            if (order.Contains(focused))
            {
                break;
            }

            order.Add(focused);
        }

        Assert.True(order.Count >= 4, $"Tab reached {order.Count} buttons");

        // One round of Tab read from its top-left button: rows top to bottom, each left to right.
        var places = order.Select(b => b.RectTransform.ScreenCenter).ToList();
        // Sorts by row band first, then by X: centres at Y 118 and 122 both round to band 3, so
        // the one further left wins.
        var first = places.IndexOf(places.MinBy(p => (MathF.Round(p.Y / Row), p.X)));
        // Tab may start anywhere in the cycle, so the list is rotated: C, A, B with A first
        // becomes A, B, C.
        places = [.. places.Skip(first), .. places.Take(first)];
        for (var i = 1; i < places.Count; i++)
        {
            var (before, after) = (places[i - 1], places[i]);
            // The next button is either more than 20 lower, or within 40 in height and further
            // right.
            Assert.True(after.Y > before.Y + (Row / 2) || (Math.Abs(after.Y - before.Y) <= Row && after.X > before.X), $"button {i} at {after} comes after {before}");
        }

        _game.Host.PressKey(Key.Escape);
        _game.RunUntilPopupsSettle();
        Assert.Equal(0, PopupManager.Instance.GetOpenCount());
        Assert.DoesNotContain(Runtime.Current.AllObjects(), o => o.Name == "FocusRing" && !o.IsDestroyed);
    }

    public void Dispose() => _game.Dispose();
}

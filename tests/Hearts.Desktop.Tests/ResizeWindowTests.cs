using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Raylib;
using Hearts.Simulation;
using kestrel.ui.popup;

namespace Hearts.Desktop.Tests;

/// <summary>
/// A whole game in a real window of this process: the window is resized between portrait and landscape while
/// the cards are dealt, while the passing popup is open and while a trick is swept, then the game is played to
/// its end by mouse clicks sent through the X server. After every resize and at each of the user's turns every
/// card lies where the layout of the window's shape puts it.
/// </summary>
public sealed class ResizeWindowTests
{
    private const string Title = "Hearts resize test";
    private const int FrameCap = 20000;
    private static readonly (int Width, int Height) Portrait = (540, 960);
    // Both fit a 1080x1920 screen, as the test's display is in CI: a click can only land on the screen.
    private static readonly (int Width, int Height) Landscape = (1040, 640);

    private readonly SeatOneAutoplay _autoplay = new();

    [SkippableFact]
    public void Resizing_during_a_deal_a_popup_and_a_sweep_leaves_every_card_in_its_place_and_the_game_plays_to_its_end_by_clicks()
    {
        Skip.If(GameProcess.NoDisplay is not null, GameProcess.NoDisplay);
        Skip.IfNot(Xdotool.Installed, "xdotool is not installed; the test clicks through it.");
        var screen = Xdotool.Run("getdisplaygeometry").Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToArray();
        Skip.If(screen[0] < Landscape.Width || screen[1] < Portrait.Height, $"The screen of {screen[0]}x{screen[1]} cannot hold both windows whole.");
        var data = Directory.CreateTempSubdirectory("hearts-resize-").FullName;
        File.WriteAllText(Path.Combine(data, "user_setting.xml"), GameProcess.SettingsWithPassing(2).Replace("<GameEndScore>100</GameEndScore>", "<GameEndScore>50</GameEndScore>", StringComparison.Ordinal));
        HeartsApp.Setup(new HeartsAppOptions { Seed = 5, DataDir = data });
        HeartsApp.Launch();
        Runtime.Current.Scenes.Loaded += _autoplay.OnSceneLoaded;
        using var window = new RaylibHost(new WindowOptions { Title = Title, Width = Portrait.Width, Height = Portrait.Height });
        var id = Xdotool.FindWindow(Title);
        // At the screen's corner, so that the landscape window lies on the screen whole.
        Xdotool.Run("windowmove", "--sync", id, "0", "0");
        try
        {
            Until(window, () => Runtime.Current.Scenes.ActiveScene == nameof(SceneNames.Start) && _autoplay.NextPress() != null);
            Click(window, id, _autoplay.NextPress()!);
            Until(window, () => _autoplay.Game != null);
            var game = _autoplay.Game!;
            var hand = game.CardHolders.Player_1;

            // The deal: the hands' cards are on their way to their places.
            Runtime.Current.Time.TimeScale = 0.05f;
            Until(window, () => hand.Cards.Count == 13 && hand.Cards.Any(c => Tween.IsMoving(c.Transform)));
            Resize(window, Landscape, LayoutShape.Landscape);
            AssertCardsInPlace(game, "after the resize during the deal");
            Runtime.Current.Time.TimeScale = 1;

            // The passing popup open: the window turns back to portrait under it.
            Until(window, () => SeatOneAutoplay.SettledPopup() is PassingCardsPopup);
            Resize(window, Portrait, LayoutShape.Portrait);
            AssertCardsInPlace(game, "after the resize with the passing popup open");
            var frame = PopupManager.Instance.TopPopup!.Owner.GetComponentsInChildren<Engine.Button>(false).First(b => b.Owner.Name == "BtnOk");
            var corners = UiRaycaster.ScreenCorners(frame.Owner)!;
            Assert.All(corners, c => Assert.True(c.X >= 0 && c.X <= Portrait.Width && c.Y >= 0 && c.Y <= Portrait.Height, $"The passing popup's button is off the window at {c}."));

            // A trick swept to its taker: slow time lets the resize land while the cards are on their way.
            var centre = game.CardHolders.Center;
            PlayUntil(window, id, game, () => centre.Cards.Count == 4, slowDownNearTrickEnd: true);
            Until(window, () => centre.Cards.Count == 4 && centre.Cards[0].Transform.Parent is { } carrier && carrier != centre.Transform && carrier.Position != centre.Transform.Position);
            var trick = centre.Cards[0].Transform.Parent!;
            Resize(window, Landscape, LayoutShape.Landscape);
            var sweptTo = trick.Position;
            Until(window, () =>
            {
                if (!trick.Owner.IsDestroyed)
                {
                    sweptTo = trick.Position;
                }

                return trick.Owner.IsDestroyed;
            });
            var view = TableLayout.Current.View / 2;
            Assert.True(Math.Abs(sweptTo.X) > view.X + 1 || Math.Abs(sweptTo.Y) > view.Y + 1, $"The trick was swept to {sweptTo}, inside the view of ±{view}.");
            Runtime.Current.Time.TimeScale = 4;

            // The rest of the game, in landscape, by clicks.
            PlayUntil(window, id, game, () => SeatOneAutoplay.SettledPopup()?.RegisterData?.Name is nameof(PopupName.GameWonPopup) or nameof(PopupName.GameLostPopup) or nameof(PopupName.RankUnlockPopup));
            Assert.True(game.CardHolders.GetAllPlayersCardCount() == 0, "The game ended with cards in the hands.");
        }
        finally
        {
            Directory.Delete(data, true);
        }
    }

    /// <summary>Plays by clicks until the condition holds, checking every card's place at each of the user's turns.</summary>
    private void PlayUntil(RaylibHost window, string id, HeartsGameManager game, Func<bool> done, bool slowDownNearTrickEnd = false)
    {
        var lastChecked = -1;
        for (var frames = 0; !done(); frames++)
        {
            Assert.True(frames < FrameCap, "The game did not get there by clicks.");
            if (slowDownNearTrickEnd && game.CardHolders.Center.Cards.Count >= 3)
            {
                Runtime.Current.Time.TimeScale = 0.05f;
            }

            if (_autoplay.NextPress() is { } target)
            {
                if (target.GetComponent<Card>() != null && game.CardHolders.GetAllPlayersCardCount() != lastChecked)
                {
                    lastChecked = game.CardHolders.GetAllPlayersCardCount();
                    AssertCardsInPlace(game, $"at the user's turn with {lastChecked} cards in the hands");
                }

                Click(window, id, target);
            }
            else
            {
                Assert.True(window.RunFrame(), "The window closed.");
            }
        }
    }

    /// <summary>Every card at rest in a hand (none sliding to its place) lies at its place in the current layout, inside the window; every card of the trick at a slot.</summary>
    private static void AssertCardsInPlace(HeartsGameManager game, string when)
    {
        var layout = TableLayout.Current;
        var half = layout.View / 2;
        foreach (var seat in new[] { PlayerId.One, PlayerId.Two, PlayerId.Three, PlayerId.Four })
        {
            var holder = game.CardHolders.GetHolder(seat)!;
            var count = holder.Cards.Count;
            for (var i = 0; i < count; i++)
            {
                var card = holder.Cards[i];
                if (Tween.IsMoving(card.Transform))
                {
                    continue;
                }

                var place = seat == PlayerId.One ? layout.UserHandPlaces(count)[i].Position : holder.Fan!.Place(layout.HandOf(seat), i, count).Position;
                var at = card.Transform.Position;
                Assert.True(Vector2.Distance(new Vector2(at.X, at.Y), new Vector2(place.X, place.Y)) < 0.01f, $"{when}: {card.Owner.Name} of seat {seat} is at {at}, its place is {place}.");
                Assert.True(Math.Abs(at.X) < half.X && Math.Abs(at.Y) < half.Y, $"{when}: {card.Owner.Name} at {at} is outside the view of ±{half}.");
            }
        }

        var slots = TableLayout.CenterSlots.Select(s => new Vector2(layout.Center.X, layout.Center.Y) + s).ToList();
        foreach (var card in game.CardHolders.Center.Cards.Where(c => c.Transform.Parent == game.CardHolders.Center.Transform))
        {
            var at = new Vector2(card.Transform.Position.X, card.Transform.Position.Y);
            Assert.True(slots.Min(s => Vector2.Distance(s, at)) < 0.01f, $"{when}: {card.Owner.Name} of the trick is at {at}, off every slot.");
        }
    }

    /// <summary>Resizes the window through the window system and runs frames until the game is laid out in the new shape.</summary>
    private static void Resize(RaylibHost window, (int Width, int Height) size, LayoutShape shape)
    {
        Xdotool.Run("windowsize", Xdotool.FindWindow(Title), size.Width.ToString(CultureInfo.InvariantCulture), size.Height.ToString(CultureInfo.InvariantCulture));
        Until(window, () => Screen.Width == size.Width && Screen.Height == size.Height, 600);
        window.RunFrame();
        Assert.Equal(shape, Screen.Shape);
    }

    /// <summary>A click of the mouse through the X server at the object's place in the window.</summary>
    private static void Click(RaylibHost window, string id, SceneObject target)
    {
        var aim = HeadlessHost.AimAt(target, out var reachable);
        Assert.True(reachable, $"{target.Name} cannot be reached by the pointer.");
        Xdotool.ClickIn(id, (int)aim.X, (int)aim.Y);
        for (var i = 0; i < 4; i++)
        {
            window.RunFrame();
        }
    }

    private static void Until(RaylibHost window, Func<bool> condition, int frames = FrameCap)
    {
        for (var i = 0; !condition(); i++)
        {
            Assert.True(i < frames, "The game did not get there.");
            Assert.True(window.RunFrame(), "The window closed.");
        }
    }
}

/*
 * Measures the launched table in viewport pixels, for several window shapes, to show that cards,
 * seat panels, corner controls and the banner keep clear of each other. Each test opens a
 * TableSession with passing off, resizes the window and runs the host to the state it needs before
 * measuring. Controls are reduced to upright boxes by ScreenBox, and cards to a grid of points by
 * CardOutline because they may be rotated. Overlaps joins the two by looking for a card point
 * inside a box.
 */
using System.Numerics;
using Engine;
using Hearts.Tests.GameFlow;
using Hearts.Tests.Screens.Boot;

namespace Hearts.Tests.Screens;

/// <summary>Where the board's panels sit on the launched game's table: never over a card, never under the banner.</summary>
public sealed class BoardLayoutTests
{
    /// <summary>
    /// Widths and heights in pixels: 9:16 portrait, 16:9, 16:10, 4:3, a very wide window, and one
    /// taller than 9:16.
    /// </summary>
    public static TheoryData<int, int> Windows => new()
    {
        { 540, 960 },
        { 1920, 1080 },
        { 1280, 800 },
        { 1440, 1080 },
        { 2560, 1080 },
        { 720, 1560 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void No_seat_panel_or_corner_control_covers_a_card_at_any_of_the_users_turns_of_a_round(int width, int height)
    {
        using var session = new TableSession(CardPassingTypeId.Off);
        session.Host.Resize(width, height);
        var game = session.Game;
        // The play marker stands for its seat here, while the next test measures the whole panels.
        var controls = game.PlayerBoardViewList.Select(p => p.StateView.ImgPlay!.Owner)
            .Append(game.GameCountPanelView!.Owner)
            .Append(LaunchedGame.Find<SettingsPanelView>().Owner)
            .Concat(Runtime.Current.FindComponents<Button>().Where(b => b.Owner.Name is "BtnHint" or "BtnLastTrick" or "BtnScoreSheet").Select(b => b.Owner))
            .ToList();
        // Four seats, the count panel, the settings panel and three buttons. Without this check a
        // renamed button would drop out of the filter and go untested.
        Assert.Equal(9, controls.Count);
        // With passing off the user holds thirteen cards and plays one each turn.
        for (var turns = 1; turns <= 13; turns++)
        {
            session.Host.RunUntil(session.IsUsersTurn, TableSession.FrameCap);
            // Gathered afresh each turn: the four hands plus the cards already played to the
            // current trick.
            var cards = GameManager.Seats.SelectMany(s => game.CardHolders.GetHolder(s)!.Cards).Concat(game.CardHolders.Center.Cards);
            foreach (var card in cards)
            {
                var outline = CardOutline(card);
                Assert.All(controls, control => Assert.False(Overlaps(outline, ScreenBox(control)), $"{control.Name} at {ScreenBox(control)} covers {card.Name} at {card.Transform.Position} at turn {turns}."));
            }

            var before = session.Hand.Count;
            session.Click(game.PlayableCards[0].Owner);
            // Waits for the card to leave the hand; otherwise the next wait could end at once on
            // this same turn.
            session.Host.RunUntil(() => session.Hand.Count == before - 1, TableSession.FrameCap);
        }

        Assert.Empty(session.Hand);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_seats_panels_and_the_tables_buttons_keep_apart_and_inside_the_window(int width, int height)
    {
        using var session = new TableSession(CardPassingTypeId.Off);
        session.Host.Resize(width, height);
        session.Host.RunUntil(() => session.Game.Round.GameState == GameState.Playing, TableSession.FrameCap);

        var parts = session.Game.PlayerBoardViewList.Select(p => p.Owner)
            .Append(session.Game.GameCountPanelView!.Owner)
            .Append(LaunchedGame.Find<SettingsPanelView>().Owner)
            .Concat(Runtime.Current.FindComponents<Button>().Where(b => b.Owner.Name is "BtnHint" or "BtnLastTrick" or "BtnScoreSheet").Select(b => b.Owner))
            .Select(o => (o.Name, Box: ScreenBox(o)))
            .ToList();
        Assert.Equal(9, parts.Count);
        Assert.All(parts, p => Assert.True(p.Box.Min.X >= 0 && p.Box.Min.Y >= 0 && p.Box.Max.X <= width && p.Box.Max.Y <= height, $"{p.Name} at {p.Box} leaves the window."));
        // Skipping the first i + 1 parts pairs each part only with later ones, so nine parts give
        // 36 pairs and none is compared with itself.
        foreach (var (a, b) in parts.SelectMany((a, i) => parts.Skip(i + 1).Select(b => (a, b))))
        {
            // Two boxes are apart when one ends before the other begins on either axis; touching
            // edges count as apart.
            var apart = a.Box.Max.X <= b.Box.Min.X || b.Box.Max.X <= a.Box.Min.X || a.Box.Max.Y <= b.Box.Min.Y || b.Box.Max.Y <= a.Box.Min.Y;
            Assert.True(apart, $"{a.Name} at {a.Box} overlaps {b.Name} at {b.Box}.");
        }
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_users_panel_sits_above_the_banner_at_the_bottom_of_the_table(int width, int height)
    {
        using var session = new TableSession(CardPassingTypeId.Off);
        session.Host.Resize(width, height);
        session.Host.RunUntil(() => session.Game.Round.GameState == GameState.Playing, TableSession.FrameCap);

        var banner = ScreenBox(LaunchedGame.Find("Strip"));
        var user = ScreenBox(session.Game.PlayerBoardViewList[0].Owner);

        // Viewport y grows downwards: the panel ends above the banner's top edge.
        Assert.True(user.Max.Y <= banner.Min.Y, $"The panel reaches {user.Max.Y}, the banner starts at {banner.Min.Y}.");
        // Limits the gap as well: the panel's top lies less than 120 canvas units above the
        // banner, which is 60 pixels at a scale factor of 0.5.
        Assert.True(user.Min.Y > banner.Min.Y - (60 * Canvas.ScaleFactor * 2), "The panel stays at the bottom, next to the user's fan.");
    }

    /// <summary>Points on the card's edges and inside it, in viewport pixels.</summary>
    internal static List<Vector2> CardOutline(Card card)
    {
        var t = card.Transform;
        // Half the card's size after scaling, so that u and v from -1 to 1 span it from edge to
        // edge.
        var half = Card.Size / 2 * new Vector2(t.LocalScale.X, t.LocalScale.Y);
        // The transform's rotation is in degrees, while SinCos takes radians.
        var angle = t.Rotation * MathF.PI / 180;
        var (sin, cos) = MathF.SinCos(angle);
        var points = new List<Vector2>();
        // Nine steps each way give 81 points. A step of 0.25 is exact in binary, so the loops land
        // on 1 and include the far edges.
        for (var u = -1f; u <= 1f; u += 0.25f)
        {
            for (var v = -1f; v <= 1f; v += 0.25f)
            {
                var local = new Vector2(u * half.X, v * half.Y);
                // Turns the point about the card's centre, then moves it to the card's place: at
                // 90 degrees (1, 0) becomes (0, 1). Doing it in the other order would swing the
                // card around the table's origin.
                var world = new Vector2(t.Position.X, t.Position.Y) + new Vector2((local.X * cos) - (local.Y * sin), (local.X * sin) + (local.Y * cos));
                points.Add(Camera.Main!.WorldToScreen(new Vector3(world, 0)));
            }
        }

        return points;
    }

    /// <summary>
    /// Takes the least and greatest of all four corners, so the result does not depend on their
    /// order or on the object's rotation. The object must have screen corners, as null is not
    /// handled.
    /// </summary>
    internal static (Vector2 Min, Vector2 Max) ScreenBox(SceneObject obj)
    {
        var corners = UiRaycaster.ScreenCorners(obj)!;
        return (Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3])),
            Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3])));
    }

    /// <summary>
    /// One point strictly inside is enough; a point exactly on the box's edge does not count as
    /// covered.
    /// </summary>
    internal static bool Overlaps(List<Vector2> points, (Vector2 Min, Vector2 Max) box) =>
        points.Exists(p => p.X > box.Min.X && p.X < box.Max.X && p.Y > box.Min.Y && p.Y < box.Max.Y);
}

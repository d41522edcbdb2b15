/*
 * Plays at a real table through TableSession and checks the last-trick view and the score sheet,
 * opened by buttons and by keys. The tests wait for the user's turn and click the first playable
 * card until Round.LastTrick holds cards, since the view has nothing to show before that. HoldL
 * wraps its assertions between a key-down and a key-up event. The layout tests resize the window
 * and compare positions in screen pixels, where Y grows downwards.
 */
using System.Numerics;
using Engine;
using Hearts.Tests.GameFlow;
using Hearts.Tests.Screens.Boot;

namespace Hearts.Tests.Screens.Follow;

/// <summary>The table's last-trick and score-sheet controls used as a player uses them: buttons and keys.</summary>
public sealed class FollowControlsTests : IDisposable
{
    private readonly TableSession _session = new(CardPassingTypeId.Off);

    /// <summary>
    /// Searches the live objects on each read and throws when no active FollowControls exists, so
    /// it can be read only once the table is up.
    /// </summary>
    private FollowControls Controls => LaunchedGame.Find<FollowControls>();

    [Fact]
    public void The_last_trick_shows_from_the_second_trick_while_l_is_held_or_until_its_button_is_pressed_again()
    {
        var game = _session.Game;
        // No trick has been collected at this point, so neither a click on the disabled button nor
        // a held L may bring the view up.
        _session.Host.RunUntil(() => game.Round.GameState == GameState.Playing, TableSession.FrameCap);
        Assert.False(Controls.BtnLastTrick.Interactable);
        _session.Click(Controls.BtnLastTrick.Owner);
        HoldL(() => Assert.False(Controls.LastTrick.Owner.ActiveSelf));

        _session.Host.RunUntil(_session.IsUsersTurn, TableSession.FrameCap);
        // LastTrick stays empty until the first trick is collected. Each pass plays one legal card
        // and waits for the user's next turn, so the loop ends during a later trick.
        while (game.Round.LastTrick.Count == 0)
        {
            _session.Click(game.PlayableCards[0].Owner);
            _session.Host.RunUntil(_session.IsUsersTurn, TableSession.FrameCap);
        }

        Assert.True(Controls.BtnLastTrick.Interactable);
        HoldL(() =>
        {
            Assert.True(Controls.LastTrick.Owner.ActiveInHierarchy);
            var cells = Controls.LastTrick.Cells;
            var trick = game.Round.LastTrick;
            // The three comparisons are ordered: cell i must show the card, the name and the taker
            // mark of the i-th play in LastTrick. A missing or extra cell fails too, because the
            // sequences must have equal length.
            Assert.Equal(trick.Select(p => UiTheme.Sprite(Card.GetSpritePath((CardType)p.CardData.Type, p.CardData.Id)!)!.Name), cells.Select(c => c.ImgCard.Sprite!.Name));
            Assert.Equal(trick.Select(p => TranslationManager.Instance.GetText(game.GetPlayerData(p.PlayerId)!.AvatarData!.Name!)), cells.Select(c => c.TxtName.Value));
            Assert.Equal(trick.Select(p => p.PlayerId == game.Round.CollectedPlayer), cells.Select(c => c.ImgTaker.Owner.ActiveSelf));
        });
        // HoldL has released the key by now, so the view shown by L must be gone without any
        // further input.
        Assert.False(Controls.LastTrick.Owner.ActiveSelf);

        // Unlike the key, the button toggles: the first click leaves the view up while a card is
        // played, and the second click below hides it.
        _session.Click(Controls.BtnLastTrick.Owner);
        _session.Host.Step();
        Assert.True(Controls.LastTrick.Owner.ActiveSelf);

        // The view lies over the table without taking its clicks: the user's turn plays on under it.
        var hand = _session.Hand.Count;
        _session.Click(game.PlayableCards[0].Owner);
        _session.Host.RunUntil(() => _session.Hand.Count == hand - 1, TableSession.FrameCap);

        _session.Click(Controls.BtnLastTrick.Owner);
        _session.Host.Step();
        Assert.False(Controls.LastTrick.Owner.ActiveSelf);
    }

    [Fact]
    public void The_s_key_and_the_round_end_popup_open_the_score_sheet_with_a_row_per_round_played()
    {
        _session.Host.RunUntil(() => _session.IsUsersTurn(), TableSession.FrameCap);
        _session.Host.PressKey(Key.S);
        _session.App.RunUntilPopupsSettle();
        var empty = Assert.IsType<ScoreSheetPopup>(TableSession.TopPopup);
        // No round has ended yet, so the sheet opens without rows but already states the game
        // length.
        Assert.Empty(empty.Rows);
        Assert.Equal("Oyun 100 puanda biter", empty.TxtGameLength.Value);
        _session.Click(empty.BtnOk.Owner);
        _session.App.RunUntilPopupsSettle();

        // PlayRound leaves the round-end popup on top, and the sheet is then opened from that
        // popup's own button.
        _session.PlayRound();
        var result = Assert.IsType<GameRoundEndPopup>(TableSession.TopPopup);
        _session.Click(result.BtnScoreSheet!.Owner);
        _session.App.RunUntilPopupsSettle();

        var sheet = Assert.IsType<ScoreSheetPopup>(TableSession.TopPopup);
        var row = Assert.Single(sheet.Rows);
        Assert.Equal("1", row.TxtRound.Value);
        var seats = _session.Game.PlayerDataList;
        // After a single round the row's totals must equal each seat's TotalScore, in the order of
        // PlayerDataList. The names are compared in the same order, so every total stands under
        // its own player.
        Assert.Equal(seats.Select(p => p.ScoreVm.TotalScore.ToString(System.Globalization.CultureInfo.InvariantCulture)), row.TxtTotals.Select(t => t.Value));
        Assert.Equal(seats.Select(p => TranslationManager.Instance.GetText(p.AvatarData!.Name!)), sheet.TxtNames.Select(t => t.Value));
        _session.Click(sheet.BtnClose.Owner);
        _session.App.RunUntilPopupsSettle();
        // The sheet opened over the round-end popup, so closing it must bring that same kind of
        // popup back to the top.
        Assert.IsType<GameRoundEndPopup>(TableSession.TopPopup);
    }

    [Fact]
    public void A_landscape_window_stands_the_buttons_left_of_the_top_fan_and_keeps_the_sheet_within_its_height()
    {
        // The three transforms are taken once, before any resize, so the checks follow the same
        // button objects through portrait, landscape and back.
        var settings = RectTransform.Of(LaunchedGame.Find("BtnSettings"));
        var last = Controls.BtnLastTrick.RectTransform;
        var scores = Controls.BtnScoreSheet.RectTransform;

        // Portrait: round icons in a row under the settings button, the score sheet right below it.
        void AssertPortraitIcons()
        {
            Assert.InRange(last.ScreenCenter.Y - scores.ScreenCenter.Y, -1, 1);
            // The top edge of the score button (its smallest Y) must not lie above the bottom edge
            // of the settings button (its largest Y).
            Assert.True(UiRaycaster.ScreenCorners(scores.Owner)!.Min(c => c.Y) >= UiRaycaster.ScreenCorners(settings.Owner)!.Max(c => c.Y));
            Assert.InRange(scores.ScreenCenter.X - settings.ScreenCenter.X, -16, 16);
            Assert.True(last.ScreenCenter.X < scores.ScreenCenter.X);
            // Each pair reads (icon active, label active): portrait shows the icon alone, and the
            // landscape check below expects the reverse.
            Assert.All(new[] { last, scores }, b => Assert.Equal((true, false), (b.Owner.Find("Icon")!.ActiveInHierarchy, b.Owner.Find("Label")!.ActiveInHierarchy)));
        }

        AssertPortraitIcons();

        _session.Host.Resize(1920, 1080);
        _session.Host.Step();
        // A column along the top edge that ends where the top seat's fan begins.
        Assert.InRange(last.ScreenCenter.Y - settings.ScreenCenter.Y, -8, 8);
        Assert.True(last.ScreenCenter.Y < scores.ScreenCenter.Y);
        Assert.InRange(last.ScreenCenter.X - scores.ScreenCenter.X, -1, 1);
        Assert.All(new[] { last, scores }, b => Assert.Equal((false, true), (b.Owner.Find("Icon")!.ActiveInHierarchy, b.Owner.Find("Label")!.ActiveInHierarchy)));
        // TopLeftBandEnd is a world X, so it goes through the camera before it is compared with
        // button corners in pixels. The right edges may pass it by one pixel at most.
        var fanLeft = Camera.Main!.WorldToScreen(new Vector3(TableLayout.Current.TopLeftBandEnd, 0, 0)).X;
        Assert.All(new[] { last, scores }, b => Assert.True(b.ScreenCenter.X < fanLeft && UiRaycaster.ScreenCorners(b.Owner)!.Max(c => c.X) <= fanLeft + 1, $"{b.Owner.Name} reaches past {fanLeft}."));
        _session.Host.RunUntil(() => _session.IsUsersTurn(), TableSession.FrameCap);
        _session.Click(Controls.BtnScoreSheet.Owner);
        _session.App.RunUntilPopupsSettle();
        var sheet = Assert.IsType<ScoreSheetPopup>(TableSession.TopPopup);
        Assert.InRange(sheet.RectTransform.Size.Y, 1000, Canvas.CanvasSize.Y - 100);

        _session.Click(sheet.BtnOk.Owner);
        _session.App.RunUntilPopupsSettle();
        // Going back to portrait and repeating the first checks shows that the landscape layout
        // leaves nothing behind on the buttons.
        _session.Host.Resize(1080, 1920);
        _session.Host.Step();
        AssertPortraitIcons();
    }

    /// <summary>
    /// Width to height runs from about 1.33 (1440 by 1080) through 1.6 and 1.78 to about 2.37 (2560
    /// by 1080), so both narrow and very wide landscape tables are covered.
    /// </summary>
    public static TheoryData<int, int> LandscapeWindows => new()
    {
        { 1920, 1080 },
        { 1280, 800 },
        { 1440, 1080 },
        { 2560, 1080 },
    };

    [Theory]
    [MemberData(nameof(LandscapeWindows))]
    public void In_a_landscape_window_the_last_trick_leaves_the_trick_in_play_and_the_hand_in_sight(int width, int height)
    {
        var game = _session.Game;
        _session.Host.Resize(width, height);
        _session.Host.RunUntil(_session.IsUsersTurn, TableSession.FrameCap);
        while (game.Round.LastTrick.Count == 0)
        {
            _session.Click(game.PlayableCards[0].Owner);
            _session.Host.RunUntil(_session.IsUsersTurn, TableSession.FrameCap);
        }

        _session.Click(Controls.BtnLastTrick.Owner);
        _session.Host.Step();
        var view = BoardLayoutTests.ScreenBox(Controls.LastTrick.Owner);
        // The view must stay large enough to read: more than 270 pixels high in a 1080 window,
        // more than 200 in an 800 one.
        Assert.True(view.Max.Y - view.Min.Y > height / 4f, $"The last trick is drawn {view.Max.Y - view.Min.Y} pixels high.");
        Assert.True(view.Min.X >= 0 && view.Max.X <= width && view.Min.Y >= 0, $"The last trick at {view} leaves the window.");
        // The view stays open while the rest of the hand is played, because the cards in the hand
        // and in the centre change place from turn to turn. The turn counter serves only the
        // failure message.
        for (var turns = 0; _session.Hand.Count > 0; turns++)
        {
            Assert.True(Controls.LastTrick.Owner.ActiveInHierarchy);
            // Joins the user's own cards with those lying in the centre. The outline of each is
            // tested against the box measured once before the loop.
            var cards = game.CardHolders.GetHolder(PlayerId.One)!.Cards.Concat(game.CardHolders.Center.Cards);
            Assert.All(cards, card => Assert.False(BoardLayoutTests.Overlaps(BoardLayoutTests.CardOutline(card), view), $"The last trick at {view} covers {card.Name} at {card.Transform.Position} at turn {turns}."));
            var before = _session.Hand.Count;
            _session.Click(game.PlayableCards[0].Owner);
            // Waits until the card has left the hand and the user is to play again. The empty hand
            // needs its own case: when the count goes from 1 to 0 there is no further turn to wait
            // for.
            _session.Host.RunUntil(() => _session.Hand.Count == before - 1 && (_session.Hand.Count == 0 || _session.IsUsersTurn()), TableSession.FrameCap);
        }
    }

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// Queues key-down and key-up apart so that the callback runs while L is held. The two steps
    /// after each event let the game take it in before anything is asserted.
    /// </summary>
    private void HoldL(Action whileHeld)
    {
        InputEvents.Enqueue(new InputEvent(InputEventKind.KeyDown, Vector2.Zero, Key: Key.L));
        _session.Host.Step(2);
        whileHeld();
        InputEvents.Enqueue(new InputEvent(InputEventKind.KeyUp, Vector2.Zero, Key: Key.L));
        _session.Host.Step(2);
    }
}

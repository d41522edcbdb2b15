/*
 * Plays rounds on a headless host with a real table and checks rules, scoring, input handling,
 * card layout and repeatability. BuildGame sets up the runtime, data, table and controller and
 * records each card that starts towards the centre. PlayRoundUntil then alternates between running
 * frames until seat One's turn and clicking a chosen card. The tests judge the recorded plays
 * afterwards, with AssertEveryPlayFollowsTheRules replaying them. Dispose waits for the pending
 * saves before it deletes the folder.
 */
using System.Numerics;
using Engine;

namespace Hearts.Tests.GameFlow;

/// <summary>
/// Whole rounds on the headless host with the shipped data and the real table: seat One plays through
/// real clicks on its cards, the computer seats through their rules, passing is off.
/// </summary>
public sealed class HeadlessRoundTests : IDisposable
{
    /// <summary>
    /// The limit in frames for a single wait, so a stuck game fails the test and does not hang it.
    /// </summary>
    private const int FrameCap = 3000;
    /// <summary>
    /// The random part gives each test its own folder, since xUnit creates a new instance of the
    /// class per test.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "hearts-round-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Filled by the handler in BuildGame in the order the cards leave the hands, so four entries
    /// in a row form a trick and 52 a round.
    /// </summary>
    private readonly List<(int Seat, CardData Card)> _plays = [];
    /// <summary>
    /// Collects the save manager of each game built, because a test may build a second one and
    /// Dispose has to wait for both.
    /// </summary>
    private readonly List<SavedGameDataManager> _saves = [];
    /// <summary>
    /// These three are not readonly because the repeatability test replaces them with a second
    /// game, on which the helper methods then act.
    /// </summary>
    private HeadlessHost _host;
    private CardTable _table;
    private RecordingGame _game;

    public HeadlessRoundTests() => (_host, _table, _game) = BuildGame(4242, _folder, _plays, _saves);

    private List<Card> UserHand => _table.CardHolders.Player_1.Cards;

    [Fact]
    public void A_round_plays_thirteen_tricks_through_real_clicks_and_scores_26_points()
    {
        PlayRound();
        // Running on past the end would bring out a second round end or a late score change.
        _host.RunFor(3);

        Assert.Equal(1, _game.RoundEnds);
        Assert.Equal(1, _game.Round.CurrentGameCount);
        Assert.Equal(52, _plays.Select(p => (p.Card.Type, p.Card.Id)).Distinct().Count());
        Assert.Equal("C2", TestTable.Name(_plays[0].Card));
        var tricks = _plays.Chunk(4).ToList();
        Assert.Equal(13, tricks.Count);
        AssertEveryPlayFollowsTheRules(tricks);

        // Indexed by seat number 1 to 4; index 0 stays unused.
        var points = new int[5];
        var pool = _game.Round.Pool;
        Assert.Equal(52, pool.Count);
        for (var t = 0; t < tricks.Count; t++)
        {
            var trick = tricks[t];
            // The highest card of the led suit takes the trick: with C5, C9, HK and C7 the winner
            // is the seat that played C9.
            var winner = trick.Where(p => p.Card.Type == trick[0].Card.Type).MaxBy(p => p.Card.Value).Seat;
            // The pool keeps the taken cards trick by trick, so trick 2 lies at indexes 8 to 11,
            // all under the winner's seat.
            Assert.All(pool.GetRange(t * 4, 4), taken => Assert.Equal(winner, taken.PlayerId));
            if (t + 1 < tricks.Count)
            {
                // The taker of a trick leads the next one; the last trick has no successor to
                // check.
                Assert.Equal(winner, tricks[t + 1][0].Seat);
            }

            points[winner] += trick.Sum(p => _game.GetPenaltyPoints(p.Card));
        }

        // A seat that took all 26 points shot the moon: it scores 0 and the others 26 each. If
        // seat 2 did so, the expected scores are 26, 0, 26, 26; otherwise they are the points as
        // taken.
        var shooter = Array.IndexOf(points, 26);
        var expected = shooter < 0 ? points[1..] : [.. Enumerable.Range(1, 4).Select(s => s == shooter ? 0 : 26)];
        Assert.Equal(26, points.Sum());
        Assert.Equal(expected, _game.PlayerDataList.Select(p => p.ScoreVm.TurnScoreTotal));
        // This is the game's first round, so the total equals the round's score.
        Assert.Equal(expected, _game.PlayerDataList.Select(p => p.ScoreVm.TotalScore));
    }

    [Fact]
    public void Clicks_on_a_computer_seats_card_an_illegal_card_during_a_flying_card_or_twice_in_a_turn_are_ignored()
    {
        // Nothing is clicked during this wait, so the seed has to give seat One an illegal card on
        // its first turn. With another seed the wait could run into its cap.
        _host.RunUntil(() => IsUsersTurn() && UserHand.Exists(c => !_game.AllowPlayCard(c)), FrameCap * 5);
        var handBefore = UserHand.Count;
        var playsBefore = _plays.Count;
        using var log = Log.Capture();

        // The click does land on the computer seat's card, yet it is dropped without a warning.
        Assert.True(_host.ClickOn(_table.CardHolders.Player_2.Cards[0].Owner));
        Assert.Empty(log.Messages(LogLevel.Warning));

        var illegal = UserHand.First(c => !_game.AllowPlayCard(c));
        Assert.True(_host.ClickOn(illegal.Owner));
        // An illegal card of the user's own hand is refused with exactly one warning, which tells
        // this case from the silent one above.
        Assert.Equal(["AllowPlayCard RETURN: " + illegal.Name], log.Messages(LogLevel.Warning));

        var flying = _table.CardHolders.Player_3.Cards[0];
        // A move from seat Three's hand back to the same hand keeps one card in flight without
        // changing what anyone holds.
        var hold = new CardMoveAnimationData(
            PlayerId.Three, _table.CardHolders.Player_3, _table.CardHolders.Player_3, CardState.Close, CardState.Close, 0, 1f, null, null, Ease.Linear);
        _table.CardAnimations.PlayMove(flying, hold);
        Assert.True(_host.ClickOn(_game.PlayableCards[0].Owner));
        // The clicked card was legal, so the flying card is the one reason left for the refusal.
        Assert.Equal((handBefore, playsBefore), (UserHand.Count, _plays.Count));

        _host.RunUntil(() => _table.CardAnimations.onMovingCardCount == 0, FrameCap);
        // Copied, because the playable cards change as soon as the click below is accepted.
        var legal = _game.PlayableCards.ToList();
        Assert.True(_host.ClickOn(legal[0].Owner));
        // With a single legal card there is no second one to try. The result of the click is not
        // checked; what counts is that no second card leaves the hand.
        if (legal.Count > 1)
        {
            _host.ClickOn(legal[1].Owner);
        }

        _host.RunUntil(() => _table.CardAnimations.onMovingCardCount == 0 && UserHand.Count < handBefore, FrameCap);
        _host.RunFor(1);
        Assert.Equal(handBefore - 1, UserHand.Count);
        // The computer seats may play on in the meantime, so their plays are filtered out before
        // comparing.
        Assert.Equal([(1, legal[0].Data)], _plays.Skip(playsBefore).Where(p => p.Seat == 1));
    }

    [Fact]
    public void Rounds_played_by_the_computer_rules_for_every_seat_follow_one_another_until_a_seat_reaches_the_game_length()
    {
        // A short game length, so that a few rounds are enough to end the game.
        DataManagers.Instance.SettingsDataManager.GetUserGameSettingData().GameEndScore = 50;
        var roundTotals = new List<int[]>();
        while (_game.GameEnds == 0)
        {
            // The controller starts the first round by itself; later rounds have to be started
            // here.
            if (_game.RoundEnds > 0)
            {
                _game.InitForStartGame();
            }

            // RoundEnds counts up over the whole game, so the end of this round is recognised by a
            // rise above the earlier count.
            var rounds = _game.RoundEnds;
            // Seat One's card is chosen by the computer's rules too, but still played through a
            // click.
            PlayRoundUntil(() => _game.RoundEnds > rounds, _game.ChooseComputerCard);
            roundTotals.Add([.. _game.PlayerDataList.Select(p => p.ScoreVm.TotalScore)]);
        }

        // The game may not go on once a total has reached 50, so that can show up only after the
        // last round.
        Assert.All(roundTotals[..^1], totals => Assert.All(totals, total => Assert.True(total < 50)));
        Assert.Contains(roundTotals[^1], total => total >= 50);
        Assert.Equal(roundTotals.Count, _game.Round.CurrentGameCount);
        Assert.Equal(52 * roundTotals.Count, _plays.Count);
        foreach (var round in _plays.Chunk(52))
        {
            AssertEveryPlayFollowsTheRules([.. round.Chunk(4)]);
        }
    }

    [Fact]
    public void After_the_deal_every_hand_lies_in_its_fan_in_hand_order_the_computers_face_down()
    {
        var holders = _table.CardHolders;
        var hands = new[] { holders.Player_1, holders.Player_2, holders.Player_3, holders.Player_4 };
        _host.RunUntil(() => hands.All(h => h.GetCount() == 13), FrameCap);
        // All cards being in the hands does not mean they are at rest; this gives them time to
        // settle.
        _host.RunFor(0.3f);

        var lineY = TableLayout.Portrait.UserHandLineY;
        var fan = HandLayoutTable.For(13);
        foreach (var hand in hands)
        {
            var keys = hand.Cards.Select(c => (c.Data.Type, c.Data.Value)).ToList();
            // Tuples compare by suit first and by value second, which is the order a hand is kept
            // in.
            Assert.Equal(keys.Order(), keys);
            for (var i = 0; i < 13; i++)
            {
                // The computer seats have a compact fan that computes the place. Seat One has none
                // and uses the layout table for 13 cards, with z running from -1 for the first
                // card to -13 for the last.
                var card = hand.Cards[i];
                var place = hand.Fan is { } compact
                    ? compact.Place(hand.Transform.Position, i, 13).Position
                    : new Vector3(fan[i].X, lineY + fan[i].Dy, -(i + 1));
                Assert.True(Vector3.Distance(place, card.Transform.Position) < 1e-3f, $"card {i} of seat {hand.PlayerId} is not at its place");
                Assert.Equal(hand.Fan == null ? CardState.Open : CardState.Close, card.State);
                // Sorting orders go up in steps of two along the hand: 0, 2, 4 up to 24.
                Assert.Equal(2 * i, card.Back.SortingOrder);
            }
        }
    }

    [Fact]
    public void A_hand_that_changes_while_its_card_flies_is_laid_out_anew_when_the_card_lands()
    {
        var hand = _table.CardHolders.Player_2;
        CardMoveAnimationData? flight = null;
        var landed = false;
        // Keeps the first move that starts from seat Two's hand and ignores later ones.
        _table.CardAnimations.OnPlayMoveStart += (_, move) => flight ??= move.SourceHolder == hand ? move : null;
        // Compared with the remembered move, so the landing of any other card does not count.
        _table.CardAnimations.OnPlayMoveComplete += (_, move) => landed |= move == flight;
        PlayRoundUntil(() => flight != null, () => _game.PlayableCards[0]);

        var joining = _table.CardHolders.Player_4.Cards[0];
        // Moves a card from seat Four to seat Two while the flight is under way, so a layout
        // worked out at the start of the flight no longer fits the hand.
        _table.CardHolders.Player_4.RemoveCard(joining);
        joining.Transform.SetParent(hand.Transform, true);
        hand.AddCard(joining);
        _host.RunUntil(() => landed, FrameCap);
        _host.RunFor(0.3f);

        // Taken after the landing; the places expected below are those for the hand's final number
        // of cards.
        var count = hand.GetCount();
        Assert.Contains(joining, hand.Cards);
        for (var i = 0; i < count; i++)
        {
            var place = hand.Fan!.Place(hand.Transform.Position, i, count);
            Assert.True(Vector3.Distance(place.Position, hand.Cards[i].Transform.Position) < 1e-3f, $"card {i} of {count} is not at its place");
        }
    }

    [Fact]
    public void The_same_seed_plays_the_same_round()
    {
        PlayRound();
        // The second game records into its own list, so the first round's plays stay in _plays for
        // the comparison.
        var again = new List<(int Seat, CardData Card)>();
        (_host, _table, _game) = BuildGame(4242, _folder, again, _saves);

        PlayRound();

        Assert.Equal(_plays.Select(p => (p.Seat, TestTable.Name(p.Card))), again.Select(p => (p.Seat, TestTable.Name(p.Card))));
    }

    public void Dispose()
    {
        // BuildGame turned this shared switch off, so it is turned on again for the tests that
        // follow.
        Log.ConsoleEnabled = true;

        // Each table writes its game in progress on a worker: the folder goes once they are done.
        _saves.ForEach(s => s.WaitForDisk());
        Directory.Delete(_folder, true);
    }

    /// <summary>A fresh runtime with the shipped data, the real table and the controller; every card played to the trick is recorded.</summary>
    private static (HeadlessHost, CardTable, RecordingGame) BuildGame(int seed, string folder, List<(int Seat, CardData Card)> plays, List<SavedGameDataManager> saves)
    {
        // The runtime comes first, because the scene objects created further down belong to the
        // current one.
        Runtime.Create(seed).ThrowOnComponentException = true;
        Resources.AddProvider(new FileResourceProvider(Resources.DefaultRoot));
        Directory.CreateDirectory(folder);
        // Set before the data managers load and save, so their files stay inside the test's own
        // folder.
        Application.PersistentDataPath = folder;
        Log.ConsoleEnabled = false;
        DataManagers.Instance.Create();
        DataManagers.Instance.Init();
        DataManagers.Instance.Load();
        saves.Add(DataManagers.Instance.SavedGameDataManager);
        // Set before the controller exists, so its first round already starts without passing.
        DataManagers.Instance.SettingsDataManager.GetUserGameSettingData().CardPassingTypeId = (int)CardPassingTypeId.Off;

        var host = new HeadlessHost();
        var table = TableBuilder.Build();

        // The scene's own popup manager, none open; one left by an earlier test would otherwise answer.
        table.Root.AddComponent<PopupManager>();
        var game = new SceneObject("Game").AddComponent<RecordingGame>();
        // Deals and collected tricks move cards as well; only moves to the centre are plays.
        table.CardAnimations.OnPlayMoveStart += (card, move) =>
        {
            if (move.TargetHolder == table.CardHolders.Center)
            {
                plays.Add(((int)move.PlayerId, card.Data));
            }
        };
        return (host, table, game);
    }

    /// <summary>Plays to the round's end, clicking seat One's first legal card at each of its turns.</summary>
    private void PlayRound() => PlayRoundUntil(() => _game.RoundEnds > 0, () => _game.PlayableCards[0]);

    /// <summary>Plays until <paramref name="over"/> holds, clicking the card <paramref name="choose"/> names at each of seat One's turns.</summary>
    private void PlayRoundUntil(Func<bool> over, Func<Card> choose)
    {
        while (!over())
        {
            // The wait can end for either reason, so the condition is tested again before
            // clicking.
            _host.RunUntil(() => over() || IsUsersTurn(), FrameCap);
            if (!over())
            {
                var before = UserHand.Count;
                Assert.True(_host.ClickOn(choose().Owner));
                // Waiting until the card has left the hand keeps the loop from clicking twice in
                // the same turn.
                _host.RunUntil(() => UserHand.Count == before - 1, FrameCap);
            }
        }
    }

    /// <summary>Seat One's turn has started and its legal cards wait for a click.</summary>
    private bool IsUsersTurn() =>
        _game.Round.GameState == GameState.Playing
        && _game.Round.CurrentPlayer == (int)PlayerId.One
        && !_game.Round.CardClicked
        && _game.PlayableCards.Count > 0
        && _game.PlayableCards.TrueForAll(c => c.Data.Holder == (int)Holder.Player_1)
        && _table.CardAnimations.onMovingCardCount == 0;

    /// <summary>Replays the round from the hands the plays reveal: suit followed when held, no Heart led before one fell unless only Hearts were held.</summary>
    private static void AssertEveryPlayFollowsTheRules(List<(int Seat, CardData Card)[]> tricks)
    {
        // All 52 cards get played, so the cards a seat played are the hand it was dealt. Cards are
        // removed as the replay goes on, which leaves what the seat held at each moment.
        var hands = tricks.SelectMany(t => t).GroupBy(p => p.Seat).ToDictionary(g => g.Key, g => g.Select(p => p.Card).ToList());
        Assert.All(hands.Values, hand => Assert.Equal(13, hand.Count));
        var heartsBroken = false;
        foreach (var trick in tricks)
        {
            var led = trick[0].Card.Type;
            var lead = trick[0];
            if (!heartsBroken && led == (int)CardType.Heart)
            {
                // Checked before the led card is removed, so it is itself part of the hand being
                // tested.
                Assert.True(hands[lead.Seat].TrueForAll(c => c.Type == (int)CardType.Heart), "a Heart was led before Hearts were broken");
            }

            foreach (var (seat, card) in trick)
            {
                if (card.Type != led)
                {
                    // Playing another suit is allowed only to a seat that holds no card of the led
                    // suit.
                    Assert.DoesNotContain(hands[seat], c => c.Type == led);
                }

                hands[seat].Remove(card);
                // Updated after the check on the lead, so a Heart thrown in this trick frees
                // Hearts from the next trick on.
                heartsBroken |= card.Type == (int)CardType.Heart;
            }
        }
    }
}

/*
 * Runs whole games through GameSimulator and checks the records it returns, the files it leaves
 * and the log text written from them. Where a record cannot show the behaviour, a test subscribes
 * to FrameRun or RoundFinished before calling Run and inspects the live scene from the handler.
 * Records are compared through the Json helper, and Names reads an object's property names in
 * document order.
 */
using System.Text.Json;
using Hearts.Simulation;

namespace Hearts.Tests.Simulation;

/// <summary>Whole games played headless through the scenes, seat One pressed by the computer rules, as the simulate command plays them.</summary>
public sealed class SimulatedGameTests : SimulationTest
{
    [Theory]
    [InlineData(CardPassingTypeId.Off, 50)]
    [InlineData(CardPassingTypeId.Left, 50)]
    [InlineData(CardPassingTypeId.Right, 100)]
    public void Games_played_through_the_real_flow_follow_the_rules_and_carry_the_lifetime_score_on(CardPassingTypeId passing, int gameEnd)
    {
        var games = Simulate(new SimulationOptions { Games = 2, Seed = 21, Passing = passing, GameEndScore = gameEnd });

        Assert.Equal([1, 2], games.Select(g => g.Game));
        // Each game's seed is the run's seed plus its place in the run, counted from zero.
        Assert.Equal([21, 22], games.Select(g => g.Seed));
        Assert.All(games, g => Assert.Equal(new SettingsRecord(passing.ToString(), gameEnd, false), g.Settings));
        Assert.All(games, GameRecordRules.AssertFollowsTheRules);
        // The run names no data folder and starts from a lifetime score of 0; the second game must
        // then begin where the first ended.
        Assert.Equal(0, games[0].LifetimeScoreBefore);
        Assert.Equal(games[0].LifetimeScoreAfter, games[1].LifetimeScoreBefore);
    }

    [Fact]
    public void Games_with_the_Diamond_J_log_its_minus_10_in_the_tricks_rounds_and_totals_and_credit_by_the_final_total()
    {
        var games = Simulate(new SimulationOptions { Games = 2, Seed = 14, Passing = CardPassingTypeId.Left, GameEndScore = 100, HasDiamondJack = true });

        Assert.All(games, GameRecordRules.AssertFollowsTheRules);
        // 26 penalty points less 10 for the jack. This holds for a shot moon as well, because the
        // moon changes the round's scores and not the points of its tricks.
        Assert.All(games.SelectMany(g => g.Rounds), r => Assert.Equal(16, r.Tricks.Sum(t => t.Points)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Saves_wait_for_the_disk_only_in_a_data_folder_that_outlives_the_run(bool givenFolder)
    {
        var folder = givenFolder ? Directory.CreateTempSubdirectory("hearts-flush-").FullName : null;
        // Gathers the distinct values of the flag over the frames, so the single expected value
        // also proves that it did not change during the run.
        var seen = new HashSet<bool>();
        using (var simulator = new GameSimulator(new SimulationOptions { Games = 1, Seed = 5, DataDir = folder, GameEndScore = 50 }))
        {
            simulator.FrameRun += () => seen.Add(DataManagers.Instance.Files.FlushesToDisk);
            Assert.Single(simulator.Run());
        }

        Assert.Equal([givenFolder], seen);
        if (folder != null)
        {
            // Looked for only after the simulator is disposed: the score file must have stayed in
            // the given folder.
            Assert.True(File.Exists(Path.Combine(folder, XmlDataFiles.USER_SCORE + ".xml")));
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void Each_game_of_a_run_replays_from_its_own_seed()
    {
        var run = Simulate(new SimulationOptions { Games = 3, Seed = 40, Passing = CardPassingTypeId.Off, GameEndScore = 50 });
        // Seed 42 is the third game of a run from 40. Only the rounds are compared, since the game
        // number differs and the lifetime score may.
        var alone = Simulate(new SimulationOptions { Games = 1, Seed = 42, Passing = CardPassingTypeId.Off, GameEndScore = 50 });

        Assert.Equal(Json(run[2].Rounds), Json(alone[0].Rounds));
        Assert.NotEqual(Json(run[0].Rounds[0].Deal), Json(run[1].Rounds[0].Deal));
    }

    [Fact]
    public void Every_game_shows_its_results_under_its_own_scene_with_its_own_totals()
    {
        var shown = new List<GameResultPopup>();
        using (var simulator = new GameSimulator(new SimulationOptions { Games = 3, Seed = 40, Passing = CardPassingTypeId.Off, GameEndScore = 50 }))
        {
            simulator.RoundFinished += (_, game) =>
            {
                // The event comes while the results are on top of the popup stack. The type check
                // accepts derived popups too, and the count at the end tells them apart.
                var popup = Assert.IsAssignableFrom<GameResultPopup>(PopupManager.Instance.TopPopup);
                // The popup's grandparent must be the present manager's transform, so a popup hung
                // under an earlier game's manager fails.
                Assert.Same(PopupManager.Instance.Transform, popup.Transform.Parent?.Parent);
                // Rows are compared in seat order and as text, with the game's numbers formatted
                // independently of the machine's culture.
                Assert.Equal(
                    GameManager.Seats.Select(seat => game.GetPlayerData((int)seat)!.ScoreVm.TotalScore.ToString(System.Globalization.CultureInfo.InvariantCulture)),
                    popup.PlayerResultItemList.Select(row => row.TxtTotalScore.Value));
                shown.Add(popup);
            };
            Assert.Equal(3, simulator.Run().Count());
        }

        // Rounds that do not end a game show a GameRoundEndPopup, so exactly one other popup is
        // left for each of the three games.
        Assert.Equal(3, shown.Count(popup => popup is not GameRoundEndPopup));
    }

    [Fact]
    public void Every_game_deals_its_own_52_cards_round_after_round_each_named_as_the_card_it_now_is()
    {
        var dealt = new HashSet<Card>();
        using (var simulator = new GameSimulator(new SimulationOptions { Games = 3, Seed = 40, Passing = CardPassingTypeId.Off, GameEndScore = 50 }))
        {
            simulator.FrameRun += () =>
            {
                // Frames run without a live table as well, for instance when the holders are not
                // there or already destroyed; those have nothing to check.
                if (CardHolders.Instance is not { IsDestroyed: false } holders)
                {
                    return;
                }

                foreach (var hand in (CardHolder[])[holders.Player_1, holders.Player_2, holders.Player_3, holders.Player_4])
                {
                    foreach (var card in hand.Cards)
                    {
                        // Checked on each such frame, so a card that takes on new data in a later
                        // round must be renamed along with it.
                        Assert.Equal(Card.GetCardName((CardType)card.Data.Type, card.Data.Id), card.Owner.Name);
                        dealt.Add(card);
                    }
                }
            };
            Assert.Equal(3, simulator.Run().Count());
        }

        // A game reuses its cards from round to round and the next game brings new ones. Making
        // cards anew each round would raise the count above three decks, and sharing them between
        // games would lower it.
        Assert.Equal(3 * GameManager.DECK_CARD_COUNT, dealt.Count);
    }

    [Fact]
    public void The_log_holds_one_object_per_game_in_its_documented_shape_and_reads_back()
    {
        var games = Simulate(new SimulationOptions { Games = 2, Seed = 3, Passing = CardPassingTypeId.Off, GameEndScore = 50 });
        var text = new StringWriter();
        using (var writer = new GameRecordWriter(text))
        {
            games.ForEach(writer.Write);
        }

        var lines = text.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, lines.Length);
        using var first = JsonDocument.Parse(lines[0]);
        var game = first.RootElement;
        // The order counts, not just the names: PlayDigestTests cuts the lifetime fields off the
        // end of the line, so they must stay last.
        Assert.Equal(["game", "seed", "settings", "rounds", "winners", "lifetimeScoreBefore", "lifetimeScoreAfter"], Names(game));
        Assert.Equal(["passing", "gameEndScore", "hasDiamondJack"], Names(game.GetProperty("settings")));
        var round = game.GetProperty("rounds")[0];
        Assert.Equal(["round", "deal", "passes", "tricks", "points", "totals"], Names(round));
        // Without passing the property is still written, with a null value.
        Assert.Equal(JsonValueKind.Null, round.GetProperty("passes").ValueKind);
        Assert.Equal(["One", "Two", "Three", "Four"], Names(round.GetProperty("deal")));
        Assert.Equal(["One", "Two", "Three", "Four"], Names(round.GetProperty("points")));
        var trick = round.GetProperty("tricks")[0];
        Assert.Equal(["leader", "cards", "taker", "points"], Names(trick));
        Assert.Equal(["seat", "card"], Names(trick.GetProperty("cards")[0]));
        Assert.Equal("C2", trick.GetProperty("cards")[0].GetProperty("card").GetString());
        Assert.All(round.GetProperty("deal").GetProperty("One").EnumerateArray(), c => Assert.Matches("^[SHCD]([2-9]|10|[JQKA])$", c.GetString()!));

        // Comparing the serialized text compares the contents of the nested lists, not the
        // identity of the objects.
        var read = GameRecordWriter.Read(new StringReader(text.ToString())).ToList();
        Assert.Equal(games.Select(Json), read.Select(Json));
    }

    [Fact]
    public void A_round_with_passing_logs_each_seats_three_cards_and_their_receiver()
    {
        var game = Simulate(new SimulationOptions { Games = 1, Seed = 8, Passing = CardPassingTypeId.Left, GameEndScore = 50 })[0];
        using var doc = JsonDocument.Parse(JsonSerializer.Serialize(game, GameRecordJsonOptions));
        var passes = doc.RootElement.GetProperty("rounds")[0].GetProperty("passes");

        // The log keeps this order, from Four down to One. Left moves each pass three seats on, so
        // Four's cards go to Three.
        Assert.Equal(["Four", "Three", "Two", "One"], Names(passes));
        Assert.Equal("Three", passes.GetProperty("Four").GetProperty("to").GetString());
        Assert.Equal(3, passes.GetProperty("One").GetProperty("cards").GetArrayLength());
    }

    /// <summary>
    /// Camel case makes the names match those the tests look up, such as "rounds" and "to".
    /// </summary>
    private static readonly JsonSerializerOptions GameRecordJsonOptions = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    private static string Json<T>(T value) => JsonSerializer.Serialize(value, GameRecordJsonOptions);

    private static List<string> Names(JsonElement element) => [.. element.EnumerateObject().Select(p => p.Name)];
}

/*
 * Writes saved-game files into the test's data folder, loads the managers and checks what the
 * saved-game manager then offers and leaves on disk. Three outcomes are told apart: a usable game
 * is offered and its file stays, an unusable one is moved to an aside file, and a finished game
 * that was already credited is simply deleted. The user files for score and statistics are written
 * beside it before LoadAll, since they decide whether a finished game still awaits its credit.
 * SavedGameFixture supplies the sound game that the cases start from.
 */
using Engine;
using kestrel.data.providers;

namespace Hearts.Tests.Data;

/// <summary>
/// The saved game's file: a sound one is offered to continue as written; a damaged, hostile or impossible one
/// is kept aside as it was, none is offered, and the other user files are read as ever.
/// </summary>
public sealed class SavedGameFileTests : DataTest
{
    [Fact]
    public void A_sound_saved_game_is_read_back_as_written()
    {
        var game = SavedGameFixture.MidTrick();
        WriteUserFile(SavedGameDataManager.FILE, Text(game));

        LoadAll();

        var read = Assert.IsType<UserGameData>(Data.SavedGameDataManager.Game);
        // Compares the serialised forms, which covers the saved fields at once, nested lists
        // included.
        Assert.Equal(Text(game), Text(read));
        Assert.Empty(AsideFiles(SavedGameDataManager.FILE));
    }

    /// <summary>
    /// Pairs a case name with a function, so the text is built when the case runs. Most cases break
    /// one rule of the sound game, in which 46 cards in hands, 4 taken and 2 in the trick make 52.
    /// The 14-card case, for example, moves one card from seat Two and one from seat Three to seat
    /// One: 12 becomes 14 and 11 becomes 10 twice, while the 52 cards remain complete, so only the
    /// hand sizes are wrong. The duplicated card is Club 6, which already lies in the trick.
    /// </summary>
    public static TheoryData<string, Func<string>> HostileFiles => new()
    {
        { "truncated", () => Text(SavedGameFixture.MidTrick())[..900] },
        { "garbage", () => "\u0001\u0002PK\u0003 not a saved game" },
        { "empty", () => string.Empty },
        { "no game in it", () => "<UserDataCollection />" },
        { "a duplicated card", () => Text(SavedGameFixture.MidTrick(g => g.Seats[0].Hand[0] = Card(CardType.Club, CardId.Six))) },
        { "a 14-card hand", () => Text(SavedGameFixture.MidTrick(g => { var moved = g.Seats[1].Hand[^1]; g.Seats[1].Hand.RemoveAt(g.Seats[1].Hand.Count - 1); g.Seats[0].Hand.Add(moved); g.Seats[0].Hand.Add(g.Seats[2].Hand[0]); g.Seats[2].Hand.RemoveAt(0); })) },
        { "a missing card", () => Text(SavedGameFixture.MidTrick(g => g.Seats[3].Hand.RemoveAt(0))) },
        { "an unknown card", () => Text(SavedGameFixture.MidTrick()).Replace("<Rank>K</Rank>", "<Rank>Z</Rank>") },
        { "an unknown avatar", () => Text(SavedGameFixture.MidTrick(g => g.Seats[2].AvatarId = 4711)) },
        { "five seats", () => Text(SavedGameFixture.MidTrick(g => g.Seats.Add(new SavedSeat { Seat = PlayerId.Four, AvatarId = g.Seats[3].AvatarId }))) },
        { "points the taken cards do not make", () => Text(SavedGameFixture.MidTrick(g => g.Seats[1].RoundPoints = 13)) },
        { "a trick out of turn", () => Text(SavedGameFixture.MidTrick(g => g.Trick[1].Seat = PlayerId.One)) },
        { "no random state", () => Text(SavedGameFixture.MidTrick(g => g.RandomState = [0, 0, 0, 0])) },
        { "an unknown game length", () => Text(SavedGameFixture.MidTrick(g => g.GameEndScore = 7)) },
        { "more moons than rounds", () => Text(SavedGameFixture.MidTrick(g => g.Tally.MoonsAgainst = g.RoundCount + 1)) },
        { "Hearts taken below 0", () => Text(SavedGameFixture.MidTrick(g => g.Tally.HeartsTaken = -1)) },
        { "a last trick of three cards", () => Text(SavedGameFixture.MidTrick(g => g.LastTrick = g.Taken.GetRange(0, 3))) },
        { "a last trick of cards still in a hand", () => Text(SavedGameFixture.MidTrick(g => g.LastTrick = g.Seats.Select(h => new SavedSeatCard { Seat = h.Seat, Suit = h.Hand[0].Suit, Rank = h.Hand[0].Rank }).ToList())) },
        { "score sheet rows for rounds not played", () => Text(SavedGameFixture.MidTrick(g => g.ScoreSheet = [SheetRow(1, g), SheetRow(2, g)])) },
        { "score sheet totals that are not the seats'", () => Text(SavedGameFixture.MidTrick(g => g.ScoreSheet = [new ScoreSheetRound { Number = 1, Points = [0, 0, 0, 0], Totals = [0, 0, 0, 0] }])) },
        { "an expert at no seat", () => Text(SavedGameFixture.MidTrick(g => g.ExpertSeats = [PlayerId.Two, PlayerId.NONE])) },
        {
            "an xml bomb",
            () => "<?xml version=\"1.0\"?><!DOCTYPE lolz [<!ENTITY lol \"lol\"><!ENTITY lol2 \"&lol;&lol;&lol;&lol;&lol;&lol;&lol;&lol;\">]>"
                + "<UserDataCollection><UserGameData><RoundCount>&lol2;</RoundCount></UserGameData></UserDataCollection>"
        },
    };

    /// <summary>A sheet row whose totals are the seats' own.</summary>
    private static ScoreSheetRound SheetRow(int number, UserGameData game) =>
        new() { Number = number, Points = [.. game.Seats.Select(s => s.Total)], Totals = [.. game.Seats.Select(s => s.Total)] };

    /// <summary>
    /// Runs once per entry of HostileFiles. The load must survive the file, offer no game and keep
    /// the unusable text for inspection.
    /// </summary>
    [Theory]
    [MemberData(nameof(HostileFiles))]
    public void A_damaged_hostile_or_impossible_saved_game_is_kept_aside_and_none_is_offered(string kind, Func<string> file)
    {
        var text = file();
        WriteUserFile(SavedGameDataManager.FILE, text);
        // A sound score file beside the bad one; reading 1234 back below shows that one unusable
        // file does not stop the others from loading.
        WriteUserFile(XmlDataFiles.USER_SCORE, ScoreFile(1234));
        using var log = Log.Capture();

        LoadAll();

        Assert.Null(Data.SavedGameDataManager.Game);
        var aside = Assert.Single(AsideFiles(SavedGameDataManager.FILE));
        // The aside copy must hold the exact text, so nothing may be repaired or rewritten on the
        // way.
        Assert.Equal(text, File.ReadAllText(aside));
        // The file has left its usual name, so the next launch does not meet it again; the case
        // name is shown if this fails.
        Assert.False(File.Exists(UserFile(SavedGameDataManager.FILE)), kind);
        Assert.Equal(1234, Data.ScoreDataManager.GetTotalScore());
        Assert.Contains(log.Messages(LogLevel.Warning), m => m.Contains("user_game.xml") && m.Contains("kept as"));
    }

    [Fact]
    public void A_game_saved_at_its_end_whose_credit_was_given_is_removed_and_not_offered()
    {
        var game = SavedGameFixture.MidTrick();
        // The game notes a lifetime score of 1000 before its credit, and the score file already
        // says 1040. The difference tells that the credit was given, so offering the game again
        // would give it twice.
        var ended = SavedGameFixture.AtRoundEnd(game, ResumePoint.GameEnd, lifetimeScoreBefore: 1000);
        WriteUserFile(SavedGameDataManager.FILE, Text(ended));
        WriteUserFile(XmlDataFiles.USER_SCORE, ScoreFile(1040));

        LoadAll();

        Assert.Null(Data.SavedGameDataManager.Game);
        Assert.False(File.Exists(UserFile(SavedGameDataManager.FILE)));
        // The file was sound and merely used up, so it is deleted without an aside copy.
        Assert.Empty(AsideFiles(SavedGameDataManager.FILE));
    }

    /// <summary>
    /// With a credit of 0 the lifetime score is 1000 before and after, so it cannot tell whether
    /// the game was counted. The number of games played decides instead: the save noted 4, so 4 in
    /// the statistics means not yet counted and the game is offered, while 5 means it was counted.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void A_game_saved_at_its_end_with_a_credit_of_0_is_offered_only_until_the_statistics_have_counted_it(int gamesPlayed, bool offered)
    {
        var ended = SavedGameFixture.AtRoundEnd(SavedGameFixture.MidTrick(), ResumePoint.GameEnd, lifetimeScoreBefore: 1000);
        ended.GamesPlayedBefore = 4;
        WriteUserFile(SavedGameDataManager.FILE, Text(ended));
        WriteUserFile(XmlDataFiles.USER_SCORE, ScoreFile(1000));
        WriteUserFile(XmlDataFiles.USER_STATISTICS, $"<UserDataCollection><UserStatisticsData><GamesPlayed>{gamesPlayed}</GamesPlayed></UserStatisticsData></UserDataCollection>");

        LoadAll();

        Assert.Equal(offered, Data.SavedGameDataManager.Game != null);
        // Lets pending disk work finish, so that the check of the file does not run ahead of a
        // removal.
        Data.SavedGameDataManager.WaitForDisk();
        Assert.Equal(offered, File.Exists(UserFile(SavedGameDataManager.FILE)));
        Assert.Empty(AsideFiles(SavedGameDataManager.FILE));
    }

    [Fact]
    public void A_game_saved_at_its_end_before_the_credit_is_offered()
    {
        var ended = SavedGameFixture.AtRoundEnd(SavedGameFixture.MidTrick(), ResumePoint.GameEnd, lifetimeScoreBefore: 1000);
        WriteUserFile(SavedGameDataManager.FILE, Text(ended));
        // The score still equals the 1000 noted in the save, so the credit is outstanding and the
        // game must come back at its end.
        WriteUserFile(XmlDataFiles.USER_SCORE, ScoreFile(1000));

        LoadAll();

        Assert.Equal(ResumePoint.GameEnd, Data.SavedGameDataManager.Game?.ResumePoint);
    }

    [Fact]
    public void Saving_writes_the_game_and_discarding_removes_it_once_the_writes_are_done()
    {
        LoadAll();
        var saves = Data.SavedGameDataManager;
        var game = SavedGameFixture.MidTrick();

        // Even without a flush the write has to be complete once WaitForDisk returns.
        saves.Save(game, flush: false);
        saves.WaitForDisk();
        Assert.Equal(Text(game), File.ReadAllText(UserFile(SavedGameDataManager.FILE)));

        saves.Save(SavedGameFixture.MidTrick(g => g.RoundCount = 2), flush: true);
        // Called straight after a save with no wait between them: the removal must win over the
        // write before it, or the discarded game would return at the next launch.
        saves.Discard();
        saves.WaitForDisk();
        Assert.False(File.Exists(UserFile(SavedGameDataManager.FILE)));
        Assert.Null(saves.Game);
        // A leftover .tmp file would mean that a write was begun and not carried through.
        Assert.Empty(Directory.GetFiles(Folder, "*.tmp"));
    }

    /// <summary>
    /// Serialises with the game's own provider and the same wrapping collection, so the result can
    /// serve both as file content and as the expected text.
    /// </summary>
    private static string Text(UserGameData game) =>
        System.Text.Encoding.UTF8.GetString(KXmlDataProvider.Serialize(new UserGameDataCollection { UserGameData = game }));

    private static SavedCard Card(CardType suit, CardId rank) => new() { Suit = suit, Rank = rank };

    /// <summary>
    /// Holds a single score entry of type 1, whose value GetTotalScore is expected to return after
    /// loading.
    /// </summary>
    private static string ScoreFile(int total) =>
        $"<UserDataCollection><DataList><KUserScoreData><Type>1</Type><Value>{total}</Value></KUserScoreData></DataList></UserDataCollection>";
}

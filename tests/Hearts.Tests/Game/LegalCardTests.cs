/*
 * Checks the rule for legal cards on a small test table, without running a game. Each table test
 * places the trick and the hand, names the seat to play and asks the game for its playable cards.
 * The tests on dimming go through SelectPlayableCards, which also marks the cards of seat One's
 * hand, and the last test uses the LegalCards collection directly.
 */
namespace Hearts.Tests.GameFlow;

/// <summary>Which cards the seat to play may play, and how seat One's hand shows it.</summary>
public sealed class LegalCardTests
{
    /// <summary>
    /// An empty trick means the seat leads; otherwise the first card sets the suit to follow. The
    /// last value lists the legal cards in hand order.
    /// </summary>
    [Theory]
    [InlineData("the first lead: only the Club 2", "C2 C9 CK S3 S7 SQ H4 H8 HA D5 D9 DJ DK", "", false, "C2")]
    [InlineData("a later lead before Hearts are broken: no Heart", "S3 H4 H9 C8", "", false, "S3 C8")]
    [InlineData("a later lead holding one Spade and Hearts: only the Spade", "S3 H4 H5 H9 HJ HK", "", false, "S3")]
    [InlineData("a later lead holding only Hearts: any of them", "H4 H9 HK", "", false, "H4 H9 HK")]
    [InlineData("a later lead once Hearts are broken: any card", "S3 H4 C8", "", true, "S3 H4 C8")]
    [InlineData("following: the led suit", "S3 H4 C8 CK D2", "C5", false, "C8 CK")]
    [InlineData("following void: any card, also the Spade Q and Hearts in the first trick", "S3 SQ H4 D2", "C2", false, "S3 SQ H4 D2")]
    public void The_seat_to_play_may_play_exactly_the_legal_cards(string rule, string hand, string trick, bool heartsBroken, string legal)
    {
        // The text just names the row in the test output.
        _ = rule;
        var table = new TestTable();
        table.Trick(PlayerId.One, trick);
        table.Game.Round.CurrentPlayer = (int)PlayerId.Two;
        // The game keeps whether Hearts are broken in this flag.
        table.Game.Round.KozUsed = heartsBroken;
        table.Deal(PlayerId.Two, hand);

        table.Game.SetPlayableCards((int)PlayerId.Two);

        // The joined text compares order as well as content, so the legal cards have to come in
        // the order of the hand.
        Assert.Equal(legal, string.Join(' ', table.Game.PlayableCards.Select(c => TestTable.Name(c.Data))));
    }

    [Fact]
    public void On_the_first_lead_every_card_of_the_users_hand_but_the_Club_2_is_dimmed()
    {
        var table = new TestTable();
        table.Game.Round.CurrentPlayer = (int)PlayerId.One;
        var hand = table.Deal(PlayerId.One, "C2 C9 CK S3 S7 SQ H4 H8 HA D5 D9 DJ DK");

        table.Game.SelectPlayableCards((int)PlayerId.One);

        Assert.Equal(["C2"], hand.Where(c => !c.IsNonPlayable).Select(c => TestTable.Name(c.Data)));
        // The reset has to lift the dimming from all cards, whether they were legal or not.
        table.Game.ResetPlayableCards();
        Assert.DoesNotContain(hand, c => c.IsNonPlayable);
    }

    [Fact]
    public void A_later_turn_undims_the_cards_that_became_legal_and_dims_the_others()
    {
        var table = new TestTable();
        table.Game.Round.CurrentPlayer = (int)PlayerId.One;
        var hand = table.Deal(PlayerId.One, "C2 C9 CK S3 S7 SQ H4 H8 HA D5 D9 DJ DK");
        table.Game.SelectPlayableCards((int)PlayerId.One);

        // The first card dealt is the Club 2. Once it is gone the seat has a later lead with
        // Hearts unbroken, so the other Clubs, Spades and Diamonds become legal and the three
        // Hearts stay dimmed.
        table.Holders.Player_1.RemoveCard(hand[0]);
        table.Game.SelectPlayableCards((int)PlayerId.One);

        Assert.Equal(["H4", "H8", "HA"], hand.Where(c => c.IsNonPlayable).Select(c => TestTable.Name(c.Data)).Order());
    }

    [Fact]
    public void A_card_is_legal_by_its_face_and_each_face_is_listed_once()
    {
        // Built for what its construction sets up for the cards below; the table itself is not
        // used.
        _ = new TestTable();
        var legal = new LegalCards();
        // Two separate card objects share the face C9, which lets the test tell comparison by face
        // from comparison by object.
        var (clubNine, otherClubNine, spadeNine) = (TestTable.MakeCard(TestTable.Data("C9")), TestTable.MakeCard(TestTable.Data("C9")), TestTable.MakeCard(TestTable.Data("S9")));

        legal.Add(clubNine);
        legal.Add(otherClubNine);

        Assert.Equal([clubNine], legal.Cards);
        // This object was left out of the list as a duplicate, yet it is allowed because its face
        // is listed.
        Assert.True(legal.Allows(otherClubNine));
        Assert.False(legal.Allows(spadeNine));
        legal.Clear();
        Assert.False(legal.Allows(clubNine));
    }
}

/*
 * Checks the hint in the launched game, asked for by the H key or by the table's button. Each test
 * brings the table to a known moment, asks for a hint, steps a frame and reads the marked cards
 * from HintMarks. While passing, the marks are compared with what ExpertPassing chooses. During
 * play the tests check that asking leaves the hand, the turn and the expert's random state
 * unchanged.
 */
using Engine;
using Hearts.Tests.GameFlow;
using Hearts.Tests.Screens.Boot;

namespace Hearts.Tests.Game.Expert;

/// <summary>The hint, by the table's button and the H key: it marks the expert's cards for the user and plays nothing.</summary>
public sealed class HintTests
{
    [Fact]
    public void While_passing_the_H_key_marks_the_three_cards_the_expert_would_pass_and_a_card_chosen_loses_its_mark()
    {
        using var session = new TableSession(CardPassingTypeId.Left);
        var popup = session.WaitForPassingPopup();
        var dealt = GameManager.GetDeckSlice(session.Game.Round.Deck, PlayerId.One);
        // The expected cards are worked out from the same deal before the key is pressed.
        var expected = ExpertPassing.Choose(SeatViews.ForPassing(session.Game.Round, PlayerId.One, dealt, session.Game.PlayerDataList));

        session.Host.PressKey(Key.H);
        session.Host.Step();

        var marked = Marks.Marked.ToList();
        // Both sides are sorted, because only the set of cards matters and not the order of
        // marking.
        Assert.Equal(expected.Order(), marked.Select(c => CardBits.Of(c.Data)).Order());
        Assert.Equal(13, session.Hand.Count);
        Assert.False(session.Game.Round.Passing.UserConfirmed);
        Assert.All(marked, c => Assert.Contains(c.Transform.Children, t => t.Owner.Name == "HintMark" && t.Owner.ActiveInHierarchy));

        session.Click(marked[0].Owner);
        // Choosing a marked card removes its own mark only, so two remain.
        session.Host.RunUntil(() => Marks.Marked.Count() == 2, TableSession.FrameCap);
        Assert.DoesNotContain(marked[0], Marks.Marked);
        Assert.NotNull(popup);
    }

    [Fact]
    public void At_the_users_turn_the_button_marks_one_legal_card_the_same_each_time_and_plays_nothing()
    {
        using var session = new TableSession(CardPassingTypeId.Off);
        session.Host.RunUntil(session.IsUsersTurn, TableSession.FrameCap);
        // Plays forced cards until the user has at least two legal ones, so that the hint has a
        // real choice to make.
        while (session.Game.PlayableCards.Count < 2)
        {
            session.Click(session.Game.PlayableCards[0].Owner);
            session.Host.RunUntil(session.IsUsersTurn, TableSession.FrameCap);
        }

        // The hint must not draw from the game's random numbers, as that would change how the
        // computer seats play afterwards.
        var expertState = session.Game.ExpertRandom.State;
        var hand = session.Hand.Count;

        session.Click(LaunchedGame.Find("BtnHint"));
        session.Host.Step();
        var first = Assert.Single(Marks.Marked);
        // Lets 120 frames pass, so the second request is answered at a later moment of the same
        // turn.
        session.Host.Step(120);
        session.Click(LaunchedGame.Find("BtnHint"));
        session.Host.Step();

        Assert.Same(first, Assert.Single(Marks.Marked));
        Assert.Contains(first, session.Game.PlayableCards);
        Assert.Equal(hand, session.Hand.Count);
        Assert.True(session.IsUsersTurn());
        Assert.Equal(expertState, session.Game.ExpertRandom.State);

        // Playing any card clears the mark, whether or not it is the marked one.
        session.Click(session.Game.PlayableCards[^1].Owner);
        session.Host.Step(2);
        Assert.Empty(Marks.Marked);
    }

    [Fact]
    public void Away_from_the_users_choice_the_hint_marks_nothing()
    {
        using var session = new TableSession(CardPassingTypeId.Off);
        // Waits until play has begun and another seat is to move.
        session.Host.RunUntil(() => session.Game.Round.GameState == GameState.Playing && session.Game.Round.CurrentPlayer != (int)PlayerId.One, TableSession.FrameCap);

        session.Host.PressKey(Key.H);
        session.Host.Step();

        Assert.Empty(Marks.Marked);
    }

    private static HintMarks Marks => LaunchedGame.Find<HintMarks>();
}

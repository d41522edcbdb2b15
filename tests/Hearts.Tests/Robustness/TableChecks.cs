using Hearts.Simulation;

namespace Hearts.Tests.Robustness;

/// <summary>What must hold of the live table at any frame and at the end of every round.</summary>
internal static class TableChecks
{
    /// <summary>Every card in at most one place, no hand above thirteen, no trick above four.</summary>
    public static void AssertConsistent(HeartsGameManager game)
    {
        var holders = game.CardHolders;
        var hands = GameManager.Seats.Select(s => holders.GetHolder(s)!.Cards).ToList();
        Assert.All(hands, hand => Assert.InRange(hand.Count, 0, 13));
        Assert.InRange(holders.Center.Cards.Count, 0, 4);
        var all = hands.SelectMany(h => h).Concat(holders.Center.Cards).Concat(holders.Deck.Cards).ToList();
        Assert.InRange(all.Count, 0, 52);
        Assert.Equal(all.Count, all.Select(c => (c.Data.Type, c.Data.Id)).Distinct().Count());
    }

    /// <summary>The round as logged follows the rules, and the table agrees with the log: hands and trick empty, the same totals.</summary>
    public static void AssertRoundEnd(RoundRecord round, HeartsGameManager game)
    {
        Assert.All(GameManager.Seats, s => Assert.Empty(game.CardHolders.GetHolder(s)!.Cards));
        Assert.Empty(game.CardHolders.Center.Cards);
        Assert.Equal(game.PlayerDataList.ToDictionary(p => ((PlayerId)p.Id).ToString(), p => p.ScoreVm.TotalScore), round.Totals);
        if (game.ContinuedFrom != null && round.Deal.Count == 0)
        {
            // A round continued from its saved game was dealt, and partly played, before the log began.
            return;
        }

        var passing = round.Passes == null ? "Off" : round.Passes["One"].To == "Four" ? "Left" : "Right";
        Simulation.GameRecordRules.AssertRound(round, passing, game.Round.Rules.HasDiamondJack);
    }
}

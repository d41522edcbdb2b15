using System.Text;

/// <summary>
/// The bookkeeping of a round's passing, kept in the round's <see cref="PassingState"/>: who passes in which
/// order and to whom, the three records of each seat, the cards a seat receives, and the landing count.
/// The direction is the round's own (<see cref="GameRules.Passing"/>), taken when the round started.
/// </summary>
public sealed class PassingFlow(RoundState round, Func<int, CardPassingTypeId, PlayerData> nextSeat)
{
    public const int PASSING_CARD_COUNT = 3;
    public const int PASSED_CARD_TOTAL = PASSING_CARD_COUNT * 4;

    private PassingState State => round.Passing;

    /// <summary>The seat the source passes to in the round's direction.</summary>
    public PlayerId TargetOf(PlayerId source) => (PlayerId)nextSeat((int)source, round.Rules.Passing).Id;

    /// <summary>The computer seats in the order they choose (Four, Three, Two for Left; Two, Three, Four for Right).</summary>
    public IEnumerable<PlayerId> ComputerOrder()
    {
        var source = round.Rules.Passing == CardPassingTypeId.Left ? PlayerId.Four : PlayerId.Two;
        for (var i = 0; i < 3; i++)
        {
            yield return source;
            source = TargetOf(source);
        }
    }

    /// <summary>A seat's chosen cards, in the order chosen, as its records to the seat it passes to.</summary>
    public void Record(PlayerId source, List<CardInfo> cardInfos) =>
        State.Records[source] = CreatePassingCardInfoListFromCardInfoList(source, TargetOf(source), cardInfos);

    /// <summary>A computer seat's three chosen cards, numbered in the order chosen.</summary>
    public void RecordComputerChoice(PlayerId source, List<CardData> chosen)
    {
        var cardInfos = new List<CardInfo>(PASSING_CARD_COUNT);
        for (var i = 0; i < PASSING_CARD_COUNT; i++)
        {
            var data = chosen[i];
            cardInfos.Add(new CardInfo(i, (CardType)data.Type, (CardId)data.Id, data.Value));
        }

        Record(source, cardInfos);
    }

    /// <summary>Counts a passed card that has landed; true for the last of the twelve.</summary>
    public bool Land()
    {
        State.Landed += 1;
        return State.Landed == PASSED_CARD_TOTAL;
    }

    public static List<PassingCardInfo> CreatePassingCardInfoListFromCardInfoList(PlayerId source, PlayerId target, List<CardInfo> cardInfos) =>
        cardInfos.ConvertAll(info => new PassingCardInfo(source, target, info));

    public static List<CardInfo> CreateCardInfoListFromPassingCardInfoList(List<PassingCardInfo> records) =>
        records.ConvertAll(record => record.CardInfo!);

    public static CardPassingTypeId GetOppositeCardPassingTypeId(CardPassingTypeId direction) => direction switch
    {
        CardPassingTypeId.Left => CardPassingTypeId.Right,
        CardPassingTypeId.Right => CardPassingTypeId.Left,
        _ => throw new InvalidOperationException("There is no Opposite for CardPassingTypeId.Off"),
    };

    /// <summary>The cards passed to the seat, read from the records of the seat that gives to it.</summary>
    public List<CardInfo> GetCardInfoListFromTargetPassingPlayerId(PlayerId target)
    {
        var giving = (PlayerId)nextSeat((int)target, GetOppositeCardPassingTypeId(round.Rules.Passing)).Id;
        return CreateCardInfoListFromPassingCardInfoList(State.Records[giving]);
    }

    /// <summary>Every seat's records in choosing order, as the passing log writes them.</summary>
    public string Log()
    {
        var log = new StringBuilder("== PassingCards ==\n");
        foreach (var (source, records) in State.Records)
        {
            log.Append("= ").Append(source).Append('\n');
            foreach (var record in records)
            {
                log.Append(record.ToShortLog()).Append('\n');
            }

            log.Append("=====\n");
        }

        return log.Append("==========").ToString();
    }
}

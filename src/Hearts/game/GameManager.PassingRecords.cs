using System.Text;
using Engine;

/// <summary>The records of card passing: who gives which cards to whom, and the cards a seat receives.</summary>
public partial class GameManager
{
    public List<PassingCardInfo> CreatePassingCardInfoListFromCardInfoList(PlayerId source, PlayerId target, List<CardInfo> cardInfos) =>
        cardInfos.ConvertAll(info => new PassingCardInfo(source, target, info));

    public List<CardInfo> CreateCardInfoListFromPassingCardInfoList(List<PassingCardInfo> records) =>
        records.ConvertAll(record => record.CardInfo!);

    public CardPassingTypeId GetOppositeCardPassingTypeId(CardPassingTypeId direction) => direction switch
    {
        CardPassingTypeId.Left => CardPassingTypeId.Right,
        CardPassingTypeId.Right => CardPassingTypeId.Left,
        _ => throw new InvalidOperationException("There is no Opposite for CardPassingTypeId.Off"),
    };

    /// <summary>The cards passed to the seat, read from the records of the seat that gives to it.</summary>
    public List<CardInfo> GetCardInfoListFromTargetPassingPlayerId(PlayerId target)
    {
        var opposite = GetOppositeCardPassingTypeId(Round.Rules.Passing);
        var giving = (PlayerId)GetNextPassingCardsPlayerData((int)target, opposite).Id;
        return CreateCardInfoListFromPassingCardInfoList(Round.Passing.Records[giving]);
    }

    public void ShowLogPassingCardInfolist()
    {
        var log = new StringBuilder("== PassingCards ==\n");
        foreach (var (source, records) in Round.Passing.Records)
        {
            log.Append("= ").Append(source).Append('\n');
            foreach (var record in records)
            {
                log.Append(record.ToShortLog()).Append('\n');
            }

            log.Append("=====\n");
        }

        Log.Warning(log.Append("==========").ToString());
    }
}

using Engine;

/// <summary>The records of card passing, kept by <see cref="PassingFlow"/>: who gives which cards to whom, and the cards a seat receives.</summary>
public partial class GameManager
{
    private PassingFlow? _passing;

    /// <summary>The passing of this controller's round, in the round's direction.</summary>
    internal PassingFlow PassingFlow => _passing ??= new PassingFlow(Round, GetNextPassingCardsPlayerData);

    public List<PassingCardInfo> CreatePassingCardInfoListFromCardInfoList(PlayerId source, PlayerId target, List<CardInfo> cardInfos) =>
        PassingFlow.CreatePassingCardInfoListFromCardInfoList(source, target, cardInfos);

    public List<CardInfo> CreateCardInfoListFromPassingCardInfoList(List<PassingCardInfo> records) =>
        PassingFlow.CreateCardInfoListFromPassingCardInfoList(records);

    public CardPassingTypeId GetOppositeCardPassingTypeId(CardPassingTypeId direction) => PassingFlow.GetOppositeCardPassingTypeId(direction);

    public List<CardInfo> GetCardInfoListFromTargetPassingPlayerId(PlayerId target) => PassingFlow.GetCardInfoListFromTargetPassingPlayerId(target);

    public void ShowLogPassingCardInfolist() => Log.Warning(PassingFlow.Log());
}

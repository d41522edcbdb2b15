/// <summary>A computer seat's three passing records, its cards chosen by <see cref="ComputerPassing"/>.</summary>
public partial class HeartsGameManager
{
    internal const int PASSING_CARD_COUNT = 3;

    protected override void OnGamePlayAIForPassingCards(List<CardData> deck, PlayerId playerId)
    {
        var selected = SelectComputerPassingCards(GetDeckSlice(deck, playerId));
        var cardInfos = new List<CardInfo>(PASSING_CARD_COUNT);
        for (var i = 0; i < PASSING_CARD_COUNT; i++)
        {
            var data = selected[i];
            cardInfos.Add(new CardInfo(i, (CardType)data.Type, (CardId)data.Id, data.Value));
        }

        var target = GetNextPassingCardsPlayerData((int)playerId, Round.Rules.Passing);
        Round.Passing.Records[playerId] = CreatePassingCardInfoListFromCardInfoList(playerId, (PlayerId)target.Id, cardInfos);
    }

    /// <summary>The cards to pass in selection order; always three, since a hand the rules leave short is completed.</summary>
    internal List<CardData> SelectComputerPassingCards(List<CardData> hand) => ComputerPassing.SelectComputerPassingCards(hand);

    /// <summary>The cards of the source that are not selected yet; a selected one is reported and left out.</summary>
    public List<CardData> FilterSelectedPassingCards(List<CardData> sourceCardDataList, List<CardData> selectedPassingCardDataList) =>
        ComputerPassing.FilterSelectedPassingCards(sourceCardDataList, selectedPassingCardDataList);
}

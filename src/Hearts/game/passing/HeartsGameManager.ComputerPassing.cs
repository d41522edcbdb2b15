/// <summary>A computer seat's three passing records, its cards chosen by <see cref="ComputerPassing"/>.</summary>
public partial class HeartsGameManager
{
    internal const int PASSING_CARD_COUNT = PassingFlow.PASSING_CARD_COUNT;

    protected override void OnGamePlayAIForPassingCards(List<CardData> deck, PlayerId playerId) =>
        PassingFlow.RecordComputerChoice(playerId, SelectComputerPassingCards(GetDeckSlice(deck, playerId)));

    /// <summary>The cards to pass in selection order; always three, since a hand the rules leave short is completed.</summary>
    internal List<CardData> SelectComputerPassingCards(List<CardData> hand) => ComputerPassing.SelectComputerPassingCards(hand);

    /// <summary>The cards of the source that are not selected yet; a selected one is reported and left out.</summary>
    public List<CardData> FilterSelectedPassingCards(List<CardData> sourceCardDataList, List<CardData> selectedPassingCardDataList) =>
        ComputerPassing.FilterSelectedPassingCards(sourceCardDataList, selectedPassingCardDataList);
}

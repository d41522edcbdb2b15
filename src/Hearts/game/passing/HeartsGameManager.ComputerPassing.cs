/// <summary>A computer seat's three passing records, its cards chosen by <see cref="ComputerPassing"/>.</summary>
public partial class HeartsGameManager
{
    internal const int PASSING_CARD_COUNT = PassingFlow.PASSING_CARD_COUNT;

    protected override void OnGamePlayAIForPassingCards(List<CardData> deck, PlayerId playerId) =>
        PassingFlow.RecordComputerChoice(playerId, ChoosePassingCards(playerId, GetDeckSlice(deck, playerId)));

    /// <summary>The seat's three cards to pass from its dealt hand: the expert's at an expert seat, else the standard rules'.</summary>
    public List<CardData> ChoosePassingCards(PlayerId seat, List<CardData> dealt) =>
        IsExpertSeat((int)seat) ? ChooseExpertPassingCards(seat, dealt) : SelectComputerPassingCards(dealt);

    /// <summary>The cards to pass in selection order; always three, since a hand the rules leave short is completed.</summary>
    internal List<CardData> SelectComputerPassingCards(List<CardData> hand) => ComputerPassing.SelectComputerPassingCards(hand);

    /// <summary>The cards of the source that are not selected yet; a selected one is reported and left out.</summary>
    public List<CardData> FilterSelectedPassingCards(List<CardData> sourceCardDataList, List<CardData> selectedPassingCardDataList) =>
        ComputerPassing.FilterSelectedPassingCards(sourceCardDataList, selectedPassingCardDataList);
}

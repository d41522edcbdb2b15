/// <summary>The computer seats' turn: the legal cards, then the card <see cref="ComputerPlayer"/> picks, played after a pause.</summary>
public partial class HeartsGameManager
{
    private ComputerPlayer? _computerPlayer;

    private ComputerPlayer ComputerPlayer => _computerPlayer ??= new ComputerPlayer(Round, Queries);

    internal const float COMPUTER_MOVE_DELAY = 0.5f;
    internal const float COMPUTER_MOVE_DURATION = 0.25f;

    protected override void OnGamePlayAI()
    {
        PlayCard(ChooseComputerCard(), Holder.Center, CardState.Open, CardState.Open, Pace.Computer(COMPUTER_MOVE_DELAY), COMPUTER_MOVE_DURATION, null, null);
    }

    /// <summary>
    /// The card the computer picks for the current seat (any seat, so autoplay can ask for seat One): the
    /// expert's at an expert seat, else the standard rules'; fills the legal cards first.
    /// </summary>
    public Card ChooseComputerCard()
    {
        SetPlayableCards(Round.CurrentPlayer);
        if (IsExpertSeat(Round.CurrentPlayer))
        {
            return ChooseExpertCard();
        }

        return Round.PlayedPlayerCount switch
        {
            0 => GetBestPlayCardForStartPlayer(PlayableCards),
            3 => GetBestPlayCardForLastPlayer(PlayableCards),
            _ => GetBestPlayCardForGamePlay(PlayableCards),
        };
    }

    protected override Card OnGetBestPlayCardForStartPlayer(List<Card> sourceList) => ComputerPlayer.ForStartPlayer(sourceList);

    protected override Card OnGetBestPlayCardForGamePlay(List<Card> sourceList) => ComputerPlayer.ForGamePlay(sourceList);

    protected override Card OnGetBestPlayCardForLastPlayer(List<Card> sourceList) => ComputerPlayer.ForLastPlayer(sourceList);
}

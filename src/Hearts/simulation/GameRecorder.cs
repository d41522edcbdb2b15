namespace Hearts.Simulation;

/// <summary>
/// Writes down a game as the table plays it, from the card moves the table reports: the deal (moves out
/// of the deck), the passes (moves from hand to hand), the plays (moves into the trick) and each sweep.
/// The owner closes a round when its result popup is up, when the controller's scores are final.
/// </summary>
public sealed class GameRecorder : IDisposable
{
    private readonly HeartsGameManager _game;
    private readonly CardAnimationManager _animations;
    private RoundRecord? _round;

    // The open round's deal lists by seat, so that a dealt card finds its list without a look-up by name.
    private readonly List<string>[] _dealing = new List<string>[GameManager.Seats.Length];
    private int _dealt;
    private int _trickPoints;

    public GameRecorder(GameRecord record, HeartsGameManager game, CardAnimationManager animations)
    {
        Record = record;
        _game = game;
        _animations = animations;
        _animations.OnPlayMoveStart += OnMoveStart;
        _animations.OnPlayCollectComplete += OnCollectComplete;
    }

    public GameRecord Record { get; }

    /// <summary>True from the deal of a round until <see cref="FinishRound"/> has closed it.</summary>
    public bool IsRoundOpen => _round != null;

    /// <summary>Closes the open round with each seat's points of the round and game total as the controller keeps them.</summary>
    public void FinishRound()
    {
        var round = _round ?? throw new InvalidOperationException("No round is open.");
        foreach (var player in _game.PlayerDataList)
        {
            var seat = SeatName(player.Id);
            round.Points[seat] = player.ScoreVm.TurnScoreTotal;
            round.Totals[seat] = player.ScoreVm.TotalScore;
        }

        Record.Rounds.Add(round);
        _round = null;
    }

    /// <summary>Closes the game with its winners and the lifetime score after its credit.</summary>
    public GameRecord FinishGame()
    {
        Record.Winners = _game.Round.Winners.ConvertAll(SeatName);
        Record.LifetimeScoreAfter = DataManagers.Instance.ScoreDataManager.GetTotalScore();
        return Record;
    }

    public void Dispose()
    {
        _animations.OnPlayMoveStart -= OnMoveStart;
        _animations.OnPlayCollectComplete -= OnCollectComplete;
    }

    private static readonly string[] SeatNames = [nameof(PlayerId.One), nameof(PlayerId.Two), nameof(PlayerId.Three), nameof(PlayerId.Four)];

    private static string SeatName(int seat) => seat is >= (int)PlayerId.One and <= (int)PlayerId.Four ? SeatNames[seat - (int)PlayerId.One] : ((PlayerId)seat).ToString();

    private static string SeatName(PlayerId seat) => SeatName((int)seat);

    private void OnMoveStart(Card card, CardMoveAnimationData move)
    {
        var name = CardNames.Of(card.Data);
        switch (move.SourceHolder, move.TargetHolder)
        {
            case (DeckHolder, PlayerCardHolder hand):
                Dealt(hand.PlayerId, name);
                break;
            case (PlayerCardHolder from, PlayerCardHolder to):
                Passed(from.PlayerId, to.PlayerId, name);
                break;
            case (PlayerCardHolder from, CenterCardHolder):
                Played(from.PlayerId, card.Data, name);
                break;
        }
    }

    private void Dealt(PlayerId seat, string card)
    {
        if (_round == null || _dealt == 52)
        {
            _round = new RoundRecord { Round = Record.Rounds.Count + 1 };
            foreach (var s in GameManager.Seats)
            {
                _round.Deal[SeatName(s)] = _dealing[(int)s - (int)PlayerId.One] = new List<string>(13);
            }

            _dealt = 0;
        }

        _dealing[(int)seat - (int)PlayerId.One].Add(card);
        _dealt++;
    }

    private void Passed(PlayerId from, PlayerId to, string card)
    {
        var round = RequireRound();
        round.Passes ??= [];
        if (!round.Passes.TryGetValue(SeatName(from), out var pass))
        {
            pass = new PassRecord { To = SeatName(to) };
            round.Passes[SeatName(from)] = pass;
        }

        pass.Cards.Add(card);
    }

    private void Played(PlayerId seat, CardData data, string card)
    {
        var round = RequireRound();
        if (round.Tricks.Count == 0 || round.Tricks[^1].Cards.Count == TrickLedger.TRICK_SIZE)
        {
            round.Tricks.Add(new TrickRecord { Leader = SeatName(seat) });
            _trickPoints = 0;
        }

        round.Tricks[^1].Cards.Add(new PlayRecord(SeatName(seat), card));
        _trickPoints += _game.GetPenaltyPoints(data);
    }

    private void OnCollectComplete(CardCollectAnimationData collect)
    {
        var trick = RequireRound().Tricks[^1];
        trick.Taker = SeatName(collect.PlayerId);
        trick.Points = _trickPoints;
    }

    private RoundRecord RequireRound() => _round ?? throw new InvalidOperationException("A card moved before any deal.");
}

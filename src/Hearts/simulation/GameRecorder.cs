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

    // A continued round's trick on the table when it was continued, still to be written down from the table.
    private bool _tableTrickUnseen;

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

    /// <summary>
    /// Opens the round a continued game stopped in, without its deal, which was before the stop: its passes,
    /// tricks and points follow as they are played.
    /// </summary>
    public void OpenContinuedRound()
    {
        _round = new RoundRecord { Round = Record.Rounds.Count + 1 };
        _dealt = GameManager.DECK_CARD_COUNT;
        _tableTrickUnseen = true;
    }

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
        WriteTableTrick(_game.CardHolders.Center.Cards.ConvertAll(c => c.Data));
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
        if (_round == null || _dealt == GameManager.DECK_CARD_COUNT)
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
        // The controller, told first, has already moved the swept cards from the table to the pool.
        var pool = _game.Round.Pool;
        WriteTableTrick(pool.GetRange(pool.Count - TrickLedger.TRICK_SIZE, TrickLedger.TRICK_SIZE).ConvertAll(p => p.CardData));
        var trick = RequireRound().Tricks[^1];
        trick.Taker = SeatName(collect.PlayerId);
        trick.Points = _trickPoints;
    }

    /// <summary>
    /// The cards a continued round had on the table, written down as played before the next move: an open
    /// trick from its list, a full one (whose list is already empty) walking back from the seat that played last.
    /// </summary>
    private void WriteTableTrick(List<CardData> table)
    {
        if (!_tableTrickUnseen)
        {
            return;
        }

        _tableTrickUnseen = false;
        var round = _game.Round;
        for (var i = 0; i < table.Count; i++)
        {
            var back = table.Count - 1 - i;
            var seat = round.Trick.Count > 0 ? round.Trick[i].PlayerId : ((((round.CurrentPlayer - 1 - back) % 4) + 4) % 4) + 1;
            Played((PlayerId)seat, table[i], CardNames.Of(table[i]));
        }
    }

    private RoundRecord RequireRound() => _round ?? throw new InvalidOperationException("A card moved before any deal.");
}

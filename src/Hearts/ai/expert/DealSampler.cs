/// <summary>
/// The round as one seat sees it, replayed from its view, and deals of the cards it has not seen to the
/// other seats that agree with all it knows: each seat's count of cards, the suits it has shown it lacks,
/// and the cards this seat passed it (until played). Each deal is drawn at random from the expert's source.
/// </summary>
public sealed class DealSampler
{
    private const int Retries = 32;

    private readonly int _seat;
    private readonly ulong _unseen;
    private readonly int[] _need = new int[Playout.Seats];
    private readonly ulong[] _fixed = new ulong[Playout.Seats];
    private readonly int[] _cards = new int[52];
    private readonly int[] _left = new int[Playout.Seats];

    public DealSampler(SeatView view)
    {
        _seat = view.Seat;
        Root = new Playout { HasDiamondJack = view.HasDiamondJack, Leader = view.FirstLeader == SeatView.NoSeat ? view.Seat : view.FirstLeader };
        foreach (var play in view.Plays)
        {
            Root.Hands[play.Seat] |= CardBits.Bit(play.Card);
            Root.Play(play.Card);
        }

        Root.Hands[_seat] = view.Hand;
        _unseen = CardBits.AllSuit | (CardBits.AllSuit << 13) | (CardBits.AllSuit << 26) | (CardBits.AllSuit << 39);
        _unseen &= ~(view.Hand | Root.Played);
        for (var seat = 0; seat < Playout.Seats; seat++)
        {
            _need[seat] = seat == _seat ? 0 : Playout.TrickCount - Root.PlayedCount[seat];
        }

        if (view.PassedTo != SeatView.NoSeat)
        {
            _fixed[view.PassedTo] = view.Passed & _unseen;
        }
    }

    /// <summary>The round as seen: this seat's hand, the other hands empty.</summary>
    public Playout Root { get; }

    /// <summary>Fills the other seats' hands of <paramref name="world"/>, a copy of the root, with a deal that agrees with the view.</summary>
    public void Deal(Playout world, ExpertRandom random)
    {
        world.CopyFrom(Root);
        var count = 0;
        var fixedCards = 0UL;
        foreach (var cards in _fixed)
        {
            fixedCards |= cards;
        }

        for (var rest = _unseen & ~fixedCards; rest != 0; rest &= rest - 1)
        {
            _cards[count++] = CardBits.Lowest(rest);
        }

        for (var attempt = 0; attempt < Retries; attempt++)
        {
            if (TryDeal(world, count, random))
            {
                return;
            }
        }

        DealByFlow(world, count, random);
    }

    /// <summary>
    /// The cards in random order, those fewest seats may hold first, each to a seat that may hold it with a
    /// chance in proportion to the room it has left; false when some card finds no room.
    /// </summary>
    private bool TryDeal(Playout world, int count, ExpertRandom random)
    {
        Shuffle(count, random);
        SortByChoice(world, count);
        for (var seat = 0; seat < Playout.Seats; seat++)
        {
            world.Hands[seat] = seat == _seat ? Root.Hands[seat] : _fixed[seat];
            _left[seat] = _need[seat] - CardBits.Count(_fixed[seat]);
        }

        for (var i = 0; i < count; i++)
        {
            var card = _cards[i];
            var room = 0;
            for (var seat = 0; seat < Playout.Seats; seat++)
            {
                room += MayHold(world, seat, card) ? _left[seat] : 0;
            }

            if (room == 0)
            {
                return false;
            }

            var pick = random.Below(room);
            for (var seat = 0; seat < Playout.Seats; seat++)
            {
                var share = MayHold(world, seat, card) ? _left[seat] : 0;
                if (pick < share)
                {
                    world.Hands[seat] |= CardBits.Bit(card);
                    _left[seat]--;
                    break;
                }

                pick -= share;
            }
        }

        return true;
    }

    private bool MayHold(Playout world, int seat, int card) => seat != _seat && (world.Voids[seat] & (1 << CardBits.SuitOf(card))) == 0;

    private void Shuffle(int count, ExpertRandom random)
    {
        for (var i = count - 1; i > 0; i--)
        {
            var j = random.Below(i + 1);
            (_cards[i], _cards[j]) = (_cards[j], _cards[i]);
        }
    }

    /// <summary>A stable insertion sort by how many seats may hold each card.</summary>
    private void SortByChoice(Playout world, int count)
    {
        int Choice(int card)
        {
            var seats = 0;
            for (var seat = 0; seat < Playout.Seats; seat++)
            {
                seats += MayHold(world, seat, card) ? 1 : 0;
            }

            return seats;
        }

        for (var i = 1; i < count; i++)
        {
            var card = _cards[i];
            var choice = Choice(card);
            var j = i - 1;
            while (j >= 0 && Choice(_cards[j]) > choice)
            {
                _cards[j + 1] = _cards[j];
                j--;
            }

            _cards[j + 1] = card;
        }
    }

    /// <summary>
    /// A deal found as a flow of suit counts to seats (always found, as the real deal is one), then each suit's
    /// cards handed out in random order; for the rare views whose voids the random deal keeps missing.
    /// </summary>
    private void DealByFlow(Playout world, int count, ExpertRandom random)
    {
        var perSuit = new int[CardBits.SuitCount];
        for (var i = 0; i < count; i++)
        {
            perSuit[CardBits.SuitOf(_cards[i])]++;
        }

        for (var seat = 0; seat < Playout.Seats; seat++)
        {
            world.Hands[seat] = seat == _seat ? Root.Hands[seat] : _fixed[seat];
            _left[seat] = _need[seat] - CardBits.Count(_fixed[seat]);
        }

        var flow = SuitFlow.Solve(perSuit, _left, (seat, suit) => seat != _seat && (world.Voids[seat] & (1 << suit)) == 0);
        Shuffle(count, random);
        for (var i = 0; i < count; i++)
        {
            var suit = CardBits.SuitOf(_cards[i]);
            for (var seat = 0; seat < Playout.Seats; seat++)
            {
                if (flow[suit, seat] > 0)
                {
                    flow[suit, seat]--;
                    world.Hands[seat] |= CardBits.Bit(_cards[i]);
                    break;
                }
            }
        }
    }
}

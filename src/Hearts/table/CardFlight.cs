/// <summary>
/// The move a card is making and the start and complete callbacks of its tween, made once per card.
/// A card makes one move at a time: a new move of it replaces the running one, whose callbacks then
/// never run, so the callbacks always belong to the latest move.
/// </summary>
internal sealed class CardFlight
{
    private readonly Card _card;

    /// <summary>The animation manager whose callbacks these are.</summary>
    public CardAnimationManager Manager { get; }
    private readonly Action<Card, CardMoveAnimationData> _onStart;
    private readonly Action<Card, CardMoveAnimationData> _onComplete;
    private CardMoveAnimationData? _move;

    public CardFlight(CardAnimationManager manager, Card card, Action<Card, CardMoveAnimationData> onStart, Action<Card, CardMoveAnimationData> onComplete)
    {
        Manager = manager;
        _card = card;
        _onStart = onStart;
        _onComplete = onComplete;
        Started = () => _onStart(_card, _move!);
        Completed = () => _onComplete(_card, _move!);
    }

    public Action Started { get; }

    public Action Completed { get; }

    /// <summary>The callbacks now report <paramref name="move"/>.</summary>
    public void Take(CardMoveAnimationData move) => _move = move;
}

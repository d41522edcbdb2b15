using System.Numerics;
using Engine;
using kestrel.core;

public delegate void OnPlayMoveStartEvent(Card card, CardMoveAnimationData animationData);

public delegate void OnPlayMoveCompleteEvent(Card card, CardMoveAnimationData animationData);

public delegate void OnPlayCollectCompleteEvent(CardCollectAnimationData animationData);

/// <summary>
/// Runs every card move of the table and the sweep of each finished trick, counts the cards in
/// flight and reports the start and end of each move and the end of each sweep. A new layout of the
/// table sends the cards in flight and the tricks being swept on to the places it gives them.
/// </summary>
public sealed class CardAnimationManager : Component
{
    private const float CenterTiltDegrees = 12f;
    /// <summary>The size of a card in the trick against its size in the hand.</summary>
    public const float CenterScale = 0.75f;
    private const float CenterSettleSeconds = 0.2f;
    internal const float SweepSeconds = 0.2f;

    private int _onMovingCardCount;

    // The moves and sweeps under way, so that a new layout can give them new ends.
    private readonly List<(Tween Tween, CardMoveAnimationData Move, float Depth)> _flights = [];
    private readonly List<(Tween Tween, PlayerId Taker)> _sweeps = [];

    /// <summary>The table's layout the moves and sweeps head for.</summary>
    public TableLayout Layout { get; private set; } = TableLayout.Portrait;

    public event OnPlayMoveStartEvent? OnPlayMoveStart;

    public event OnPlayMoveCompleteEvent? OnPlayMoveComplete;

    public event OnPlayCollectCompleteEvent? OnPlayCollectComplete;

    public static CardAnimationManager? Instance => Singletons.Get<CardAnimationManager>();

    /// <summary>Card moves started and not yet completed; the user's presses wait while it is above 0.</summary>
    public int onMovingCardCount => _onMovingCardCount;

    protected override void Awake() => Singletons.Set(this);

    public CardCollectAnimationData CreateCollectAnimationData(
        CenterCardHolder holder,
        int playerId,
        ScoreIncreseType scoreIncreaseType,
        OnPlayCardCollectDelegate? onPlayCollectCompleteCallback) => new()
        {
            Holder = holder,
            PlayerId = playerId,
            ScoreIncreaseType = scoreIncreaseType,
            OnCompleteCallback = onPlayCollectCompleteCallback,
        };

    public void PlayMove(Card card, CardMoveAnimationData moveAnimationData)
    {
        _onMovingCardCount++;
        var target = moveAnimationData.TargetHolder.GetNewCardPosition(false, moveAnimationData.PlayerId);
        var flight = Tween.Move(card.Transform, target, moveAnimationData.Duration)
            .SetDelay(moveAnimationData.Delay)
            .SetEase(moveAnimationData.Ease)
            .OnStart(() => OnMoveStart(card, moveAnimationData))
            .OnComplete(() => OnMoveComplete(card, moveAnimationData));
        _flights.RemoveAll(static f => !f.Tween.IsActive);
        _flights.Add((flight, moveAnimationData, target.Z));
    }

    private void OnMoveComplete(Card card, CardMoveAnimationData data)
    {
        _onMovingCardCount--;
        OnPlayMoveComplete?.Invoke(card, data);
    }

    /// <summary>
    /// Takes up a new layout of the table: each card in flight heads for the place its holder now gives it
    /// (keeping its depth in the trick), and each trick being swept for the new edge of the table.
    /// </summary>
    public void Relayout(TableLayout layout)
    {
        Layout = layout;
        _flights.RemoveAll(static f => !f.Tween.IsActive);
        foreach (var (tween, move, depth) in _flights)
        {
            tween.Retarget(move.TargetHolder.GetNewCardPosition(false, move.PlayerId) with { Z = depth });
        }

        _sweeps.RemoveAll(static s => !s.Tween.IsActive);
        foreach (var (tween, taker) in _sweeps)
        {
            tween.Retarget(layout.SweepDestination(taker));
        }
    }

    public void PlayCollect(CardCollectAnimationData collectAnimationData) => PlayCollectAnimation(collectAnimationData);

    public void PlayCollectAnimation(CardCollectAnimationData collectAnimationData)
    {
        var taker = (PlayerId)collectAnimationData.PlayerId;
        var destination = Layout.SweepDestination(taker);
        var holder = collectAnimationData.Holder;
        var trick = new SceneObject("Trick", holder.Owner);
        foreach (var card in holder.Cards)
        {
            card.Transform.SetParent(trick.Transform, true);
        }

        if (collectAnimationData.PlayerId == (int)PlayerId.One && holder.Cards.Any(c => IsPenaltyCard(c.Data)))
        {
            SoundManager.Instance?.Play(nameof(SoundName.CollectOpponent), collectAnimationData.Hold);
        }

        var sweep = Tween.Move(trick.Transform, destination, SweepSeconds)
            .SetDelay(collectAnimationData.Hold)
            .SetEase(Ease.OutQuint)
            .OnComplete(() =>
            {
                // The game takes the cards back before the carrier goes; any card left on it goes with it.
                OnPlayCollectComplete?.Invoke(collectAnimationData);
                SceneObject.Destroy(trick);
            });
        _sweeps.RemoveAll(static s => !s.Tween.IsActive);
        _sweeps.Add((sweep, taker));
    }

    private void OnMoveStart(Card card, CardMoveAnimationData data)
    {
        OnPlayMoveStart?.Invoke(card, data);
        if (data.TargetHolder == CardHolders.Instance?.Center)
        {
            Tween.RotateLocal(card.Transform, Card.GetRandomRotation(-CenterTiltDegrees, CenterTiltDegrees).Z, CenterSettleSeconds);
            Tween.Scale(card.Transform, Vector3.One * CenterScale, CenterSettleSeconds);
        }

        // A move made by the game has already taken the card out and named its new holder in its record.
        if (card.Data.Holder == (int)data.SourceHolder.Holder)
        {
            data.SourceHolder.RemoveCard(card);
        }

        data.SourceHolder.OnAlignCards(CardAction.Remove);
        data.SourceLaidOutAt = data.SourceHolder.Changes;
        card.SetState(data.StartState);
    }

    private static bool IsPenaltyCard(CardData data) =>
        data.Type == (int)CardType.Heart || (data.Type == (int)CardType.Spade && data.Id == (int)CardId.Q);
}

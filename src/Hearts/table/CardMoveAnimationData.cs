using Engine;

public delegate void OnPlayCardMoveDelegate(Card card, CardMoveAnimationData animationData);

/// <summary>One card move: from which holder to which, the faces shown, its timing and curve, and the callbacks.</summary>
public sealed class CardMoveAnimationData
{
    public PlayerId PlayerId;
    public CardHolder SourceHolder;
    public CardHolder TargetHolder;
    public CardState StartState;
    public CardState EndState;
    public float Delay;
    public float Duration;
    public Ease Ease;
    public OnPlayCardMoveDelegate? OnStartCallBack;
    public OnPlayCardMoveDelegate? OnCompleteCallback;

    /// <summary>False for a card of several landing in the target in one instant but the last: the last lays the target out once for all.</summary>
    public bool LayOutTargetOnLanding = true;

    /// <summary>The source's <see cref="CardHolder.Changes"/> when the move's start laid it out; -1 before that.</summary>
    public int SourceLaidOutAt = -1;

    public CardMoveAnimationData(
        PlayerId playerId,
        CardHolder sourceHolder,
        CardHolder targetHolder,
        CardState startState,
        CardState endState,
        float delay,
        float duration,
        OnPlayCardMoveDelegate? onStart,
        OnPlayCardMoveDelegate? onComplete,
        Ease ease)
    {
        PlayerId = playerId;
        SourceHolder = sourceHolder;
        TargetHolder = targetHolder;
        StartState = startState;
        EndState = endState;
        Delay = delay;
        Duration = duration;
        Ease = ease;
        OnStartCallBack = onStart;
        OnCompleteCallback = onComplete;
    }
}

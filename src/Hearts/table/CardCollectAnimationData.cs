public delegate void OnPlayCardCollectDelegate(CardCollectAnimationData animationData);

/// <summary>One sweep of a finished trick towards the seat that takes it.</summary>
public sealed class CardCollectAnimationData
{
    public required CenterCardHolder Holder;
    public int PlayerId;
    public ScoreIncreseType ScoreIncreaseType;
    public OnPlayCardCollectDelegate? OnCompleteCallback;

    /// <summary>How long the finished trick stays in the middle before it flies.</summary>
    public float Hold = GamePace.Normal.TrickHold;
}

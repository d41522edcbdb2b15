/// <summary>One card to be passed from one seat to another.</summary>
public class PassingCardInfo
{
    public PlayerId SourcePlayerId;
    public PlayerId TargetPlayerId;
    /// <summary>
    /// Null after the parameterless constructor; ReplacePassingCards needs it set to find the card
    /// in the source hand.
    /// </summary>
    public CardInfo? CardInfo;

    public PassingCardInfo()
    {
    }

    public PassingCardInfo(PlayerId sourcePlayerId, PlayerId targetPlayerId, CardInfo cardInfo)
    {
        SourcePlayerId = sourcePlayerId;
        TargetPlayerId = targetPlayerId;
        CardInfo = cardInfo;
    }

    public string ToShortLog()
    {
        // A null card leaves nothing after the dash; a set one gives, for example, "One->Two -
        // Spade Q".
        return SourcePlayerId + "->" + TargetPlayerId + " - " + CardInfo?.ToLog();
    }
}

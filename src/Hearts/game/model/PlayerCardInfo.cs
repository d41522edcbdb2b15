/// <summary>The cards dealt to one seat, as infos.</summary>
public class PlayerCardInfo
{
    public PlayerId PlayerId;
    public List<CardInfo> CardInfoList;

    public PlayerCardInfo()
    {
        CardInfoList = new List<CardInfo>();
    }

    /// <summary>Orders the cards by strength, the lower suit first among equal strengths.</summary>
    public void SortByCardValue()
    {
        CardInfoList = CardInfoList.OrderBy(info => info.Value).ThenBy(info => (int)info.Type).ToList();
    }
}

using kestrel.data;

/// <summary>One rank of the ladder, reached when the lifetime score gets to MaxValue.</summary>
public class AchievementData
{
    /// <summary>Also names the icon "sprites\icons\ranks\icon_rank_" + Id.</summary>
    public int Id;

    /// <summary>The games-service achievement id.</summary>
    public string? Guid_Andorid;
    public string? Guid_IOS;

    /// <summary>Translation key of the rank's title.</summary>
    public string? Name;

    /// <summary>Position on the ladder, 1 for the lowest.</summary>
    public int Order;
    public int MinValue;
    public int MaxValue;

    [KDataIgnore]
    public bool IsCompleted;
}

/// <summary>Where a rank of the list stands for the player.</summary>
public enum RankListPopupCarouselItemState
{
    /// <summary>A rank reached on the way.</summary>
    Normal = 1,

    /// <summary>The player's current rank.</summary>
    Selected = 2,

    /// <summary>A rank still ahead.</summary>
    Locked = 3,
}

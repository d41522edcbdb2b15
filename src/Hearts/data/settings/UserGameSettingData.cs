using kestrel.data;

/// <summary>The player's game settings and rate-us state.</summary>
public class UserGameSettingData
{
    public UserGameRateData? UserGameRateData;

    /// <summary>Set once the player has gone to rate the game; ends the prompts.</summary>
    public bool Rated;
    public int GameEndScore;
    public int CardPassingTypeId;
    public bool HasDiamondJack;

    [KDataIgnore]
    public CardPassingType? CardPassingType;
}

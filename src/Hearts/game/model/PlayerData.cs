using kestrel.data;

/// <summary>One seat as shipped in the init data, with its scores of the game in progress.</summary>
public class PlayerData
{
    public int Id;
    public int Type;
    public int AvatarId;
    public int Score;
    public PlayerScoreVM ScoreVm = new();

    /// <summary>The avatar shown for the seat; filled by the player data's link step.</summary>
    [KDataIgnore]
    public AvatarData? AvatarData;
}

/// <summary>Game defaults and tables from the init data.</summary>
public class GameSettingData
{
    public List<GameRateData>? GameRateDataList;
    public bool Rated;
    public int GameEndScore;
    public List<CardPassingType>? CardPassingTypeList;
    public bool HasDiamondJack;
}

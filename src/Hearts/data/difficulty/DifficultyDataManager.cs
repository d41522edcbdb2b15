/*
 * Builds a fixed list of hand-shaping rules, each with a weight, and picks one by a cumulative
 * weighted draw. OnLoad calls CreateDataList, which fills DataList and caches the sum of its
 * weights. GetDifficultyData relies on both, so loading has to come before the first draw. The
 * DifficultyTypeId of the drawn entry tells which subclass, and so which extra fields, it carries.
 */
using Engine;
using kestrel.data.managers;

/// <summary>The weighted table, built in code, from which every deal draws how the user's hand is shaped.</summary>
public class DifficultyDataManager : KDataManager
{
    public List<DifficultyData> DataList = new();

    /// <summary>
    /// Cached sum of the weights in DataList, 560 for the table below. A change to DataList or to a
    /// Ratio outside CreateDataList leaves it stale and skews the draw.
    /// </summary>
    private int _totalRatio;

    public int TotalRatio => _totalRatio;

    public void CreateDataList()
    {
        // Weights are relative, not percentages: the Random entry, at 200 of 560, comes up in
        // about 36% of draws.
        DataList =
        [
            Create_DifficultyData_CardType_Count(DifficultyTypeId.CardType_Count, 10, CardType.Heart, 0),
            Create_DifficultyData_CardType_Count(DifficultyTypeId.CardType_Count, 20, CardType.Heart, 2),
            Create_DifficultyData_CardType_Count(DifficultyTypeId.CardType_Count, 30, CardType.Heart, 5),
            Create_DifficultyData_CardType_Count(DifficultyTypeId.CardType_Count, 40, CardType.Spade, 0),
            Create_DifficultyData_CardType_Count(DifficultyTypeId.CardType_Count, 50, CardType.Spade, 4),
            Create_DifficultyData_CardType_Count(DifficultyTypeId.CardType_Count, 60, CardType.Spade, 5),
            Create_DifficultyData_CardId_Count(DifficultyTypeId.CardId_Count, 70, CardId.A, 3),
            Create_DifficultyData_CardType_CardId(DifficultyTypeId.CardType_CardId, 80, CardType.Spade, CardId.Q),
            Create_DifficultyData_Random(DifficultyTypeId.Random, 200),
        ];
        // Starting again from zero keeps a second call from doubling the sum.
        _totalRatio = 0;
        foreach (var data in DataList)
        {
            _totalRatio += data.Ratio;
        }
    }

    public DifficultyData_CardType_Count Create_DifficultyData_CardType_Count(DifficultyTypeId typeId, int ratio, CardType cardType, int count) =>
        new() { DifficultyTypeId = typeId, Ratio = ratio, CardType = cardType, Count = count };

    public DifficultyData_CardId_Count Create_DifficultyData_CardId_Count(DifficultyTypeId typeId, int ratio, CardId cardId, int count) =>
        new() { DifficultyTypeId = typeId, Ratio = ratio, CardId = cardId, Count = count };

    public DifficultyData_CardType_CardId Create_DifficultyData_CardType_CardId(DifficultyTypeId typeId, int ratio, CardType cardType, CardId cardId) =>
        new() { DifficultyTypeId = typeId, Ratio = ratio, CardType = cardType, CardId = cardId };

    public DifficultyData_Random Create_DifficultyData_Random(DifficultyTypeId typeId, int ratio) =>
        new() { DifficultyTypeId = typeId, Ratio = ratio };

    /// <summary>The sum of the weights of the entries 0 to index.</summary>
    public int GetTotalRatioFor(int index, List<DifficultyData> dataList)
    {
        var sum = 0;
        // Index 2 on the built table gives 10 + 20 + 30 = 60; an index past the end gives the full
        // sum, a negative one 0.
        for (var i = 0; i <= index && i < dataList.Count; i++)
        {
            sum += dataList[i].Ratio;
        }

        return sum;
    }

    /// <summary>One entry drawn with probability proportional to its weight.</summary>
    public DifficultyData GetDifficultyData()
    {
        var r = Runtime.Current.Random.Range(0, _totalRatio);
        var cumulative = 0;
        foreach (var data in DataList)
        {
            cumulative += data.Ratio;
            // The strict comparison gives each entry as many values of r as its weight: 0 to 9
            // pick the first entry, 10 to 29 the second.
            if (cumulative > r)
            {
                return data;
            }
        }

        // Reached when no running sum exceeds r, as with an empty table before loading; type 0
        // matches no DifficultyTypeId member.
        return new DifficultyData { DifficultyTypeId = (DifficultyTypeId)0 };
    }

    protected override void OnLoad() => CreateDataList();
}

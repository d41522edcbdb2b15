using Engine;

namespace kestrel.data.managers.score;

/// <summary>
/// The player's scores, each kept within its bounds. Changes are announced but never saved here:
/// the caller saves.
/// </summary>
public abstract class KScoreDataManager : KUserDataManager<KDataCollection<KScoreData>, KUserDataCollection<KUserScoreData>>
{
    protected KScoreDataManager(string initPath, string userName, string defaultPath)
        : base(initPath, userName, defaultPath)
    {
    }

    public delegate void IncreaseScoreEvent(KUserScoreData userScoreData);

    public delegate void DecreaseScoreEvent(KUserScoreData userScoreData);

    public delegate void SetScoreEvent(KUserScoreData userScoreData);

    public event IncreaseScoreEvent? OnIncreaseScore;

    public event DecreaseScoreEvent? OnDecreaseScore;

    public event SetScoreEvent? OnSetScore;

    public KUserScoreData? GetUserScoreData(int type) => UserDataCollection.DataList.Find(s => s.Type == type);

    public int GetScore(int type) => GetUserScoreData(type)?.Value ?? 0;

    public void IncreaseScore(int type, int value)
    {
        var record = ChangeScore(type, value);
        OnIncreaseScore?.Invoke(record);
    }

    public void DecreaseScore(int type, int value)
    {
        var record = ChangeScore(type, -(long)value);
        OnDecreaseScore?.Invoke(record);
    }

    protected virtual void OnSetUserScoreData(KUserScoreData userScoreData)
    {
    }

    /// <summary>Links every score record to the bounds of its kind.</summary>
    protected override void InjectData()
    {
        foreach (var record in UserDataCollection.DataList)
        {
            record.ScoreData = GetScoreData(record.Type);
        }
    }

    /// <summary>A value read outside the bounds of its kind is brought inside them.</summary>
    protected override bool RepairUserValues()
    {
        var repaired = false;
        foreach (var record in UserDataCollection.DataList)
        {
            if (record.ScoreData is { } bounds && (record.Value < bounds.MinValue || record.Value > bounds.MaxValue))
            {
                var value = Math.Clamp(record.Value, bounds.MinValue, Math.Max(bounds.MinValue, bounds.MaxValue));
                Log.Warning($"The score {record.Value} of kind {record.Type} is outside {bounds.MinValue} to {bounds.MaxValue}; {value} is used and the file is written again.");
                record.Value = value;
                repaired = true;
            }
        }

        return repaired;
    }

    private KScoreData? GetScoreData(int type) => DataCollection.DataList.Find(s => s.Type == type);

    /// <summary>
    /// Adds to the record of that kind, making the record when the player's file had none, so that a
    /// credit is never lost; the sum cannot wrap around.
    /// </summary>
    private KUserScoreData ChangeScore(int type, long delta)
    {
        var record = GetUserScoreData(type);
        if (record == null)
        {
            record = new KUserScoreData { Type = type, ScoreData = GetScoreData(type) };
            UserDataCollection.DataList.Add(record);
        }

        record.Value = (int)Math.Clamp(record.Value + delta, int.MinValue, int.MaxValue);
        SetUserScoreData(record);
        return record;
    }

    private void SetUserScoreData(KUserScoreData record)
    {
        var bounds = record.ScoreData;
        if (bounds != null)
        {
            if (record.Value < bounds.MinValue)
            {
                record.Value = bounds.MinValue;
            }
            else if (record.Value > bounds.MaxValue)
            {
                record.Value = bounds.MaxValue;
            }
        }

        OnSetUserScoreData(record);
        OnSetScore?.Invoke(record);
    }
}

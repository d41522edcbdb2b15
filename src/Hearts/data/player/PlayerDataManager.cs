using Engine;
using kestrel.data;
using kestrel.data.managers;

/// <summary>The four seats as shipped, linked to their avatars, and the player's seat records.</summary>
public class PlayerDataManager : KUserDataManager<KDataCollection<PlayerData>, KUserDataCollection<UserPlayerData>>
{
    public PlayerDataManager()
        : base(XmlDataFiles.INIT_PLAYER, XmlDataFiles.USER_PLAYER, XmlDataFiles.XML_BUNDLE_USER_PREFIX + XmlDataFiles.USER_PLAYER)
    {
    }

    public PlayerData? GetPlayerData(int id) => DataCollection.DataList.Find(p => p.Id == id);

    public void SetScore(UserPlayerData userPlayerData, int value) => userPlayerData.Score = value;

    public void IncreaseScore(UserPlayerData userPlayerData, int value) => userPlayerData.Score += value;

    /// <summary>Runs after the avatar manager has loaded: the user seat shows the player's chosen avatar.</summary>
    protected override void InjectData()
    {
        var avatars = DataManagers.Instance.AvatarDataManager;
        foreach (var seat in DataCollection.DataList)
        {
            seat.AvatarData = seat.Type == PlayerType.User.ToInt()
                ? avatars.UserAvatarData.AvatarData
                : avatars.GetAvatarData(seat.AvatarId);
        }

        foreach (var record in UserDataCollection.DataList)
        {
            record.PlayerData = GetPlayerData(record.Id);
        }
    }

    /// <summary>A record of a seat that does not exist is dropped.</summary>
    protected override bool RepairUserValues()
    {
        var dropped = UserDataCollection.DataList.RemoveAll(r => r.PlayerData == null);
        if (dropped > 0)
        {
            Log.Warning($"{dropped} seat records in \"{XmlDataFiles.USER_PLAYER}\" name no seat; they are dropped and the file is written again.");
        }

        return dropped > 0;
    }
}

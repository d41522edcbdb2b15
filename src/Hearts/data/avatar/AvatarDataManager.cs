using Engine;
using kestrel.data;
using kestrel.data.managers;

/// <summary>The avatar catalogue, the player's chosen avatar and the draw of random opponents.</summary>
public class AvatarDataManager : KUserDataManager<KDataCollection<AvatarData>, UserAvatarDataCollection>
{
    /// <summary>Whether the last link step replaced a stored id missing from the catalogue.</summary>
    private bool _fellBack;

    public event UserAvatarDataChangedEvent? OnUserAvatarDataChanged;

    public AvatarDataManager()
        : base(XmlDataFiles.INIT_AVATAR, XmlDataFiles.USER_AVATAR, XmlDataFiles.XML_BUNDLE_USER_PREFIX + XmlDataFiles.USER_AVATAR)
    {
    }

    /// <summary>The player's choice; present once the manager has loaded.</summary>
    public UserAvatarData UserAvatarData => UserDataCollection.UserAvatarData!;

    public AvatarData? GetAvatarData(int id) => DataCollection.DataList.Find(a => a.Id == id);

    /// <summary>A fresh list of the avatars of that type, in catalogue order.</summary>
    public List<AvatarData> GetAvatarDataList(int type) => DataCollection.DataList.FindAll(a => a.Type == type);

    public AvatarData GetRandomAvatarData(int type)
    {
        var pool = GetAvatarDataList(type);
        return pool[Runtime.Current.Random.Range(0, pool.Count)];
    }

    /// <summary>Count different avatars of that type in the order drawn.</summary>
    public List<AvatarData> GetRandomAvatarDataList(int type, int count)
    {
        var pool = GetAvatarDataList(type);
        var result = new List<AvatarData>(count);
        for (var i = 0; i < count; i++)
        {
            var index = Runtime.Current.Random.Range(0, pool.Count);
            result.Add(pool[index]);
            pool.RemoveAt(index);
        }

        return result;
    }

    /// <summary>Replaces the player's choice with a new record and tells listeners; the caller saves.</summary>
    public void ChangeUserAvatar(AvatarData avatarData)
    {
        var chosen = new UserAvatarData { Id = avatarData.Id, AvatarData = avatarData };
        UserDataCollection.UserAvatarData = chosen;
        OnUserAvatarDataChanged?.Invoke(chosen);
    }

    /// <summary>
    /// Links the choice to its avatar. A stored id missing from the catalogue falls back to the first
    /// avatar the player may choose, since every screen of the player's seat draws it.
    /// </summary>
    protected override void InjectData()
    {
        _fellBack = false;
        var chosen = UserAvatarData;
        chosen.AvatarData = GetAvatarData(chosen.Id);
        if (chosen.AvatarData == null)
        {
            var fallback = GetAvatarDataList(AvatarType.Allied.ToInt()).FirstOrDefault();
            Log.Warning($"The chosen avatar {chosen.Id} is not in the catalogue; avatar {fallback?.Id} is used.");
            if (fallback != null)
            {
                chosen.Id = fallback.Id;
                chosen.AvatarData = fallback;
                _fellBack = true;
            }
        }
    }

    /// <summary>A stored avatar the catalogue lacks was replaced by the link step: the file is written with the replacement.</summary>
    protected override bool RepairUserValues() => _fellBack;
}

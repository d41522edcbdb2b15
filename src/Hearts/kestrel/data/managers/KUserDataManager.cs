using System.Diagnostics.CodeAnalysis;
using Engine;
using kestrel.data.providers;

namespace kestrel.data.managers;

/// <summary>
/// A manager with init data and a user file: the user file is read when it exists, the shipped
/// defaults are taken otherwise (and on a reset), and the link step runs after either.
/// The file on disk changes only when the manager is saved.
/// </summary>
public abstract class KUserDataManager<[DynamicallyAccessedMembers(KDataClass.MEMBERS)] TData, [DynamicallyAccessedMembers(KDataClass.MEMBERS)] TUserData> : KDataManager
    where TData : class, new()
    where TUserData : class, new()
{
    private readonly string _initPath;
    private readonly string _userName;
    private readonly string _defaultPath;

    public TData DataCollection = new();

    public TUserData UserDataCollection = new();

    /// <summary>The data folder the user file is read from and saved to; the managers' owner gives them its own.</summary>
    public KXmlDataProvider Files { get; set; } = new(Application.PersistentDataPath);

    protected KUserDataManager(string initPath, string userName, string defaultPath)
    {
        _initPath = initPath;
        _userName = userName;
        _defaultPath = defaultPath;
    }

    protected override void OnLoad()
    {
        DataCollection = KXmlDataProvider.LoadFromResource<TData>(_initPath);
        var user = Files.LoadFromPersistent<TUserData>(_userName);
        if (user == null)
        {
            OnReset();
        }
        else
        {
            UserDataCollection = user;
            InjectData();
            if (RepairUserValues())
            {
                Save();
            }
        }
    }

    protected override void OnSave() => Files.Save(_userName, UserDataCollection);

    protected override void OnReset()
    {
        UserDataCollection = LoadDefaults();
        InjectData();
    }

    /// <summary>A new copy of the shipped defaults of the user file.</summary>
    protected TUserData LoadDefaults() => KXmlDataProvider.LoadFromResource<TUserData>(_defaultPath);

    /// <summary>Fills the user records' links to the init records their ids name.</summary>
    protected abstract void InjectData();

    /// <summary>
    /// After a user file is read and linked: puts each value the game cannot use back to its default, with a
    /// warning; true when one was, and the file is then written again.
    /// </summary>
    protected virtual bool RepairUserValues() => false;
}

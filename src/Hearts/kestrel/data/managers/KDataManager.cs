namespace kestrel.data.managers;

/// <summary>Base of every data manager: each public step runs its hook, which does nothing here.</summary>
public class KDataManager
{
    public void Init() => OnInit();

    public void Load() => OnLoad();

    public void Save() => OnSave();

    public void Reset() => OnReset();

    protected virtual void OnInit()
    {
    }

    protected virtual void OnLoad()
    {
    }

    protected virtual void OnSave()
    {
    }

    protected virtual void OnReset()
    {
    }
}

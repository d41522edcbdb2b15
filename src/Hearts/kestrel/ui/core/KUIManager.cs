using Engine;
using kestrel.core;

namespace kestrel.ui.core;

/// <summary>
/// The registry of a scene's views or popups: it finds a registration by name (case ignored),
/// makes or reuses the object, hands it the caller's record, and keeps the open objects in the
/// order their shows were accepted, the top one last. Subclasses decide how a show and a hide
/// play out through <see cref="OnShowRequest{T}"/> and <see cref="OnHideRequest{T}"/>.
/// </summary>
public abstract class KUIManager : KBehaviour
{
    private readonly List<KUI> _openUIList = [];

    /// <summary>Registrations in the order the scene gave them; the first match of a name wins.</summary>
    public List<KUIRegisterData> RegisterDataList { get; } = [];

    /// <summary>The open objects, the top one last.</summary>
    protected IReadOnlyList<KUI> OpenUIList => _openUIList;

    /// <summary>Adds a registration; a registered object waits hidden until it is shown.</summary>
    public void Register(KUIRegisterData registerData)
    {
        RegisterDataList.Add(registerData);
        registerData.BuiltKUI?.SetVisible(false);
    }

    /// <summary>The first registration whose name equals <paramref name="name"/>, ignoring case in any culture.</summary>
    public KUIRegisterData? GetRegisterData(string name) =>
        RegisterDataList.Find(r => string.Equals(r.Name, name, StringComparison.OrdinalIgnoreCase));

    /// <summary>The registered object named after the class T itself, never a copy made for a show.</summary>
    public T? GetUI<T>() where T : KUI => GetRegisterData(typeof(T).Name)?.KUI as T;

    public int GetOpenCount() => _openUIList.Count;

    /// <summary>True while an object of the class T is open, a copy made for a show included.</summary>
    public bool IsOpen<T>() where T : KUI
    {
        foreach (var ui in _openUIList)
        {
            if (ui is T)
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnStart() => Init();

    /// <summary>Shows, without data, every registration marked to be shown when the manager starts.</summary>
    protected abstract void Init();

    protected void Init<T>() where T : KUI
    {
        foreach (var registerData in RegisterDataList.ToArray())
        {
            if (registerData.ShowOnStart)
            {
                ShowRequest<T>(registerData.Name, null);
            }
        }
    }

    /// <summary>The registered object (mode Instance) or a new copy of the template (mode Template).</summary>
    protected static T? CreateUI<T>(KUIRegisterData registerData) where T : KUI
    {
        if (registerData.CreationMode == UICreationMode.Instance)
        {
            return registerData.KUI as T;
        }

        var copy = registerData.Template!.Instantiate(registerData.Parent);
        if (copy is T ui)
        {
            return ui;
        }

        SceneObject.Destroy(copy.Owner);
        return null;
    }

    /// <summary>Finds the registration, makes or reuses the object, gives it the record, then asks the subclass to show it.</summary>
    /// <exception cref="ArgumentException">No registration has the name, or its object is not a T.</exception>
    protected T ShowRequest<T>(string name, object? data) where T : KUI
    {
        var registerData = GetRegisterData(name)
            ?? throw new ArgumentException($"Nothing is registered under the name '{name}'.", nameof(name));
        var ui = CreateUI<T>(registerData)
            ?? throw new ArgumentException($"'{name}' is not a {typeof(T).Name}.", nameof(name));
        ui.SetRegisterData(registerData);
        if (registerData.Parent != null)
        {
            ui.SetParent(registerData.Parent);
        }

        ui.SetData(data);
        OnShowRequest(ui);
        return ui;
    }

    protected void ShowAccept<T>(T ui) where T : KUI
    {
        ui.Show();
        _openUIList.Add(ui);
    }

    protected void HideRequest<T>(T ui) where T : KUI => OnHideRequest(ui);

    /// <summary>Closes the object for good: it leaves the open list, hides, and a template copy is destroyed.</summary>
    protected void HideAccept<T>(T ui) where T : KUI
    {
        _openUIList.Remove(ui);
        ui.Hide();
        if (ui.RegisterData?.CreationMode == UICreationMode.Template)
        {
            SceneObject.Destroy(ui.Owner);
        }
    }

    protected virtual void OnShowRequest<T>(T ui) where T : KUI
    {
    }

    protected virtual void OnHideRequest<T>(T ui) where T : KUI
    {
    }
}

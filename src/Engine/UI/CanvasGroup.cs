namespace Engine;

/// <summary>
/// Settings for an object and everything below it: <see cref="Alpha"/> multiplies down the tree,
/// <see cref="Interactable"/> false disables every control below, and <see cref="BlocksRaycasts"/>
/// false lets the pointer through to whatever lies underneath. A subtree whose combined alpha is 0
/// does not catch the pointer either. World hit areas honour <see cref="BlocksRaycasts"/> too.
/// </summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set { field = value; Versions.Touched(); } } = 1f;

    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
            }
        }
    } = true;

    // The runtime whose count of groups that let the pointer through holds this one.
    private readonly Runtime _runtime = Runtime.Current;

    public bool BlocksRaycasts
    {
        get;
        set
        {
            if (field != value && !IsDestroyed)
            {
                _runtime.PassingGroups += value ? -1 : 1;
            }

            field = value;
            Versions.Touched();
        }
    } = true;

    /// <summary>False when an enabled group on the object or an ancestor does not block raycasts; the world's hit testing asks this.</summary>
    public static bool BlocksRaycastsAt(SceneObject obj)
    {
        if (Runtime.Current.PassingGroups == 0)
        {
            return true;
        }

        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            if (RectTransform.GroupOn(t) is { Enabled: true, BlocksRaycasts: false })
            {
                return false;
            }
        }

        return true;
    }

    protected internal override void OnEnable() => Versions.Touched();

    protected internal override void OnDisable() => Versions.Touched();

    protected internal override void OnDestroy()
    {
        if (!BlocksRaycasts)
        {
            _runtime.PassingGroups--;
        }
    }

    /// <summary>False when an enabled group on the object or an ancestor is not interactable.</summary>
    public static bool InteractableAt(SceneObject obj)
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            if (RectTransform.GroupOn(t) is { Enabled: true, Interactable: false })
            {
                return false;
            }
        }

        return true;
    }
}

using Engine;
using kestrel.managers;

/// <summary>
/// Keeps the parts every game scene builds alike (the result popups, the board's panels) across scene
/// loads: a scene borrows a kept part instead of building its own, and a scene left through the scene
/// manager hands its borrowed parts back, each put away as its lender asked, before it is destroyed. A
/// part destroyed with its scene (a load that bypassed the manager) is simply built again by the next
/// scene that needs it.
/// </summary>
public sealed class SceneShelf : Component
{
    private static SceneInstance<SceneShelf> _instance;

    private readonly List<(Component Part, Action PutAway)> _parts = [];

    /// <summary>
    /// A kept T moved under <paramref name="parent"/>, keeping its local placement, or one built there and
    /// kept from now on; <paramref name="putAway"/> brings it to rest when it is handed back.
    /// </summary>
    public static T Lend<T>(Component parent, Func<Component, T> build, Action<T> putAway) where T : Component
    {
        var shelf = _instance.Get() ?? Create();
        foreach (var (part, _) in shelf._parts)
        {
            if (part is T kept && !kept.IsDestroyed && kept.Transform.Parent == shelf.Transform)
            {
                kept.Transform.SetParent(parent.Transform, false);
                return kept;
            }
        }

        shelf._parts.RemoveAll(entry => entry.Part.IsDestroyed);
        var built = build(parent);
        shelf._parts.Add((built, () => putAway(built)));
        return built;
    }

    /// <summary>Takes every lent part back and puts it away, whatever it was doing: its scene is about to go.</summary>
    public static void TakeBack()
    {
        if (_instance.Get() is not { } shelf)
        {
            return;
        }

        foreach (var (part, putAway) in shelf._parts)
        {
            if (!part.IsDestroyed && part.Transform.Parent != shelf.Transform)
            {
                // A tween still running would call back into the scene that goes.
                Tween.KillAllInTree(part.Owner);
                putAway();
                part.Transform.SetParent(shelf.Transform, false);
            }
        }
    }

    private static SceneShelf Create()
    {
        var owner = new SceneObject("KeptParts");
        SceneObject.DontDestroyOnLoad(owner);
        owner.SetActive(false);
        var shelf = owner.AddComponent(new SceneShelf());
        _instance.Set(shelf);
        return shelf;
    }
}

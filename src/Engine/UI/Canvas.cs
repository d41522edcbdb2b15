using System.Numerics;

namespace Engine;

/// <summary>
/// The root of a UI tree, drawn after every world sprite. Its area is the reference resolution's
/// height (1920 canvas units, y up) scaled to the viewport's height, and as wide as the viewport
/// allows (1080 on a 9:16 viewport). Canvases draw in <see cref="SortingOrder"/>, lowest first;
/// equal orders draw in the order they were enabled. A canvas inside another canvas's tree is an
/// ordinary part of that tree.
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    /// <summary>A sprite of this many pixels per unit shows one texture pixel per canvas unit; one of 200 shows two per unit.</summary>
    public const float ReferencePixelsPerUnit = 100f;

    private static readonly List<Canvas> Registered = [];
    private static readonly List<Canvas> Sorted = [];
    private static Runtime? _registryRuntime;

    // Counts the changes of the registered canvases and their sorting orders; the sorted roots are kept
    // while it, and the moves of objects carrying UI (which can make a root canvas a nested one), stand.
    private static long _registryVersion;
    private static long _sortedAtVersion = -1;
    private static long _sortedAtGroups = -1;

    /// <summary>Viewport pixels per canvas unit: the viewport's height over the reference height.</summary>
    public static float ScaleFactor => Screen.Height / ReferenceHeight;

    /// <summary>The area of every canvas in canvas units: the reference height, and as wide as the viewport allows.</summary>
    public static Vector2 CanvasSize => new(Screen.Width / ScaleFactor, ReferenceHeight);

    public int SortingOrder
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _registryVersion++;
                SceneVersion.Touched();
            }
        }
    }

    public RectTransform RectTransform => RectTransform.On(Transform) ?? RectTransform.Of(Owner);

    /// <summary>True when no ancestor carries a canvas.</summary>
    public bool IsRoot
    {
        get
        {
            for (var t = Transform.Parent; t != null; t = t.Parent)
            {
                var canvas = RectTransform.On(t) is { } rt ? rt.CanvasPart : t.Owner.GetComponent<Canvas>();
                if (canvas != null)
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>The enabled canvases of the current runtime, in the order they were enabled.</summary>
    internal static List<Canvas> All
    {
        get
        {
            if (!Runtime.HasCurrent || _registryRuntime != Runtime.Current)
            {
                Registered.Clear();
                _registryRuntime = Runtime.HasCurrent ? Runtime.Current : null;
                _registryVersion++;
            }

            return Registered;
        }
    }

    /// <summary>The active root canvases, lowest sorting order first, equal orders in the order they were enabled.</summary>
    internal static List<Canvas> SortedRoots()
    {
        var all = All;
        if (_sortedAtVersion == _registryVersion && _sortedAtGroups == SceneVersion.Groups && AllActive(Sorted))
        {
            return Sorted;
        }

        _sortedAtVersion = _registryVersion;
        _sortedAtGroups = SceneVersion.Groups;
        Sorted.Clear();
        for (var i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (!c.IsActiveAndEnabled || !c.IsRoot)
            {
                continue;
            }

            var at = Sorted.Count;
            while (at > 0 && Sorted[at - 1].SortingOrder > c.SortingOrder)
            {
                at--;
            }

            Sorted.Insert(at, c);
        }

        return Sorted;
    }

    protected internal override void Awake()
    {
        UiSystem.Install();

        // A canvas's own Transform is the origin of UI space: its centre.
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = 0;
        Transform.LocalScale = Vector3.One;
        RectTransform.SetAnchors(Vector2.Zero, Vector2.One).SetPivot(new Vector2(0.5f, 0.5f)).SetSize(0, 0);
    }

    protected internal override void OnEnable()
    {
        if (!All.Contains(this))
        {
            All.Add(this);
            _registryVersion++;
        }
    }

    protected internal override void OnDisable() => Unregister();

    protected internal override void OnDestroy() => Unregister();

    /// <summary>False when a kept canvas is on its way out (switched off, its removal from the registry still to come).</summary>
    private static bool AllActive(List<Canvas> canvases)
    {
        for (var i = 0; i < canvases.Count; i++)
        {
            if (!canvases[i].IsActiveAndEnabled)
            {
                return false;
            }
        }

        return true;
    }

    private void Unregister()
    {
        if (All.Remove(this))
        {
            _registryVersion++;
        }
    }
}

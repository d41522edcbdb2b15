using Engine;
using kestrel.core;

namespace Hearts.Services;

/// <summary>
/// A full-screen panel the platform draws over the game (an interstitial, a games-service screen).
/// Escape closes the top one, as the device's back key closes such a screen; the game's own back
/// key handling asks <see cref="BlocksBackKey"/> so that the same press does not also reach it.
/// </summary>
public sealed class PlatformOverlay : Component
{
    /// <summary>Above the game's popups.</summary>
    public const int SORTING_ORDER = 1000;


    /// <summary>Runs once when the overlay closes, by its button or by Escape.</summary>
    public Action? OnClose { get; set; }

    /// <summary>Closing switches the overlay off, for <see cref="Reopen"/>, instead of destroying it.</summary>
    public bool KeptWhenClosed { get; set; }

    /// <summary>True while an overlay is open, and in the frame one was closed.</summary>
    public static bool BlocksBackKey
    {
        get
        {
            var state = State;
            return state.Open.Count > 0 || state.ClosedFrame == Runtime.Current.Time.Frame;
        }
    }

    public static bool AnyOpen => OpenList.Count > 0;

    /// <summary>The open overlays, the first opened first.</summary>
    public static IReadOnlyList<PlatformOverlay> OpenOverlays => OpenList;

    private static List<PlatformOverlay> OpenList => State.Open;

    // Each runtime keeps its own open overlays.
    private static OpenState State => Singletons.GetOrAdd(() => new OpenState());

    /// <summary>A canvas of its own above everything, under <paramref name="parent"/>; closing destroys it unless it is kept.</summary>
    public static PlatformOverlay Create(SceneObject parent, string name, Action? onClose = null)
    {
        var canvas = Ui.Canvas(name, SORTING_ORDER + OpenList.Count);
        canvas.Transform.SetParent(parent.Transform, false);
        var overlay = canvas.Owner.AddComponent<PlatformOverlay>();
        overlay.OnClose = onClose;

        // Nothing under the overlay takes the pointer while it is open.
        Ui.Image(canvas, Color.Clear, "Blocker");
        return overlay;
    }

    public Canvas Canvas => Owner.GetComponent<Canvas>()!;

    public void Close()
    {
        if (IsDestroyed || !OpenList.Contains(this))
        {
            return;
        }

        Forget();
        if (KeptWhenClosed)
        {
            Owner.SetActive(false);
        }
        else
        {
            SceneObject.Destroy(Owner);
        }

        OnClose?.Invoke();
    }

    /// <summary>Opens a kept overlay again, above the open ones as a new one would be.</summary>
    public void Reopen()
    {
        if (IsDestroyed || OpenList.Contains(this))
        {
            return;
        }

        Canvas.SortingOrder = SORTING_ORDER + OpenList.Count;
        Transform.SetAsLastSibling();
        OpenList.Add(this);
        Owner.SetActive(true);
    }

    protected override void Awake() => OpenList.Add(this);

    protected override void Update()
    {
        // One press closes one overlay: the next one down waits for another press.
        if (Input.GetKeyDown(Key.Escape) && State.ClosedFrame != Runtime.Current.Time.Frame && OpenList[^1] == this)
        {
            Close();
        }
    }

    protected override void OnDestroy() => Forget();

    private void Forget()
    {
        if (OpenList.Remove(this))
        {
            State.ClosedFrame = Runtime.Current.Time.Frame;
        }
    }

    /// <summary>The overlays open in one runtime, the first opened first, and the frame the last one closed.</summary>
    private sealed class OpenState
    {
        public List<PlatformOverlay> Open { get; } = [];

        public long ClosedFrame { get; set; } = -1;
    }
}

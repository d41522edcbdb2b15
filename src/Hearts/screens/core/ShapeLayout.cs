using Engine;

/// <summary>
/// Places a screen's parts for the window's layout shape: once when built (<see cref="Apply"/>) and
/// again after every change of the viewport (a resize, F11), for as long as the screen lives, shown or
/// hidden, so that a popup opened or sliding in is re-laid at once and a hidden one is right when shown.
/// </summary>
public abstract class ShapeLayout : Component
{
    /// <summary>Places the parts for the current shape.</summary>
    public void Apply() => Lay(Screen.Shape);

    /// <summary>Places every part this layout owns for the shape, each value set in both shapes, so that turning back restores the other.</summary>
    protected abstract void Lay(LayoutShape shape);

    protected override void Awake() => Screen.LayoutChanged += Apply;

    protected override void OnDestroy() => Screen.LayoutChanged -= Apply;
}

namespace Engine;

/// <summary>
/// Calls its action after every change of the viewport's size or shape (<see cref="Screen.LayoutChanged"/>)
/// for as long as its object lives, active or not, so that a part laid out by the screen's shape lays
/// itself out again without keeping a subscription of its own.
/// </summary>
public sealed class LayoutFollower : Component
{
    private Action? _relayout;

    /// <summary>Adds a follower to <paramref name="owner"/> that calls <paramref name="relayout"/> on each change.</summary>
    public static LayoutFollower Add(SceneObject owner, Action relayout) => owner.AddComponent(new LayoutFollower { _relayout = relayout });

    protected internal override void Awake() => Screen.LayoutChanged += OnChanged;

    protected internal override void OnDestroy() => Screen.LayoutChanged -= OnChanged;

    private void OnChanged() => _relayout?.Invoke();
}

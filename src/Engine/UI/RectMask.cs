namespace Engine;

/// <summary>Clips everything below its object to its rectangle, in drawing and for the pointer.</summary>
public sealed class RectMask : Component
{
    public RectTransform RectTransform => RectTransform.Of(Owner);

    protected internal override void Awake() => _ = RectTransform;
}

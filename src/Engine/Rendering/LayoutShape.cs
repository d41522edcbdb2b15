namespace Engine;

/// <summary>The two compositions a scene is laid out in; the viewport's shape picks one (see <see cref="Screen.Shape"/>).</summary>
public enum LayoutShape
{
    Portrait,
    Landscape,
}

using Engine;

/// <summary>The UI of a scene: its canvas, the layer of fixed views, and the popup layer with its managers and overlay.</summary>
public sealed record SceneUi(Canvas Canvas, RectTransform Views, RectTransform Popups, PopupManager PopupManager, ViewManager ViewManager);

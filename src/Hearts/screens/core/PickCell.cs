using Engine;

/// <summary>The parts of a cell made by <see cref="UiKit.PickCell"/>.</summary>
public sealed record PickCell(RectTransform Root, Button Button, Image Tile, Image Selected);

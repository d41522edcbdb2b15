namespace Engine;

/// <summary>A runtime's viewport size in pixels, as its host last set it.</summary>
internal sealed class ScreenSize
{
    public int Width { get; private set; } = 540;

    public int Height { get; private set; } = 960;

    public event Action? Resized;

    public void Set(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (width == Width && height == Height)
        {
            return;
        }

        Width = width;
        Height = height;
        Resized?.Invoke();
    }
}

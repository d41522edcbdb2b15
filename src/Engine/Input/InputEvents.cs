namespace Engine;

/// <summary>Where hosts put input events between frames: the current runtime's queue, drained at the start of its next frame.</summary>
public static class InputEvents
{
    public static void Enqueue(InputEvent e) => Runtime.Current.InputSystem.Queue.Enqueue(e);

    public static void Clear() => Runtime.Current.InputSystem.Queue.Clear();
}

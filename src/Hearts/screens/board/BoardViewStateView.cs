using Engine;
using kestrel.ui.view;

/// <summary>The turn marker of a seat panel: one image while the seat waits, another while it is to move.</summary>
/// <remarks>
/// Both images stay switched on and the hidden one is see-through, which draws nothing: a turn changes two
/// alphas, where switching objects would activate each and lay it out again though it never moves.
/// </remarks>
public class BoardViewStateView : KView
{
    // Both images are drawn opaque when shown.
    private const float SHOWN_ALPHA = 1f;

    public Image? ImgWait { get; set; }

    public Image? ImgPlay { get; set; }

    /// <summary>The state the images show, none before the first turn; every turn asks each seat's view again.</summary>
    public BoardViewState? Shown { get; private set; }

    /// <summary>Neither image, as before the first turn.</summary>
    public void Clear() => Show(null);

    /// <summary>Another value than Wait or Play leaves both images as they are.</summary>
    public void SetState(BoardViewState state)
    {
        if (state != Shown && state is BoardViewState.Play or BoardViewState.Wait)
        {
            Show(state);
        }
    }

    private void Show(BoardViewState? state)
    {
        SetShown(ImgWait, state == BoardViewState.Wait);
        SetShown(ImgPlay, state == BoardViewState.Play);
        Shown = state;
    }

    private static void SetShown(Image? image, bool shown)
    {
        if (image != null)
        {
            image.Alpha = shown ? SHOWN_ALPHA : 0f;
        }
    }
}

using Engine;
using kestrel.ui.view;

/// <summary>The turn marker of a seat panel: one image while the seat waits, another while it is to move.</summary>
public class BoardViewStateView : KView
{
    public Image? ImgWait { get; set; }

    public Image? ImgPlay { get; set; }

    // The state the images show, none before the first; only this view switches them, and every turn asks
    // each seat's view again.
    private BoardViewState? _shown;

    /// <summary>Neither image, as before the first turn.</summary>
    public void Clear()
    {
        ImgWait?.Owner.SetActive(false);
        ImgPlay?.Owner.SetActive(false);
        _shown = null;
    }

    /// <summary>Another value than Wait or Play leaves both images as they are.</summary>
    public void SetState(BoardViewState state)
    {
        if (state == _shown)
        {
            return;
        }

        switch (state)
        {
            case BoardViewState.Play:
                ImgWait?.Owner.SetActive(false);
                ImgPlay?.Owner.SetActive(true);
                _shown = state;
                break;
            case BoardViewState.Wait:
                ImgWait?.Owner.SetActive(true);
                ImgPlay?.Owner.SetActive(false);
                _shown = state;
                break;
        }
    }
}

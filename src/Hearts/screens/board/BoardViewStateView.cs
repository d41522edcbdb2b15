using Engine;
using kestrel.ui.view;

/// <summary>The turn marker of a seat panel: one image while the seat waits, another while it is to move.</summary>
public class BoardViewStateView : KView
{
    public Image? ImgWait { get; set; }

    public Image? ImgPlay { get; set; }

    /// <summary>Another value than Wait or Play leaves both images as they are.</summary>
    public void SetState(BoardViewState state)
    {
        switch (state)
        {
            case BoardViewState.Play:
                ImgWait?.Owner.SetActive(false);
                ImgPlay?.Owner.SetActive(true);
                break;
            case BoardViewState.Wait:
                ImgWait?.Owner.SetActive(true);
                ImgPlay?.Owner.SetActive(false);
                break;
        }
    }
}

/*
 * Opens a store page for whichever of two buttons is pressed. The click handlers are attached on
 * awake and detached on destroy, a null button being skipped, and both go through one helper that
 * plays the click sound before passing on the configured address.
 */
using Engine;
using kestrel.ui.view;

namespace ui.view.otherGamesView;

/// <summary>Links to the store pages of the makers' two other card games.</summary>
public class OtherGamesView : KView
{
    public Button? BtnVarnel { get; init; }

    public Button? BtnOstrik { get; init; }

    public void OnBtnVarnelClick() => Open(Config.APP_VARNEL_URL_PLAY_STORE);

    public void OnBtnOstrikClick() => Open(Config.APP_OSTRIK_URL_PLAY_STORE);

    protected override void OnAwake()
    {
        base.OnAwake();
        BtnVarnel?.OnClick += OnBtnVarnelClick;
        BtnOstrik?.OnClick += OnBtnOstrikClick;
    }

    protected override void OnDestroy()
    {
        BtnVarnel?.OnClick -= OnBtnVarnelClick;
        BtnOstrik?.OnClick -= OnBtnOstrikClick;
    }

    private static void Open(string url)
    {
        SoundManager.Instance?.Play(SoundName.ButtonClick);
        StoreLinks.Open(url);
    }
}

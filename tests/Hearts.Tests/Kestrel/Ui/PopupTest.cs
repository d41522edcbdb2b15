using kestrel.ui.core;
using kestrel.ui.popup;

namespace Hearts.Tests.Kestrel.Ui;

/// <summary>The scene's popup layer with popups in the standard frame, registered by name.</summary>
public abstract class PopupTest : UiTest
{
    /// <summary>A little more than a slide-in.</summary>
    protected const float Settle = KPopupManager.SHOW_DURATION + 0.05f;

    protected PopupTest()
    {
        Layer = PopupLayer.Build();
    }

    private protected PopupLayer Layer { get; }

    private protected PopupManager Popups => Layer.Manager;

    private protected KPopupOverlay Overlay => Popups.Overlay!;

    private protected float OverlayAlpha => Overlay.ImgOverlay!.Color.A;

    private protected RecordingPopup AddPopup(string name, bool withOverlay = true) =>
        AddPopup(name, withOverlay, out _);

    private protected RecordingPopup AddPopup(string name, bool withOverlay, out PopupFrame frame)
    {
        frame = PopupFrame.Build(Layer.Parent, name);
        var popup = frame.AddPopup(new RecordingPopup { ShowWithOverlay = withOverlay });
        Popups.Register(KUIRegisterData.ForInstance(popup, Layer.Parent.Owner));
        return popup;
    }

    /// <summary>True when the overlay is active and directly below the popup among their siblings.</summary>
    private protected bool OverlayIsJustBehind(KPopup popup) =>
        Overlay.Owner.ActiveSelf && Overlay.Transform.SiblingIndex == popup.Transform.SiblingIndex - 1;
}

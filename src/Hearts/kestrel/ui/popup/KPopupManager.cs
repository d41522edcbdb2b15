using System.Numerics;
using Engine;
using kestrel.core;
using kestrel.ui.core;

namespace kestrel.ui.popup;

/// <summary>
/// Shows popups with a slide in from above the canvas and hides them with a slide back up; the
/// overlay sits just behind the top popup. A popup counts as open from its show until its
/// slide-out has ended, so its own answer callbacks still see it counted. A popup of a fixed size
/// larger than the canvas leaves room for (a low landscape window) is drawn smaller to fit, never larger.
/// </summary>
public class KPopupManager : KUIManager
{
    public const float SHOW_DURATION = 0.35f;
    public const float HIDE_DURATION = 0.15f;
    public const float OVERLAY_ALPHA = 0.75f;

    /// <summary>Canvas units a popup keeps free at its sides and above and below (its header disc stands out of its top edge).</summary>
    private static readonly Vector2 FitMargin = new(30, 120);

    /// <summary>
    /// Raised when a popup's slide-in has ended and it sits in place, in any scene's manager; a host
    /// watching the screen (screenshots, tools) hears of every popup as it appears.
    /// </summary>
    public static event Action<KPopup>? SlideInCompleted
    {
        add => SlideIns.Completed += value;
        remove => SlideIns.Completed -= value;
    }

    /// <summary>Needed to show a popup; a sibling of the popups under their common parent.</summary>
    public KPopupOverlay? Overlay { get; set; }

    private static PopupSlideIns SlideIns => Singletons.GetOrAdd(() => new PopupSlideIns());

    /// <summary>The popup shown last among the open ones, or none.</summary>
    public KPopup? TopPopup => OpenUIList.Count == 0 ? null : (KPopup)OpenUIList[^1];

    public KPopup Show(string name, object? data = null) => ShowRequest<KPopup>(name, data);

    public void Hide(KPopup popup) => HideRequest(popup);

    protected override void Init() => Init<KPopup>();

    /// <summary>Enter presses the default button of the top popup once it has settled; open popups keep fitting the canvas.</summary>
    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Enter) && TopPopup is { IsClosing: false, DefaultButton: { } button })
        {
            button.Click();
        }

        for (var i = 0; i < OpenUIList.Count; i++)
        {
            FitToCanvas((KPopup)OpenUIList[i]);
        }
    }

    protected override void OnShowRequest<T>(T ui)
    {
        var popup = (KPopup)(KUI)ui;
        if (OpenUIList.Contains(popup))
        {
            // An open popup shown again keeps its place; only one that is sliding out comes back.
            if (popup.IsClosing)
            {
                SlideIn(popup);
            }

            return;
        }

        if (Overlay == null)
        {
            throw new InvalidOperationException("The popup manager has no overlay to show popups with.");
        }

        // Later shows draw over earlier ones.
        popup.Transform.SetAsLastSibling();
        FitToCanvas(popup);
        var local = popup.Transform.LocalPosition;
        popup.Transform.LocalPosition = new Vector3(local.X, OffscreenY(popup), local.Z);
        ShowAccept(popup);
        SlideIn(popup);
    }

    protected override void OnHideRequest<T>(T ui)
    {
        var popup = (KPopup)(KUI)ui;
        if (OpenUIList.Count == 1 && OpenUIList[0] == popup)
        {
            HideOverlay();
        }

        popup.SetClosing(true);
        Tween.Move(popup.Transform, new Vector3(0, OffscreenY(popup), 0), HIDE_DURATION)
            .SetEase(Ease.OutQuint)
            .OnComplete(() => OnSlideOutComplete(popup));
    }

    private void SlideIn(KPopup popup)
    {
        popup.SetClosing(false);
        Tween.Move(popup.Transform, Vector3.Zero, SHOW_DURATION)
            .SetEase(Ease.OutQuint)
            .OnComplete(() =>
            {
                popup.ShowComplete();
                SlideIns.Raise(popup);
            });
        Overlay!.SetVisible(true);
        PlaceOverlayBehind(popup);
    }

    private void OnSlideOutComplete(KPopup popup)
    {
        popup.SetClosing(false);
        HideAccept(popup);
        if (TopPopup is { } top)
        {
            PlaceOverlayBehind(top);
        }
        else
        {
            HideOverlay();
        }
    }

    /// <summary>The local height at which the popup sits just above the canvas's top edge.</summary>
    private static float OffscreenY(KPopup popup) => (Canvas.CanvasSize.Y * 0.5f) + (popup.RectTransform.Size.Y * popup.Transform.LocalScale.Y * 0.5f);

    /// <summary>Scales a popup of a fixed size down to the room the canvas has, or back to its own size.</summary>
    private static void FitToCanvas(KPopup popup)
    {
        var rt = popup.RectTransform;
        if (rt.AnchorMin != rt.AnchorMax || rt.SizeDelta.X <= 0 || rt.SizeDelta.Y <= 0)
        {
            return;
        }

        var room = Canvas.CanvasSize - (2 * FitMargin);
        var scale = Math.Clamp(Math.Min(room.X / rt.SizeDelta.X, room.Y / rt.SizeDelta.Y), 0.1f, 1f);
        if (popup.Transform.LocalScale.X != scale)
        {
            popup.Transform.LocalScale = new Vector3(scale, scale, 1);
        }
    }

    /// <summary>Puts the overlay directly below the popup in sibling order, wherever it was before.</summary>
    private void PlaceOverlayBehind(KPopup popup)
    {
        if (Overlay == null)
        {
            return;
        }

        // A popup that does not dim the screen leaves it undimmed and to the pointer, as the passing popup
        // leaves the hand, also once a popup shown above it has closed.
        if (Overlay.ImgOverlay != null)
        {
            Overlay.ImgOverlay.Alpha = popup.ShowWithOverlay ? OVERLAY_ALPHA : 0f;
            Overlay.ImgOverlay.RaycastTarget = popup.ShowWithOverlay;
        }

        var overlay = Overlay.Transform;
        var index = popup.Transform.SiblingIndex;
        overlay.SetSiblingIndex(overlay.SiblingIndex < index ? index - 1 : index);
    }

    private void HideOverlay()
    {
        if (Overlay == null)
        {
            return;
        }

        Overlay.Transform.SetSiblingIndex(0);
        Overlay.SetVisible(false);
    }
}

using Engine;

/// <summary>
/// Builds the passing and received-cards popups: three card slots on the standard frame, the direction
/// arrow in the header disc, and OK. The frame stands above the user's fan, so the hand stays in reach.
/// </summary>
public static class PassingPopupBuilder
{
    private const string ARROW_SPRITE = "sprites/ui/icon_back";
    private const float WIDTH = 900;
    private const float HEIGHT = 700;

    /// <summary>World units of air between the highest point of the user's hand and the frame.</summary>
    private const float AIR_ABOVE_HAND = 0.05f;

    private const float SLOT_WIDTH = 224;
    private const float SLOT_HEIGHT = SLOT_WIDTH * 1.4f;
    private const float SLOT_GAP = 40;

    public static PassingCardsPopup BuildPassing(Component parent)
    {
        var (root, frame) = BuildFrame(parent, nameof(PopupName.PassingCardsPopup));
        var left = Arrow(frame, "ImgArrowLeft", 0);
        var right = Arrow(frame, "ImgArrowRight", 180);
        var slots = BuildSlots(frame);
        var popup = root.Owner.AddComponent(new PassingCardsPopup
        {
            Slot_1 = slots[0],
            Slot_2 = slots[1],
            Slot_3 = slots[2],
            BtnOk = frame.BtnOk,
            TxtBtnOk = frame.TxtOk,
            ImgArrowLeft = left,
            ImgArrowRight = right,
            DefaultButton = frame.BtnOk,

            // The hand under the popup must stay visible and take presses.
            ShowWithOverlay = false,
        });
        return popup;
    }

    public static ReceivedCardsPopup BuildReceived(Component parent)
    {
        var (root, frame) = BuildFrame(parent, nameof(PopupName.ReceivedCardsPopup));
        Arrow(frame, "ImgArrowDown", 90);
        var slots = BuildSlots(frame);
        return root.Owner.AddComponent(new ReceivedCardsPopup
        {
            Slot_1 = slots[0],
            Slot_2 = slots[1],
            Slot_3 = slots[2],
            BtnOk = frame.BtnOk,
            TxtBtnOk = frame.TxtOk,
            DefaultButton = frame.BtnOk,
        });
    }

    /// <summary>The frame's centre, canvas units above the canvas centre: its lower edge clears the top of the user's hand.</summary>
    private static float CentreY() =>
        ((TableLayout.Current.UserHandTopY + AIR_ABOVE_HAND) * BoardLayout.CANVAS_UNITS_PER_WORLD_UNIT) + (HEIGHT / 2);

    /// <summary>The popup's own object fills the canvas without catching the pointer; the frame sits inside it.</summary>
    private static (RectTransform Root, PopupFrame Frame) BuildFrame(Component parent, string name)
    {
        var root = Ui.Panel(parent, name);
        var frame = PopupFrame.Build(root, "Frame", WIDTH, HEIGHT, title: false, message: false, cancel: false, close: false);
        frame.Root.Place(TextAnchor.MiddleCenter, 0, CentreY(), WIDTH, HEIGHT);
        frame.Root.Owner.AddComponent(new PassingFrameLayout { ClearOfHand = CentreY, Overhang = PopupFrame.HeaderDiscSize / 2 }).Apply();
        frame.Content.Stretch(UiTheme.SpaceLarge, UiTheme.SpaceLarge, 130, 212);
        frame.ImgHeader.Owner.SetActive(false);
        return (root, frame);
    }

    /// <summary>The arrow picture points left; turned by <paramref name="degrees"/> it points elsewhere.</summary>
    private static Image Arrow(PopupFrame frame, string name, float degrees)
    {
        var arrow = Ui.Image(frame.Header.RectTransform, UiTheme.Sprite(ARROW_SPRITE), name);
        arrow.RectTransform.Stretch(34, 34, 34, 34);
        arrow.Color = UiTheme.Ink;
        arrow.PreserveAspect = true;
        arrow.RaycastTarget = false;
        arrow.Transform.LocalRotation = degrees;
        return arrow;
    }

    private static SelectCardPopupSlotControl[] BuildSlots(PopupFrame frame)
    {
        var slots = new SelectCardPopupSlotControl[SelectCardPopup.SLOT_COUNT];
        for (var i = 0; i < slots.Length; i++)
        {
            var x = (i - 1) * (SLOT_WIDTH + SLOT_GAP);
            var place = UiKit.Panel(frame.Content, UiTheme.CreamShade, $"Slot_{i + 1}");
            place.RectTransform.Place(TextAnchor.MiddleCenter, x, 0, SLOT_WIDTH, SLOT_HEIGHT);
            var button = place.Owner.AddComponent<Button>();
            button.TargetGraphic = place;
            button.Colors = UiTheme.ButtonStates;
            var card = Ui.Image(place.RectTransform, (Sprite?)null, "Img");
            card.RectTransform.Stretch();
            card.RaycastTarget = false;
            card.Alpha = 0;
            slots[i] = place.Owner.AddComponent(new SelectCardPopupSlotControl { Img = card, Btn = button });
        }

        return slots;
    }
}

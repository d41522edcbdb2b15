using Engine;
using kestrel.ui.popup;

/// <summary>
/// The standard popup frame: a cream panel with a soft shadow, centred on the canvas with a gold header disc holding
/// an icon, a title, a message, a content area for a popup's own rows, an OK and a Cancel button,
/// and a close button in the corner. Parts a popup does not use are built hidden, so that the
/// frame always has every field; the buttons' row centres whichever buttons are shown.
/// Build the frame first, then add the popup's component to <see cref="Root"/> with
/// <see cref="AddPopup{T}"/>, giving the component the parts it drives.
/// </summary>
public sealed class PopupFrame
{
    public const float HeaderDiscSize = 200;
    private const float TitleTop = 118;
    private const float TitleHeight = 92;
    private const float ButtonsBottom = 56;
    private const float ShadowSpread = 6;
    private const float ShadowDrop = 22;

    /// <summary>The body's distances from the panel's top edge (below the title) and its bottom edge (above the buttons).</summary>
    public const float BodyTop = TitleTop + TitleHeight + UiTheme.Space;
    public const float BodyBottom = ButtonsBottom + UiTheme.ButtonHeight + UiTheme.Space;

    private PopupFrame(RectTransform root, Image panel)
    {
        Root = root;
        Panel = panel;

        var disc = UiKit.Image(root, UiTheme.Sprite(UiTheme.CIRCLE_SPRITE), "Header");
        disc.Color = UiTheme.Gold;
        disc.RectTransform.Place(TextAnchor.UpperCenter, 0, HeaderDiscSize / 2, HeaderDiscSize, HeaderDiscSize);
        Header = disc;
        ImgHeader = UiKit.Image(disc, null, "ImgHeader");
        ImgHeader.PreserveAspect = true;
        ImgHeader.RaycastTarget = false;
        ImgHeader.RectTransform.Stretch(26, 26, 26, 26);

        var title = UiKit.Node(root, "TxtTitle").StretchHorizontally(1, TitleHeight, UiTheme.SpaceLarge * 2, UiTheme.SpaceLarge * 2).SetPosition(0, -TitleTop);
        TxtTitle = UiKit.LabelOn(title, string.Empty, UiTheme.FontTitle, UiTheme.Ink, FontWeight.Bold);

        Content = UiKit.Node(root, "Content").Stretch(UiTheme.SpaceLarge, UiTheme.SpaceLarge, BodyTop, BodyBottom);
        TxtMessage = UiKit.Label(Content, string.Empty, UiTheme.FontBody, UiTheme.InkSoft, name: "TxtMessage");

        var buttons = UiKit.Node(root, "Buttons");
        buttons.StretchHorizontally(0, UiTheme.ButtonHeight, UiTheme.SpaceLarge, UiTheme.SpaceLarge).SetPosition(0, ButtonsBottom);
        var row = Ui.Layout<HorizontalLayoutGroup>(buttons, UiTheme.SpaceLarge);
        row.ChildAlignment = TextAnchor.MiddleCenter;
        BtnCancel = UiKit.Button(buttons, string.Empty, fill: UiTheme.ButtonSecondary, name: "BtnCancel");
        BtnOk = UiKit.Button(buttons, string.Empty, name: "BtnOk");
        TxtCancel = UiKit.LabelOf(BtnCancel);
        TxtOk = UiKit.LabelOf(BtnOk);

        BtnClose = UiKit.IconButton(root, UiTheme.CLOSE_ICON, fill: UiTheme.ButtonSecondary, name: "BtnClose");
        BtnClose.RectTransform.Place(TextAnchor.UpperRight, 28, 28, 108, 108);
    }

    /// <summary>The popup's own object, named after the popup: the panel's rectangle, holding every part.</summary>
    public RectTransform Root { get; }

    public Image Panel { get; }

    /// <summary>The gold disc at the top edge; <see cref="ImgHeader"/> sits in it.</summary>
    public Image Header { get; }

    public Image ImgHeader { get; }

    public Text TxtTitle { get; }

    /// <summary>The area between the title and the buttons; the message fills it.</summary>
    public RectTransform Content { get; }

    public Text TxtMessage { get; }

    public Button BtnOk { get; }

    public Button BtnCancel { get; }

    public Text TxtOk { get; }

    public Text TxtCancel { get; }

    public Button BtnClose { get; }

    /// <summary>
    /// Builds the frame under <paramref name="parent"/> (the popups' layer). The panel is
    /// <paramref name="width"/> by <paramref name="height"/> canvas units; each part can be left out.
    /// </summary>
    public static PopupFrame Build(
        Component parent,
        string name,
        float width = UiTheme.PopupWidth,
        float height = UiTheme.PopupHeight,
        bool header = true,
        bool title = true,
        bool message = true,
        bool ok = true,
        bool cancel = true,
        bool close = true)
    {
        var root = UiKit.Node(parent, name).Place(TextAnchor.MiddleCenter, 0, 0, width, height);
        var shadow = UiKit.PanelOn(UiKit.Node(root, "Shadow").Stretch(-ShadowSpread, -ShadowSpread, -ShadowSpread, -ShadowDrop), UiTheme.Shadow);
        shadow.RaycastTarget = false;
        var frame = new PopupFrame(root, UiKit.Panel(root, UiTheme.Cream));
        frame.Header.Owner.SetActive(header);
        frame.TxtTitle.Owner.SetActive(title);
        frame.TxtMessage.Owner.SetActive(message);
        frame.BtnOk.Owner.SetActive(ok);
        frame.BtnCancel.Owner.SetActive(cancel);
        frame.BtnClose.Owner.SetActive(close);
        return frame;
    }

    /// <summary>Adds the popup's component to the frame; Enter presses its OK button.</summary>
    public T AddPopup<T>(T popup) where T : KPopup
    {
        Root.Owner.AddComponent(popup);
        popup.DefaultButton ??= BtnOk.Owner.ActiveSelf ? BtnOk : null;
        return popup;
    }
}

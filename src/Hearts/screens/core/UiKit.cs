using Engine;

/// <summary>The standard pieces every screen is built from, in the look of <see cref="UiTheme"/>.</summary>
public static class UiKit
{
    /// <summary>A rounded panel filling the parent, tinted with <paramref name="color"/>.</summary>
    public static Image Panel(Component parent, Color color, string name = "Panel") => PanelOn(Node(parent, name).Stretch(), color);

    /// <summary>The rounded panel on a rectangle the caller has placed, so that it is placed once.</summary>
    public static Image PanelOn(RectTransform node, Color color) =>
        node.Owner.AddComponent(new Image
        {
            Color = color,
            Sprite = UiTheme.Sprite(UiTheme.PANEL_SPRITE),
            Type = ImageType.Sliced,
            Border = UiTheme.PanelBorderSlices,
        });

    /// <summary>
    /// An empty rectangle under the parent for the caller to place: unlike <see cref="Ui.Node"/> it is
    /// not sized first, so that a built piece works out its place in the parent once rather than twice.
    /// </summary>
    public static RectTransform Node(Component parent, string name) =>
        new SceneObject(name, parent.Owner).AddComponent(new RectTransform());

    /// <summary>A picture under the parent for the caller to place; none leaves it blank until a sprite is given.</summary>
    public static Image Image(Component parent, Sprite? sprite, string name) =>
        Node(parent, name).Owner.AddComponent(new Image { Sprite = sprite });

    /// <summary>A text filling the parent that shrinks to fit its box.</summary>
    public static Text Label(
        Component parent,
        string value,
        float fontSize = UiTheme.FontBody,
        Color? color = null,
        FontWeight weight = FontWeight.Regular,
        TextAnchor alignment = TextAnchor.MiddleCenter,
        string name = "Text") =>
        LabelOn(Node(parent, name).Stretch(), value, fontSize, color, weight, alignment);

    /// <summary>The shrinking text on a rectangle the caller has placed, so that it is placed once.</summary>
    public static Text LabelOn(
        RectTransform node,
        string value,
        float fontSize = UiTheme.FontBody,
        Color? color = null,
        FontWeight weight = FontWeight.Regular,
        TextAnchor alignment = TextAnchor.MiddleCenter) =>
        node.Owner.AddComponent(new Text
        {
            Value = value,
            FontSize = fontSize,
            Color = color ?? UiTheme.TextOnDark,
            Weight = weight,
            Alignment = alignment,
            Overflow = TextOverflow.Shrink,
            MinFontSize = UiTheme.FontMinimum,
        });

    /// <summary>
    /// A rounded button of the standard size with a bold label named "Label"; it shows hover,
    /// pressed and disabled states. <paramref name="fill"/> defaults to the gold of the main button.
    /// </summary>
    public static Button Button(Component parent, string label, Action? onClick = null, Color? fill = null, string name = "Button")
    {
        var rt = Node(parent, name).SetSize(UiTheme.ButtonWidth, UiTheme.ButtonHeight);
        var image = rt.Owner.AddComponent(new Image
        {
            Sprite = UiTheme.Sprite(UiTheme.BUTTON_SPRITE),
            Type = ImageType.Sliced,
            Border = UiTheme.ButtonBorderSlices,
            Color = fill ?? UiTheme.Gold,
        });
        var button = rt.Owner.AddComponent(new Button());
        button.TargetGraphic = image;
        button.Colors = UiTheme.ButtonStates;
        if (onClick != null)
        {
            button.OnClick += onClick;
        }

        var labelNode = Node(rt, "Label").Stretch(UiTheme.SpaceLarge * 0.5f, UiTheme.SpaceLarge * 0.5f, UiTheme.SpaceSmall, UiTheme.SpaceSmall * 1.5f);
        LabelOn(labelNode, label, UiTheme.FontButton, fill == null ? UiTheme.Ink : UiTheme.TextOnDark, FontWeight.Bold);
        return button;
    }

    /// <summary>A round button showing an icon picture, for the menus' settings, home, close and the like.</summary>
    public static Button IconButton(Component parent, string iconPath, Action? onClick = null, Color? fill = null, string name = "IconButton")
    {
        var rt = Node(parent, name).SetSize(UiTheme.IconButtonSize, UiTheme.IconButtonSize);
        var disc = rt.Owner.AddComponent(new Image { Sprite = UiTheme.Sprite(UiTheme.CIRCLE_SPRITE), Color = fill ?? UiTheme.PanelDarkRaised });
        var button = rt.Owner.AddComponent(new Button());
        button.TargetGraphic = disc;
        button.Colors = UiTheme.ButtonStates;
        if (onClick != null)
        {
            button.OnClick += onClick;
        }

        var icon = Image(rt, UiTheme.Sprite(iconPath), "Icon");
        icon.RaycastTarget = false;
        icon.PreserveAspect = true;
        icon.RectTransform.Stretch(UiTheme.Space, UiTheme.Space, UiTheme.Space, UiTheme.Space);
        return button;
    }

    /// <summary>
    /// A cell of a picking grid: the whole cell is the button, a gold ring (hidden) marks the chosen
    /// cell, and the cream tile inset within it shows the button's states and holds the cell's content.
    /// </summary>
    public static PickCell PickCell(SceneObject? parent, string name, float width, float height, float inset, string tileName)
    {
        // Sized at once, so that content measured on creation sees the cell's final size.
        var root = new SceneObject(name, parent).AddComponent<RectTransform>().SetSize(width, height);
        var selected = Panel(root, UiTheme.Gold, "ImgSelected");
        selected.Owner.SetActive(false);
        var tile = PanelOn(Node(root, tileName).Stretch(inset, inset, inset, inset), UiTheme.CreamShade);
        var button = root.Owner.AddComponent<Button>();
        button.TargetGraphic = tile;
        button.Colors = UiTheme.ButtonStates;
        return new PickCell(root, button, tile, selected);
    }

    /// <summary>The label of a button made by <see cref="Button"/>.</summary>
    public static Text LabelOf(Button button) =>
        button.Owner.Find("Label")?.GetComponent<Text>() ?? throw new ArgumentException($"'{button.Name}' has no label.", nameof(button));
}

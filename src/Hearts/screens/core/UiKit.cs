using Engine;

/// <summary>The standard pieces every screen is built from, in the look of <see cref="UiTheme"/>.</summary>
public static class UiKit
{
    /// <summary>A rounded panel filling the parent, tinted with <paramref name="color"/>.</summary>
    public static Image Panel(Component parent, Color color, string name = "Panel")
    {
        var image = Ui.Image(parent, color, name);
        image.Sprite = UiTheme.Sprite(UiTheme.PANEL_SPRITE);
        image.Type = ImageType.Sliced;
        image.Border = UiTheme.PanelBorderSlices;
        return image;
    }

    /// <summary>A text filling the parent that shrinks to fit its box.</summary>
    public static Text Label(
        Component parent,
        string value,
        float fontSize = UiTheme.FontBody,
        Color? color = null,
        FontWeight weight = FontWeight.Regular,
        TextAnchor alignment = TextAnchor.MiddleCenter,
        string name = "Text")
    {
        var text = Ui.Text(parent, value, fontSize, name);
        text.Color = color ?? UiTheme.TextOnDark;
        text.Weight = weight;
        text.Alignment = alignment;
        text.Overflow = TextOverflow.Shrink;
        text.MinFontSize = UiTheme.FontMinimum;
        return text;
    }

    /// <summary>
    /// A rounded button of the standard size with a bold label named "Label"; it shows hover,
    /// pressed and disabled states. <paramref name="fill"/> defaults to the gold of the main button.
    /// </summary>
    public static Button Button(Component parent, string label, Action? onClick = null, Color? fill = null, string name = "Button")
    {
        var rt = Ui.Node(parent, name, UiTheme.ButtonWidth, UiTheme.ButtonHeight);
        var image = rt.Owner.AddComponent<Image>();
        image.Sprite = UiTheme.Sprite(UiTheme.BUTTON_SPRITE);
        image.Type = ImageType.Sliced;
        image.Border = UiTheme.ButtonBorderSlices;
        image.Color = fill ?? UiTheme.Gold;
        var button = rt.Owner.AddComponent<Button>();
        button.TargetGraphic = image;
        button.Colors = UiTheme.ButtonStates;
        if (onClick != null)
        {
            button.OnClick += onClick;
        }

        var text = Label(rt, label, UiTheme.FontButton, fill == null ? UiTheme.Ink : UiTheme.TextOnDark, FontWeight.Bold, name: "Label");
        text.RectTransform.Stretch(UiTheme.SpaceLarge * 0.5f, UiTheme.SpaceLarge * 0.5f, UiTheme.SpaceSmall, UiTheme.SpaceSmall * 1.5f);
        return button;
    }

    /// <summary>A round button showing an icon picture, for the menus' settings, home, close and the like.</summary>
    public static Button IconButton(Component parent, string iconPath, Action? onClick = null, Color? fill = null, string name = "IconButton")
    {
        var rt = Ui.Node(parent, name, UiTheme.IconButtonSize, UiTheme.IconButtonSize);
        var disc = rt.Owner.AddComponent<Image>();
        disc.Sprite = UiTheme.Sprite(UiTheme.CIRCLE_SPRITE);
        disc.Color = fill ?? UiTheme.PanelDarkRaised;
        var button = rt.Owner.AddComponent<Button>();
        button.TargetGraphic = disc;
        button.Colors = UiTheme.ButtonStates;
        if (onClick != null)
        {
            button.OnClick += onClick;
        }

        var icon = Ui.Image(rt, UiTheme.Sprite(iconPath), "Icon");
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
        var tile = Panel(root, UiTheme.CreamShade, tileName);
        tile.RectTransform.Stretch(inset, inset, inset, inset);
        var button = root.Owner.AddComponent<Button>();
        button.TargetGraphic = tile;
        button.Colors = UiTheme.ButtonStates;
        return new PickCell(root, button, tile, selected);
    }

    /// <summary>The label of a button made by <see cref="Button"/>.</summary>
    public static Text LabelOf(Button button) =>
        button.Owner.Find("Label")?.GetComponent<Text>() ?? throw new ArgumentException($"'{button.Name}' has no label.", nameof(button));
}

namespace Engine;

/// <summary>
/// Builds UI objects in code. Each call makes a child of <c>parent</c> (any component of the parent
/// object) and returns its main component; positions and sizes are then set with the chainable
/// <see cref="RectTransform"/> setters: <c>Ui.Text(panel, "Score", 48).RectTransform.Place(...)</c>.
/// </summary>
public static class Ui
{
    /// <summary>A root canvas.</summary>
    public static Canvas Canvas(string name = "Canvas", int sortingOrder = 0)
    {
        var canvas = new SceneObject(name).AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>An empty rectangle filling its parent.</summary>
    public static RectTransform Panel(Component parent, string name = "Panel") => Node(parent, name).Stretch();

    /// <summary>An empty rectangle of the given size at the parent's centre.</summary>
    public static RectTransform Node(Component parent, string name, float width = 100, float height = 100)
    {
        var obj = new SceneObject(name, parent.Owner);
        return obj.AddComponent<RectTransform>().SetSize(width, height);
    }

    /// <summary>A sprite at its own size (<see cref="Image.NativeSize"/>), centred in the parent.</summary>
    public static Image Image(Component parent, Sprite? sprite, string name = "Image")
    {
        var image = Node(parent, name).Owner.AddComponent<Image>();
        image.Sprite = sprite;
        if (sprite != null)
        {
            var size = image.NativeSize;
            image.RectTransform.SetSize(size.X, size.Y);
        }

        return image;
    }

    /// <summary>A solid colour filling the parent.</summary>
    public static Image Image(Component parent, Color color, string name = "Image")
    {
        var image = Panel(parent, name).Owner.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    /// <summary>A 9-slice sprite filling the parent, with borders in texture pixels (drawn at the sprite's own scale).</summary>
    public static Image Sliced(Component parent, Sprite sprite, RectOffset border, string name = "Image")
    {
        var image = Panel(parent, name).Owner.AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = ImageType.Sliced;
        image.Border = border;
        return image;
    }

    /// <summary>A text filling the parent, centred, shrinking to fit.</summary>
    public static Text Text(Component parent, string value, float fontSize = 40, string name = "Text")
    {
        var text = Panel(parent, name).Owner.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        return text;
    }

    /// <summary>A button: a background image (white without a sprite) and a centred label named "Label".</summary>
    public static Button Button(Component parent, string label, Action? onClick = null, Sprite? sprite = null, string name = "Button")
    {
        var rt = Node(parent, name, 400, 120);
        var image = rt.Owner.AddComponent<Image>();
        image.Sprite = sprite;
        var button = rt.Owner.AddComponent<Button>();
        button.TargetGraphic = image;
        if (onClick != null)
        {
            button.OnClick += onClick;
        }

        var text = Text(rt, label, 48, "Label");
        text.RectTransform.Stretch(16, 16, 8, 8);
        text.Color = Color.Black;
        return button;
    }

    /// <summary>
    /// A scroll view filling the parent: a clipping viewport catching the pointer, and a "Content" child
    /// that stacks its children (a column for vertical scrolling, a row otherwise) and grows with them.
    /// </summary>
    public static ScrollRect ScrollView(Component parent, bool vertical = true, float spacing = 0, string name = "ScrollView")
    {
        var rt = Panel(parent, name);
        rt.Owner.AddComponent<Image>().Color = Color.Clear;
        rt.Owner.AddComponent<RectMask>();
        var scroll = rt.Owner.AddComponent<ScrollRect>();
        scroll.Vertical = vertical;
        scroll.Horizontal = !vertical;

        var content = Node(rt, "Content");
        HorizontalOrVerticalLayoutGroup layout;
        if (vertical)
        {
            content.StretchHorizontally(1, 0);
            layout = content.Owner.AddComponent<VerticalLayoutGroup>();
            layout.FitHeight = true;
            layout.ControlChildWidth = true;
        }
        else
        {
            content.StretchVertically(0, 0);
            layout = content.Owner.AddComponent<HorizontalLayoutGroup>();
            layout.FitWidth = true;
            layout.ControlChildHeight = true;
        }

        layout.Spacing = spacing;
        scroll.Content = content;
        return scroll;
    }

    /// <summary>Adds a layout group to an object and sets its spacing and padding.</summary>
    public static T Layout<T>(Component target, float spacing = 0, RectOffset padding = default) where T : HorizontalOrVerticalLayoutGroup, new()
    {
        var layout = target.Owner.AddComponent<T>();
        layout.Spacing = spacing;
        layout.Padding = padding;
        return layout;
    }
}

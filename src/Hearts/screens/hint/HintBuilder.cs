/*
 * Builds the hint button as a small object tree under the given parent and ties it to the game
 * controller through a HintPanelView.
 */
using Engine;

/// <summary>The table's hint button, under the points counter in the top-left corner, and the marks it shows.</summary>
public static class HintBuilder
{
    private const float WIDTH = 230;
    private const float HEIGHT = 104;

    public static HintPanelView Build(Component parent, HeartsGameManager game)
    {
        var m = BoardLayout.CORNER_MARGIN;
        // The drop below the margin is one button height plus UiTheme.Space, room kept for the
        // counter above.
        var root = UiKit.Node(parent, "HintPanelView").Place(TextAnchor.UpperLeft, m, -m - HEIGHT - UiTheme.Space, WIDTH, HEIGHT);
        var button = UiKit.Button(root, string.Empty, fill: UiTheme.PanelDark, name: "BtnHint");
        button.RectTransform.Stretch();
        var label = UiKit.LabelOf(button);
        label.Color = UiTheme.GoldLight;
        button.Owner.AddComponent(new TranslatedLabel { Text = label, Key = TranslationKeywords.BTN_HINT });
        // Created before the view, which requires it, and placed on the same object.
        var marks = root.Owner.AddComponent(new HintMarks());
        return root.Owner.AddComponent(new HintPanelView { BtnHint = button, Marks = marks, Game = game });
    }
}

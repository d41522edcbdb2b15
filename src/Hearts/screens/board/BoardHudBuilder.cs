/*
 * Each method makes a node pinned to a top corner of the parent, fills it with widgets and
 * attaches the view last, handing it the widgets in the initializer. For the settings button that
 * order is needed, because SettingsPanelView subscribes to the click in OnAwake.
 */
using Engine;

/// <summary>The controls in the table's top corners: the points left until the game ends, and the settings button.</summary>
public static class BoardHudBuilder
{
    private const string HOURGLASS_SPRITE = "sprites/ui/turn_wait";
    private const string SETTINGS_ICON = "sprites/ui/icon_settings";
    private const float COUNTER_WIDTH = 230;
    private const float COUNTER_HEIGHT = 104;
    private const float SETTINGS_SIZE = 112;

    public static GameCountPanelView BuildGameCountPanel(Component parent)
    {
        var m = BoardLayout.CORNER_MARGIN;
        // Offsets run right and up from the anchored corner, so -m moves the panel down into the
        // canvas.
        var root = UiKit.Node(parent, "GameCountPanelView").Place(TextAnchor.UpperLeft, m, -m, COUNTER_WIDTH, COUNTER_HEIGHT);
        var background = UiKit.Panel(root, UiTheme.PanelDark, "Background");
        background.Alpha = 0.9f;
        var icon = UiKit.Image(root, UiTheme.Sprite(HOURGLASS_SPRITE), "Icon");
        icon.RectTransform.Place(TextAnchor.MiddleLeft, 18, 0, 68, 68);
        icon.RaycastTarget = false;
        // The icon ends at 18 + 68 = 86, so the inset of 92 leaves 6 units before the text.
        var count = UiKit.LabelOn(UiKit.Node(root, "TxtGameCount").Stretch(92, 16, 8, 8), string.Empty, UiTheme.FontTitle, UiTheme.GoldLight, FontWeight.Bold);
        return root.Owner.AddComponent(new GameCountPanelView { TxtGameCount = count });
    }

    public static SettingsPanelView BuildSettingsPanel(Component parent)
    {
        var m = BoardLayout.CORNER_MARGIN;
        var root = UiKit.Node(parent, "SettingsPanelView").Place(TextAnchor.UpperRight, -m, -m, SETTINGS_SIZE, SETTINGS_SIZE);
        var button = UiKit.IconButton(root, SETTINGS_ICON, name: "BtnSettings");
        button.RectTransform.Stretch();
        return root.Owner.AddComponent(new SettingsPanelView { BtnSettings = button });
    }
}

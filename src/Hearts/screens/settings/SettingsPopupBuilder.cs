/*
 * Build creates the popup's whole object tree in code and is the template that SettingsScreens
 * registers. It makes the frame and two columns, fills only the content column with rows, and then
 * hands the finished rows to SettingsLayout, which shares them out between the columns. The row
 * methods put strips together from the small helpers and attach the views that run the controls;
 * the sound toggle and the two bottom buttons go to SettingsPopup instead. Rows must be created in
 * reading order, because the layout takes its order from the content's children.
 */
using Engine;
using kestrel.ui.controls.button;
using kestrel.ui.core;
using ui.controls.button;

/// <summary>
/// Lays out the settings popup in the standard frame: the settings icon in the header disc, six rows
/// (sound, passing, the Jack of Diamonds rule, game length, game speed, opponents) in one column, or two in
/// landscape (<see cref="SettingsLayout"/>), home and play-again at the bottom.
/// </summary>
public static class SettingsPopupBuilder
{
    /// <summary>
    /// Width and Height are the portrait size. Landscape does not use Height, and its width comes
    /// from the row width, which is Width less two margins; in portrait the layout adds those
    /// margins back and arrives at 920 again.
    /// </summary>
    private const float Width = 920;
    private const float Height = 1408;
    private const float ContentTop = 130;
    private const float ContentBottom = 212;
    /// <summary>
    /// The strips and SettingsLayout share this value, so the landscape height follows it: three
    /// rows at the left give 130 + 3 * 150 + 212 = 792, plus two row gaps and one margin.
    /// </summary>
    private const float RowHeight = 150;
    private const float ControlWidth = 360;
    private const float ControlHeight = 118;
    private const float GlyphSize = 96;
    private const string ArrowPath = "sprites/ui/icon_back";
    private static readonly Color SuitRed = Color.FromBytes(196, 30, 42);

    public static KUI Build(Component parent)
    {
        var frame = PopupFrame.Build(parent, nameof(PopupName.SettingsPopup), Width, Height, title: false, message: false);
        frame.ImgHeader.Sprite = UiTheme.Sprite("sprites/ui/icon_settings");
        frame.ImgHeader.Color = UiTheme.Ink;
        frame.Content.Stretch(UiTheme.SpaceLarge, UiTheme.SpaceLarge, ContentTop, ContentBottom);
        Column(frame.Content);
        // Rows reach this column only when SettingsLayout reparents them; nothing is built into it
        // here.
        var secondColumn = Column(UiKit.Node(frame.Root, "SecondColumn"));
        // Keeps the column next to the content among the root's children, so whatever follows the
        // content in the frame still follows both columns.
        secondColumn.Transform.SetSiblingIndex(frame.Content.Transform.SiblingIndex + 1);

        var sound = BuildSoundRow(Row(frame.Content, "SoundRow"));
        BuildSettingsView(frame.Content);
        BuildGameSpeedRow(Row(frame.Content, "GameSpeedRow"));
        BuildOpponentsRow(Row(frame.Content, "OpponentsRow"));
        // Has to come after the last row is built, since the rows are read from the content's
        // children. The frame's message label is left out so that it is not laid as a row. ToList
        // fixes the list before Apply starts moving rows to the other parent; a lazy query would
        // read the children while they change.
        frame.Root.Owner.AddComponent(new SettingsLayout
        {
            PortraitHeight = Height,
            RowWidth = Width - (UiTheme.SpaceLarge * 2),
            RowHeight = RowHeight,
            ContentTop = ContentTop,
            ContentBottom = ContentBottom,
            Content = frame.Content,
            SecondColumn = secondColumn,
            Rows = frame.Content.Transform.Children.Where(row => row.Owner != frame.TxtMessage.Owner).Select(row => RectTransform.Of(row.Owner)).ToList(),
        }).Apply();

        // The frame's cancel and OK buttons serve as home and play-again. Both start enabled;
        // SettingsPopup.OnSetData disables them when the popup is opened outside the game scene.
        var home = Disableable(frame.BtnCancel, TranslationKeywords.BTN_HOME);
        var restart = Disableable(frame.BtnOk, TranslationKeywords.BTN_PLAY_AGAIN);
        frame.BtnCancel.Owner.Name = "BtnHome";
        frame.BtnOk.Owner.Name = "BtnRestart";
        // The controls are set in the initializer, before the popup is attached, because
        // SettingsPopup.OnAwake subscribes to them and silently skips one that is null.
        return frame.AddPopup(new SettingsPopup
        {
            ImgHeader = frame.ImgHeader,
            BtnClose = frame.BtnClose,
            BtnHome = home,
            BtnSound = sound,
            BtnRestart = restart,
            DefaultButton = frame.BtnClose,
        });
    }

    /// <summary>
    /// Adds rows two to four in one call because a single SettingsView serves all three, so the
    /// call must stay between the sound and speed rows.
    /// </summary>
    private static void BuildSettingsView(RectTransform content)
    {
        var passing = Row(content, "PassingRow");
        Caption(passing, TranslationKeywords.BTN_PASS);
        // The three passing buttons take the same place at the right of the row, so any that are
        // active together overlap.
        var off = TranslatedButton(passing, TranslationKeywords.BTN_OFF, UiTheme.ButtonSecondary, "BtnCardPassingTypeOff");
        var left = ArrowButton(passing, "BtnCardPassingTypeLeft", 0);
        var right = ArrowButton(passing, "BtnCardPassingTypeRight", 180);

        var jack = Row(content, "DiamondJackRow");
        Glyph(jack, "J\u2666", SuitRed);
        var info = UiKit.IconButton(jack, SpritePaths.ICON_QUESTION_BROWN, fill: UiTheme.Cream, name: "BtnHasDiamonJackInfo");
        info.RectTransform.Place(TextAnchor.MiddleLeft, 200, 0, GlyphSize, GlyphSize);
        var jackToggle = ToggleButton(jack, "ToggleHasDiamondJack",
            TextButton(jack, string.Empty, UiTheme.ButtonSecondary, "BtnNormal"),
            TextButton(jack, string.Empty, null, "BtnSelected"));

        var length = Row(content, "GameLengthRow");
        Glyph(length, "\u2665", SuitRed);
        var count = TextButton(length, string.Empty, null, "BtnGameCount");

        // The view sits on the content column, not on a row. In landscape the game length row,
        // fourth of six, moves to the second column, and the view still reaches its button through
        // these references.
        content.Owner.AddComponent(new SettingsView
        {
            BtnCardPassingTypeOff = off,
            BtnCardPassingTypeLeft = left,
            BtnCardPassingTypeRight = right,
            ToggleHasDiamondJack = jackToggle,
            BtnToggleHasDiamonJack = jackToggle,
            BtnHasDiamonJackInfo = info,
            BtnGameCount = count,
            TxtGameCount = UiKit.LabelOf(count),
        });
    }

    /// <summary>
    /// The view is attached to the row itself, so it travels along when the layout moves the row to
    /// another column.
    /// </summary>
    private static void BuildGameSpeedRow(RectTransform row)
    {
        Caption(row, TranslationKeywords.SETTINGS_GAME_SPEED);
        var speed = TextButton(row, string.Empty, null, "BtnGameSpeed");
        row.Owner.AddComponent(new GameSpeedView { BtnGameSpeed = speed, TxtGameSpeed = UiKit.LabelOf(speed) });
    }

    private static void BuildOpponentsRow(RectTransform row)
    {
        Caption(row, TranslationKeywords.SETTINGS_OPPONENTS);
        var opponents = TextButton(row, string.Empty, null, "BtnOpponents");
        row.Owner.AddComponent(new OpponentsView { BtnOpponents = opponents, TxtOpponents = UiKit.LabelOf(opponents) });
    }

    /// <summary>
    /// Off is the normal face and on the selected one, which matches SettingsPopup passing SoundOn
    /// to SetSelected.
    /// </summary>
    private static KButtonToggle BuildSoundRow(RectTransform row)
    {
        var speaker = Ui.Image(row, UiTheme.Sprite("sprites/ui/icon_sound_on"), "SoundIcon");
        speaker.Color = UiTheme.Ink;
        speaker.RaycastTarget = false;
        speaker.RectTransform.Place(TextAnchor.MiddleLeft, UiTheme.SpaceLarge, 0, GlyphSize, GlyphSize);
        var off = TranslatedButton(row, TranslationKeywords.BTN_OFF, UiTheme.ButtonSecondary, "BtnNormal");
        var on = TranslatedButton(row, TranslationKeywords.BTN_ON, null, "BtnSelected");
        return ToggleButton(row, "BtnSound", off, on);
    }

    /// <summary>A column of rows, each as wide as the column, from the top down.</summary>
    private static RectTransform Column(RectTransform column)
    {
        var rows = Ui.Layout<VerticalLayoutGroup>(column, UiTheme.Space);
        // Rows take their width from the column. In landscape a column is half the popup less one
        // and a half margins, which comes to the same row width as in portrait.
        rows.ControlChildWidth = true;
        rows.ChildAlignment = TextAnchor.UpperCenter;
        return column;
    }

    /// <summary>One row of the popup: a shaded strip with its caption at the left and its control at the right.</summary>
    private static RectTransform Row(RectTransform content, string name)
    {
        var strip = UiKit.Panel(content, UiTheme.CreamShade, name);
        strip.RectTransform.SetAnchor(TextAnchor.UpperCenter).SetSize(Width - (UiTheme.SpaceLarge * 2), RowHeight);
        return strip.RectTransform;
    }

    private static void Caption(RectTransform row, string key)
    {
        var caption = UiKit.Label(row, string.Empty, UiTheme.FontHeading, UiTheme.Ink, FontWeight.Bold, TextAnchor.MiddleLeft, "Caption");
        // The right inset leaves room for the control, 360 wide, plus two large spaces, so a long
        // translation does not run under the button.
        caption.RectTransform.Stretch(UiTheme.SpaceLarge, ControlWidth + (UiTheme.SpaceLarge * 2), 0, 0);
        caption.Owner.AddComponent(new TranslatedLabel { Text = caption, Key = key });
    }

    private static void Glyph(RectTransform row, string glyph, Color color)
    {
        // The suit sign is the same in every language, so it gets no TranslatedLabel, only the
        // caption's insets.
        var text = UiKit.Label(row, glyph, UiTheme.FontTitle * 1.4f, color, FontWeight.Bold, TextAnchor.MiddleLeft, "Glyph");
        text.RectTransform.Stretch(UiTheme.SpaceLarge, ControlWidth + (UiTheme.SpaceLarge * 2), 0, 0);
    }

    private static Button TextButton(RectTransform row, string label, Color? fill, string name)
    {
        var button = UiKit.Button(row, label, fill: fill, name: name);
        // Every control built through here lands on the same spot at the row's right edge, which
        // lets the two faces of a toggle cover each other exactly.
        button.RectTransform.Place(TextAnchor.MiddleRight, -UiTheme.Space, 0, ControlWidth, ControlHeight);
        return button;
    }

    private static Button TranslatedButton(RectTransform row, string key, Color? fill, string name)
    {
        // The text starts empty because TranslatedLabel writes it on waking and after each
        // language change.
        var button = TextButton(row, string.Empty, fill, name);
        button.Owner.AddComponent(new TranslatedLabel { Text = UiKit.LabelOf(button), Key = key });
        return button;
    }

    /// <summary>A passing button showing the direction as an arrow.</summary>
    private static Button ArrowButton(RectTransform row, string name, float rotation)
    {
        var button = TextButton(row, string.Empty, null, name);
        var arrow = Ui.Image(button, UiTheme.Sprite(ArrowPath), "Arrow");
        arrow.Color = UiTheme.Ink;
        arrow.RaycastTarget = false;
        arrow.PreserveAspect = true;
        arrow.RectTransform.Place(TextAnchor.MiddleCenter, 0, 4, ControlHeight - UiTheme.SpaceLarge, ControlHeight - UiTheme.SpaceLarge);
        // One sprite serves both directions: left uses it as drawn with 0, right turns it by 180.
        arrow.Transform.LocalRotation = rotation;
        return button;
    }

    private static KButtonToggle ToggleButton(RectTransform row, string name, Button normal, Button selected)
    {
        var holder = Ui.Node(row, name);
        // The holder fills the row, so the buttons, which keep their local placement when
        // reparented, stay at the row's right edge.
        holder.Stretch();
        normal.Transform.SetParent(holder.Transform, false);
        selected.Transform.SetParent(holder.Transform, false);
        return holder.Owner.AddComponent(new KButtonToggle { BtnNormal = normal, BtnSelected = selected });
    }

    /// <summary>A frame button that can be disabled: a cover dims it while it cannot be pressed.</summary>
    private static KButton Disableable(Button button, string key)
    {
        button.Owner.AddComponent(new TranslatedLabel { Text = UiKit.LabelOf(button), Key = key });
        var cover = UiKit.Panel(button, UiTheme.Cream.WithAlpha(0.55f), "ImgDisable");
        cover.RaycastTarget = false;
        // Hidden at first, in step with a button that starts enabled.
        cover.Owner.SetActive(false);
        return button.Owner.AddComponent(new KButton { Btn = button, ImgDisable = cover });
    }
}

using Engine;

/// <summary>
/// Builds the table's follow controls beside the settings button (the last trick and the score sheet) and
/// the last trick's view above the middle of the table.
/// </summary>
public static class FollowControlsBuilder
{
    private const float ButtonWidth = 300;
    private const float ButtonHeight = 104;
    private const float SettingsSize = 112;
    private const float ViewWidth = 920;
    private const float ViewHeight = 480;
    private const float ViewLift = 180;
    private const float CardWidth = 170;
    private const float CardHeight = 238;
    private const float CellWidth = 210;

    public static FollowControls Build(Component canvas)
    {
        var m = BoardLayout.CORNER_MARGIN;
        var root = UiKit.Node(canvas, "FollowControls").Stretch();
        var scores = HudButton(root, "BtnScoreSheet", TranslationKeywords.BTN_SCORE_SHEET);
        var last = HudButton(root, "BtnLastTrick", TranslationKeywords.LAST_TRICK_TITLE);

        // Portrait: in the top row, left of the settings button. Landscape: the top seat's panel and the side
        // fans take the top right, so the two stand in a column along the top edge just left of the top fan.
        void Place()
        {
            if (Screen.Shape == LayoutShape.Landscape)
            {
                var x = BoardLayout.ToCanvas(new System.Numerics.Vector2(TableLayout.Current.TopLeftBandEnd, 0)).X - (ButtonWidth / 2);
                last.RectTransform.Place(TextAnchor.UpperCenter, x, -m, ButtonWidth, ButtonHeight);
                scores.RectTransform.Place(TextAnchor.UpperCenter, x, -(m + ButtonHeight + UiTheme.Space), ButtonWidth, ButtonHeight);
                return;
            }

            scores.RectTransform.Place(TextAnchor.UpperRight, -(m + SettingsSize + UiTheme.Space), -m, ButtonWidth, ButtonHeight);
            last.RectTransform.Place(TextAnchor.UpperRight, -(m + SettingsSize + ButtonWidth + (UiTheme.Space * 2)), -m, ButtonWidth, ButtonHeight);
        }

        LayoutFollower.Add(root.Owner, Place);
        Place();
        return root.Owner.AddComponent(new FollowControls { BtnLastTrick = last, BtnScoreSheet = scores, LastTrick = BuildView(root) });
    }

    private static Button HudButton(RectTransform root, string name, string key)
    {
        var button = UiKit.Button(root, string.Empty, fill: UiTheme.PanelDark, name: name);
        var label = UiKit.LabelOf(button);
        label.Color = UiTheme.GoldLight;
        label.FontSize = UiTheme.FontSmall;
        label.Owner.AddComponent(new TranslatedLabel { Text = label, Key = key });
        return button;
    }

    private static LastTrickView BuildView(RectTransform root)
    {
        var view = UiKit.Node(root, "LastTrickView").Place(TextAnchor.MiddleCenter, 0, ViewLift, ViewWidth, ViewHeight);
        UiKit.Panel(view, UiTheme.PanelDark, "Bg").RaycastTarget = false;
        var title = UiKit.LabelOn(UiKit.Node(view, "TxtTitle").StretchHorizontally(1, 64, UiTheme.Space, UiTheme.Space).SetPosition(0, -16), string.Empty, UiTheme.FontSmall, UiTheme.GoldLight, FontWeight.Bold);
        title.Owner.AddComponent(new TranslatedLabel { Text = title, Key = TranslationKeywords.LAST_TRICK_TITLE });
        var cells = new List<LastTrickCell>(TrickLedger.TRICK_SIZE);
        var left = -(CellWidth * (TrickLedger.TRICK_SIZE - 1)) / 2;
        for (var i = 0; i < TrickLedger.TRICK_SIZE; i++)
        {
            cells.Add(BuildCell(view, i, left + (i * CellWidth)));
        }

        // The view lies over the table without catching the pointer: cards under it take their clicks as ever.
        view.Owner.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        view.Owner.SetActive(false);
        return view.Owner.AddComponent(new LastTrickView { Cells = cells });
    }

    private static LastTrickCell BuildCell(RectTransform view, int index, float x)
    {
        var cell = UiKit.Node(view, $"Card_{index + 1}").Place(TextAnchor.MiddleCenter, x, -34, CellWidth, ViewHeight - 120);
        var taker = UiKit.PanelOn(UiKit.Node(cell, "ImgTaker").Place(TextAnchor.UpperCenter, 0, 0, CardWidth + 20, CardHeight + 20), UiTheme.Gold);
        var card = UiKit.Image(cell, null, "ImgCard");
        card.PreserveAspect = true;
        card.RectTransform.Place(TextAnchor.UpperCenter, 0, -10, CardWidth, CardHeight);
        var name = UiKit.LabelOn(UiKit.Node(cell, "TxtName").StretchHorizontally(0, 56, 0, 0).SetPosition(0, 62), string.Empty, UiTheme.FontCaption, UiTheme.TextOnDark, FontWeight.Bold);
        var mark = UiKit.LabelOn(UiKit.Node(taker, "TxtTaker").StretchHorizontally(0, 44, 0, 0).SetPosition(0, -114), string.Empty, UiTheme.FontCaption, UiTheme.Gold, FontWeight.Bold);
        return cell.Owner.AddComponent(new LastTrickCell { ImgCard = card, ImgTaker = taker, TxtName = name, TxtTaker = mark });
    }
}

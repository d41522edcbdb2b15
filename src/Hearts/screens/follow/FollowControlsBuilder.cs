using System.Numerics;
using Engine;

/// <summary>
/// Builds the table's follow controls (the last trick and the score sheet) and
/// the last trick's view: in portrait a row over the middle of the table, in landscape a two-by-two block
/// beside the trick in play, which stays in sight with the hand.
/// </summary>
public static class FollowControlsBuilder
{
    private const float ButtonWidth = 300;
    private const float ButtonHeight = 104;
    private const float SettingsSize = 112;
    private const float IconSize = 96;
    private const float IconGap = 16;
    private const float ViewWidth = 920;
    private const float ViewHeight = 480;
    private const float ViewLift = 180;
    private const float CardWidth = 170;
    private const float CardHeight = 238;
    private const float CellWidth = 210;
    private const float CellHeight = ViewHeight - 120;
    private const float CellY = -34;

    /// <summary>The landscape block: the title over two rows of two cells.</summary>
    private const float BlockWidth = (2 * CellWidth) + 40;
    private const float BlockHeight = 840;
    private const float BlockRowY = 150;

    /// <summary>The trick's half width from its centre, in world units: a side card's slot and half a card.</summary>
    private const float TrickHalfWidth = 2.45f;

    /// <summary>Canvas units the landscape block keeps from the trick, the hand and the panels.</summary>
    private const float Clearance = 30;

    /// <summary>Beside the right seat's panel the block is drawn no smaller than this; in a narrower window it reaches over that seat.</summary>
    private const float SmallestBesideScale = 0.6f;

    public static FollowControls Build(Component canvas)
    {
        var m = BoardLayout.CORNER_MARGIN;
        var root = UiKit.Node(canvas, "FollowControls").Stretch();
        var scores = HudButton(root, "BtnScoreSheet", TranslationKeywords.BTN_SCORE_SHEET, "sprites/ui/icon_score_sheet");
        var last = HudButton(root, "BtnLastTrick", TranslationKeywords.LAST_TRICK_TITLE, "sprites/ui/icon_last_trick");

        // Landscape: the top seat's panel and the side fans take the top right, so the two stand as labelled
        // buttons in a column along the top edge just left of the top fan. Portrait: the top fan fills the top
        // band, so they are round icons side by side under the settings button, above the right seat's panel.
        void Place()
        {
            var landscape = Screen.Shape == LayoutShape.Landscape;
            Shape(last, landscape);
            Shape(scores, landscape);
            if (landscape)
            {
                var x = BoardLayout.ToCanvas(new System.Numerics.Vector2(TableLayout.Current.TopLeftBandEnd, 0)).X - (ButtonWidth / 2);
                last.RectTransform.Place(TextAnchor.UpperCenter, x, -m, ButtonWidth, ButtonHeight);
                scores.RectTransform.Place(TextAnchor.UpperCenter, x, -(m + ButtonHeight + UiTheme.Space), ButtonWidth, ButtonHeight);
                return;
            }

            var y = -(m + SettingsSize + IconGap);
            scores.RectTransform.Place(TextAnchor.UpperRight, -m, y, IconSize, IconSize);
            last.RectTransform.Place(TextAnchor.UpperRight, -(m + IconSize + IconGap), y, IconSize, IconSize);
        }

        LayoutFollower.Add(root.Owner, Place);
        Place();
        return root.Owner.AddComponent(new FollowControls { BtnLastTrick = last, BtnScoreSheet = scores, LastTrick = BuildView(root) });
    }

    private static Button HudButton(RectTransform root, string name, string key, string iconPath)
    {
        var button = UiKit.Button(root, string.Empty, fill: UiTheme.PanelDark, name: name);
        var label = UiKit.LabelOf(button);
        label.Color = UiTheme.GoldLight;
        label.FontSize = UiTheme.FontSmall;
        label.Owner.AddComponent(new TranslatedLabel { Text = label, Key = key });
        var icon = UiKit.Image(button, UiTheme.Sprite(iconPath), "Icon");
        icon.RaycastTarget = false;
        icon.PreserveAspect = true;
        icon.Color = UiTheme.GoldLight;
        icon.RectTransform.Stretch(UiTheme.SpaceSmall * 2, UiTheme.SpaceSmall * 2, UiTheme.SpaceSmall * 2, UiTheme.SpaceSmall * 2);
        return button;
    }

    /// <summary>A labelled rounded button in landscape, a round icon button in portrait.</summary>
    private static void Shape(Button button, bool labelled)
    {
        var background = (Image)button.TargetGraphic!;
        background.Sprite = UiTheme.Sprite(labelled ? UiTheme.BUTTON_SPRITE : UiTheme.CIRCLE_SPRITE);
        background.Type = labelled ? ImageType.Sliced : ImageType.Simple;
        UiKit.LabelOf(button).Owner.SetActive(labelled);
        button.Owner.Find("Icon")!.SetActive(!labelled);
    }

    private static LastTrickView BuildView(RectTransform root)
    {
        var view = UiKit.Node(root, "LastTrickView");
        UiKit.Panel(view, UiTheme.PanelDark, "Bg").RaycastTarget = false;
        var title = UiKit.LabelOn(UiKit.Node(view, "TxtTitle").StretchHorizontally(1, 64, UiTheme.Space, UiTheme.Space).SetPosition(0, -16), string.Empty, UiTheme.FontSmall, UiTheme.GoldLight, FontWeight.Bold);
        title.Owner.AddComponent(new TranslatedLabel { Text = title, Key = TranslationKeywords.LAST_TRICK_TITLE });
        var cells = new List<LastTrickCell>(TrickLedger.TRICK_SIZE);
        for (var i = 0; i < TrickLedger.TRICK_SIZE; i++)
        {
            cells.Add(BuildCell(view, i));
        }

        var cellNodes = cells.Select(c => RectTransform.Of(c.Owner)!).ToList();
        LayoutFollower.Add(view.Owner, () => PlaceView(view, cellNodes));
        PlaceView(view, cellNodes);

        // The view lies over the table without catching the pointer: cards under it take their clicks as ever.
        view.Owner.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        view.Owner.SetActive(false);
        return view.Owner.AddComponent(new LastTrickView { Cells = cells });
    }

    private static void PlaceView(RectTransform view, List<RectTransform> cells)
    {
        if (Screen.Shape != LayoutShape.Landscape)
        {
            view.Place(TextAnchor.MiddleCenter, 0, ViewLift, ViewWidth, ViewHeight);
            view.Transform.LocalScale = Vector3.One;
            var left = -(CellWidth * (cells.Count - 1)) / 2;
            for (var i = 0; i < cells.Count; i++)
            {
                cells[i].Place(TextAnchor.MiddleCenter, left + (i * CellWidth), CellY, CellWidth, CellHeight);
            }

            return;
        }

        var (centre, scale) = LandscapePlace(TableLayout.Current);
        view.Place(TextAnchor.MiddleCenter, centre.X, centre.Y, BlockWidth, BlockHeight);
        view.Transform.LocalScale = new Vector3(scale, scale, 1);
        for (var i = 0; i < cells.Count; i++)
        {
            cells[i].Place(TextAnchor.MiddleCenter, ((i % 2) - 0.5f) * CellWidth, i < 2 ? BlockRowY : BlockRowY - CellHeight - 10, CellWidth, CellHeight);
        }
    }

    /// <summary>
    /// The landscape block's centre (canvas units from the canvas's centre) and scale: right of the trick, above
    /// the hand, below the top seat's panel and left of the right seat's panel. Where that room is too narrow
    /// (4:3), it reaches to the window's edge below the settings button, over the right seat while shown.
    /// </summary>
    private static (Vector2 Centre, float Scale) LandscapePlace(TableLayout layout)
    {
        var panel = new Vector2(SeatPanelShape.Opponent.Width, SeatPanelShape.Opponent.Height) / 2;
        var left = BoardLayout.ToCanvas(new Vector2(layout.Center.X + TrickHalfWidth, 0)).X + Clearance;
        var bottom = BoardLayout.ToCanvas(new Vector2(0, layout.UserHandTopY)).Y + Clearance;
        var belowTopSeat = BoardLayout.SeatPanelCentre(layout, PlayerId.Three).Y - panel.Y - Clearance;
        var besideRightSeat = BoardLayout.SeatPanelCentre(layout, PlayerId.Two).X - panel.X - Clearance;
        var beside = Fit(left, besideRightSeat, bottom, belowTopSeat);
        if (beside.Scale >= SmallestBesideScale)
        {
            return beside;
        }

        var half = Canvas.CanvasSize / 2;
        var m = BoardLayout.CORNER_MARGIN;
        var belowSettings = half.Y - (m + SettingsSize) - Clearance;
        return Fit(left, half.X - m, bottom, Math.Min(belowTopSeat, belowSettings));
    }

    private static (Vector2 Centre, float Scale) Fit(float left, float right, float bottom, float top) =>
        (new Vector2((left + right) / 2, (bottom + top) / 2), Math.Min(1f, Math.Min((right - left) / BlockWidth, (top - bottom) / BlockHeight)));

    private static LastTrickCell BuildCell(RectTransform view, int index)
    {
        var cell = UiKit.Node(view, $"Card_{index + 1}");
        var taker = UiKit.PanelOn(UiKit.Node(cell, "ImgTaker").Place(TextAnchor.UpperCenter, 0, 0, CardWidth + 20, CardHeight + 20), UiTheme.Gold);
        var card = UiKit.Image(cell, null, "ImgCard");
        card.PreserveAspect = true;
        card.RectTransform.Place(TextAnchor.UpperCenter, 0, -10, CardWidth, CardHeight);
        var name = UiKit.LabelOn(UiKit.Node(cell, "TxtName").StretchHorizontally(0, 56, 0, 0).SetPosition(0, 62), string.Empty, UiTheme.FontCaption, UiTheme.TextOnDark, FontWeight.Bold);
        var mark = UiKit.LabelOn(UiKit.Node(taker, "TxtTaker").StretchHorizontally(0, 44, 0, 0).SetPosition(0, -114), string.Empty, UiTheme.FontCaption, UiTheme.Gold, FontWeight.Bold);
        return cell.Owner.AddComponent(new LastTrickCell { ImgCard = card, ImgTaker = taker, TxtName = name, TxtTaker = mark });
    }
}

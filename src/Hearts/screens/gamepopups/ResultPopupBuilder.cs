/*
 * Assembles the object trees of the three result popups and returns each one's component with its
 * references filled in; names, scores and the choice of winners are not set here. Each public
 * method gets a frame from PopupFrame.Build, the two game-end ones through BuildGameEndFrame, and
 * dresses its header. It then creates the popup component with the rows, the score sheet button
 * and the frame's own answer buttons, and hands it to frame.AddPopup. The number of rows follows
 * GameManager.Seats as it stands when the popup is built.
 */
using System.Numerics;
using Engine;

/// <summary>
/// Builds the round-end, won and lost popups on the standard frame: four dark rows (avatar, name, the
/// round's points, the total) with a gold outline and avatar frame for the winners, and the two answers.
/// </summary>
public static class ResultPopupBuilder
{
    private const float WIDTH = 940;
    private const float HEIGHT = 1060;
    /// <summary>
    /// A hundred units less than the game-end popups, whose frame also carries a title.
    /// </summary>
    private const float ROUND_END_HEIGHT = 960;
    /// <summary>
    /// With ROW_GAP this gives a step of 150 units, so four rows take 4 * 134 + 3 * 16 = 584. A
    /// larger value must still fit the content area of the shorter round-end popup.
    /// </summary>
    private const float ROW_HEIGHT = 134;
    private const float ROW_GAP = 16;
    private const float AVATAR_SIZE = 106;
    private const string STAR_SPRITE = "sprites/ui/star";
    private const string PODIUM_SPRITE = "sprites/ui/icon_leaderboard";
    private const float SHINE_SIZE = 340;

    public static GameRoundEndPopup BuildRoundEnd(Component parent)
    {
        var frame = PopupFrame.Build(parent, nameof(PopupName.GameRoundEndPopup), WIDTH, ROUND_END_HEIGHT, title: false, message: false, close: false);
        frame.Content.Stretch(UiTheme.SpaceLarge, UiTheme.SpaceLarge, 130, 212);
        // The header shows the round's label instead of a picture, so the image is switched off.
        frame.ImgHeader.Owner.SetActive(false);
        var round = UiKit.LabelOn(UiKit.Node(frame.Header, "TxtRound").Stretch(20, 20, 20, 28), string.Empty, 96, UiTheme.Ink, FontWeight.Bold);
        return frame.AddPopup(new GameRoundEndPopup
        {
            PlayerResultItemList = BuildRows(frame),
            BtnScoreSheet = BuildScoreSheetButton(frame),
            BtnOk = frame.BtnOk,
            BtnCancel = frame.BtnCancel,
            TxtBtnOk = frame.TxtOk,
            TxtBtnCancel = frame.TxtCancel,
            TxtRound = round,
        });
    }

    public static GameWonPopup BuildWon(Component parent)
    {
        var frame = BuildGameEndFrame(parent, nameof(PopupName.GameWonPopup), UiTheme.GoldDark);
        frame.ImgHeader.Sprite = UiTheme.Sprite(STAR_SPRITE);

        // The glow turns round the header disc's centre, behind the panel: it is the panel's first child.
        var shineObject = UiKit.Image(frame.Root, UiTheme.Sprite(UiTheme.SHINE_SPRITE), "Shine");
        shineObject.Color = UiTheme.GoldLight;
        // The glow is decoration only and must not catch the pointer.
        shineObject.RaycastTarget = false;
        shineObject.RectTransform.SetAnchors(new Vector2(0.5f, 1), new Vector2(0.5f, 1)).SetPivot(new Vector2(0.5f, 0.5f)).SetSize(SHINE_SIZE, SHINE_SIZE).SetPosition(0, 0);
        shineObject.Transform.SetSiblingIndex(0);
        // The KShine component sits on the frame's root, not on the glow, and gets the glow's
        // object to work on.
        var shine = frame.Root.Owner.AddComponent(new KShine { Shine = shineObject.Owner });
        return frame.AddPopup(new GameWonPopup
        {
            PlayerResultItemList = BuildRows(frame),
            BtnScoreSheet = BuildScoreSheetButton(frame),
            BtnOk = frame.BtnOk,
            BtnCancel = frame.BtnCancel,
            TxtBtnOk = frame.TxtOk,
            TxtBtnCancel = frame.TxtCancel,
            TxtHeader = frame.TxtTitle,
            Shine = shine,
        });
    }

    public static GameLostPopup BuildLost(Component parent)
    {
        var frame = BuildGameEndFrame(parent, nameof(PopupName.GameLostPopup), UiTheme.Ink);
        frame.ImgHeader.Sprite = UiTheme.Sprite(PODIUM_SPRITE);
        // The podium is tinted to match the title, while the won popup leaves its star's colour
        // alone.
        frame.ImgHeader.Color = UiTheme.Ink;
        return frame.AddPopup(new GameLostPopup
        {
            PlayerResultItemList = BuildRows(frame),
            BtnScoreSheet = BuildScoreSheetButton(frame),
            BtnOk = frame.BtnOk,
            BtnCancel = frame.BtnCancel,
            TxtBtnOk = frame.TxtOk,
            TxtBtnCancel = frame.TxtCancel,
            TxtHeader = frame.TxtTitle,
        });
    }

    /// <summary>
    /// Shared by the won and lost popups: the title stays on, since both hand it over as TxtHeader,
    /// and only its colour differs.
    /// </summary>
    private static PopupFrame BuildGameEndFrame(Component parent, string name, Color titleColor)
    {
        var frame = PopupFrame.Build(parent, name, WIDTH, HEIGHT, message: false, close: false);
        frame.TxtTitle.Color = titleColor;
        return frame;
    }

    /// <summary>The way to the score sheet, in the corner a closable popup has its close button.</summary>
    private static Button BuildScoreSheetButton(PopupFrame frame)
    {
        var button = UiKit.Button(frame.Root, string.Empty, fill: UiTheme.ButtonSecondary, name: "BtnScoreSheet");
        // The negative offsets move the button inwards from the corner, which is free because all
        // three popups are built with close: false.
        button.RectTransform.Place(TextAnchor.UpperRight, -28, -28, 250, 92);
        var label = UiKit.LabelOf(button);
        label.FontSize = UiTheme.FontCaption;
        label.Owner.AddComponent(new TranslatedLabel { Text = label, Key = TranslationKeywords.BTN_SCORE_SHEET });
        return button;
    }

    private static List<GameEndPopupPlayerResultItem> BuildRows(PopupFrame frame)
    {
        // The list keeps seat order: entry i belongs to seat index i and is the row i steps down
        // from the top.
        var rows = new List<GameEndPopupPlayerResultItem>(GameManager.Seats.Length);
        for (var i = 0; i < GameManager.Seats.Length; i++)
        {
            rows.Add(BuildRow(frame.Content, i));
        }

        return rows;
    }

    private static GameEndPopupPlayerResultItem BuildRow(RectTransform content, int index)
    {
        // Rows hang downwards from the top of the content: index 0 lies at 0, index 1 at -150,
        // index 3 at -450.
        var row = UiKit.Node(content, $"Row_{index + 1}").StretchHorizontally(1, ROW_HEIGHT).SetPosition(0, -index * (ROW_HEIGHT + ROW_GAP));
        UiKit.Panel(row, UiTheme.PanelDark, "Bg");
        // The outline reaches 4 units past the row on each side, and its centre is left unfilled
        // so that the dark panel behind stays visible.
        var bgWon = UiKit.PanelOn(UiKit.Node(row, "BgWon").Stretch(-4, -4, -4, -4), UiTheme.Gold);
        bgWon.FillCenter = false;
        bgWon.BorderScale = 0.3f;

        var avatar = UiKit.Image(row, null, "ImgAvatar");
        avatar.RectTransform.Place(TextAnchor.MiddleLeft, 16, 0, AVATAR_SIZE, AVATAR_SIZE);
        var frame = UiKit.Panel(avatar.RectTransform, UiTheme.PanelBorder, "Frame");
        frame.FillCenter = false;
        frame.BorderScale = 0.2f;
        var bgWonAvatar = UiKit.Panel(avatar.RectTransform, UiTheme.Gold, "BgWonAvatar");
        bgWonAvatar.FillCenter = false;
        bgWonAvatar.BorderScale = 0.26f;
        // As a child of the gold avatar frame, the star appears and disappears together with that
        // object.
        var star = UiKit.Image(bgWonAvatar.RectTransform, UiTheme.Sprite(STAR_SPRITE), "Star");
        star.RectTransform.Place(TextAnchor.UpperRight, 18, 18, 48, 48);

        // The left inset of 146 clears the avatar, which ends at 16 + 106 = 122; the right inset
        // of 340 stops the name where the round's points column begins, 190 + 150 from the right
        // edge.
        var nameNode = UiKit.Node(row, "TxtName").Stretch(AVATAR_SIZE + 40, 340, 10, 10);
        var name = UiKit.LabelOn(nameNode, string.Empty, UiTheme.FontBody, UiTheme.TextOnDark, FontWeight.Bold, TextAnchor.MiddleLeft);
        var turnNode = UiKit.Node(row, "TxtTurnScore").Place(TextAnchor.MiddleRight, -190, 0, 150, ROW_HEIGHT - 20);
        var turn = UiKit.LabelOn(turnNode, string.Empty, UiTheme.FontHeading, UiTheme.TextOnDark, FontWeight.Bold, TextAnchor.MiddleRight);
        // The total covers 28 to 178 units from the right edge, leaving 12 before the points
        // column at 190. Widening either column means moving the other and the name's inset.
        var totalNode = UiKit.Node(row, "TxtTotalScore").Place(TextAnchor.MiddleRight, -28, 0, 150, ROW_HEIGHT - 20);
        var total = UiKit.LabelOn(totalNode, string.Empty, UiTheme.FontTitle, UiTheme.GoldLight, FontWeight.Bold, TextAnchor.MiddleRight);

        return row.Owner.AddComponent(new GameEndPopupPlayerResultItem
        {
            TxtName = name,
            TxtTurnScore = turn,
            TxtTotalScore = total,
            ImgAvatar = avatar,
            BgWon = bgWon,
            BgWonAvatar = bgWonAvatar,
        });
    }
}

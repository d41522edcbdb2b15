/*
 * Build places the root and its background, then has three helpers each add a stretched child node
 * with its own view component, and finally ties those views together in a BoardView on the root.
 * Sizes and positions come from the shape, so one code path serves both the user's bar and the
 * opponents' cards. A new panel already looks as it does after BoardView.Clear, with no picture,
 * name, rank or turn marker and both scores at 0.
 */
using Engine;

/// <summary>
/// Builds one seat's panel in the shape given: a dark rounded panel with the avatar in a gold frame,
/// the rank insignia on the frame's corner, the name, the round's points beside a heart and the game
/// total, and the turn marker: a gold outline while the seat is to move, an hourglass while it waits.
/// </summary>
public static class SeatPanelBuilder
{
    private const string TURN_WAIT_SPRITE = "sprites/ui/turn_wait";
    private const float PANEL_ALPHA = 0.9f;
    private const float FRAME_BORDER_SCALE = 0.22f;
    private const float OUTLINE_BORDER_SCALE = 0.3f;
    private const float OUTLINE_OUTSET = 7;

    private static readonly Color HeartRed = Color.FromBytes(232, 72, 72);

    /// <summary>The panel of <paramref name="seat"/>, centred at <paramref name="centre"/> (canvas units from the canvas centre).</summary>
    public static BoardView Build(Component parent, PlayerId seat, SeatPanelShape shape, System.Numerics.Vector2 centre, bool avatarButton)
    {
        var root = UiKit.Node(parent, $"BoardView_{seat}");
        root.Place(TextAnchor.MiddleCenter, centre.X, centre.Y, shape.Width, shape.Height);
        var background = UiKit.Panel(root, UiTheme.PanelDark, "Background");
        background.Alpha = PANEL_ALPHA;

        var avatarView = BuildAvatar(root, shape, avatarButton);
        var scoreView = BuildScore(root, shape);
        var stateView = BuildState(root, shape);
        return root.Owner.AddComponent(new BoardView { StateView = stateView, AvatarView = avatarView, ScoreView = scoreView });
    }

    private static BoardViewInfoAvatarView BuildAvatar(RectTransform root, SeatPanelShape shape, bool avatarButton)
    {
        var node = UiKit.Node(root, "AvatarView").Stretch();
        var avatar = UiKit.Image(node, null, "ImgAvatar");
        Place(avatar.RectTransform, shape.Avatar);
        avatar.PreserveAspect = true;
        Button? button = null;
        if (avatarButton)
        {
            // The button sits on the avatar image itself and tints it, so the picture is both the
            // click area and the feedback. It has to exist before the view is made, because
            // BtnAvatar is init-only and OnAwake subscribes to it.
            button = avatar.Owner.AddComponent(new Button());
            button.TargetGraphic = avatar;
            button.Colors = UiTheme.ButtonStates;
        }

        var frame = UiKit.Panel(avatar.RectTransform, UiTheme.Gold, "Frame");
        // Only the border is drawn, which keeps the picture inside it visible.
        frame.FillCenter = false;
        frame.BorderScale = FRAME_BORDER_SCALE;
        // The frame lies over the avatar and would otherwise catch the clicks meant for its
        // button.
        frame.RaycastTarget = false;

        var name = UiKit.LabelOn(Place(UiKit.Node(node, "TxtName"), shape.Name), string.Empty, shape.NameFontSize, UiTheme.TextOnDark, FontWeight.Bold);

        // The icon gets a holder of its own because SetRank and Clear show or hide the insignia by
        // switching this object.
        var rank = UiKit.Node(node, "Rank");
        Place(rank, shape.Rank);
        var icon = UiKit.Image(rank, null, "ImgIconRank");
        icon.RectTransform.Stretch();
        icon.PreserveAspect = true;
        // On the user's panel the insignia starts at x 48 while the avatar reaches 8 + 68 = 76, so
        // it overlaps the button and must let clicks through.
        icon.RaycastTarget = false;

        var view = node.Owner.AddComponent(new BoardViewInfoAvatarView
        {
            BtnAvatar = button,
            ImgAvatar = avatar,
            TxtName = name,
            ImgIconRank = icon,
            Rank = rank.Owner,
        });
        // Runs after the initializer because Clear works on the parts assigned there.
        view.Clear();
        return view;
    }

    private static BoardViewInfoScoreView BuildScore(RectTransform root, SeatPanelShape shape)
    {
        var node = UiKit.Node(root, "ScoreView").Stretch();
        UiKit.LabelOn(Place(UiKit.Node(node, "Heart"), shape.Heart), "\u2665", shape.ScoreFontSize, HeartRed);
        var turnNode = Place(UiKit.Node(node, "TxtTurnScore"), shape.TurnScore);
        var turn = UiKit.LabelOn(turnNode, "0", shape.ScoreFontSize, UiTheme.TextOnDark, FontWeight.Bold, TextAnchor.MiddleLeft);
        var totalNode = Place(UiKit.Node(node, "TxtTotalScore"), shape.Total);
        // A fifth larger than the round's points: 38 gives 45.6 and 30 gives 36. Aligned right, a
        // longer total grows towards the round's points.
        var total = UiKit.LabelOn(totalNode, "0", shape.ScoreFontSize * 1.2f, UiTheme.GoldLight, FontWeight.Bold, TextAnchor.MiddleRight);
        // No Clear is needed here, since both labels were created with the "0" it would write.
        return node.Owner.AddComponent(new BoardViewInfoScoreView { TxtTurnScore = turn, TxtTotalScore = total });
    }

    private static BoardViewStateView BuildState(RectTransform root, SeatPanelShape shape)
    {
        var node = UiKit.Node(root, "StateView").Stretch();
        // Negative insets push the outline 7 units past the panel on each side, so a 240 x 228
        // panel gets one of 254 x 242.
        var play = UiKit.PanelOn(UiKit.Node(node, "ImgPlay").Stretch(-OUTLINE_OUTSET, -OUTLINE_OUTSET, -OUTLINE_OUTSET, -OUTLINE_OUTSET), UiTheme.Gold);
        play.FillCenter = false;
        play.BorderScale = OUTLINE_BORDER_SCALE;
        play.RaycastTarget = false;
        var wait = UiKit.Image(node, UiTheme.Sprite(TURN_WAIT_SPRITE), "ImgWait");
        Place(wait.RectTransform, shape.Wait);
        wait.RaycastTarget = false;
        var view = node.Owner.AddComponent(new BoardViewStateView { ImgPlay = play, ImgWait = wait });
        // Turns both images see-through and leaves Shown empty, so the first SetState always draws
        // its marker.
        view.Clear();
        return view;
    }

    /// <summary>
    /// Shapes measure y downwards and the anchored offset runs upwards, hence the sign change: a
    /// part at y 132 is placed at -132.
    /// </summary>
    private static RectTransform Place(RectTransform rt, PanelRect rect) =>
        rt.Place(TextAnchor.UpperLeft, rect.X, -rect.Y, rect.Width, rect.Height);
}

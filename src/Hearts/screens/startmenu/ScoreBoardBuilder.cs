using Engine;
using kestrel.ui.controls.progressBar;

/// <summary>
/// Lays out the score board: a pressable rank row (insignia and title), the bar towards the next
/// rank, and the lifetime score under a star.
/// </summary>
public static class ScoreBoardBuilder
{
    private const float Inset = 30;
    private const float RankRowHeight = 150;
    private const float IconSize = 130;

    /// <summary>Both sides of the rank title keep this distance, so that a centred title is centred on the row.</summary>
    private const float TitleInset = 130;

    private const float BarHeight = 40;
    private const float Width = 920;
    private const float Height = 340;

    /// <summary>Builds the board centred across the parent, its top edge <paramref name="top"/> below the parent's.</summary>
    public static ScoreBoardView Build(RectTransform parent, float top)
    {
        var panel = UiKit.Panel(parent, UiTheme.PanelDark, nameof(ScoreBoardView));
        var board = panel.RectTransform.Place(TextAnchor.UpperCenter, 0, -top, Width, Height);

        var row = UiKit.Panel(board, UiTheme.PanelDarkRaised, "BtnRank");
        row.RectTransform.StretchHorizontally(1, RankRowHeight, Inset, Inset).SetPosition(0, -Inset);
        var btnRank = row.Owner.AddComponent<Button>();
        btnRank.TargetGraphic = row;
        btnRank.Colors = UiTheme.ButtonStates;

        var icon = Ui.Image(row, (Sprite?)null, "ImgIconRank");
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        icon.RectTransform.Place(TextAnchor.MiddleLeft, UiTheme.SpaceSmall, 0, IconSize, IconSize);

        var title = UiKit.Label(row, string.Empty, UiTheme.FontHeading, UiTheme.GoldLight, FontWeight.Bold, name: "TxtRankName");
        title.RectTransform.Stretch(TitleInset, TitleInset, UiTheme.SpaceSmall, UiTheme.SpaceSmall);

        var bar = BuildProgressBar(board);
        var score = BuildScore(board);
        return panel.Owner.AddComponent(new ScoreBoardView
        {
            BtnRank = btnRank,
            ImgIconRank = icon,
            TxtRankName = title,
            RankProgressBar = bar,
            ScoreItemWon = score,
        });
    }

    private static KProgressBar BuildProgressBar(RectTransform board)
    {
        var frame = UiKit.Panel(board, UiTheme.FeltDark, "RankProgressBar");
        frame.RectTransform.StretchHorizontally(1, BarHeight, Inset * 2, Inset * 2).SetPosition(0, -(Inset + RankRowHeight + UiTheme.Space));
        frame.Owner.AddComponent<RectMask>();
        var fill = UiKit.Panel(frame.RectTransform, UiTheme.Gold, "Bar");
        // Anchored at the frame's left edge and as wide as the frame: fully out at 0 %, fully in at 100 %.
        fill.RectTransform.SetAnchor(TextAnchor.MiddleLeft).SetAnchors(new(0, 0), new(0, 1)).SetSize(Width - (Inset * 4), 0);
        return frame.Owner.AddComponent(new KProgressBar { Bar = fill.RectTransform });
    }

    private static ScoreBoardViewItemControl BuildScore(RectTransform board)
    {
        var item = Ui.Node(board, "ScoreItemWon");
        item.StretchHorizontally(0, 90, Inset, Inset).SetPosition(0, Inset);
        var star = Ui.Image(item, UiTheme.Sprite("sprites/ui/star"), "Star");
        star.Color = UiTheme.Gold;
        star.RaycastTarget = false;
        star.RectTransform.Place(TextAnchor.MiddleCenter, -170, 0, 80, 80);
        var value = UiKit.Label(item, string.Empty, UiTheme.FontTitle, UiTheme.Cream, FontWeight.Bold, TextAnchor.MiddleLeft, "TxtValue");
        value.RectTransform.Stretch(420, 0, 0, 0);
        return item.Owner.AddComponent(new ScoreBoardViewItemControl { TxtValue = value });
    }
}

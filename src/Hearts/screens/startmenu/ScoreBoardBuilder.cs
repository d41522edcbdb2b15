using Engine;
using kestrel.ui.controls.progressBar;

/// <summary>
/// Lays out the score board: a pressable rank row (insignia and title) above a row with the bar
/// towards the next rank and the lifetime score under a star.
/// </summary>
public static class ScoreBoardBuilder
{
    private const float Width = 920;
    private const float Inset = 30;
    private const float RankRowHeight = 150;
    private const float IconSize = 130;

    /// <summary>Both sides of the rank title keep this distance, so that a centred title is centred on the row.</summary>
    private const float TitleInset = 130;

    private const float ScoreRowHeight = 90;
    private const float ScoreWidth = 300;
    private const float BarHeight = 40;
    private const float Height = (Inset * 2) + RankRowHeight + UiTheme.Space + ScoreRowHeight;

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

        var scoreRow = Ui.Node(board, "ScoreRow");
        scoreRow.StretchHorizontally(0, ScoreRowHeight, Inset, Inset).SetPosition(0, Inset);
        return panel.Owner.AddComponent(new ScoreBoardView
        {
            BtnRank = btnRank,
            ImgIconRank = icon,
            TxtRankName = title,
            RankProgressBar = BuildProgressBar(scoreRow),
            ScoreItemWon = BuildScore(scoreRow),
        });
    }

    private static KProgressBar BuildProgressBar(RectTransform scoreRow)
    {
        var width = Width - (Inset * 2) - ScoreWidth - UiTheme.Space;
        var frame = UiKit.Panel(scoreRow, UiTheme.FeltDark, "RankProgressBar");
        frame.RectTransform.Place(TextAnchor.MiddleLeft, UiTheme.SpaceSmall, 0, width - UiTheme.SpaceSmall, BarHeight);
        frame.Owner.AddComponent<RectMask>();

        // Anchored at the frame's left edge and as wide as the frame: fully out at 0 %, fully in at 100 %.
        var fill = UiKit.Panel(frame.RectTransform, UiTheme.Gold, "Bar");
        fill.RectTransform.SetAnchor(TextAnchor.MiddleLeft).SetAnchors(new(0, 0), new(0, 1)).SetSize(width - UiTheme.SpaceSmall, 0);
        return frame.Owner.AddComponent(new KProgressBar { Bar = fill.RectTransform });
    }

    private static ScoreBoardViewItemControl BuildScore(RectTransform scoreRow)
    {
        var item = Ui.Node(scoreRow, "ScoreItemWon");
        item.StretchVertically(1, ScoreWidth);
        var star = Ui.Image(item, UiTheme.Sprite("sprites/ui/star"), "Star");
        star.Color = UiTheme.Gold;
        star.RaycastTarget = false;
        star.RectTransform.Place(TextAnchor.MiddleLeft, 0, 0, 72, 72);
        var value = UiKit.Label(item, string.Empty, UiTheme.FontHeading, UiTheme.Cream, FontWeight.Bold, TextAnchor.MiddleLeft, "TxtValue");
        value.RectTransform.Stretch(90, 0, 0, 0);
        return item.Owner.AddComponent(new ScoreBoardViewItemControl { TxtValue = value });
    }
}

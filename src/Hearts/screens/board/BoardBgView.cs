using Engine;
using kestrel.util;
using kestrel.ui.view;

/// <summary>
/// The table under the cards, in the user's theme: a felt tinted with the theme's colour, or for a
/// two-colour theme the felt with stripes of both colours and a soft shadow. The theme is applied once,
/// when the view is created; a theme chosen during the game shows from the next game on.
/// </summary>
public class BoardBgView : KView
{
    private const float ODD_LINE_ALPHA = 0.75f;

    /// <summary>Set before the view is created, as are the stripes and the shadow.</summary>
    public TiledSprite? ImgBg { get; init; }

    public IReadOnlyList<TiledSprite> ImgLines { get; init; } = [];

    public SpriteRenderer? ImgShadow { get; init; }

    protected override void OnAwake()
    {
        base.OnAwake();
        SetTheme();
    }

    public void SetTheme()
    {
        var themes = ThemeManager.Instance;
        var background = themes.GetBoardSprite(ThemeBoardSprite.Bg);
        if (ImgBg != null)
        {
            ImgBg.Sprite = background;
        }

        var theme = themes.UserThemeData?.ThemeData;
        var colors = theme?.ThemeColors ?? [];
        switch ((ThemeType)(theme?.Type ?? 0))
        {
            case ThemeType.Single:
                if (ImgBg != null)
                {
                    var c = colors[0];
                    ImgBg.Color = KColor.RGBToColor(c.R, c.G, c.B, c.A);
                }

                SetLinesVisible(false);
                ImgShadow?.Owner.SetActive(false);
                break;
            case ThemeType.Multi:
                foreach (var line in ImgLines)
                {
                    line.Sprite = background;
                }

                SetLinesColor(colors);
                SetLinesVisible(true);
                ImgShadow?.Owner.SetActive(true);
                break;
        }
    }

    /// <summary>Even stripes take the first colour, odd stripes the second at three quarters alpha.</summary>
    public void SetLinesColor(List<ThemeColor> themeColors)
    {
        var a = KColor.RGBToColor(themeColors[0].R, themeColors[0].G, themeColors[0].B, 1);
        var b = KColor.RGBToColor(themeColors[1].R, themeColors[1].G, themeColors[1].B, 1);
        for (var i = 0; i < ImgLines.Count; i++)
        {
            ImgLines[i].Color = i % 2 == 0 ? a : KColor.SetAlpha(b, ODD_LINE_ALPHA);
        }
    }

    private void SetLinesVisible(bool visible)
    {
        foreach (var line in ImgLines)
        {
            line.Owner.SetActive(visible);
        }
    }
}

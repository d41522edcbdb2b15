using System.Numerics;
using Engine;
using kestrel.util;
using kestrel.ui.view;

/// <summary>
/// The table under the cards, in the user's theme: a felt tinted with the theme's colour, or for a
/// two-colour theme the felt with stripes of both colours and a soft shadow. The theme is applied once,
/// when the view is created; a theme chosen during the game shows from the next game on. The felt covers
/// the camera's view with a little to spare, and again whenever the view changes; the stripes keep their
/// width, an odd number of them across (seven in the 9 x 16 portrait view).
/// </summary>
public class BoardBgView : KView
{
    private const float ODD_LINE_ALPHA = 0.75f;

    /// <summary>The width of a stripe: seven across the portrait's felt.</summary>
    private const float LINE_WIDTH = 9.6f / 7;

    /// <summary>How much larger than the view the felt is, so that no edge of it ever shows.</summary>
    private static readonly Vector2 Spare = new(0.6f, 0.6f);

    private readonly List<TiledSprite> _lines = [];
    private Sprite? _lineSprite;
    private (Color Even, Color Odd) _lineColors = (Color.White, Color.White);
    private bool _linesVisible;

    /// <summary>Set before the view is created, as is the shadow.</summary>
    public TiledSprite? ImgBg { get; init; }

    /// <summary>The stripes in use, left to right.</summary>
    public IReadOnlyList<TiledSprite> ImgLines => _lines;

    public SpriteRenderer? ImgShadow { get; init; }

    protected override void OnAwake()
    {
        base.OnAwake();
        SetTheme();
        FitView();
    }

    /// <summary>Covers the main camera's view (the portrait's 9 x 16 without one).</summary>
    public void FitView()
    {
        var area = (Camera.Main?.ViewSize ?? new Vector2(9, 16)) + Spare;
        ImgBg?.Area = area;
        ImgShadow?.Transform.LocalScale = new Vector3(area, 1);
        var count = Math.Max(1, (int)MathF.Round(area.X / LINE_WIDTH));
        count += 1 - (count % 2);
        while (_lines.Count > count)
        {
            SceneObject.Destroy(_lines[^1].Owner);
            _lines.RemoveAt(_lines.Count - 1);
        }

        while (_lines.Count < count)
        {
            _lines.Add(BoardBgBuilder.AddLine(this, _lines.Count));
            StyleLine(_lines.Count - 1);
        }

        var width = area.X / count;
        for (var i = 0; i < count; i++)
        {
            _lines[i].Transform.LocalPosition = new Vector3((-area.X / 2) + ((i + 0.5f) * width), 0, 0);
            _lines[i].Area = new Vector2(width, area.Y);
        }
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

                _linesVisible = false;
                ImgShadow?.Owner.SetActive(false);
                break;
            case ThemeType.Multi:
                _lineSprite = background;
                SetLinesColor(colors);
                _linesVisible = true;
                ImgShadow?.Owner.SetActive(true);
                break;
        }

        for (var i = 0; i < _lines.Count; i++)
        {
            StyleLine(i);
        }
    }

    /// <summary>Even stripes take the first colour, odd stripes the second at three quarters alpha.</summary>
    public void SetLinesColor(List<ThemeColor> themeColors)
    {
        var a = KColor.RGBToColor(themeColors[0].R, themeColors[0].G, themeColors[0].B, 1);
        var b = KColor.RGBToColor(themeColors[1].R, themeColors[1].G, themeColors[1].B, 1);
        _lineColors = (a, KColor.SetAlpha(b, ODD_LINE_ALPHA));
        for (var i = 0; i < _lines.Count; i++)
        {
            StyleLine(i);
        }
    }

    private void StyleLine(int index)
    {
        var line = _lines[index];
        if (line.Sprite != _lineSprite)
        {
            line.Sprite = _lineSprite;
        }

        line.Color = index % 2 == 0 ? _lineColors.Even : _lineColors.Odd;
        line.Owner.SetActive(_linesVisible);
    }
}

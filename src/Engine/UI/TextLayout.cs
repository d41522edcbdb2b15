namespace Engine;

public enum TextOverflow
{
    /// <summary>One line per paragraph, spilling out of the box.</summary>
    Overflow,

    /// <summary>Wrapped at the box's width; extra lines spill below or above.</summary>
    Wrap,

    /// <summary>Wrapped, and made smaller (down to the minimum size) until it fits the box.</summary>
    Shrink,

    /// <summary>Wrapped, and cut at the box's edges.</summary>
    Clip,
}

/// <summary>
/// The lines of a text at a size in a box, measured through the renderer. The result is kept until
/// an input changes, so a text that does not change costs no measuring and no allocation.
/// </summary>
internal sealed class TextLayout
{
    private const int ShrinkSteps = 12;

    private readonly List<string> _lines = [];
    private readonly List<float> _widths = [];
    private readonly List<string> _trial = [];
    private readonly List<float> _trialWidths = [];

    private IRenderer? _renderer;
    private string? _value;
    private float _sizePx = -1, _minPx, _boxWidth, _boxHeight, _spacing;
    private TextOverflow _overflow;
    private FontWeight _weight;

    public IReadOnlyList<string> Lines => _lines;

    public IReadOnlyList<float> Widths => _widths;

    /// <summary>The font size in pixels the lines were laid out at.</summary>
    public float SizePixels { get; private set; }

    /// <summary>Height of one line in pixels.</summary>
    public float LineHeight { get; private set; }

    /// <summary>Distance in pixels from one line's top to the next one's.</summary>
    public float LineAdvance { get; private set; }

    public float Height => _lines.Count == 0 ? 0 : LineHeight + ((_lines.Count - 1) * LineAdvance);

    /// <summary>Lays the text out again only when something it depends on has changed.</summary>
    public void Update(IRenderer renderer, string value, float sizePx, float minPx, float boxWidth, float boxHeight, TextOverflow overflow, FontWeight weight, float spacing)
    {
        if (ReferenceEquals(renderer, _renderer) && string.Equals(value, _value, StringComparison.Ordinal) && sizePx == _sizePx
            && minPx == _minPx && boxWidth == _boxWidth && boxHeight == _boxHeight && overflow == _overflow && weight == _weight && spacing == _spacing)
        {
            return;
        }

        _renderer = renderer;
        _value = value;
        _sizePx = sizePx;
        _minPx = minPx;
        _boxWidth = boxWidth;
        _boxHeight = boxHeight;
        _overflow = overflow;
        _weight = weight;
        _spacing = spacing;

        var wrap = overflow != TextOverflow.Overflow;
        var size = sizePx;
        if (overflow == TextOverflow.Shrink && !Fits(sizePx))
        {
            size = LargestFittingSize(Math.Min(minPx, sizePx), sizePx);
        }

        Lay(size, wrap, _lines, _widths);
        SizePixels = size;
        LineHeight = renderer.MeasureText("Ag", size, weight).Y;
        LineAdvance = LineHeight * spacing;
    }

    private float LargestFittingSize(float low, float high)
    {
        if (!Fits(low))
        {
            return low;
        }

        for (var i = 0; i < ShrinkSteps; i++)
        {
            var mid = (low + high) / 2;
            if (Fits(mid))
            {
                low = mid;
            }
            else
            {
                high = mid;
            }
        }

        return low;
    }

    private bool Fits(float size)
    {
        Lay(size, true, _trial, _trialWidths);
        var lineHeight = _renderer!.MeasureText("Ag", size, _weight).Y;
        var height = lineHeight + ((_trial.Count - 1) * lineHeight * _spacing);
        const float Slack = 0.01f;
        if (height > _boxHeight + Slack)
        {
            return false;
        }

        foreach (var w in _trialWidths)
        {
            if (w > _boxWidth + Slack)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Splits the text into lines: at each newline, and, when wrapping, between words at the box's width.</summary>
    private void Lay(float size, bool wrap, List<string> lines, List<float> widths)
    {
        lines.Clear();
        widths.Clear();
        foreach (var paragraph in _value!.Split('\n'))
        {
            var text = paragraph.TrimEnd('\r');
            if (!wrap)
            {
                Add(text, size, lines, widths);
                continue;
            }

            var line = string.Empty;
            foreach (var word in text.Split(' '))
            {
                if (line.Length == 0)
                {
                    line = word;
                    continue;
                }

                var candidate = line + " " + word;
                if (Measure(candidate, size) <= _boxWidth)
                {
                    line = candidate;
                }
                else
                {
                    Add(line, size, lines, widths);
                    line = word;
                }
            }

            Add(line, size, lines, widths);
        }
    }

    private void Add(string line, float size, List<string> lines, List<float> widths)
    {
        lines.Add(line);
        widths.Add(Measure(line, size));
    }

    private float Measure(string text, float size) => text.Length == 0 ? 0 : _renderer!.MeasureText(text, size, _weight).X;
}

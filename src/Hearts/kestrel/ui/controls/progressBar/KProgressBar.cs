using System.Numerics;
using Engine;
using kestrel.util;

namespace kestrel.ui.controls.progressBar;

/// <summary>
/// A bar whose fill slides inside a clipping frame: fully out to the left at the minimum, fully
/// in at the maximum.
/// </summary>
public class KProgressBar : KControl
{
    private RectTransform? _barRect;
    private int _value;
    private int _minValue;
    private int _maxValue = 100;
    private float _initialBarX;

    /// <summary>The fill, inside a frame that clips it.</summary>
    public RectTransform? Bar { get; set; }

    public int Value => _value;

    public void Init(int minValue, int maxValue)
    {
        _minValue = minValue;
        _maxValue = maxValue;
        _barRect = Bar ?? throw new InvalidOperationException("The progress bar has no fill.");
        _initialBarX = -_barRect.Size.X;
    }

    /// <summary>Shows the value, clamped to the limits; a bar never initialised uses 0 to 100.</summary>
    public void SetValue(int targetValue)
    {
        if (_barRect == null)
        {
            Init(_minValue, _maxValue);
        }

        _value = targetValue < _minValue ? _minValue : targetValue > _maxValue ? _maxValue : targetValue;
        var p = KMath.GetPercentByMaxAndMin(_value, _minValue, _maxValue);
        var x = _initialBarX + (_initialBarX * p / -100f);
        _barRect!.AnchoredPosition = new Vector2(x, _barRect.AnchoredPosition.Y);
    }
}

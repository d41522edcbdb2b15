/*
 * Checks that a progress bar clamps its value to its range and shows it by sliding a full-width
 * fill to the left inside a masked frame. The constructor builds a 600-unit frame and fill, and
 * the tests set a value and read the fill's X: 0 when full, -Width when empty.
 */
using Engine;
using kestrel.ui.controls.progressBar;

namespace Hearts.Tests.Kestrel.Ui;

public sealed class ProgressBarTests : UiTest
{
    private const float Width = 600;

    private readonly KProgressBar _bar;
    private readonly RectTransform _fill;

    public ProgressBarTests()
    {
        var frame = Engine.Ui.Node(Canvas, "Frame", Width, 40);
        frame.Owner.AddComponent<RectMask>();
        _fill = Engine.Ui.Image(frame, UiTheme.Gold, "Fill").RectTransform;
        // The Y of 7 lets the theory show that only X moves.
        _fill.AnchoredPosition = new System.Numerics.Vector2(0, 7);
        _bar = frame.Owner.AddComponent(new KProgressBar { Bar = _fill });
    }

    /// <summary>
    /// X is -Width * (1 - fraction): 1200 of 5000 is 0.24, which gives -456. A range without length
    /// (40 to 40) shows as empty.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 150, 100, 0f)]
    [InlineData(0, 100, -5, 0, -Width)]
    [InlineData(0, 100, 50, 50, -Width / 2)]
    [InlineData(40, 40, 40, 40, -Width)]
    [InlineData(0, 5000, 1200, 1200, -Width * 0.76f)]
    public void The_value_is_clamped_and_the_fill_slides_in_from_the_left(int min, int max, int target, int stored, float x)
    {
        _bar.Init(min, max);

        _bar.SetValue(target);

        Assert.Equal(stored, _bar.Value);
        Assert.Equal(x, _fill.AnchoredPosition.X, 3);
        Assert.Equal(7, _fill.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void A_bar_never_initialised_runs_from_0_to_100()
    {
        _bar.SetValue(25);

        Assert.Equal(-Width * 0.75f, _fill.AnchoredPosition.X, 3);
    }
}

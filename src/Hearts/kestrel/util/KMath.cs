namespace kestrel.util;

public static class KMath
{
    /// <summary>
    /// How far value lies from min towards max, in whole percent clamped to 0..100. The distance is
    /// absolute, so a value below min reads like one equally far above it.
    /// </summary>
    public static int GetPercentByMaxAndMin(int value, int minValue, int maxValue)
    {
        if (minValue == 0 && maxValue == 0)
        {
            return 100;
        }

        var span = maxValue - minValue;
        var percent = span == 0 ? 0 : Math.Abs(value - minValue) * 100 / span;
        return Math.Clamp(percent, 0, 100);
    }
}

using System.Numerics;
using FsCheck.Xunit;

namespace Hearts.Tests.Table;

public sealed class CompactFanTests
{
    /// <summary>Anchors from a few values, so that requests come back to anchors and sizes met before.</summary>
    [Property]
    public bool A_fans_places_stay_those_worked_out_afresh_whatever_anchors_and_sizes_were_asked_before((byte X, byte Y, byte Count)[] requests)
    {
        var fan = new CompactFan(90f);
        foreach (var (x, y, size) in requests ?? [])
        {
            var anchor = new Vector3((x % 3) - 1, (y % 2) * 0.5f, -2);
            var count = (size % 14) + 1;
            var fresh = Enumerable.Range(0, count).Select(i => fan.Place(anchor, i, count));
            if (!fan.Places(anchor, count).ToArray().SequenceEqual(fresh))
            {
                return false;
            }
        }

        return true;
    }
}

using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Passes over lists whose items may add more at the end while the pass goes on.</summary>
internal static class SchedulerPass
{
    /// <summary>
    /// Ends a pass that went over the first <paramref name="passed"/> items and kept the first
    /// <paramref name="kept"/>: the items added during the pass move down after those, in their order.
    /// </summary>
    public static void Close<T>(List<T> list, int passed, int kept)
    {
        if (kept == passed)
        {
            return;
        }

        var all = CollectionsMarshal.AsSpan(list);
        all[passed..].CopyTo(all[kept..]);
        list.RemoveRange(list.Count - (passed - kept), passed - kept);
    }
}

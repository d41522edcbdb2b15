using Engine;

public static class Extensions
{
    /// <summary>
    /// Fisher-Yates shuffle in place, drawn from the engine's random so that a seed reproduces a game.
    /// </summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        var random = Runtime.Current.Random;
        var n = list.Count;
        while (n > 1)
        {
            var k = random.Range(0, n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }
}

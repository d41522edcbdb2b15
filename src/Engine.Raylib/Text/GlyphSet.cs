namespace Engine.Raylib;

/// <summary>The characters the game's texts use: Latin-1 (ç ö ü), the Turkish letters outside it, and typographic marks.</summary>
internal static class GlyphSet
{
    private static readonly int[] Extra =
    [
        0x011E, 0x011F, // Ğ ğ
        0x0130, 0x0131, // İ ı
        0x015E, 0x015F, // Ş ş
        0x2013, 0x2014, // – —
        0x2018, 0x2019, 0x201C, 0x201D, // ‘ ’ “ ”
        0x2022, 0x2026, 0x20AC, // • … €
        0x2190, 0x2191, 0x2192, 0x2193, // arrows
        0x2605, 0x2606, // ★ ☆
        0x2660, 0x2661, 0x2662, 0x2663, 0x2664, 0x2665, 0x2666, 0x2667, // card suits
        0x2713, 0x2715, // ✓ ✕
    ];

    public static int[] Codepoints { get; } = Build();

    private static int[] Build()
    {
        var list = new List<int>();
        for (var c = 0x20; c <= 0x7E; c++)
        {
            list.Add(c);
        }

        for (var c = 0xA0; c <= 0xFF; c++)
        {
            list.Add(c);
        }

        list.AddRange(Extra);
        return [.. list];
    }
}

using System.Globalization;

namespace Hearts.Art;

/// <summary>Every picture the game asks for, by its resource path (forward slashes, no extension).</summary>
internal static class ArtCatalog
{
    public static IReadOnlyDictionary<string, Picture> Pictures { get; } = Build();

    private static Dictionary<string, Picture> Build()
    {
        var all = new Dictionary<string, Picture>(StringComparer.Ordinal);
        foreach (var suit in SuitNames.All)
        {
            for (var rank = 1; rank <= 13; rank++)
            {
                var (s, r) = (suit, rank);
                all[$"sprites/cards/{suit.Key()}/{suit.Key()}_{N(rank)}"] =
                    Picture.Vector(CardGeometry.Width, CardGeometry.Height, c => CardFacePainter.Draw(c, s, r));
            }
        }

        foreach (var theme in ThemeArt.All)
        {
            all[$"sprites/_themes/cards/card_bg_{theme.Key}"] =
                Picture.Vector(CardGeometry.Width, CardGeometry.Height, c => CardBackPainter.Draw(c, theme));
        }

        return all;
    }

    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);
}

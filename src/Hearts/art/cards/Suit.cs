namespace Hearts.Art;

/// <summary>The four suits as their picture folders name them.</summary>
internal enum Suit
{
    Spade,
    Heart,
    Club,
    Diamond,
}

internal static class SuitNames
{
    public static readonly Suit[] All = [Suit.Spade, Suit.Heart, Suit.Club, Suit.Diamond];

    public static string Key(this Suit suit) => suit.ToString().ToLowerInvariant();

    public static bool IsRed(this Suit suit) => suit is Suit.Heart or Suit.Diamond;
}

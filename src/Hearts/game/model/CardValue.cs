/// <summary>The strength of a rank: the ace is the highest card of its suit.</summary>
public enum CardValue
{
    A = 14,
    Two = 2,
    Three = 3,
    Four = 4,
    Five = 5,
    Six = 6,
    Seven = 7,
    Eight = 8,
    Nine = 9,
    Ten = 10,
    J = 11,
    Q = 12,
    K = 13,
}

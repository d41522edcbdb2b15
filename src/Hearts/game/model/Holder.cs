/// <summary>Where a card lies. A hand's value is its seat's value plus two.</summary>
public enum Holder
{
    Deck = 1,
    Center = 2,
    Player_1 = 3,
    Player_2 = 4,
    Player_3 = 5,
    Player_4 = 6,
}

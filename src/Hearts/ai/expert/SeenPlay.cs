/// <summary>A card played into a trick this round, with the seat (0 for seat One) that played it.</summary>
public readonly record struct SeenPlay(int Seat, int Card);

/// <summary>The seats a host has the expert play in every game, whatever the player chose: simulate's --expert.</summary>
public sealed record OpponentsPin(IReadOnlyList<PlayerId> ExpertSeats);

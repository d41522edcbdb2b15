/// <summary>A speed a host plays every game at, whatever the player chose: simulate keeps the normal waits.</summary>
public sealed record GameSpeedPin(GameSpeed Speed);

/// <summary>Who plays the three computer seats: the standard rules, or the expert that samples the unseen cards.</summary>
public enum Opponents
{
    Standard,

    Expert,
}

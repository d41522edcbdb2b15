/// <summary>
/// Sub-type of a Social price; Rate is met once the player's Rated flag is set.
/// </summary>
public enum SocialType
{
    Rate = 1,
}

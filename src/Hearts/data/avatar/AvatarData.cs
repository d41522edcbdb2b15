/// <summary>One avatar of the catalogue. Name is a translation key shown as the seat's name.</summary>
public class AvatarData
{
    public int Id;
    public int Type;
    public string? Name;
    public int Gender;

    /// <summary>Picture name under "sprites\avatars\".</summary>
    public string? SpriteName;
}

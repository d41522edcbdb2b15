public class LanguageData
{
    public int Id;
    public string? Name;

    /// <summary>Flag picture under "sprites\icons\".</summary>
    public string? SpriteName;
}

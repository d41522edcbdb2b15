using kestrel.data;

/// <summary>The player's chosen theme.</summary>
public class UserThemeData
{
    public int Id;

    [KDataIgnore]
    public ThemeData? ThemeData;
}

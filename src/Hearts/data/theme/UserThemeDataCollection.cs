/*
 * Holds the player's theme choice as a data root and reports whether it is filled.
 */
using kestrel.data;

[KDataRoot("UserDataCollection")]
public class UserThemeDataCollection : IKDataCheck
{
    public UserThemeData? UserThemeData;

    /// <summary>
    /// Checks only that a choice exists; its ThemeData may still be null.
    /// </summary>
    public bool IsComplete() => UserThemeData != null;
}

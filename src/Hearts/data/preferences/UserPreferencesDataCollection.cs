/*
 * Wraps the saved preferences, and counts as complete only when they are present.
 */
using kestrel.data;

[KDataRoot("UserDataCollection")]
public class UserPreferencesDataCollection : IKDataCheck
{
    public UserPreferencesData? UserPreferencesData;

    public bool IsComplete() => UserPreferencesData != null;
}

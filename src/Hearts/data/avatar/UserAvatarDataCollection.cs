/*
 * Wraps the chosen avatar for storage and reports itself complete only when that record is
 * present.
 */
using kestrel.data;

[KDataRoot("UserDataCollection")]
public class UserAvatarDataCollection : IKDataCheck
{
    public UserAvatarData? UserAvatarData;

    public bool IsComplete() => UserAvatarData != null;
}

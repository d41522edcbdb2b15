using kestrel.data;

/// <summary>The file of the game in progress: one saved game, or no file at all.</summary>
[KDataRoot("UserDataCollection")]
public class UserGameDataCollection : IKDataCheck
{
    public UserGameData? UserGameData;

    public bool IsComplete() => UserGameData != null;
}

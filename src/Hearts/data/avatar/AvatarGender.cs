/// <summary>
/// Numbers the genders from 1, so an AvatarData whose Gender was never set, and is 0, matches
/// neither.
/// </summary>
public enum AvatarGender
{
    Male = 1,
    Female = 2,
}

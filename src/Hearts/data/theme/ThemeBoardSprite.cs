/// <summary>
/// Two board sprite kinds numbered from 0, which makes CardBg the default.
/// </summary>
public enum ThemeBoardSprite
{
    CardBg = 0,
    Bg = 1,
}

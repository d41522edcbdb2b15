/*
 * The item keeps the avatar it was given and reports clicks, but leaves its highlight alone: a
 * click passes the item to OnItemSelect, and the carousel's handler clears the highlight on the
 * whole list before calling SetSelected on the chosen one.
 */
using Engine;
using kestrel.assets;
using kestrel.ui.controls.carousel;

/// <summary>One avatar the player may choose: its picture as a button, and a highlight when selected.</summary>
public class AvatarSelectPopupCarouselItem : KCarouselItem
{
    private const string AVATAR_PATH = "sprites\\avatars\\";

    private AvatarData? _avatarData;

    public required Button BtnAvatar { get; init; }

    public required Image ImgAvatar { get; init; }

    public required Image ImgSelected { get; init; }

    public AvatarData? AvatarData => _avatarData;

    public void SetData(AvatarData avatarData)
    {
        _avatarData = avatarData;
        ImgAvatar.Sprite = KAsset.GetSpriteFromPath(AVATAR_PATH + avatarData.SpriteName);
    }

    public void SetSelected(bool value) => ImgSelected.Owner.SetActive(value);

    protected override void OnAwake() => BtnAvatar.OnClick += OnBtnAvatarClick;

    /// <summary>
    /// Mirrors OnAwake, so that the button keeps no handler of a destroyed item.
    /// </summary>
    protected override void OnDestroy() => BtnAvatar.OnClick -= OnBtnAvatarClick;

    private void OnBtnAvatarClick()
    {
        SoundManager.Instance?.Play(SoundName.ButtonClick);
        OnItemSelect(this);
    }
}

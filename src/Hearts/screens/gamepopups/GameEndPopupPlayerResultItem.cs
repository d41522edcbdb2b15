using System.Globalization;
using Engine;
using kestrel.assets;
using kestrel.util;

/// <summary>One seat's row in a result popup: avatar, name, the round's points and the new total; winners are highlighted.</summary>
public class GameEndPopupPlayerResultItem : Component
{
    private const string AVATAR_PATH = "sprites\\avatars\\";

    private static readonly Color Green = KColor.RGBToColor(84, 234, 132, 1);
    private static readonly Color Red = KColor.RGBToColor(255, 85, 85, 1);

    private string? _avatarSpriteName;

    public Text TxtName { get; init; } = null!;

    public Text TxtTurnScore { get; init; } = null!;

    public Text TxtTotalScore { get; init; } = null!;

    public Image ImgAvatar { get; init; } = null!;

    /// <summary>The winner's row background.</summary>
    public Image BgWon { get; init; } = null!;

    /// <summary>The winner's avatar frame.</summary>
    public Image BgWonAvatar { get; init; } = null!;

    public void SetData(GameEndPopupPlayerVm vm)
    {
        var seat = vm.PlayerData;
        SetName(seat.AvatarData?.Name ?? string.Empty);
        SetTurnScore(seat.ScoreVm.TurnScoreTotal);
        SetTotalScore(seat.ScoreVm.TotalScore);
        SetAvatar(seat.AvatarData?.SpriteName);
        SetIsWon(vm.IsWon);
    }

    public void SetName(string name) => TxtName.Value = TranslationManager.Instance.GetText(name);

    /// <summary>Points taken show red with a plus sign; none, or a reward, show green.</summary>
    public void SetTurnScore(int value)
    {
        var text = value.ToString(CultureInfo.InvariantCulture);
        TxtTurnScore.Color = value > 0 ? Red : Green;
        TxtTurnScore.Value = value > 0 ? "+" + text : text;
    }

    public void SetTotalScore(int value) => TxtTotalScore.Value = value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The round-end popup shows the same seats every round, so a picture already shown is kept.</summary>
    public void SetAvatar(string? avatarSpriteName)
    {
        if (ImgAvatar.Sprite != null && avatarSpriteName == _avatarSpriteName)
        {
            return;
        }

        _avatarSpriteName = avatarSpriteName;
        ImgAvatar.Sprite = KAsset.GetSpriteFromPath(AVATAR_PATH + avatarSpriteName);
    }

    public void SetIsWon(bool value)
    {
        BgWon.Owner.SetActive(value);
        BgWonAvatar.Owner.SetActive(value);
    }

    public void SetTurnScoreVisible(bool visible) => TxtTurnScore.Owner.SetActive(visible);
}

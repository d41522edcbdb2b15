using Engine;
using kestrel.assets;
using kestrel.managers;
using kestrel.core;

/// <summary>
/// Keeps the pictures of the chosen theme ready for the table: the card back, the table background
/// and the 52 card faces. Pictures already handed out stay as they are when the theme changes.
/// </summary>
public class ThemeManager : KManager
{
    /// <summary>Card pictures are drawn at 400 x 560 px for a card of 2.0 x 2.8 world units.</summary>
    public const float CARD_PPU = 200f;

    private const string CARD_BACK_PATH = "sprites\\_themes\\cards\\";
    private const string BOARD_BG_PATH = "sprites\\_themes\\common\\board_bg_default";

    /// <summary>Ranks below this are kept by suit and rank as well as by name.</summary>
    private const int FaceRanks = 16;

    private Dictionary<ThemeBoardSprite, Sprite?> _themeBoardSprites = new();
    private Dictionary<string, Sprite?> _themeCardSprites = new();

    // The faces again by suit and rank: the deck is dressed every round, and an array reads faster than names.
    private Sprite?[,] _faces = new Sprite?[0, 0];
    private UserThemeData? _userThemeData;

    /// <summary>The newest theme manager; none until one is created.</summary>
    public static ThemeManager Instance => Singletons.Get<ThemeManager>()!;

    /// <summary>The choice whose pictures are loaded; none before <see cref="Init"/>.</summary>
    public UserThemeData? UserThemeData => _userThemeData;

    /// <summary>Called once, right after the data has loaded.</summary>
    public void Init()
    {
        var themes = DataManagers.Instance.ThemeDataManager;
        themes.OnThemeSelect -= OnThemeSelect;
        themes.OnThemeSelect += OnThemeSelect;
        _userThemeData = themes.UserThemeData;
        _themeBoardSprites = new Dictionary<ThemeBoardSprite, Sprite?> { [ThemeBoardSprite.CardBg] = null, [ThemeBoardSprite.Bg] = null };
        _themeCardSprites = new Dictionary<string, Sprite?>();
        _faces = new Sprite?[(int)CardType.Diamond + 1, FaceRanks];
        foreach (var card in DataManagers.Instance.CardDataManager.DataCollection.DataList)
        {
            var name = Card.GetCardName((CardType)card.Type, card.Id);
            var path = Card.GetSpritePath((CardType)card.Type, card.Id);
            if (name != null && path != null)
            {
                var face = KAsset.GetSpriteFromPath(path, CARD_PPU);
                _themeCardSprites[name] = face;
                if (card.Id is >= 0 and < FaceRanks)
                {
                    _faces[card.Type, card.Id] = face;
                }
            }
        }

        UpdateSprites();
    }

    public Sprite? GetBoardSprite(ThemeBoardSprite sprite) => _themeBoardSprites.GetValueOrDefault(sprite);

    /// <summary>The face of the card with that name ("heart_12"); none for another name.</summary>
    public Sprite? GetCardSprite(string cardName) => _themeCardSprites.GetValueOrDefault(cardName);

    /// <summary>The face of the card of that suit and rank; none for another card.</summary>
    public Sprite? GetCardSprite(CardType type, int id) =>
        (uint)type < (uint)_faces.GetLength(0) && id is >= 0 and < FaceRanks ? _faces[(int)type, id]
        : Card.GetCardName(type, id) is { } name ? GetCardSprite(name)
        : null;

    protected override void OnAwake() => Singletons.Set(this);

    protected override void OnDestroy() => DataManagers.Instance.ThemeDataManager.OnThemeSelect -= OnThemeSelect;

    private void OnThemeSelect(UserThemeData userThemeData)
    {
        _userThemeData = userThemeData;
        UpdateSprites();
    }

    private void UpdateSprites()
    {
        _themeBoardSprites[ThemeBoardSprite.CardBg] = KAsset.GetSpriteFromPath(CARD_BACK_PATH + _userThemeData?.ThemeData?.CardSpriteName, CARD_PPU);
        _themeBoardSprites[ThemeBoardSprite.Bg] = KAsset.GetSpriteFromPath(BOARD_BG_PATH, CARD_PPU);
    }
}

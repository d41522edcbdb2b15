/*
 * Describes the twelve avatars as plain data: one immutable record per avatar, holding colours for
 * ground, skin, hair and shirt, a hair style and optional extras that default to off. The private
 * colours name the skin and hair tones the entries draw on, and the static list builds the records
 * from them once, when the type is initialised. Position is identity here: avatar 1 sits at index
 * 0 and avatar 12 at index 11, so reordering the entries changes who a number means.
 */
using SkiaSharp;

namespace Hearts.Art;

internal enum HairStyle
{
    Short,
    Long,
    Curly,
    Ponytail,
    /// <summary>
    /// The hair colour still counts for a bald look, because the brows, and a beard or moustache,
    /// are painted from it; the bald entry below has grey hair and a beard.
    /// </summary>
    Bald,
    Bun,
    Spiky,
    Afro,
    Bob,
    SidePart,
    Fringe,
    Beanie,
}

/// <summary>What makes one avatar its own person.</summary>
internal sealed record AvatarLook(
    SKColor Background,
    SKColor Skin,
    SKColor Hair,
    HairStyle Style,
    SKColor Shirt,
    bool Beard = false,
    bool Moustache = false,
    bool Glasses = false,
    bool Earrings = false,
    bool Freckles = false)
{
    /// <summary>
    /// Static fields initialise in the order they are written, so these tones must stay above the
    /// list; moved below it, the entries would copy a default SKColor, which is fully transparent.
    /// </summary>
    private static readonly SKColor Fair = new(0xF7, 0xD9, 0xC4);
    private static readonly SKColor Light = new(0xF1, 0xC8, 0xA4);
    private static readonly SKColor Olive = new(0xD8, 0xAA, 0x7E);
    private static readonly SKColor Tan = new(0xC6, 0x8E, 0x62);
    private static readonly SKColor Brown = new(0x9A, 0x63, 0x3F);
    private static readonly SKColor Deep = new(0x6E, 0x43, 0x2A);

    private static readonly SKColor Black = new(0x24, 0x1E, 0x1C);
    private static readonly SKColor DarkBrown = new(0x4A, 0x2E, 0x1E);
    private static readonly SKColor Chestnut = new(0x8A, 0x4B, 0x24);
    private static readonly SKColor Blonde = new(0xE8, 0xC0, 0x6A);
    private static readonly SKColor Ginger = new(0xD0, 0x6A, 0x2C);
    private static readonly SKColor Grey = new(0xC8, 0xC8, 0xCC);

    /// <summary>Avatars 1..12: the player's six, then the opponents' six.</summary>
    public static readonly IReadOnlyList<AvatarLook> All =
    [
        new(new SKColor(0x9F, 0xC9, 0xEE), Light, Chestnut, HairStyle.Short, new SKColor(0x2F, 0x6F, 0xC0)),
        new(new SKColor(0xF6, 0xC1, 0xA6), Tan, Black, HairStyle.Long, new SKColor(0xD2, 0x3F, 0x4A), Earrings: true),
        new(new SKColor(0xA8, 0xDD, 0xC2), Deep, Black, HairStyle.Curly, new SKColor(0x2E, 0x8B, 0x57), Beard: true),
        new(new SKColor(0xCF, 0xBE, 0xEE), Fair, Blonde, HairStyle.Ponytail, new SKColor(0x7E, 0x4F, 0xC0)),
        new(new SKColor(0xF4, 0xDB, 0x8A), Olive, Grey, HairStyle.Bald, new SKColor(0xE0, 0x7A, 0x2E), Beard: true, Glasses: true),
        new(new SKColor(0xF4, 0xB6, 0xC8), Brown, DarkBrown, HairStyle.Bun, new SKColor(0x1F, 0x8C, 0x8C), Earrings: true),
        new(new SKColor(0xB4, 0xD8, 0xF4), Fair, Ginger, HairStyle.Spiky, new SKColor(0x26, 0x3E, 0x6E), Freckles: true),
        new(new SKColor(0xD6, 0xC4, 0xF0), Deep, Black, HairStyle.Afro, new SKColor(0xE8, 0xB6, 0x2E)),
        new(new SKColor(0xC4, 0xDB, 0xB4), Light, Grey, HairStyle.Bob, new SKColor(0x8E, 0x24, 0x3A), Glasses: true),
        new(new SKColor(0xEE, 0xD9, 0xB0), Tan, Black, HairStyle.SidePart, new SKColor(0x7A, 0x52, 0x34), Moustache: true),
        new(new SKColor(0xA6, 0xE2, 0xE0), Light, Black, HairStyle.Fringe, new SKColor(0xF0, 0x6E, 0x5E)),
        new(new SKColor(0xF6, 0xC8, 0x8E), Olive, DarkBrown, HairStyle.Beanie, new SKColor(0x6B, 0x72, 0x80), Beard: true),
    ];
}

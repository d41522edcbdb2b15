using Engine;

namespace Hearts.Services.Ads;

/// <summary>
/// Where the interstitial's parts sit on its page. Portrait stacks the cards in their glow over the
/// title, the tagline, the stars and the install button. Landscape shows the cards in their glow in
/// the left half and the title, tagline, stars and install button as one column in the right half.
/// The badge and the close button keep their corners.
/// </summary>
internal sealed class InterstitialLayout : ShapeLayout
{
    /// <summary>Narrow enough that a tagline of two lines breaks near its middle, not before its last word.</summary>
    private const float TaglineWidth = 760;

    private const float ArtColumn = 0.3f;
    private const float TextColumn = 0.7f;

    public required RectTransform Glow { get; init; }

    public required RectTransform Art { get; init; }

    public required RectTransform Title { get; init; }

    public required RectTransform Tagline { get; init; }

    public required RectTransform Stars { get; init; }

    public required RectTransform Install { get; init; }

    protected override void Lay(LayoutShape shape)
    {
        if (shape == LayoutShape.Landscape)
        {
            Placement.Around(ArtColumn, 0.5f, 0, 0, 1500, 1500).ApplyTo(Glow);
            Placement.Around(ArtColumn, 0.5f, 0, 0, 900, 700).ApplyTo(Art);
            Placement.Around(TextColumn, 0.5f, 0, 330, 900, 190).ApplyTo(Title);
            Placement.Around(TextColumn, 0.5f, 0, 160, TaglineWidth, 140).ApplyTo(Tagline);
            Placement.Around(TextColumn, 0.5f, 0, 20, Stars.SizeDelta.X, Stars.SizeDelta.Y).ApplyTo(Stars);
            Placement.Around(TextColumn, 0.5f, 0, -230, 640, 170).ApplyTo(Install);
            return;
        }

        Placement.Around(0.5f, 0.5f, 0, 330, 1500, 1500).ApplyTo(Glow);
        Placement.Around(0.5f, 0.5f, 0, 330, 900, 700).ApplyTo(Art);
        Placement.At(TextAnchor.MiddleCenter, 0, -170, 900, 190).ApplyTo(Title);
        Placement.At(TextAnchor.MiddleCenter, 0, -320, TaglineWidth, 140).ApplyTo(Tagline);
        Placement.At(TextAnchor.MiddleCenter, 0, -450, Stars.SizeDelta.X, Stars.SizeDelta.Y).ApplyTo(Stars);
        Placement.At(TextAnchor.LowerCenter, 0, 230, 640, 170).ApplyTo(Install);
    }
}

using Engine;

/// <summary>One card of the last trick with its player's name, and the taker's gold frame and mark.</summary>
public sealed class LastTrickCell : Component
{
    public Image ImgCard { get; init; } = null!;

    public Image ImgTaker { get; init; } = null!;

    public Text TxtName { get; init; } = null!;

    public Text TxtTaker { get; init; } = null!;

    /// <summary>The card's face and its player; <paramref name="takerMark"/> when this card took the trick, none otherwise.</summary>
    public void Fill(Sprite? face, string name, string? takerMark)
    {
        ImgCard.Sprite = face;
        TxtName.Value = name;
        ImgTaker.Owner.SetActive(takerMark != null);
        TxtTaker.Value = takerMark ?? string.Empty;
    }
}

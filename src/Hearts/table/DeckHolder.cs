using Engine;

/// <summary>The deck: the cards of a round before they are dealt, under a cover picture.</summary>
public sealed class DeckHolder : CardHolder
{
    public SceneObject? Cover { get; set; }

    public SpriteRenderer? CoverSr { get; set; }

    /// <summary>Shows the cover fully opaque when enabled and half transparent otherwise, keeping its colour.</summary>
    public void SetEnable(bool value)
    {
        if (CoverSr != null)
        {
            CoverSr.Color = CoverSr.Color.WithAlpha(value ? 1f : 0.5f);
        }
    }
}

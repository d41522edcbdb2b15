using Engine;
using kestrel.core;

/// <summary>The flag of one language in the language indicator.</summary>
public class LanguageMenuViewIconItemControl : KBehaviour
{
    public Image? Icon { get; init; }

    public LanguageId LanguageId { get; init; }

    public void SetVisible(bool visible) => Owner.SetActive(visible);
}

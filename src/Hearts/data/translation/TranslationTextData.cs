/// <summary>
/// Pairs one text with the id of its language, which TranslationManager matches against the
/// player's setting.
/// </summary>
public class TranslationTextData
{
    public int LanguageId;
    /// <summary>
    /// When the selected entry has null here, GetText returns the key.
    /// </summary>
    public string? Text;
}

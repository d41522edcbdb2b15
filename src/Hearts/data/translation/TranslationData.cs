/// <summary>One key of the translation table with its Turkish text first, then its English text.</summary>
public class TranslationData
{
    public string? Keyword;
    public List<TranslationTextData> TextDataList = new();
}

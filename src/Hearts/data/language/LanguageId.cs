/// <summary>Display languages. Z_LAST is the highest id the language menu cycles to, so every language is offered.</summary>
public enum LanguageId
{
    NONE = 0,
    TR = 1,
    EN = 2,
    Z_LAST = 2,
}

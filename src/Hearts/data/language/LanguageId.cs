/// <summary>Display languages. Z_LAST is the highest id the language menu cycles to, so every language is offered.</summary>
public enum LanguageId
{
    NONE = 0,
    TR = 1,
    EN = 2,
#pragma warning disable CA1069 // Z_LAST is the last language by design, so it shares that language's value.
    Z_LAST = 2,
#pragma warning restore CA1069
}

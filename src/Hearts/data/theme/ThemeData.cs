using kestrel.data.managers.currency;

/// <summary>One look for the table: a card back and one or two table colours, with its price.</summary>
public class ThemeData
{
    /// <summary>Theme 99 is the default, free for every player.</summary>
    public int Id;

    /// <summary>Position in the shop, ascending.</summary>
    public int Order;
    public string? Name;
    public string? Title;
    public int Type;

    /// <summary>Shop icon under "sprites\_themes\icons\".</summary>
    public string? IconSpriteName;

    /// <summary>Card back under "sprites\_themes\cards\".</summary>
    public string? CardSpriteName;
    public List<ThemeColor>? ThemeColors;
    public KCurrencyData? Price;
}

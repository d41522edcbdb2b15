/// <summary>Single: the table is tinted with one colour. Multi: it shows stripes in two colours.</summary>
public enum ThemeType
{
    Single = 1,
    Multi = 2,
}

using System.Globalization;
using System.Runtime.CompilerServices;
using Engine;

/// <summary>Small conversions used everywhere: stored data keeps enums as integers.</summary>
public static class KExtensions
{
    public static int ToInt<TEnum>(this TEnum value) where TEnum : struct, Enum =>
        Unsafe.SizeOf<TEnum>() == sizeof(int)
            ? Unsafe.As<TEnum, int>(ref value)
            : Convert.ToInt32(value, CultureInfo.InvariantCulture);

    /// <summary>The value with digits grouped in threes as the player's language writes them (1,200 or 1.200), no decimals.</summary>
    public static string ToFormat(this int value) => value.ToString("n0", Hearts.Services.ServiceLanguage.Culture);

    /// <summary>Destroys the object of every direct child of the node.</summary>
    public static Transform Clear(this Transform node)
    {
        foreach (var child in node.Children.ToArray())
        {
            SceneObject.Destroy(child.Owner);
        }

        return node;
    }

    /// <summary>The member of TEnum named exactly by the text.</summary>
    public static TEnum ToEnum<TEnum>(this string name) where TEnum : struct, Enum => Enum.Parse<TEnum>(name);

    /// <summary>The next member in ascending value order, wrapping to the first after the last.</summary>
    public static T Next<T>(this T src) where T : struct
    {
        if (!typeof(T).IsEnum)
        {
            throw new ArgumentException($"Argumnent {typeof(T).FullName} is not an Enum");
        }

        // As their underlying numbers, the values need no array of T made at run time (which a native build cannot).
        var values = Enum.GetValuesAsUnderlyingType(typeof(T));
        var index = Array.IndexOf(values, Convert.ChangeType(src, Enum.GetUnderlyingType(typeof(T)), CultureInfo.InvariantCulture));
        var next = index < 0 || index + 1 >= values.Length ? 0 : index + 1;
        return (T)Enum.ToObject(typeof(T), values.GetValue(next)!);
    }
}

namespace kestrel.data.providers;

/// <summary>One member of a data class, an element of its own.</summary>
internal sealed record XmlMember(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    public XmlShape Shape => XmlShape.OfMember(Type);
}

namespace kestrel.data.providers;

/// <summary>One element of a data file as read: its name and namespace, its attributes, its child elements and its text.</summary>
internal sealed class DataElement(string name, string ns)
{
    /// <summary>The local name, without a prefix.</summary>
    public string Name { get; } = name;

    public string Namespace { get; } = ns;

    public List<(string Name, string Namespace, string Value)> Attributes { get; } = [];

    public List<DataElement> Children { get; } = [];

    /// <summary>The element's own text and character data, in order; runs of only white space are left out.</summary>
    public string Text { get; set; } = "";

    public string? Attribute(string name, string ns)
    {
        foreach (var attribute in Attributes)
        {
            if (attribute.Name == name && attribute.Namespace == ns)
            {
                return attribute.Value;
            }
        }

        return null;
    }
}

namespace kestrel.data;

/// <summary>The element name of a data file whose root is a value of the class; without it the root is named after the class.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class KDataRootAttribute(string elementName) : Attribute
{
    public string ElementName { get; } = elementName;
}

namespace kestrel.data;

/// <summary>A field or property kept out of the data files: a link filled in after loading, or a value worked out from others.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class KDataIgnoreAttribute : Attribute
{
}

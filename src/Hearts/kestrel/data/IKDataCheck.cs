namespace kestrel.data;

/// <summary>
/// A user collection that can tell whether a file gave it every member its readers rely on.
/// A file that parses but leaves one out is treated like a file that cannot be read.
/// </summary>
public interface IKDataCheck
{
    bool IsComplete();
}

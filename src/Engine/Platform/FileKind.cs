namespace Engine;

/// <summary>What a path names, as far as reading it goes.</summary>
public enum FileKind
{
    Missing,

    /// <summary>A regular file, or one whose kind cannot be looked up (opening it then says why).</summary>
    Regular,

    /// <summary>A folder, a FIFO, a socket or a device: reading it may wait for ever or never end.</summary>
    Other,
}

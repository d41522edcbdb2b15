namespace Hearts.Desktop;

/// <summary>The folders the game never writes its files into: a file system's root and the system's own folders.</summary>
internal static class SystemFolders
{
    /// <summary>The system's folders on Linux and the like; a folder under the first three is refused too.</summary>
    private static readonly string[] Unix =
    [
        "/proc", "/sys", "/dev", "/bin", "/boot", "/etc", "/lib", "/lib32", "/lib64", "/libx32", "/sbin", "/usr", "/var", "/run", "/opt", "/srv", "/mnt", "/media", "/home", "/tmp",
    ];

    private static readonly string[] VirtualTrees = ["/proc", "/sys", "/dev"];

    private static readonly Environment.SpecialFolder[] Windows =
    [
        Environment.SpecialFolder.Windows, Environment.SpecialFolder.System, Environment.SpecialFolder.SystemX86,
        Environment.SpecialFolder.ProgramFiles, Environment.SpecialFolder.ProgramFilesX86,
    ];

    /// <summary>Whether the full, trimmed path is a root or a system folder (or inside one of the virtual file systems).</summary>
    public static bool Refuses(string full)
    {
        var comparison = OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        if (string.Equals(Path.GetPathRoot(full), full, comparison))
        {
            return true;
        }

        var system = OperatingSystem.IsWindows()
            ? Windows.Select(Environment.GetFolderPath).Where(f => f.Length > 0)
            : Unix;
        return system.Any(f => string.Equals(Path.TrimEndingDirectorySeparator(f), full, comparison))
            || (!OperatingSystem.IsWindows() && VirtualTrees.Any(f => full.StartsWith(f + "/", StringComparison.Ordinal)));
    }
}

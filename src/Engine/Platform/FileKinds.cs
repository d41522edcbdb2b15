using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Tells a regular file from the rest before it is opened: opening a FIFO waits for a writer that may
/// never come. Links are followed, as opening follows them.
/// </summary>
public static class FileKinds
{
    private const int AtCurrentFolder = -100;
    private const uint StatxType = 0x1;
    private const int ModeOffset = 28;
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;

    public static FileKind Of(string path)
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                return OfLinux(path);
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                // A C library without statx: the folders at least are told apart below.
            }
        }

        return Directory.Exists(path) ? FileKind.Other : File.Exists(path) ? FileKind.Regular : FileKind.Missing;
    }

    private static FileKind OfLinux(string path)
    {
        // The statx record has the same layout on every architecture, unlike stat's.
        var record = new byte[256];
        if (statx(AtCurrentFolder, path, 0, StatxType, record) != 0)
        {
            return Marshal.GetLastPInvokeError() is NoSuchEntry or NotAFolder ? FileKind.Missing : FileKind.Regular;
        }

        var mode = MemoryMarshal.Read<ushort>(record.AsSpan(ModeOffset));
        return (mode & TypeMask) == RegularType ? FileKind.Regular : FileKind.Other;
    }

    // The path goes to libc as UTF-8, as the parameter's own marshalling says; no character set applies.
#pragma warning disable CA2101
    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] record);
#pragma warning restore CA2101
}

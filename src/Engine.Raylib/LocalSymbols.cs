using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// Addresses of functions that a loaded ELF library keeps to itself, read from the symbol table it
/// still carries: raylib's Linux build links GLFW in without exporting it. An exported function of the
/// same library fixes where the library was loaded, so a table that does not match the file in memory
/// gives nothing.
/// </summary>
internal static class LocalSymbols
{
    private const uint SymbolTableSection = 2;
    private const int SectionHeaderSize = 64;
    private const int SymbolSize = 24;

    /// <summary>The addresses of the named functions, or null when one of them cannot be found.</summary>
    public static nint[]? Find(nint library, string exported, params string[] names)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(library, exported, out var anchor)
            || MappedFile(anchor) is not { } path)
        {
            return null;
        }

        try
        {
            var table = Read(File.ReadAllBytes(path), [exported, .. names]);
            if (table.Contains(0UL))
            {
                return null;
            }

            var loadBase = anchor - (nint)table[0];
            return [.. table.Skip(1).Select(value => loadBase + (nint)value)];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>The file mapped at the address, from the process's memory map.</summary>
    private static string? MappedFile(nint address)
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            var range = fields[0].Split('-');
            if (fields.Length == 6 && fields[5].StartsWith('/')
                && (ulong)address >= ulong.Parse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture)
                && (ulong)address < ulong.Parse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture))
            {
                return fields[5].Trim();
            }
        }

        return null;
    }

    /// <summary>The value of each name in a 64-bit little-endian ELF file's symbol table; 0 for a name not there.</summary>
    private static ulong[] Read(ReadOnlySpan<byte> elf, string[] names)
    {
        var values = new ulong[names.Length];
        var wanted = names.Select(System.Text.Encoding.ASCII.GetBytes).ToArray();
        if (elf.Length < 64 || !elf[..4].SequenceEqual("\u007fELF"u8) || elf[4] != 2 || elf[5] != 1)
        {
            return values;
        }

        var sections = (int)BinaryPrimitives.ReadUInt64LittleEndian(elf[0x28..]);
        var count = BinaryPrimitives.ReadUInt16LittleEndian(elf[0x3C..]);
        for (var i = 0; i < count; i++)
        {
            var header = elf.Slice(sections + (i * SectionHeaderSize), SectionHeaderSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTableSection)
            {
                continue;
            }

            var symbols = elf.Slice((int)BinaryPrimitives.ReadUInt64LittleEndian(header[24..]), (int)BinaryPrimitives.ReadUInt64LittleEndian(header[32..]));
            var linked = elf.Slice(sections + ((int)BinaryPrimitives.ReadUInt32LittleEndian(header[40..]) * SectionHeaderSize), SectionHeaderSize);
            var strings = elf[(int)BinaryPrimitives.ReadUInt64LittleEndian(linked[24..])..];
            for (var at = 0; at + SymbolSize <= symbols.Length; at += SymbolSize)
            {
                var name = strings[(int)BinaryPrimitives.ReadUInt32LittleEndian(symbols[at..])..];
                name = name[..name.IndexOf((byte)0)];
                for (var n = 0; n < wanted.Length; n++)
                {
                    if (values[n] == 0 && name.SequenceEqual(wanted[n]))
                    {
                        values[n] = BinaryPrimitives.ReadUInt64LittleEndian(symbols[(at + 8)..]);
                    }
                }
            }
        }

        return values;
    }
}

/*
 * Reads a Windows executable to see that it is a windowed program with a 256-pixel PNG icon.
 * Problems checks the header, then goes through the nested Resources reader from the icon group to
 * the entry for the largest side, and by that entry's id to the picture itself. It returns
 * finished lists, because the reader closes when it returns. IsPng also serves the check of the
 * Linux icon.
 */
using System.Buffers.Binary;
using System.Reflection.PortableExecutable;

namespace Noren.Release;

/// <summary>What Explorer and the taskbar read from a program: that it is windowed, and its icon among its resources.</summary>
public static class WindowsProgram
{
    private const int IconType = 3;
    private const int IconGroupType = 14;
    private const int LargestSide = 256;

    private static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G', (byte)'\r', (byte)'\n', 0x1a, (byte)'\n'];

    public static IEnumerable<string> Problems(string program)
    {
        using var reader = new PEReader(File.OpenRead(program));
        if (reader.PEHeaders.PEHeader is not { } header)
            return ["noren.exe is not a program."];

        var problems = new List<string>();
        if (header.Subsystem != Subsystem.WindowsGui)
            problems.Add("noren.exe would open a console beside its window.");
        var resources = new Resources(reader, header.ResourceTableDirectory.RelativeVirtualAddress);
        // The size is tested first, so a program without resources is never searched for a tree.
        if (header.ResourceTableDirectory.Size == 0 || resources.First(IconGroupType) is not { } group)
        {
            problems.Add("noren.exe carries no icon.");
            return problems;
        }

        // A group lists its pictures as 14-byte entries: width, height, colours, reserved, planes, bits, size and the picture's id.
        var count = BinaryPrimitives.ReadUInt16LittleEndian(group[4..]);
        // Entries follow a 6-byte header, so the third starts at 6 + 28 = 34. A side is stored in
        // one byte, where 256 becomes 0, hence the remainder.
        var largest = Enumerable.Range(0, count).Select(i => group.AsSpan(6 + (14 * i), 14).ToArray())
            .FirstOrDefault(entry => entry[0] == LargestSide % 256);
        // Bytes 12 and 13 of the entry hold the picture's id. In a PNG the width is the big-endian
        // number at byte 16.
        if (largest is null || resources.Find(IconType, BinaryPrimitives.ReadUInt16LittleEndian(largest.AsSpan(12))) is not { } picture
            || !IsPng(picture) || BinaryPrimitives.ReadInt32BigEndian(picture[16..]) != LargestSide)
        {
            problems.Add($"noren.exe's icon has no picture of {LargestSide} pixels.");
        }

        return problems;
    }

    /// <summary>
    /// More than 24 bytes are required so that callers can read the width and height that follow
    /// the signature.
    /// </summary>
    public static bool IsPng(ReadOnlySpan<byte> file) => file.Length > 24 && file[..8].SequenceEqual(PngSignature);

    /// <summary>The resource tree: type, then id, then language, each level a directory of 8-byte entries.</summary>
    private sealed class Resources(PEReader reader, int start)
    {
        private const uint Subfolder = 0x8000_0000;

        public byte[]? First(int type) => Find(type, id: null);

        /// <summary>
        /// Walks the three levels from the root at offset 0. A null id takes the first entry of its
        /// type, and the first language is always taken; a missing step gives null.
        /// </summary>
        public byte[]? Find(int type, int? id)
        {
            if (Entry(0, type) is not { } ids || (id is { } wanted ? Entry(ids, wanted) : FirstEntry(ids)) is not { } languages
                || FirstEntry(languages) is not { } leaf)
            {
                return null;
            }

            var data = At(leaf, 8);
            // This address is relative to the loaded image, unlike the tree's offsets, so it does
            // not go through At.
            var (address, size) = (BinaryPrimitives.ReadInt32LittleEndian(data), BinaryPrimitives.ReadInt32LittleEndian(data[4..]));
            return reader.GetSectionData(address).GetContent(0, size).ToArray();
        }

        private int? Entry(int folder, int id)
        {
            foreach (var (entryId, target) in Entries(folder))
            {
                if (entryId == id)
                    return target;
            }

            return null;
        }

        private int? FirstEntry(int folder) => Entries(folder).Select(entry => (int?)entry.Target).FirstOrDefault();

        private IEnumerable<(uint Id, int Target)> Entries(int folder)
        {
            var head = At(folder, 16);
            // Entries with names and entries with ids are counted separately but stand in one run
            // after the 16-byte head.
            var count = BinaryPrimitives.ReadUInt16LittleEndian(head[12..]) + BinaryPrimitives.ReadUInt16LittleEndian(head[14..]);
            var entries = new List<(uint, int)>();
            for (var i = 0; i < count; i++)
            {
                var entry = At(folder + 16 + (8 * i), 8);
                // The top bit only marks a subfolder and is cleared to get the offset: 0x80000018
                // becomes 0x18.
                entries.Add((BinaryPrimitives.ReadUInt32LittleEndian(entry), (int)(BinaryPrimitives.ReadUInt32LittleEndian(entry[4..]) & ~Subfolder)));
            }

            return entries;
        }

        /// <summary>
        /// Offsets count from the start of the resource directory.
        /// </summary>
        private ReadOnlySpan<byte> At(int offset, int length) => reader.GetSectionData(start + offset).GetContent(0, length).AsSpan();
    }
}

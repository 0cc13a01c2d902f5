using System.Buffers.Binary;

namespace Yardworks.Engine.Storage;

/// <summary>
/// Tells whether a write-ahead log can belong to the file beside it, before SQLite sees it: a log
/// copied from another save would otherwise be replayed into this one.
/// </summary>
internal static class SqliteWalCheck
{
    private const int HeaderSize = 32;
    private const int FrameHeaderSize = 24;
    private const uint FormatVersion = 3007000;

    // The magic's last bit names the byte order of the checksum words.
    private const uint MagicLittleEndian = 0x377F0682, MagicBigEndian = 0x377F0683;

    // Where the file's own header keeps its page size and its change counter.
    private const int DatabasePageSizeOffset = 16, ChangeCounterOffset = 24;

    /// <summary>Null when the log may belong to the file (or holds nothing at all); else why it cannot.</summary>
    public static string? WhyForeign(string databasePath, string logPath)
    {
        // The header must be whole and checksummed and name the file's page size; a committed frame
        // must follow whose salts and running checksums match it. A log that rewrote the first page
        // carries its change counter on: one past the file's, or the file already holds one of them.
        using var log = new FileStream(logPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        if (log.Length == 0)
        {
            return null;
        }
        Span<byte> header = stackalloc byte[HeaderSize];
        if (log.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false) < HeaderSize)
        {
            return "its header is cut short";
        }
        var magic = BinaryPrimitives.ReadUInt32BigEndian(header);
        if (magic is not (MagicLittleEndian or MagicBigEndian) || BinaryPrimitives.ReadUInt32BigEndian(header[4..]) != FormatVersion)
        {
            return "it is not a write-ahead log";
        }
        var bigEndian = magic == MagicBigEndian;
        var checksum = Checksum(header[..24], bigEndian, (0, 0));
        if (checksum != (Word(header, 24), Word(header, 28)))
        {
            return "its header checksum does not match";
        }
        var pageSize = (int)BinaryPrimitives.ReadUInt32BigEndian(header[8..]);
        var file = FileHeader(databasePath);
        if (file is { PageSize: var filePageSize } && filePageSize != pageSize)
        {
            return $"its pages are {pageSize} bytes and the file's {filePageSize}";
        }
        var frames = ValidFrames(log, header, pageSize, bigEndian, checksum);
        if (frames.Commits == 0)
        {
            return "no frame matches its header's salts and checksums";
        }
        if (file is { ChangeCounter: var counter } && frames.FirstPageCounter is { } first && first != counter + 1 && !frames.PageCounters.Contains(counter))
        {
            return $"its first page counts change {first} and the file's is at {counter}";
        }
        return null;
    }

    // Frames are valid up to the first whose salts or running checksum break; SQLite replays no further.
    private static (int Commits, uint? FirstPageCounter, HashSet<uint> PageCounters) ValidFrames(FileStream log, ReadOnlySpan<byte> header, int pageSize, bool bigEndian, (uint, uint) checksum)
    {
        var pageCounters = new HashSet<uint>();
        uint? firstPageCounter = null;
        if (pageSize is < 512 or > 65536 || (pageSize & (pageSize - 1)) != 0)
        {
            return (0, null, pageCounters);
        }
        var frame = new byte[FrameHeaderSize + pageSize];
        var commits = 0;
        while (log.ReadAtLeast(frame, frame.Length, throwOnEndOfStream: false) == frame.Length)
        {
            if (!frame.AsSpan(8, 8).SequenceEqual(header.Slice(16, 8)))
            {
                break;
            }
            checksum = Checksum(frame.AsSpan(0, 8), bigEndian, checksum);
            checksum = Checksum(frame.AsSpan(FrameHeaderSize), bigEndian, checksum);
            if (checksum != (BinaryPrimitives.ReadUInt32BigEndian(frame.AsSpan(16)), BinaryPrimitives.ReadUInt32BigEndian(frame.AsSpan(20))))
            {
                break;
            }
            if (BinaryPrimitives.ReadUInt32BigEndian(frame) == 1)
            {
                var pageCounter = BinaryPrimitives.ReadUInt32BigEndian(frame.AsSpan(FrameHeaderSize + ChangeCounterOffset));
                firstPageCounter ??= pageCounter;
                pageCounters.Add(pageCounter);
            }
            if (BinaryPrimitives.ReadUInt32BigEndian(frame.AsSpan(4)) != 0)
            {
                commits++;
            }
        }
        return (commits, firstPageCounter, pageCounters);
    }

    private static (int PageSize, uint ChangeCounter)? FileHeader(string databasePath)
    {
        if (!File.Exists(databasePath))
        {
            return null;
        }
        using var file = new FileStream(databasePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        Span<byte> header = stackalloc byte[ChangeCounterOffset + 4];
        if (file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length)
        {
            return null;
        }
        var size = BinaryPrimitives.ReadUInt16BigEndian(header[DatabasePageSizeOffset..]);
        return (size == 1 ? 65536 : size, BinaryPrimitives.ReadUInt32BigEndian(header[ChangeCounterOffset..]));
    }

    // SQLite's running checksum over pairs of 32-bit words, in the byte order the magic names.
    private static (uint, uint) Checksum(ReadOnlySpan<byte> data, bool bigEndian, (uint S0, uint S1) seed)
    {
        var (s0, s1) = seed;
        for (var i = 0; i + 8 <= data.Length; i += 8)
        {
            s0 += Word(data, i, bigEndian) + s1;
            s1 += Word(data, i + 4, bigEndian) + s0;
        }
        return (s0, s1);
    }

    private static uint Word(ReadOnlySpan<byte> data, int offset, bool bigEndian) =>
        bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(data[offset..]) : BinaryPrimitives.ReadUInt32LittleEndian(data[offset..]);

    private static uint Word(ReadOnlySpan<byte> header, int offset) => BinaryPrimitives.ReadUInt32BigEndian(header[offset..]);
}

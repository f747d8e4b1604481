using System.Buffers.Binary;
using Microsoft.Win32.SafeHandles;
using NVorbis.Contracts;

namespace Tabbivo.Host;

/// <summary>
/// The packets of an Ogg Vorbis file's first stream, read from the file a page at a time into buffers that it keeps,
/// so that reading sound makes no garbage. It opens one file after another, and is rewound only to the sound's start.
/// </summary>
/// <remarks>
/// A damaged page, one whose checksum is wrong, ends the stream: the sound plays to where the page before it ends. A
/// file cut short plays what it holds. A file that is no Ogg file, or ends before its headers, cannot be opened.
/// </remarks>
sealed class OggPackets : IPacketProvider, IDisposable
{
    const int HeaderSize = 27, MaxPageSize = HeaderSize + 255 + 255 * 255;
    const int FlagsAt = 5, GranuleAt = 6, SerialAt = 14, ChecksumAt = 22, SegmentCountAt = 26;
    const byte Continued = 1, Ending = 4;

    static readonly uint[] ChecksumTable = MakeChecksumTable();

    readonly byte[] page = new byte[MaxPageSize];

    // The three headers, then two packets that take turns, as the decoder may peek at the next one.
    readonly Packet[] headers = [new(), new(), new()], turns = [new(), new()];
    SafeFileHandle? file;
    long length, pageAt, nextPageAt, granuleCount;
    int serial, segments, segment, dataAt, turn, headersToHand;
    bool isPageLoaded, isAtEnd, isDamaged;
    Packet? peeked;

    // Where the first packet of sound begins.
    long soundPageAt;
    int soundSegment, soundDataAt;

    public bool CanSeek => true;

    public int StreamSerial => serial;

    /// <summary>The stream's first header: its channels, rate and block sizes.</summary>
    public ReadOnlySpan<byte> Identification => headers[0].Bytes;

    /// <summary>The stream's third header: its codebooks and the rest of what its sound is decoded with.</summary>
    public ReadOnlySpan<byte> Setup => headers[2].Bytes;

    /// <summary>Whether the other file's stream is decoded as this one's: its headers but the comments are the same.</summary>
    public bool HasSetupOf(OggPackets other) =>
        Identification.SequenceEqual(other.Identification) && Setup.SequenceEqual(other.Setup);

    /// <summary>Opens a file and reads its three headers; the packets handed out start with them.</summary>
    /// <exception cref="InvalidDataException">It is no Ogg file, or it ends before its headers.</exception>
    public void Open(string path)
    {
        Close();
        file = File.OpenHandle(path);
        length = RandomAccess.GetLength(file);
        (nextPageAt, isPageLoaded, isAtEnd, peeked, granuleCount) = (0, false, false, null, -1);
        if (!TryReadPage() || pageAt != 0) throw new InvalidDataException("It is not an Ogg file.");

        for (var i = 0; i < headers.Length; i++)
            if (!TryRead(ref headers[i]))
                throw new InvalidDataException("It ends before its headers.");

        (soundPageAt, soundSegment, soundDataAt) = segment < segments ? (pageAt, segment, dataAt) : (nextPageAt, 0, -1);
        headersToHand = headers.Length;
    }

    /// <summary>Hands out the sound's packets from its start again, and none of the headers.</summary>
    public void Rewind()
    {
        (nextPageAt, isPageLoaded, isAtEnd, peeked, headersToHand) = (soundPageAt, false, false, null, 0);
        if (soundDataAt < 0) return;
        if (!TryReadPage() || pageAt != soundPageAt) throw new InvalidDataException("It cannot be read again.");
        (segment, dataAt) = (soundSegment, soundDataAt);
    }

    public void Close()
    {
        file?.Dispose();
        file = null;
    }

    public void Dispose() => Close();

    public IPacket? GetNextPacket()
    {
        var packet = PeekNextPacket();
        peeked = null;
        if (packet is not null && headersToHand > 0) headersToHand--;
        return packet;
    }

    public IPacket? PeekNextPacket()
    {
        if (peeked is not null) return peeked;
        if (headersToHand > 0)
        {
            var header = headers[^headersToHand];
            header.Reset();
            return peeked = header;
        }

        ref var packet = ref turns[turn];
        turn ^= 1;
        return peeked = TryRead(ref packet) ? packet : null;
    }

    /// <summary>Goes back to the start of the sound, the only place that the game ever seeks.</summary>
    public long SeekTo(long granulePos, int preRoll, GetPacketGranuleCount getPacketGranuleCount)
    {
        if (granulePos != 0) throw new NotSupportedException("It goes back only to the start.");
        Rewind();
        return 0;
    }

    /// <summary>The number of samples in each channel, from the last whole page of the stream.</summary>
    public long GetGranuleCount()
    {
        if (granuleCount >= 0) return granuleCount;
        Span<byte> header = stackalloc byte[HeaderSize];
        Span<byte> sizes = stackalloc byte[byte.MaxValue];
        long at = 0;
        granuleCount = 0;
        while (at + HeaderSize <= length && RandomAccess.Read(file!, header, at) == HeaderSize && header.StartsWith("OggS"u8))
        {
            var segmentSizes = sizes[..header[SegmentCountAt]];
            if (RandomAccess.Read(file!, segmentSizes, at + HeaderSize) < segmentSizes.Length) break;
            var next = at + HeaderSize + segmentSizes.Length;
            foreach (var size in segmentSizes) next += size;
            if (next > length) break;
            var granule = BinaryPrimitives.ReadInt64LittleEndian(header[GranuleAt..]);
            if (BinaryPrimitives.ReadInt32LittleEndian(header[SerialAt..]) == serial && granule >= 0)
                granuleCount = granule;
            at = next;
        }

        return granuleCount;
    }

    // Gathers the next packet from its segments, which may run on over pages. False at the end of the stream.
    bool TryRead(ref Packet packet)
    {
        packet = packet.Emptied();
        while (true)
        {
            if (!isPageLoaded || segment == segments)
            {
                if (isAtEnd || !TryReadPage()) return false;
                PassLostParts(packet);
                continue;
            }

            int size = page[HeaderSize + segment];
            packet.Append(page.AsSpan(dataAt, size));
            dataAt += size;
            segment++;
            if (size == byte.MaxValue) continue;

            // The page's granule position belongs to the last packet that ends on it.
            var isLastOnPage = true;
            for (var i = segment; i < segments && isLastOnPage; i++) isLastOnPage = page[HeaderSize + i] == byte.MaxValue;
            var granule = BinaryPrimitives.ReadInt64LittleEndian(page.AsSpan(GranuleAt));
            isAtEnd = isLastOnPage && (page[FlagsAt] & Ending) != 0;

            // A damaged page after it ends the stream here, and the sound is cut where this page says that it ends.
            if (segment == segments && !isAtEnd)
            {
                if (TryReadPage()) PassLostParts(null);
                else isAtEnd = isDamaged;
            }

            packet.Finish(isLastOnPage && granule != -1 ? granule : null, isAtEnd);
            return true;
        }
    }

    // On a page just loaded, in a stream that is not well formed: drops the start of a packet whose page does not go on
    // with it, and the end of one that a page goes on with where no packet began.
    void PassLostParts(Packet? begun)
    {
        var isContinued = (page[FlagsAt] & Continued) != 0;
        if (isContinued == begun is { Bytes.IsEmpty: false }) return;
        begun?.Clear();
        if (!isContinued) return;
        while (segment < segments && page[HeaderSize + segment] == byte.MaxValue) dataAt += page[HeaderSize + segment++];
        if (segment < segments) dataAt += page[HeaderSize + segment++];
    }

    // Loads the stream's next whole page, passing by other streams' pages. False at the file's end or a damaged page.
    bool TryReadPage()
    {
        while (nextPageAt + HeaderSize <= length)
        {
            pageAt = nextPageAt;
            var header = page.AsSpan(0, HeaderSize);
            RandomAccess.Read(file!, header, pageAt);
            var size = 0;
            isDamaged = !header.StartsWith("OggS"u8) || !TryReadPageBody(out size);
            if (isDamaged) break;

            nextPageAt = pageAt + size;
            // The first page names the stream that is read; any other is passed by.
            var pageSerial = BinaryPrimitives.ReadInt32LittleEndian(page.AsSpan(SerialAt));
            if (pageAt == 0) serial = pageSerial;
            else if (pageSerial != serial) continue;

            (segments, segment, dataAt, isPageLoaded) = (page[SegmentCountAt], 0, HeaderSize + page[SegmentCountAt], true);
            return true;
        }

        isPageLoaded = false;
        return false;
    }

    // Reads the rest of the page whose header is loaded, and checks it. False if it is cut short or damaged.
    bool TryReadPageBody(out int size)
    {
        int count = page[SegmentCountAt];
        size = HeaderSize + count;
        if (RandomAccess.Read(file!, page.AsSpan(HeaderSize, count), pageAt + HeaderSize) < count) return false;
        for (var i = 0; i < count; i++) size += page[HeaderSize + i];
        var body = page.AsSpan(HeaderSize + count, size - HeaderSize - count);
        if (RandomAccess.Read(file!, body, pageAt + HeaderSize + count) < body.Length) return false;

        var stored = BinaryPrimitives.ReadUInt32LittleEndian(page.AsSpan(ChecksumAt));
        BinaryPrimitives.WriteUInt32LittleEndian(page.AsSpan(ChecksumAt), 0);
        return Checksum(page.AsSpan(0, size)) == stored;
    }

    static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        var crc = 0u;
        foreach (var b in bytes) crc = (crc << 8) ^ ChecksumTable[(crc >> 24) ^ b];
        return crc;
    }

    static uint[] MakeChecksumTable()
    {
        var table = new uint[256];
        for (var i = 0u; i < table.Length; i++)
        {
            var value = i << 24;
            for (var bit = 0; bit < 8; bit++) value = (value & 0x8000_0000) != 0 ? (value << 1) ^ 0x04C1_1DB7 : value << 1;
            table[i] = value;
        }

        return table;
    }

    /// <summary>A packet's bytes, gathered into a buffer that it keeps and reads bit by bit as the decoder asks.</summary>
    sealed class Packet : NVorbis.DataPacket
    {
        byte[] bytes = new byte[4096];
        int length, next;

        public ReadOnlySpan<byte> Bytes => bytes.AsSpan(0, length);

        protected override int TotalBits => length * 8;

        /// <summary>Itself, emptied, or a new packet with its buffer if the decoder once read past its end.</summary>
        /// <remarks>A packet read short stays marked so, and the mark cannot be taken off it.</remarks>
        public Packet Emptied()
        {
            if (IsShort) return new Packet { bytes = bytes };
            length = 0;
            return this;
        }

        public void Clear() => length = 0;

        public void Append(ReadOnlySpan<byte> part)
        {
            if (length + part.Length > bytes.Length) Array.Resize(ref bytes, Math.Max(2 * bytes.Length, length + part.Length));
            part.CopyTo(bytes.AsSpan(length));
            length += part.Length;
        }

        public void Finish(long? granulePosition, bool isEndOfStream)
        {
            Reset();
            (GranulePosition, IsEndOfStream) = (granulePosition, isEndOfStream);
        }

        public override void Reset()
        {
            next = 0;
            base.Reset();
        }

        protected override int ReadNextByte() => next < length ? bytes[next++] : -1;
    }
}

using System.Buffers.Binary;

namespace Tabbivo.Engine;

/// <summary>Reads the length of an Ogg Vorbis file from its page headers, without decoding any sound.</summary>
static class OggPages
{
    const int HeaderSize = 27, SampleCountAt = 6, SegmentCountAt = 26;

    // The first page has one segment, which holds "\x01vorbis", a version, a channel count and the sample rate.
    const int SampleRateAt = HeaderSize + 1 + 12;

    /// <returns>The length in seconds, or null if the file is absent, cut short or of another kind.</returns>
    public static float? ReadLength(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            return ReadLength(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static float? ReadLength(Stream file)
    {
        Span<byte> header = stackalloc byte[SampleRateAt + sizeof(int)];
        Span<byte> segments = stackalloc byte[byte.MaxValue];
        file.ReadExactly(header);
        int sampleRate = BinaryPrimitives.ReadInt32LittleEndian(header[SampleRateAt..]);

        long samples = 0, next = 0, end = file.Length;
        while (next < end)
        {
            file.Position = next;
            file.ReadExactly(header[..HeaderSize]);
            if (!header.StartsWith("OggS"u8)) return null;
            samples = BinaryPrimitives.ReadInt64LittleEndian(header[SampleCountAt..]);

            var sizes = segments[..header[SegmentCountAt]];
            file.ReadExactly(sizes);
            next = file.Position;
            foreach (byte size in sizes) next += size;
        }
        return next == end && samples > 0 && sampleRate > 0 ? (float)samples / sampleRate : null;
    }
}

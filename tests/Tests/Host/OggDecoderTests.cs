using System.Runtime.InteropServices;
using Tabbivo.Host;

namespace Tabbivo.Tests.Host;

public sealed class OggDecoderTests : IDisposable
{
    // Effects at one rate and voice lines at another, so that two setups take turns; the music shares the effects'.
    static readonly string[] Files =
    [
        Assets.PathOf(Clips.Showerwater.AssetPath),
        Assets.PathOf("voice/add-a-candle-on-top-253a29fa.ogg"),
        Assets.PathOf(Clips.ButtonClick.AssetPath),
        Assets.PathOf("voice/add-another-layer-of-lettuce-a5eebc19.ogg"),
        Assets.PathOf(Clips.Music.AssetPath),
    ];

    readonly VorbisDecoders decoders = new();
    readonly OggDecoder decoder;

    public OggDecoderTests() => decoder = new(decoders);

    public void Dispose() => decoders.Dispose();

    [Fact]
    public void A_clip_decodes_to_the_samples_of_a_decoder_made_for_it_alone_whichever_clips_came_before()
    {
        foreach (var round in (ReadOnlySpan<int>)[1, 2])
            foreach (var path in Files)
                Assert.True(OggStreamTests.DecodeWhole(path).AsSpan().SequenceEqual(Read(path)), $"{path}, round {round}");
    }

    [Fact]
    public void A_clip_decoded_again_makes_no_decoder_and_reads_its_pages_into_kept_buffers()
    {
        var path = Files[1];
        foreach (var file in Files) Read(file);
        var samples = Read(path).Length;

        var allocated = AllocatedReading(path);

        // What remains is the decoder's own: its scratch for each packet, five or six bytes a sample of a voice line,
        // and 12 KiB as it is rewound to a new file's start. Making a decoder anew costs half a megabyte, and pages read
        // into new buffers a byte or two a sample more.
        Assert.InRange(allocated, 0, 6 * samples + 16 * 1024);
    }

    [Fact]
    public void A_decoder_that_was_not_lent_between_two_looks_is_let_go_of()
    {
        // Reading a clip with a decoder that is kept costs a quarter of a megabyte here; making one, half a megabyte more.
        Read(Files[1]);
        decoders.LetGoOfUnlent();
        Assert.InRange(AllocatedReading(Files[1]), 0, 400 * 1024);

        decoders.LetGoOfUnlent();
        decoders.LetGoOfUnlent();
        Assert.InRange(AllocatedReading(Files[1]), 600 * 1024, long.MaxValue);
    }

    [Theory]
    [InlineData("no Ogg file")]
    [InlineData("an empty file")]
    [InlineData("its first page alone")]
    [InlineData("a page damaged in its headers")]
    public void A_damaged_clip_cannot_be_read_and_the_clips_after_it_decode_as_ever(string damage)
    {
        using var folder = new ScratchFolder();
        var path = folder["damaged.ogg"];

        // The voice line's first page is its first 58 bytes, and its other two headers fill the page after.
        var clip = File.ReadAllBytes(Files[1]);
        File.WriteAllBytes(path, damage switch
        {
            "no Ogg file" => [.. "OggS"u8, .. new byte[500]],
            "an empty file" => [],
            "its first page alone" => clip[..58],
            _ => Flipped(clip, at: 2000),
        });

        Assert.ThrowsAny<Exception>(() => Read(path));

        foreach (var file in Files[..2]) Assert.Equal(OggStreamTests.DecodeWhole(file), Read(file));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clip_cut_short_or_with_a_page_damaged_plays_up_to_the_damage_as_it_always_has(bool isCut)
    {
        using var folder = new ScratchFolder();
        var path = folder["damaged.ogg"];
        var clip = File.ReadAllBytes(Files[0]);
        File.WriteAllBytes(path, isCut ? clip[..(clip.Length / 2)] : Flipped(clip, at: clip.Length / 2));

        var samples = Read(path);

        Assert.InRange(samples.Length, 1, OggStreamTests.DecodeWhole(Files[0]).Length / 2);
        Assert.Equal(OggStreamTests.DecodeWhole(path), samples);
    }

    [Fact]
    public void A_clip_with_a_packet_cut_short_decodes_as_alone_and_so_do_the_clips_after_it()
    {
        using var folder = new ScratchFolder();
        var path = folder["cut.ogg"];
        File.WriteAllBytes(path, WithPacketCut(File.ReadAllBytes(Files[1]), page: 3));

        foreach (var clip in (ReadOnlySpan<string>)[path, path, Files[1]])
            Assert.Equal(OggStreamTests.DecodeWhole(clip), Read(clip));
    }

    // Halves the first packet that ends on the page, a short packet that a valid stream may hold, and seals the page.
    static byte[] WithPacketCut(byte[] file, int page)
    {
        var at = 0;
        for (var i = 0; i < page; i++) at += PageSize(file, at);
        int segments = file[at + 26], table = at + 27, body = table + segments, skipped = 0, cut = 0;
        for (var i = 0; i < segments; i++)
        {
            if (file[table + i] < byte.MaxValue)
            {
                cut = file[table + i] / 2;
                file[table + i] -= (byte)cut;
                skipped += file[table + i];
                break;
            }

            skipped += file[table + i];
        }

        byte[] result = [.. file[..(body + skipped)], .. file[(body + skipped + cut)..]];
        var sealedPage = result.AsSpan(at, PageSize(result, at));
        sealedPage[22..26].Clear();
        var crc = 0u;
        foreach (var b in sealedPage)
        {
            crc ^= (uint)b << 24;
            for (var bit = 0; bit < 8; bit++) crc = (crc & 0x8000_0000) != 0 ? (crc << 1) ^ 0x04C1_1DB7 : crc << 1;
        }

        BitConverter.TryWriteBytes(sealedPage[22..26], crc);
        return result;
    }

    static byte[] Flipped(byte[] file, int at)
    {
        var damaged = file.ToArray();
        damaged[at] ^= 0x55;
        return damaged;
    }

    static int PageSize(byte[] file, int at)
    {
        int segments = file[at + 26], size = 27 + segments;
        for (var i = 0; i < segments; i++) size += file[at + 27 + i];
        return size;
    }

    long AllocatedReading(string path)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        decoder.Read(path);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    short[] Read(string path) => MemoryMarshal.Cast<byte, short>(decoder.Read(path).Samples.Span).ToArray();
}

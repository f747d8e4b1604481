/*
 * Plays an Ogg file through a stream by hand, in one thread, and compares the 16-bit samples with
 * those of an NVorbis reader made for that file alone. Play takes the turns of both the worker and
 * the speakers, and DecodeWhole supplies the expected samples. The decoders are shared by the
 * streams of a test and disposed after it, and whatever the streams log is gathered in the
 * warnings.
 */
using System.Runtime.InteropServices;
using NVorbis;
using Tabbivo.Host;

namespace Tabbivo.Tests.Host;

public sealed class OggStreamTests : IDisposable
{
    static readonly string Shower = Assets.PathOf(Clips.Showerwater.AssetPath);

    readonly List<string> warnings = [];
    readonly VorbisDecoders decoders = new();
    readonly Log log;

    public OggStreamTests() => log = new Log((_, line) => warnings.Add(line));

    public void Dispose() => decoders.Dispose();

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void A_stream_plays_its_file_through_and_a_loop_goes_on_from_the_start_with_not_a_sample_between(bool loops, int times)
    {
        var whole = DecodeWhole(Shower);
        var stream = new OggStream(Shower, new object(), log, decoders) { Loops = loops };

        var played = Play(stream, until: times * whole.Length);

        // Play adds whole buffers and may run past the count it was asked for, so only the wanted
        // rounds are compared.
        Assert.Equal(Enumerable.Repeat(whole, times).SelectMany(samples => samples), played.Take(times * whole.Length));
        Assert.Equal(!loops, stream.IsOver);
        Assert.Empty(warnings);
    }

    [Fact]
    public void A_loop_that_is_ended_late_stops_at_the_end_that_it_is_on()
    {
        var whole = DecodeWhole(Shower);
        var stream = new OggStream(Shower, new object(), log, decoders) { Loops = true };

        // A hundred samples past the first round, so the loop is switched off when the second has
        // already begun.
        var played = Play(stream, until: whole.Length + 100);
        stream.Loops = false;
        played.AddRange(Play(stream, until: int.MaxValue));

        // What was read ahead plays out, to the end of the second round at most.
        Assert.InRange(played.Count, whole.Length + 100, 2 * whole.Length);
        Assert.Equal(whole.Concat(whole).Take(played.Count), played);
        Assert.True(stream.IsOver);
    }

    [Fact]
    public void A_damaged_file_makes_a_stream_that_is_over_before_it_begins()
    {
        using var folder = new ScratchFolder();
        var path = folder["damaged.ogg"];
        // The four letters that open an Ogg page, then only zeros, so no Vorbis header follows.
        File.WriteAllBytes(path, [.. "OggS"u8, .. new byte[500]]);
        var stream = new OggStream(path, new object(), log, decoders) { Loops = true };

        Assert.Empty(Play(stream, until: int.MaxValue));
        Assert.True(stream.IsBroken && stream.IsReady && stream.IsOver);
        Assert.Single(warnings, warning => warning.Contains("damaged.ogg"));
    }

    // Plays as the speakers would, with the worker's turns taken in between.
    static List<short> Play(OggStream stream, int until)
    {
        var played = new List<short>();
        while (played.Count < until && !stream.IsOver)
        {
            // Asked before working, because a failed peek means two things: after a turn of work
            // another try may succeed, but with no work wanted nothing more would come, and the
            // loop would never end.
            var works = stream.NeedsWork;
            if (works) stream.Work();
            if (!stream.TryPeek(out var bytes, out var count))
            {
                if (works) continue;
                break;
            }

            played.AddRange(MemoryMarshal.Cast<byte, short>(bytes.AsSpan(0, count)).ToArray());
            stream.Advance();
        }

        return played;
    }

    /// <summary>The file's samples as a decoder made for it alone reads them.</summary>
    internal static short[] DecodeWhole(string path)
    {
        using var reader = new VorbisReader(path);
        // TotalSamples counts each channel's samples once, while ReadSamples fills the channels
        // interleaved, hence the product. Only the count that was really read is converted, so a
        // file that ends early gives a shorter result.
        var samples = new float[reader.TotalSamples * reader.Channels];
        var count = reader.ReadSamples(samples, 0, samples.Length);
        var bytes = new byte[count * sizeof(short)];
        Pcm.Write(samples.AsSpan(0, count), bytes);
        return MemoryMarshal.Cast<byte, short>(bytes).ToArray();
    }
}

using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Tabbivo.Host;

/// <summary>
/// Turns short Ogg Vorbis files into 16-bit sound on the device, one after another through one buffer, with decoders
/// that it borrows and gives back.
/// </summary>
sealed class OggDecoder(VorbisDecoders decoders)
{
    readonly float[] chunk = new float[4096];
    byte[] buffer = [];

    public SoundEffect Decode(string path)
    {
        var (samples, sampleRate, channels) = Read(path);
        return new SoundEffect(buffer, 0, samples.Length, sampleRate, (AudioChannels)channels, 0, 0);
    }

    /// <summary>Decodes the whole file into the buffer that it keeps, which holds it until the next file is read.</summary>
    /// <exception cref="Exception">The file cannot be read, or it is damaged; a decoder can then throw anything.</exception>
    public (ReadOnlyMemory<byte> Samples, int SampleRate, int Channels) Read(string path)
    {
        var decoding = decoders.Open(path);
        var reader = decoding.Decoder;
        int size, count = 0;
        try
        {
            size = checked((int)reader.TotalSamples * reader.Channels * sizeof(short));
            if (buffer.Length < size) buffer = new byte[size];

            while (reader.Read(chunk, 0, Math.Min(chunk.Length, size / sizeof(short) - count)) is > 0 and var read)
            {
                Pcm.Write(chunk.AsSpan(0, read), buffer.AsSpan(count * sizeof(short)));
                count += read;
            }
        }
        catch (Exception)
        {
            decoding.Dispose();
            throw;
        }

        decoders.GiveBack(decoding);
        return (buffer.AsMemory(0, count * sizeof(short)), reader.SampleRate, reader.Channels);
    }
}

/// <summary>Sound as the device takes it: 16-bit samples.</summary>
static class Pcm
{
    /// <summary>Writes the decoder's samples, from -1 to 1, at the start of the bytes.</summary>
    public static void Write(ReadOnlySpan<float> samples, Span<byte> bytes)
    {
        var target = MemoryMarshal.Cast<byte, short>(bytes);
        for (var i = 0; i < samples.Length; i++) target[i] = (short)(samples[i] * short.MaxValue);
    }
}

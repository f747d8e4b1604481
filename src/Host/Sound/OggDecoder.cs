using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace Tabbivo.Host;

/// <summary>Turns short Ogg Vorbis files into 16-bit sound on the device, one after another through one buffer.</summary>
sealed class OggDecoder
{
    readonly float[] chunk = new float[4096];
    byte[] buffer = [];

    public SoundEffect Decode(string path)
    {
        using var reader = new VorbisReader(path);
        int size = checked((int)reader.TotalSamples * reader.Channels * sizeof(short));
        if (buffer.Length < size) buffer = new byte[size];

        var count = 0;
        while (reader.ReadSamples(chunk, 0, Math.Min(chunk.Length, size / sizeof(short) - count)) is > 0 and var read)
        {
            Pcm.Write(chunk.AsSpan(0, read), buffer.AsSpan(count * sizeof(short)));
            count += read;
        }

        return new SoundEffect(
            buffer, 0, count * sizeof(short), reader.SampleRate, (AudioChannels)reader.Channels, 0, 0);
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

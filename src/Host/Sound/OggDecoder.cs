using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace Tabbivo.Host;

/// <summary>Turns Ogg Vorbis files into 16-bit sound on the device, one after another through one buffer.</summary>
sealed class OggDecoder
{
    readonly float[] chunk = new float[4096];
    byte[] buffer = [];

    public SoundEffect Decode(string path)
    {
        using var reader = new VorbisReader(path);
        int size = checked((int)reader.TotalSamples * reader.Channels * sizeof(short));
        if (buffer.Length < size) buffer = new byte[size];

        var samples = MemoryMarshal.Cast<byte, short>(buffer.AsSpan(0, size));
        int count = 0;
        while (reader.ReadSamples(chunk, 0, Math.Min(chunk.Length, samples.Length - count)) is > 0 and var read)
            foreach (float sample in chunk.AsSpan(0, read)) samples[count++] = (short)(sample * short.MaxValue);

        return new SoundEffect(
            buffer, 0, count * sizeof(short), reader.SampleRate, (AudioChannels)reader.Channels, 0, 0);
    }
}

using NVorbis;

namespace Tabbivo.Host;

/// <summary>
/// Decoders kept by the setup that they were made from, and lent out to a clip or a stream at a time. Making one reads
/// its codebooks into tables, half a megabyte of garbage for a clip of a second; clips encoded alike share a setup, so
/// a few decoders serve them all, and a clip whose setup differs gets one of its own.
/// </summary>
/// <remarks>Only the sound bank's worker uses it.</remarks>
sealed class VorbisDecoders : IDisposable
{
    // As many setups as the game's clips have, and room to spare for one that plays while another is decoded.
    const int Kept = 4;

    readonly List<Decoding> idle = new(Kept);

    // Reads the headers of the next file, to find a decoder for it; it becomes the packets of a new decoder if none fits.
    OggPackets? scout;

    /// <summary>A decoder at the start of the file's sound. Give it back when it is done with, or dispose of it.</summary>
    /// <exception cref="InvalidDataException">The file is no Ogg Vorbis file, or it is damaged.</exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public Decoding Open(string path)
    {
        var packets = scout ?? new OggPackets();
        scout = null;
        try
        {
            packets.Open(path);
            for (var i = 0; i < idle.Count; i++)
            {
                var decoding = idle[i];
                if (!decoding.Packets.HasSetupOf(packets)) continue;
                idle.RemoveAt(i);
                packets.Close();
                scout = packets;
                decoding.Packets.Open(path);
                decoding.Decoder.SeekTo(0);
                return decoding;
            }

            return new Decoding(packets, new StreamDecoder(packets));
        }
        catch (Exception)
        {
            packets.Close();
            scout = packets;
            throw;
        }
    }

    /// <summary>Takes back a decoder that read its file without fault, for the next file with its setup.</summary>
    public void GiveBack(Decoding decoding)
    {
        decoding.Packets.Close();
        if (idle.Count == Kept)
        {
            idle[0].Dispose();
            idle.RemoveAt(0);
        }

        idle.Add(decoding);
    }

    public void Dispose()
    {
        foreach (var decoding in idle) decoding.Dispose();
        idle.Clear();
        scout?.Dispose();
    }
}

/// <summary>A decoder and the file that it reads.</summary>
sealed record Decoding(OggPackets Packets, StreamDecoder Decoder) : IDisposable
{
    public void Dispose()
    {
        Decoder.Dispose();
        Packets.Dispose();
    }
}

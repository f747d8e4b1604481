using NVorbis;

namespace Tabbivo.Host;

/// <summary>
/// Decoders kept by the setup that they were made from, and lent out to a clip or a stream at a time. Making one reads
/// its codebooks into tables, half a megabyte of garbage for a clip of a second; clips encoded alike share a setup, so
/// a few decoders serve them all, and a clip whose setup differs gets one of its own.
/// </summary>
/// <remarks>
/// Only the sound bank's worker uses it. A decoder keeps about half a megabyte of tables, so one that nothing has
/// borrowed for a while is let go of, as the clips are.
/// </remarks>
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
                return Rewound(decoding, path);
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

    static Decoding Rewound(Decoding decoding, string path)
    {
        try
        {
            decoding.Packets.Open(path);
            decoding.Decoder.SeekTo(0);
            return decoding;
        }
        catch (Exception)
        {
            decoding.Dispose();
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

        decoding.WasLentLately = true;
        idle.Add(decoding);
    }

    /// <summary>Lets go of every idle decoder that has not been lent since the last time that it was called.</summary>
    public void LetGoOfUnlent()
    {
        for (var i = idle.Count - 1; i >= 0; i--)
        {
            if (idle[i].WasLentLately)
            {
                idle[i].WasLentLately = false;
                continue;
            }

            idle[i].Dispose();
            idle.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var decoding in idle) decoding.Dispose();
        idle.Clear();
        scout?.Dispose();
    }
}

/// <summary>A decoder and the file that it reads.</summary>
sealed class Decoding(OggPackets packets, StreamDecoder decoder) : IDisposable
{
    public OggPackets Packets { get; } = packets;

    public StreamDecoder Decoder { get; } = decoder;

    /// <summary>Whether it was lent since the decoders last looked for those to let go of.</summary>
    public bool WasLentLately { get; set; }

    public void Dispose()
    {
        Decoder.Dispose();
        Packets.Dispose();
    }
}

namespace Tabbivo.Host;

/// <summary>
/// A long clip, the music, read from its file a little ahead of play, in a few small buffers, and read again from its
/// start, into the same buffer as its end, while it loops, so that no seam can be heard.
/// </summary>
/// <remarks>The sound bank's worker reads it, and the main thread takes what is read, both under one gate.</remarks>
/// <param name="gate">The lock that the reader and the player share.</param>
/// <param name="decoders">Where its decoder is borrowed from, on the worker.</param>
sealed class OggStream(string path, object gate, Log log, VorbisDecoders decoders) : IDisposable
{
    /// <summary>How long each buffer plays.</summary>
    public const float BufferSeconds = 0.25f;

    // Four buffers read ahead, and as many again queued on the device: two seconds, more than any frame ever stalls.
    const int Buffers = 4;

    readonly byte[][] buffers = new byte[Buffers][];
    readonly int[] counts = new int[Buffers];
    readonly float[] chunk = new float[4096];
    Decoding? reader;
    int first, filled;
    bool isAtEnd, isBroken, isClosed;

    /// <summary>Whether it goes on from its start when it reaches its end. It may change while it plays.</summary>
    public bool Loops
    {
        get { lock (gate) return field; }
        set { lock (gate) field = value; }
    }

    public int SampleRate { get; private set; }

    public int Channels { get; private set; }

    /// <summary>Its file cannot be read, or stopped being readable.</summary>
    public bool IsBroken
    {
        get { lock (gate) return isBroken; }
    }

    /// <summary>A buffer is ready, or all of it is read and taken: it may start.</summary>
    public bool IsReady
    {
        get { lock (gate) return filled > 0 || IsOverUnlocked; }
    }

    /// <summary>All of it is read and taken, and it does not loop.</summary>
    public bool IsOver
    {
        get { lock (gate) return IsOverUnlocked; }
    }

    /// <summary>Whether the worker has something to do: a buffer to read, or a closed file to let go of.</summary>
    public bool NeedsWork
    {
        get
        {
            lock (gate)
                return isClosed ? reader is not null : !isBroken && filled < Buffers && (!isAtEnd || Loops);
        }
    }

    /// <summary>Whether it is closed and holds nothing any more, so that the worker may forget it.</summary>
    public bool IsDone
    {
        get { lock (gate) return isClosed && reader is null; }
    }

    bool IsOverUnlocked => ((isAtEnd && !Loops) || isBroken) && filled == 0;

    /// <summary>The next buffer to play, if one is ready. Hand it on, then call <see cref="Advance"/>.</summary>
    public bool TryPeek(out byte[] bytes, out int count)
    {
        lock (gate)
        {
            (bytes, count) = filled > 0 ? (buffers[first], counts[first]) : (null!, 0);
            return filled > 0;
        }
    }

    /// <summary>Frees the buffer that was peeked at, to be read into again.</summary>
    public void Advance()
    {
        lock (gate)
        {
            first = (first + 1) % Buffers;
            filled--;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Ends its play; the worker lets go of its file.</summary>
    public void Close()
    {
        lock (gate)
        {
            isClosed = true;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>On the worker: opens the file if need be and reads one buffer, or lets go of the file once closed.</summary>
    public void Work()
    {
        int slot;
        lock (gate)
        {
            if (isClosed)
            {
                Dispose();
                return;
            }

            if (isBroken || filled == Buffers) return;
            if (isAtEnd && !Loops) return;
            isAtEnd = false;
            slot = (first + filled) % Buffers;
        }

        int count;
        bool reachedEnd;
        try
        {
            reader ??= Open();
            (count, reachedEnd) = Read(buffers[slot]);
        }
        catch (Exception e)
        {
            // A damaged file can make the decoder throw anything; the music then ends where the damage begins.
            log.Warning($"The clip {path} cannot be decoded. ({e.Message})");
            lock (gate) isBroken = true;
            return;
        }

        lock (gate)
        {
            counts[slot] = count;
            if (count > 0) filled++;
            isAtEnd = reachedEnd;
        }
    }

    /// <summary>Lets go of the file. Only the worker calls it, or the bank once its worker has ended.</summary>
    public void Dispose()
    {
        // A decoder that met a damaged file is let go of, not lent again.
        if (reader is null) return;
        if (isBroken) reader.Dispose();
        else decoders.GiveBack(reader);
        reader = null;
    }

    Decoding Open()
    {
        var opened = decoders.Open(path);
        (SampleRate, Channels) = (opened.Decoder.SampleRate, opened.Decoder.Channels);
        var bytes = sizeof(short) * Channels * (int)(SampleRate * BufferSeconds);
        for (var i = 0; i < Buffers; i++) buffers[i] = new byte[bytes];
        return opened;
    }

    // Fills the buffer, from the start of the file again if it loops and its end comes first.
    (int Count, bool ReachedEnd) Read(byte[] buffer)
    {
        var samples = buffer.AsSpan().Length / sizeof(short);
        var count = 0;
        var justRewound = false;
        while (count < samples)
        {
            var read = reader!.Decoder.Read(chunk, 0, Math.Min(chunk.Length, samples - count));
            if (read > 0)
            {
                Pcm.Write(chunk.AsSpan(0, read), buffer.AsSpan(count * sizeof(short)));
                count += read;
                justRewound = false;
                continue;
            }

            if (!Loops) return (count * sizeof(short), true);

            // A file that yields nothing from its start would otherwise be rewound for ever.
            if (justRewound) throw new InvalidDataException("It holds no sound.");
            reader.Decoder.SeekTo(0);
            justRewound = true;
        }

        return (count * sizeof(short), false);
    }
}

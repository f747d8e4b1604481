using Microsoft.Xna.Framework.Audio;

namespace Tabbivo.Host;

/// <summary>
/// Opens the device, decodes each clip when it is first asked for and reads the streamed ones ahead, all on a thread of
/// its own, so that no frame waits. A clip is kept while it sounds, and let go of once it has not been heard for a while.
/// </summary>
/// <typeparam name="TSound">A decoded clip: the device's sound, or a stand-in where there is no device.</typeparam>
sealed class SoundBank<TSound> : IDisposable where TSound : class, IDisposable
{
    /// <summary>How long a clip that nothing plays is kept, in seconds, for the next time that it is asked for.</summary>
    public const double KeptFor = 30;

    // How often, in seconds of its clock, the worker looks for clips to let go of. Its clock may stand still, so the
    // worker, when nothing else wakes it, looks at the clock once a real second.
    const double SweepEvery = 5;

    readonly Log log;
    readonly Func<bool> openDevice;
    readonly Func<string, TSound?> decode;
    readonly Func<double> seconds;
    readonly VorbisDecoders decoders;
    readonly Thread worker;

    // The streams that the worker reads from, copied under the gate, as the main thread may open another meanwhile.
    readonly List<OggStream> reading = new(capacity: 4);

    // Everything below is touched under the gate.
    readonly object gate = new();
    readonly Dictionary<string, Held> held = new(capacity: 256);
    readonly Queue<string> asked = new(capacity: 64);
    readonly List<OggStream> streams = new(capacity: 4);
    readonly List<TSound> unheard = new(capacity: 64);
    bool isClosing;
    volatile bool hasDevice, hasNoDevice;

    /// <summary>The bank of the device's sounds, decoded from the clips' files.</summary>
    /// <inheritdoc cref="SoundBank{TSound}(Log, Func{bool}, Func{string, TSound}, Func{double}, VorbisDecoders)"/>
    public static SoundBank<SoundEffect> OfDevice(Log log, Func<double> seconds)
    {
        var decoders = new VorbisDecoders();
        var decoder = new OggDecoder(decoders);
        return new(log, () => OpenDevice(log), assetPath => decoder.Decode(Assets.PathOf(assetPath)), seconds, decoders);
    }

    /// <param name="openDevice">Run first, on the worker: false if there is no device, and so nothing to decode for.</param>
    /// <param name="decode">Decodes the clip at a path below the assets folder; it may throw if the file is damaged.</param>
    /// <param name="seconds">The clock by which clips are kept, read on any thread.</param>
    /// <param name="decoders">The decoders that the streams and, if it uses them, <paramref name="decode"/> borrow.</param>
    public SoundBank(
        Log log, Func<bool> openDevice, Func<string, TSound?> decode, Func<double> seconds, VorbisDecoders? decoders = null)
    {
        (this.log, this.openDevice, this.decode, this.seconds) = (log, openDevice, decode, seconds);
        this.decoders = decoders ?? new();
        worker = new Thread(Work) { Name = "Sound bank", IsBackground = true };
        worker.Start();
    }

    /// <summary>The device has opened.</summary>
    public bool HasDevice => hasDevice;

    /// <summary>The device cannot be opened, and the game is silent.</summary>
    public bool HasNoDevice => hasNoDevice;

    /// <summary>Takes a decoded clip to play. False while it is not yet decoded; it is then asked for.</summary>
    /// <param name="sound">Null if the clip cannot be played at all. Otherwise give it back when it ends.</param>
    public bool TryTake(string assetPath, out TSound? sound)
    {
        lock (gate)
        {
            if (!held.TryGetValue(assetPath, out var clip))
            {
                held[assetPath] = clip = new Held();
                asked.Enqueue(assetPath);
                Monitor.PulseAll(gate);
            }

            sound = clip.Sound;
            if (!clip.IsDecoded) return false;
            if (sound is null)
            {
                if (!clip.IsReported) log.Warning($"The clip {assetPath} cannot be decoded.");
                clip.IsReported = true;
            }
            else clip.Players++;

            return true;
        }
    }

    /// <summary>Hands back a clip taken with <see cref="TryTake"/>, whose playing has ended.</summary>
    public void GiveBack(string assetPath)
    {
        lock (gate)
        {
            var clip = held[assetPath];
            clip.Players--;
            clip.LastHeard = seconds();
        }
    }

    /// <summary>Opens a clip to be read as it plays. Close the stream when it ends.</summary>
    public OggStream Stream(string assetPath)
    {
        var stream = new OggStream(Assets.PathOf(assetPath), gate, log, decoders);
        lock (gate)
        {
            streams.Add(stream);
            Monitor.PulseAll(gate);
        }

        return stream;
    }

    /// <summary>Lets go of every decoded clip that nothing plays and that has not been heard for <see cref="KeptFor"/>.</summary>
    /// <remarks>The worker calls it now and then.</remarks>
    public void LetGoOfUnheard()
    {
        lock (gate)
        {
            var now = seconds();
            foreach (var (assetPath, clip) in held)
            {
                if (clip.Sound is not { } sound || clip.Players > 0 || now - clip.LastHeard < KeptFor) continue;
                unheard.Add(sound);
                held.Remove(assetPath);
            }
        }

        foreach (var sound in unheard) sound.Dispose();
        unheard.Clear();
    }

    public void Dispose()
    {
        lock (gate)
        {
            isClosing = true;
            Monitor.PulseAll(gate);
        }

        // A sound server that hangs must not keep the game from closing.
        if (!worker.Join(TimeSpan.FromSeconds(1))) return;
        foreach (var clip in held.Values) clip.Sound?.Dispose();
        foreach (var stream in streams) stream.Dispose();
        decoders.Dispose();
    }

    static bool OpenDevice(Log log)
    {
        try
        {
            SoundEffect.Initialize();
            return true;
        }
        catch (Exception e)
        {
            log.Warning($"There is no sound device, so the game is silent. ({e.Message})");
            return false;
        }
    }

    void Work()
    {
        if (!openDevice())
        {
            hasNoDevice = true;
            return;
        }

        hasDevice = true;

        var sweepDue = seconds() + SweepEvery;
        var sweeps = 0;
        while (true)
        {
            string? next;
            lock (gate)
            {
                while (!isClosing && asked.Count == 0 && !StreamsNeedWork() && seconds() < sweepDue)
                    Monitor.Wait(gate, TimeSpan.FromSeconds(1));
                if (isClosing) return;
                asked.TryDequeue(out next);
                streams.RemoveAll(stream => stream.IsDone);
                reading.Clear();
                reading.AddRange(streams);
            }

            // The music is read a buffer at a time, between clips, so that neither waits long for the other.
            foreach (var stream in reading) stream.Work();
            if (next is not null) Decode(next);

            if (seconds() < sweepDue) continue;
            LetGoOfUnheard();
            if (++sweeps % (int)(KeptFor / SweepEvery) == 0) decoders.LetGoOfUnlent();
            sweepDue = seconds() + SweepEvery;
        }
    }

    bool StreamsNeedWork()
    {
        foreach (var stream in streams)
            if (stream.NeedsWork) return true;
        return false;
    }

    void Decode(string assetPath)
    {
        TSound? sound;
        try
        {
            sound = decode(assetPath);
        }
        catch (Exception)
        {
            // A damaged file can make the decoder throw anything. It is reported if the game ever asks for it.
            sound = null;
        }

        lock (gate)
        {
            var clip = held[assetPath];
            (clip.Sound, clip.IsDecoded, clip.LastHeard) = (sound, true, seconds());
        }
    }

    /// <summary>A clip asked for: on its way, or decoded, and how many play it.</summary>
    sealed class Held
    {
        public TSound? Sound;
        public bool IsDecoded, IsReported;
        public int Players;
        public double LastHeard;
    }
}

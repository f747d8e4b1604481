namespace Tabbivo.Workbench.Baking;

/// <summary>How one clip is made, and the mastering that makes it sit well among the others.</summary>
/// <param name="Decibels">Its loudness beside the usual one. What drones on, or comes often, is softer.</param>
sealed record Recipe(AudioClip Clip, Func<Wave> Make, double Decibels = 0, bool Loops = false)
{
    // In dB below full scale. A little softer than the voice, with room for several effects at once.
    const double UsualLoudness = -19, HighestPeak = -5;

    // The ear judges loudness over about this many seconds.
    const double Moment = 0.2;

    public ClipOrder Order()
    {
        var wave = Loops ? Make() : Trimmed(Make());
        double gain = Math.Min(
            Amplitude(UsualLoudness + Decibels) / Loudness(wave.Samples),
            Amplitude(HighestPeak) / wave.Samples.Max(Math.Abs));
        byte[] wav = ToWav((wave * gain).Samples);
        return new(Clip, wav, path => File.WriteAllBytes(path, wav));
    }

    // Cuts the tail that nobody hears. The hush in front takes up the smear that compression leaves before an attack.
    static Wave Trimmed(Wave wave)
    {
        double faintest = wave.Samples.Max(Math.Abs) * Amplitude(-54);
        int last = Array.FindLastIndex(wave.Samples, sample => Math.Abs(sample) > faintest);
        return Wave.Mix(new Wave(wave.Samples[..last]).Fade(0.002, 0.02).At(0.006));
    }

    static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);

    // The root mean square of the loudest moment.
    static double Loudness(float[] samples)
    {
        int window = Wave.SamplesIn(Moment);
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= window) energy -= samples[i - window] * samples[i - window];
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / window);
    }

    static byte[] ToWav(float[] samples)
    {
        const short Pcm = 1, Channels = 1, BytesPerSample = 2, Bits = 16;
        using var bytes = new MemoryStream();
        using var wav = new BinaryWriter(bytes);
        wav.Write("RIFF"u8);
        wav.Write(36 + samples.Length * BytesPerSample);
        wav.Write("WAVEfmt "u8);
        wav.Write(16);
        wav.Write(Pcm);
        wav.Write(Channels);
        wav.Write(Wave.Rate);
        wav.Write(Wave.Rate * BytesPerSample);
        wav.Write(BytesPerSample);
        wav.Write(Bits);
        wav.Write("data"u8);
        wav.Write(samples.Length * BytesPerSample);
        foreach (float sample in samples) wav.Write((short)Math.Round(sample * short.MaxValue));
        return bytes.ToArray();
    }
}

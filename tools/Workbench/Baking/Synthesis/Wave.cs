namespace Tabbivo.Workbench.Baking;

/// <summary>A piece of mono sound, and the ways to shape it. Each of them gives a new wave.</summary>
/// <param name="Start">How many samples into a mix it comes in.</param>
sealed record Wave(float[] Samples, int Start = 0)
{
    public const int Rate = 32000;

    public double Seconds => (double)Samples.Length / Rate;

    public static Wave operator +(Wave a, Wave b) => Mix(a, b);

    public static Wave operator *(Wave wave, Curve loudness) => wave.Map((t, sample) => sample * loudness[t]);

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * Rate);

    public static Wave Silence(double seconds) => new(new float[SamplesIn(seconds)]);

    /// <param name="harmonics">The strengths of the fundamental and its overtones; none makes a sine.</param>
    public static Wave Tone(double seconds, Curve hertz, params double[] harmonics)
    {
        if (harmonics.Length == 0) harmonics = [1];
        double phase = 0;
        return Silence(seconds).Map((t, _) =>
        {
            double pitch = hertz[t], sum = 0;
            for (int n = 1; n <= harmonics.Length && n * pitch < Rate / 2; n++)
                sum += harmonics[n - 1] * Math.Sin(n * phase);
            phase += Math.Tau * pitch / Rate;
            return sum;
        });
    }

    /// <summary>A sawtooth: the raw sound of a throat or a motor.</summary>
    public static Wave Buzz(double seconds, Curve hertz) =>
        Tone(seconds, hertz, [.. Enumerable.Range(1, 24).Select(n => 1.0 / n)]);

    public static Wave Noise(double seconds, int seed = 1)
    {
        var random = new Random(seed);
        return Silence(seconds).Map((_, _) => random.NextDouble() * 2 - 1);
    }

    public static Wave Mix(params IEnumerable<Wave> waves)
    {
        var parts = waves.ToList();
        var sum = new float[parts.Max(part => part.Start + part.Samples.Length)];
        foreach (var (samples, start) in parts)
            for (int i = 0; i < samples.Length; i++) sum[start + i] += samples[i];
        return new(sum);
    }

    public static Wave Repeat(int times, double every, Func<int, Wave> make) =>
        Mix(Enumerable.Range(0, times).Select(i => make(i).At(i * every)));

    /// <summary>Strews sounds at random moments, handing each a number from 0 to 1 to vary by.</summary>
    public static Wave Scatter(int count, double seconds, Func<double, Wave> make)
    {
        var random = new Random(count);
        return Repeat(count, seconds / count, _ => make(random.NextDouble()).At(random.NextDouble() * seconds / count));
    }

    public Wave At(double seconds) => this with { Start = Start + SamplesIn(seconds) };

    public Wave Fade(double rise, double fall) =>
        this * Curve.Glide((0, 0), (rise, 1), (Seconds - fall, 1), (Seconds, 0));

    /// <summary>Starts at once and dies away by its end, as a thing does that is hit.</summary>
    public Wave Struck() => (this * Curve.Settle(1, 0, Seconds / 5)).Fade(0.002, Seconds / 5);

    public Wave LowPass(Curve hertz) => Filter(hertz, q: 0.7, low: 1, band: 0);

    /// <param name="q">How narrow the band is: 1 colours a noise, 10 makes it ring.</param>
    public Wave BandPass(Curve hertz, double q) => Filter(hertz, q, low: 0, band: 1);

    /// <summary>Adds the soft echoes of a small room.</summary>
    public Wave InRoom(double wetness = 0.2)
    {
        const double Tail = 0.5;
        double[] walls = [0.0231, 0.0297, 0.0371, 0.0411, 0.0437, 0.0533];
        var dry = Mix(this with { Start = 0 }, Silence(Seconds + Tail));
        var muffled = dry.LowPass(3500).Samples;
        var echoes = walls.Select(delay =>
        {
            int lag = SamplesIn(delay);
            float feedback = (float)Math.Pow(0.005, delay / Tail);
            var echo = new float[muffled.Length];
            for (int i = lag; i < echo.Length; i++) echo[i] = feedback * (muffled[i - lag] + echo[i - lag]);
            return new Wave(echo);
        });
        return (dry + Mix(echoes) * (wetness / 2)) with { Start = Start };
    }

    // A state-variable filter, which stays stable while its frequency moves.
    Wave Filter(Curve hertz, double q, double low, double band)
    {
        double first = 0, second = 0;
        return Map((t, sample) =>
        {
            double g = Math.Tan(Math.PI * hertz[t] / Rate);
            double passed = (first + g * (sample - second)) / (1 + g * (g + 1 / q));
            double smoothed = second + g * passed;
            (first, second) = (2 * passed - first, 2 * smoothed - second);
            return low * smoothed + band * passed / q;
        });
    }

    Wave Map(Func<double, double, double> change)
    {
        var changed = new float[Samples.Length];
        for (int i = 0; i < changed.Length; i++) changed[i] = (float)change((double)i / Rate, Samples[i]);
        return this with { Samples = changed };
    }
}

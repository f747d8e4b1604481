/*
 * Decodes the shipped Vorbis clips and measures them: spoken lines by length and loudness, effects
 * by their peak and quiet edges, and the music by how its end meets its beginning. Every test
 * reads its samples through Decode, which fails first if a clip is missing or its stated length is
 * wrong.
 */
using NVorbis;
using Tabbivo.Game.Shell;
using Tabbivo.Workbench.Baking;

namespace Tabbivo.Tests;

/// <summary>The baked clips that ship. When one is missing, run the workbench's bake.</summary>
public class SoundAssetTests
{
    [Fact]
    public void EveryLineHasAClipThatIsNotSilent() =>
        Assert.All(LineFinder.Find(typeof(Clips).Assembly.GetTypes()), line =>
        {
            float[] samples = Decode(line.Clip);
            Assert.InRange(line.Clip.Length, 0.2f, 5);
            Assert.InRange(Loudness(samples), 0.03, 0.4);
        });

    [Fact]
    public void EveryEffectIsAudibleDoesNotClipAndStartsAndEndsWithoutAClick()
    {
        // A field holds either one clip or an array of them, and both are flattened into one list.
        // A field of any other type would fail the cast. The music has its own test.
        var effects = typeof(Clips).GetFields().Select(field => field.GetValue(null))
            .SelectMany(value => value as AudioClip[] ?? [(AudioClip)value!]).Where(clip => clip != Clips.Music);
        Assert.All(effects, clip =>
        {
            float[] samples = Decode(clip);
            Assert.InRange(Peak(samples), 0.08, 0.7);
            Assert.InRange(Peak(samples[..16]), 0, 0.01);
            Assert.InRange(Peak(samples[^16..]), 0, 0.01);
        });
    }

    [Fact]
    public void TheMusicIsLongAndLoopsWithoutASeam()
    {
        float[] samples = Decode(Clips.Music);
        Assert.True(Clips.Music.Length >= 45);
        Assert.InRange(Peak(samples), 0.08, 0.7);

        // No jump where the end meets the beginning, and no gap on either side of it.
        Assert.InRange(samples[0] - samples[^1], -0.01, 0.01);
        Assert.True(Loudness(samples[..1600]) > 0.005 && Loudness(samples[^9600..]) > 0.001);
    }

    static float[] Decode(AudioClip clip)
    {
        Assert.False(clip.IsMissing, $"{clip.AssetPath} is missing: dotnet run --project tools/Workbench -- bake");
        using var reader = new VorbisReader(Assets.PathOf(clip.AssetPath));
        var samples = new float[reader.TotalSamples];
        Assert.Equal(samples.Length, reader.ReadSamples(samples, 0, samples.Length));
        // For example, 24,000 samples at 48,000 a second must be stated as 0.5 s, give or take a
        // millisecond.
        Assert.Equal((double)samples.Length / reader.SampleRate, clip.Length, tolerance: 0.001);
        return samples;
    }

    static float Peak(float[] samples) => samples.Max(Math.Abs);

    /// <summary>
    /// The root mean square, in which signs do not cancel: 0.3 and -0.3 give 0.3, where a plain
    /// average gives 0.
    /// </summary>
    static double Loudness(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));
}

/*
 * Drives a mixer by hand and reads back the commands it leaves for the speakers, so no sound
 * device is needed. Advance is the only clock: clips and spoken lines end when enough seconds have
 * been passed to it. The source and the speech share that one mixer, and the constructor gathers
 * its warnings and spoken lines in lists that start empty for every test.
 */
using Tabbivo.Game.Shell;
using static Tabbivo.Engine.SoundAction;

namespace Tabbivo.Tests;

/// <summary>What plays, and what the speakers are told, without a device.</summary>
public class AudioTests
{
    readonly List<string> warnings = [], spoken = [];
    readonly Mixer mixer;
    readonly AudioSource source;

    public AudioTests()
    {
        mixer = new Mixer(new Log((_, line) => warnings.Add(line)));
        mixer.Speech.Spoken += line => spoken.Add(line.Text);
        source = mixer.NewSource();
    }

    /// <summary>
    /// Read afresh at each use. These tests do not clear the commands, so a comparison covers
    /// everything sent since the test began.
    /// </summary>
    IEnumerable<SoundAction> Actions => mixer.Commands.Select(command => command.Action);

    [Fact]
    public void AHeldClipPlaysForItsLengthAndAPauseKeepsItsPlace()
    {
        source.Clip = Clips.HairBrush;
        source.Play();
        mixer.Advance(Clips.HairBrush.Length - 0.1f);
        source.Pause();
        mixer.Advance(10);
        Assert.False(source.IsPlaying);

        // A tenth of a second is left after the pause. 0.09 stays within it, and 0.02 more passes
        // the end.
        source.Play();
        mixer.Advance(0.09f);
        Assert.True(source.IsPlaying);
        mixer.Advance(0.02f);
        Assert.False(source.IsPlaying);
        Assert.Same(Clips.HairBrush, source.Clip);

        // The clip has run out, so this starts it over and sends Play, where the call after the
        // pause sent Resume.
        source.Play();
        Assert.Equal([SoundAction.Play, Pause, Resume, SoundAction.Play], Actions);
    }

    [Fact]
    public void ALoopPlaysUntilItsClipIsTakenAndOneShotsDoNotCount()
    {
        source.Loop = true;
        source.Clip = Clips.beep;
        source.Play();
        mixer.Advance(100);
        Assert.True(source.IsPlaying);

        // Taking the clip ends even a loop, and the one-shot that follows does not make the source
        // count as playing.
        source.Clip = null;
        source.PlayOneShot(Clips.bubble);
        Assert.False(source.IsPlaying);
        source.Stop();
        Assert.Equal([Adjust, SoundAction.Play, Eject, PlayOneShot, Stop], Actions);
    }

    [Theory]
    [InlineData(0.3f, 0.3f)]
    [InlineData(7, 1)]
    [InlineData(-1, 0)]
    [InlineData(float.NaN, 0)]
    public void AVolumeReachesTheSpeakersWithinRange(float asked, float sent)
    {
        source.Volume = asked;
        source.PlayOneShot(Clips.beep);
        mixer.Speech.Queue(RecordedLine(), asked, rate: 0.4f, pitch: 1);
        // Speech goes out through the same commands as the source, so both paths are checked for
        // the limited volume: 7 becomes 1, and NaN becomes 0.
        Assert.All(mixer.Commands.Where(command => command.Action != Eject), c => Assert.Equal(sent, c.Volume));
    }

    [Fact]
    public void AMissingClipWarnsOnceAndStillCountsAsPlaying()
    {
        source.Clip = new AudioClip("no-such-clip");
        source.PlayOneShot(source.Clip);
        source.Play();

        Assert.True(source.IsPlaying);
        // The clip is asked for twice, by the one-shot and by Play, yet warned of once.
        Assert.Contains("no-such-clip", Assert.Single(warnings));
        Assert.All(mixer.Commands, command => Assert.Null(command.Clip));
        mixer.Advance(AudioClip.NominalLength);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void QueuedLinesWaitTheirTurnAndSpeakingNowDropsThem()
    {
        foreach (string text in new[] { "one", "", "two", "dropped" }) mixer.Speech.Queue(text, 1, 0.4f, 1);
        mixer.Advance(AudioClip.NominalLength / 2);
        Assert.Equal(["one"], spoken);

        mixer.Advance(AudioClip.NominalLength / 2);
        // By now "one" has ended, the empty line was skipped and "two" has begun. Speaking at once
        // cuts "two" short and empties the queue, so "dropped" is never heard.
        mixer.Speech.SpeakNow("three", 1, 0.4f, 1);
        mixer.Advance(10);
        Assert.Equal(["one", "two", "three"], spoken);
        Assert.False(mixer.Speech.IsSpeaking);
    }

    [Fact]
    public void LinesThatDifferOnlyInCaseHaveClipsOfTheirOwn() =>
        Assert.NotEqual(new Line("Feed Me").Clip.Name, new Line("feed me").Clip.Name, StringComparer.OrdinalIgnoreCase);

    [Fact]
    public void RepeatingALineAllocatesNothing()
    {
        var quiet = new Mixer(new Log((_, _) => { }));
        var line = RecordedLine();
        long Repeat()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            quiet.Speech.SpeakNow(line, 1, 0.4f, 1);
            quiet.Advance(5);
            quiet.Commands.Clear();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run pays for one-time costs such as compiling the methods; the second must
        // allocate nothing.
        Repeat();
        Assert.Equal(0, Repeat());
    }

    static Line RecordedLine() => "Welcome to the game!";
}

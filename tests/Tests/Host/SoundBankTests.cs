/*
 * Checks when a SoundBank decodes a clip, shares it, lets it go and gives up on it, with a fake
 * decoder and a clock that stands still until a test sets it. Decode writes down each path it is
 * given, so the tests can count decodes. As TryTake may answer before a decode is done, they ask
 * through Take, which polls until there is an answer or Patience runs out.
 */
using System.Collections.Concurrent;
using Tabbivo.Host;

namespace Tabbivo.Tests.Host;

public sealed class SoundBankTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly ConcurrentQueue<string> decoded = [];
    readonly List<string> warnings = [];
    readonly SoundBank<Sound> bank;
    double now;

    public SoundBankTests() => bank = new(new Log((_, line) => warnings.Add(line)), () => true, Decode, () => now);

    public void Dispose() => bank.Dispose();

    [Fact]
    public void A_clip_is_decoded_only_once_it_is_asked_for_and_only_once()
    {
        // Time enough for a decode that nobody asked for to show up in the queue.
        Thread.Sleep(50);
        Assert.Empty(decoded);

        Assert.False(bank.TryTake("voice/hello.ogg", out _));
        var first = Take("voice/hello.ogg");
        var second = Take("voice/hello.ogg");

        Assert.Same(first, second);
        Assert.Equal(["voice/hello.ogg"], decoded);
    }

    [Fact]
    public void A_clip_is_let_go_of_once_it_has_not_been_heard_for_a_while_and_never_while_it_sounds()
    {
        var playing = Take("sound/shower.ogg");
        var heard = Take("sound/beep.ogg");
        bank.GiveBack("sound/beep.ogg");

        now = SoundBank<Sound>.KeptFor - 1;
        bank.LetGoOfUnheard();
        Assert.False(heard.IsLetGo);

        now = SoundBank<Sound>.KeptFor + 1;
        bank.LetGoOfUnheard();
        Assert.True(heard.IsLetGo);
        Assert.False(playing.IsLetGo);

        bank.GiveBack("sound/shower.ogg");
        // Counted from the give-back, not from the take: the clock goes from KeptFor + 1 to 2 *
        // KeptFor + 1, and an age of exactly KeptFor is enough.
        now += SoundBank<Sound>.KeptFor;
        bank.LetGoOfUnheard();
        Assert.True(playing.IsLetGo);

        // Asked for again, it is decoded again.
        Assert.NotSame(heard, Take("sound/beep.ogg"));
        Assert.Equal(["sound/shower.ogg", "sound/beep.ogg", "sound/beep.ogg"], decoded);
    }

    [Fact]
    public void A_damaged_clip_is_never_played_and_reported_once()
    {
        for (var i = 0; i < 2; i++)
        {
            // True with a null sound is the answer for a clip that failed to decode, while false
            // means not yet. The second round must get it without another decode or warning.
            Assert.True(SpinWait.SpinUntil(() => bank.TryTake("sound/damaged.ogg", out var sound) && sound is null, Patience));
        }

        Assert.Single(warnings, warning => warning.Contains("sound/damaged.ogg"));
        bank.LetGoOfUnheard();
        Assert.Single(decoded);
    }

    Sound Take(string assetPath)
    {
        Sound? sound = null;
        Assert.True(SpinWait.SpinUntil(() => bank.TryTake(assetPath, out sound), Patience));
        return sound!;
    }

    Sound Decode(string assetPath)
    {
        decoded.Enqueue(assetPath);
        return assetPath.Contains("damaged") ? throw new InvalidDataException() : new Sound();
    }

    sealed class Sound : IDisposable
    {
        public bool IsLetGo { get; private set; }

        public void Dispose() => IsLetGo = true;
    }
}

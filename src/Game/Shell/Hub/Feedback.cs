namespace Tabbivo.Game.Shell;

/// <summary>Ready-made rewards for the levels: bursts, lasting sparkles and spoken praise.</summary>
public sealed class Feedback : Node
{
    static readonly Line[] PraiseWords = ["Ok", "WOW", "Nice", "OhNo"];
    static readonly ParticleStyle eyecheckpartical = Effects.Twinkle;

    // A burst is over in half a second, and they come one at a time, so a few made ahead take turns.
    readonly ParticleEffect[] bursts;
    int nextBurst;

    public Feedback()
    {
        bursts = new ParticleEffect[4];
        for (var i = 0; i < bursts.Length; i++) bursts[i] = Add(new ParticleEffect(Effects.Burst));
    }

    /// <summary>The make-up level's latest sparkle, which that level stops itself.</summary>
    public ParticleEffect? makeParticle { get; private set; }

    /// <summary>The eye level's latest sparkle, which that level stops itself.</summary>
    public ParticleEffect? eyeIntpartical { get; private set; }

    /// <summary>Waits, then switches a collider on.</summary>
    public static IEnumerable<Wait> EnableCollider(Node colliders, float delay)
    {
        yield return Wait.Seconds(delay);
        colliders.Collider?.Enabled = true;
    }

    /// <summary>A burst at a world position, which is gone after <paramref name="_time"/> seconds.</summary>
    public void StartParticleWork(Vec2 Pos, float _time)
    {
        var burst = bursts[nextBurst];
        nextBurst = (nextBurst + 1) % bursts.Length;
        burst.Position = Pos;
        burst.Play(life: (0.7f * _time, _time));
    }

    public void StartMakeupParticleWork(Vec2 Pos) => makeParticle = PlayInLevel(Effects.makeuppartical, Pos);

    public void StartEyecheckParticleWork(Vec2 Pos)
    {
        eyeIntpartical = PlayInLevel(eyecheckpartical, Pos);
        eyeIntpartical.Tag = "eyepartical";
    }

    /// <summary>Half of the time, speaks one of the first <paramref name="num"/> praise words at once.</summary>
    public void SaySoundEffect(int num)
    {
        if (Stage.Dice.Whole(0, 2) != 1) return;
        var word = PraiseWords.ElementAtOrDefault(Stage.Dice.Whole(0, num));
        if (!word.IsSilence) Stage.Mixer.Speech.SpeakNow(word, StaticData.SoundVolume, DDOL.VoiceRate, DDOL.VoicePitch);
    }

    static ParticleEffect PlayInLevel(ParticleStyle style, Vec2 position) =>
        Play(style, under: HomeManager.Instance.Cycle.Current_Level!, position);

    static ParticleEffect Play(ParticleStyle style, Node under, Vec2 position)
    {
        var effect = under.Add(new ParticleEffect(style));
        effect.Position = position;
        effect.Play();
        return effect;
    }
}

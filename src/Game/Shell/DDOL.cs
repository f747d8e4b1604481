using System.Runtime.CompilerServices;

namespace Tabbivo.Game.Shell;

/// <summary>Runs the boot screen, and from then on owns all sound and speech. It outlives every scene.</summary>
public sealed class DDOL(IReadOnlyList<Picture> dots) : Node
{
    public const string HomeSceneName = "HomeScreen";
    public const float VoiceRate = 0.4f;
    public const float VoicePitch = 1;

    const float BootSeconds = 2;
    const float SecondsBetweenPrompts = 5;
    const float DotBlinkStep = 0.2f, DotBlinkSeconds = 3 * DotBlinkStep;

    // The prompt that is said again every few seconds, and when; one check in each frame, so that a new line makes nothing.
    Line? repeated;
    Deadline repeatDue;

    public static DDOL Instance => Stage.Current.Get<DDOL>();

    /// <summary>The music source.</summary>
    public AudioSource BG { get; } = Stage.Current.Mixer.NewSource();

    /// <summary>The effects source.</summary>
    public AudioSource Clips_AudiosSource { get; } = Stage.Current.Mixer.NewSource();

    /// <summary>Escape may toggle the exit popup.</summary>
    public bool IsExitShow { get; set; }

    /// <summary>The last line that <see cref="StartTTS"/> was asked for, even if it was refused.</summary>
    public Line Prompt { get; private set; }

    /// <summary>Plays a clip once, over whatever else sounds.</summary>
    public void PlaySoundOnClip1(AudioClip clip) => Clips_AudiosSource.PlayOneShot(clip);

    /// <summary>
    /// With true, starts the clip unless one is playing, so a tool can ask for its sound in every step.
    /// With false, stops the effects source whatever it plays, and leaves it empty.
    /// </summary>
    public void PlaySoundOnClip(AudioClip? clip, bool IsPlay)
    {
        if (!IsPlay)
        {
            Clips_AudiosSource.Stop();
            Clips_AudiosSource.Clip = null;
        }
        else if (!Clips_AudiosSource.IsPlaying)
        {
            Clips_AudiosSource.Clip = clip;
            Clips_AudiosSource.Play();
        }
    }

    /// <summary>
    /// Speaks a prompt now and every five seconds, until the next call; <see cref="Line.Silence"/> only silences.
    /// While time stands still nothing is spoken or silenced.
    /// </summary>
    public void StartTTS(Line value)
    {
        Prompt = value;
        if (Stage.TimeScale == 0) return;
        Stage.Mixer.Speech.Stop();
        repeated = null;
        if (value.IsSilence) return;
        repeated = value;
        Speak(value);
    }

    protected override void Start()
    {
        // While the boot screen shows, every sound and line is measured away from the frames.
        RuntimeHelpers.RunClassConstructor(typeof(Clips).TypeHandle);
        Line.FindRecordings();
        AudioClip.ReadAhead();
        BlinkDots();
        After(BootSeconds, () => Stage.LoadScene(HomeSceneName));
    }

    protected override void Update()
    {
        if (repeated is { } line && repeatDue.HasPassed(Stage)) Speak(line);
    }

    void Speak(Line line)
    {
        Stage.Mixer.Speech.Queue(line, StaticData.SoundVolume, VoiceRate, VoicePitch);
        repeatDue = Deadline.After(Stage, SecondsBetweenPrompts);
    }

    // The dots go out and come back in turn, with a rest after the last. One tween, made once, plays the whole round;
    // it is the first dot's, so it ends with the boot screen.
    void BlinkDots()
    {
        if (dots.Count == 0) return;
        var round = dots.Count * DotBlinkSeconds + DotBlinkStep;
        dots[0].Animate(round, t =>
        {
            var seconds = t * round;
            for (var i = 0; i < dots.Count; i++) dots[i].Alpha = DotAlpha(seconds - i * DotBlinkSeconds);
        }).Loop();
    }

    // Out in one step, dark for one, back in one, with the ease that a fade has.
    static float DotAlpha(float seconds) => (seconds / DotBlinkStep) switch
    {
        < 0 or >= 3 => 1,
        < 1 and var step => 1 - Ease.OutQuad.At(step),
        < 2 => 0,
        var step => Ease.OutQuad.At(step - 2),
    };
}

namespace Tabbivo.Game.Levels;

/// <summary>The shell's services under short names, so that a level's steps read like a script.</summary>
public static class Cues
{
    /// <summary>Speaks a line now, and again every five seconds until the next line or a hush.</summary>
    public static void Say(Line line)
    {
        // A level runs on behind the win panel. A line that came late would repeat there, and in the next level too.
        if (!HomeManager.Instance.Win.Panel.IsShown) DDOL.Instance.StartTTS(line);
    }

    public static void Hush() => DDOL.Instance.StartTTS(Line.Silence);

    /// <summary>Half of the time, one of the first <paramref name="words"/> praise words.</summary>
    public static void Praise(int words = 4) => HomeManager.Instance.Feedback.SaySoundEffect(words);

    /// <param name="position">In world units.</param>
    public static void Burst(Vec2 position, float seconds = 0.3f) =>
        HomeManager.Instance.Feedback.StartParticleWork(position, seconds);

    public static void WinLevel() => HomeManager.Instance.Win.LevelCompleteAnimation();

    /// <summary>A line for the log that only someone who follows a level step by step wants.</summary>
    public static void Trace(string line) => Stage.Current.Log.Trace(line);
}

/// <summary>The effects source, as the levels use it.</summary>
public static class Sound
{
    /// <summary>Once, over whatever else sounds.</summary>
    public static void Play(AudioClip clip) => DDOL.Instance.PlaySoundOnClip1(clip);

    /// <summary>Starts the clip unless one is playing. Called in every step, it keeps a tool's sound going.</summary>
    public static void KeepPlaying(AudioClip clip) => DDOL.Instance.PlaySoundOnClip(clip, true);

    /// <summary>Stops every effect, one-shots too.</summary>
    public static void Stop() => DDOL.Instance.PlaySoundOnClip(null, false);
}

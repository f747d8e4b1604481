namespace Tabbivo.Game.Levels.Tools;

/// <summary>A clip played several times with a wait before each. It stops when its host is hidden.</summary>
public sealed class RepeatedClip
{
    readonly AudioClip clip;
    readonly float every;
    readonly int times;
    readonly Delay next;
    int left;

    public RepeatedClip(Node host, AudioClip clip, float every, int times)
    {
        (this.clip, this.every, this.times) = (clip, every, times);
        next = new Delay(host, Play);
    }

    public void Start()
    {
        left = times;
        next.Start(every);
    }

    void Play()
    {
        Sound.Play(clip);
        if (--left > 0) next.Start(every);
    }
}

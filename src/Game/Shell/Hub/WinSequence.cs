namespace Tabbivo.Game.Shell;

/// <summary>Something in a level that changes when the level is won: the cat beams, the hand leaves.</summary>
public interface ICelebrates
{
    void Celebrate();
}

/// <summary>The celebration that ends a level: confetti and a jingle at once, the panel later.</summary>
public sealed class WinSequence : Node
{
    readonly HomeManager home;
    readonly Picture backdrop;
    readonly ParticleEffect[] Winpartical;

    public WinSequence(HomeManager home)
    {
        this.home = home;
        Active = false;
        Winpartical =
        [
            new(Effects.Confetti) { At = (0, 1000), Active = false },
            new(Effects.Popper) { At = (-500, -700), Angle = -20, Active = false },
            new(Effects.Popper) { At = (500, -700), Angle = 20, Active = false },
        ];
        Children =
        [
            // It only dims. Until the panel comes, the level and its back button can still be pressed.
            backdrop = new Shield(dimming: 0) { Interactable = false },
            Panel = new WinPanel(home) { Active = false },
            .. Winpartical,
        ];
    }

    public WinPanel Panel { get; }

    public void LevelCompleteAnimation() => LevelCompleteA(2);

    /// <summary>Celebrates. It goes on if the level is left; the panel comes in <paramref name="time"/> s.</summary>
    public void LevelCompleteA(float time)
    {
        Active = true;
        Run(Celebration(time));
    }

    /// <summary>Takes the panel away, and ends any celebration that is still waiting to show it.</summary>
    public void Close()
    {
        Active = false;
        Panel.Active = false;
        backdrop.FadeTo(0, 0);
        foreach (var effect in Winpartical) effect.Active = false;
    }

    IEnumerable<Wait> Celebration(float time)
    {
        foreach (var part in home.Cycle.Subtree().OfType<ICelebrates>()) part.Celebrate();
        foreach (var effect in Winpartical)
        {
            effect.Active = true;
            effect.Play();
        }

        backdrop.FadeTo(0.5f, 2);
        DDOL.Instance.PlaySoundOnClip1(Clips.Gamewin_2);
        DDOL.Instance.PlaySoundOnClip1(Clips.GameWin);
        yield return Wait.Seconds(time);

        DDOL.Instance.StartTTS(Line.Silence);
        Panel.Active = true;
        foreach (var effect in Winpartical) effect.Stop();
        yield return Wait.Seconds(time);

        foreach (var effect in Winpartical) effect.Active = false;
    }
}

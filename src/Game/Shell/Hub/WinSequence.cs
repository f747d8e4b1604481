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

    // Made once, for a win ends every level.
    readonly Tween dim;
    readonly Delay panelComes, effectsGo;
    float stepSeconds;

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
        dim = backdrop.FadeTo(0.5f, 2).Stopped();
        panelComes = new Delay(this, ShowPanel);
        effectsGo = new Delay(this, EndEffects);
    }

    public WinPanel Panel { get; }

    public void LevelCompleteAnimation() => LevelCompleteA(2);

    /// <summary>Celebrates. It goes on if the level is left; the panel comes in <paramref name="time"/> s.</summary>
    public void LevelCompleteA(float time)
    {
        Active = true;
        Celebrate(home.Cycle);
        foreach (var effect in Winpartical)
        {
            effect.Active = true;
            effect.Play();
        }

        dim.Restart();
        DDOL.Instance.PlaySoundOnClip1(Clips.Gamewin_2);
        DDOL.Instance.PlaySoundOnClip1(Clips.GameWin);

        // A second win while the first is being celebrated must not put the panel off.
        if (panelComes.IsRunning) return;
        stepSeconds = time;
        panelComes.Start(time);
    }

    /// <summary>Takes the panel away, and ends any celebration that is still waiting to show it.</summary>
    public void Close()
    {
        Active = false;
        Panel.Active = false;
        backdrop.FadeTo(0, 0);
        foreach (var effect in Winpartical) effect.Active = false;
    }

    void ShowPanel()
    {
        DDOL.Instance.StartTTS(Line.Silence);
        Panel.Active = true;
        foreach (var effect in Winpartical) effect.Stop();
        effectsGo.Start(stepSeconds);
    }

    void EndEffects()
    {
        foreach (var effect in Winpartical) effect.Active = false;
    }

    // Parents before children, as the tree is drawn.
    static void Celebrate(Node node)
    {
        if (node is ICelebrates part) part.Celebrate();
        for (var i = 0; i < node.Children.Count; i++) Celebrate(node.Children[i]);
    }
}

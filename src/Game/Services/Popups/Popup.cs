namespace Tabbivo.Game.Services;

/// <summary>A card that eases in over the dimmed stage, with a big play button. It may hold time still.</summary>
public abstract class Popup : Shield
{
    Tween? easing;

    /// <param name="card">The name of its card's picture.</param>
    protected Popup(string card) : base(dimming: 0)
    {
        // Taller than the stage, because the safe area that it hangs in moves down under the banner.
        Size += (0, 320);
        Active = false;
        Card = Add(new Picture(Shell[card]) { At = (0, 60), Scale = 0, Opacity = 0 });
        CloseButton = Card.Add(new CloseButton(Shell["play"], OnCloseButton)
        {
            Anchor = Edge.Bottom,
            Size = (280, 280),
        });
    }

    public static Colour LinkInk { get; } = Colour.Hex(0x2477B8);

    public Button CloseButton { get; }

    /// <summary>It has finished opening, and keeps the time scale at 0 until it is closed.</summary>
    public bool HoldsTime { get; private set; }

    protected static ArtFolder Shell => ShellArt.Shell;

    protected static ArtFolder Art { get; } = new("services");

    protected Picture Card { get; }

    protected Log Log => Stage.Log;

    protected abstract void OnCloseButton();

    protected void Fill(params Node[] parts)
    {
        foreach (var part in parts) Card.Add(part);
    }

    protected void EaseIn(float seconds, bool thenHoldTime = false)
    {
        Active = true;
        EaseTo(1, seconds);
        if (thenHoldTime) easing!.Then(() => (HoldsTime, Stage.TimeScale) = (true, 0));
    }

    protected Tween EaseOut(float seconds)
    {
        EaseTo(0, seconds);
        return easing!.Then(Hide);
    }

    protected void Hide()
    {
        EaseTo(0, 0);
        Active = false;
    }

    /// <summary>Lets time run, and keeps an opening that is still under way from stopping it afterwards.</summary>
    protected void ReleaseTime()
    {
        easing?.Kill();
        (HoldsTime, Stage.TimeScale) = (false, 1);

        // What the level said behind the popup went unheeded, or was refused because time stood still.
        DDOL.Instance.StartTTS(DDOL.Instance.Prompt);
    }

    // The earlier tween must not complete: its end would hide a popup that is opening, or freeze one that has gone.
    void EaseTo(float end, float seconds)
    {
        easing?.Kill();
        foreach (var button in Card.Children.OfType<Button>()) button.Interactable = end > 0;
        Card.FadeGroupTo(end, seconds);
        this.FadeTo(0.5f * end, seconds);
        easing = Card.ScaleTo(end, seconds);
    }
}

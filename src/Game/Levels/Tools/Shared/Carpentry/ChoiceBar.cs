namespace Tabbivo.Game.Levels.Tools;

/// <summary>A bar beyond the right edge with four things to choose from for the house, and a tick under them.</summary>
public sealed class ChoiceBar : Picture
{
    const float FlySeconds = 0.5f;

    /// <param name="chosen">Called at each press on a choice.</param>
    /// <param name="confirmed">Called once. From then on the bar takes no presses, though it is still in view.</param>
    public ChoiceBar(Sprite[] choices, Action<HouseCleanButtonSctips> chosen, Action confirmed)
        : base(ShellArt.Kit["side-bar"])
    {
        Anchor = (0.97f, 0.5f);
        At = (400, 0);
        Buttons = [.. choices.Select((sprite, i) => Add(new HouseCleanButtonSctips(sprite, i, chosen)
        {
            At = (0, 415 - 205 * i),
        }))];
        Tick = Add(new Button(ShellArt.Kit["tick"]) { At = (0, -410), Scale = 0.92f });
        Tick.Clicked = () =>
        {
            foreach (var button in Children.OfType<Button>()) button.Interactable = false;
            confirmed();
        };
    }

    public IReadOnlyList<HouseCleanButtonSctips> Buttons { get; }

    public Button Tick { get; }

    /// <summary>The copy of the latest choice.</summary>
    public Picture? Latest { get; private set; }

    public bool IsConfirmed => !Tick.Interactable;

    /// <summary>Flies a copy of the button to the spot. The copy before it goes as the new one lands.</summary>
    public Tween Place(HouseCleanButtonSctips button, Node under, Node spot, Vec2 size)
    {
        Sound.Play(Clips.Magicbell);
        Latest?.Destroy(afterSeconds: FlySeconds);
        Latest = under.Add(button.Copy());
        (Latest.Position, Latest.Stretch) = (button.Position, Vec2.One);
        Latest.ResizeTo(size, FlySeconds);
        return Latest.MoveTo(spot.Position, FlySeconds, Ease.OutBack);
    }

    public void PointAtTick(HintHand hand)
    {
        if (!IsConfirmed) hand.PulseAtButton(Tick);
    }
}

namespace Tabbivo.Game.Levels.Tools;

/// <summary>A numbered lens from the tray.</summary>
public sealed class TrialLens : SlotTool
{
    Routine? flight;

    public TrialLens(int number, Sprite sprite) : base("Eyenum", sprite, radius: 45)
    {
        Number = number;
        Tag = ChoiceTag.For(number - 1);
        DrawnPivot = (0, 0);
        HitRect = new Box((0, 40), (230, 260));
        NumberShown = Add(NumberOn(sprite));
        NumberShown.Text = $"{number}";
    }

    public int Number { get; }

    /// <summary>Its number, as it is written on the handle.</summary>
    public Label NumberShown { get; }

    /// <summary>An empty label that lies on the handle of a lens's picture.</summary>
    public static Label NumberOn(Sprite lens) => new(height: 42) { Anchor = lens.AnchorAt((0, -118)) };

    /// <summary>Flies to an eye, and back if that eye has found its lens meanwhile.</summary>
    public void FlyTo(Node spot, float seconds)
    {
        flight = Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return SendTo(spot, seconds);
            yield return Wait.Seconds(0.1f);
            FlyHome();
        }
    }

    public override void ReturnToSlot()
    {
        flight?.Kill();
        base.ReturnToSlot();
    }

    protected override void OnPress()
    {
        flight?.Kill();
        base.OnPress();
    }
}

namespace Tabbivo.Game.Levels.Tools;

/// <summary>A numbered lens. It lives in a slot of the tray, and goes back there after every try.</summary>
public sealed class TrialLens : ToolsMovement
{
    Routine? flight;
    bool isInHand;

    public TrialLens(int number, Sprite sprite) : base("Eyenum", sprite, radius: 45)
    {
        Number = number;
        Tag = $"num{number}";
        DrawnPivot = (0, 0);
        HitRect = new Box((0, 40), (230, 260));
        RearmsTaps = true;
        ReturnsTo = () => Parent!.Position;

        // Once tried it leaves the finger, or it would jump back onto the eye again and again.
        MayFollow = () => isInHand;
        Add(NumberOn(sprite)).Text = $"{number}";
    }

    public int Number { get; }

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

    public void PutBack()
    {
        flight?.Kill();
        TakesTaps = isInHand = false;
        FlyHome();
    }

    protected override void OnPress()
    {
        flight?.Kill();
        isInHand = true;
        base.OnPress();
    }
}

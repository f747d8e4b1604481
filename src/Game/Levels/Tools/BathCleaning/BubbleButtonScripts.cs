namespace Tabbivo.Game.Levels.Tools;

/// <summary>A soap bubble, which rises from the tub until a finger pops it.</summary>
public sealed class BubbleButtonScripts : Button
{
    // From this x rightwards, a finger that just misses a bubble cannot land on the back button.
    const float ClearOfBackButton = -140;

    public BubbleButtonScripts(BathCleanManager manager, Sprite sprite) : base(sprite)
    {
        Tag = "Bubble";
        Collider = Collider.Circle(95);
        Scale = 0.3f;
        Clicked = () => manager.BubbleButtonClick(this);
    }

    protected override void Start()
    {
        this.ScaleTo(1, 0.4f, Ease.OutBack);
        if (At.X < ClearOfBackButton) this.ShiftXTo(ClearOfBackButton, 3.5f, Ease.InOutSine);

        // Above the stage nobody can pop it, and a level left alone would gather them without end.
        this.ShiftYTo(1300, 6.5f, Ease.Linear).Then(Destroy);
    }
}

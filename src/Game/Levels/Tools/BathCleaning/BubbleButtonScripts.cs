namespace Tabbivo.Game.Levels.Tools;

/// <summary>A soap bubble, which rises from the tub until a finger pops it.</summary>
/// <remarks>The tub blows the same few bubbles again and again, so each makes its tweens once.</remarks>
public sealed class BubbleButtonScripts : Button
{
    // From this x rightwards, a finger that just misses a bubble cannot land on the back button.
    const float ClearOfBackButton = -140;

    const float StartScale = 0.3f;

    readonly Tween grow, keepClear, rise;

    public BubbleButtonScripts(BathCleanManager manager, Sprite sprite) : base(sprite)
    {
        Tag = "Bubble";
        Collider = Collider.Circle(95);
        Active = false;
        Clicked = () => manager.BubbleButtonClick(this);
        grow = this.ScaleTo(1, 0.4f, Ease.OutBack).Stopped();
        keepClear = this.ShiftXTo(ClearOfBackButton, 3.5f, Ease.InOutSine).Stopped();

        // Above the stage nobody can pop it, and a level left alone would gather them without end.
        rise = this.ShiftYTo(1300, 6.5f, Ease.Linear).Then(Pop).Stopped();
    }

    /// <summary>Blows it afresh from a place in the tub, over the bubbles already in the air.</summary>
    public void Blow(Vec2 at)
    {
        (At, Scale, Active) = (at, StartScale, true);
        BringToFront();
        grow.Restart();
        if (At.X < ClearOfBackButton) keepClear.Restart();
        rise.Restart();
    }

    /// <summary>It is gone until it is blown again.</summary>
    public void Pop()
    {
        Active = false;
        grow.Kill();
        keepClear.Kill();
        rise.Kill();
    }
}

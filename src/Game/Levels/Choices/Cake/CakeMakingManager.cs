namespace Tabbivo.Game.Levels.Choices;

/// <summary>The bakery: a plate, a base, cream, toppings and a candle, each laid on the layer below.</summary>
public sealed partial class CakeMakingManager : ChoiceLevel
{
    // What asks for each layer, from the plate up, when the one above it is picked too soon.
    static readonly Line[] Reminders =
    [
        new Line("First, choose the plate"),
        new Line("Select the cake base"),
        new Line("Spread the cream on top"),
        new Line("Add the toppings"),
    ];

    public override void InstantiateButtonClick(int num, ItemButton ButtonObject)
    {
        var below = Panels.TakeWhile(panel => panel != Current).Count() - 1;
        if (Current is not null && below >= 0 && Panels[below].Category.Slot.Alpha == 0)
        {
            PlayPickSound();
            Say(Reminders[below]);
            return;
        }

        base.InstantiateButtonClick(num, ButtonObject);
    }
}

namespace Tabbivo.Game.Levels.Tools;

// The burger: the cat thinks of each layer in turn, and then eats them all.
public sealed partial class Cat_kitchen_level_manager
{
    static readonly Layer[] Recipe =
    [
        new("bottom-bun", "Start with the bun", Height: -130),
        new("lettuce", "Add green lettuce", Height: -100),
        new("tomato", "Add tomato slices", Height: -68),
        new("cheese", "Add cheese", Height: -36),
        new("patty", "Put a grilled patty on top", Height: 10),
        new("onion", "Add onion slices", Height: 62),
        new("cheese", "Add more cheese", Height: 94),
        new("lettuce", "Add another layer of lettuce", Height: 128),
        new("top-bun", "Finish with the top bun", Height: 192),
    ];

    /// <summary>The layers placed so far, and so the one that the burger takes next.</summary>
    public int itamcheck { get; private set; }

    public static void voiceburgeritams(int num)
    {
        if (Recipe.ElementAtOrDefault(num) is { } layer) Say(layer.Prompt);
    }

    // The first ingredient can only be pointed at once its bar is on the stage.
    protected override void OnArrival(Node thing, float x)
    {
        if (itamcheck == 0) HintAtLayer();
    }

    /// <summary>Grows the thought bubble, and then asks for the next layer.</summary>
    void GrowBubble()
    {
        thought.Active = false;
        thinkingpos.FadeGroupTo(1, 0.3f);
        thinkingpos.ScaleTo(1, 1, Ease.OutBack).Then(AskForLayer);
    }

    /// <summary>Shrinks the thought bubble and empties it.</summary>
    /// <remarks>It fades as it shrinks, for the overshoot of a shrinking bubble would show it upside down.</remarks>
    void ShrinkBubble()
    {
        thinkingpos.FadeGroupTo(0, 0.3f);
        thinkingpos.ScaleTo(0, 1, Ease.OutBack);
    }

    void AskForLayer()
    {
        thought.Sprite = burger_array[itamcheck];
        thought.SetNativeSize();
        (thought.Active, thought.Scale) = (true, 0.3f);
        thought.ScaleTo(0.66f, 0.3f, Ease.OutBack);
        voiceburgeritams(itamcheck);
        if (itamcheck == 0) SlideIn(sidebar, to: -108.6f, after: 0.2f);
        else HintAtLayer();
        burgerpos.Collider!.Enabled = true;
    }

    void HintAtLayer() => HandMovement.Drag(bgitams[itamcheck].Slot, burgerpos);

    internal void OfferLayer(cat_kitchen_btnscript item)
    {
        HandMovement.Hide();
        item.ReturnToSlot();
        if (item.itamindex != itamcheck) return;

        // The lettuce and the cheese are each needed once more.
        item.itamindex = Array.LastIndexOf(bgitams, item);
        bubbleShrinks.Start(0);
        DropOnBurger(layers[itamcheck++]);
        burgerpos.Collider!.Enabled = false;
        Hush();
        Sound.Play(Clips.LightSpell);
        Cat.Feel(Mood.Happy, forSeconds: 0.8f);

        if (itamcheck < Recipe.Length) bubbleGrows.Start(1);
        else AskToFeed();
    }

    // It drops into its place, squashed, and springs back.
    static void DropOnBurger(Node layer)
    {
        var place = layer.At;
        layer.Active = true;
        layer.At += (0, 70);
        layer.Stretch = (0.8f, 1.2f);
        layer.SlideTo(place, 0.2f);
        layer.StretchTo(Vec2.One, 0.45f, Ease.OutBack);
    }

    void AskToFeed()
    {
        thinkingpos.Active = false;
        Cat.Mood = Mood.Eager;
        Say("Feed the cat a burger");
        DelayedHint(0.3f, burgerpos, foodpos);
        Burger.Unpin();
        SlideIn(sidebar, to: BarGone, after: 0.9f);
        barEmptied.Start(0.8f);
    }

    internal IEnumerable<Wait> Feed()
    {
        Sound.Play(Clips.CatEat);
        yield return Burger.MoveTo(foodpos.Position, 0.6f);
        Trace($"----{Burger.Name}----{foodpos.Name}");
        Run(FoodEatFun());
        Trace("food");
    }

    IEnumerable<Wait> FoodEatFun()
    {
        yield return Run(FeedBites(Burger, Cat, bite: 0.26666668f, pause: 0, chatter: "food2", chatterAfter: "food3"));

        // Or the last morsel would ride down with the table.
        Burger.Active = false;
        yield return table.SlideYTo(TableGone, 1, Ease.OutBack);
        WinLevel();
    }

    /// <summary>One layer of the burger.</summary>
    /// <param name="Height">Of its middle, above the burger's pivot.</param>
    sealed record Layer(string Ingredient, Line Prompt, float Height);
}

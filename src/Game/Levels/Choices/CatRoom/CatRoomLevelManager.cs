namespace Tabbivo.Game.Levels.Choices;

/// <summary>The cat's room: a photo, a sofa, a flower pot, a lamp, a carpet and a clock.</summary>
public sealed partial class CatRoomLevelManager : ChoiceLevel
{
    // So many cards of each panel are never locked.
    const int FreeCards = 5;

    // What the hand may suggest: the free cards, and then the big tabs.
    readonly Node[] handani_downbtn;

    /// <summary>Puts the cards away. It is there only while there are cards.</summary>
    public Button FoldButton { get; }

    /// <summary>A big tab for each furnishing, which fill the shelf when the cards have been put away.</summary>
    public Node btnparent { get; }

    public override void closebtn()
    {
        Hush();
        if (!NextCategory()) return;
        SuggestACard();
        TraceSuggestions();
    }

    /// <summary>The fold button's press.</summary>
    public void backbtn()
    {
        HandMovement.Pulse(handani_downbtn[Stage.Dice.Whole(FreeCards, handani_downbtn.Length)]);
        TraceSuggestions();
        ShowOnly(null);
        btnparent.Active = true;
        clsoebutton.Active = false;
    }

    protected override void TogglePanel(CategoryPanel panel)
    {
        btnparent.Active = false;
        base.TogglePanel(panel);
        if (panel.Active) SuggestACard();
    }

    protected override void Update()
    {
        base.Update();
        FoldButton.Active = OpenPanel is not null;
    }

    // The whole card flies, and can be picked again on its way. It melts away round the item as that grows.
    protected override Picture CopyOf(ItemButton button)
    {
        var panel = Current!;
        var copy = new ItemButton(this, button.Index, panel.Category.Items[button.Index], locked: false)
        {
            HitRect = button.HitRect ?? button.Rect,
        };

        // In another category its number would stand for another item, and perhaps for a locked one.
        copy.Pressed = () =>
        {
            if (panel.Active) copy.ButtonClick();
        };
        copy.FadeTo(0, FlyIn.AnimationSpeed / 2);
        copy.Picture.ResizeTo(panel.Category.Slot.Size, FlyIn.AnimationSpeed, FlyIn.Ease);
        return copy;
    }

    void SuggestACard() => HandMovement.Pulse(handani_downbtn[Stage.Dice.Whole(0, FreeCards)]);

    void TraceSuggestions() => Trace($"no:------{handani_downbtn}");
}

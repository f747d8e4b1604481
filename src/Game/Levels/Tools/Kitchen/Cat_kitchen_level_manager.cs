namespace Tabbivo.Game.Levels.Tools;

/// <summary>The kitchen: clear the trash, dress the cat as a cook, build a burger and feed it to the cat.</summary>
public sealed partial class Cat_kitchen_level_manager : ToolLevel
{
    /// <summary>The chosen dress or cap.</summary>
    int numcheck;

    /// <summary>The tick still leads from the dress to the cap.</summary>
    bool isclose = true;

    /// <summary>The bar whose choice the tick would confirm; none once the cat is dressed.</summary>
    Node? openWardrobe;

    /// <summary>What the dress or the cap that has just come is put on with.</summary>
    Wearing wearing;

    /// <summary>The tick. It goes at once, so that it cannot start a step twice.</summary>
    public void closebtn()
    {
        clsoebutton.Active = false;
        HandMovement.Hide();
        Hush();
        if (isclose) AskForCap();
        else Run(BringTable());
    }

    protected override void Begin()
    {
        clsoebutton.ScaleTo(1.12f, 0.45f, Ease.InOutSine).Yoyo();
        steam.SlideYTo(steam.At.Y + 40, 1.6f, Ease.InOutSine).Yoyo();
        GuideTap(clsoebutton);
        PromptDelay(0.5f, "Put trash in the dustbin");
        DelayedHint(0.5f, Bin.Pieces[0], Bin, unless: () => Bin.HasBeenUsed);
    }

    void AskForDress()
    {
        spills.FadeTo(0, 1);
        Cat.Mood = Mood.Content;
        Cat.Feel(Mood.Happy, forSeconds: 1.2f);

        openWardrobe = dress;
        DelayedHint(0.5f, Dresses[0].Slot, dresspos, unless: () => dresspos.Alpha > 0);
        Sound.Play(Clips.swoosh);
        Say("wear a cooking dress");
        sidebar.SlideXTo(-106, 1, Ease.OutBack);
    }

    internal void dressup(cat_kitchen_btnscript item) => Wear(item, new(dress, dresspos, dress_Array));

    void AskForCap()
    {
        Say("Put on a cap");
        (dress.Active, cap.Active) = (false, true);
        (openWardrobe, isclose) = (cap, false);
        DelayedHint(0.2f, Caps[0].Slot, capsPos, unless: () => capsPos.Alpha > 0);
    }

    internal void capup(cat_kitchen_btnscript item) => Wear(item, new(cap, capsPos, caps_Array));

    void Wear(cat_kitchen_btnscript item, Wearing wearing)
    {
        Hush();
        HandMovement.Hide();
        Sound.Play(Clips.LightSpell);
        item.ReturnToSlot();
        numcheck = ChoiceTag.IndexOf(item, wearing.Pictures.Length) ?? numcheck;
        this.wearing = wearing;
        putOn.Start(0.2f);
    }

    void PutOn()
    {
        var (bar, worn, pictures) = wearing;
        worn.ShowInPlace(pictures[numcheck]);
        wornShows.Start(0);
        worn.Scale = 1.15f;
        worn.ScaleTo(1, 0.35f, Ease.OutBack);
        Cat.Collar.Active = false;
        Cat.Feel(Mood.Happy, forSeconds: 1);

        // The tick may have been pressed meanwhile, and must not come back in the next step.
        if (openWardrobe != bar) return;
        HandMovement.Hide();
        clsoebutton.Active = true;
    }

    IEnumerable<Wait> BringTable()
    {
        openWardrobe = null;
        foreach (var item in Caps)
        {
            item.Pin();
            item.SlideTo(Vec2.Zero, 0.2f);
        }

        Say("Make a burger for the cat");
        yield return sidebar.SlideXTo(BarGone, 1, Ease.OutBack);
        table.SlideYTo(355, 1, Ease.OutBack);
        (cap.Active, burgeritam.Active) = (false, true);
        bubbleGrows.Start(0.3f);
    }

    /// <summary>A bar of things to wear, and where they are worn.</summary>
    readonly record struct Wearing(Node Bar, Picture Worn, Sprite[] Pictures);
}

namespace Tabbivo.Game.Levels.Tools;

/// <summary>One rim of the trial frame. It shows the last lens tried, and is done once one has matched.</summary>
public sealed class LensSpot : Zone
{
    const float TrySeconds = 0.2f;

    readonly Cat_Eyecheckup_manager eyecheckup;

    // Each lens, with the wait after which it shows here and is tried: a lens tried again puts its try off.
    readonly List<(TrialLens Lens, Delay Tried)> tries = [];

    public LensSpot(Cat_Eyecheckup_manager eyecheckup, string name) : base(eyecheckup, name, radius: 80)
    {
        this.eyecheckup = eyecheckup;
        NumberShown = Add(new Picture());
    }

    /// <summary>The number of the lens shown, in the lens's own letters.</summary>
    public Picture NumberShown { get; }

    /// <summary>Makes ready, with the level, the try of each lens.</summary>
    public void Tries(ReadOnlySpan<TrialLens> lenses)
    {
        foreach (var lens in lenses) tries.Add((lens, new Delay(this, () => eyecheckup.eyecheckingnum(this, lens))));
    }

    public void Show(TrialLens lens)
    {
        (Sprite, Pivot) = (lens.Sprite, lens.Pivot);
        SetNativeSize();
        (NumberShown.Anchor, NumberShown.Sprite) = (lens.NumberShown.Anchor, lens.NumberShown.Sprite);
        NumberShown.SetNativeSize();
    }

    protected override void OnToolEnter(ToolsMovement tool)
    {
        if (tool is not TrialLens lens) return;
        Hush();
        Hand.Hide();
        Sound.Play(Clips.LightSpell);
        lens.ReturnToSlot();
        Cat_Eyecheckup_manager.AskToTryLenses();
        TryOf(lens).Start(TrySeconds);
    }

    Delay TryOf(TrialLens lens)
    {
        foreach (var (tried, delay) in tries)
            if (tried == lens) return delay;
        throw new ArgumentException($"{lens} is not a lens that the rim was made ready to try", nameof(lens));
    }
}

namespace Tabbivo.Game.Levels.Tools;

/// <summary>One rim of the trial frame. It shows the last lens tried, and is done once one has matched.</summary>
public sealed class LensSpot(Cat_Eyecheckup_manager eyecheckup, string name) : Zone(eyecheckup, name, radius: 80)
{
    Label? number;

    public void Show(TrialLens lens)
    {
        (Sprite, Pivot) = (lens.Sprite, lens.Pivot);
        SetNativeSize();
        number ??= Add(TrialLens.NumberOn(Sprite!));
        number.Text = $"{lens.Number}";
    }

    protected override void OnToolEnter(ToolsMovement tool)
    {
        if (tool is not TrialLens lens) return;
        Hush();
        Hand.Hide();
        Sound.Play(Clips.LightSpell);
        lens.ReturnToSlot();
        Run(eyecheckup.eyecheckingnum(this, lens));
    }
}

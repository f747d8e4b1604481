namespace Tabbivo.Game.Levels.Choices;

// Moving between the categories, by tab or by tick.
public abstract partial class ChoiceLevel
{
    /// <summary>The panel that is shown, if one is.</summary>
    public CategoryPanel? OpenPanel => Current is { Active: true } ? Current : null;

    /// <summary>Sounds at each tab press.</summary>
    protected AudioClip? TabSound { get; init; } = Clips.Magicbell;

    /// <summary>A tab's press: opens its category, or closes it if it is open.</summary>
    public virtual void DownButtonClick(string key)
    {
        HandMovement.Hide();
        if (TabSound is not null) Sound.Play(TabSound);
        if (Panels.FirstOrDefault(panel => panel.Category.Key == key) is { } pressed) TogglePanel(pressed);
    }

    /// <summary>The tick's press.</summary>
    public virtual void closebtn()
    {
        Hush();
        HandMovement.Hide();
        NextCategory();
    }

    protected virtual void TogglePanel(CategoryPanel panel)
    {
        if (panel.Active)
        {
            ShowOnly(null);
            nextlevelbtn.Active = clsoebutton.Active = false;
            return;
        }

        ShowOnly(panel);
        var category = panel.Category;
        if (category.PromptsAtOnce) Say(category.Prompt);
        else AfterDelay(category.Prompt);
    }

    /// <returns>False if no panel is open, or the last one is.</returns>
    protected bool NextCategory()
    {
        if (Panels.SkipWhile(panel => !panel.Active).Skip(1).FirstOrDefault() is not { } next) return false;
        ShowOnly(next);
        Say(next.Category.TickText ?? next.Category.Prompt);
        return true;
    }

    /// <summary>Opens one panel, or none, and highlights its tab.</summary>
    protected void ShowOnly(CategoryPanel? open)
    {
        Current = open ?? Current;
        foreach (var panel in Panels)
        {
            panel.Active = panel == open;
            if (TabRestScale is { } restScale) panel.Tab.TabHighlight(panel == open, restScale);
        }
    }

    protected override void Update() => CompletionCheck();

    void AfterDelay(Line prompt) => After(PromptDelay, () => Say(prompt));

    void CompletionCheck()
    {
        if (OpenPanel is not { } open) return;
        var isLast = open == Panels[^1];
        nextlevelbtn.Active = open.HasPick && isLast;
        clsoebutton.Active = open.HasPick && !isLast;
    }
}

namespace Tabbivo.Game.Levels.Choices;

/// <summary>Flies a copy of a picked item from its card to its slot.</summary>
/// <param name="AnimationSpeed">The flight's length, in seconds.</param>
public sealed record ItemFlyIn(float AnimationSpeed, Ease Ease = Ease.Linear)
{
    /// <summary>Puts the copy on its card, in the category's holder, in place of the copy before it.</summary>
    public void Launch(Picture copy, Node card, CategoryPanel panel)
    {
        var (holder, category) = (panel.ItemHolder, panel.Category);
        if (holder.Children is [.., var latest]) latest.Destroy(afterSeconds: AnimationSpeed);

        // The holder lies over the shelf, but measures as the slot's parent does, so the copy lands at the slot's size.
        holder.Scale = TargetOf(category).Parent!.WorldScale;
        holder.Add(copy);
        copy.Scale = category.StartScale;
        copy.Position = card.Position;
    }

    /// <summary>Moves, scales, resizes and turns the copy, all at once, and hides it when it lands.</summary>
    public IEnumerable<Wait> Fly(Picture copy, Category category)
    {
        var target = TargetOf(category);
        copy.MoveTo(target.Position - (0, category.Drop), AnimationSpeed, Ease);
        copy.ScaleTo(category.EndScale ?? target.Scale, AnimationSpeed, Ease);
        if (category.Resizes) copy.ResizeTo(target.Size, AnimationSpeed, Ease);
        yield return copy.TurnTo(target.WorldAngle, AnimationSpeed, Ease);
        copy.Active = false;
    }

    static Node TargetOf(Category category) => category.FlightTarget ?? category.Slot;
}

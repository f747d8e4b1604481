namespace Tabbivo.Game.Levels.Tools;

/// <summary>
/// A thing to try on, tagged by <see cref="ChoiceTag"/>. After each try it slides back to its slot, to be chosen
/// again; the child may try things on as often as they like, so its way back is made once and played again.
/// </summary>
public sealed class Choice : ToolsMovement
{
    readonly Tween slideBack;
    bool waitsForRelease;

    public Choice(string name, Sprite picture, int index) : base(name, picture)
    {
        Tag = ChoiceTag.For(index);
        slideBack = this.SlideTo(Vec2.Zero, 0.5f, Ease.OutBack).Then(OnBack).Stopped();
    }

    /// <summary>Sends it back to its slot, pinned until the finger lifts.</summary>
    /// <remarks>A finger that stayed would pull it onto the cat again and again.</remarks>
    public void PutBack()
    {
        Pin();
        TakesTaps = false;
        slideBack.Restart();
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (waitsForRelease) Free();
    }

    void OnBack()
    {
        if (IsMouseUp) Free();
        else waitsForRelease = true;
    }

    void Free()
    {
        waitsForRelease = false;
        Unpin();
        TakesTaps = true;
    }
}

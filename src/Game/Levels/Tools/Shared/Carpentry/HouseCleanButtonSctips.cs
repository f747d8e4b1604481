namespace Tabbivo.Game.Levels.Tools;

/// <summary>One choice on a <see cref="ChoiceBar"/>: a frame, a carpet or a nameplate. It acts on the press.</summary>
public sealed class HouseCleanButtonSctips : Button
{
    readonly Action<HouseCleanButtonSctips> chosen;

    public HouseCleanButtonSctips(Sprite sprite, int index, Action<HouseCleanButtonSctips> chosen) : base(sprite)
    {
        (Index, this.chosen) = (index, chosen);
        FitInto((196, 190));
        Pressed = ButtonClick;
    }

    /// <summary>Its place on the bar, from the top.</summary>
    public int Index { get; }

    public void ButtonClick() => chosen(this);
}

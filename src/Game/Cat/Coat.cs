namespace Tabbivo.Game.Cat;

/// <summary>The cat is drawn in ginger. Its brown coat is a swap of colours.</summary>
public static class Coat
{
    public static ColourSwap Brown { get; } = new("brown",
    [
        ("#FFC072", "#CFA37C"), ("#F7953A", "#A8764E"), ("#FBAA52", "#BC8C64"), ("#FAA54C", "#B7865E"),
        ("#E88A35", "#9A6A45"), ("#E0762A", "#7D5033"), ("#9A4B1E", "#573420"),
    ]);

    /// <summary>The open level shows the brown coat. Outside a level the cat is ginger.</summary>
    public static bool IsBrown =>
        Stage.Current.Find<HomeManager>() is { IsFirstCatSelected: false, Cycle.levelState: not LevelState.none };

    /// <summary>A picture with fur in it, in the coat that the open level shows.</summary>
    public static Sprite Of(Sprite ginger) => IsBrown ? ginger.Recoloured(Brown) : ginger;
}

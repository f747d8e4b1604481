namespace Tabbivo.Game.Cat;

/// <summary>One kind of thing to wear, and the preference that remembers which of them was chosen last.</summary>
/// <param name="Items">By item number. They are drawn in place on the standing cat, and share one viewBox.</param>
public sealed record Garments(string SavedKey, Sprite[] Items)
{
    /// <summary>Null if none is stored, or if the stored number is no item's.</summary>
    public Sprite? Chosen =>
        Stage.Current.Preferences.GetInt(SavedKey) is { } num and >= 0 && num < Items.Length ? Items[num] : null;

    public void Choose(int num) => Stage.Current.Preferences.SetInt(SavedKey, num);

    /// <summary>An empty picture that lies where these are worn.</summary>
    public Picture NewSlot() => new() { At = Items[0].Centre, Size = Items[0].Size };
}

/// <summary>What the changing room offers and the home screen's cat wears.</summary>
/// <remarks>Item numbers are stored, so a new item goes at the end of its list.</remarks>
public static class Wardrobe
{
    static readonly ArtFolder Art = new("wardrobe");

    public static Garments Clothes { get; } = new("cloth",
        Art.Set("cloth", "jumper", "puffer", "dress", "duffle", "dungarees", "poncho", "dinosaur", "stars"));

    public static string[] SockNames { get; } =
        ["stripes", "spots", "frog", "strawberry", "diamonds", "stars", "bunny", "rainbow"];

    public static Garments Socks { get; } = new("shoe", Art.Set("socks", SockNames));

    public static Garments Ribbons { get; } =
        new("belt", Art.Set("ribbon", "bow", "spots", "daisy", "rosette", "tie", "heart", "butterfly", "rainbow"));
}

namespace Tabbivo.Game.Cat;

/// <summary>One of the cat's four main pictures, in the coat that the open level shows.</summary>
/// <param name="Cat_Value">"Face", "Body", "Dentist", or empty for the whole cat.</param>
/// <param name="otherwise">What it shows for any other value.</param>
public sealed class CatChangeScript(string Cat_Value, Sprite? otherwise = null)
    : Picture(PictureFor(Cat_Value) ?? otherwise)
{
    static readonly ArtFolder Art = new("cat");
    static readonly Sprite Whole = Art["portrait"], Face = Art["head"], Body = Art["sitting-body"];

    // The dentist's patient has a jaw of its own, which drops.
    static readonly Sprite Jawless = Art["head-dentist"];

    static readonly Sprite[] ChangesCatSprite =
        [Whole, InBrown(Whole), Jawless, InBrown(Jawless), Face, Body, InBrown(Face), InBrown(Body)];

    static Sprite InBrown(Sprite ginger) => ginger.Recoloured(Coat.Brown);

    static Sprite? PictureFor(string value) => value switch
    {
        "" => Entry(ginger: 0, brown: 1),
        "Dentist" => Entry(ginger: 2, brown: 3),
        "Face" => Entry(ginger: 4, brown: 6),
        "Body" => Entry(ginger: 5, brown: 7),
        _ => null,
    };

    static Sprite Entry(int ginger, int brown) => ChangesCatSprite[Coat.IsBrown ? brown : ginger];
}

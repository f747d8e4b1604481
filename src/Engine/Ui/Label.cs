namespace Tabbivo.Engine;

/// <summary>Centred words in the game's own letters.</summary>
/// <param name="height">Of a capital letter, in canvas units.</param>
/// <param name="width">Lines are wrapped to this, in canvas units.</param>
public sealed class Label(float height, float width = 1000) : Picture
{
    public Colour Ink { get; init; } = Colour.Hex(0x4A2A55);

    /// <summary>An outline round the letters, for words that stand on a busy picture.</summary>
    public Colour? Outline { get; init; }

    public string Text
    {
        get;
        set
        {
            field = value;
            if (IsShown) Write();
        }
    } = "";

    protected override void OnShown() => Write();

    void Write()
    {
        Sprite = Text == "" ? null : Lettering.Write(Text, height, width, Ink, Outline);
        SetNativeSize();
    }
}

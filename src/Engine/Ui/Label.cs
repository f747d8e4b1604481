namespace Tabbivo.Engine;

/// <summary>Centred words in the game's own letters.</summary>
/// <param name="height">Of a capital letter, in canvas units.</param>
/// <param name="width">Lines are wrapped to this, in canvas units.</param>
public sealed class Label(float height, float width = 1000) : Picture
{
    Picture? underline;

    public Colour Ink { get; init; } = Colour.Hex(0x4A2A55);

    /// <summary>One line that is wrapped in &lt;u&gt; and &lt;/u&gt; is underlined.</summary>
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
        var isUnderlined = Text is ['<', 'u', '>', .., '<', '/', 'u', '>'];
        var words = isUnderlined ? Text[3..^4] : Text;
        Sprite = words == "" ? null : Lettering.Write(words, height, width, Ink);
        SetNativeSize();
        if (isUnderlined) underline ??= Add(new Picture(Sprite.Solid) { Tint = Ink, At = (0, -1.1f * height) });
        underline?.Size = isUnderlined ? (Size.X - height / 2, height / 8) : Vec2.Zero;
    }
}

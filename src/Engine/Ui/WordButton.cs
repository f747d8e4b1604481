namespace Tabbivo.Engine;

/// <summary>A button with words on it, and so one for grown-ups.</summary>
public sealed class WordButton : Button
{
    public WordButton(Sprite? sprite, string text, Action? clicked = null) : base(sprite, clicked) =>
        Label = Add(new Label(height: 40) { Text = text, At = (0, 6) });

    public Label Label { get; }
}

namespace Tabbivo.Engine;

/// <summary>A popup's or a card's big picture button, by which a child who cannot read gets back to play.</summary>
public sealed class CloseButton(Sprite sprite, Action clicked) : Button(sprite, clicked);

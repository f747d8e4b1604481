namespace Tabbivo.Engine;

/// <summary>The one big picture button of a popup or a card, by which a child who cannot read gets back to playing.</summary>
public sealed class CloseButton(Sprite sprite, Action clicked) : Button(sprite, clicked);

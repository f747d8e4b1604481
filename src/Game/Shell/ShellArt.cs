namespace Tabbivo.Game.Shell;

/// <summary>The folders of pictures that belong to no one level.</summary>
public static class ShellArt
{
    /// <summary>Screens, popups and their buttons.</summary>
    public static ArtFolder Shell { get; } = new("shell");

    /// <summary>One picture for each level, by its key.</summary>
    public static ArtFolder Tiles { get; } = new("tiles");

    /// <summary>What the levels share: the hand, trays, cards, tabs, buttons and particles.</summary>
    public static ArtFolder Kit { get; } = new("kit");
}

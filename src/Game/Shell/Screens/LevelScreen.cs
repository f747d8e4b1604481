namespace Tabbivo.Game.Shell;

/// <summary>The wall of picture tiles, one for each level, with the floor left free for the walking cat.</summary>
public sealed class LevelScreen : Picture
{
    const int Columns = 4;

    public LevelScreen(HomeManager home, IReadOnlyList<LevelTemplate> levels) : base(ShellArt.Shell["levels-room"])
    {
        Tiles =
        [
            .. levels.Select((level, i) => new Button(ShellArt.Tiles[level.Key], () => home.Cycle.LevelSelection(i))
            {
                Name = level.Key,
                At = (-384 + 256 * (i % Columns), 528 - 207 * (i / Columns)),
            }),
        ];
        Children = [HomeButton = home.NamedButton("HomeBtn", ShellArt.Shell["home-button"], at: (425, 714)), .. Tiles];
    }

    /// <summary>Across from the levels' back button, so that a double tap on that does not lead home.</summary>
    public Button HomeButton { get; }

    public IReadOnlyList<Button> Tiles { get; }
}

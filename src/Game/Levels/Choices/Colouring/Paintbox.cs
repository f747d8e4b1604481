namespace Tabbivo.Game.Levels.Choices;

/// <summary>All that there is to paint with on the colouring pages, and a swatch for each.</summary>
static class Paintbox
{
    static readonly ArtFolder Art = new("colouring");

    // Round the rainbow from the tabby's own ginger, so that a list shows bright colours on both sides as it opens.
    static readonly int[] Colours =
    [
        0xFF9F38, 0xFFD83D, 0xA8E04A, 0x3FC46F, 0x1E9160, 0x3FD6CC, 0x9ADCFF, 0x45A5F5, 0x3F5FD9, 0x9468F0,
        0xCDB8FF, 0xA9B2C3, 0x5B566E, 0x96592E, 0xDDA66B, 0xFFE9C4, 0xFFFFFF, 0xFFB8CF, 0xFF69A5, 0xF5484D,
    ];

    static readonly int[] Glows =
    [
        0xFF2D95, 0xFF3040, 0xFF6A1F, 0xFFA000, 0xFFDC00, 0xA6F000, 0x2BE03C, 0x00E8A0,
        0x00DDE8, 0x00A6FF, 0x2E62FF, 0x6A3DFF, 0xA62BFF, 0xE81FF5, 0xFF7AD9,
    ];

    static readonly Sprite[] Tiles = Art.Set(
        "pattern", "hearts", "stars", "dots", "rainbow", "flowers", "fish", "paws", "checks", "waves", "zigzag");

    /// <summary>The canvas's patterns: the fifteen glows, then the tiles.</summary>
    public static IReadOnlyList<Lazy<Ink>> Patterns { get; } =
    [
        .. Glows.Select(rgb => new Lazy<Ink>(Ink.Glowing(Pixel.From(Colour.Hex(rgb))))),
        .. Tiles.Select(tile => new Lazy<Ink>(() => Ink.Tiled(tile))),
    ];

    public static Picture[] ColourSwatches() => [.. Colours.Select(rgb => Swatch(rgb, "swatch-shine"))];

    public static Picture[] GlowSwatches() => [.. Glows.Select(rgb => Swatch(rgb, "swatch-glow"))];

    public static Picture[] PatternSwatches() => [.. Tiles.Select(PatternSwatch)];

    static Picture Swatch(int rgb, string gloss) =>
        Enlarged(new Picture(Art["swatch"]) { Tint = Colour.Hex(rgb), Children = [new Picture(Art[gloss])] });

    static Picture PatternSwatch(Sprite tile) => Enlarged(new Picture
    {
        Children =
        [
            new Picture(Art["swatch"])
            {
                Size = (95, 95),
                IsMask = true,
                Children = [new Picture(tile) { Scale = 0.8f }],
            },
            new Picture(Art["swatch-rim"]),
        ],
    });

    static Picture Enlarged(Picture swatch)
    {
        (swatch.Size, swatch.Scale) = ((100, 100), 1.3f);
        return swatch;
    }
}

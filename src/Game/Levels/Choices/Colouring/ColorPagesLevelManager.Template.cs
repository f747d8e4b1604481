/*
 * Builds the scene of the colouring level and wires its buttons to the methods that act on them.
 * The gallery of thumbnails shows first, while the backdrop, canvas, frame and tools wait inactive
 * until a thumbnail calls LevelSelection. A brush button sets the canvas's mode through PickBrush,
 * which also shows the matching picker; the eraser leaves the pickers alone. The constructor
 * presses the thick brush last, because that press needs the canvas, the brushes and the pickers
 * to exist.
 */
namespace Tabbivo.Game.Levels.Choices;

// What stands where.
public sealed partial class ColorPagesLevelManager
{
    /// <summary>
    /// Must stay above Pages: static initialisers run in textual order, and Pages loads its
    /// outlines through it.
    /// </summary>
    static readonly ArtFolder Art = new("colouring");

    /// <summary>
    /// The order fixes both the place in the gallery and the number that LevelSelection takes, so
    /// "garden" is 1 and "bedtime" is 9.
    /// </summary>
    static readonly ColouringPage[] Pages =
    [
        .. Art.Set("page", "garden", "birthday", "bath", "boat", "wool", "rain", "car", "space", "bedtime")
            .Select(outline => new ColouringPage(outline)),
    ];

    readonly Sprite selected = Art["brush-selected"], deselected = Art["brush-plain"];
    /// <summary>
    /// DownTopButtons finds the play-again button as DrawingScreen.Children[2].Children[0], so the
    /// order inside DrawingScreen matters.
    /// </summary>
    readonly Node BG, Paintscreen, DrawingScreen;
    readonly CatFigure onlooker;

    public ColorPagesLevelManager() : base("Tabbivo_colorLevel")
    {
        ColorCollection = Picker("ColorCollection", Paintbox.ColourSwatches(), SelectedItem.Plain);
        var glows = Picker("GlowCollection", Paintbox.GlowSwatches(), SelectedItem.Glows);
        var patterns = Picker("PatternCollection", Paintbox.PatternSwatches(), SelectedItem.Patterns);
        Pickers = [ColorCollection, glows, patterns];
        // Glow and pattern both paint in Pattern mode and differ in picker and radius. Fill passes
        // no radius, so the canvas keeps the last one.
        Brushes =
        [
            Brush(0, "thin", number => PickBrush(number, DrawMode.Brush, ColorCollection, radius: 14)),
            Brush(1, "thick", number => PickBrush(number, DrawMode.Brush, ColorCollection, radius: 46)),
            Brush(2, "fill", number => PickBrush(number, DrawMode.Fill, ColorCollection)),
            Brush(3, "glow", number => PickBrush(number, DrawMode.Pattern, glows, radius: 36)),
            Brush(4, "pattern", number => PickBrush(number, DrawMode.Pattern, patterns, radius: 64)),
            Brush(5, "eraser", PickEraser),
        ];
        PageButtons = [.. Pages.Select(Thumbnail)];

        Children =
        [
            BG = new Picture(Art["studio"])
            {
                Active = false,
                Children = [onlooker = new CatFigure(Pose.Face) { At = (0, 592), Scale = 0.42f }],
            },
            DrawingPlaneCanvas = new PaintCanvas
            {
                Active = false,
                At = (0, 40),
                Patterns = Paintbox.Patterns,
                Pressed = AdmireThePainting,
            },
            Paintscreen = new Picture(Art["frame"]) { Active = false, InPlace = true },
            DrawingScreen = new Node
            {
                Active = false,
                Children =
                [
                    new Node { At = (0, -625), Children = Brushes },
                    new Node { At = (0, -825), Children = Pickers },
                    new Node { At = (0, 960), Children = [new PlayAgainButton { At = (425, -260) }] },
                ],
            },
            LevelSelectionScreen = new Picture(Art["gallery"])
            {
                Children =
                [
                    .. PageButtons,
                    new CatFigure(Pose.Sitting)
                    {
                        At = (0, -790),
                        Scale = 0.52f,
                        Mood = Mood.Eager,
                        Tail = { Active = false },
                    },
                    new Picture(Art["desk"]) { InPlace = true },
                ],
            },
        ];

        // A small child gets furthest with the thick brush.
        Brushes[1].Pressed!();
    }

    public Node LevelSelectionScreen { get; }

    public IReadOnlyList<Button> PageButtons { get; }

    public PaintCanvas DrawingPlaneCanvas { get; }

    public IReadOnlyList<Button> Brushes { get; }

    /// <summary>
    /// Each picker checks whether this one is shown to decide if a newly centred swatch sets the
    /// paint colour or the canvas's pattern.
    /// </summary>
    public SelectedItem ColorCollection { get; }

    /// <summary>The colours, the glows and the patterns. One of them shows at a time.</summary>
    public IReadOnlyList<SelectedItem> Pickers { get; }

    /// <summary>
    /// The kind decides how a swatch is numbered on the canvas: tile 2 becomes pattern 17, after
    /// the fifteen glows, while glow 2 stays 2.
    /// </summary>
    static SelectedItem Picker(string name, Picture[] swatches, int kind) =>
        new(swatches, new Picture(Art["swatch-frame"]), kind) { Name = name };

    /// <summary>
    /// The number must equal the button's index in Brushes, which ShowAsSelected looks up. It also
    /// centres the row of six: 0 stands at x = -430 and 5 at 430.
    /// </summary>
    static Button Brush(int number, string name, Action<int> pick) => new(Art["brush-plain"])
    {
        Name = name,
        At = ((number - 2.5f) * 172, 0),

        // A chosen brush swells, and must not take its neighbours' room.
        HitRect = new Box(Vec2.Zero, (140, 140)),
        Pressed = () => pick(number),
        Clicked = () => Sound.Play(Clips.ButtonClick),
        Children = [new Picture(Art[$"brush-{name}"])],
    };

    /// <summary>
    /// Fills rows of three from the top left: index 4 lands at (0, 43). The sheets shift by one in
    /// each row, 1 2 3, then 2 3 1, then 3 1 2, so no sheet lies beside or below its like.
    /// </summary>
    Button Thumbnail(ColouringPage page, int index) => new(Art[$"sheet-{(index + index / 3) % 3 + 1}"])
    {
        At = ((index % 3 - 1) * 345, 415 - index / 3 * 372),
        Clicked = () =>
        {
            Sound.Play(Clips.ButtonClick);
            LevelSelection(index + 1);
        },
        Children = [new Picture(page.Mask.Reduced(0.285f))],
    };
}

/*
 * Lays out the bathroom: the cat, a tub with places for four toys, a mat, and the tools with the
 * zones that they work on. A tool and its zone share a name, with "pos" added for the zone. Zones
 * on the head carry the fur or foam that their tool changes, while the bottle and the brush begin
 * at the stool. The constructor places the scene first, then adds to the cat's head and the tools,
 * which must exist by then, and last ties the presses and the tool swap to their handlers.
 */
namespace Tabbivo.Game.Levels.Tools;

// What stands where in the bathroom.
public sealed partial class BathLevelManager
{
    /// <summary>
    /// Also turns the head's x into the level's: the crown at -40 comes to -40 * 1.2 = -48, where
    /// the node of tools and toys stands.
    /// </summary>
    const float CatScale = 1.2f;

    // Tools and toys wait beyond the right edge, at the height of the mat.
    const float OffRight = 860;
    const float MatY = -770;

    /// <summary>
    /// Must come before WarmAir, which reads it as the static fields are set in order.
    /// </summary>
    static readonly ArtFolder Art = new("bath");
    static readonly Vec2 Stool = (-200, -750);

    static readonly ParticleStyle WarmAir = new([Art["breeze"]], [Colour.White])
    {
        Rate = 14,
        Life = (0.4f, 0.6f),
        Area = (40, 50),
        Speed = (380, 560),
        Direction = (190, 250),
        Scale = (0.7f, 1.1f),
    };

    /// <summary>
    /// CombWithSampoopos is the one zone here that does not start on the head. Its initializer
    /// replaces the Crown position that the zone's constructor sets, but its layer stays offset by
    /// its centre minus Crown. Once the zone is put at Crown on the head, the two cancel out and
    /// the foam lies where it was drawn.
    /// </summary>
    readonly BathLevelColliders Combpos, Trimmerpos, CombWithSampoopos, WaterSpraypos, Towelpos, Soappos, HairDryerpos;
    readonly Picture shampooOnBrush;
    readonly ParticleEffect breeze;
    readonly ToolSwap swap;

    public BathLevelManager() : base("Tabbivo_BathLevel")
    {
        // Later children lie over earlier ones, so the tub covers the cat's lower part, and tools
        // and toys pass in front of both.
        Children =
        [
            new Picture(Art["bathroom"]),
            Cat = new CatFigure(Pose.Sitting) { At = (0, 20), Scale = CatScale },
            Pool = new Node { Name = "Pool", Children = [new Picture(Art["tub"]) { InPlace = true }, .. Poolthingpos] },
            ToolsAnimationPos = new Node { At = (290, MatY) },

            // Once the shampoo is poured it moves onto the head, where its foam belongs.
            CombWithSampoopos = new BathLevelColliders(this, "CombWithSampoo", Art["shampoo-foam"]) { At = Stool },
            Sampoopos = new ScrubZone(this, "Sampoo", radius: 170) { At = Stool + (0, 100) },

            // Right below the zones, so that a wiggle about an anchored x of 0 stays on the head.
            new Node
            {
                At = (BathLevelColliders.Crown.X * CatScale, 0),
                Children =
                [
                    .. PoolThings = [Toy(1, "duck"), Toy(2, "ball"), Toy(3, "boat"), Toy(4, "whale")],
                    Comb = Tool("Comb", Art["comb"], lift: 70),
                    Trimmer = Tool("Trimmer", Art["trimmer"], lift: 20),
                    CombWithSampoo = Tool("CombWithSampoo", Art["brush"], lift: 10),
                    SampooLiquid = new Picture(Art["shampoo-stream"]) { DrawnPivot = (0, 0), Alpha = 0 },
                    Sampoo = Tool("Sampoo", ToolArt.Washing["shampoo"], lift: 30),
                    WaterSpray = new Shower { At = (OffRight, MatY), Active = false },
                    Towel = Tool("Towel", ToolArt.Washing["towel"]),
                    Soap = Tool("Soap", ToolArt.Washing["soap"]),
                    HairDryer = Tool("HairDryer", Art["dryer"], lift: -30),
                ],
            },
        ];

        Cat.Collar.Active = false;
        // Added to the position that the pose gives, so the tail sits 40 higher than usual.
        Cat.Tail.At += (0, 40);
        // The zones are added from the lowest layer to the topmost. Long fur and tangles start in
        // full view, and the other layers at alpha 0.
        Trimmerpos = OnHead("Trimmer", Coat.Of(Art["long-fur"]), alpha: 1);
        Combpos = OnHead("Comb", Coat.Of(Art["tangles"]), alpha: 1);
        WaterSpraypos = OnHead("WaterSpray", Coat.Of(ToolArt.Washing["wet-fur"]));
        // The towel has no layer of its own, so its zone holds an empty picture.
        Towelpos = OnHead("Towel");
        Soappos = OnHead("Soap", Art["soap-foam"]);
        HairDryerpos = OnHead("HairDryer", Coat.Of(Art["fluffy-fur"]));

        // Starts at scale 0, so the brush looks clean until the blob is made to grow.
        shampooOnBrush = CombWithSampoo.Add(new Picture(Art["shampoo-blob"]) { Scale = 0 });
        shampooOnBrush.Anchor = CombWithSampoo.Pivot;
        // Fixed to a point of the dryer's drawing, so the air follows the dryer as it moves.
        breeze = HairDryer.Add(new ParticleEffect(WarmAir) { Anchor = Art["dryer"].AnchorAt((-50, -26)) });
        // Sets the rotation outright instead of adding to it, so a second press changes nothing
        // more.
        Comb.Pressed = () => Comb.Rotation = (162.9f, -28.35602f, 98.64f);
        // The loop variable is new in each round, so each handler keeps its own toy.
        foreach (var toy in PoolThings) toy.Pressed = () => OnPoolMouseDown(toy);
        // Made after Children, because the mat that it takes as its stand is set there.
        swap = new ToolSwap(stand: ToolsAnimationPos)
        {
            Shrunk = PutAway,
        };
    }

    public CatFigure Cat { get; }

    public Node Pool { get; }

    /// <summary>The toys, in the order in which they are offered.</summary>
    public ToolsMovement[] PoolThings { get; }

    /// <summary>Where each toy floats.</summary>
    public Node[] Poolthingpos { get; } =
    [
        new() { At = (-355, -270) }, new() { At = (-130, -320) },
        new() { At = (125, -320) }, new() { At = (355, -270) },
    ];

    /// <summary>The mat, to which each toy and tool slides.</summary>
    public Node ToolsAnimationPos { get; }

    public ToolsMovement Comb { get; }

    public ToolsMovement Trimmer { get; }

    /// <summary>The brush.</summary>
    public ToolsMovement CombWithSampoo { get; }

    /// <summary>The bottle of shampoo.</summary>
    public ToolsMovement Sampoo { get; }

    /// <summary>Where the bottle pours, above the stool.</summary>
    public ScrubZone Sampoopos { get; }

    public Picture SampooLiquid { get; }

    public Shower WaterSpray { get; }

    public ToolsMovement Towel { get; }

    public ToolsMovement Soap { get; }

    public ToolsMovement HairDryer { get; }

    /// <summary>
    /// Parks a tool out of view and inactive, with its pivot at the origin of its drawing. The lift
    /// is counted from the mat: the comb waits at -770 + 70 = -700 and the dryer at -800. Its x is
    /// within the shifted node, so 860 is 812 in the level.
    /// </summary>
    static ToolsMovement Tool(string name, Sprite sprite, float lift = 0) =>
        new(name, sprite) { DrawnPivot = (0, 0), At = (OffRight, MatY + lift), Active = false };

    /// <summary>
    /// Toys wait in the same place as tools, without a lift. The number goes into the name, as in
    /// PoolThing1, and the kind picks the picture, toy-duck.
    /// </summary>
    static ToolsMovement Toy(int number, string kind)
    {
        var toy = Tool($"PoolThing{number}", ToolArt.Washing[$"toy-{kind}"]);
        toy.Tag = "poolthing";
        toy.Pin();
        return toy;
    }

    /// <summary>
    /// Can be called once Cat is set. Leaving alpha out gives a layer that is there but not seen.
    /// </summary>
    BathLevelColliders OnHead(string name, Sprite? layer = null, float alpha = 0) =>
        Cat.Head.Add(new BathLevelColliders(this, name, layer, alpha));
}

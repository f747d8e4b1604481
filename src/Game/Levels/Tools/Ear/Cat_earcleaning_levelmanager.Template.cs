namespace Tabbivo.Game.Levels.Tools;

// What stands where in the hearing room.
public sealed partial class Cat_earcleaning_levelmanager
{
    const float TrayInView = -245, TrayGone = 400;

    static readonly ArtFolder Art = new("ear");

    // The names that a zone and the tools that it takes go by.
    internal const string Ear = "zoomear", AidSpot = "aidpos", Aid = "aid";

    // Where each hearing aid sits, as a local position. Its picture is centred there.
    static readonly Vec2[] AidPlaces = [(-188.9f, 294.9f), (-195.1f, 282.6f), (-160.1f, 224.1f), (-154.3f, 221.4f)];

    // From the zoomed ear's pivot: the opening of the ear, and the middle of the frame round the close-up.
    static readonly Vec2 Canal = (24, -30), FrameMiddle = (-23, -190);

    readonly Sprite[] aids_Array = Art.Set("aid", "blue", "heart", "fish", "star");
    readonly CatFigure zoomedCat;
    readonly Picture dusk, gloom, soreness, wax, germs, waxFromAfar;
    readonly Picture tourch, magglass, otoscope, cottonsctick;
    readonly Droplet EyeDropWater;
    readonly Node eardrops;

    // Given as a tool reaches the ear when its step is due.
    readonly Signal toolAtEar = new();
    readonly Delay aidWorn;

    public Cat_earcleaning_levelmanager() : base("Tabbivo_CatEarcleaning")
    {
        var magnifier = ToolArt.Clinic["magnifying-glass"];
        trayobject =
        [
            TrayTool("tourch", Art["torch"]),
            TrayTool("magglass", magnifier),
            TrayTool("otoscope", Art["otoscope"]),
            TrayTool("cottonsctick", ToolArt.Clinic["swab"]),
            TrayTool("eardrops", Art["drops"]),
        ];
        trayobject[0].Active = true;
        Aids = Choices(Aid, aids_Array);
        foreach (var aid in Aids) aid.Tapped = () => moveobjectbtn(aid, Aid);
        sidebar.Add(InSlots(spacing: 205, Aids));

        zoomedCat = new CatFigure(Pose.Face) { At = (-499, -914), Scale = 3, Mood = Mood.Poorly };
        soreness = zoomedCat.Head.Add(new Picture(Art["soreness"]) { InPlace = true });
        zoomedCat.Head.Add(new Picture(Art["canal"]) { InPlace = true });
        wax = zoomedCat.Head.Add(new Picture(Art["wax"]) { InPlace = true });
        gloom = zoomedCat.Head.Add(new Picture(Art["gloom"]) { InPlace = true });

        Children =
        [
            new Picture(Art["room"]),
            Cat = new CatFigure(Pose.Sitting) { At = (-90, -190), Scale = 1.15f, Mood = Mood.Poorly },
            dusk = new Picture(Sprite.Solid) { Size = Stage.Size, Tint = ToolArt.Dusk, Alpha = 0 },

            // Half a world unit left of the cat's own ear, so that the first hint taps on that.
            earzoompos = new Cat_earcleaning_colliers(this, Ear, radius: 200)
            {
                At = (23, 230),
                Opacity = 0,
                Children =
                [
                    new Picture(Art["close-up"]) { At = FrameMiddle, IsMask = true, Children = [zoomedCat] },
                    new Picture(Art["frame"]) { At = FrameMiddle },
                    germs = new Picture(Art["germs"]) { At = Canal + (0, 45), Scale = 0 },
                    tourch = new Picture(Art["torch-lit"]) { DrawnPivot = (0, 0), At = Canal, Alpha = 0 },
                    magglass = new Picture(magnifier)
                    {
                        DrawnPivot = (0, 0),
                        At = Canal + (0, 30),
                        Size = magnifier.Size * 2.3f,
                        Alpha = 0,
                    },

                    // The pivot lies ahead of the tip, so that at -38 the tip is in the ear.
                    otoscope = new Picture(Art["otoscope"])
                    {
                        DrawnPivot = (-40, 0),
                        At = (130, Canal.Y),
                        Scale = 1.5f,
                        Alpha = 0,
                    },
                    cottonsctick = new Picture(ToolArt.Clinic["swab"])
                    {
                        DrawnPivot = (0, 0),
                        At = Canal - (0, 20),
                        Scale = 1.4f,
                        Active = false,
                    },
                    EyeDropWater = new Droplet(ToolArt.Washing["drop"]) { Size = (63, 88) },
                    eardrops = new Node
                    {
                        At = (60, 150),
                        Opacity = 0,
                        Children =
                        [
                            new Picture(Art["drops"])
                            {
                                DrawnPivot = (0, 0),
                                At = Nozzle * Stage.WorldUnit,
                                Angle = 125,
                                Scale = 1.2f,
                            },
                        ],
                    },
                ],
            },
            tray = new Picture(ShellArt.Kit["tray"])
            {
                Anchor = Edge.Right,
                At = (TrayGone, -755),
                Children = trayobject,
            },
            nextlevelbtn,
            sidebar,
        ];

        waxFromAfar = Cat.Head.Add(new Picture(Art["wax"]) { InPlace = true });
        aidpos = new Cat_earcleaning_colliers(this, AidSpot, radius: 110) { At = AidPlaces[1], Alpha = 0 };
        Cat.Head.Add(new Node { At = (395, 110), Children = [aidpos] });
        Slides(sidebar, tray);
        aidWorn = new(aidpos, OnAidWorn);
    }

    public CatFigure Cat { get; }

    /// <summary>The close-up of the ear, with all that happens in it.</summary>
    public Zone earzoompos { get; }

    public Picture tray { get; }

    /// <summary>The five tools, in the order of their use.</summary>
    public ToolsMovement[] trayobject { get; }

    public ToolsMovement[] Aids { get; }

    /// <summary>The hearing aid that is worn.</summary>
    public Zone aidpos { get; }

    ToolsMovement TrayTool(string name, Sprite picture)
    {
        var tool = new ToolsMovement(name, picture) { Active = false, HitRect = new(Vec2.Zero, (400, 280)) };
        tool.Tapped = () => moveobjectbtn(tool, "ear");
        return tool;
    }
}

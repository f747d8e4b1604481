using Named = Tabbivo.Game.Levels.Tools.FirstAidKitmanager.Named;

namespace Tabbivo.Game.Levels.Tools;

/// <summary>The case, which opens at a press and then offers its eight tools, one at a time.</summary>
public sealed class FirstAidKit : Pressable
{
    static readonly ArtFolder Art = new("first-aid");

    // A press anywhere in the case picks its tool up, and so does one where the hand sets out.
    static readonly Box Lining = new(Vec2.Zero, (420, 400));

    readonly Sprite open_firstaid = Art["kit-open"], close_firstaid = Art["kit-closed"];

    public FirstAidKit() : base(Art["kit-closed"])
    {
        Interactable = false;
        Children =
        [
            Thermometer = Pack(Named.Thermometer, Art["thermometer"], grip: (0, 0), at: (-12, 14)),
            EyesDrop = Pack(Named.EyesDrop, Art["eye-drops"], grip: (0, 0), at: (0, 66)),
            Tissue = Pack(Named.Tissue, Art["tissue"], grip: (0, 0), at: (0, -8)),
            CleanInBackSide = Pack("CleanInBackSide", Art["brush"], grip: (0, 0), at: (0, -8)),
            Cream = new Dispenser(Named.Cream, Art["cream-jar"], Art["cream"]) { HitRect = Lining, Active = false },
            FirstAid = new Dispenser(Named.Plaster, Art["plasters"], Art["plaster"]) { HitRect = Lining, Active = false },
            Spray = Pack(Named.Spray, Art["spray"], grip: (40, 30), at: (-60, 60)),
            Food = Pack(Named.Food, ToolArt.Clinic["fish"], grip: (0, 0), at: (0, -8)),
        ];

        // Each is left as it is held at work, whether it found its zone or not.
        Thermometer.Released = () =>
        {
            Trace("thermometer");
            PoseThermometer();
        };
        EyesDrop.Released = TipEyesDrop;
    }

    public ToolsMovement Thermometer { get; }

    public ToolsMovement EyesDrop { get; }

    public ToolsMovement Tissue { get; }

    /// <summary>The brush.</summary>
    public ToolsMovement CleanInBackSide { get; }

    public ToolsMovement Cream { get; }

    /// <summary>The plasters.</summary>
    public ToolsMovement FirstAid { get; }

    public ToolsMovement Spray { get; }

    public ToolsMovement Food { get; }

    public void Open()
    {
        (Sprite, Interactable) = (open_firstaid, false);
        Thermometer.Active = true;
        Stretch = (1.06f, 0.92f);
        this.StretchTo(Vec2.One, 0.3f, Ease.OutBack);
    }

    public void Close() => Sprite = close_firstaid;

    public void PoseThermometer() => (Thermometer.Rotation, Thermometer.Scale) = ((3.864f, -177.874f, -91.88f), 1.3f);

    public void TipEyesDrop() => EyesDrop.Rotation = (175.669f, 0, 48.452f);

    protected override void ListSprites(HashSet<Sprite> sprites)
    {
        sprites.Add(open_firstaid);
        sprites.Add(close_firstaid);
    }

    ToolsMovement Pack(string name, Sprite sprite, Vec2 grip, Vec2 at) => new(name, sprite)
    {
        DrawnPivot = grip,
        At = at,
        Active = false,
        HitRect = Lining with { Centre = -at },

        // A tool that is tapped again on its way to the cat must still come back to the case.
        ReturnsTo = () => Position + at / Stage.WorldUnit,
    };
}

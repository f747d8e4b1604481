namespace Tabbivo.Game.Levels.Tools;

/// <summary>The patient's mouth and all that is wrong in it. It hangs from the tip of the nose.</summary>
/// <remarks>Its pictures, places and radii are all given as they are on the stage when it is wide open.</remarks>
public sealed class DentistMouth : Picture
{
    public const float OpenScale = 2.5f;

    const float Shrunk = 1 / OpenScale;
    const float ToothSeconds = 0.5f, ToothRadius = 65;

    static readonly ArtFolder Art = new("dentist");
    static readonly Vec2 Gap = (56, 172);

    readonly DentistLevelManager dentist;

    /// <param name="mist">What the spray gives off while it works.</param>
    public DentistMouth(DentistLevelManager dentist, Picture mist) : base(Art["mouth"])
    {
        this.dentist = dentist;
        DrawnPivot = (0, -326);
        Size *= Shrunk;

        Coating = Spot("tonguecleaner", (0, -34), radius: 150, seconds: 1.2f, Art["coating"], Clips.HairBrush);
        var socket = Spot("goldenteethParent", Gap - (0, 70), radius: 130, tool: "teethremover");
        BadTooth = socket.Add(new Picture(Art["bad-tooth"]) { At = (0, 70), Angle = 6 });
        var breath = Spot("Spray", (0, 0), radius: 170, seconds: 1.2f, Art["bad-breath"], Clips.Spray);
        breath.Rubbed += _ => Puff(mist);
        BadBreath = breath;
        wastelist =
        [
            Germ("knobbly", (-272, 8), 10), Germ("one-eye", (-135, -62), -8), Germ("spiky", (0, 22), 12),
            Germ("bean", (135, -62), 8), Germ("puffy", (272, 8), -10),
        ];
        var water = Spot("WaterFillPipe", (0, -40), radius: 170, sprite: Art["water"]);
        water.TotalValue = 2;
        var goldenTooth = Spot("goldenteeth", Gap, radius: 130, sprite: Art["golden-tooth"]);
        Blood = [Drop((-112, 206)), Drop((160, -204))];
        BlackShadowOnMouth = new Picture(Art["shade"]) { Scale = Shrunk };

        // The hints find their targets by these places in the order.
        Children =
        [
            Coating, socket, BadBreath, .. wastelist, water,
            Plaque((-168, 176), 0), Plaque((168, 176), 0), Plaque((0, -204), 180), Plaque((-208, -142), 148),
            goldenTooth, Cavity((-56, 164)), Cavity((108, -186)),
            Crumbs((-278, 176)), Crumbs((-108, -186)), Crumbs((278, 176)), .. Blood, Crumbs((208, -140)),
            BlackShadowOnMouth,
        ];
        foreach (var later in (Picture[])[Coating, BadBreath, water, goldenTooth, BlackShadowOnMouth, .. Blood])
            later.Alpha = 0;
    }

    /// <summary>On the tongue.</summary>
    public Zone Coating { get; }

    public Picture BadTooth { get; }

    public Zone BadBreath { get; }

    public IReadOnlyList<Zone> Blood { get; }

    /// <summary>The germs, which are small and pinned until they are woken.</summary>
    public IReadOnlyList<ToolsMovement> wastelist { get; }

    public Picture BlackShadowOnMouth { get; }

    /// <summary>The germs grow, dance, and can be tapped.</summary>
    public void WakeGerms()
    {
        foreach (var germ in wastelist)
        {
            germ.Unpin();
            germ.ScaleTo(Shrunk, 0.4f, Ease.OutBack);
            germ.TurnTo(-germ.Angle, Stage.Dice.Between(0.35f, 0.6f), Ease.InOutSine).Yoyo();
        }
    }

    // Shows for as long as it is called in every contact step, and then dies away.
    static void Puff(Picture cloud)
    {
        cloud.Alpha = 1;
        cloud.FadeTo(0, 0.5f, Ease.InBack);
    }

    DentistLevelCollider Spot(
        string name, Vec2 at, float radius, float seconds = 0,
        Sprite? sprite = null, AudioClip? clip = null, string? tool = null) =>
        new(dentist, name, radius, seconds, sprite)
        {
            At = at * Shrunk,
            Scale = Shrunk,
            Clip = clip,
            ToolName = tool ?? name,
        };

    Zone Plaque(Vec2 at, float angle)
    {
        var plaque = Spot("teethcleaner", at, ToothRadius, ToothSeconds, Art["plaque"], Clips.HairBrush);
        plaque.Angle = angle;
        plaque.Rubbed += _ => Trace($"theethclean {dentist.HandMovement.Position}");
        return plaque;
    }

    Zone Cavity(Vec2 at) => Spot("cavityremover", at, radius: 90, ToothSeconds, Art["cavity"]);

    Zone Drop(Vec2 at) => Spot("Blood", at, radius: 90, ToothSeconds, Art["blood"], Clips.HairBrush, tool: "cotton");

    // The crumbs go under the foam, which leaves a gleam.
    Zone Crumbs(Vec2 at)
    {
        var tooth = Spot("toothbrush", at, ToothRadius, ToothSeconds, clip: Clips.BrashingTheeth);
        var crumbs = tooth.Add(new Picture(Art["crumbs"]));
        var gleam = tooth.Add(new Picture(Art["gleam"]) { At = (8, 4), Active = false });
        var foam = tooth.Add(new Picture(Art["foam"]) { Scale = 1.25f, Alpha = 0 });
        tooth.Rubbed = _ =>
        {
            Puff(foam);
            (crumbs.Active, gleam.Active) = (tooth.Timer > 0, tooth.Timer <= 0);
        };
        return tooth;
    }

    ToolsMovement Germ(string kind, Vec2 at, float angle)
    {
        var germ = new ToolsMovement("Waste", Art[$"germ-{kind}"]) { At = at * Shrunk, Angle = angle };
        germ.Scale = 0.45f * Shrunk;
        germ.Pressed = () => dentist.WasteDestroyButtonClick(germ);
        germ.Pin();
        return germ;
    }
}

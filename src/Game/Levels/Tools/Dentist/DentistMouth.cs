using Named = Tabbivo.Game.Levels.Tools.DentistLevelManager.Named;

namespace Tabbivo.Game.Levels.Tools;

/// <summary>The patient's mouth and all that is wrong in it. It hangs from the tip of the nose.</summary>
/// <remarks>Its pictures, places and radii are all given as they are on the stage when it is wide open.</remarks>
public sealed class DentistMouth : Picture
{
    public const float OpenScale = 2.5f;

    const float Shrunk = 1 / OpenScale;
    const float ToothSeconds = 0.5f, ToothRadius = 60;

    static readonly ArtFolder Art = new("dentist");
    static readonly Vec2 Gap = (46, 174);

    readonly DentistLevelManager dentist;


    /// <param name="mist">What the spray gives off while it works.</param>
    public DentistMouth(DentistLevelManager dentist, Picture mist) : base(Art["mouth"])
    {
        this.dentist = dentist;
        DrawnPivot = (0, -326);
        Size *= Shrunk;

        Coating = Spot(Named.TongueCleaner, (0, -10), radius: 150, seconds: 1.2f, Art["coating"], Clips.HairBrush);
        var socket = Spot("goldenteethParent", Gap - (0, 70), radius: 130, tool: Named.Pliers);
        BadTooth = socket.Add(new Picture(Art["bad-tooth"]) { At = (0, 70) });
        var breath = Spot(Named.Spray, (0, 0), radius: 170, seconds: 1.2f, Art["bad-breath"], Clips.Spray);
        var puffMist = Puff(mist);
        breath.Rubbed += _ => puffMist();
        BadBreath = breath;
        wastelist =
        [
            Germ("knobbly", (-205, 50), 10), Germ("one-eye", (-105, -70), -8), Germ("spiky", (0, 55), 12),
            Germ("bean", (105, -70), 8), Germ("puffy", (205, 50), -10),
        ];
        var water = Spot(Named.Pipe, (0, -20), radius: 170, sprite: Art["water"]);
        water.TotalValue = 2;
        var goldenTooth = Spot(Named.GoldenTooth, Gap, radius: 130, sprite: Art["golden-tooth"]);
        Blood = [Drop((-92, 160)), Drop((48, -140))];
        BlackShadowOnMouth = new Picture(Art["shade"]) { Scale = Shrunk };
        RubZone[] plaque =
            [Plaque((-136, 172), 0), Plaque((136, 172), 0), Plaque((48, -160), 188), Plaque((-141, -134), 156)];
        RubZone[] cavities = [Cavity((-46, 170)), Cavity((139, -130))];
        RubZone[] crumbs = [Crumbs((-222, 170)), Crumbs((-48, -150)), Crumbs((222, 170)), Crumbs((139, -126))];
        ShowAfter(plaque, cavities);
        ShowAfter(cavities, crumbs);

        // The hints find their targets by these places in the order.
        Children =
        [
            Coating, socket, BadBreath, .. wastelist, water, .. plaque, goldenTooth, .. cavities,
            .. crumbs[..3], .. Blood, crumbs[3], BlackShadowOnMouth, new Picture(Art["lips"]) { Scale = Shrunk },
        ];
        foreach (var later in (Picture[])[Coating, BadBreath, water, goldenTooth, BlackShadowOnMouth, .. Blood])
            later.Alpha = 0;
    }

    /// <summary>On the tongue.</summary>
    public Zone Coating { get; }

    public Picture BadTooth { get; }

    public Zone BadBreath { get; }

    public IReadOnlyList<Zone> Blood { get; }

    /// <summary>The germs, which are unseen and pinned until they are woken.</summary>
    public IReadOnlyList<ToolsMovement> wastelist { get; }

    public Picture BlackShadowOnMouth { get; }

    /// <summary>The germs grow, dance, and can be tapped.</summary>
    public void WakeGerms()
    {
        // Each dances to and fro between its tilt and the mirror of it, at a pace of its own.
        foreach (var germ in wastelist)
        {
            germ.Unpin();
            germ.FadeTo(1, 0.2f);
            germ.ScaleTo(Shrunk, 0.4f, Ease.OutBack);
            germ.TurnTo(-germ.Angle, Stage.Dice.Between(0.35f, 0.6f), Ease.InOutSine).Yoyo();
        }
    }

    // One kind of trouble shows at a time, so that it is plain what the tool on the tray is for.
    static void ShowAfter(RubZone[] earlier, RubZone[] later)
    {
        var left = earlier.Length;
        foreach (var spot in later) spot.Opacity = 0;
        foreach (var spot in earlier)
        {
            spot.Done += (_, _) =>
            {
                if (--left > 0) return;
                foreach (var next in later) next.FadeGroupTo(1, 1.5f, Ease.InOutSine);
            };
        }
    }

    // Shows the cloud for as long as it is called in every contact step, and then lets it die away. It is called in
    // every contact step, so the fade is made once and played again.
    static Action Puff(Picture cloud)
    {
        var fade = Heading.Fade(cloud, 0.5f, Ease.InBack);
        return () =>
        {
            cloud.Alpha = 1;
            fade.To(0);
        };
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

    RubZone Plaque(Vec2 at, float angle)
    {
        var plaque = Spot(Named.Scraper, at, ToothRadius, ToothSeconds, Art["plaque"], Clips.HairBrush);
        plaque.Angle = angle;
        plaque.Rubbed += _ =>
        {
            // Rubbing goes on in every contact step, so the line is built only for a log that keeps it.
            if (Stage.Log.Keeps(LogLevel.Trace)) Trace($"theethclean {dentist.HandMovement.Position}");
        };
        return plaque;
    }

    RubZone Cavity(Vec2 at) => Spot(Named.Drill, at, radius: 90, ToothSeconds, Art["cavity"]);

    Zone Drop(Vec2 at) => Spot("Blood", at, radius: 90, ToothSeconds, Art["blood"], Clips.HairBrush, tool: Named.Swab);

    // The crumbs go under the foam, which leaves a gleam.
    RubZone Crumbs(Vec2 at)
    {
        var tooth = Spot(Named.Toothbrush, at, ToothRadius, ToothSeconds, clip: Clips.BrashingTheeth);
        var crumbs = tooth.Add(new Picture(Art["crumbs"]));
        var gleam = tooth.Add(new Picture(Art["gleam"]) { At = (8, 4), Active = false });
        var foam = tooth.Add(new Picture(Art["foam"]) { Scale = 1.25f, Alpha = 0 });
        var puffFoam = Puff(foam);
        tooth.Rubbed = _ =>
        {
            puffFoam();
            (crumbs.Active, gleam.Active) = (tooth.Timer > 0, tooth.Timer <= 0);
        };
        return tooth;
    }

    ToolsMovement Germ(string kind, Vec2 at, float angle)
    {
        var germ = new ToolsMovement("Waste", Art[$"germ-{kind}"]) { At = at * Shrunk, Angle = angle, Alpha = 0 };
        germ.Scale = 0.45f * Shrunk;
        germ.Pressed = () => dentist.WasteDestroyButtonClick(germ);
        germ.Pin();
        return germ;
    }
}

/*
 * Celebrates a finished level with motion worked out afresh each frame from one clock,
 * secondsShown, instead of tweens. OnShown sets the clock to zero and Update advances it, and both
 * then call Pose, which places everything but the two buttons.
 */
namespace Tabbivo.Game.Shell;

/// <summary>The overjoyed cat with its cup, three stars, and the button to the next level.</summary>
public sealed class WinPanel : Shield
{
    static readonly ArtFolder Art = ShellArt.Shell;

    readonly Picture rays;
    readonly Picture[] balloons;
    /// <summary>
    /// The order sets the timing: each entry starts to grow 0.12 s after the one before it.
    /// </summary>
    readonly Node[] poppingUp;
    float secondsShown;

    public WinPanel(HomeManager home) : base(dimming: 0.25f)
    {
        rays = new Picture(Art["win-rays"]) { At = (0, 100) };
        balloons = [Balloon((-430, 230), 0xFF9FB2), Balloon((435, 320), 0x8FD4FA), Balloon((400, -10), 0xC9BDF7)];
        NextButton = home.NamedButton("NextLevel", Art["next-level"], at: (0, -640));
        NextButton.Add(new UiAnimation("NetLevelBtn"));
        poppingUp =
        [
            new Picture(Art["win-ribbon"]) { At = (0, -350) },
            new Picture(Art["win-cat"]) { At = (0, 100) },
            new Picture(Art["win-star"]) { At = (-230, 560), Size = (200, 200), Angle = 14 },
            new Picture(Art["win-star"]) { At = (0, 640) },
            new Picture(Art["win-star"]) { At = (230, 560), Size = (200, 200), Angle = -14 },
        ];

        // The level's own back button lies under the panel, so the panel has one in the same place.
        var back = new LevelBackBtn();
        back.Pressed += () => home.Win.Close();
        Children = [rays, .. balloons, .. poppingUp, NextButton, back];
    }

    public Button NextButton { get; }

    protected override void OnShown()
    {
        secondsShown = 0;
        // Posing at once keeps the end of an earlier showing from being seen before the first
        // Update.
        Pose();
    }

    protected override void Update()
    {
        secondsShown += Stage.DeltaTime;
        Pose();
    }

    static Picture Balloon(Vec2 at, int colour) =>
        new(Art["balloon"]) { At = at, Pivot = (0.5f, 0.3f), Tint = Colour.Hex(colour) };

    void Pose()
    {
        // Ten degrees a second, so a full turn takes 36 s.
        rays.Angle = -10 * secondsShown;
        rays.Scale = Ease.OutQuad.At(secondsShown / 0.4f);
        // The ribbon grows from 0 to 0.45 s, and the last star, at index 4, from 0.48 to 0.93 s.
        for (var i = 0; i < poppingUp.Length; i++)
            poppingUp[i].Scale = Ease.OutBack.At((secondsShown - 0.12f * i) / 0.45f);
        for (var i = 0; i < balloons.Length; i++)
        {
            // The balloons grow together, from 0.3 to 0.8 s, but the 2 * i below sets their
            // swaying out of step.
            balloons[i].Scale = Ease.OutBack.At((secondsShown - 0.3f) / 0.5f);
            balloons[i].Angle = 7 * MathF.Sin(1.6f * secondsShown + 2 * i);
        }
    }
}

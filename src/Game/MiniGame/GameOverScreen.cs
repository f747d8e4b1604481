using static Tabbivo.Game.MiniGame.JumpGame;

namespace Tabbivo.Game.MiniGame;

/// <summary>No harm done: the cat floats down under a leaf, over its score and the button for another go.</summary>
public sealed class GameOverScreen : Shield
{
    static readonly Vec2 RoomForScore = (330, 220);

    readonly Picture parachute, cloud;
    readonly Label score;

    public GameOverScreen(Action restart) : base(dimming: 0)
    {
        Children =
        [
            parachute = new Picture(Art["cat-parachute"]) { DrawnPivot = (0, -600), At = (0, 1900), Angle = -4 },
            cloud = new Picture(Art["score-cloud"])
            {
                At = (0, -350),
                Scale = 0,
                Children = [score = new Label(height: 125) { At = (85, -20) }],
            },
            RestartButton = new Button(Art["restart"], restart) { At = (0, -720), Scale = 0 },
        ];
    }

    public Button RestartButton { get; }

    public void Show(int platformsReached)
    {
        Active = true;
        score.Text = $"{platformsReached}";
        score.FitInto(RoomForScore);
        Run(Appear());
    }

    // The tumble is seen first, and a child who is still tapping away does not start again by accident.
    IEnumerable<Wait> Appear()
    {
        yield return Wait.Seconds(1.1f);
        this.FadeTo(0.45f, 0.5f);
        parachute.SlideYTo(740, 1.2f);
        parachute.TurnTo(4, 1.3f, Ease.InOutSine).Yoyo();
        yield return Wait.Seconds(0.3f);
        yield return cloud.ScaleTo(1, 0.3f, Ease.OutBack);
        yield return RestartButton.ScaleTo(1, 0.3f, Ease.OutBack);
        RestartButton.ScaleTo(1.07f, 0.6f, Ease.InOutSine).Yoyo();
    }
}

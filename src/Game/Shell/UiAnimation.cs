namespace Tabbivo.Game.Shell;

/// <summary>Keeps its parent moving, to catch the eye. It uses no tweens, so that it never allocates.</summary>
/// <param name="Animation">The preset's name. With an unknown one nothing moves.</param>
public sealed class UiAnimation(string Animation) : Node
{
    const float PulseScale = 1.1f;
    const int PassesInARow = 4;

    (float Scale, Euler Rotation, float Y) start;
    double startTime;

    /// <summary>How far a turning preset turns, in degrees.</summary>
    public Euler Turn { get; init; }

    /// <summary>Seconds for one pass.</summary>
    public float Speed { get; init; } = 1;

    public Ease _ease { get; init; } = Ease.Linear;

    /// <summary>Starts the preset from the parent's present pose.</summary>
    public void StartFunWork() => (start, startTime) = ((Parent!.Scale, Parent.Rotation, Parent.At.Y), Stage.Time);

    protected override void Start() => StartFunWork();

    protected override void Update()
    {
        var button = Parent!;
        switch (Animation)
        {
            case "PlayBtn":
                // A double pulse and a double wiggle take turns.
                var (round, isWiggle) = Math.DivRem((int)Passes(Speed) / PassesInARow, 2);
                var swing = Yoyo(Speed, _ease);
                button.Scale = Pulsed(isWiggle == 0 ? swing : 0);
                button.Rotation = Turned(isWiggle == 1 ? swing : 0, round + 1);
                break;
            case "ShareBtn":
                button.Rotation = Turned(Yoyo(Speed, Ease.Linear));
                break;
            case "SettingBtn":
                button.Rotation = Turned(_ease.At((float)(Passes(Speed) % 1)));
                break;
            case "ShopBtn":
                button.At = button.At with { Y = float.Lerp(start.Y, 15, Yoyo(0.7f, Ease.OutQuart)) };
                break;
            case "NetLevelBtn":
                button.Scale = Pulsed(Yoyo(0.5f, Ease.OutQuart));
                break;
        }
    }

    double Passes(float secondsEach) => (Stage.Time - startTime) / secondsEach;

    float Yoyo(float secondsEach, Ease ease) => ease.At(1 - Math.Abs((float)(Passes(secondsEach) % 2) - 1));

    float Pulsed(float t) => float.Lerp(start.Scale, PulseScale, t);

    // The goal grows by the starting angles each time that a turn is begun.
    Euler Turned(float t, int begun = 1)
    {
        var from = start.Rotation;
        return from.Towards((Turn.X + begun * from.X, Turn.Y + begun * from.Y, Turn.Z + begun * from.Z), t);
    }
}

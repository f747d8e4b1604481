namespace Tabbivo.Platform;

/// <summary>A full-screen ad. It can be closed at once; a rewarded one counts down on a padlock.</summary>
public sealed class AdCard : Picture
{
    public const float SecondsToReward = 3;

    static readonly ArtFolder Art = LocalAds.Art, Shell = new("shell");
    static readonly Vec2 ButtonPlace = (0, -640);

    readonly Picture rays;
    readonly Node poster;
    readonly Button close;

    /// <param name="closed">Is told whether the reward was earned.</param>
    internal AdCard(Sprite picture, bool rewards, Action clicked, Action<bool> closed) : base(Art["card"])
    {
        Children =
        [
            rays = new Picture(Shell["win-rays"]) { At = (0, 40), Alpha = 0.7f },
            new Picture(Shell["title"]) { At = (0, 610), Scale = 0.75f },
            poster = new Picture(Art["card-frame"])
            {
                At = (0, 40),
                Children = [new Button(picture, clicked) { Size = picture.Size * 3, Sink = 0.97f }],
            },
            new AdMark { At = (-410, 840), Scale = 1.5f },
            close = new CloseButton(Shell["no"], () => closed(HasPaid)) { At = ButtonPlace, Size = (300, 300) },
        ];
        if (rewards) Run(CountDown());
    }

    /// <summary>The count has run out, so closing the card now earns the reward.</summary>
    public bool HasPaid { get; private set; }

    protected override void Update()
    {
        var seconds = (float)Stage.Time;
        rays.Angle = -8 * seconds;
        poster.Scale = float.Lerp(0.7f, 1, Ease.OutBack.At(seconds / 0.4f));
        poster.Angle = 1.5f * MathF.Sin(1.4f * seconds);
    }

    IEnumerable<Wait> CountDown()
    {
        // In the corner for now, or an eager finger would throw the reward away.
        (close.At, close.Size) = ((420, 830), (190, 190));
        var padlock = Add(new Picture(Art["padlock"]) { At = ButtonPlace });
        var count = padlock.Add(new Label(height: 96) { At = (0, -52) });
        for (var left = SecondsToReward; left > 0; left--)
        {
            (count.Text, padlock.Scale) = ($"{left}", 1.15f);
            padlock.ScaleTo(1, 0.4f, Ease.OutBack);
            yield return Wait.Seconds(1);
        }

        HasPaid = true;
        (padlock.Sprite, count.Text) = (Art["padlock-open"], "");
        padlock.SlideXTo(-320, 0.3f, Ease.OutBack);
        padlock.ScaleTo(0.7f, 0.3f);
        (close.Sprite, close.At, close.Size) = (Shell["yes"], ButtonPlace, (300, 300));
        close.BringToFront();
        close.ScaleTo(1.1f, 0.5f, Ease.InOutSine).Yoyo();
    }
}

/// <summary>Says that something is an ad.</summary>
sealed class AdMark : Picture
{
    public AdMark() : base(LocalAds.Art["ad-mark"]) => Add(new Label(height: 38) { Text = "Ad" });
}

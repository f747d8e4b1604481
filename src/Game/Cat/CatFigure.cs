namespace Tabbivo.Game.Cat;

/// <summary>How the cat holds itself. <see cref="Face"/> is the head alone, to be scaled up for a close-up.</summary>
public enum Pose { Sitting, Standing, Lying, Face }

/// <summary>What the cat's face says.</summary>
public enum Mood { Content, Eager, Happy, Poorly, Asleep, Eating }

/// <summary>The one tabby, built from layers. It blinks, breathes and waves its tail. Its pivot is its chin.</summary>
/// <remarks>What it wears goes under <see cref="Body"/> or <see cref="Head"/>, in the coordinates of its pictures.</remarks>
public sealed class CatFigure : Node, ICelebrates
{
    const float BlinkSeconds = 0.13f;

    static readonly ArtFolder Art = new("cat");

    readonly Picture eyes, mouth;
    readonly Sprite eyesOpen = Layer("eyes-open"), eyesClosed = Layer("eyes-closed");
    readonly Sprite eyesHappy = Layer("eyes-happy"), eyesSad = Layer("eyes-sad");
    readonly Sprite smile = Layer("mouth-smile"), mouthOpen = Layer("mouth-open");
    readonly Sprite frown = Layer("mouth-sad"), chew = Layer("mouth-chew");
    readonly float floor;
    float seconds;
    float nextBlink = 2;
    Mood passingMood;
    float passingMoodEnds;

    /// <param name="face">Which <see cref="CatChangeScript"/> picture its head is.</param>
    public CatFigure(Pose pose, string face = "Face")
    {
        // Where the tail is rooted and where the paws stand, in the pictures' own coordinates.
        (var name, Vec2 tailRoot, floor) = pose switch
        {
            Pose.Standing => ("standing", (-140, 366), 560),
            Pose.Lying => ("lying", (610, 10), 134),
            _ => ("sitting", (-170, 280), 376),
        };
        var hasBody = pose != Pose.Face;
        Shadow = new Picture(Art[$"{name}-shadow"]) { InPlace = true, Active = hasBody };
        Tail = new Picture(Layer($"{name}-tail")) { DrawnPivot = tailRoot, InPlace = true };
        Collar = new Picture(Art["collar"]) { InPlace = true, Active = pose != Pose.Lying };
        var trunk = pose == Pose.Sitting
            ? new CatChangeScript("Body") { InPlace = true }
            : new Picture(Layer($"{name}-body")) { InPlace = true };
        Body = new Node { Active = hasBody, Children = [Tail, trunk, Collar] };
        Head = new Node
        {
            Children =
            [
                new CatChangeScript(face) { InPlace = true },
                eyes = new Picture(eyesOpen) { InPlace = true },
                mouth = new Picture(smile) { InPlace = true },
            ],
        };
        Children = [Shadow, Breathing = new Node { Children = [Body, Head] }];
    }

    public Mood Mood { get; set; }

    /// <summary>What its face says now: a passing mood, or else its own.</summary>
    public Mood ShownMood => seconds < passingMoodEnds ? passingMood : Mood;

    /// <summary>Off for a close-up in which something lies on the open eyes.</summary>
    public bool Blinks { get; set; } = true;

    /// <summary>Off for a cat that is given another mouth. Its moods then show in its eyes alone.</summary>
    public bool ShowsMouth
    {
        init => mouth.Active = value;
    }

    public Picture Shadow { get; }

    public Picture Tail { get; }

    public Picture Collar { get; }

    /// <summary>Its children are drawn over the body and under the head.</summary>
    public Node Body { get; }

    /// <summary>Its children are drawn over the face. Turn it to tilt the head.</summary>
    public Node Head { get; }

    /// <summary>Holds the body and the head, and rises and falls a little.</summary>
    public Node Breathing { get; }

    /// <summary>Shows another mood for a moment, and then its own again.</summary>
    public void Feel(Mood mood, float forSeconds) => (passingMood, passingMoodEnds) = (mood, seconds + forSeconds);

    public void Celebrate() => (Mood, passingMoodEnds) = (Mood.Happy, 0);

    protected override void Start() => ShowFace();

    protected override void Update()
    {
        seconds += Stage.DeltaTime;
        if (seconds > nextBlink + BlinkSeconds) nextBlink = seconds + Stage.Dice.Between(2, 4.5f);
        ShowFace();
        Tail.Angle = 4 * MathF.Sin(1.7f * seconds);

        // The cat swells from the floor up, so its paws stay where they are.
        var swell = 0.006f * MathF.Sin(2.2f * seconds);
        Breathing.Stretch = (1, 1 + swell);
        Breathing.At = (0, floor * swell);
    }

    protected override void ListSprites(HashSet<Sprite> sprites)
    {
        foreach (var layer in (ReadOnlySpan<Sprite>)[eyesOpen, eyesClosed, eyesHappy, eyesSad, smile, mouthOpen, frown, chew])
            sprites.Add(layer);
    }

    static Sprite Layer(string name) => Coat.Of(Art[name]);

    void ShowFace()
    {
        var (eyesNow, mouthNow) = ShownMood switch
        {
            Mood.Eager => (eyesOpen, mouthOpen),
            Mood.Happy => (eyesHappy, mouthOpen),
            Mood.Poorly => (eyesSad, frown),
            Mood.Asleep => (eyesClosed, smile),
            Mood.Eating => (eyesHappy, seconds % 0.36f < 0.18f ? mouthOpen : chew),
            _ => (eyesOpen, smile),
        };
        eyes.ShowInPlace(Blinks && seconds > nextBlink && eyesNow != eyesHappy ? eyesClosed : eyesNow);
        mouth.ShowInPlace(mouthNow);
    }
}

namespace Tabbivo.Game.Levels.Tools;

/// <summary>A level that is played by dragging tools onto zones, with the routines that such levels share.</summary>
public abstract class ToolLevel : Level
{
    /// <summary>How long a tapped tool takes to reach its place. Each level keeps to one of the two.</summary>
    public const float TapSeconds = 0.3f, QuickTapSeconds = 0.2f;

    /// <summary>Seconds that the child is left alone, with no hand in sight, before the guide shows the way.</summary>
    public const float GuideSeconds = 3;

    readonly List<Slide> slides = [];
    readonly DelayedHints hints;
    readonly Guide guide;

    /// <param name="startEvent">Its analytics event, without the prefix.</param>
    protected ToolLevel(string startEvent) : base(startEvent)
    {
        hints = Add(new DelayedHints(this));
        guide = Add(new Guide(this, hints));
    }

    /// <summary>Speaks the level's first line after a moment.</summary>
    public void PromptDelay(float seconds, Line line) => After(seconds, () => Say(line));

    /// <summary>A drag hint that comes later, unless a quick child has begun or done the step by then.</summary>
    /// <param name="from">Where the hand sets out, if not from wherever the tool is at that moment.</param>
    /// <param name="unless">Tells that the step is done, where neither the tool nor its zone shows it.</param>
    public void DelayedHint(float seconds, Node tool, Node to, Node? from = null, Func<bool>? unless = null)
    {
        // A tool that is pinned already is only waiting to arrive.
        var freeTool = tool is ToolsMovement { IsStopMove: false } free ? free : null;
        hints.Add(seconds, tool, to, from, unless, freeTool);
    }

    /// <summary>
    /// Names a move that the level may leave the child to find: should the child be left alone a few seconds with no
    /// hand, the hand shows the tool dragged to the first of the places that still waits. Moves named first come first.
    /// </summary>
    public void Guide(ToolsMovement tool, params Node[] places) => guide.Drag(tool, places, when: null);

    /// <inheritdoc cref="Guide(ToolsMovement, Node[])"/>
    /// <param name="when">Tells that the move is due, where neither the tool nor the place shows it.</param>
    public void Guide(ToolsMovement tool, Node place, Func<bool> when) => guide.Drag(tool, [place], when);

    /// <summary>Names a button that the level may leave the child to find, for the guide to tap on.</summary>
    /// <param name="offset">From the button, in world units; by default the hand taps on a round button's lower left.</param>
    public void GuideTap(Pressable button, Vec2? offset = null, Func<bool>? when = null) =>
        guide.Tap(button, offset, when);

    /// <summary>Lets the player have a tool, and shows where it goes.</summary>
    public void HandOver(ToolsMovement tool, Node place)
    {
        tool.Unpin();
        HandMovement.Drag(tool, place);
    }

    /// <summary>Slides something sideways with a swoosh, in or out, and then calls <see cref="OnArrival"/>.</summary>
    /// <param name="to">An anchored x, or with <paramref name="local"/> a local one.</param>
    /// <param name="after">Seconds to wait first.</param>
    public void SlideIn(Node thing, float to, float after = 0, float seconds = 1, bool local = false)
    {
        var slide = FreeSlideOf(thing) ?? MakeSlide(thing);
        slide.Play(to, after, seconds, local);
    }

    /// <summary>Brings the food in, on whatever carries it, and asks for the cat to be fed.</summary>
    public IEnumerable<Wait> ServeFood(FishTreat food, Node mouth)
    {
        yield return Wait.Seconds(0.5f);
        food.Active = true;
        yield return Wait.Seconds(0.5f);
        Say("feed the cat");
        food.BringIn();
        DelayedHint(0.5f, food, mouth);
    }

    /// <summary>The cat eats the food in three bites.</summary>
    /// <param name="bite">How much of the food's scale each bite takes.</param>
    /// <param name="pause">Seconds before each bite.</param>
    /// <param name="chatter">A line for the trace log at each bite.</param>
    /// <param name="chatterAfter">Another, for the end of each bite.</param>
    public static IEnumerable<Wait> FeedBites(
        Node food, CatFigure cat, float bite = 0.33333334f, float pause = 0.05f, string? chatter = null,
        string? chatterAfter = null)
    {
        cat.Mood = Mood.Eating;
        for (var bites = 0; bites < 3; bites++)
        {
            yield return Wait.Seconds(pause);
            if (chatter is not null) Trace(chatter);

            // Each bite takes its share of what the last left.
            yield return food.Animate(Channel.Scale, 0.5f, default, () => food.Scale,
                (from, t) => food.Scale = float.Lerp(from, Math.Max(0, from - bite), t));
            if (chatterAfter is not null) Trace(chatterAfter);
        }

        cat.Mood = Mood.Happy;
        Hush();
        Burst(food.Position);
        Sound.Stop();
    }

    /// <summary>Sets a picture's alpha in the next frame.</summary>
    protected static IEnumerable<Wait> colorAlphachange(Picture gm, int alpha)
    {
        yield return Wait.NextFrame;
        gm.Alpha = alpha;
    }

    internal void Arrive(Node thing, float x) => OnArrival(thing, x);

    /// <summary>Called at the end of every <see cref="SlideIn"/>, in or out.</summary>
    protected virtual void OnArrival(Node thing, float x) { }

    /// <summary>Makes ready, as the level is made, a slide for each thing that slides in and out again and again.</summary>
    protected void Slides(params ReadOnlySpan<Node> things)
    {
        foreach (var thing in things) MakeSlide(thing);
    }

    Slide? FreeSlideOf(Node thing)
    {
        foreach (var slide in slides)
            if (slide.Thing == thing && slide.IsFree) return slide;
        return null;
    }

    Slide MakeSlide(Node thing)
    {
        var slide = Add(new Slide(this, thing));
        slides.Add(slide);
        return slide;
    }
}

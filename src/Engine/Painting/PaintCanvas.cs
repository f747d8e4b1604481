using System.Numerics;

namespace Tabbivo.Engine;

/// <summary>What a press on a <see cref="PaintCanvas"/> does.</summary>
public enum DrawMode { Brush, Fill, Pattern, Eraser }

/// <summary>A page to finger-paint on. Each stroke stays in the region where it began, under a crisp outline.</summary>
public sealed class PaintCanvas : Pressable
{
    const float EraserRadius = 56;

    // A page's regions take several milliseconds to find, so a worker finds them while the page slides in; a press
    // waits for them, so a game plays the same however fast the worker is.
    Task<Painting>? preparing;
    Painting? painting;
    Ink? pattern;
    bool isStroking;

    // Until the page is first pressed it is white paper, and is drawn as white. Its own texture is made with the first
    // stroke, as the child acts, rather than as the page slides in while the child watches.
    bool isPressed;

    /// <summary>The canvas that was last shown, unless it is gone.</summary>
    public static PaintCanvas? Current => Stage.Current.Find<PaintCanvas>();

    /// <summary>The outline, as <see cref="RegionMap"/> wants it. Setting it begins a clean page of its size.</summary>
    public Sprite? MaskTexture
    {
        get => Sprite;
        set
        {
            Sprite = value;
            SetNativeSize();
            (painting, isStroking, isPressed) = (null, false, false);
            preparing = value is null ? null : Task.Run(() => new Painting(new RegionMap(value)));

            // Patterns are drawn from their pictures when first used; a worker draws them before a child reaches
            // for them, and one that is still being drawn is waited for.
            if (value is not null && Patterns.Any(pattern => !pattern.IsValueCreated))
                _ = Task.Run(() => { foreach (var pattern in Patterns) _ = pattern.Value; });
        }
    }

    /// <summary>The paint without the outline; null until there is a page.</summary>
    public PixelBuffer? Paper => Page?.Paper;

    public DrawMode DrawMode
    {
        get;
        set
        {
            if (value != DrawMode.Eraser) LastDrawMode = value;
            field = value;
        }
    }

    /// <summary>The latest mode that was not the eraser.</summary>
    public DrawMode LastDrawMode { get; private set; }

    /// <summary>In the page's own units.</summary>
    public float BrushRadius { get; set; } = 20;

    public Pixel PaintColour { get; set; }

    /// <summary>Each is made when it is first loaded.</summary>
    public IReadOnlyList<Lazy<Ink>> Patterns { get; init; } = [];

    /// <summary>An index of <see cref="Patterns"/>. It takes effect with <see cref="LoadSelectedPattern"/>.</summary>
    public int SelectedPattern { get; set; }

    public void LoadSelectedPattern() => pattern = Patterns[SelectedPattern].Value;

    protected override void OnShown() => Stage.Provide(this);

    // Waits for the worker, if it is still at it.
    Painting? Page
    {
        get
        {
            if (preparing is not null) (painting, preparing) = (preparing.GetAwaiter().GetResult(), null);
            return painting;
        }
    }

    protected internal override void OnPress()
    {
        if (Page is not { } page) return;
        isPressed = true;
        var point = OnPage(Stage.Pointer.StagePosition);
        var (ink, radius) = DrawMode switch
        {
            DrawMode.Eraser => (Ink.Plain(Pixel.White), EraserRadius),
            DrawMode.Pattern when pattern is not null => (pattern, BrushRadius),
            _ => (Ink.Plain(PaintColour), BrushRadius),
        };

        isStroking = DrawMode != DrawMode.Fill;
        if (isStroking) page.BeginStroke(point, ink, radius);
        else page.Fill(point, ink);
        base.OnPress();
    }

    protected internal override void OnDrag()
    {
        var trail = Stage.Pointer.Trail;
        for (var i = 0; isStroking && i < trail.Count; i++) Page!.StrokeTo(OnPage(trail[i]));
    }

    protected override void Draw(DrawList list, in Matrix3x2 toStage, float opacity)
    {
        if (MaskTexture is not null)
            list.Add(isPressed ? Paper! : Sprite.Solid, Rect, toStage, Colour.White with { A = opacity });
        base.Draw(list, toStage, opacity);
    }

    Vec2 OnPage(Vec2 stagePoint)
    {
        Matrix3x2.Invert(ToStage, out var fromStage);
        var point = stagePoint.Through(fromStage);
        return (point.X - Rect.Min.X, Rect.Max.Y - point.Y);
    }
}

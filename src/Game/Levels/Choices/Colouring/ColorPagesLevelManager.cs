namespace Tabbivo.Game.Levels.Choices;

/// <summary>The colouring pages: pick a page, and paint it for as long as you like. There is nothing to win.</summary>
public sealed partial class ColorPagesLevelManager : Level
{
    public static ColorPagesLevelManager Instance => Stage.Current.Get<ColorPagesLevelManager>();

    /// <summary>The brush in hand. While the eraser is out, the one to go back to.</summary>
    public int selectedBrush { get; private set; }

    /// <param name="num">The pages are numbered from 1.</param>
    public void LevelSelection(int num)
    {
        var page = Pages[num - 1];
        DrawingPlaneCanvas.MaskTexture = page.Mask;
        DrawingPlaneCanvas.Scale = page.PlaneScale;
        DrawingPlaneCanvas.Active = DrawingScreen.Active = Paintscreen.Active = BG.Active = true;
        LevelSelectionScreen.Active = false;
    }

    public void BrushImgChange(int val)
    {
        ShowAsSelected(val);
        selectedBrush = val;
    }

    public void DownTopButtons() => DrawingScreen.Children[2].Children[0].SlideYTo(-350, 0.1f);

    public static void Playagainbtn() => HomeManager.Instance.Cycle.playagainbtn();

    protected override void Begin() => Stage.Provide(this);

    void PickBrush(int number, DrawMode mode, SelectedItem picker, float? radius = null)
    {
        BrushImgChange(number);
        DrawingPlaneCanvas.DrawMode = mode;
        if (radius is { } wanted) DrawingPlaneCanvas.BrushRadius = wanted;

        // Glows and patterns share the canvas's one pattern, so a list that comes back says again what it holds.
        foreach (var other in Pickers) other.Active = other == picker;
        if (mode == DrawMode.Pattern) picker.DisplayCenteredContent();
    }

    void PickEraser(int number)
    {
        ShowAsSelected(number);
        DrawingPlaneCanvas.DrawMode = DrawMode.Eraser;
    }

    void ShowAsSelected(int number)
    {
        foreach (var brush in Brushes) (brush.Sprite, brush.Scale) = (deselected, 1);
        (Brushes[number].Sprite, Brushes[number].Scale) = (selected, number < 2 ? 1.3f : 1);
    }

    void AdmireThePainting()
    {
        if (DrawingPlaneCanvas.DrawMode == DrawMode.Fill) Sound.Play(Clips.WaterDrop);
        if (DrawingPlaneCanvas.DrawMode != DrawMode.Eraser) onlooker.Feel(Mood.Happy, forSeconds: 0.9f);
    }
}

/// <summary>One page to colour: its outline, and how large it is shown.</summary>
public sealed record ColouringPage(Sprite Mask, float PlaneScale = 1);

/// <summary>Leaves the colouring pages, and starts the list of levels again.</summary>
public sealed class PlayAgainButton()
    : Button(Sprite.Load("colouring/play-again"), ColorPagesLevelManager.Playagainbtn);

namespace Tabbivo.Game.Levels.Choices;

/// <summary>One picker of the colouring pages: it hands whatever is in the middle of its list to the canvas.</summary>
public sealed class SelectedItem : Node
{
    /// <summary>The kinds of list.</summary>
    public const int Plain = 1, Glows = 3, Patterns = 4;

    // The canvas's patterns below this one are the glows.
    const int FirstTile = 15;

    readonly int val;
    PaintCanvas? canvas;
    bool show;

    public SelectedItem(IReadOnlyList<Picture> swatches, Node frame, int kind = Plain)
    {
        (colorpickers, ColselectImg, val) = (swatches, frame, kind);
        _list = new PickerList(swatches)
        {
            Size = (Stage.Size.X, 190),
            CentredChanged = OnListCenteredContentChanged,
            MovementEnded = OnMovementEnd,
            Selected = GetSelectedContentID,
        };
        Children = [ColselectImg, _list];
    }

    public PickerList _list { get; }

    public IReadOnlyList<Picture> colorpickers { get; }

    /// <summary>The frame round the chosen swatch, shown while the list rests.</summary>
    public Node ColselectImg { get; }

    public void OnListCenteredContentChanged(int id)
    {
        PutEraserAway();
        if (show) ColselectImg.Active = false;
        show = true;

        if (ColorPagesLevelManager.Instance.ColorCollection.IsShown) SetCurrentColor(id);
        else SetCustomPattern(id);
    }

    public void OnMovementEnd()
    {
        ColselectImg.Active = true;
        Trace("Movement Ends");
    }

    public void GetSelectedContentID(int id)
    {
        // A tap on the swatch that is in the middle already asks for paint just as much.
        PutEraserAway();
        Trace($"Selected content ID: {id}, Content: {_list.Contents[id]}");
    }

    public void DisplayCenteredContent() => SetCustomPattern(_list.Contents[_list.CentredId]);

    public void SetCustomPattern(int index)
    {
        canvas?.SelectedPattern = val == Patterns ? index + FirstTile : index;
        canvas?.LoadSelectedPattern();
    }

    public void SetCurrentColor(int id)
    {
        foreach (var swatch in colorpickers) swatch.Size = (100, 100);
        colorpickers[id].Size = (110, 110);
        canvas?.PaintColour = Pixel.From(colorpickers[id].Tint);
    }

    protected override void Start()
    {
        canvas = PaintCanvas.Current;
        if (canvas is null) Stage.Log.Error($"No paint canvas found for {Name}");
        if (colorpickers.Count == 0) Stage.Log.Warning("No colorpickers assigned at " + Name);
        ColselectImg.Active = true;
    }

    void PutEraserAway()
    {
        if (canvas is not { DrawMode: DrawMode.Eraser }) return;
        canvas.DrawMode = canvas.LastDrawMode;
        var level = ColorPagesLevelManager.Instance;
        level.BrushImgChange(level.selectedBrush);
    }
}

namespace Tabbivo.Game.Cat;

/// <summary>The standing cat, with a slot for each kind of thing in the <see cref="Wardrobe"/>.</summary>
public class DressedCat : Node
{
    public DressedCat()
    {
        Add(Figure);
        Node[] inDrawingOrder = [clothpos, shoepos, Figure.Collar, BeltsPos];
        foreach (var layer in inDrawingOrder) Figure.Body.Add(layer);
    }

    public CatFigure Figure { get; } = new(Pose.Standing);

    public Picture clothpos { get; } = Wardrobe.Clothes.NewSlot();

    /// <summary>The socks.</summary>
    public Picture shoepos { get; } = Wardrobe.Socks.NewSlot();

    /// <summary>The neck ribbon, which takes the collar's place.</summary>
    public Picture BeltsPos { get; } = Wardrobe.Ribbons.NewSlot();

    protected override void Update() => Figure.Collar.Active = BeltsPos.Sprite is null;
}

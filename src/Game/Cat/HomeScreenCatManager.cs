namespace Tabbivo.Game.Cat;

/// <summary>The framed cat on the home screen's wall. It wears what was chosen last in the changing room.</summary>
public sealed class HomeScreenCatManager : DressedCat
{
    public void clothPrefs() => Wear(Wardrobe.Clothes, clothpos);

    public void shoesPrefs() => Wear(Wardrobe.Socks, shoepos);

    public void beltPrefs() => Wear(Wardrobe.Ribbons, BeltsPos);

    // The home screen may come into view too late in a frame for that frame's update.
    protected override void OnShown() => Update();

    protected override void Update()
    {
        clothPrefs();
        shoesPrefs();
        beltPrefs();
        base.Update();
    }

    static void Wear(Garments kind, Picture slot) => slot.Sprite = kind.Chosen ?? slot.Sprite;
}

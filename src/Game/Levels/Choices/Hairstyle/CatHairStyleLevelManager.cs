namespace Tabbivo.Game.Levels.Choices;

/// <summary>The salon: a hairstyle, a colour for it, a headband, a necklace and a bracelet.</summary>
public sealed partial class CatHairStyleLevelManager : ChoiceLevel
{
    static readonly ParticleStyle Mist = new([ShellArt.Kit["dot"], ShellArt.Kit["sparkle"]], [])
    {
        Burst = 36,
        Life = (0.4f, 0.7f),
        Area = (460, 200),
        Speed = (150, 600),
        Scale = (0.3f, 0.8f),
        Drag = 4,
    };

    readonly Category hair;

    // A dye's mist outlasts the next pick, so two take turns, each with a colour of its own to set.
    readonly (ParticleEffect Effect, Colour[] Colour)[] mists;
    int nextMist;

    /// <summary>What lies over the face, for each hairstyle.</summary>
    public Picture[] fornt_hairs { get; }

    /// <summary>What hangs behind the cat, for each hairstyle.</summary>
    public Picture[] back_hairs { get; }

    /// <summary>The pieces that the cat has on.</summary>
    public IEnumerable<Picture> hairs => fornt_hairs.Concat(back_hairs).Where(piece => piece.Active);

    /// <summary>Shows or hides both pieces of a hairstyle.</summary>
    public void hairsetactive(int number, bool shown) => fornt_hairs[number].Active = back_hairs[number].Active = shown;

    protected override void Place(CategoryPanel panel, int num, ItemButton button)
    {
        if (panel.Category == hair)
        {
            // Two wigs in the air would both land, and a spray in the air would find no hair.
            if (IsStartAnimation) return;
            foreach (var piece in hairs) piece.Active = false;
        }

        base.Place(panel, num, button);
    }

    void Dye(Colour colour)
    {
        // The pieces in the order of hairs, without the enumerators that it makes.
        foreach (var piece in fornt_hairs) Tint(piece);
        foreach (var piece in back_hairs) Tint(piece);

        var (mist, mistColour) = mists[nextMist];
        nextMist = (nextMist + 1) % mists.Length;
        mistColour[0] = colour;
        mist.BringToFront();
        mist.Play();

        void Tint(Picture piece)
        {
            if (!piece.Active) return;
            Trace(piece.Name);
            piece.Tint = colour;
        }
    }

    (ParticleEffect, Colour[]) MakeMist()
    {
        Colour[] colour = [Colour.White];
        return (Cat!.Head.Add(new ParticleEffect(Mist with { Colours = colour }) { At = (0, 360) }), colour);
    }
}

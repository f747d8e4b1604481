namespace Tabbivo.Game.Levels.Tools;

/// <summary>A zone on top of the cat's head, with the layer of fur or foam that its tool works on.</summary>
sealed class BathLevelColliders : ScrubZone
{
    /// <summary>In the head's coordinates. It lies left of the middle because a wiggle swings to the right.</summary>
    public static readonly Vec2 Crown = (-40, 370);

    /// <param name="layer">Drawn in place on the head.</param>
    public BathLevelColliders(BathLevelManager bath, string name, Sprite? layer = null, float alpha = 0)
        : base(bath, name, radius: 180)
    {
        At = Crown;
        Layer = Add(new Picture(layer) { Alpha = alpha });
        Layer.At = (layer?.Centre ?? Vec2.Zero) - Crown;
    }

    public Picture Layer { get; }
}

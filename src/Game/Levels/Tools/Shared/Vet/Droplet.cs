namespace Tabbivo.Game.Levels.Tools;

/// <summary>The drop that falls from a bottle of eye drops or ear drops. It is unseen between uses.</summary>
public sealed class Droplet : Picture
{
    // The bottle that it falls from as it soothes an eye.
    ToolsMovement bottle = null!;

    public Droplet(Sprite sprite) : base(sprite) => Alpha = 0;

    /// <summary>Where a bottle stands, from an eye, to have its nozzle over it. In world units.</summary>
    public static Vec2 OverTheEye => (0.2f, 0.4f);

    /// <summary>Names the bottle that it falls from as it soothes an eye.</summary>
    public void Soothes(ToolsMovement bottle) => this.bottle = bottle;

    /// <summary>Falls five times from one world position to another, and then fades.</summary>
    public Tween Drip(Vec2 from, Vec2 to, float fadeIn)
    {
        Position = from;
        this.FadeTo(1, fadeIn);
        return this.MoveTo(to, 0.5f).Loop(5).Then(() => this.FadeTo(0, 0.5f));
    }

    /// <summary>The bottle goes over the eye, drips into it and flies home, and the eye is sore no more.</summary>
    /// <param name="dripping">Called as the first drop falls: the place for the sound.</param>
    public IEnumerable<Wait> Soothe(Zone eye, Action dripping)
    {
        yield return bottle.MoveTo(eye.Position + OverTheEye, 0.5f);
        dripping();
        yield return Drip(bottle.Position - (OverTheEye.X, 0), eye.Position, fadeIn: 0.5f);
        yield return bottle.FlyHome();

        // As the zone's own FadeOutAndDisable does it.
        eye.FadeTo(0, 1);
        eye.Collider?.Enabled = false;
    }
}

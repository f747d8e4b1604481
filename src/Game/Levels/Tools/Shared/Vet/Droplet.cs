namespace Tabbivo.Game.Levels.Tools;

/// <summary>The drop that falls from a bottle of eye drops or ear drops. It is unseen between uses.</summary>
/// <remarks>Its tweens are made once and played again, so that dripping makes nothing as the child watches.</remarks>
public sealed class Droplet : Picture
{
    readonly Tween fadeIn, fadeOut;
    readonly Flight fall;

    // The bottle that it falls from as it soothes an eye, and the bottle's move over the eye.
    ToolsMovement? bottle;
    Flight? over;

    // Each eye that it soothes, with the fade that shows it is sore no more.
    readonly List<(Zone Eye, Tween Fade)> eyes = [];

    public Droplet(Sprite sprite) : base(sprite)
    {
        Alpha = 0;
        fadeIn = this.FadeTo(1, 0).Stopped();
        fadeOut = this.FadeTo(0, 0.5f).Stopped();
        fall = new Flight(this, 0.5f);
        fall.Move.Loop(5).Then(() => fadeOut.Restart());
    }

    /// <summary>Where a bottle stands, from an eye, to have its nozzle over it. In world units.</summary>
    public static Vec2 OverTheEye => (0.2f, 0.4f);

    /// <summary>Makes ready, with the level, the bottle's move and the fade of each eye that it soothes.</summary>
    public void Soothes(ToolsMovement bottle, params ReadOnlySpan<Zone> sore)
    {
        (this.bottle, over) = (bottle, new Flight(bottle, 0.5f));
        foreach (var eye in sore) eyes.Add((eye, eye.FadeTo(0, 1).Stopped()));
    }

    /// <summary>Falls five times from one world position to another, and then fades.</summary>
    public Tween Drip(Vec2 from, Vec2 to, float fadeIn)
    {
        Position = from;
        this.fadeIn.Restart(fadeIn);
        return fall.To(to);
    }

    /// <summary>The bottle goes over the eye, drips into it and flies home, and the eye is sore no more.</summary>
    /// <remarks>The eye is among those named to <see cref="Soothes"/>, after the bottle.</remarks>
    /// <param name="dripping">Called as the first drop falls: the place for the sound.</param>
    public IEnumerable<Wait> Soothe(Zone eye, Action dripping)
    {
        yield return over!.To(eye.Position + OverTheEye);
        dripping();
        yield return Drip(bottle!.Position - (OverTheEye.X, 0), eye.Position, fadeIn: 0.5f);
        yield return bottle.FlyHome();

        // As the zone's own FadeOutAndDisable does it.
        FadeOf(eye).Restart();
        eye.Collider?.Enabled = false;
    }

    Tween FadeOf(Zone eye)
    {
        foreach (var (sore, fade) in eyes)
            if (sore == eye) return fade;
        throw new ArgumentException($"{eye} is not an eye that the drop was made ready to soothe", nameof(eye));
    }
}

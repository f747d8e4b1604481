namespace Tabbivo.Engine;

/// <summary>How a tween gathers and loses speed. The Back eases overshoot a little.</summary>
public enum Ease { OutQuad, Linear, OutQuart, InOutSine, InBack, OutBack, InOutBack }

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>How far along a tween is when the share <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InBack => Back(t, Overshoot),
        Ease.OutBack => 1 - Back(1 - t, Overshoot),
        Ease.InOutBack when t < 0.5f => Back(2 * t, Overshoot * 1.525f) / 2,
        Ease.InOutBack => 1 - Back(2 - 2 * t, Overshoot * 1.525f) / 2,
        _ => t,
    };

    static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);
}

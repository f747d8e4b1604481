namespace Tabbivo.Engine;

/// <summary>How a particle effect looks. Lengths are in canvas units, times in seconds, angles in degrees.</summary>
public sealed record ParticleStyle(Sprite[] Sprites, Colour[] Colours)
{
    /// <summary>Particles thrown out at once when the effect plays.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second from then on, until it is stopped.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Life { get; init; } = (1, 1);

    /// <summary>Times the sprite's native size.</summary>
    public (float Min, float Max) Scale { get; init; } = (1, 1);

    public (float Min, float Max) Speed { get; init; }

    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The size of the rectangle in which particles are born.</summary>
    public Vec2 Area { get; init; }

    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turn, per second.</summary>
    public float Spin { get; init; }
}

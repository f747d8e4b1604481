using System.Numerics;

namespace Tabbivo.Engine;

/// <summary>A node that throws out small pictures, which pop up, fly, and shrink away.</summary>
public sealed class ParticleEffect(ParticleStyle style) : Node
{
    readonly Particle[] particles = new Particle[style.Burst + (int)(style.Rate * style.Life.Max) + 2];
    (float Min, float Max) life = style.Life;
    int count;
    float owed;
    bool isEmitting;

    /// <summary>Starts the effect afresh.</summary>
    public void Play() => Play(style.Life);

    /// <summary>Starts the effect afresh, with particles that live for the given seconds in place of the style's.</summary>
    /// <remarks>An effect that is played often is best made once and played again, for each one makes its particles.</remarks>
    public void Play((float Min, float Max) life)
    {
        (this.life, count, owed, isEmitting) = (life, 0, 0, true);
        for (var i = 0; i < style.Burst; i++) Emit();
    }

    /// <summary>Makes no more particles. Those in the air live out their time.</summary>
    public void Stop() => isEmitting = false;

    protected internal override void Update()
    {
        var seconds = Stage.DeltaTime;
        if (isEmitting) owed += style.Rate * seconds;
        for (; owed >= 1; owed--) Emit();

        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * MathF.Exp(-style.Drag * seconds) - (0, style.Gravity * seconds);
            particle.Place += particle.Velocity * seconds;
            if (particle.Age >= particle.Life) particle = particles[--count];
        }
    }

    protected override void Draw(DrawList list, in Matrix3x2 toStage, float opacity)
    {
        foreach (var particle in particles.AsSpan(0, count))
        {
            var spent = particle.Age / particle.Life;
            var scale = particle.Scale * Math.Min(1, 0.4f + spent * 6) * Math.Min(1, (1 - spent) * 3.5f);
            var toEffect = Matrix3x2.CreateScale(scale)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * (particle.Age + 1)))
                * Matrix3x2.CreateTranslation(particle.Place.X, particle.Place.Y);
            var tint = particle.Colour with { A = particle.Colour.A * opacity };
            list.Add(particle.Sprite, new Box(Vec2.Zero, particle.Sprite.Size), toEffect * toStage, tint);
        }
    }

    protected override void ListSprites(HashSet<Sprite> sprites)
    {
        foreach (var sprite in style.Sprites) sprites.Add(sprite);
    }

    void Emit()
    {
        if (count == particles.Length) return;
        var dice = Stage.Dice;
        particles[count++] = new Particle
        {
            Sprite = dice.Pick(style.Sprites),
            Colour = dice.Pick(style.Colours),
            Place = style.Area * (dice.Value - 0.5f, dice.Value - 0.5f),
            Velocity = Vec2.Towards(Roll(style.Direction)) * Roll(style.Speed),
            Scale = Roll(style.Scale),
            Spin = Roll((-style.Spin, style.Spin)),
            Life = Roll(life),
        };

        float Roll((float Min, float Max) range) => dice.Between(range.Min, range.Max);
    }

    struct Particle
    {
        public Sprite Sprite;
        public Colour Colour;
        public Vec2 Place, Velocity;
        public float Scale, Spin, Age, Life;
    }
}

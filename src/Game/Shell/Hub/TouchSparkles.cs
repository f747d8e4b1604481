namespace Tabbivo.Game.Shell;

/// <summary>Answers each lifted finger with a sparkle and, on the home screen, now and then with a meow.</summary>
public sealed class TouchSparkles : Node
{
    const int poolSize = 10;

    readonly HomeManager home;
    readonly List<ParticleEffect> particlePool = [];

    public TouchSparkles(HomeManager home)
    {
        this.home = home;
        for (var i = 0; i < poolSize; i++) Grow();
    }

    /// <summary>Shows a sparkle at a world position for <paramref name="time"/> seconds.</summary>
    public void StarttouchParticle(Vec2 position, float time)
    {
        var particle = particlePool.Find(static pooled => !pooled.Active) ?? Grow();
        particle.Position = position;
        particle.Active = true;
        particle.Play();
        After(time, () => particle.Active = false);
    }

    /// <summary>Three times in twenty, a meow.</summary>
    public void CatSoundEffect()
    {
        if (Stage.Dice.Whole(0, 5) == 1 && Stage.Dice.Whole(0, 4) is var meow and < 3)
            DDOL.Instance.PlaySoundOnClip1(Clips.catsound[meow]);
    }

    protected override void Update()
    {
        if (!Stage.Pointer.Lifted || home.Cycle.levelState == LevelState.ColorPagesLevel) return;

        // While a popup holds time still, a sparkle would hang on the screen.
        if (Stage.TimeScale > 0) StarttouchParticle(Stage.Pointer.Position, 0.2f);
        if (home.HomeScreen.FramedCat.IsShown) CatSoundEffect();
    }

    ParticleEffect Grow()
    {
        particlePool.Add(Add(new ParticleEffect(Effects.touchpartical) { Active = false }));
        return particlePool[^1];
    }
}

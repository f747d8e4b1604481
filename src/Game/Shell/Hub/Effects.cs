namespace Tabbivo.Game.Shell;

/// <summary>The looks of the game's particle effects.</summary>
public static class Effects
{
    static readonly Colour Gold = Colour.Hex(0xFFD54A), Pink = Colour.Hex(0xFF7F96), Blue = Colour.Hex(0x5AB8F0);
    static readonly Colour[] Party =
        [Gold, Pink, Blue, Colour.Hex(0x4CCB7B), Colour.Hex(0x9B84F0), Colour.Hex(0xFF9448)];
    static readonly Sprite Sparkle = ShellArt.Kit["sparkle"], Star = ShellArt.Kit["star"];
    static readonly Sprite Heart = ShellArt.Kit["heart"];
    static readonly Sprite Dot = ShellArt.Kit["dot"], Paper = ShellArt.Kit["confetti"];

    /// <summary>Where a finger lifts.</summary>
    public static ParticleStyle touchpartical { get; } = new([Sparkle, Star], [Gold, Pink, Blue])
    {
        Burst = 9,
        Life = (0.17f, 0.2f),
        Speed = (450, 800),
        Scale = (0.45f, 0.8f),
        Drag = 5,
        Spin = 300,
    };

    /// <summary>Where a step has been done.</summary>
    public static ParticleStyle Burst { get; } = new([Star, Sparkle, Heart], Party)
    {
        Burst = 22,
        Speed = (500, 1400),
        Scale = (0.55f, 1.1f),
        Drag = 5,
        Spin = 240,
    };

    /// <summary>Round the face while it is made up.</summary>
    public static ParticleStyle makeuppartical { get; } = new([Sparkle, Heart, Star], [Pink, Gold, Colour.White])
    {
        Rate = 22,
        Life = (0.7f, 1.1f),
        Area = (520, 380),
        Speed = (40, 140),
        Direction = (50, 130),
        Scale = (0.45f, 1),
        Spin = 60,
    };

    /// <summary>On an eye that has cleared.</summary>
    public static ParticleStyle Twinkle { get; } = new([Sparkle], [Gold, Colour.White])
    {
        Burst = 3,
        Rate = 7,
        Life = (0.5f, 0.9f),
        Area = (200, 180),
        Speed = (10, 50),
        Scale = (0.45f, 0.95f),
        Spin = 60,
    };

    /// <summary>Rains from above the stage when a level is won.</summary>
    public static ParticleStyle Confetti { get; } = new([Paper, Paper, Star, Dot, Heart], Party)
    {
        Rate = 45,
        Life = (1.7f, 2),
        Area = (1100, 0),
        Speed = (450, 900),
        Direction = (255, 285),
        Gravity = 250,
        Scale = (0.4f, 0.85f),
        Spin = 320,
    };

    /// <summary>Shoots up from each bottom corner when a level is won.</summary>
    public static ParticleStyle Popper { get; } = Confetti with
    {
        Burst = 40,
        Rate = 0,
        Area = (40, 40),
        Speed = (1300, 3600),
        Direction = (70, 110),
        Drag = 2,
        Gravity = 800,
    };
}

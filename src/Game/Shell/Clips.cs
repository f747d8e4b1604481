/*
 * Holds the game's shared audio clips as static fields, so that callers pick a sound by field and
 * only this class knows the clip names. DDOL.Start forces the static initialiser to run before it
 * calls AudioClip.ReadAhead, so the clips declared here exist by then. HomeManager loops Music on
 * DDOL's music source, while effects go through DDOL's other source.
 */
namespace Tabbivo.Game.Shell;

/// <summary>The music and every sound effect. The workbench's bake makes their files, each from a recipe.</summary>
public static class Clips
{
    public static readonly AudioClip Music = new("music");
    public static readonly AudioClip ButtonClick = new("button-click");
    public static readonly AudioClip LevelButton = new("level-button");
    public static readonly AudioClip SweepNotification = new("sweep-notification");
    public static readonly AudioClip CatCry = new("cat-cry");
    public static readonly AudioClip CatEat = new("cat-eat");
    /// <summary>
    /// Differs only in case from the array catsound further down: this is a single purr, that one a
    /// choice of meows.
    /// </summary>
    public static readonly AudioClip CatSound = new("cat-purr");
    public static readonly AudioClip GameWin = new("win-fanfare");
    public static readonly AudioClip Gamewin_2 = new("win-sparkle");
    public static readonly AudioClip swoosh = new("swoosh");
    public static readonly AudioClip Magicbell = new("magic-bell");
    public static readonly AudioClip GameSuccess = new("success");
    public static readonly AudioClip glitter = new("glitter");
    public static readonly AudioClip beep = new("beep");
    public static readonly AudioClip chalkboard = new("chalkboard");
    public static readonly AudioClip HairBrush = new("hair-brush");
    public static readonly AudioClip Trimmer = new("trimmer");
    public static readonly AudioClip Showerwater = new("shower");
    public static readonly AudioClip HairDryer = new("hair-dryer");
    public static readonly AudioClip LightSpell = new("light-spell");
    public static readonly AudioClip Breathing = new("breathing");
    public static readonly AudioClip heartbeat = new("heartbeat");
    public static readonly AudioClip Hummer = new("hammer");
    /// <summary>
    /// The string picks the sound and the field name does not, so this one plays "drill".
    /// </summary>
    public static readonly AudioClip GrillMachine = new("drill");
    public static readonly AudioClip[] drum = [new("drum-tom"), new("drum-snare")];
    public static readonly AudioClip[] drumclip = [new("drum-fill"), new("drum-groove")];
    /// <summary>
    /// TouchSparkles rolls 0 to 3 and uses the roll as an index when it is below 3, so this must
    /// keep at least three clips.
    /// </summary>
    public static readonly AudioClip[] catsound = [new("meow"), new("mew"), new("meow-asking")];
    public static readonly AudioClip BrashingTheeth = new("tooth-brush");
    public static readonly AudioClip WaterLiquid = new("running-water");
    public static readonly AudioClip bubble = new("bubble");
    public static readonly AudioClip Spray = new("spray");
    public static readonly AudioClip TransSoundhouseclen = new("trash");
    public static readonly AudioClip WaterDrop = new("water-drop");
}

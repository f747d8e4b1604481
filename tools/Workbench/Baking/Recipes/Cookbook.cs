/*
 * Lists every sound effect and the music in one table, which Bake.Run turns into orders for the
 * sound folder. Each entry ties a clip to the method that synthesises it and to a level in
 * decibels. Taking an entry out also removes its file at the next successful bake, because
 * Bake.Update deletes any .ogg there that no order names.
 */
using Tabbivo.Game.Shell;

namespace Tabbivo.Workbench.Baking;

/// <summary>Which recipe makes which clip, and how loud it is.</summary>
static class Cookbook
{
    /// <summary>
    /// The recipes are passed as methods, so building the table makes no sound yet. Bake.Run places
    /// the orders in parallel, so no recipe may rely on another having run first. Levels go from -7
    /// for chalk and spray up to 2 for the heartbeat, and only the music is marked as a loop.
    /// </summary>
    public static readonly Recipe[] Recipes =
    [
        new(Clips.Music, Tune.Play, Decibels: -5, Loops: true),

        new(Clips.ButtonClick, Chimes.Click, Decibels: -4),
        new(Clips.LevelButton, Chimes.OffWeGo),
        new(Clips.SweepNotification, Chimes.Sweep, Decibels: -1),
        new(Clips.Magicbell, Chimes.MagicBell, Decibels: -3),
        new(Clips.LightSpell, Chimes.Spell, Decibels: -2),
        new(Clips.glitter, Chimes.Glitter, Decibels: -4),
        new(Clips.beep, Chimes.Beep, Decibels: -5),
        new(Clips.GameSuccess, Chimes.Success),
        new(Clips.GameWin, Chimes.Fanfare),
        new(Clips.Gamewin_2, Chimes.Sparkle, Decibels: -4),

        new(Clips.catsound[0], CatSounds.Meow),
        new(Clips.catsound[1], CatSounds.Mew, Decibels: -1),
        new(Clips.catsound[2], CatSounds.Asking),
        new(Clips.CatCry, CatSounds.Whimper, Decibels: -1),
        new(Clips.CatEat, CatSounds.Munch, Decibels: -1),
        new(Clips.CatSound, CatSounds.Purr, Decibels: -2),
        new(Clips.Breathing, CatSounds.Breathing, Decibels: -5),
        new(Clips.heartbeat, CatSounds.Heartbeat, Decibels: 2),

        new(Clips.swoosh, ToolSounds.Swoosh, Decibels: -4),
        new(Clips.HairBrush, ToolSounds.HairBrush, Decibels: -6),
        new(Clips.BrashingTheeth, ToolSounds.ToothBrush, Decibels: -6),
        new(Clips.chalkboard, ToolSounds.Chalk, Decibels: -7),
        new(Clips.Trimmer, ToolSounds.Trimmer, Decibels: -6),
        new(Clips.HairDryer, ToolSounds.Dryer, Decibels: -5),
        new(Clips.GrillMachine, ToolSounds.Drill, Decibels: -4),
        new(Clips.Hummer, ToolSounds.Hammer),
        new(Clips.TransSoundhouseclen, ToolSounds.IntoTheBin, Decibels: -1),

        new(Clips.Showerwater, WaterSounds.Shower, Decibels: -6),
        new(Clips.WaterLiquid, WaterSounds.Running, Decibels: -4),
        new(Clips.Spray, WaterSounds.Spray, Decibels: -7),
        new(Clips.bubble, WaterSounds.Pop, Decibels: -2),
        new(Clips.WaterDrop, WaterSounds.Drop, Decibels: -3),

        new(Clips.drum[0], Drums.Toms, Decibels: 1),
        new(Clips.drum[1], Drums.Snares),
        new(Clips.drumclip[0], Drums.Fill, Decibels: 1),
        new(Clips.drumclip[1], Drums.Groove, Decibels: 1),
    ];
}

/*
 * Pairs each level's state and text key with a factory, and so gives the home scene its table of
 * what can be opened. HomeScene.Build hands the whole list to the HomeManager. Reading the list
 * builds no level, since each manager is constructed only when its lambda is called, and each call
 * yields a fresh one.
 */
using Tabbivo.Game.Levels.Choices;
using Tabbivo.Game.Levels.Tools;

namespace Tabbivo.Game;

/// <summary>The levels, in the order of the level screen and of the next button.</summary>
public static class LevelList
{
    /// <summary>
    /// Each row has to keep its state, key and manager together, and the names don't always show
    /// which belong to each other: cutecatlevel goes with Makeuplevel2manager, while makeuplevel
    /// goes with Makeuplevelmanager. BathLevel and BathingCleanLevel are likewise two levels with
    /// managers of their own. Moving a row moves the level for the player, so a new one goes where
    /// it should be met, not simply at the end.
    /// </summary>
    public static IReadOnlyList<LevelTemplate> Templates { get; } =
    [
        new(LevelState.FirstAidKitLevel, "first-aid", () => new FirstAidKitmanager()),
        new(LevelState.BathLevel, "bath", () => new BathLevelManager()),
        new(LevelState.SurgeryLevel, "surgery", () => new SurgeryLevelManager()),
        new(LevelState.HouseMakingLevel, "house-making", () => new HouseMakingLevelManager()),
        new(LevelState.chaingingroom, "changing-room", () => new Changingroomlevelmanager_new()),
        new(LevelState.DentistLevel, "dentist", () => new DentistLevelManager()),
        new(LevelState.HouseCleanLevel, "house-cleaning", () => new HouseCleanManager()),
        new(LevelState.CatHairstyleLevel, "hairstyle", () => new CatHairStyleLevelManager()),
        new(LevelState.BathingCleanLevel, "bath-cleaning", () => new BathCleanManager()),
        new(LevelState.CatEyeCheckuplevel, "eye", () => new Cat_Eyecheckup_manager()),
        new(LevelState.cutecatlevel, "cute-cat", () => new Makeuplevel2manager()),
        new(LevelState.makeuplevel, "make-up", () => new Makeuplevelmanager()),
        new(LevelState.CatKitchenlevl, "kitchen", () => new Cat_kitchen_level_manager()),
        new(LevelState.CatMusicLevel, "music", () => new Cat_Music_Levelmanager()),
        new(LevelState.CatXrayLevel, "x-ray", () => new cat_XrayLevel_manager()),
        new(LevelState.CakeMakeingLevel, "cake", () => new CakeMakingManager()),
        new(LevelState.CatCheckupLevel, "check-up", () => new Cat_Checkup_manager()),
        new(LevelState.Catfancydresslevel, "fancy-dress", () => new Cat_fancydress_manager()),
        new(LevelState.CatEarcleaning, "ear", () => new Cat_earcleaning_levelmanager()),
        new(LevelState.CatRoomlevel, "cat-room", () => new CatRoomLevelManager()),
        new(LevelState.CatTailCheckup, "tail", () => new Cat_TailCheckup_manager()),
        new(LevelState.CatFoodLevel, "cat-food", () => new CatFoodLevelManager()),
        new(LevelState.DressupLevel, "dress-up", () => new DressUpLevelmanager()),
        new(LevelState.ColorPagesLevel, "colouring", () => new ColorPagesLevelManager()),
    ];
}

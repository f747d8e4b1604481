namespace Tabbivo.Game.Shell;

/// <summary>One entry of the level list.</summary>
/// <param name="Key">The name of its tile and of its folder under assets/art.</param>
/// <param name="Build">Makes the level afresh.</param>
public sealed record LevelTemplate(LevelState State, string Key, Func<Node> Build);

/// <summary>Which level is open.</summary>
public enum LevelState
{
    none = 0,
    ColorPagesLevel = 1,
    FirstAidKitLevel = 2,
    BathLevel = 3,
    DressupLevel = 4,
    HouseMakingLevel = 5,
    SurgeryLevel = 6,
    DentistLevel = 7,
    HouseCleanLevel = 8,
    BathingCleanLevel = 9,
    chaingingroom = 10,
    makeuplevel = 11,
    cutecatlevel = 12,
    CatFoodLevel = 13,
    CatRoomlevel = 14,
    CatHairstyleLevel = 15,
    CakeMakeingLevel = 16,
    CatMusicLevel = 17,
    Catfancydresslevel = 18,
    CatXrayLevel = 19,
    CatCheckupLevel = 20,
    CatEyeCheckuplevel = 21,
    CatKitchenlevl = 22,
    CatEarcleaning = 23,
    CatTailCheckup = 24,
}

/*
 * Runs the whole level list through two theories: one plays a level to its end and compares what
 * was said and reported, the other hands it to a soak run with fixed seeds. The level keys come
 * from the game's own list, while the expected lines are kept here in a table under the same keys.
 * The two must therefore be changed together: a level added to the list is tested at once and
 * fails until it has its entry.
 */
namespace Tabbivo.Tests.Levels;

/// <summary>What holds for every level in the list.</summary>
public class EveryLevelTests
{
    /// <summary>
    /// Expected start event and spoken lines by level key. The lines are compared character for
    /// character and in order, so odd spelling, capitals and the mix of straight and curly
    /// apostrophes have to match what the game says. Correcting a line here without changing the
    /// game breaks the test. A level that speaks no lines, such as the colouring one, has just its
    /// event.
    /// </summary>
    static readonly Dictionary<string, Script> Scripts = new()
    {
        ["first-aid"] = new("Tabbivo_firstaidkitlevel",
            "Tap On Dustbin", "Put trash in the dustbin", "click on first aid kit box", "Check the cat's temperature",
            "Drop water on the cat’s eyes", "clean mee", "Clean Me", "Apply Cream", "Apply First Aid Kit",
            "Apply Spray", "Feed Me"),
        ["bath"] = new("Tabbivo_BathLevel",
            "Place toys in the bath", "Comb the cat's hair", "Trim the cat’s hair", "Put shampoo on the Brush",
            "Apply it to the hair", "Wash the hair", "Rinse the hair", "Put soap on the head", "Wash the head",
            "Dray cat Hair"),
        ["surgery"] = new("Tabbivo_surgeryLevel",
            "Press Operation Button To Start Operation", "Put an oxygen mask on the cat", "Check the heartbeat",
            "Apply an injection to the injured part", "Remove the first aid", "Remove Cream", "Feed Me"),
        ["house-making"] = new("Tabbivo_HousemakingLevel",
            "Fix the wood On House Top", "Use Grill Machine And Hall On Wood", "Apply Nail On Hall",
            "Place the nameplate on the house"),
        ["changing-room"] = new("Tabbivo_clothingLevel", "Wear warm clothes", "Put on socks", "Choose neck ribbon"),
        ["dentist"] = new("Tabbivo_dentistLevel",
            "Press On Mouth Expander", "Press the button to start the operation", "Clean the tongue",
            "Keep water in the mouth", "Keep water away from the mouth", "Clean Teeth", "Remove cavities", "Brush",
            "Clean up blood", "Remove Teeth", "Add the golden tooth", "Spray to clean the mouth", "Kill bacteria"),
        ["house-cleaning"] = new("Tabbivo_housecleanLevel",
            "Put trash in the dustbin", "Clean Photo Frame And House Dust", "Clean the spider web",
            "Change the photo frame", "Change the carpet", "Fix the wood", "apply nail", "Use the hammer"),
        ["hairstyle"] = new("Tabbivo_CathairstyleLevel",
            "Change your hairstyle", "Change hair color", "Put on the headband", "Add the necklace",
            "Put on the bracelet"),
        ["bath-cleaning"] = new("Tabbivo_Bathcleanlevel",
            "remove toys", "remove water", "Clean the bath", "Use the Brush", "Pop the bubble", "Add shampoo",
            "Dry with a towel", "Fill the bath with water"),
        ["eye"] = new("Tabbivo_EyeCheckupLevel",
            "Put on the eye-checking glasses", "Clean the eyes with a cotton stick", "Kill bacteria with spray",
            "Use eyedrops on the cat’s eyes", "Check the cat’s eye numbers", "Try different glasses to see better",
            "Put on the new glasses"),
        ["cute-cat"] = new("Tabbivo_cutecatLevel",
            "Applying eye makeup", "put on new eyelash", "put on new earring", "Change the cat’s nail polish",
            "put on lipstick on lips", "Add blush to the cat’s cheeks"),
        ["make-up"] = new("Tabbivo_makeupLevel",
            "Use Soap On Face", "Apply Water On Soap", "Use the towel on the face", "Apply cream on the face",
            "Put cucumber slices on the eyes", "Apply makeup on the face", "Wow"),
        ["kitchen"] = new("Tabbivo_CatKitchen",
            "Put trash in the dustbin", "wear a cooking dress", "Put on a cap", "Make a burger for the cat",
            "Start with the bun", "Add green lettuce", "Add tomato slices", "Add cheese", "Put a grilled patty on top",
            "Add onion slices", "Add more cheese", "Add another layer of lettuce", "Finish with the top bun",
            "Feed the cat a burger"),
        ["music"] = new("Tabbivo_muiscLevel",
            "Put on your band", "Put on the perfect pair of glasses", "Choose the prettiest garland for the garden",
            "Wear your headphones"),
        ["x-ray"] = new("Tabbivo_XrayLevel",
            "Put an oxygen mask on the cat", "Check the heartbeat", "Apply an injection to the injured part",
            "Tap on the X-ray screen", "use bandage on injury part", "feed the cat"),
        ["cake"] = new("Tabbivo_cakeLevel",
            "Place the plate", "Select the cake base", "Spread the cream on top", "Put toppings on the cake",
            "Add a candle on top"),
        ["check-up"] = new("Tabbivo_CheckupLevel",
            "Check the heartbeat", "Tap on the X-ray screen", "Use the injection to kill bacteria", "feed the cat"),
        ["fancy-dress"] = new("Tabbivo_FancydressLevel",
            "Try on the cap!", "Dress the cat in brand-new clothes", "Put on stylish glasses",
            "Add the necklace to complete your look"),
        ["ear"] = new("Tabbivo_CatEarcleaning",
            "Tap the ear to start cleaning it", "Check the ear with a light", "Use a magnifying glass to see better",
            "Use an ear tool to look inside", "Clean the ear with a cotton swab", "use eardrops in the ear",
            "Wear the new hearing aid"),
        ["cat-room"] = new("Tabbivo_CatroomLevel",
            "Hang the photo frame on the wall", "Choose the sofa for the room", "Put the flower pot on the table",
            "Select a lamp for the room", "Put the carpet on the floor", "Hang the clock on the wall"),
        ["tail"] = new("Tabbivo_CatTailCheckup",
            "Take the trash off the cat’s tail", "Clean the cat’s tail with cotton", "apply cream on blood",
            "Put a bandage to stop the bleeding", "Look at the cat’s tail with a magnifying glass",
            "Spray to get rid of the bugs", "Add a fancy ribbon to the tail"),
        ["cat-food"] = new("Tabbivo_CatFoodLevel",
            "Choose food for the cat", "Choose a cake for the cat", "Add a milkshake for the cat"),
        ["dress-up"] = new("Tabbivo_DressupLevel", "Wear a cap", "Put on a glasses", "Wear a cat's belt"),
        ["colouring"] = new("Tabbivo_colorLevel"),
    };

    /// <summary>
    /// Built from the level list and not from the table above, so no level can be left out by
    /// forgetting its entry. It is public and static for MemberData, and the small hands test draws
    /// its levels from it too.
    /// </summary>
    public static TheoryData<string> Keys { get; } = [.. LevelList.Templates.Select(level => level.Key)];

    /// <summary>
    /// Each key becomes a test case of its own, so a failure names the level and does not stop the
    /// rest.
    /// </summary>
    [Theory, MemberData(nameof(Keys))]
    public void The_child_wins_it_and_hears_its_lines_in_order(string key)
    {
        var play = GamePlay.InLevel(key);
        // Plays in place of a person and counts the moves it had to guess, which is checked
        // further down for tool levels.
        var child = new Child(play);

        // The checks below look at the finished run, so they cover what was said, sent and logged
        // from the opening to the win.
        child.Finish();

        // Compares the full list, so a missing, repeated, extra or misplaced line fails. For the
        // colouring level both sides must be empty. A key without an entry in the table throws
        // here.
        Assert.Equal(Scripts[key].Lines, play.Prompts);

        // A child who waits is always shown the next move of a tool level: no move is left to guess.
        if (play.Home.Cycle.Current_Level is ToolLevel) Assert.Equal(0, child.Guesses);
        // The first two events are fixed: the game's start, then the level's start with "A_" put
        // before the name in the table. For the bath that is "Tabbivo_start" followed by
        // "A_Tabbivo_BathLevel". Later events are not compared.
        Assert.Equal(["Tabbivo_start", "A_" + Scripts[key].StartEvent], play.Events.Take(2));
        Assert.DoesNotContain(play.Logged, line => line.Level == LogLevel.Warning);
    }

    /// <summary>
    /// There is no assertion in this method, so a fault shows up only if the soak run itself
    /// throws.
    /// </summary>
    [Theory, MemberData(nameof(Keys))]
    public void A_toddler_cannot_break_it(string key)
    {
        // Seeds 1, 2 and 3 are constants, so the soak run gets the same input each time the tests
        // run, and a failure can be tried again with the same key and seed. The first seed that
        // fails ends the loop for that level.
        for (var seed = 1; seed <= 3; seed++) Soak.Level(key, seed);
    }

    /// <summary>
    /// StartEvent is held without the "A_" prefix, which the test adds. As Lines is a params array,
    /// an entry may list its lines directly, and one that gives none gets an empty array and not
    /// null.
    /// </summary>
    sealed record Script(string StartEvent, params string[] Lines);
}

/*
 * Sets the table in the constructor and leaves picking, flying and locking to ChoiceLevel. The
 * three slots start out as visible pictures of empty dishes, so no category sets a Reveal, and the
 * default, Never, leaves their opacity alone. Nothing here ties one category to another, so they
 * can be filled in any order.
 */
namespace Tabbivo.Game.Levels.Choices;

/// <summary>Dinner time: choose a dish, a cake and a milkshake for the cat.</summary>
public sealed class CatFoodLevelManager : ChoiceLevel
{
    static readonly ArtFolder Art = new("cat-food");

    public CatFoodLevelManager() : base("Tabbivo_CatFoodLevel")
    {
        // Assigned inside the Children list below and then handed to Offer as slots, so the scene
        // has to be built first.
        Picture foodpos, cakesPos, juicepos;
        Children =
        [
            new Picture(Art["room"]),
            Cat = new CatFigure(Pose.Sitting) { At = (0, 270), Scale = 0.95f, Mood = Mood.Eager },
            new Picture(Art["table"]) { InPlace = true },
            cakesPos = new Picture(Art["cake-empty"]) { At = (-345, 20) },
            juicepos = new Picture(Art["juice-empty"]) { At = (335, 70) },
            foodpos = new Picture(Art["food-empty"]) { At = (0, -70) },
        ];
        Cat.Body.Add(new Picture(Art["bib"]) { InPlace = true });

        // No category gives Cards, so the cards show the items themselves and the first item
        // becomes the tab's icon. The last two of each list start locked, here pizza and spaghetti
        // for the food.
        Offer(
            new Category("Food", "Choose food for the cat")
            {
                Items = Art.Set("food",
                    "fish", "kibble", "drumstick", "sushi", "sausages", "shrimp", "pizza", "spaghetti"),
                Slot = foodpos,
            },
            new Category("Cake", "Choose a cake for the cat")
            {
                Items = Art.Set("cake", "cupcake", "slice", "doughnut", "pancakes", "roll", "jelly", "rainbow", "fish"),
                Slot = cakesPos,
                StartScale = 0.5f,
                Drop = 0.15f,
            },
            new Category("Juice", "Pick a milkshake for the cat")
            {
                TickText = "Add a milkshake for the cat",
                Items = Art.Set("juice",
                    "strawberry", "chocolate", "banana", "blueberry", "milk", "orange", "mint", "rainbow"),
                Slot = juicepos,
                Drop = 0.15f,
            });
    }
}

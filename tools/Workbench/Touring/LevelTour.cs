using Tabbivo.Game.Levels.Choices;

namespace Tabbivo.Workbench.Touring;

/// <summary>A level's sheets: each step as the child plays it and, for a choice level, every item in its place.</summary>
static class LevelTour
{
    // All that lies above the shelf.
    static readonly Box Scene = new((0, 290), (1080, 1260));

    public static void Take(string key, Album album)
    {
        var play = GamePlay.InLevel(key);
        var child = new Child(play) { Looks = () => { if (!play.Home.Win.IsShown) album.Snap(play); } };
        SnapAsTheWinBegins(play, album);
        child.Finish();
        play.Wait(1);
        album.Snap(play);
        album.Save(key);
        Console.WriteLine($"  won in {play.Clock:0} s, with {child.Guesses} guesses: {string.Join(" | ", play.Prompts)}");

        if (play.Home.Cycle.Current_Level is ChoiceLevel) TakeItems(key, album);
    }

    static void SnapAsTheWinBegins(GamePlay play, Album album)
    {
        var runFrame = play.RunFrame;
        play.RunFrame = (stage, seconds) =>
        {
            runFrame(stage, seconds);
            if (!play.Home.Win.IsShown) return;
            album.Snap(play);
            play.RunFrame = runFrame;
        };
    }

    // Each category's items are shown over the last pick of the categories before it.
    static void TakeItems(string key, Album album)
    {
        var play = GamePlay.InLevel(key, Setup.Unlocked);
        var level = play.Level<ChoiceLevel>();
        foreach (var panel in level.Panels)
        {
            if (!panel.Active) play.Tap(level.clsoebutton);
            foreach (var card in panel.Buttons)
            {
                card.Islocked = false;
                play.Tap(card);
                level.HandMovement.Hide();
                play.Wait(1.4f);
                album.Snap(play);
            }
        }

        album.Save($"{key}-items", columns: 8, Scene);
    }
}

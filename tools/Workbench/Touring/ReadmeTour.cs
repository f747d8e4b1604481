namespace Tabbivo.Workbench.Touring;

/// <summary>The README's picture: the home screen, three levels at their best moments, and the jumping game.</summary>
static class ReadmeTour
{
    // Each level is shown at the child's next look after a line, or the one after that.
    static readonly (string Key, string Line, int Looks)[] Moments =
    [
        ("first-aid", "Apply Spray", 1),
        ("bath", "Wash the hair", 1),
        ("fancy-dress", "Add the necklace to complete your look", 2),
    ];

    public static void Take(Album album)
    {
        // By now the cat has walked in, and stands on the rug.
        var home = GamePlay.AtHome();
        home.Wait(7);
        album.Snap(home);

        foreach (var (key, line, looks) in Moments)
        {
            var play = GamePlay.InLevel(key);
            var looksSince = 0;
            new Child(play) { Looks = () => { if (play.Heard(line) && ++looksSince == looks) album.Snap(play); } }.Finish();
        }

        var jump = new JumpPlay();
        jump.Wait(0.5f);
        jump.Hop(secondsEach: 0);
        jump.Wait(0.2f);
        album.Snap(jump);

        album.Save("tabbivo", columns: 5, zoom: 0.5f);
    }
}

namespace Tabbivo.Game;

/// <summary>
/// What a second copy of a game shows over the first picture: a card that says that the game is already open. The
/// copy touches nothing of the first one's, and ends at the tick, at any key, or once there has been time to read.
/// </summary>
public sealed class AlreadyOpen : Picture
{
    const float SecondsShown = 20;

    static readonly ArtFolder Art = ShellArt.Shell;

    AlreadyOpen(string title) : base(Art["boot"])
    {
        Add(new Shield());
        var card = Add(new Picture(Art["popup"]) { At = (0, -60) });
        card.Add(new Label(height: 42, width: 800) { At = (0, 20), Text = $"{title} is already open\n\nGo to its window to play" });
        Tick = card.Add(new Button(Art["yes"], Stage.Quit) { At = (0, -340) });
        card.Scale = 0.7f;
        card.ScaleTo(1, 0.3f, Ease.OutBack);
    }

    public Button Tick { get; }

    /// <summary>A game of its own, whose preferences are kept in memory alone.</summary>
    /// <param name="log">One that writes no file.</param>
    public static Stage Start(string title, Log log) =>
        new([new Scene("AlreadyOpen", () => new AlreadyOpen(title))], log, new Preferences(), seed: 0);

    protected override void Update()
    {
        if (Stage.KeyDown != Key.None || Stage.Time > SecondsShown) Stage.Quit();
    }
}

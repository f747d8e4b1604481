namespace Tabbivo.Playtest;

/// <summary>What a simulated game starts from.</summary>
public sealed record Setup
{
    public int Seed { get; init; } = 1;

    public Preferences Preferences { get; init; } = new();

    public ScriptedAnalytics Analytics { get; init; } = new();

    public bool Online { get; init; } = true;

    /// <summary>No item is locked, save in the cat's room.</summary>
    public static Setup Unlocked => new() { Analytics = new() { Remote = new(Locks: false, Consent: false) } };
}

/// <summary>A <see cref="Play"/> of the main game, which knows the way to its screens and levels.</summary>
public sealed class GamePlay : Play
{
    static readonly string[] PraiseWords = ["Ok", "WOW", "Nice", "OhNo"];

    /// <summary>A game at its boot screen.</summary>
    public GamePlay(Setup setup) : base(log => MainGame.Start(ServicesFor(setup), log, setup.Preferences, setup.Seed)) =>
        Setup = setup;

    public Setup Setup { get; }

    public HomeManager Home => Stage.Get<HomeManager>();

    /// <summary>The analytics events so far.</summary>
    public IReadOnlyList<string> Events => Setup.Analytics.Events;

    /// <summary>The lines that asked for something, in order, without their repeats and without praise.</summary>
    public IEnumerable<string> Prompts
    {
        get
        {
            var lines = Spoken.Where(line => !PraiseWords.Contains(line)).ToList();
            return lines.Where((line, i) => i == 0 || line != lines[i - 1]);
        }
    }

    /// <summary>The win panel is up.</summary>
    public bool IsWon => Home.Win.Panel.IsShown;

    public static GamePlay AtHome(Setup? setup = null)
    {
        var play = new GamePlay(setup ?? new Setup());
        play.Until("the home screen shows", () => play.Stage.Find<HomeManager>() is not null);
        return play;
    }

    /// <summary>A game that has been tapped through to a level, and has forgotten what it heard on the way.</summary>
    public static GamePlay InLevel(string key, Setup? setup = null)
    {
        var play = AtHome(setup);
        play.Tap(play.Home.HomeScreen.PlayButton);
        play.Spoken.Clear();
        play.Sounds.Clear();
        play.OpenLevel(key);
        return play;
    }

    public T Level<T>() where T : Node => (T)Home.Cycle.Current_Level!;

    /// <summary>Taps a tile of the level screen.</summary>
    public void OpenLevel(string key)
    {
        Tap(Home.LevelScreen.Tiles.Single(tile => tile.Name == key));
        Until($"{key} is open", () => Home.Cycle.Current_Level is not null, seconds: 1);
    }

    public void UntilWon() => Until("the win panel shows", () => IsWon);

    static OutsideServices ServicesFor(Setup setup) => new(setup.Analytics, new SystemNetwork(setup.Online));
}

namespace Tabbivo.Playtest;

/// <summary>What a simulated game starts from.</summary>
public sealed record Setup
{
    public int Seed { get; init; } = 1;

    public Preferences Preferences { get; init; } = new();

    public ScriptedAnalytics Analytics { get; init; } = new();

    public bool Online { get; init; } = true;

    /// <summary>Off unless asked for, so that no card comes between a test and what it is about.</summary>
    public AdSettings Ads { get; init; } = new(Enabled: false);

    public PageSettings Pages { get; init; } = new();

    /// <summary>The log keeps the levels' trace lines, which tests read. The game as shipped drops them.</summary>
    public bool KeepsChatter { get; init; } = true;

    /// <summary>The real permission dialog is used. Otherwise notifications count as allowed already.</summary>
    public bool AsksAboutPush { get; init; }

    /// <summary>The real cards and the real banner, on simulated time.</summary>
    public static Setup WithAds => new() { Ads = new() };

    /// <summary>All that a player meets: the ads, and both dialogs of a first start.</summary>
    public static Setup AsShipped => WithAds with { Analytics = new() { Remote = new() }, AsksAboutPush = true };

    /// <summary>No item is locked, save in the cat's room.</summary>
    public static Setup Unlocked => new() { Analytics = new() { Remote = new(Locks: false, Consent: false) } };
}

/// <summary>A <see cref="Play"/> of the main game, which knows the way to its screens and levels.</summary>
public sealed class GamePlay : Play
{
    static readonly string[] PraiseWords = ["Ok", "WOW", "Nice", "OhNo"];

    /// <summary>A game at its boot screen.</summary>
    public GamePlay(Setup setup) : this(setup, new SimulatedWorld(setup)) { }

    GamePlay(Setup setup, SimulatedWorld world)
        : base(log => MainGame.Start(world.Services, log, setup.Preferences, setup.Seed), setup.KeepsChatter ? LogLevel.Trace : LogLevel.Info) =>
        (Setup, World) = (setup, world);

    public Setup Setup { get; }

    public SimulatedWorld World { get; }

    public HomeManager Home => Stage.Get<HomeManager>();

    /// <summary>The analytics events so far.</summary>
    public IReadOnlyList<string> Events => Setup.Analytics.Events;

    /// <summary>The lines that asked for something, in order, without their repeats and without praise.</summary>
    /// <remarks>The child counts them as it listens, so they are read from what was spoken, without a list.</remarks>
    public IEnumerable<string> Prompts
    {
        get
        {
            string? last = null;
            foreach (var line in Spoken)
            {
                if (PraiseWords.Contains(line)) continue;
                if (line != last) yield return line;
                last = line;
            }
        }
    }

    /// <summary>How often a pick or a step was praised.</summary>
    public int Praised => Spoken.Count(PraiseWords.Contains);

    /// <summary>The win panel is up.</summary>
    public bool IsWon => Home.Win.Panel.IsShown;

    /// <summary>A game at its home screen, with any dialogs on the way closed.</summary>
    public static GamePlay AtHome(Setup? setup = null)
    {
        var play = new GamePlay(setup ?? new Setup());
        while (!IsHome())
        {
            play.Until("the boot screen gives way", () => play.Stage.IsPaused || IsHome());
            WayOut.Take(play);
        }

        return play;

        bool IsHome() => play.Stage.Find<HomeManager>() is not null;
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

    /// <summary>Taps a tile of the level screen, and closes the card. The level has then run one frame.</summary>
    public void OpenLevel(string key)
    {
        Tap(Home.LevelScreen.Tiles.Single(tile => tile.Name == key));
        Until($"{key} is open", () => Home.Cycle.Current_Level is not null, seconds: 1);
        WayOut.Take(this);
    }

    /// <summary>Finds its way to the level screen from wherever the game is.</summary>
    public void GoToLevelScreen()
    {
        for (var turns = 0; turns < 10; turns++)
        {
            Wait(0.3f);
            WayOut.Take(this);
            Node? wayOn = Home.ExitPopup.IsShown ? Home.ExitPopup.NoButton
                : Home.SettingScreen.IsShown ? Home.SettingScreen.BackButton
                : Shown<LevelBackBtn>().LastOrDefault() is { } back ? back
                : Home.HomeScreen.IsShown ? Home.HomeScreen.PlayButton
                : null;
            if (wayOn is not null) Tap(wayOn);
            else if (Home.LevelScreen.IsShown && !Home.Win.IsShown) return;
            else Wait(2);
        }

        throw new PlaytestFailure("There is no way to the level screen.");
    }

    public void UntilWon() => Until("the win panel shows", () => IsWon);

    protected override void Elapse(float seconds) => World.Advance(seconds);

    // A player can always be quicker than the next ad, and with ads off none is ever ready.
    protected override bool IsRoutine(string error) =>
        error is "Interstitial ad is not ready yet." or "Rewarded interstitial ad is not ready yet."
        || (!Setup.Ads.Enabled && error.EndsWith("Ads are switched off.", StringComparison.Ordinal));
}

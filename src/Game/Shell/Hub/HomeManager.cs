/*
 * Builds the home scene's node tree and routes its named buttons. The constructor registers the
 * hub on the stage and then makes the screens, popups, level cycle and win sequence, many of which
 * are given the hub and reach one another through it. Start applies the remote values, greets the
 * player and starts the music on DDOL's sources, so DDOL must exist by then. A press arrives in
 * BtnClick, which either changes the screen through GoTo or hands the press to the part that owns
 * it.
 */
namespace Tabbivo.Game.Shell;

/// <summary>The home scene's hub: starts it up, switches its screens, and holds the parts that do the rest.</summary>
public sealed class HomeManager : Node
{
    /// <summary>What each level's analytics event begins with.</summary>
    public const string analytics_prefix = "A_";

    /// <summary>
    /// The nodes that Screen_On_Off chooses between. ExitPopup is one of them, so going to any
    /// screen also closes it.
    /// </summary>
    readonly Node[] screens;

    public HomeManager(IReadOnlyList<LevelTemplate> levels, Node cat)
    {
        // Comes before the children are made, so that Instance already finds this hub while their
        // constructors run. The properties assigned below are still null until their turn.
        Stage.Provide(this);
        Size = Stage.Size;
        Children =
        [
            HomeScreen = new HomeScreen(this),
            LevelScreen = new LevelScreen(this, levels) { Active = false },
            SettingScreen = new SettingScreen(this) { Active = false },
            cat_3d = cat,
            Cycle = new LevelCycle(this, levels),
            Feedback = new Feedback(),
            Win = new WinSequence(this),
            ExitPopup = new ExitPopup(this) { Active = false },
            new SafeAreaAdjuster
            {
                Children =
                [
                    UserConcentPopup = new UserConsentManager(this),
                    AgePopup = new AgeSelectionPopup(),
                    No_internet_popup = new NoInternetPopup(),
                    RatusPopUp = new InAppReviewHandler(this),
                    Message = new MessagePopup(),
                ],
            },
            new TouchSparkles(this),
        ];
        Unlock = new RewardedUnlock(this);
        Links = new Links(this);
        // Filled last, because the array copies the references and they are null until the
        // children exist.
        screens = [HomeScreen, LevelScreen, SettingScreen, ExitPopup];
    }

    public static HomeManager Instance => Stage.Current.Get<HomeManager>();

    public HomeScreen HomeScreen { get; }

    public LevelScreen LevelScreen { get; }

    public SettingScreen SettingScreen { get; }

    public ExitPopup ExitPopup { get; }

    public UserConsentManager UserConcentPopup { get; }

    public AgeSelectionPopup AgePopup { get; }

    public NoInternetPopup No_internet_popup { get; }

    public InAppReviewHandler RatusPopUp { get; }

    public Node cat_3d { get; }

    public LevelCycle Cycle { get; }

    public WinSequence Win { get; }

    public Feedback Feedback { get; }

    public MessagePopup Message { get; }


    public RewardedUnlock Unlock { get; }

    public Links Links { get; }

    /// <summary>For a system that does not pause the game behind an interstitial, so the ad stops time.</summary>
    public bool Iosbuild { get; set; }

    /// <summary>The levels show the ginger coat. It is so from the first press of play.</summary>
    public bool IsFirstCatSelected { get; private set; }

    /// <summary>The handler of the home scene's buttons, each of which passes its own name.</summary>
    public void BtnClick(string name)
    {
        AdaptiveBannerScript.Instance.ShowIfPresent();
        Stage.Log.Info(name);
        switch (name)
        {
            case "PlayBtn":
                IsFirstCatSelected = true;
                GoTo(LevelScreen, escapeAsksToExit: false);
                PoseCat(scale: 14, worldY: -4.621f);
                break;
            case "HomeBtn":
                IsFirstCatSelected = true;
                // Without this, a prompt from before would be said again every five seconds on the
                // home screen.
                DDOL.Instance.StartTTS(Line.Silence);
                GoTo(HomeScreen, escapeAsksToExit: true);
                PoseCat(scale: 26, worldY: -4.31f);
                break;
            case "SettingBtn":
                GoTo(SettingScreen, escapeAsksToExit: false);
                break;
            // SettingBtn leaves the cat's pose alone, so the way back has no pose to restore.
            case "SettingBtnBack":
                GoTo(HomeScreen, escapeAsksToExit: true);
                break;
            case "ShareBtn":
                DDOL.Instance.PlaySoundOnClip1(Clips.ButtonClick);
                break;
            case "OKbtn":
                No_internet_popup.PressOk();
                break;
            case "NextLevel":
                Cycle.PressNext();
                break;
        }
    }

    /// <summary>A button that calls <see cref="BtnClick"/> with its name.</summary>
    public Button NamedButton(string name, Sprite sprite, Vec2 at) =>
        new(sprite, () => BtnClick(name)) { Name = name, At = at };

    /// <summary>Shows one screen and hides the others.</summary>
    public void Screen_On_Off(Node screen)
    {
        // A node that is not in the array would leave all four hidden.
        foreach (var other in screens) other.Active = other == screen;
    }

    /// <summary>
    /// The time given applies to the scaling only; the move always takes 0.1 s.
    /// </summary>
    public void PoseCat(float scale, float worldY, float seconds = 0.5f)
    {
        cat_3d.ScaleTo(scale, seconds);
        cat_3d.MoveYTo(worldY, 0.1f);
    }

    public void ExitGame() => Stage.Quit();

    protected override void Start()
    {
        // The remote values are read this once. Any that arrive later wait for the next run.
        var remote = AnalyticsSetup.Instance;
        Stage.TimeScale = 1;
        UserConcentPopup.OpenIfDue(remote.Tabbivo_CanShowUserConcent);
        AdaptiveBannerScript.Instance.HideAd();
        // With 3, presses 3 and 6 of the next button bring an ad; on press 9 the rating popup
        // takes its place unless RateDone is 1.
        Cycle.NextlevelAdscounter = remote.NextlevelAdscounter_f;

        Stage.Mixer.Speech.Initialise("en-US");

        // Queued directly and not through DDOL.StartTTS, which would repeat the greeting every
        // five seconds.
        Stage.Mixer.Speech.Queue("Welcome to the game!", volume: 0.5f, rate: 0.5f, pitch: 0.5f);
        AnalyticsSetup.LogEvent("Tabbivo_start");
        StartMusic();
        Unlock.DecideOnLocks(remote.Tabbivo_CanRewaredAdShow);
    }

    protected override void Update()
    {
        // Toggles the popup alone, so the current screen stays active beneath it. GoTo keeps the
        // flag true only for the home screen.
        if (Stage.KeyDown == Key.Escape && DDOL.Instance.IsExitShow) ExitPopup.Active = !ExitPopup.Active;
    }

    /// <summary>
    /// Coming back to the game does not restart time while either popup holds it: with paused false
    /// and HoldsTime true, the scale stays 0.
    /// </summary>
    protected override void OnApplicationPause(bool paused) =>
        Stage.TimeScale = paused || No_internet_popup.HoldsTime || RatusPopUp.HoldsTime ? 0 : 1;

    static void StartMusic()
    {
        // Both sources belong to DDOL, which outlives the scene, so the volumes and the music last
        // beyond this hub.
        var hub = DDOL.Instance;
        hub.Clips_AudiosSource.Volume = StaticData.SoundVolume;
        hub.BG.Volume = StaticData.MusicVolume;
        hub.BG.Clip = Clips.Music;
        hub.BG.Loop = true;
        hub.BG.Play();
    }

    void GoTo(Node screen, bool escapeAsksToExit)
    {
        DDOL.Instance.IsExitShow = escapeAsksToExit;
        DDOL.Instance.PlaySoundOnClip1(Clips.ButtonClick);
        Screen_On_Off(screen);
    }
}

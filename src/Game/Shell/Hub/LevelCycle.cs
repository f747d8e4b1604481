namespace Tabbivo.Game.Shell;

/// <summary>Owns the open level: starts one from the list, goes on to the next, and goes back.</summary>
public sealed class LevelCycle : Node
{
    const int PressesPerRating = 9;

    readonly HomeManager home;
    readonly IReadOnlyList<LevelTemplate> Levels;
    Node? TopMoveDown;

    // Next presses since the rating popup last opened, and the number of the coming press.
    int inappreviewcount;
    int Nextlevel = 1;

    public LevelCycle(HomeManager home, IReadOnlyList<LevelTemplate> levels)
    {
        (this.home, Levels) = (home, levels);
        Size = Stage.Size;
    }

    public LevelState levelState { get; private set; }

    /// <summary>All that a level makes lives under it, and dies with it.</summary>
    public Node? Current_Level { get; private set; }

    /// <summary>Every so many presses of the next button bring an interstitial; 0 for none.</summary>
    public int NextlevelAdscounter { get; set; }

    static AdaptiveBannerScript Banner => AdaptiveBannerScript.Instance;

    /// <summary>Starts the level of a tile.</summary>
    public void LevelSelection(int num)
    {
        home.LevelScreen.Active = false;
        home.cat_3d.Active = false;
        ShowInterstitial();
        Banner.ShowIfPresent();
        LevelSelectionAfterWatchAds(num);
    }

    /// <summary>The win panel's next button.</summary>
    public void PressNext()
    {
        if (Current_Level is null)
        {
            home.Win.Close();
            return;
        }

        AskForRatingOrShowAd();
        Level_Complete_Button_Click();
        Nextlevel++;
    }

    /// <summary>The colouring pages' last button, which starts the list again.</summary>
    public void playagainbtn()
    {
        if (levelState != LevelState.ColorPagesLevel) return;
        Open(Levels[0]);
        TopMoveDown = ChildOfLevel(1);
    }

    /// <summary>Leaves the open level for the level screen.</summary>
    public void Back_BtnClick()
    {
        // The win panel can outlast its level, and then lies over whichever screen the player has gone to.
        if (Current_Level is null) return;

        var hub = DDOL.Instance;
        hub.StartTTS(Line.Silence);

        // The tool's sound stops first, or stopping it would cut the click off too.
        hub.PlaySoundOnClip(null, false);
        hub.PlaySoundOnClip1(Clips.ButtonClick);
        home.Screen_On_Off(home.LevelScreen);
        ShowInterstitial();
        BringBannerBack();
        CloseLevel();
        home.cat_3d.Active = true;

        // Unlike next, which opens a level in the same frame, this leaves a moment in which to give memory back.
        Stage.LetGoOfMuch();
    }

    /// <summary>Lowers a level's panel.</summary>
    /// <param name="IsDirect">Take the panel that was noted when next or play-again made the level.</param>
    public void DownTopAnimation(bool IsDirect)
    {
        var panel = (IsDirect, levelState) switch
        {
            (true, LevelState.ColorPagesLevel) => null,
            (true, _) => TopMoveDown,
            (_, LevelState.FirstAidKitLevel) => ChildOfLevel(2),
            (_, LevelState.DentistLevel) => ChildOfLevel(5),
            (_, LevelState.HouseMakingLevel) => ChildOfLevel(11),
            (_, LevelState.HouseCleanLevel) => ChildOfLevel(14),
            _ => ChildOfLevel(1),
        };
        panel?.SlideYTo(-300, 0.1f);
    }

    static void ShowInterstitial()
    {
        AdsManager.Instance.ShowInterstitialAd();
        AdsManager.Instance.LoadInterstitialAd();
    }

    void AskForRatingOrShowAd()
    {
        var rating = home.RatusPopUp;
        Stage.Log.Info($"Ratepopup is{rating.RateDone}");
        if (++inappreviewcount == PressesPerRating && rating.RateDone != 1)
        {
            Stage.Log.Info("****---REVIEW POPUP SHOW---****");
            inappreviewcount = 0;
            rating.Open();
        }
        else if (NextlevelAdscounter != 0 && Nextlevel % NextlevelAdscounter == 0)
        {
            Stage.Log.Info("ANDROID:-- NEXT BTN ADs");
            ShowInterstitial();
        }
    }

    void BringBannerBack()
    {
        if (levelState != LevelState.ColorPagesLevel)
        {
            Banner.ShowIfPresent();
            return;
        }

        Stage.Log.Info("Showing Banner ad from color page back>>>>>>>>>>>>>>>");
        Banner.bannerHeightforSafeArea = Banner.BannerHeightStatic;
        Banner.ShowAd();
    }

    void LevelSelectionAfterWatchAds(int num)
    {
        DDOL.Instance.PlaySoundOnClip1(Clips.LevelButton);
        Open(Levels[num]);
        if (levelState == LevelState.ColorPagesLevel) Banner.HideAd();
    }

    void Level_Complete_Button_Click()
    {
        DDOL.Instance.PlaySoundOnClip1(Clips.LevelButton);
        Open(Levels.SkipWhile(level => level.State != levelState).Skip(1).FirstOrDefault(Levels[0]));
        TopMoveDown = ChildOfLevel(1);
    }

    void Open(LevelTemplate template)
    {
        home.Win.Close();
        CloseLevel();
        levelState = template.State;
        Current_Level = Add(template.Build());
    }

    void CloseLevel()
    {
        Current_Level?.Destroy();
        (Current_Level, TopMoveDown, levelState) = (null, null, LevelState.none);
    }

    Node? ChildOfLevel(int index) => Current_Level?.Children.ElementAtOrDefault(index);
}

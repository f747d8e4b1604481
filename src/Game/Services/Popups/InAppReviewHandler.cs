/*
 * Asks for a rating and sends the player one of two ways. Open freezes time when the card has
 * finished easing in, so each way out calls ReleaseTime first. A press on a star runs
 * OnStarButtonClicked, which either enables the submit button or opens the store page and hides
 * the popup. Submitbtn hides the popup and thanks the player through the home screen's message.
 * ReviewApp is a separate route that does not use the card.
 */
namespace Tabbivo.Game.Services;

/// <summary>The rating popup: one to three stars can be submitted, and four or five open the store page.</summary>
public sealed class InAppReviewHandler : Popup
{
    const string RatedKey = "ratedone";
    const int StarsForTheStore = 4;

    readonly HomeManager home;

    public InAppReviewHandler(HomeManager home) : base("popup-tall")
    {
        this.home = home;
        stars = [.. Enumerable.Range(0, 5).Select(_ => new Picture(Shell["win-star"]) { Size = (180, 180) })];
        // Five stars 160 apart and centred: i = 0 to 4 gives x = -320 to 320. Each button passes i
        // + 1, so the counts run from 1 to 5.
        StarButtons =
        [
            .. stars.Select((highlight, i) => new Button(Art["star-plain"], () => OnStarButtonClicked(i + 1))
            {
                At = (160 * (i - 2), -140),
                Children = [highlight],
            }),
        ];
        RateBtn = new WordButton(Shell["pill-quiet"], "Submit", Submitbtn) { At = (0, -335) };
        Fill(
        [
            new Picture(Shell["win-cat"]) { At = (0, 245), Size = (342, 361) },
            new Label(height: 44) { Text = "Do you like Tabbivo?", At = (0, 10) },
            .. StarButtons,
            RateBtn,
        ]);
        Highlight(starCount: 0);
    }

    public static InAppReviewHandler instance => HomeManager.Instance.RatusPopUp;

    /// <summary>1 once any star has been pressed, in this run or an earlier one.</summary>
    public int RateDone => Stage.Preferences.GetInt(RatedKey) ?? 0;

    public IReadOnlyList<Button> StarButtons { get; }

    /// <summary>The highlight of each star.</summary>
    public IReadOnlyList<Picture> stars { get; }

    /// <summary>The submit button.</summary>
    public Button RateBtn { get; }

    string Appurl => home.Links.Pages.Store;

    public void Open()
    {
        EaseIn(0.5f, thenHoldTime: true);
        // Must come after EaseIn, which makes each button on the card interactable, this one
        // included. Submit then stays off until a star below the store's threshold is pressed.
        AllowSubmit(false);
    }

    public void OnStarButtonClicked(int starCount)
    {
        Stage.Preferences.SetInt(RatedKey, 1);
        Highlight(starCount);
        if (starCount < StarsForTheStore)
        {
            AllowSubmit(true);
            return;
        }

        ReleaseTime();
        Run(waitforurl());
    }

    public void Submitbtn()
    {
        ReleaseTime();
        Hide();
        home.Message.ShowAtOnce("Thank you for review");
        // The message runs the wait, not this popup, which Hide has just made inactive. After a
        // second the message goes and the stars are reset for the next opening.
        home.Message.Run(closepopup());
        Log.Info("Thank you for your feedback!");
    }

    public void closebtn()
    {
        Log.Info("closebtn");
        ReleaseTime();
        // The stars are reset only when the card has eased out, so the player's choice does not
        // vanish while it is still in view.
        EaseOut(0.5f).Then(() =>
        {
            Log.Info("closebtn");
            Highlight(starCount: 0);
        });
    }

    /// <summary>Starts the store's own review flow.</summary>
    public void ReviewApp() => home.Run(RequestReview());

    protected override void OnCloseButton() => closebtn();

    void AllowSubmit(bool allowed) => (RateBtn.Interactable, RateBtn.Opacity) = (allowed, allowed ? 1 : 0.4f);

    void Highlight(int starCount)
    {
        foreach (var (i, highlight) in stars.Index())
        {
            // Lights the pressed star alone, not the ones before it: a count of 3 lights index 2
            // and sets that button's own Alpha to 0. A count of 0 matches no star and clears the
            // row.
            highlight.Active = i + 1 == starCount;
            StarButtons[i].Alpha = highlight.Active ? 0 : 1;
        }
    }

    IEnumerable<Wait> closepopup()
    {
        yield return Wait.Seconds(1);
        home.Message.HideAtOnce();
        Highlight(starCount: 0);
    }

    IEnumerable<Wait> waitforurl()
    {
        yield return Wait.NextFrame;
        // Links ignores an address that was opened too recently. The popup hides in either case.
        home.Links.Open(Appurl);
        Hide();
    }

    /// <summary>
    /// Waits for each task by checking it once a frame, so the game keeps running meanwhile.
    /// </summary>
    IEnumerable<Wait> RequestReview()
    {
        Log.Info("Requesting Review");
        var _reviewManager = Stage.Get<OutsideServices>().Review;
        var request = _reviewManager.Request();
        while (!request.IsCompleted) yield return Wait.NextFrame;
        // Going on takes both a review info that is not null and an error of None; otherwise the
        // launch is skipped.
        if (request.Result is not ({ } _reviewInfo, ReviewError.None))
        {
            Log.Error($"Error requesting review flow: {request.Result.Error}");
            yield break;
        }

        var launch = _reviewManager.Launch(_reviewInfo);
        while (!launch.IsCompleted) yield return Wait.NextFrame;
        if (launch.Result != ReviewError.None) Log.Error($"Error launching review flow: {launch.Result}");
    }
}

/*
 * Offers the consent choice together with links to the privacy and terms pages. OpenIfDue decides
 * whether the popup appears, poses the cat for it and records that it was shown. Only AcceptBtn
 * passes consent to the ad network; the close button merely hides the card. The links go through
 * home.Links, which limits repeated openings, and leave the popup open.
 */
namespace Tabbivo.Game.Services;

/// <summary>The consent popup of a first start. The big button, which a child will press, gives no consent.</summary>
public sealed class UserConsentManager : Popup
{
    const string ShownKey = "HasConsent";

    readonly HomeManager home;

    public UserConsentManager(HomeManager home) : base("popup-tall")
    {
        this.home = home;
        Fill(
            new Picture(Art["privacy"]) { At = (0, 290) },
            new Label(height: 50) { Text = "Hello, grown-ups!", At = (0, 100) },
            new Label(height: 28, width: 800)
            {
                Text = "Tabbivo shows ads for its own levels.\nNothing leaves this computer.",
                At = (0, -10),
            },
            PrivacyButton = Link("Privacy Policy", x: -190, OpenPrivacyLink),
            TermsButton = Link("Terms of Use", x: 200, OpenTermsLink),
            AcceptButton = new WordButton(Shell["pill-quiet"], "Accept", AcceptBtn) { At = (0, -330) });
    }

    public static UserConsentManager Instance => HomeManager.Instance.UserConcentPopup;

    public Button AcceptButton { get; }

    public Button PrivacyButton { get; }

    public Button TermsButton { get; }

    public void AcceptBtn()
    {
        Stage.TimeScale = 1;
        home.PoseCat(scale: 26, worldY: -4.31f);
        // The three settings are made only on this path, so closing the popup by its big button
        // leaves the ad network's values untouched.
        var ads = Stage.Get<OutsideServices>().Ads;
        ads.SetHasUserConsent(true);
        ads.SetDoNotSell(true);
        ads.SetConsentMetadata("gdpr.consent", true);
        Hide();
    }

    public void closebtn() => Hide();

    public void OpenPrivacyLink() => home.Links.Open(home.Links.Pages.Privacy);

    public void OpenTermsLink() => home.Links.Open(home.Links.Pages.Terms);

    /// <summary>Opens on at most one start, whatever the player then does with it.</summary>
    internal void OpenIfDue(bool CanshowUserConsent)
    {
        // Any stored value counts as shown, even 0; only a missing key lets the popup open.
        if (!CanshowUserConsent || Stage.Preferences.GetInt(ShownKey) is not null) return;
        home.cat_3d.Scale = 10;
        // With seconds at 0 the pose has no duration. AcceptBtn later poses the cat at scale 26
        // and worldY -4.31.
        home.PoseCat(scale: 10, worldY: -4.72f, seconds: 0);
        // Opens without holding time, so play goes on behind the card.
        EaseIn(0.3f);
        Stage.Preferences.SetInt(ShownKey, 1);
    }

    protected override void OnCloseButton() => closebtn();

    static Button Link(string text, float x, Action open) => new(null, open)
    {
        At = (x, -150),
        Size = (360, 120),
        Children = [new Label(height: 30) { Text = $"<u>{text}</u>", Ink = LinkInk }],
    };
}

namespace Tabbivo.Game.Services;

/// <summary>The underlined words on the settings screen that open the privacy page.</summary>
public sealed class PrivacyPolicyLink : Button
{
    public PrivacyPolicyLink()
    {
        Size = (400, 120);
        Clicked = OpenPrivacyPolicyLink;
        Add(new Label(height: 34) { Text = "<u>Privacy Policy</u>", Ink = Popup.LinkInk });
    }

    public static void OpenPrivacyPolicyLink()
    {
        var links = HomeManager.Instance.Links;
        links.Open(links.Pages.PrivacyLink);
    }
}

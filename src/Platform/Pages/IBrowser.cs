namespace Tabbivo.Platform;

/// <summary>Shows a page outside the game.</summary>
public interface IBrowser
{
    /// <param name="log">Gets a warning, now or later, if the page cannot be opened.</param>
    /// <returns>False if the address was refused outright.</returns>
    bool Open(string address, Log log);
}

/// <summary>The pages that the game links to: each a web address, or an HTML file's path from the executable.</summary>
public sealed record PageSettings(
    string Privacy = "assets/pages/privacy.html",
    string Terms = "assets/pages/terms.html",
    string PrivacyLink = "assets/pages/privacy.html",
    string Store = "assets/pages/thank-you.html");

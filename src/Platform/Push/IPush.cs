namespace Tabbivo.Platform;

/// <summary>A push-notification service.</summary>
public interface IPush
{
    bool HasPermission { get; }

    void Initialise(string appId);

    void LogIn(string externalUserId);

    /// <param name="fallbackToSettings">Opens the system's settings where the system will not ask by itself.</param>
    /// <param name="answer">Is told later, on any thread, whether permission was granted.</param>
    void RequestPermission(bool fallbackToSettings, Action<bool> answer);
}

namespace Tabbivo.Platform;

/// <summary>All that the game asks of the world outside it.</summary>
public sealed record OutsideServices(IAnalytics Analytics, INetwork Network)
{
    /// <summary>The providers that ship. None of them opens a network connection.</summary>
    public static OutsideServices Local(BuildSettings settings, DataFolder data) => new(
        new LocalAnalytics(new CappedFile(data.PathOf("events.txt")), settings.Remote),
        new SystemNetwork(settings.Online));
}

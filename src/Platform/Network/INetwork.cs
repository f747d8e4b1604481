using System.Net.NetworkInformation;

namespace Tabbivo.Platform;

/// <summary>Whether the internet could be reached.</summary>
public interface INetwork
{
    bool IsReachable { get; }
}

/// <summary>Asks the system whether a network is up, without sending anything.</summary>
/// <param name="forced">An answer to give whatever the system says.</param>
public sealed class SystemNetwork(bool? forced) : INetwork
{
    public bool IsReachable
    {
        get
        {
            try { return forced ?? NetworkInterface.GetIsNetworkAvailable(); }
            catch (NetworkInformationException) { return false; }
        }
    }
}

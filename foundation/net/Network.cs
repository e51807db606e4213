/*
 * Tells whether and how the machine is connected, as the platform services report it; AskTheSystem
 * builds an answer from .NET's network check, which can give only LocalNetwork or NotReachable.
 */
using System.Net.NetworkInformation;

namespace V_SDK;

public enum NetworkReachability
{
    NotReachable,
    CarrierData,
    LocalNetwork,
}

public static class Network
{
    public static NetworkReachability Reachability => PlatformServices.Current.Reachability();

    public static bool IsReachable => Reachability != NetworkReachability.NotReachable;

    /// <summary>A desktop does not say whether its connection is metered.</summary>
    public static NetworkReachability AskTheSystem() =>
        NetworkInterface.GetIsNetworkAvailable() ? NetworkReachability.LocalNetwork : NetworkReachability.NotReachable;
}

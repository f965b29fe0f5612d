namespace Quorvel.Online;

/// <summary>Whether, and how, the device reaches the network.</summary>
public enum NetworkReachability
{
    NotReachable,
    CarrierData,
    LocalAreaNetwork,
}

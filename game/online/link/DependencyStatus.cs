namespace Quorvel.Online;

/// <summary>Whether what the realtime service needs is there.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableOther,
}
